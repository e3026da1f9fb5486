/*
 * Plays TrapScene at random from fixed seeds and checks the outcome, then tests DeltaDebugging and
 * ReplayFile on their own with small inputs. The seeds fit the scene as it is laid out, so a
 * change to its buttons may call for other seeds or counts.
 */
using Glamoria.Platform.Hosting.RandomPlay;

namespace Glamoria.Platform.Tests.Hosting.RandomPlay;

/// <summary>The harness itself: it finds a fault that takes several steps, shrinks it and writes a replay that fails again.</summary>
public sealed class RandomPlayHarnessTests
{
    [Theory]
    [InlineData(PlayFailureKind.LoggedError)]
    [InlineData(PlayFailureKind.CaughtException)]
    [InlineData(PlayFailureKind.StoredKeyLost)]
    [InlineData(PlayFailureKind.SlowFrame)]
    public void A_fault_is_found_shrunk_to_its_three_clicks_and_replays_from_the_file(PlayFailureKind fault)
    {
        var player = new RandomPlayer(TrapScene.Game(fault));

        var outcome = player.Play(seed: 3, count: 2000);

        Assert.Equal(fault, outcome.Failure?.Kind);
        // The failing play must be longer than three events, or the shrinking below would prove
        // nothing.
        Assert.True(outcome.Events.Count > 3, outcome.ToString());
        // One click arms the trap and the second armed click on Trap springs it, so no shorter
        // list can fail.
        Assert.Equal(["Traps/Arm", "Traps/Trap", "Traps/Trap"], outcome.Shrunk.Select(e => e.Note));
        // The replay uses the events parsed back from the text, so the file format has to keep
        // everything the failure depends on.
        var (seed, events) = ReplayFile.Parse(ReplayFile.Format(outcome.Seed, outcome.Shrunk, outcome.Failure));
        Assert.Equal(3, seed);
        Assert.Equal(outcome.Shrunk, events);
        Assert.Equal(fault, player.Replay(3, events)?.Kind);
    }

    [Fact]
    public void Play_that_breaks_no_rule_passes_and_the_same_seed_makes_the_same_events()
    {
        // TrapScene has no case for GameCheck, so its trap springs without effect and play has
        // nothing to report.
        var player = new RandomPlayer(TrapScene.Game(PlayFailureKind.GameCheck));

        var first = player.Play(seed: 11, count: 1500);
        var second = player.Play(seed: 11, count: 1500);

        Assert.True(first.Passed, first.ToString());
        Assert.Equal(first.Events, second.Events);
        Assert.Contains(first.Events, e => e.Kind == PlayEventKind.Reload);
    }

    [Fact]
    public void Delta_debugging_keeps_only_the_items_the_failure_needs()
    {
        var items = Enumerable.Range(0, 100).ToList();

        // The callback returns null when the shortened list no longer fails. Dropping either 17 or
        // 64 gives null, so both must stay.
        var shrunk = DeltaDebugging.Minimise(items, list => list.Contains(17) && list.Contains(64) ? list.Count : null);

        Assert.Equal([17, 64], shrunk);
    }

    [Fact]
    public void A_failure_that_does_not_come_back_is_not_shrunk()
    {
        var items = Enumerable.Range(0, 100).ToList();
        var runs = 0;

        var shrunk = DeltaDebugging.Minimise(items, _ =>
        {
            runs++;
            return (int?)null;
        });

        Assert.Equal(items, shrunk);
        // The single run is the check that the full list still fails; as it does not, the items
        // come back unchanged.
        Assert.Equal(1, runs);
    }

    [Theory]
    [InlineData("click 1 2 3")]
    [InlineData("drag 1 2 3 4")]
    [InlineData("wait -3")]
    [InlineData("jump")]
    [InlineData("seed many")]
    public void A_line_that_is_no_event_names_its_line(string line)
    {
        var error = Assert.Throws<FormatException>(() => ReplayFile.Parse($"seed 1\n# fine\n{line}"));

        Assert.StartsWith("line 3:", error.Message, StringComparison.Ordinal);
    }
}
