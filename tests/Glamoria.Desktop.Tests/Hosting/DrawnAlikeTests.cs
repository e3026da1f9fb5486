using System.Text.Json.Nodes;

namespace Glamoria.Desktop.Tests.Hosting;

/// <summary>Headless runs draw each frame's list as the window does, so what they test is what the window shows.</summary>
public sealed class DrawnAlikeTests : IClassFixture<XvfbDisplay>
{
    private readonly XvfbDisplay _x;

    public DrawnAlikeTests(XvfbDisplay x)
    {
        _x = x;
    }

    [SkippableFact]
    public void One_script_in_the_window_and_headless_draws_the_same_items_in_the_same_order()
    {
        Skip.If(_x.Display is null, _x.SkipReason);
        var window = Drawn(_x.Display, []);
        var headless = Drawn(null, ["--headless"]);

        Assert.True(window.Count > 10, $"the window drew only {window.Count} items");
        Assert.Equal(window, headless);
    }

    private static List<string> Drawn(string? display, string[] mode)
    {
        using var folder = new TempFolder();
        var dump = folder.File("dump.json");
        // The main menu under the privacy question: past the loading screen, which waits on the pictures in real time.
        var script = folder.Script("wait 5", $"dump {dump}");
        var (code, _, error) = GlamoriaProcess.Run(display, [.. mode, "--settings-dir", folder.Path, "--seed", "3", "--ads-fail", "all", "--script", script]);
        Assert.True(code == 0, error);
        return [.. JsonNode.Parse(File.ReadAllText(dump))!["drawn"]!.AsArray().Select(item => item!.GetValue<string>())];
    }
}
