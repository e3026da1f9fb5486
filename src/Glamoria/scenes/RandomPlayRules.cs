using Glamoria.Ads;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Hosting.RandomPlay;
using Glamoria.Platform.Settings;
using Glamoria.Shell;
using Glamoria.Styling;

namespace Glamoria.Scenes;

/// <summary>
/// The game's side of random play: play begins once "MainScene" shows a panel; the navigation stack never
/// empties and the panel of its top state is on screen. Each run is a new engine, so it starts with managers
/// of its own. The executable's --replay and the robustness tests both play by these rules.
/// </summary>
public static class RandomPlayRules
{
    /// <summary>The game as random play drives it, started by <paramref name="start"/> (a new host, first scene loaded).</summary>
    public static RandomPlayGame Game(Func<int, IStoredSettings?, HeadlessHost> start, Func<string, bool>? expectedError = null) => new()
    {
        Start = (seed, settings) => start(seed, settings),
        IsReady = IsReady,
        ReloadScene = GlamoriaScenes.MainSceneName,
        Checks = [NavigationStackHolds, TopStateIsShown],
        ExpectedError = expectedError ?? (_ => false),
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
}
