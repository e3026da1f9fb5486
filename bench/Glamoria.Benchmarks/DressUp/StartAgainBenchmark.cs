using BenchmarkDotNet.Attributes;
using Glamoria.DressUp;
using Glamoria.Menus;
using Glamoria.Platform.Hosting;
using Glamoria.Shell;

namespace Glamoria.Benchmarks.DressUp;

/// <summary>
/// "Start again" on the closing screen to a main menu that takes clicks, headless: the reload of "MainScene",
/// its duplicate managers with their catalogue set, the new controller and the main menu's first frame
/// (target 250 ms). Managed memory after ten restarts should stay within 5 % of that after one.
/// </summary>
[MemoryDiagnoser]
public class StartAgainBenchmark
{
    private HeadlessHost _host = null!;
    private DressUpPanel _panel = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = DressUpGameSetup.AtDressUp();
        _panel = _host.Engine.FindComponent<DressUpPanel>()!;
        _panel.NextButton();
        StartAgain();
        var afterOne = Settled();
        for (var i = 0; i < 9; i++)
        {
            ToClosingScreen();
            StartAgain();
        }

        var afterTen = Settled();
        Console.WriteLine($"// Managed memory after one restart {afterOne / 1024} KiB, after ten {afterTen / 1024} KiB ({100.0 * (afterTen - afterOne) / afterOne:F1} %).");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [IterationSetup]
    public void ToClosingScreen()
    {
        _panel = DressUpGameSetup.OpenDressUp(_host);
        _panel.NextButton();
    }

    [Benchmark]
    public void StartAgain()
    {
        _panel.FinalPanelButtonClick(_panel.SceneObject.GetComponentsInChildren<Platform.UI.Button>(includeInactive: true)
            .First(b => b.SceneObject.Name == "moreGameButton").SceneObject);
        _host.RunFrame();
        for (var frame = 0; frame < 10 && _host.Engine.FindComponent<MainMenuPanel>() is null; frame++)
        {
            _host.RunFrame();
        }

        // One more frame: the menu's own first-frame step has run and its buttons answer.
        _host.RunFrame();
    }

    private static long Settled()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
