using Glamoria.Ads;
using Glamoria.Art;
using Glamoria.Platform;
using Glamoria.Platform.Ads;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Rendering;
using Glamoria.Platform.Settings;
using Glamoria.Scenes;
using Glamoria.Shell;
using Glamoria.Tests.Shell;

namespace Glamoria.Tests.Scenes;

/// <summary>
/// The real game in the headless host: the procedural art, settings in memory, both scenes registered.
/// The game's managers are process-wide, so they are cleared before and after.
/// </summary>
internal sealed class RealGame : IDisposable
{
    /// <summary>One art source for every test: pictures drawn once are kept.</summary>
    public static readonly ProceduralArt Art = new();

    public RealGame(IStoredSettings? settings = null, IFramePainter? painter = null, string? settingsFolder = null)
    {
        Settings = settings ?? new MemorySettings();
        // A player past the privacy question (non-personalised), on a network with nothing to show: the
        // menus are played without the privacy dialog or ad cards in the way.
        if (!Settings.HasKey(AdManager.ConsentKey))
        {
            Settings.SetInt(AdManager.ConsentKey, 2);
        }

        Host = new HeadlessHost(new EngineOptions { Settings = Settings, AssetSources = [Art], Seed = 7, FramePainter = painter, SettingsFolder = settingsFolder });
        ((HouseAdNetwork)Host.Engine.Ads!).FailLoads(AdFailurePlan.AllLoads);
        GlamoriaScenes.Register(Host.Engine);
    }

    public HeadlessHost Host { get; }

    public IStoredSettings Settings { get; }

    public Engine Engine => Host.Engine;

    public GameNavigationController Controller => Engine.FindComponent<GameNavigationController>()!;

    public GameManager Manager => Engine.FindComponent<GameManager>()!;

    /// <summary>Starts in "MainScene" with the main menu shown.</summary>
    public static RealGame AtMainMenu(IStoredSettings? settings = null, IFramePainter? painter = null, string? settingsFolder = null)
    {
        var game = new RealGame(settings, painter, settingsFolder);
        game.Host.LoadScene(GlamoriaScenes.MainSceneName);
        game.Host.RunFrames(2);
        return game;
    }

    /// <summary>Starts at the main menu and opens a free make-over.</summary>
    public static RealGame AtFreeMakeover()
    {
        var game = AtMainMenu();
        game.Click("**/PlayButton");
        game.Click("**/FreeModeButton");
        return game;
    }

    public void Click(string selector)
    {
        Host.Click(selector);
        Host.RunFrame();
    }

    public string Dump(string path) => Host.DumpText(path);

    public IReadOnlyList<string> Stack => [.. Controller.StackedStates.Select(s => s.ToString())];

    public T Shown<T>()
        where T : Component => Engine.FindComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is shown.");

    public bool HasLog(string text) => Engine.Log.Tail.Any(l => l.Message == text);

    public void Dispose() => Host.Dispose();

    /// <summary>Answers the grown-ups' gate right.</summary>
    public void PassGate()
    {
        var gate = AdOverlay.Ensure(Engine).Gate;
        var answer = gate.First * gate.Second;
        Click($"AdOverlay/ParentalGate/Dialog/Key{answer / 10}");
        Click($"AdOverlay/ParentalGate/Dialog/Key{answer % 10}");
    }
}
