/*
 * Starts the game on work far too long to finish, waits for a sign that it is under way, sends a
 * signal and checks how it ends. The sign differs: a saved key for the script, processor time used
 * for the replay, the settings file for the frame measurement. The waiting loops give up without
 * failing, so a game that never got going is caught by the checks on exit code and output.
 * Expected exit codes follow the shell's custom of 128 plus the signal's number: 129 for HUP, 130
 * for INT, 143 for TERM.
 */
using Glamoria.Desktop.Tests.Hosting;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;

namespace Glamoria.Desktop.Tests.Robustness;

/// <summary>
/// A long headless script or replay, or a long frame measurement, asked to stop: it ends at once, says
/// where, saves, and does not pass.
/// </summary>
public class StoppedScriptTests
{
    [Theory]
    [InlineData("TERM", 143)]
    [InlineData("HUP", 129)]
    public void A_signal_ends_a_long_script_with_the_signals_exit_code_and_the_settings_saved(string signal, int expected)
    {
        using var folder = new TempFolder();
        var script = folder.Script("wait 3.6", "click @PlayWithoutAnswer", "wait 36000");
        using var child = new GlamoriaChild(new Dictionary<string, string?>(), "--headless", "--settings-dir", folder.Path, "--script", script);
        using var file = new SettingsFile(folder.Path, new GameLog());
        for (var i = 0; i < 600 && !(File.Exists(file.FilePath) && file.Load().ContainsKey("glamoria.privacyCardPlayedOn")); i++)
        {
            Thread.Sleep(50);
        }

        child.Terminate(signal);
        var (code, output, error) = child.Wait(GlamoriaProcess.Limit);

        Assert.True(code == expected, $"exit code {code}: {output} {error}");
        Assert.Contains("line 3: wait 36000: stopped during this step", output, StringComparison.Ordinal);
        // A bare handful of values would also load, so a count above 100 is asked for to show a
        // full save.
        Assert.True(file.Load().Count > 100, "the settings were not saved whole");
    }

    [SkippableTheory]
    [InlineData("INT", 130)]
    [InlineData("TERM", 143)]
    public void A_signal_ends_a_long_wait_of_a_replay_and_names_its_line(string signal, int expected)
    {
        Skip.If(signal == "INT" && InterruptIgnored(), "Ctrl+C is ignored by this test run (started in the background), and so by the game it starts.");
        using var folder = new TempFolder();
        var replay = folder.File("replay.txt");
        File.WriteAllLines(replay, ["seed 1", "wait 100000000"]);
        using var child = new GlamoriaChild(new Dictionary<string, string?>(), "--headless", "--replay", replay);

        // Three seconds of the game's own processor time bring it into the replay's wait, however busy the machine.
        for (var i = 0; i < 1200 && child.ProcessorTime < TimeSpan.FromSeconds(3) && !child.HasExited; i++)
        {
            Thread.Sleep(50);
        }

        child.Terminate(signal);
        // A short limit of its own: the replay's wait must be broken off, not played to its end.
        var (code, output, error) = child.Wait(TimeSpan.FromSeconds(20));

        Assert.True(code == expected, $"exit code {code}: {output} {error}");
        Assert.Contains($"{replay} line 2: wait 100000000: stopped", output, StringComparison.Ordinal);
    }

    [SkippableFact]
    public void A_signal_ends_a_long_frame_measurement_at_once()
    {
        using var display = new PrivateXvfbDisplay();
        // The measurement is run without --headless and so needs a display; where no private one
        // can be had, the test is skipped with the reason.
        Skip.If(display.SkipReason is not null, display.SkipReason);
        using var folder = new TempFolder();
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display.Display };
        using var child = new GlamoriaChild(environment, "--settings-dir", folder.Path, "--bench-frames", "1000000");
        for (var i = 0; i < 600 && !File.Exists(folder.File(SettingsFile.FileName)); i++)
        {
            Thread.Sleep(50);
        }

        // The settings file appears during start-up, so another second is allowed for the
        // measurement to begin.
        Thread.Sleep(1000);
        child.Terminate("HUP");
        var (code, output, error) = child.Wait(TimeSpan.FromSeconds(20));

        Assert.True(code == 129, $"exit code {code}: {output} {error}");
        // A measurement cut short must not print a result that could be taken for a full one.
        Assert.DoesNotContain("frame-ms", output, StringComparison.Ordinal);
    }

    // A process started in the background by a shell without job control ignores SIGINT, and so do its
    // children: the game is then never told of one.
    private static bool InterruptIgnored()
    {
        const string status = "/proc/self/status";
        var ignored = File.Exists(status)
            ? File.ReadLines(status).FirstOrDefault(line => line.StartsWith("SigIgn:", StringComparison.Ordinal))
            : null;
        // SigIgn is a hexadecimal mask in which signal n has bit n - 1. SIGINT is 2, so bit 1 is
        // tested: a mask ending in 2 gives true, one ending in 1 gives false. Without the file or
        // the line the answer is false and the test runs.
        return ignored is not null
            && ulong.TryParse(ignored["SigIgn:".Length..].Trim(), System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture, out var mask)
            && (mask & (1UL << 1)) != 0;
    }
}
