/*
 * Runs the built game as a separate process with bad options, unusable displays, a silent sound
 * server, unreadable input files and odd stored numbers, then judges its exit code and what it
 * wrote. Most tests go through GlamoriaProcess.Run; those that need their own environment
 * variables start a GlamoriaChild and call Wait, which kills the game and throws when the limit
 * passes. Displays, folders and sockets are created before the game and, being using variables,
 * are disposed after it in reverse order.
 */
using System.Diagnostics;
using System.Text.Json;
using Glamoria.Desktop.Tests.Hosting;
using Glamoria.Platform.Settings;

namespace Glamoria.Desktop.Tests.Robustness;

/// <summary>
/// The real executable given what an unlucky user or an attacker would give it: blank or unreadable names,
/// files without end, values JSON cannot hold. Each is one clear line and exit code 2, or a normal run.
/// </summary>
public class HostileInputTests
{
    /// <summary>
    /// Each option is one string whose '|' separates the arguments. "--seed|abc" becomes the two
    /// arguments --seed and abc, and "--settings-dir|" becomes --settings-dir followed by an empty
    /// argument, which is how a blank name reaches the game.
    /// </summary>
    [Theory]
    [InlineData("--settings-dir| ", "--settings-dir needs a name; ' ' is blank.")]
    [InlineData("--settings-dir|", "--settings-dir needs a name; '' is blank.")]
    [InlineData("--art-sheet|", "--art-sheet needs a name; '' is blank.")]
    [InlineData("--seed|abc", "'abc' is not a seed: give a whole number")]
    [InlineData("--bench-frames|many", "'many' is not a number of frames")]
    [InlineData("--bench-frames|2000000000", "--bench-frames measures at most 1,000,000 frames.")]
    [InlineData("--size|9000x720", "'9000x720' is out of range")]
    [InlineData("--ads-fail|bogus", "Ad failure 'bogus' is not understood")]
    public void A_bad_option_is_one_clear_line_and_exit_2(string option, string message)
    {
        var (code, output, error) = GlamoriaProcess.Run(null, [.. option.Split('|')]);

        Assert.True(code == 2, $"exit code {code}: {output}{error}");
        Assert.StartsWith($"glamoria: {message}", error, StringComparison.Ordinal);
        // An exception type name or a stack trace line in the error output would mean that the
        // failure escaped as a raw exception instead of a message for the player.
        Assert.DoesNotContain("System.", error, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", error, StringComparison.Ordinal);
    }

    /// <summary>
    /// No display at all and a display number that nothing is expected to serve must lead to the
    /// same advice.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(":987")]
    public void Without_a_display_the_window_is_not_tried_and_the_game_says_what_to_do(string? display)
    {
        using var folder = new TempFolder();

        var (code, output, error) = GlamoriaProcess.Run(display, "--settings-dir", folder.Path);

        Assert.True(code == 2, $"exit code {code}: {output}{error}");
        Assert.Equal("glamoria: No display found; run under a desktop, under Xvfb, or with --headless --script FILE", error.Trim());
    }

    [SkippableFact]
    public void A_display_that_refuses_the_game_is_one_clear_line_and_exit_2()
    {
        using var display = new RefusingXvfbDisplay();
        Skip.If(display.SkipReason is not null, display.SkipReason);
        using var folder = new TempFolder();
        // GlamoriaChild removes DISPLAY before it applies this dictionary, so the display has to
        // be named here. XAUTHORITY points to a file that is never created, which leaves the game
        // with no credentials to show the display.
        using var child = new GlamoriaChild(new Dictionary<string, string?> { ["DISPLAY"] = display.Display, ["XAUTHORITY"] = folder.File("none") }, "--settings-dir", folder.Path);

        var (code, output, error) = child.Wait(GlamoriaProcess.Limit);

        Assert.True(code == 2, $"exit code {code}: {output}{error}");
        Assert.Contains($"glamoria: No window can be opened: the display {display.Display} does not let the game in", error, StringComparison.Ordinal);
    }

    [SkippableFact]
    public void A_window_larger_than_the_display_is_refused_in_one_line()
    {
        using var display = new PrivateXvfbDisplay();
        Skip.If(display.SkipReason is not null, display.SkipReason);
        using var folder = new TempFolder();
        // The display is 1280x720, so this size is too large by 320 pixels across and 180 down.
        using var child = new GlamoriaChild(new Dictionary<string, string?> { ["DISPLAY"] = display.Display }, "--settings-dir", folder.Path, "--size", "1600x900");

        var (code, output, error) = child.Wait(GlamoriaProcess.Limit);

        Assert.True(code == 2, $"exit code {code}: {output}{error}");
        Assert.Contains("glamoria: --size 1600x900 is larger than the display (1280x720).", error, StringComparison.Ordinal);
    }

    [SkippableFact]
    public void A_sound_server_that_never_answers_does_not_hold_the_first_frame()
    {
        using var display = new PrivateXvfbDisplay();
        Skip.If(display.SkipReason is not null, display.SkipReason);
        using var folder = new TempFolder();
        using var server = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.Unix, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Unspecified);
        // The socket is bound and listening before the game starts, so a connection succeeds at
        // once and the game can only be held up by waiting for a reply.
        server.Bind(new System.Net.Sockets.UnixDomainSocketEndPoint(folder.File("pulse")));
        server.Listen();
        // Keeps the accepted sockets referenced. A collected socket would be closed, and the game
        // would see a hang-up instead of silence.
        var callers = new List<System.Net.Sockets.Socket>();
        _ = Task.Run(() =>
        {
            // Takes every call and never says a word.
            while (true)
            {
                try
                {
                    callers.Add(server.Accept());
                }
                catch (System.Net.Sockets.SocketException)
                {
                    // Disposing the server while Accept is blocked raises this exception, which
                    // ends the background loop.
                    return;
                }
            }
        });
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display.Display, ["PULSE_SERVER"] = "unix:" + folder.File("pulse") };
        using var child = new GlamoriaChild(environment, "--settings-dir", folder.Path, "--log-level", "info", "--script", folder.Script("wait 1"));

