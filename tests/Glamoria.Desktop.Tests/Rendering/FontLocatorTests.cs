/*
 * Checks how FontLocator.Find chooses a typeface file, with the given folder tried before the
 * system. Each test fills a temporary folder, passes it to Find with a fresh GameLog, and judges
 * the returned path, the logged warnings or the time taken. The files hold no real font data, so
 * only the choice is tested.
 */
using System.Diagnostics;
using Glamoria.Desktop.Rendering;
using Glamoria.Platform.Logging;

namespace Glamoria.Desktop.Tests.Rendering;

public class FontLocatorTests
{
    [Theory]
    [InlineData(false, "DejaVuSans.ttf")]
    [InlineData(true, "DejaVuSans-Bold.ttf")]
    public void The_typeface_a_release_carries_comes_first_in_each_weight(bool bold, string file)
    {
        using var folder = new TempFolder();
        // One byte is enough to be chosen here, while the zero-byte file of the "empty" case is
        // passed over.
        File.WriteAllBytes(folder.File("DejaVuSans.ttf"), [0]);
        File.WriteAllBytes(folder.File("DejaVuSans-Bold.ttf"), [0]);

        Assert.Equal(folder.File(file), FontLocator.Find(new GameLog(), bold, folder.Path));
    }

    [Fact]
    public void Without_a_carried_typeface_the_system_one_is_looked_for()
    {
        using var folder = new TempFolder();

        var found = FontLocator.Find(new GameLog(), bold: false, folder.Path);

        // A null result passes too, as on a machine with no system typeface; only a path inside
        // the folder fails.
        Assert.False(found?.StartsWith(folder.Path, StringComparison.Ordinal) ?? false);
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("link to /dev/zero")]
    [InlineData("empty")]
    public void A_carried_typeface_that_cannot_be_read_whole_is_passed_over_with_a_warning(string kind)
    {
        using var folder = new TempFolder();
        var carried = folder.File("DejaVuSans.ttf");
        switch (kind)
        {
            case "fifo":
                // Nothing ever writes to this fifo, so a plain open for reading would block.
                using (var mkfifo = Process.Start("mkfifo", carried))
                {
                    mkfifo.WaitForExit();
                }

                break;
            case "empty":
                File.WriteAllBytes(carried, []);
                break;
            default:
                File.CreateSymbolicLink(carried, "/dev/zero");
                break;
        }

        var log = new GameLog();

        Assert.NotEqual(carried, FontLocator.Find(log, bold: false, folder.Path));
        Assert.Contains(log.Warnings, w => w.Message.StartsWith($"The typeface file {carried} is passed over", StringComparison.Ordinal));
    }

    [Fact]
    public void A_fontconfig_that_never_answers_is_given_up_on_after_its_time_limit()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var folder = new TempFolder();
        var slow = folder.File("fc-match");
        // After printing a path, exec turns the shell into sleep, which holds the output pipe open
        // for 120 s. Ending within 30 s therefore proves that Find stopped waiting.
        File.WriteAllText(slow, "#!/bin/sh\nprintf /usr/share/fonts/x\nexec sleep 120\n");
        File.SetUnixFileMode(slow, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var clock = Stopwatch.StartNew();

        FontLocator.Find(new GameLog(), bold: false, folder.Path, slow);

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), $"the start waited {clock.Elapsed.TotalSeconds:0} s for fontconfig");
    }
}
