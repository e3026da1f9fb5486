using System.Diagnostics;
using Glamoria.Desktop.Tests.Hosting;

namespace Glamoria.Desktop.Tests.Robustness;

/// <summary>
/// The real game taking a photo on a disk with no room for it (a small file system of its own, mounted for
/// the game alone): a warning, no file left behind, and the album still shows no broken photo.
/// </summary>
public class FullDiskPhotoTests
{
    [SkippableFact]
    public void A_photo_that_does_not_fit_leaves_no_file_and_the_album_stays_empty()
    {
        using var folder = new TempFolder();
        var pictures = Directory.CreateDirectory(folder.File("pictures")).FullName;
        var script = folder.Script(
            "wait 4",
            "click **/PrivacyMenu/Agree",
            "click @PlayButtonClicked",
            "click @onClickFreeMode",
            "wait 5.2",
            "click Camera/GamePlay/Nextbtn",
            "click **/DressUp/Camera/CameraButton",
            "click **/DressUp/HomeButton",
            "click **/AlbumButton",
            "wait 1",
            "expect active **/Album/EmptyNote");
        var game = Path.Combine(AppContext.BaseDirectory, "glamoria.dll");

        // 64 KB holds no photo; the mount lives in a namespace of the game's own and ends with it.
        Skip.IfNot(File.Exists("/usr/bin/unshare") || File.Exists("/bin/unshare"), "unshare is not installed");
        var (code, output, error) = Run(
            "unshare", "-rm", "sh", "-c",
            $"mount -t tmpfs -o size=64k tmpfs '{pictures}' || exit 99; dotnet '{game}' --headless --settings-dir '{folder.Path}' --script '{script}'; code=$?; ls -A '{pictures}'; exit $code");
        Skip.If(code == 99 || error.Contains("unshare:", StringComparison.Ordinal), $"no file system of its own can be mounted here: {error}");

        Assert.True(code == 0, $"exit code {code}: {output}{error}");
        Assert.Contains("PhotoCamera: could not save the photo", error, StringComparison.Ordinal);
        Assert.DoesNotContain(".png", output, StringComparison.Ordinal);
    }

    private static (int Code, string Output, string Error) Run(string file, params string[] args)
    {
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in args)
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment.Remove("DISPLAY");
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(GlamoriaProcess.Limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the game did not finish");
        }

        process.WaitForExit();
        return (process.ExitCode, output.Result, error.Result);
    }
}
