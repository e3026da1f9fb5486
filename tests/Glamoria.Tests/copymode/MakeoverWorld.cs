using Glamoria.CopyMode;
using Glamoria.Makeover;
using Glamoria.Platform.Audio;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Physics;
using Glamoria.Shell;
using Glamoria.Styling;
using Glamoria.Tests.Scenes;
using Glamoria.Tests.Shell;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Tests.CopyMode;

/// <summary>
/// The stand-in "MainScene" (<see cref="MainSceneStandIn"/>) around the make-over panel: a camera at the origin,
/// the navigation controller with the make-over panel and plain panels for the states it leads to, the game
/// manager, the sound manager, and a girl whose five locks each hold a group of two touch spots on their drawn
/// hair. Item buttons are made on demand in a row along the top of the screen and clicked through real hit-testing.
/// </summary>
internal sealed class MakeoverWorld : IDisposable
{
    public const float TouchUnit = 300f;

    public static readonly string[] LockNames = ["BackHairs", "FrontLeft", "FrontRight", "mainFrontLeft", "mainFrontRight"];

    public static readonly Color[] SkinHairColors =
    [
        new Color32(150, 125, 134).ToColor(),
        new Color32(90, 60, 40).ToColor(),
        new Color32(40, 30, 20).ToColor(),
        new Color32(20, 15, 10).ToColor(),
    ];

    private int _buttons;

    internal MakeoverWorld(GameFixture fixture, bool copyMode, Mode mode)
    {
        Settings = new MemorySettings();
        Host = fixture.WithSettings(Settings).Host();
        CopyMode = copyMode;
        NavigationMode = mode;
        Engine.Scenes.Register(MainSceneStandIn.Name, Build);
    }

    public HeadlessHost Host { get; }

    public Engine Engine => Host.Engine;

    public MemorySettings Settings { get; }

    public bool CopyMode { get; }

    public Mode NavigationMode { get; }

    /// <summary>The make-over panel on screen.</summary>
    public Game_Play Panel => Engine.FindComponent<Game_Play>() ?? throw new InvalidOperationException("No make-over panel is shown.");

    public GameManager Manager => Engine.FindComponent<GameManager>()!;

    public GameNavigationController Controller => Engine.FindComponent<GameNavigationController>()!;

    public TouchHairs Touch => Engine.FindComponent<TouchHairs>()!;

    /// <summary>Loads the scene, goes to the make-over panel and runs its first frame.</summary>
    public MakeoverWorld Start()
    {
        Host.LoadScene(MainSceneStandIn.Name);
        Host.RunFrame();
        Manager.isCopyModePress = CopyMode;
        Controller.PushPanel(GameState.SelectionScene);
        Controller.PushPanel(GameState.GamePlay);
        Host.RunFrame();
        return this;
    }

    /// <summary>Clicks, through hit-testing, a new button named <paramref name="name"/> bound to the handler with itself.</summary>
    public SceneObject ClickNew(string handler, string name)
    {
        var button = MakeButton(handler, name);
        Host.RunFrame();
        Host.Click(button.Path);
        return button;
    }

    /// <summary>A button on the make-over panel, 20 pixels wide, in the next free place along the top.</summary>
    public SceneObject MakeButton(string handler, string name, object? argument = null)
    {
        var row = Engine.FindObject("Buttons") ?? throw new InvalidOperationException("The make-over panel is not shown.");
        // Each button has a place of its own, so buttons of one name have paths of their own too.
        var place = Engine.CreateObject($"place{_buttons}", row);
        place.LocalPosition = new Vector3(-620f + (25f * (_buttons % 50)), 330f - (25f * (_buttons / 50)), 0f);
        var obj = Engine.CreateObject(name, place);
        _buttons++;
        obj.AddComponent<SpriteWidget>(w => (w.Sprite, w.Width, w.Height, w.Depth) = (Engine.Assets.GetSprite("ui/white"), 20f, 20f, 50));
        obj.AddComponent<TriggerArea>(a => a.Size = new Vector2(20f, 20f));
        obj.AddComponent<Button>(b => b.AddBinding(Panel, handler, argument ?? obj));
        return obj;
    }

    /// <summary>Presses and releases the pointer at a world point (the camera sits at the origin, zoom 1).</summary>
    public void PressAt(Vector2 world)
    {
        var screen = Engine.WorldToScreen(world);
        Host.SetPointer(screen, held: true);
        Host.RunFrame();
        Host.SetPointer(screen, held: false);
        Host.RunFrame();
    }

    public int ClickSounds() => Engine.Audio.History.Count(s => s.Clip == "click");

    /// <summary>One of the panel's widgets by its field name, shown or not.</summary>
    public SpriteWidget Widget(string field) => (SpriteWidget)typeof(Game_Play).GetField(field)!.GetValue(Panel)!;

    public SceneObject Spot(string lockName, int index) => Engine.FindObject(lockName)!.GetChild(0).GetChild(index);

    /// <summary>Moves a lock, its hair and spots together, so that its top spot lands on a world point.</summary>
    public void MoveLockBySpot(string lockName, Vector3 world)
    {
        var lockObject = Engine.FindObject(lockName)!;
        lockObject.Position += world - Spot(lockName, 0).Position;
    }

    public void Dispose() => Host.Dispose();

    private void Build(Engine engine)
    {
        MainSceneStandIn.Camera(engine);
        MainSceneStandIn.Controller(engine, holder =>
        {
            BasePanel Plain(GameState state)
            {
                var obj = engine.CreateObject(state.ToString(), holder);
                obj.SetActive(false);
                return obj.AddComponent<RecordingPanel>(p => p.state = state);
            }

            return
            [
                Plain(GameState.MainMenu),
                Plain(GameState.SelectionScene),
                MakeoverPanel.Build(engine, holder),
                Plain(GameState.DressUp),
            ];
        }, c => c.mode = NavigationMode);
        MainSceneStandIn.GameManager(engine);
        MainSceneStandIn.SoundManager(engine, m => m.buttonClickSound = engine.Assets.GetClip("sounds/click"), looping: false);
    }
}
