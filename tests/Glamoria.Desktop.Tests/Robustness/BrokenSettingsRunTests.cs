/*
 * Starts the game headless on a settings.json that is empty, not JSON or a directory, then
 * inspects the exit code, standard error and the folder left behind. Each case must end the same
 * way, so the assertions are shared.
 */
using Glamoria.Desktop.Tests.Hosting;

namespace Glamoria.Desktop.Tests.Robustness;

/// <summary>The real executable on a broken settings file: one warning on standard error, the file kept aside, a normal run.</summary>
public class BrokenSettingsRunTests
{
    [Theory]
    [InlineData("empty")]
    [InlineData("not json")]
    [InlineData("directory")]
    public void A_broken_file_is_one_warning_and_the_run_goes_on(string kind)
    {
        using var folder = new TempFolder();
        var path = folder.File("settings.json");
        switch (kind)
        {
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            case "not json":
                File.WriteAllText(path, "sound = on");
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }

        var script = folder.Script("wait 4");

        var (code, output, error) = GlamoriaProcess.Run(null, "--headless", "--settings-dir", folder.Path, "--script", script);

        Assert.True(code == 0, output + error);
        // Single fails on no warning as well as on a second one, so a repeated complaint is
        // caught.
        var warning = Assert.Single(error.Split('\n'), line => line.StartsWith("glamoria warning:", StringComparison.Ordinal));
        Assert.Contains("cannot be read", warning, StringComparison.Ordinal);
        Assert.Single(Directory.GetFileSystemEntries(folder.Path, "settings.json.broken-*"));
        // File.Exists is false for a directory, so in that case this also proves the directory was
        // moved out of the way before saving.
        Assert.True(File.Exists(path), "the run saved a new settings file");
    }
}
