using System.Diagnostics;
using Glamoria.Desktop.Tests.Hosting;

namespace Glamoria.Desktop.Tests.Robustness;

/// <summary>
/// The real game on a disk with no room (a small file system of its own, mounted for the game alone): a
/// photo that does not fit leaves a warning and no file, and a log that cannot be written ends nothing.
/// </summary>
public class FullDiskTests
{
    [SkippableFact]
    public void A_photo_that_does_not_fit_leaves_no_file_and_the_album_stays_empty()
    {
        using var folder = new TempFolder();
        var pictures = Directory.CreateDirectory(folder.File("pictures")).FullName;
        var script = folder.Script(
            "wait 4",
            "click **/PrivacyMenu/AskGrownUp/PlayNow",
            "click @PlayButtonClicked",
            "click @onClickFreeMode",
            "wait 5.2",
            "click Camera/GamePlay/Nextbtn",
            "click **/DressUp/Camera/CameraButton",
            "click **/DressUp/HomeButton",
            "click **/AlbumButton",
            "wait 1",
            "expect active **/Album/EmptyNote");

        // 64 KB holds no photo.
        var (code, output, error) = RunOnSmallDisk(pictures, $"{Game} --headless --settings-dir '{folder.Path}' --script '{script}'; code=$?; ls -A '{pictures}'; exit $code");

        Assert.True(code == 0, $"exit code {code}: {output}{error}");
        Assert.Contains("PhotoCamera: could not save the photo", error, StringComparison.Ordinal);
        Assert.DoesNotContain(".png", output, StringComparison.Ordinal);
    }

    [SkippableFact]
    public void A_script_that_passed_on_a_full_disk_exits_as_passed_though_its_log_could_not_be_written()
    {
        using var folder = new TempFolder();
        var data = Directory.CreateDirectory(folder.File("data")).FullName;
        var script = folder.Script("wait 4", "click **/PrivacyMenu/AskGrownUp/PlayNow", "wait 1");

        // The disk is full before the game starts: its log file opens, and every line and the last save fail.
        var (code, output, error) = RunOnSmallDisk(
            data, $"dd if=/dev/zero of='{data}/filler' bs=4k 2>/dev/null; {Game} --headless --settings-dir '{data}' --script '{script}'");

        Assert.True(code == 0, $"exit code {code}: {output}{error}");
        Assert.Contains("passed", output, StringComparison.Ordinal);
        Assert.DoesNotContain("Unhandled exception", error, StringComparison.Ordinal);
    }

    [SkippableFact]
    public void Contact_sheets_that_do_not_fit_leave_no_empty_or_cut_picture()
    {
        using var folder = new TempFolder();
        var sheets = Directory.CreateDirectory(folder.File("sheets")).FullName;

        // Every file left must end as a PNG file ends: with the end chunk's checksum.
        var (code, output, error) = RunOnSmallDisk(
            sheets,
            $"{Game} --art-sheet '{sheets}'; code=$?; "
            + $"find '{sheets}' -type f | while read -r f; do tail -c 4 \"$f\" | od -An -tx1 | grep -q 'ae 42 60 82' || echo \"cut: $f\"; done; exit $code");

        Assert.True(code == 1, $"exit code {code}: {output}{error}");
        Assert.Contains("Cannot write art sheets", error, StringComparison.Ordinal);
        Assert.DoesNotContain("cut: ", output, StringComparison.Ordinal);
    }

    private static string Game => $"dotnet '{Path.Combine(AppContext.BaseDirectory, "glamoria.dll")}'";

    /// <summary>
    /// Mounts a 64 KB file system on <paramref name="folder"/> and runs <paramref name="shell"/>; the mount lives
    /// in a namespace of the game's own and ends with it. Skips where no such mount is allowed.
    /// </summary>
    private static (int Code, string Output, string Error) RunOnSmallDisk(string folder, string shell)
    {
        Skip.IfNot(File.Exists("/usr/bin/unshare") || File.Exists("/bin/unshare"), "unshare is not installed");
        var result = Run("unshare", "-rm", "sh", "-c", $"mount -t tmpfs -o size=64k tmpfs '{folder}' || exit 99; {shell}");
        Skip.If(result.Code == 99 || result.Error.Contains("unshare:", StringComparison.Ordinal), $"no file system of its own can be mounted here: {result.Error}");
        return result;
    }

    private static (int Code, string Output, string Error) Run(string file, params string[] args)
    {
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in args)
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment.Remove("DISPLAY");
        return GlamoriaProcess.Collect(start, "the game");
    }
}
