using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Glamoria.Ads;
using Glamoria.Art;
using Glamoria.Menus;
using Glamoria.Platform;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;
using Glamoria.Scenes;
using Glamoria.Shell;

namespace Glamoria.Benchmarks.Shell;

/// <summary>
/// From nothing to a main menu that takes clicks, headless: the engine and the art source are made, the
/// first scene loads, its bar fills (200 simulated frames) and "MainScene" starts with its catalogue set,
/// until the main menu has had its first frame. The target is 300 ms from process start: the cold job runs
/// each launch in a new process, JIT included; the default job gives the steady cost.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.ColdStart, launchCount: 10, warmupCount: 0, iterationCount: 1, id: "Cold")]
[SimpleJob(id: "Warm")]
public class StartToMainMenuBenchmark
{
    private const int FrameLimit = 600;

    [Benchmark]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Benchmarks are instance methods.")]
    public int StartToInteractiveMainMenu()
    {
        using var host = new HeadlessHost(new EngineOptions
        {
            Settings = new StoredSettings(null, new GameLog()),
            AssetSources = [new ProceduralArt()],
            Seed = 1,
        });
        GlamoriaScenes.Register(host.Engine);
        host.LoadScene(GlamoriaScenes.FirstScene);
        for (var frame = 1; frame <= FrameLimit; frame++)
        {
            host.RunFrame();
            if (host.Engine.FindComponent<MainMenuPanel>() is not null)
            {
                // One more frame: the menu's own first-frame step has run and its buttons answer.
                host.RunFrame();
                return frame + 1;
            }
        }

        throw new InvalidOperationException($"The main menu did not show within {FrameLimit} frames.");
    }
}
