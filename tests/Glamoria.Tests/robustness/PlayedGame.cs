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
    public static RandomPlayGame Create(IReadOnlyList<IAssetSource>? assets = null, Func<GameLog>? log = null, Func<string, bool>? expectedError = null) =>
        RandomPlayRules.Game((seed, settings) => Start(seed, settings, assets ?? [RememberedArt.Shared], log?.Invoke() ?? new GameLog()), expectedError);

    private static HeadlessHost Start(int seed, IStoredSettings? settings, IReadOnlyList<IAssetSource> assets, GameLog log)
    {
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