        // The script waits only 1 s of game time, so a game still held up by the sound server
        // after 40 s is killed and fails the test with a TimeoutException.
        var (code, output, error) = child.Wait(TimeSpan.FromSeconds(40));

        Assert.True(code == 0, $"exit code {code}: {output}{error}");
        Assert.Contains("the first frame is on screen", error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--script", "huge")]
    [InlineData("--script", "fifo")]
    [InlineData("--replay", "huge")]
    [InlineData("--replay", "fifo")]
    [InlineData("--script", "device")]
    [InlineData("--replay", "device")]
    [InlineData("--script", "empty")]
    public void A_script_or_replay_without_end_or_steps_is_refused_in_one_line(string option, string kind)
    {
        using var folder = new TempFolder();
        // The device case names /dev/zero directly, and every other kind is prepared below at a
        // path in the temporary folder.
        var path = kind == "device" ? "/dev/zero" : folder.File("input.txt");
        if (kind == "empty")
        {
            // The file is not empty in bytes: it holds one comment line, which gives no steps to
            // run.
            File.WriteAllText(path, "# nothing to do\n");
        }
        else if (kind == "fifo")
        {
            using var mkfifo = Process.Start("mkfifo", path);
            mkfifo.WaitForExit();
        }
        else if (kind == "huge")
        {
            // A gigabyte that takes no room on the disk.
            using var file = File.Create(path);
            // 1L << 30 is 1,073,741,824 bytes, 64 times the 16 MB named in the expected message.
            file.SetLength(1L << 30);
        }

        var (code, output, error) = GlamoriaProcess.Run(null, "--headless", "--settings-dir", folder.Path, option, path);

        Assert.True(code == 2, $"exit code {code}: {output}{error}");
        // Single fails on no match as well as on several, so the path must appear in exactly one
        // line of standard output. That line must also carry the reason for its kind of file.
        var line = Assert.Single(output.Split('\n'), l => l.Contains(path, StringComparison.Ordinal));
        Assert.Contains(kind switch { "fifo" or "device" => "not a regular file", "empty" => "no steps", _ => "more than the 16 MB" }, line, StringComparison.Ordinal);
    }

    [Fact]
    public void Stored_floats_json_cannot_hold_are_dumped_as_text()
    {
        using var folder = new TempFolder();
        // JSON has no literal for NaN or infinity, so those two are stored as strings. 1e400 is a
        // valid JSON number but lies beyond the largest double, about 1.8e308, and is expected to
        // load as Infinity.
        File.WriteAllText(
            folder.File(SettingsFile.FileName),
            """{"version":1,"values":{"nan":{"float":"NaN"},"huge":{"float":1e400},"low":{"float":"-Infinity"}}}""");
        var dumpFile = folder.File("state.json");
        var script = folder.Script("wait 1", $"dump {dumpFile}", "expect settings.nan == NaN", "expect settings.huge == Infinity");

        var (code, output, error) = GlamoriaProcess.Run(null, "--headless", "--settings-dir", folder.Path, "--script", script);

        Assert.True(code == 0, $"exit code {code}: {output}{error}");
        // Parse would throw if the dump held a bare NaN or Infinity, and GetString throws on a
        // number, so this proves both that the file is valid JSON and that the value was written
        // as text.
        using var dump = JsonDocument.Parse(File.ReadAllText(dumpFile));
        Assert.Equal("-Infinity", dump.RootElement.GetProperty("settings").GetProperty("low").GetString());
    }
}
