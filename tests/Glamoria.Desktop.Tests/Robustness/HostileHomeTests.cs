using Glamoria.Desktop.Tests.Hosting;

namespace Glamoria.Desktop.Tests.Robustness;

/// <summary>
/// No display, no sound device and a home folder where nothing can be written (no --settings-dir): the
/// headless game still plays, keeping its settings in memory with a warning.
/// </summary>
public class HostileHomeTests
{
    [SkippableTheory]
    [InlineData("read-only folder")]
    [InlineData("/proc")]
    public void The_game_plays_when_nothing_can_be_saved_in_the_home_folder(string home)
    {
        using var folder = new TempFolder();
        if (home == "read-only folder")
        {
            // /proc refuses root too, so that case runs everywhere.
            Skip.If(OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess, "root writes in a read-only folder all the same");
            home = Directory.CreateDirectory(folder.File("home")).FullName;
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(home, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            }
        }

        var script = folder.Script("wait 4", "click **/PrivacyMenu/AskGrownUp/PlayNow", "click **/MainMenu/PlayButton", "wait 3", "key Escape", "wait 1");
        var environment = new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = null, ["AUDIODEV"] = "/nonexistent" };
        using var child = new GlamoriaChild(environment, "--headless", "--script", script);

        var (code, output, error) = child.Wait(GlamoriaProcess.Limit);

        Assert.True(code == 0, output + error);
        Assert.DoesNotContain("glamoria error:", error, StringComparison.Ordinal);
        Assert.Contains("Stored settings could not be saved", error, StringComparison.Ordinal);
        if (!OperatingSystem.IsWindows() && home.StartsWith(folder.Path, StringComparison.Ordinal))
        {
            File.SetUnixFileMode(home, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }
}
