/*
 * Starts the built game as a child process on the fixture's X display and judges it by its exit
 * code, its output and the files it leaves. Most tests use GlamoriaProcess.Run, which returns only
 * when the game has ended; the signal test holds a GlamoriaChild instead, since it must act while
 * the game runs. Without a display the tests are skipped.
 */
using System.Text.RegularExpressions;
using Glamoria.Desktop.Tests.Robustness;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;
using Raylib_cs;

namespace Glamoria.Desktop.Tests.Hosting;

/// <summary>The real executable in a real window, on the display of <see cref="XvfbDisplay"/>.</summary>
public sealed partial class WindowSmokeTests : IClassFixture<XvfbDisplay>
{
    private readonly XvfbDisplay _x;

    public WindowSmokeTests(XvfbDisplay x)
    {
        _x = x;
    }

    /// <summary>
    /// The picture is of the virtual screen, so it must be 1280 x 720 even from the square 720x720
    /// window and the wide 1280x560 one.
    /// </summary>
    [SkippableTheory]
    [InlineData("MainScene", "1280x720")]
    [InlineData("MainScene", "720x720")]
    [InlineData("rendertest", "1280x560")]
    public void A_script_that_waits_and_takes_a_screenshot_writes_the_virtual_screen(string scene, string size)
    {
        Skip.If(_x.Display is null, _x.SkipReason);
        using var folder = new TempFolder();
        var shot = folder.File("shot.png");
        var script = folder.Script("# a few frames, then a picture", "wait 0.1", $"screenshot {shot}");

        var (code, _, error) = GlamoriaProcess.Run(_x.Display, "--scene", scene, "--size", size, "--script", script, "--settings-dir", folder.Path);

        Assert.True(code == 0, error);
        var (width, height, colours) = ReadPng(shot);
        Assert.Equal((1280, 720), (width, height));
        // A blank picture would have a single colour, so the right size alone is not enough.
        Assert.True(colours > 2, $"the screenshot has only {colours} colours");
    }

    [SkippableFact]
    public void The_missing_sound_output_is_one_warning_and_the_run_goes_on()
    {
        Skip.If(_x.Display is null, _x.SkipReason);
        using var folder = new TempFolder();
        var script = folder.Script("wait 0.05");

        var (code, _, error) = GlamoriaProcess.Run(_x.Display, "--settings-dir", folder.Path, "--script", script);

        Assert.Equal(0, code);
        // Counts warnings on any subject by their line prefix; none at all also passes, as on a
        // machine that has sound.
        var warnings = error.Split('\n').Count(line => line.StartsWith("glamoria warning:", StringComparison.Ordinal));
        Assert.True(warnings <= 1, error);
    }

    [SkippableTheory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void A_polite_kill_or_a_closed_terminal_ends_the_game_as_closing_it_does_with_the_settings_saved(string signal)
    {
        Skip.If(_x.Display is null, _x.SkipReason);
        using var folder = new TempFolder();
        using var child = new GlamoriaChild(new Dictionary<string, string?> { ["DISPLAY"] = _x.Display }, "--settings-dir", folder.Path);
        using var file = new SettingsFile(folder.Path, new GameLog());
        // Waits up to 15 s (300 times 50 ms) for the settings file, so that the signal meets a
        // game already under way and not one still starting.
        for (var i = 0; i < 300 && !File.Exists(file.FilePath); i++)
        {
            Thread.Sleep(50);
        }

        child.Terminate(signal);
        var (code, _, error) = child.Wait(GlamoriaProcess.Limit);

        // A process ended by the signal itself would report a non-zero code, so 0 means the game
        // closed in its own way.
        Assert.True(code == 0, $"exit code {code}: {error}");
        Assert.NotEmpty(file.Load());
    }

    [SkippableFact]
    public void A_step_that_cannot_run_exits_2()
    {
        Skip.If(_x.Display is null, _x.SkipReason);
        using var folder = new TempFolder();
        var script = folder.Script("wait soon");

        // No settings folder is given: GlamoriaProcess points each child at fresh data folders,
        // deleted afterwards.
        var (code, output, _) = GlamoriaProcess.Run(_x.Display, "--script", script);

        Assert.Equal(2, code);
        Assert.Contains("'soon' is not a number of seconds", output, StringComparison.Ordinal);
    }

    [SkippableFact]
    [Trait("Category", "Long")]
    public void The_bench_prints_one_line_of_frame_times()
    {
        Skip.If(_x.Display is null, _x.SkipReason);

        var (code, output, error) = GlamoriaProcess.Run(_x.Display, "--scene", "rendertest", "--bench-frames", "10");

        Assert.True(code == 0, error);
        // The pattern is anchored at both ends, so any further line of output fails the test.
        Assert.Matches(BenchLine(), output.Trim());
    }

    /// <summary>
    /// The colour count is a lower bound: every seventh pixel is sampled, and counting stops at
    /// 100.
    /// </summary>
    private static (int Width, int Height, int Colours) ReadPng(string path)
    {
        Assert.True(File.Exists(path), $"{path} was not written");
        var image = Raylib.LoadImage(path);
        try
        {
            // Four bytes a pixel let each pixel be read as one uint; with another format the span
            // below would not match the image's memory. The call may replace the pixel buffer, so
            // the same variable must be unloaded.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var colours = new HashSet<uint>();
            unsafe
            {
                var pixels = new ReadOnlySpan<uint>(image.Data, image.Width * image.Height);
                for (var i = 0; i < pixels.Length && colours.Count < 100; i += 7)
                {
                    colours.Add(pixels[i]);
                }
            }

            return (image.Width, image.Height, colours.Count);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Only digits and dots pass as a figure, so a minus sign, a decimal comma or NaN does not
    /// match.
    /// </summary>
    [GeneratedRegex(@"^frame-ms median [\d.]+ p95 [\d.]+ raw-median [\d.]+ empty-median [\d.]+ cpu-median [\d.]+$")]
    private static partial Regex BenchLine();
}
