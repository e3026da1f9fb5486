using Glamoria.Platform.Hosting.RandomPlay;
using Xunit.Abstractions;

namespace Glamoria.Tests.Robustness;

/// <summary>
/// The real game played by a seeded stream of random taps, drags, back keys, waits and reloads. Each seed
/// plays on an engine of its own (its managers, settings and scenes are nobody else's), so seeds run side
/// by side; a frame is timed in its own thread's processor time, so a busy neighbour makes none look slow.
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
        var player = new RandomPlayer(GameFixture.Start().RandomPlay());
        var outcomes = new PlayOutcome[seeds.Length];
        Parallel.For(0, seeds.Length, i => outcomes[i] = player.Play(seeds[i], eventsEach));
        var failures = new List<string>();
        foreach (var outcome in outcomes)
        {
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
