using Glamoria.Ads;
using Glamoria.Frame;
using Glamoria.Hair;
using Glamoria.Platform;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Hosting.RandomPlay;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;
using Glamoria.Scenes;
using Glamoria.Tests.Scenes;

namespace Glamoria.Tests.Robustness;

/// <summary>
/// The real game as random play starts it: a new player with nothing stored, the procedural art, a house
/// advertising network that fills every request, the loading scene first; play begins once "MainScene" shows
/// a panel. The navigation stack must never empty, and the panel of the state on its top is on screen.
/// </summary>
internal static class PlayedGame
{
    public static RandomPlayGame Create(IReadOnlyList<IAssetSource>? assets = null, Func<GameLog>? log = null) => new()
    {
        Start = (seed, settings) => Start(seed, settings, assets ?? [RealGame.Art], log?.Invoke() ?? new GameLog()),
        IsReady = IsReady,
        ReloadScene = GlamoriaScenes.MainSceneName,
        Checks = [NavigationStackHolds, TopStateIsShown],
        Cleanup = ResetInstances,
    };

    public static bool IsReady(Engine engine) =>
        engine.Scenes.Active.Name == GlamoriaScenes.MainSceneName
        && GameNavigationController.Instance is { StackedStates.Count: > 0 };

    public static string? NavigationStackHolds(Engine engine) =>
        GameNavigationController.Instance is { } controller
            ? controller.StackedStates.Count == 0 ? "the navigation stack is empty" : null
            : "there is no navigation controller";

    public static string? TopStateIsShown(Engine engine)
    {
        if (GameNavigationController.Instance is not { StackedStates: [.., var top] })
        {
            return null;
        }

        return engine.FindComponents<BasePanel>().Exists(panel => panel.state == top)
            ? null
            : $"no panel of {top}, the state on top of the navigation stack, is shown";
    }

    public static void ResetInstances()
    {
        GameManager.Instance = null;
        SoundManager.Instance = null;
        GameNavigationController.Instance = null;
        AdManager.Instance = null;
        GDPRManager.Instance = null;
        EmitShineParticles.Instance = null;
    }

    private static HeadlessHost Start(int seed, IStoredSettings? settings, IReadOnlyList<IAssetSource> assets, GameLog log)
    {
        ResetInstances();
        var host = new HeadlessHost(new EngineOptions
        {
            Log = log,
            Settings = settings ?? new StoredSettings(null, log),
            AssetSources = assets,
            Seed = seed,
        });
        GlamoriaScenes.Register(host.Engine);
        host.LoadScene(GlamoriaScenes.FirstScene);
        return host;
    }
}
