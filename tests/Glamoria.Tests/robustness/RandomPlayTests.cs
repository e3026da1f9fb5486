using Glamoria.Platform.Hosting.RandomPlay;
using Glamoria.Tests.Shell;
using Xunit.Abstractions;

namespace Glamoria.Tests.Robustness;

/// <summary>
/// The real game played by a seeded stream of random taps, drags, back keys, waits and reloads. The game's
/// managers are process-wide, so seeds run one after another, each on a fresh engine.
/// </summary>
public sealed class RandomPlayTests
{
    private readonly ITestOutputHelper _output;

    public RandomPlayTests(ITestOutputHelper output)
    {
        _output = output;
    }

    [Fact]
    public void Five_thousand_random_events_break_no_rule() => PlaySeeds(seeds: [2], eventsEach: 5000);

    [Fact]
    [Trait("Category", "Long")]
    public void A_hundred_thousand_random_events_over_twenty_seeds_break_no_rule() =>
        PlaySeeds(seeds: [.. Enumerable.Range(100, 20)], eventsEach: 5000);

    private void PlaySeeds(int[] seeds, int eventsEach)
    {
        var player = new RandomPlayer(PlayedGame.Create());
        var failures = new List<string>();
        foreach (var seed in seeds)
        {
            var outcome = player.Play(seed, eventsEach);
            _output.WriteLine(outcome.ToString());
            if (!outcome.Passed)
            {
                failures.Add(Report(outcome));
            }
        }

        Assert.True(failures.Count == 0, string.Join(Environment.NewLine + Environment.NewLine, failures));
    }

    private static string Report(PlayOutcome outcome)
    {
        var path = Path.Combine(Path.GetTempPath(), $"glamoria-replay-{outcome.Seed}.txt");
        ReplayFile.Write(path, outcome.Seed, outcome.Shrunk, outcome.Failure);
        return $"{outcome}{Environment.NewLine}replay: glamoria --headless --replay {path}";
    }
}
