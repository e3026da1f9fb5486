using Glamoria.Platform;
using Glamoria.Platform.Files;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Hosting.RandomPlay;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;
using Glamoria.Scenes;

namespace Glamoria.Desktop.Startup;

/// <summary>
/// <c>--replay FILE</c>: plays a random-play replay headless, as random play did: a new player with nothing
/// stored, the game's own art and a house advertising network on game time, the first scene first.
/// </summary>
internal static class ReplayRun
{
    /// <summary>A replay file larger than this is not read: random play writes a few kilobytes.</summary>
    public const long MaxReplayBytes = 16 * 1024 * 1024;

    /// <summary>0 when every rule held, 1 when one broke, 2 when the file cannot be read, 3 when asked to stop first.</summary>
    public static int Run(string path, int? seedOption, GameLog log, TextWriter output, Func<bool> stop)
    {
        int? fileSeed;
        IReadOnlyList<PlayEvent> events;
        IReadOnlyList<int> lines;
        try
        {
            (fileSeed, events, lines) = ReplayFile.ParseWithLines(RegularFile.ReadAllText(path, MaxReplayBytes));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            output.WriteLine($"{path}: cannot replay: {e.Message}");
            return ScriptExitCode.CouldNotRun;
        }

        var seed = seedOption ?? fileSeed ?? 0;
        var assets = GameSetup.AssetSources();
        var game = RandomPlayRules.Game((runSeed, settings) =>
        {
            var host = new HeadlessHost(new EngineOptions
            {
                Log = log,
                Settings = settings ?? new StoredSettings(null, log),
                AssetSources = assets,
                Seed = runSeed,
            });
            GameSetup.RegisterScenes(host.Engine);
            host.LoadScene(GameSetup.FirstScene(host.Engine));
            return host;
        });
        var failure = new RandomPlayer(game).Replay(seed, events, stop, out var stoppedAt);
        if (stoppedAt >= 0 || (failure is null && stop()))
        {
            // Named as a script names the step it stopped at.
            var at = stoppedAt >= 0 ? $" line {lines[stoppedAt]}: {events[stoppedAt].ToLine()}:" : "";
            output.WriteLine($"{path}{at} stopped at this event: the game was asked to stop.");
            return ScriptExitCode.Stopped;
        }

        output.WriteLine(failure is null
            ? $"replayed {events.Count} events with seed {seed}: every rule held"
            : $"replayed with seed {seed}: {failure}");
        return failure is null ? ScriptExitCode.Passed : ScriptExitCode.ExpectationFailed;
    }
}
