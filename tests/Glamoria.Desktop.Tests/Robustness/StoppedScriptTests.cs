using Glamoria.Desktop.Tests.Hosting;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;

namespace Glamoria.Desktop.Tests.Robustness;

/// <summary>A long headless script asked to stop: it ends at once, says where, saves, and does not pass.</summary>
public class StoppedScriptTests
{
    [Theory]
    [InlineData("TERM", 143)]
    [InlineData("HUP", 129)]
    public void A_signal_ends_a_long_script_with_the_signals_exit_code_and_the_settings_saved(string signal, int expected)
    {
        using var folder = new TempFolder();
        var script = folder.Script("wait 3.6", "click @PlayWithoutAnswer", "wait 36000");
        using var child = new GlamoriaChild(new Dictionary<string, string?>(), "--headless", "--settings-dir", folder.Path, "--script", script);
        using var file = new SettingsFile(folder.Path, new GameLog());
        for (var i = 0; i < 600 && !(File.Exists(file.FilePath) && file.Load().ContainsKey("glamoria.privacyCardPlayedOn")); i++)
        {
            Thread.Sleep(50);
        }

        child.Terminate(signal);
        var (code, output, error) = child.Wait(GlamoriaProcess.Limit);

        Assert.True(code == expected, $"exit code {code}: {output} {error}");
        Assert.Contains("line 3: wait 36000: stopped during this step", output, StringComparison.Ordinal);
        Assert.True(file.Load().Count > 100, "the settings were not saved whole");
    }
}
