/*
 * Checks LogFile against real files in a temporary folder: how old runs are shifted to numbered
 * names, which levels reach the disk, and what Open gives back when the folder is unusable. Tests
 * open a log, write through the Write helper and read the text back once the log is disposed. Open
 * reports failure through a null result and a problem text, not an exception.
 */
using Glamoria.Desktop.Logging;
using Glamoria.Desktop.Tests.Hosting;
using Microsoft.Extensions.Logging;

namespace Glamoria.Desktop.Tests.Logging;

public class LogFileTests
{
    [Fact]
    public void The_last_three_runs_are_kept_newest_first()
    {
        using var folder = new TempFolder();
        for (var run = 1; run <= 4; run++)
        {
            // Disposed at the end of each pass, so a run's file is closed before the next Open
            // renames it.
            using var file = LogFile.Open(folder.Path, LogLevel.Information, out var problem)!;
            Assert.Null(problem);
            Write(file, LogLevel.Information, $"run {run}");
        }

        // Four runs leave three files, so run 1 is gone. Order is needed because GetFiles promises
        // no order.
        Assert.Equal(["glamoria.log", "glamoria.log.1", "glamoria.log.2"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
        Assert.EndsWith("info: run 4", File.ReadAllText(folder.File("glamoria.log")).Trim(), StringComparison.Ordinal);
        Assert.EndsWith("info: run 3", File.ReadAllText(folder.File("glamoria.log.1")).Trim(), StringComparison.Ordinal);
        Assert.EndsWith("info: run 2", File.ReadAllText(folder.File("glamoria.log.2")).Trim(), StringComparison.Ordinal);
    }

    [Fact]
    public void Lines_below_the_level_stay_out_of_the_file()
    {
        using var folder = new TempFolder();
        using (var file = LogFile.Open(folder.Path, LogLevel.Information, out _)!)
        {
            Write(file, LogLevel.Debug, "Creating Menu MainMenu");
            Write(file, LogLevel.Warning, "a warning");
        }

        var text = File.ReadAllText(folder.File("glamoria.log"));
        Assert.DoesNotContain("Creating Menu", text, StringComparison.Ordinal);
        Assert.Contains("warning: a warning", text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_leaves_the_log_on_the_console_with_the_reason()
    {
        // A plain file sits at the path Open is given as its folder, which fails even for root,
        // unlike a permission bit.
        using var folder = new TempFolder();
        var blocked = folder.File("not-a-folder");
        File.WriteAllText(blocked, "a file where the folder should be");

        var file = LogFile.Open(blocked, LogLevel.Information, out var problem);

        Assert.Null(file);
        Assert.Contains(blocked, problem, StringComparison.Ordinal);
    }

    /// <summary>
    /// The formatter returns the state itself, so the text reaches the log unchanged.
    /// </summary>
    private static void Write(LogFile logger, LogLevel level, string text) => logger.Log(level, default, text, null, (t, _) => t);
}
