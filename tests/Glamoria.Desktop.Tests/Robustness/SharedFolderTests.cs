/*
 * Runs real copies of the game against one settings folder and then inspects the folder and what
 * each copy wrote to its error output. The tests with a running first copy give it a long script,
 * wait until its settings file exists, run a second copy to its end and only then kill the first.
 * Others plant a link or a FIFO before a single start, and a long test races two copies while
 * reading the file all the time. A file counts as whole when SettingsFile loads at least one value
 * from it without logging a warning.
 */
using System.Diagnostics;
using Glamoria.Desktop.Tests.Hosting;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;
using Xunit.Abstractions;

namespace Glamoria.Desktop.Tests.Robustness;

/// <summary>
/// The real game on a settings folder that another copy uses, or where someone planted a link or a FIFO:
/// the file stays whole, nothing outside the folder is written, and start-up never waits.
/// </summary>
public class SharedFolderTests(ITestOutputHelper output)
{
    /// <summary>
    /// Matched as part of a line in the error output, so these tests depend on the wording of the
    /// game's warning.
    /// </summary>
    private const string SecondCopyWarning = "Another copy of the game is using the settings folder";

    /// <summary>
    /// The environment changes handed to a child: none, so it runs with what the test run has.
    /// </summary>
    private static readonly Dictionary<string, string?> NoChange = [];

    [Fact]
    public void A_second_copy_says_so_once_and_the_first_copys_file_stays_whole()
    {
        using var folder = new TempFolder();
        var settingsPath = folder.File(SettingsFile.FileName);
        var playOn = folder.File("long.txt");
        // The waits add up to 120 × 30 = 3600, far more than the second copy's script, so the
        // first copy is still there until it is killed.
        File.WriteAllLines(playOn, [.. Enumerable.Repeat("wait 30", 120)]);
        using var first = new GlamoriaChild(NoChange, "--headless", "--settings-dir", folder.Path, "--script", playOn);
        // The saved file shows that the first copy is up and using the folder. Without this wait
        // the two would race, and either could be the one that warns.
        WaitFor(() => File.Exists(settingsPath));

        var (code, standardOutput, error) = GlamoriaProcess.Run(null, "--headless", "--settings-dir", folder.Path, "--script", folder.Script("wait 4"));
        // Killed before its output is collected, because its script would otherwise outlast the
        // limit given to Wait.
        first.Kill();
        var (_, _, firstError) = first.Wait(GlamoriaProcess.Limit);

        Assert.True(code == 0, $"exit code {code}: {standardOutput}{error}");
        Assert.Single(error.Split('\n'), line => line.Contains(SecondCopyWarning, StringComparison.Ordinal));
        Assert.DoesNotContain(SecondCopyWarning, firstError, StringComparison.Ordinal);
        AssertWhole(folder.Path);
    }

    [Fact]
    public void A_second_copy_leaves_the_first_copys_log_and_the_earlier_runs_logs_alone()
    {
        using var folder = new TempFolder();
        // Stands in the log's place before any copy starts, so the first copy moves it to
        // glamoria.log.1. If the second copy moved the logs along as well, this text would end up
        // in glamoria.log.2.
        File.WriteAllText(folder.File("glamoria.log"), "an earlier run\n");
        var playOn = folder.File("long.txt");
        File.WriteAllLines(playOn, [.. Enumerable.Repeat("wait 30", 120)]);
        using var first = new GlamoriaChild(NoChange, "--headless", "--settings-dir", folder.Path, "--script", playOn);
        WaitFor(() => File.Exists(folder.File(SettingsFile.FileName)));

        var (code, standardOutput, error) = GlamoriaProcess.Run(null, "--headless", "--settings-dir", folder.Path, "--script", folder.Script("wait 1"));
        // Listed while the first copy is still running, so the names show what the second copy's
        // start and end left behind.
        var names = folder.Names();
        first.Kill();
        first.Wait(GlamoriaProcess.Limit);

        Assert.True(code == 0, $"exit code {code}: {standardOutput}{error}");
        Assert.DoesNotContain("glamoria.log.2", names);
        Assert.Equal("an earlier run\n", File.ReadAllText(folder.File("glamoria.log.1")));
    }

