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
}
