using Glamoria.Desktop.Tests.Robustness;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;

namespace Glamoria.Desktop.Tests.Hosting;

public class HeadlessRunTests
{
    [Fact]
    public void A_headless_script_runs_the_scene_without_a_display()
    {
        using var folder = new TempFolder();
        var script = folder.Script("wait 2.5", "key Escape");

        var (code, _, error) = GlamoriaProcess.Run(null, "--headless", "--script", script);

        Assert.True(code == 0, error);
    }

    [Fact]
    public void A_screenshot_without_the_window_is_painted_in_software()
    {
        using var folder = new TempFolder();
        var shot = folder.File("x.png");
        var script = folder.Script("wait 0.5", $"screenshot {shot}");

        var (code, _, error) = GlamoriaProcess.Run(null, "--headless", "--script", script);

        Assert.True(code == 0, error);
        Assert.True(new FileInfo(shot).Length > 1000);
    }

    [Fact]
    public void An_unknown_scene_names_the_scenes_there_are_and_exits_2()
    {
        var (code, _, error) = GlamoriaProcess.Run(null, "--headless", "--scene", "nowhere");

        Assert.Equal(2, code);
        Assert.Contains("rendertest", error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void A_polite_kill_or_a_closed_terminal_ends_the_game_as_closing_it_does_with_the_settings_saved(string signal)
    {
        using var folder = new TempFolder();
        using var child = new GlamoriaChild(new Dictionary<string, string?>(), "--headless", "--settings-dir", folder.Path);
        using var file = new SettingsFile(folder.Path, new GameLog());
        for (var i = 0; i < 300 && !File.Exists(file.FilePath); i++)
        {
            Thread.Sleep(50);
        }

        child.Terminate(signal);
        var (code, _, error) = child.Wait(GlamoriaProcess.Limit);

        Assert.True(code == 0, $"exit code {code}: {error}");
        Assert.NotEmpty(file.Load());
    }
}
