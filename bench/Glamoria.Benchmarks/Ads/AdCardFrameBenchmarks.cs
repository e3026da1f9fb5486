using BenchmarkDotNet.Attributes;
using Glamoria.Ads;
using Glamoria.Art;
using Glamoria.CopyMode;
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

namespace Glamoria.Benchmarks.Ads;

/// <summary>
/// The frames that open and close an advertisement card, against a frame at rest, each with its draw list:
/// headless in the real "MainScene" on the make-over with the padlocked end of the lipsticks in view and the
/// banner up (target: an opening or closing frame at most 2 × the frame at rest). The house network runs
/// on game time and lets its cards close at once, so every iteration opens or closes one card.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
#pragma warning disable CA1063 // BenchmarkDotNet needs the class unsealed; its cleanup is the whole disposal.
public class AdCardFrameBenchmarks : IDisposable
{
    private HeadlessHost _host = null!;
    private HouseAdNetwork _network = null!;
    private DrawListBuilder _drawing = null!;
    private AdManager _ads = null!;
    private Vector2 _closePoint;

    [GlobalSetup]
    public void Setup()
    {
        var log = new GameLog();
        var settings = new StoredSettings(null, log);
        settings.SetInt(AdManager.ConsentKey, 2);
        _network = new HouseAdNetwork(new HouseAdOptions { Clock = AdClockMode.Pumped, LoadSeconds = 0.05, CloseAfterSeconds = 0 }, log);
        _host = new HeadlessHost(new EngineOptions { Settings = settings, Log = log, AdNetwork = _network, AssetSources = [new ProceduralArt()], Seed = 1 });
        _network.PumpEveryFrame(_host.Engine);

        // Unpaced, as a deployment with "interstitialMinimumSeconds": 0 is: the card shows at every call.
        Deployment.Current = Deployment.Defaults with { InterstitialMinimumSeconds = 0 };
        GlamoriaScenes.Register(_host.Engine);
        _host.LoadScene(GlamoriaScenes.MainSceneName);
        _host.RunFrames(2);
        var navigation = GameNavigationController.Instance!;
        navigation.PushPanel(GameState.SelectionScene);
        navigation.PushPanel(GameState.GamePlay);
        _host.RunFrames(2);
        _host.Click("Camera/GamePlay/UIPanel/Categories/6");
        for (var page = 0; page < 8; page++)
        {
            _host.Click("**/lipsscrollview/NextArrow");
        }

        _host.Wait(1.5);
        _ads = AdManager.Instance!;
        _drawing = new DrawListBuilder(_host.Engine);
        CardUp();
        var close = _host.Find("AdOverlay/Card/Close");
        _closePoint = PointerGestures.ScreenCentre(_host.Engine, close.GetComponent<TriggerArea>()!);
        CloseTheCard();
        for (var i = 0; i < 10; i++)
        {
            CardUp();
            CloseTheCard();
        }
    }

    [GlobalCleanup]
    public void Dispose()
    {
        _host?.Dispose();
        _network?.Dispose();
        GC.SuppressFinalize(this);
    }

    [IterationSetup(Target = nameof(FrameThatOpensTheCard))]
    public void InterstitialLoaded()
    {
        if (AdOverlay.Ensure(_host.Engine).CardView!.IsShown)
        {
            CloseTheCard();
        }

        for (var frame = 0; frame < 30 && _ads.interstitial is not { IsLoaded: true }; frame++)
        {
            _host.RunFrame();
        }
    }

    [IterationSetup(Target = nameof(FrameThatClosesTheCard))]
    public void CardUp()
    {
        InterstitialLoaded();
        FrameThatOpensTheCard();
    }

    [Benchmark(Baseline = true)]
    public DrawList FrameAtRest()
    {
        _host.RunFrame();
        return _drawing.Build();
    }

    /// <summary>The show, as a button's click calls it, and the frame that puts the card up.</summary>
    [Benchmark]
    public DrawList FrameThatOpensTheCard()
    {
        _ads.ShowInterstitiol();
        _host.RunFrame();
        return _network.Card is not null && AdOverlay.Ensure(_host.Engine).CardView!.IsShown
            ? _drawing.Build()
            : throw new InvalidOperationException("No card came up.");
    }

    /// <summary>The close button pressed and released through hit-testing, and the frame that takes the card down.</summary>
    [Benchmark]
    public DrawList FrameThatClosesTheCard() => CloseTheCard();

    private DrawList CloseTheCard()
    {
        _host.Press(_closePoint);
        _host.Release(_closePoint);
        _host.RunFrame();
        if (AdOverlay.Ensure(_host.Engine).CardView!.IsShown)
        {
            throw new InvalidOperationException("The close button left the card up.");
        }

        return _drawing.Build();
    }
}
