using Glamoria.Ads;
using Glamoria.Platform.Ads;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Hosting.RandomPlay;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Rendering;
using Glamoria.Platform.Settings;
using Glamoria.Scenes;
using Glamoria.Scenes.Hair;
using Glamoria.Shell;
using Glamoria.Tests.Ads;
using Glamoria.Tests.CopyMode;
using Glamoria.Tests.DressUp;
using Glamoria.Tests.Keepsake;
using Glamoria.Tests.Scenes;
using Glamoria.Tests.Shell;
using Glamoria.Tests.Styling;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Tests;

/// <summary>
/// How a test starts a game: what the engine is given (settings in memory unless told, the shared art,
/// seed 7, a log, painter and folder when asked for), then one of the named starts. Every engine is the
/// test's own: its managers, scenes and settings are nobody else's, so tests may run side by side.
/// </summary>
/// <example><c>using var game = GameFixture.Start().WithSettings(settings).AtMainMenu();</c></example>
internal sealed record GameFixture
{
    public IStoredSettings? Settings { get; init; }

    public int Seed { get; init; } = 7;

    /// <summary>The art; by default the shared art.</summary>
    public IReadOnlyList<IAssetSource>? Art { get; init; }

    public GameLog? Log { get; init; }

    public IAdNetwork? AdNetwork { get; init; }

    public IFramePainter? Painter { get; init; }

    /// <summary>The run's own folder (photos, settings); none unless given.</summary>
    public string? Folder { get; init; }

    /// <summary>Whether the real game's rewarded videos load; interstitials and banners never do.</summary>
    public bool Videos { get; init; }

    private static readonly GameFixture Default = new();

    public static GameFixture Start() => Default;

    public GameFixture WithSettings(IStoredSettings? settings) => this with { Settings = settings };

    public GameFixture WithArt(IReadOnlyList<IAssetSource>? art) => this with { Art = art };

    public GameFixture WithLog(GameLog log) => this with { Log = log };

    public GameFixture WithAdNetwork(IAdNetwork network) => this with { AdNetwork = network };

    public GameFixture WithPainter(IFramePainter? painter) => this with { Painter = painter };

    public GameFixture InFolder(string? folder) => this with { Folder = folder };

    public GameFixture WithVideos() => this with { Videos = true };

    public EngineOptions Options() => new()
    {
        Settings = Settings ?? new MemorySettings(),
        AssetSources = Art ?? [SharedArt.Instance],
        Seed = Seed,
        Log = Log,
        AdNetwork = AdNetwork,
        FramePainter = Painter,
        SettingsFolder = Folder,
    };

    /// <summary>A bare engine, for scenes that run their frames themselves.</summary>
    public Engine Engine() => new(Options());

    public HeadlessHost Host() => new(Options());

    /// <summary>The real game with both scenes registered and nothing loaded.</summary>
    public RealGame Real() => new(this);

    /// <summary>The real game in "MainScene" with the main menu shown.</summary>
    public RealGame AtMainMenu()
    {
        var game = Real();
        game.Host.LoadScene(GlamoriaScenes.MainSceneName);
        game.Host.RunFrames(2);
        return game;
    }

    /// <summary>The real game at the main menu, then into a free make-over.</summary>
    public RealGame AtFreeMakeover()
    {
        var game = AtMainMenu();
        game.Click("**/PlayButton");
        game.Click("**/FreeModeButton");
        return game;
    }

    /// <summary>The real game's free make-over with its hair tools to hand.</summary>
    public MakeoverHair MakeoverHair() => new(this);

    /// <summary>The real game at the main menu, to be driven to and through the dress-up panel.</summary>
    public DressUpGame DressUp() => new(this);

    /// <summary>The real game at the main menu with a painter and a folder of its own (a fresh one, removed afterwards, unless given).</summary>
    public PhotoGame Photo() => new(this);

    /// <summary>
    /// The real game as random play starts it, afresh for every run: a new player with nothing stored, a
    /// house network that fills every request, the loading scene first; play begins once "MainScene" shows a
    /// panel. Without art of its own it plays on the shared art with the hair pictures made up front.
    /// </summary>
    public RandomPlayGame RandomPlay(Func<GameLog>? log = null, Func<string, bool>? expectedError = null) =>
        RandomPlayRules.Game((seed, settings) => RandomPlayRun(seed, settings, log?.Invoke() ?? new GameLog()), expectedError);

    /// <summary>The stand-in "MainScene" with the ad and privacy managers and a padlocked item list; see <see cref="AdsGame"/>.</summary>
    public AdsGame Ads(string listName = AdsGame.DefaultList, Deployment? deployment = null) => new(this, listName, deployment);

    /// <summary>The stand-in "MainScene" around the make-over panel; see <see cref="MakeoverWorld"/>.</summary>
    public MakeoverWorld Makeover(bool copyMode = false, Mode mode = Mode.Objects) => new(this, copyMode, mode);

    /// <summary>A small styling scene, loaded: the girl with the hair stage on her and the tool tray.</summary>
    public HairScene Hair(HairStageOptions? options = null) => HairScene.Start(this, options);

    /// <summary>A game manager and one lock with tiny pictures named by their step.</summary>
    public LoneLock Lock(string name, Action<Glamoria.Styling.Hair>? configure = null) => new(this, name, configure);

    /// <summary>The stand-in "MainScene" over recording panels (by default one of each state), not yet loaded; see <see cref="TestGame"/>.</summary>
    public TestGame Navigation(
        Mode mode = Mode.Objects,
        GameState initialState = GameState.MainMenu,
        IReadOnlyList<PanelSetup?>? panels = null,
        bool withCamera = true,
        Action<SoundManager>? configureSound = null) =>
        new(this) { Mode = mode, InitialState = initialState, Panels = panels ?? TestGame.DefaultPanels, WithCamera = withCamera, ConfigureSound = configureSound };

    private HeadlessHost RandomPlayRun(int seed, IStoredSettings? settings, GameLog log)
    {
        var host = (this with { Seed = seed, Log = log, Settings = settings ?? new StoredSettings(null, log), Art = Art ?? [SharedArt.WithHairMade] }).Host();
        GlamoriaScenes.Register(host.Engine);
        host.LoadScene(GlamoriaScenes.FirstScene);
        return host;
    }
}
