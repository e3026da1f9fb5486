/*
 * Runs the built game with no display, each test in a temp folder of its own that holds its script
 * and output. The tests judge a run by its exit code and by the files or text it leaves, and show
 * the error stream when the code is wrong.
 */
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
    public void A_screenshot_without_the_window_is_painted_in_software_into_the_data_folder()
    {
        using var folder = new TempFolder();
        var script = folder.Script("wait 0.5", "screenshot shots/x.png");

        var (code, _, error) = GlamoriaProcess.Run(null, "--headless", "--settings-dir", folder.Path, "--script", script);

        Assert.True(code == 0, error);
        // The relative screenshot path lands under the settings folder. Length throws if the file
        // is missing, and the limit rules out an empty picture.
        Assert.True(new FileInfo(folder.File("shots/x.png")).Length > 1000);
    }

    [Fact]
    [Trait("Category", "Long")]
    public void The_art_sheets_say_how_many_were_written_and_where()
    {
        using var folder = new TempFolder();

        var (code, output, error) = GlamoriaProcess.Run(null, "--art-sheet", folder.File("sheets"));

        Assert.True(code == 0, error);
        // The expected number is counted from the folder, so the message must agree with the files
        // really written.
        var count = Directory.GetFiles(folder.File("sheets"), "*.png").Length;
        Assert.Contains($"Wrote {count} contact sheets to {folder.File("sheets")}", output, StringComparison.Ordinal);
    }

    [Fact]
    public void An_unknown_scene_names_the_scenes_there_are_and_exits_2()
    {
        using var folder = new TempFolder();
        var script = folder.Script("wait 0.1");

        var (code, _, error) = GlamoriaProcess.Run(null, "--headless", "--scene", "nowhere", "--script", script);

        Assert.Equal(2, code);
        // The command line does not name rendertest, so it can only come from the list of scenes.
        Assert.Contains("rendertest", error, StringComparison.Ordinal);
    }
}
