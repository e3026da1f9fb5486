using Glamoria.Platform.Hosting.RandomPlay;
using Glamoria.Tests.Frame;
using Xunit.Abstractions;

namespace Glamoria.Tests.Robustness;

/// <summary>The real game played by a seeded stream of random taps, drags, back keys, waits and reloads.</summary>
[Collection(GameTestGroup.Name)]
public sealed class RandomPlayTests
{
    private readonly ITestOutputHelper _output;

    public RandomPlayTests(ITestOutputHelper output)
    {
        _output = output;
    }

    [Fact]
    public void Five_thousand_random_events_break_no_rule()
    {
        var outcome = new RandomPlayer(PlayedGame.Create()).Play(seed: 2, count: 5000);

        _output.WriteLine(outcome.ToString());
        Assert.True(outcome.Passed, Report(outcome));
    }

    private static string Report(PlayOutcome outcome)
    {
        var path = Path.Combine(Path.GetTempPath(), $"glamoria-replay-{outcome.Seed}.txt");
        ReplayFile.Write(path, outcome.Seed, outcome.Shrunk, outcome.Failure);
        return $"{outcome}{Environment.NewLine}replay: glamoria --headless --replay {path}";
    }
}