    [SkippableFact]
    public void A_folder_that_can_be_written_but_not_read_is_still_held_against_a_second_copy()
    {
        Skip.If(OperatingSystem.IsWindows() || Environment.UserName == "root", "root reads every folder, so the folder's mode changes nothing");
        using var folder = new TempFolder();
        var data = Directory.CreateDirectory(folder.File("data")).FullName;
        var playOn = folder.File("long.txt");
        File.WriteAllLines(playOn, [.. Enumerable.Repeat("wait 30", 120)]);
        // Write and execute without read lets a process create and open files by name, but not
        // open or list the folder itself. The scripts are kept outside data, in the parent folder,
        // which stays readable.
        SetMode(data, UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        try
        {
            using var first = new GlamoriaChild(NoChange, "--headless", "--settings-dir", data, "--script", playOn);
            WaitFor(() => File.Exists(Path.Combine(data, SettingsFile.FileName)));

            var (code, standardOutput, error) = GlamoriaProcess.Run(null, "--headless", "--settings-dir", data, "--script", folder.Script("wait 1"));
            first.Kill();
            var (_, _, firstError) = first.Wait(GlamoriaProcess.Limit);

            Assert.True(code == 0, $"exit code {code}: {standardOutput}{error}");
            Assert.Contains(SecondCopyWarning, error, StringComparison.Ordinal);
            // The second copy's warning alone would not show that the first took its hold without
            // trouble, so the first copy's output is checked for a complaint too.
            Assert.DoesNotContain("cannot be locked", firstError, StringComparison.Ordinal);
        }
        finally
        {
            // Runs before the outer folder is disposed of. Read permission has to be back by then,
            // since a folder that cannot be listed cannot be emptied.
            SetMode(data, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    [Fact]
    public void A_link_planted_where_the_temporary_file_went_is_not_followed()
    {
        using var folder = new TempFolder();
        using var outside = new TempFolder();
        var victim = outside.File("victim.txt");
        File.WriteAllText(victim, "keep me");
        // The link has the settings file's name plus a fixed .tmp ending. A save that opened this
        // name for writing would overwrite victim.txt through it.
        File.CreateSymbolicLink(folder.File(SettingsFile.FileName + ".tmp"), victim);

        var (code, standardOutput, error) = GlamoriaProcess.Run(null, "--headless", "--settings-dir", folder.Path, "--script", folder.Script("wait 4"));

        Assert.True(code == 0, $"exit code {code}: {standardOutput}{error}");
        Assert.Equal("keep me", File.ReadAllText(victim));
        // A null LinkTarget means the settings file is no link. This catches a save that renames
        // the planted link into place, which would leave the victim's text as it was and still be
        // wrong.
        Assert.Null(new FileInfo(folder.File(SettingsFile.FileName)).LinkTarget);
        AssertWhole(folder.Path);
    }

    [Fact]
    public void A_fifo_in_the_place_of_the_settings_file_is_set_aside_and_the_game_starts()
    {
        using var folder = new TempFolder();
        using (var mkfifo = Process.Start("mkfifo", folder.File(SettingsFile.FileName)))
        {
            // The FIFO has to exist before the game starts, or the game would simply find an empty
            // folder. Opening a FIFO to read normally blocks until a writer comes, which is how a
            // start could hang here.
            mkfifo.WaitForExit();
        }

        var (code, standardOutput, error) = GlamoriaProcess.Run(null, "--headless", "--settings-dir", folder.Path, "--script", folder.Script("wait 4"));

        Assert.True(code == 0, $"exit code {code}: {standardOutput}{error}");
        Assert.Contains("not a regular file", error, StringComparison.Ordinal);
        // The FIFO is renamed rather than deleted, and exactly one such entry is expected.
        // AssertWhole then needs a proper file under the usual name.
        Assert.Single(Directory.GetFileSystemEntries(folder.Path, SettingsFile.FileName + ".broken-*"));
        AssertWhole(folder.Path);
    }

    [Fact]
    [Trait("Category", "Long")]
    public void Two_copies_started_together_again_and_again_for_a_minute_never_leave_an_unreadable_file()
    {
        using var folder = new TempFolder();
        var settingsPath = folder.File(SettingsFile.FileName);
        var script = folder.Script("wait 4", "click **/PrivacyMenu/AskGrownUp/PlayNow", "wait 2");
        var clock = Stopwatch.StartNew();
        var rounds = 0;
        var reads = 0;
        // The clock is looked at only between rounds, so the last round runs to its end and the
        // test takes somewhat more than a minute.
        while (clock.Elapsed < TimeSpan.FromMinutes(1))
        {
            // Every round starts from a file with some keys gone, so both copies have something to save.
            ForgetSomeKeys(folder.Path, rounds);
            using var one = new GlamoriaChild(NoChange, "--headless", "--settings-dir", folder.Path, "--script", script);
            using var two = new GlamoriaChild(NoChange, "--headless", "--settings-dir", folder.Path, "--script", script);
            // Reads as fast as it can while either copy lives, to catch the file in the middle of
            // a save. A missing file is passed over, but one with partial content fails at once
            // with its round and read number.
            while (!one.HasExited || !two.HasExited)
            {
                if (TryReadBytes(settingsPath) is { } bytes)
                {
                    reads++;
                    Assert.True(IsWhole(bytes), $"round {rounds}, read {reads}: {bytes.Length} bytes that are no settings file");
                }
            }

            var errors = new[] { one.Wait(GlamoriaProcess.Limit).Error, two.Wait(GlamoriaProcess.Limit).Error };
            // Counts copies that warned, not lines. Both warning would mean that each took the
            // other for the holder; none is accepted, as the copies need not overlap.
            Assert.True(errors.Count(e => e.Contains(SecondCopyWarning, StringComparison.Ordinal)) <= 1, string.Join('\n', errors));
            rounds++;
        }

        output.WriteLine($"{rounds} rounds of two copies, {reads} whole reads");
        // Guards against passing without a check, as when the file was never there to be read.
        Assert.True(reads > 0 && rounds > 1, $"{rounds} rounds, {reads} reads");
        AssertWhole(folder.Path);
    }

    /// <summary>
    /// Drops about a seventh of the stored keys, a different seventh each round. Sorting gives each
    /// key a steady index: round 0 drops indexes 0, 7, 14 and so on, round 8 drops 1, 8, 15. The
    /// SettingsFile is disposed of on return, before the two copies start.
    /// </summary>
    private static void ForgetSomeKeys(string folder, int round)
    {
        using var file = new SettingsFile(folder, new GameLog());
        var values = new Dictionary<string, object>(file.Load(), StringComparer.Ordinal);
        foreach (var key in values.Keys.Order(StringComparer.Ordinal).Where((_, i) => i % 7 == round % 7).ToList())
        {
            values.Remove(key);
        }

        // With nothing left to store, the folder is left as it is instead of getting a file
        // without values.
        if (values.Count > 0)
        {
            file.Write(values);
        }
    }

    /// <summary>
    /// Only a missing file gives null. Any other read error is thrown on and fails the test.
    /// </summary>
    private static byte[]? TryReadBytes(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Loads the bytes from a folder of their own, so that judging them does not open another
    /// SettingsFile on the folder the two copies compete for. The fresh log holds only this load's
    /// warnings.
    /// </summary>
    private static bool IsWhole(byte[] bytes)
    {
        using var folder = new TempFolder("glamoria-read-");
        File.WriteAllBytes(folder.File(SettingsFile.FileName), bytes);
        var log = new GameLog();
        using var file = new SettingsFile(folder.Path, log);
        return file.Load().Count > 0 && log.Warnings.Count == 0;
    }

    private static void AssertWhole(string folder)
    {
        // The pattern wants something between the two dots, so it finds leftover temporary files
        // of a save but not the link planted under the plain .tmp name.
        Assert.Empty(Directory.GetFileSystemEntries(folder, SettingsFile.FileName + ".*.tmp"));
        var log = new GameLog();
        using var file = new SettingsFile(folder, log);
        Assert.NotEmpty(file.Load());
        Assert.Empty(log.Warnings);
    }

    private static void SetMode(string path, UnixFileMode mode)
    {
        // File.SetUnixFileMode throws on Windows, so nothing is done there.
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, mode);
        }
    }

    /// <summary>
    /// Asks every 50 ms and fails the test once the limit has passed. The message speaks of saving
    /// because the callers wait for the settings file; a first copy that died early is noticed only
    /// at the limit.
    /// </summary>
    private static void WaitFor(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < GlamoriaProcess.Limit, "the first copy never saved");
            Thread.Sleep(50);
        }
    }
}
