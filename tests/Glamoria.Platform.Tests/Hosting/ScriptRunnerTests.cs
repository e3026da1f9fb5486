/*
 * Runs scripts through ScriptRunner against a headless host with TestScene loaded, and checks both
 * the ScriptResult and what really happened in the scene. Most tests hand the text to Run; those
 * about reading or protecting the script file go through RunFile. The effects are read back from
 * the recording components, such as CountingButton and InputRecorder, so a step that reports
 * success without acting is noticed. xUnit creates the class anew for each test, which gives every
 * test its own host, console and output folder.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Input;

namespace Glamoria.Platform.Tests.Hosting;

public sealed class ScriptRunnerTests : IDisposable
{
    private readonly HeadlessHost _host = TestScene.Start();
    private readonly TempFolder _output = new("glamoria-script-");
    private readonly StringWriter _console = new();

    public void Dispose()
    {
        _host.Dispose();
        _output.Dispose();
        _console.Dispose();
    }

    /// <summary>
    /// Each call makes a new runner on the same host, so a second Run within one test goes on from
    /// the state the first one left.
    /// </summary>
    private ScriptResult Run(string script) =>
        new ScriptRunner(_host, _console) { OutputDirectory = _output.Path }.Run(script, "test.script");

    /// <summary>
    /// The object must carry a CountingButton; without one this ends in a NullReferenceException,
    /// not in a count of 0.
    /// </summary>
    private int Clicks(string selector) => _host.Find(selector).GetComponent<CountingButton>()!.Clicks;

    [Fact]
    public void The_sample_script_drives_the_test_scene_and_passes()
    {
        // The script is taken from the source tree, not from the build output, so the tests must
        // run from somewhere below the repository root.
        var script = Path.Combine(RepositoryRoot(), "tests", "scripts", "fixtures", "test-scene.script");

        var result = new ScriptRunner(_host, _console) { OutputDirectory = _output.Path }.RunFile(script);

        Assert.True(result.Passed, result.Message);
        Assert.Equal((1, 1), (Clicks("Menu/Play"), Clicks("List/Content/2")));
        // This is where Palette stands. Brush starts at (-500, -250), and DragRecorder adds up the
        // moves, so the drag's steps must sum to exactly 200 to the right.
        Assert.Equal(new Vector3(-300, -250, 0), _host.Find("Brush").Position);
        Assert.Equal(new Vector2(500, 250), _host.Find("Canvas").GetComponent<InputRecorder>()!.PressedAt[^1]);
        Assert.Contains(Key.Escape, _host.Find("Canvas").GetComponent<InputRecorder>()!.Keys);
        // A step that needs a window is noted on the console and skipped, and the script still
        // counts as passed.
        Assert.Contains("skipped, this host has no window.", _console.ToString(), StringComparison.Ordinal);
        var dump = JsonNode.Parse(File.ReadAllText(Path.Combine(_output.Path, "test-scene.json")))!;
        Assert.Equal("Test", dump["scene"]!.GetValue<string>());
        // CountingButton logs this line when clicked, so the dump was written after the click on
        // the list and nothing was logged in between.
        Assert.Equal("ItemChosen called", dump["log"]!["tail"]!.AsArray()[^1]!.GetValue<string>());
    }

    [Fact]
    public void Touch_and_the_end_of_a_drag_can_be_points_of_the_screen()
    {
        var engine = _host.Engine;
        var brush = _host.Find("Brush");

        // Screen points count from the top left with y downwards: 640,200 is the world point (0,
        // 160) and 900.5,610 is (260.5, -250). Fractions and a space after the comma are accepted.
        var result = Run("drag Brush to 640,200\ntouch 900.5, 610");

        Assert.True(result.Passed, result.Message);
        Assert.Equal(new Vector2(640f, 200f), engine.WorldToScreen(new Vector2(brush.Position.X, brush.Position.Y)));
        Assert.Equal(engine.ScreenToWorld(new Vector2(900.5f, 610f)), _host.Find("Canvas").GetComponent<InputRecorder>()!.PressedAt[^1]);
    }

    [Fact]
    public void Expect_compares_as_text_with_quoted_values_escapes_and_hashes()
    {
        _host.Engine.Log.Info("Said \"hi\" #1");
        _host.AddDumpContributor(new DumpSection("look", () => new JsonObject { ["title"] = "Prom night", ["count"] = 3, ["on"] = true }));

        // The raw string passes the backslashes on, so the script's own parser has to undo them.
        // Values are compared as text, which is why the number 3 equals both 3 and "3". In a path,
        // -1 picks the last item of a list.
        var result = Run("""
            expect log "Said \"hi\" #1"   # a '#' inside quotes is text
            expect look.title == "Prom night"
            expect look.count == 3
            expect look.count == "3"
            expect look.on == true
            expect log.tail.-1 == "Said \"hi\" #1"
            """);

        Assert.True(result.Passed, result.Message);
        Assert.Equal(6, result.StepsRun);
    }

    [Theory]
    [InlineData("wait 1\nexpect scene == Other", 1, 2, "test.script line 2: expect scene == Other: the value is \"Test\", expected \"Other\".")]
    [InlineData("expect look.missing == 1", 1, 1, "'look' has no key 'missing' (keys: none).")]
    [InlineData("expect log \"never written\"", 1, 1, "no log line so far reads \"never written\".")]
    [InlineData("expect active **/Ghost", 1, 1, "inactive matches: Menu/Ghost")]
    [InlineData("expect active @ItemChosen", 2, 1, "matches 3 active objects")]
    [InlineData("wait 0\nclick **/Nothing", 2, 2, "'**/Nothing' matches no active object")]
    [InlineData("click @ItemChosen", 2, 1, "matches 3 active objects: List/Content/1, List/Content/2, List/Content/3")]
    [InlineData("click Covered", 2, 1, "'Cover' lies on top of it")]
    [InlineData("tap Covered", 2, 1, "Cannot tap 'Covered': 'Cover' lies on top of it")]
    [InlineData("drag Brush to **/Nowhere", 2, 1, "'**/Nowhere' matches no active object")]
    [InlineData("jump 3", 2, 1, "line 1: unknown step 'jump'")]
    public void Failures_end_the_script_with_the_exit_code_and_the_line(string script, int exitCode, int line, string message)
    {
        var result = Run(script);

        Assert.Equal((exitCode, line), (result.ExitCode, result.Line));
        Assert.Contains(message, result.Message, StringComparison.Ordinal);
        // The message also has to reach the console, where someone running a script reads it.
        Assert.Contains(result.Message, _console.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_first_failure_stops_the_script()
    {
        var result = Run("click Menu/Play\nexpect scene == Other\nclick Menu/Play");

        // StepsRun leaves out the failed step: the click makes 1 and the expectation adds nothing.
        // Had the script gone on, the last line would have brought the clicks to 2.
        Assert.Equal((ScriptExitCode.ExpectationFailed, 1), (result.ExitCode, result.StepsRun));
        Assert.Equal(1, Clicks("Menu/Play"));
    }

    [Fact]
    public void Steps_after_the_game_quit_cannot_run()
    {
        // The button keeps its CountingButton; this adds a second click handler that ends the
        // game.
        _host.Find("Menu/Quit").AddComponent<QuitOnClick>();

        // Quitting in the last step is a pass. Only a step that comes after it fails, here the
        // first line of the next script on the same host.
        var finished = Run("click Menu/Quit");
        var continued = Run("wait 0.1\nexpect scene == Test");

        Assert.True(finished.Passed, finished.Message);
        Assert.Equal((ScriptExitCode.CouldNotRun, 1), (continued.ExitCode, continued.Line));
        Assert.Contains("the game quit before this step.", continued.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_script_with_bad_lines_lists_every_one_and_runs_nothing()
    {
        var result = Run("""
            click Menu/Play
            wait soon

            # a comment line
            Click Menu/Play
            expect scene = Test
            """);

        Assert.Equal((ScriptExitCode.CouldNotRun, 2, 0), (result.ExitCode, result.Line, result.StepsRun));
        Assert.Contains("line 2: 'soon' is not a number of seconds", result.Message, StringComparison.Ordinal);
        Assert.Contains("line 5: unknown step 'Click'", result.Message, StringComparison.Ordinal);
        Assert.Contains("line 6: 'expect' is written 'expect PATH == VALUE'", result.Message, StringComparison.Ordinal);
        Assert.Equal(0, Clicks("Menu/Play"));
    }

    /// <summary>
    /// The cases sit at the edges of what is allowed: 1281 is one past the 1280 wide screen, -1 is
    /// one above its top, and 12 is no key because only single digits stand for keys. In 'key 4
    /// Space' one bad key spoils the step although the other is valid.
    /// </summary>
    [Theory]
    [InlineData("wait", "'wait' needs a number of seconds.")]
    [InlineData("wait -1", "'-1' is not a number of seconds")]
    [InlineData("drag Brush Palette", "'drag' is written 'drag SELECTOR to SELECTOR' or 'drag SELECTOR to X,Y'.")]
    [InlineData("touch 1281,20", "the point 1281,20 lies off the 1280 x 720 screen.")]
    [InlineData("drag Brush to 10,-1", "the point 10,-1 lies off the 1280 x 720 screen.")]
    [InlineData("key Space", "unknown key 'Space' (keys: Escape, Enter,")]
    [InlineData("key 12", "unknown key '12'")]
    [InlineData("key 4 Space", "unknown key 'Space'")]
    [InlineData("tap", "'tap' needs a selector.")]
    [InlineData("expect look.name == Mia Rose", "the value 'Mia Rose' has spaces: put it in double quotes.")]
    [InlineData("expect log \"open", "the text \"open has no closing quote.")]
    [InlineData("expect log \"a\" b", "unexpected text after the closing quote")]
    [InlineData("click Menu//Play", "'Menu//Play' has an empty name between slashes.")]
    [InlineData("dump", "'dump' needs a file name.")]
    [InlineData("expect look.\"open == 1", "the path 'look.\"open' has an unclosed quote.")]
    [InlineData("expect look..name == 1", "the path 'look..name' has an empty key.")]
    public void Malformed_steps_are_reported_with_their_line(string line, string message)
    {
        var result = Run($"wait 0\n{line}");

        Assert.Equal((ScriptExitCode.CouldNotRun, 2), (result.ExitCode, result.Line));
        Assert.Contains($"line 2: {message}", result.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Key names ignore case, unlike step names, and a bare digit means the key of that digit.
    /// </summary>
    [Theory]
    [InlineData("key 5", Key.Digit5)]
    [InlineData("key escape", Key.Escape)]
    [InlineData("key Digit0", Key.Digit0)]
    public void Keys_are_named_or_given_as_digits(string line, Key key)
    {
        Assert.True(Run(line).Passed);

        // InputRecorder collects the pressed keys in every frame, so a list of exactly one also
        // shows that the press is reported in a single frame.
        Assert.Equal([key], _host.Find("Canvas").GetComponent<InputRecorder>()!.Keys);
    }

    [Fact]
    public void Tap_and_several_keys_put_what_a_quick_hand_does_into_one_frame()
    {
        var frame = _host.Engine.Time.FrameCount;

        Assert.True(Run("tap Menu/Play\nkey 4 2 Backspace").Passed);

        // One frame for the tap and one for the three keys together. A step that spread its input
        // over several frames would raise the count.
        Assert.Equal(frame + 2, _host.Engine.Time.FrameCount);
        Assert.Equal(1, Clicks("Menu/Play"));
        Assert.Equal([Key.Digit4, Key.Digit2, Key.Backspace], _host.Find("Canvas").GetComponent<InputRecorder>()!.Keys);
    }

    [Fact]
    public void Missing_or_unwritable_files_cannot_run()
    {
        // An ordinary file used as a folder in the dump's path makes the write fail whatever
        // rights the user has.
        var blocker = Path.Combine(_output.Path, "a-file");
        File.WriteAllText(blocker, "");

        var missing = new ScriptRunner(_host, _console).RunFile(Path.Combine(_output.Path, "nope.script"));
        var unwritable = Run($"dump {blocker}/state.json");

        Assert.Equal(ScriptExitCode.CouldNotRun, missing.ExitCode);
        Assert.Contains("cannot read the script", missing.Message, StringComparison.Ordinal);
        Assert.Equal(ScriptExitCode.CouldNotRun, unwritable.ExitCode);
        Assert.Contains("cannot write the dump", unwritable.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A script with nothing to do is refused, so an empty or wholly commented-out file cannot be
    /// taken for a pass.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("# only a comment\n\n")]
    public void A_script_without_steps_cannot_run(string script)
    {
        var result = Run(script);

        Assert.Equal(ScriptExitCode.CouldNotRun, result.ExitCode);
        Assert.Contains("it has no steps", result.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_dump_or_screenshot_over_the_games_own_files_or_the_script_is_refused_before_anything_runs()
    {
        var settings = Path.Combine(_output.Path, "settings.json");
        var script = Path.Combine(_output.Path, "play.script");
        File.WriteAllText(settings, "{}");
        File.WriteAllText(script, "click Menu/Play\nscreenshot settings.json\ndump ../" + Path.GetFileName(_output.Path) + "/play.script\ndump fine.json");
        var runner = new ScriptRunner(_host, _console) { OutputDirectory = _output.Path, GameFiles = [settings] };

        var result = runner.RunFile(script);

        Assert.Equal((ScriptExitCode.CouldNotRun, 2), (result.ExitCode, result.Line));
        Assert.Contains("line 2: 'settings.json' is one of the game's own files", result.Message, StringComparison.Ordinal);
        Assert.Contains("line 3: '../", result.Message, StringComparison.Ordinal);
        Assert.Equal("{}", File.ReadAllText(settings));
        Assert.Equal(0, Clicks("Menu/Play"));
        Assert.False(File.Exists(Path.Combine(_output.Path, "fine.json")));
    }

    [Fact]
    public void A_stop_ends_a_long_wait_within_a_frame_and_is_no_pass()
    {
        var start = _host.Engine.Time.FrameCount;
        // At 60 frames a second the first wait takes 6 frames, so the stop falls in the second,
        // which would otherwise last 216000.
        var runner = new ScriptRunner(_host, _console) { StopRequested = () => _host.Engine.Time.FrameCount >= start + 30 };

        var result = runner.Run("wait 0.1\nwait 3600\ntap Menu/Play", "test.script");

        // Only the first wait was finished, hence one step run. The step cut short gives the line
        // but is not counted.
        Assert.Equal((ScriptExitCode.Stopped, 2, 1), (result.ExitCode, result.Line, result.StepsRun));
        Assert.Contains("line 2: wait 3600: stopped during this step", result.Message, StringComparison.Ordinal);
        // Being exact, this shows that the request is looked at between frames and no further
        // frame runs once it is made.
        Assert.Equal(start + 30, _host.Engine.Time.FrameCount);
        Assert.Equal(0, Clicks("Menu/Play"));
    }

    private static string RepositoryRoot()
    {
        // Climbs from the folder of the test binaries to the first one that holds the solution
        // file. Above the root of the disk Parent is null, which ends the loop and leads to the
        // exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Glamoria.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("The repository root (Glamoria.slnx) was not found.");
    }
}
