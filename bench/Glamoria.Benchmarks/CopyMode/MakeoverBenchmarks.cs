using BenchmarkDotNet.Attributes;
using Glamoria.Ads;
using Glamoria.Art;
using Glamoria.CopyMode;
using Glamoria.Makeover;
using Glamoria.Platform;
using Glamoria.Platform.Ads;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Physics;
using Glamoria.Platform.Rendering;
using Glamoria.Platform.Settings;
using Glamoria.Scenes;
using Glamoria.Shell;
using Glamoria.Styling;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Benchmarks.CopyMode;

/// <summary>
/// The make-over panel headless in the real "MainScene". A lipstick click: the press and release go
/// through hit-testing, the panel draws and records the choice, and the next frame builds the draw list
/// with the new lips (target: median 0.5 ms, 8 KB). Showing the panel afresh: a new copy of its template
/// up to the end of its first frame (target 20 ms).
/// </summary>
[MemoryDiagnoser]
#pragma warning disable CA1063 // BenchmarkDotNet needs the class unsealed; its cleanup is the whole disposal.
public class MakeoverBenchmarks : IDisposable
{
    private HeadlessHost _host = null!;
    private DrawListBuilder _drawing = null!;
    private Vector2[] _lipsticks = [];
    private int _next;
    private Game_Play _panel = null!;
    private SceneObject[] _lipstickObjects = [];

    [GlobalSetup]
    public void Setup()
    {
        // A player past the privacy question, on an ad network with nothing to show.
        var settings = new StoredSettings(null, new GameLog());
        settings.SetInt(AdManager.ConsentKey, 2);
        _host = new HeadlessHost(new EngineOptions { Settings = settings, AssetSources = [new ProceduralArt()], Seed = 1 });
        ((HouseAdNetwork)_host.Engine.Ads!).FailLoads(AdFailurePlan.AllLoads);
        GlamoriaScenes.Register(_host.Engine);
        _host.LoadScene(GlamoriaScenes.MainSceneName);
        _host.RunFrames(2);
        Controller.PushPanel(GameState.SelectionScene);
        Controller.PushPanel(GameState.GamePlay);
        _host.RunFrames(2);
        _host.Click("Camera/GamePlay/UIPanel/Categories/6");
        _host.RunFrames(2);
        _lipsticks = [.. new[] { "3", "4" }.Select(key =>
            PointerGestures.ScreenCentre(_host.Engine, _host.Find($"**/lipsscrollview/View/Grid/{key}").GetComponent<TriggerArea>()!))];
        _drawing = new DrawListBuilder(_host.Engine);
        _panel = Game_Play.Instance!;
        _lipstickObjects = [_host.Find("**/lipsscrollview/View/Grid/3"), _host.Find("**/lipsscrollview/View/Grid/4")];
        for (var i = 0; i < 20; i++)
        {
            LipstickClickToRedrawnGirl();
        }
    }

    [GlobalCleanup]
    public void Dispose()
    {
        _host?.Dispose();
        GC.SuppressFinalize(this);
    }

    private static GameNavigationController Controller => GameNavigationController.Instance!;

    /// <summary>Two lipsticks in turn, so every click changes the girl.</summary>
    [Benchmark]
    public DrawList LipstickClickToRedrawnGirl()
    {
        var point = _lipsticks[_next];
        _next = 1 - _next;
        _host.Press(point);
        _host.Release(point);
        _host.RunFrame();
        return _drawing.Build();
    }

    /// <summary>The same three frames and draw list with nothing pressed: what the scene costs at rest.</summary>
    [Benchmark(Baseline = true)]
    public DrawList IdleFramesToDrawnGirl()
    {
        _host.RunFrame();
        _host.RunFrame();
        _host.RunFrame();
        return _drawing.Build();
    }

    /// <summary>The lipstick handler on its own: lookup, lock read, picture, record, click sound and sparkle.</summary>
    [Benchmark]
    public void LipstickHandlerAlone() => _panel.onClickLips(_lipstickObjects[_next = 1 - _next]);

    [Benchmark]
    public Game_Play ShowThePanelAfresh()
    {
        Controller.PopMenu();
        Controller.PushPanel(GameState.GamePlay);
        _host.RunFrame();
        return Game_Play.Instance!;
    }
}
