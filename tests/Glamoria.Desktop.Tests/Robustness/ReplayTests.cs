/*
 * Checks replays from two sides. Two tests start the game as its own process on a replay file and
 * judge it by exit code and printed line. The third calls DesktopCommand.Run inside the test
 * process with a callback in place of the game, so only the handling of the arguments is under
 * test.
 */
using Glamoria.Desktop.CommandLine;
using Glamoria.Desktop.Tests.Hosting;

namespace Glamoria.Desktop.Tests.Robustness;

/// <summary><c>glamoria --headless --replay FILE</c> plays a random-play replay and says whether every rule held.</summary>
public class ReplayTests
{
    [Fact]
    public void A_replay_of_menu_clicks_back_keys_and_reloads_holds_every_rule()
    {
        using var folder = new TempFolder();
        var replay = folder.File("replay.txt");
        File.WriteAllLines(replay,
        [
            "# the ask-a-grown-up card, the play button, a reload under the mode choice, back and the exit popup",
            "seed 5",
            "click 490 440  # GDPRManager/PrivacyMenu/AskGrownUp/PlayNow",
            "wait 30",
            "click 890 350  # Camera/MainMenu/PlayButton",
            "reload",
            "drag 100 600 to 900 100",
            "back",
            "wait 400",
        ]);

        var (code, output, error) = GlamoriaProcess.Run(null, "--headless", "--replay", replay);

        Assert.True(code == 0, output + error);
        // The count leaves out the # line and the seed line: click, wait, click, reload, drag,
        // back and wait make 7.
        Assert.Contains("replayed 7 events with seed 5: every rule held", output, StringComparison.Ordinal);
    }

    [Fact]
    public void A_line_that_is_no_event_is_named_and_exits_2()
    {
        using var folder = new TempFolder();
        var replay = folder.File("replay.txt");
        File.WriteAllLines(replay, ["seed 1", "wait 3", "tickle 4 5"]);

        var (code, output, _) = GlamoriaProcess.Run(null, "--headless", "--replay", replay);

        Assert.Equal(2, code);
        Assert.Contains("line 3: 'tickle 4 5' is no event", output, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, DesktopCommand.UsageError)]
    [InlineData(false, true, DesktopCommand.UsageError)]
    public void A_replay_runs_headless_and_alone(bool withoutHeadless, bool withScript, int expected)
    {
        using var folder = new TempFolder();
        var replay = folder.Script("wait 1");
        // One file serves as both replay and script, so the rows differ only in which options are
        // given.
        string[] args = [.. withoutHeadless ? [] : new[] { "--headless" }, "--replay", replay, .. withScript ? new[] { "--script", replay } : []];
        string? seen = null;

        var code = DesktopCommand.Run(args, o => { seen = o.ReplayFile; return 0; }, TextWriter.Null, TextWriter.Null);

        Assert.Equal(expected, code);
        // The callback's 0 becomes the exit code when the arguments are accepted. On a usage error
        // seen is still null, which proves that the callback was not reached.
        Assert.Equal(expected == 0 ? replay : null, seen);
    }
}
