using System.Numerics;
using Glamoria.Platform;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Audio;
using Glamoria.Platform.Input;
using Glamoria.Shell;
using Glamoria.Tests.Scenes;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Tests.Shell;

/// <summary>
/// A headless engine with the stand-in "MainScene" (<see cref="MainSceneStandIn"/>): a camera, the navigation
/// controller over recording panels, the game manager and the sound manager with both sources. Each load rebuilds the scene; the
/// properties name what the latest load built.
/// </summary>
internal sealed class TestGame
{
    public const string MainScene = MainSceneStandIn.Name;

    public static readonly Vector3 CameraPosition = new(100f, 50f, 0f);
    public static readonly Vector3 CameraScale = new(2f, 2f, 1f);

    public static readonly PanelSetup[] DefaultPanels =
    [
        new("MainMenu", GameState.MainMenu),
        new("SelectionScene", GameState.SelectionScene),
        new("CopyModeState", GameState.CopyModeState),
        new("GamePlay", GameState.GamePlay),
        new("DressUp", GameState.DressUp),
        new("ExitPopUp", GameState.ExitPopUp, IsPopup: true),
        new("RateUS", GameState.RateUS, IsPopup: true),
    ];

    internal TestGame(GameFixture fixture)
    {
        Engine = fixture.Engine();
        Engine.Scenes.Register(MainScene, Build);
    }

    public Engine Engine { get; }

    public Journal Journal { get; } = new();

    /// <summary>Every state the first controller announced.</summary>
    public List<GameState> Events { get; } = [];

    public Mode Mode { get; init; } = Mode.Objects;

    public GameState InitialState { get; init; } = GameState.MainMenu;

    /// <summary>The controller's panels; a null entry leaves a hole in its array.</summary>
    public IReadOnlyList<PanelSetup?> Panels { get; init; } = DefaultPanels;

    public bool WithCamera { get; init; } = true;

    /// <summary>Changes the sound manager's values before it is created.</summary>
    public Action<SoundManager>? ConfigureSound { get; init; }

    public GameNavigationController Controller { get; private set; } = null!;

    public GameManager Manager { get; private set; } = null!;

    public SoundManager Sound { get; private set; } = null!;

    public AudioSource MainSource { get; private set; } = null!;

    public AudioSource LoopSource { get; private set; } = null!;

    public SceneObject? CameraObject { get; private set; }

    public Dictionary<string, RecordingPanel> PanelsByName { get; } = [];

    public RecordingPanel Panel(GameState state) => PanelsByName[state.ToString()];

    /// <summary>A one-second sound named <paramref name="name"/>.</summary>
    public static AudioClip Clip(string name) => AudioClip.FromData($"Sounds/{name}", new SoundData(1000, 1, new float[1000]));

    /// <summary>Loads the scene and runs the first frame.</summary>
    public TestGame Start()
    {
        Engine.Scenes.LoadNow(MainScene);
        Controller.SubscribeToGameStateChanged(Events.Add);
        RunFrames(1);
        return this;
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.RunFrame(1f / 60f);
        }
    }

    public void PressBack()
    {
        Engine.Input.PressKey(Key.Escape);
        RunFrames(1);
    }

    /// <summary>Loads the main scene again and runs until its components have had their first frame.</summary>
    public void Reload()
    {
        Engine.Scenes.Load(MainScene);
        RunFrames(2);
    }

    /// <summary>The names of the test panels that are active, templates' copies included, in scene order.</summary>
    public string[] ActivePanelNames() =>
        [.. Engine.FindComponents<RecordingPanel>().Select(p => p.SceneObject.Name)];

    private void Build(Engine engine)
    {
        if (WithCamera)
        {
            CameraObject = MainSceneStandIn.Camera(engine, withComponent: false);
            CameraObject.LocalPosition = CameraPosition;
            CameraObject.LocalScale = CameraScale;
        }

        PanelsByName.Clear();
        Controller = MainSceneStandIn.Controller(engine, BuildPanels, c =>
        {
            c.mode = Mode;
            c.initialState = InitialState;
        });
        Manager = MainSceneStandIn.GameManager(engine);
        Sound = MainSceneStandIn.SoundManager(engine, m =>
        {
            m.buttonClickSound = Clip(nameof(m.buttonClickSound));
            m.levelFailedSound = Clip(nameof(m.levelFailedSound));
            m.levelSuccessSound = Clip(nameof(m.levelSuccessSound));
            m.popUpSound = Clip(nameof(m.popUpSound));
            m.iapSuccessSound = Clip(nameof(m.iapSuccessSound));
            m.dailyBonusSound = Clip(nameof(m.dailyBonusSound));
            m.longSparkleSound = Clip(nameof(m.longSparkleSound));
            m.CameraSound = Clip(nameof(m.CameraSound));
            m.creamApplySound = Clip(nameof(m.creamApplySound));
            m.menuBGSound = Clip(nameof(m.menuBGSound));
            m.gameBGSound = Clip(nameof(m.gameBGSound));
            m.endGameBGSound = Clip(nameof(m.endGameBGSound));
            ConfigureSound?.Invoke(m);
        });
        MainSource = Sound.SceneObject.GetComponent<AudioSource>()!;
        LoopSource = Sound.inGameLoopAudioSource!;
    }

    private BasePanel[] BuildPanels(SceneObject holder)
    {
        var panels = new BasePanel[Panels.Count];
        for (var i = 0; i < Panels.Count; i++)
        {
            if (Panels[i] is not { } setup)
            {
                continue;
            }

            var panelObject = Engine.CreateObject(setup.Name, holder);
            panelObject.LocalPosition = new Vector3(10f * (i + 1), 5f, 0f);
            panelObject.SetActive(false);
            panels[i] = PanelsByName[setup.Name] = panelObject.AddComponent<RecordingPanel>(p =>
            {
                p.state = setup.State;
                p.isPopup = setup.IsPopup;
                p.journal = Journal;
            });
        }

        return panels;
    }
}
