/*
 * Runs the command line in process through DesktopCommand.Run, with a launcher that only records
 * the options handed to it. The tests go through Parse and judge the exit code, the recorded
 * options and what was written to the output and error writers. Options that stay null mean the
 * launcher was not called, which is how a refused or help-only run is told from an accepted one.
 */
using Glamoria.Desktop.CommandLine;
using Microsoft.Extensions.Logging;

namespace Glamoria.Desktop.Tests.CommandLine;

public class DesktopCommandTests
{
    /// <summary>
    /// The launcher passed in returns 0, so an accepted command line gives code 0 together with
    /// non-null options; help also gives 0, but leaves the options null.
    /// </summary>
    private static (int Code, LaunchOptions? Options, string Output, string Error) Parse(params string[] args)
    {
        LaunchOptions? seen = null;
        using var output = new StringWriter();
        using var error = new StringWriter();
        var code = DesktopCommand.Run(args, o => { seen = o; return 0; }, output, error);
        return (code, seen, output.ToString(), error.ToString());
    }

    [Fact]
    public void No_arguments_start_the_window_with_the_defaults()
    {
        var (code, options, _, _) = Parse();

        Assert.Equal(0, code);
        Assert.NotNull(options);
        Assert.False(options.Headless);
        Assert.Equal(new WindowSize(1280, 720), options.Size);
        Assert.Equal(LogLevel.Warning, options.LogLevel);
        Assert.Null(options.Seed);
        Assert.Null(options.BenchFrames);
    }

    [Fact]
    public void Every_option_reaches_the_launcher()
    {
        // GetTempFileName creates the file, which is needed because a --script path that does not
        // exist is refused before launch.
        var script = Path.GetTempFileName();
        try
        {
            var (code, options, _, _) = Parse(
                "--headless", "--script", script, "--seed", "7", "--settings-dir", "/tmp/x", "--size", "800x600",
                "--fullscreen", "--log-level", "warning", "--scene", "rendertest", "--list-assets", "--art-sheet", "/tmp/sheets");

            Assert.Equal(0, code);
            // The whole object is compared, so an option missing from this list, such as
            // BenchFrames, must also keep its default.
            Assert.Equal(
                new LaunchOptions
                {
                    Headless = true,
                    ScriptFile = script,
                    Seed = 7,
                    SettingsDir = "/tmp/x",
                    Size = new WindowSize(800, 600),
                    Fullscreen = true,
                    LogLevel = LogLevel.Warning,
                    Scene = "rendertest",
                    ListAssets = true,
                    ArtSheetDir = "/tmp/sheets",
                },
                options);
        }
        finally
        {
            File.Delete(script);
        }
    }

    [Fact]
    public void Bench_frames_are_read_as_a_count()
    {
        var (code, options, _, _) = Parse("--bench-frames", "120");
        // The upper bounds themselves are accepted: 1,000,000 frames and 8192 a side, while the
        // refused cases below include 8193 and 2,000,000,000.
        var (largestCode, largest, _, _) = Parse("--bench-frames", "1000000", "--size", "8192x8192");

        Assert.Equal((0, 120), (code, options?.BenchFrames));
        Assert.Equal((0, 1_000_000, new WindowSize(8192, 8192)), (largestCode, largest?.BenchFrames, largest?.Size));
    }

    /// <summary>
    /// Each row is a whole command line and a fragment its error must contain. For --size two
    /// refusals are told apart: 800x cannot be read as a size at all, while 10x10 can be read but
    /// lies outside the range.
    /// </summary>
    [Theory]
    [InlineData("--size 800", "not a size")]
    [InlineData("--size 800x", "not a size")]
    [InlineData("--size -800x600", "not a size")]
    [InlineData("--size 10x10", "out of range")]
    [InlineData("--size 99999x600", "out of range")]
    [InlineData("--seed many", "many")]
    [InlineData("--bench-frames 0", "above 0")]
    [InlineData("--bench-frames -3", "")]
    [InlineData("--bench-frames 2000000000", "at most 1,000,000 frames")]
    [InlineData("--size 8193x600", "out of range")]
    [InlineData("--log-level loud", "not a log level")]
    [InlineData("--script /no/such/script.txt", "does not exist")]
    [InlineData("--headless --bench-frames 10", "cannot be combined")]
    [InlineData("--headless", "--headless needs --script FILE or --replay FILE")]
    [InlineData("--headless --seed 3", "--headless needs --script FILE or --replay FILE")]
    [InlineData("--frobnicate", "frobnicate")]
    [InlineData("stray", "stray")]
    [InlineData("--seed", "--seed")]
    public void Wrong_arguments_print_the_reason_and_the_usage_and_exit_2(string line, string reason)
    {
        // Splitting at spaces turns "--size 800" into two arguments, so no value in a row can
        // itself contain a space.
        var (code, options, _, error) = Parse(line.Split(' '));

        Assert.Equal(DesktopCommand.UsageError, code);
        Assert.Null(options);
        Assert.Contains(reason, error, StringComparison.Ordinal);
        Assert.Contains("Usage:", error, StringComparison.Ordinal);
        // No row passes --settings-dir, so finding it in the error shows that the options were
        // listed, not that the player's own argument was echoed.
        Assert.Contains("--settings-dir", error, StringComparison.Ordinal);
    }

    [Fact]
    public void Help_explains_every_option_and_starts_nothing()
    {
        var (code, options, output, _) = Parse("--help");

        Assert.Equal(0, code);
        Assert.Null(options);
        // This list is kept by hand: a new option is checked here only once it is added.
        foreach (var option in new[] { "--headless", "--script", "--seed", "--settings-dir", "--size", "--fullscreen", "--log-level", "--scene", "--list-assets", "--art-sheet", "--bench-frames", "--version" })
        {
            Assert.Contains(option, output, StringComparison.Ordinal);
        }

        // The levels are named one way, with one default.
        Assert.Contains("trace, debug, info, warning, error or none (default warning)", output, StringComparison.Ordinal);
        // Information is the LogLevel member's .NET name; the help has to offer it as info alone.
        Assert.DoesNotContain("Information", output, StringComparison.Ordinal);
    }
}
