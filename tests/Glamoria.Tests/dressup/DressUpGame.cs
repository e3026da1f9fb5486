using Glamoria.Art;
using Glamoria.DressUp;
using Glamoria.Frame;
using Glamoria.Platform;
using Glamoria.Platform.Audio;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.UI;
using Glamoria.Tests.Frame;
using static Glamoria.Frame.GameNavigationController;

namespace Glamoria.Tests.DressUp;

/// <summary>
/// A headless "MainScene" around the dress-up panel: a camera, the navigation controller in template mode with
/// stand-in panels for the other states (the rating dialog a popup), the game manager and the sound manager.
/// Each load builds the scene again, as starting over does.
/// </summary>
internal sealed class DressUpGame : IDisposable
{
    public const string MainScene = "MainScene";

    public DressUpGame()
    {
        ResetInstances();
        Host = new HeadlessHost(new EngineOptions { Settings = new MemorySettings(), AssetSources = [Art], Seed = 1 });
        Engine.Scenes.Register(MainScene, Build);
    }

    /// <summary>One art source for every test: it only lists paths until a picture is drawn.</summary>
    private static ProceduralArt Art { get; } = new();

    public HeadlessHost Host { get; }

    public Engine Engine => Host.Engine;

    public GameManager Look => GameManager.Instance!;

    public GameNavigationController Navigation => GameNavigationController.Instance!;

    /// <summary>The live copy of the dress-up panel.</summary>
    public DressUpPanel Panel => Engine.FindComponent<DressUpPanel>() ?? throw new InvalidOperationException("The dress-up panel is not shown.");

    /// <summary>The clicks the sound manager has played so far.</summary>
    public int Clicks => Engine.Audio.History.Count(s => s.Clip == ClickClip);

    public DressUpGame Start()
    {
        Host.LoadScene(MainScene);
        Host.RunFrames(1);
        return this;
    }

    /// <summary>The look as the make-over leaves it when the player changes nothing.</summary>
    public DressUpGame WithMadeOverLook(Action<GameManager>? change = null)
    {
        var look = Look;
        look.skinNumber = "0";
        look.CurrentBackHair_State = look.CurrentBackHair_Step = "0";
        look.CurrentFront_Left_State = look.CurrentFront_Left_Step = "0";
        look.CurrentFront_Right_State = look.CurrentFront_Right_Step = "0";
        look.CurrentMain_Front_Left_State = look.CurrentMain_Front_Left_Step = "0";
        look.CurrentMain_Front_Right_State = look.CurrentMain_Front_Right_Step = "0";
        look.CurrentBackHair_Color = look.CurrentFront_Left_Color = look.CurrentFront_Right_Color = "8A5A3C";
        look.CurrentMain_Front_Left_Color = look.CurrentMain_Front_Right_Color = look.Currentartifical_Hair_color = "8A5A3C";
        look.CurrentArtifical_Hair = look.CurrentBlushOn = look.Currentlense = look.CurrentnecklaceName = "-1";
        look.CurrentdressName = look.CurrentlipsName = look.CurrentglassesName = look.CurrentearirngsName = "-1";
        look.CurrentcapsName = look.CurrenteyeBrowName = look.CurrenteyeShadeName = "-1";
        look.CurrenteyeLashesName = "0";
        change?.Invoke(look);
        return this;
    }

    /// <summary>Free mode up to the dress-up panel, and its first frame.</summary>
    public DressUpPanel OpenDressUp()
    {
        Navigation.PushPanel(GameState.SelectionScene);
        Navigation.PushPanel(GameState.GamePlay);
        Navigation.PushPanel(GameState.DressUp);
        Host.RunFrames(1);
        return Panel;
    }

    /// <summary>
    /// Clicks the button at <paramref name="path"/> as a player would once its grid is open, and runs a frame.
    /// The path's first name is looked for anywhere in the dress-up copy, the rest are its children.
    /// </summary>
    public void Press(string path)
    {
        var names = path.Split('/');
        var obj = names.Skip(1).Aggregate(Below(Panel.SceneObject, names[0]), (parent, name) =>
            parent.FindChild(name) ?? throw new InvalidOperationException($"'{parent.Path}' has no child '{name}'."));
        var button = obj.GetComponent<Button>() ?? throw new InvalidOperationException($"'{obj.Path}' is not a button.");
        button.OnClick();
        Host.RunFrames(1);
    }

    /// <summary>Whether the widget is shown and what it shows, as "shown top1/5" or "hidden nothing".</summary>
    public static string Describe(SpriteWidget? widget) =>
        widget is null ? "missing" : $"{(widget.SceneObject.ActiveSelf ? "shown" : "hidden")} {widget.Sprite?.Path ?? "nothing"}";

    /// <summary>The first object named <paramref name="name"/> below <paramref name="root"/>, shown or not.</summary>
    public static SceneObject Below(SceneObject root, string name) =>
        FindBelow(root, name) ?? throw new InvalidOperationException($"'{root.Path}' holds nothing named '{name}'.");

    public void Dispose()
    {
        Host.Dispose();
        ResetInstances();
    }

    private const string ClickClip = "buttonClickSound";

    private static SceneObject? FindBelow(SceneObject root, string name)
    {
        foreach (var child in root.Children)
        {
            if ((child.Name == name ? child : FindBelow(child, name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static void ResetInstances()
    {
        GameManager.Instance = null;
        SoundManager.Instance = null;
        GameNavigationController.Instance = null;
    }

    private static void Build(Engine engine)
    {
        var camera = engine.CreateObject("Camera");
        camera.Tag = Camera.MainTag;
        camera.AddComponent<Camera>();

        var controllerObject = engine.CreateObject("GameNavigationController");
        controllerObject.Tag = "GameNavigationController";
        var holder = engine.CreateObject("Panels", controllerObject);
        BasePanel[] panels =
        [
            StandIn(engine, holder, GameState.MainMenu),
            StandIn(engine, holder, GameState.SelectionScene),
            StandIn(engine, holder, GameState.GamePlay),
            DressUpFixture.Build(engine, holder),
            StandIn(engine, holder, GameState.RateUS, isPopup: true),
        ];
        controllerObject.AddComponent<GameNavigationController>(c =>
        {
            c.panels = panels;
            c.mode = Mode.Templates;
            c.initialState = GameState.MainMenu;
        });

        engine.CreateObject("GameManager").AddComponent<GameManager>();

        var soundObject = engine.CreateObject("SoundManager");
        soundObject.AddComponent<AudioSource>(s => s.Loop = true);
        var loop = engine.CreateObject("InGameLoop", soundObject).AddComponent<AudioSource>();
        soundObject.AddComponent<SoundManager>(m =>
        {
            m.inGameLoopAudioSource = loop;
            m.buttonClickSound = TestGame.Clip(nameof(m.buttonClickSound));
            m.longSparkleSound = TestGame.Clip(nameof(m.longSparkleSound));
            m.gameBGSound = TestGame.Clip(nameof(m.gameBGSound));
        });
    }

    private static RecordingPanel StandIn(Engine engine, SceneObject holder, GameState state, bool isPopup = false)
    {
        var obj = engine.CreateObject(state.ToString(), holder);
        obj.SetActive(false);
        return obj.AddComponent<RecordingPanel>(p =>
        {
            p.state = state;
            p.isPopup = isPopup;
        });
    }
}
