using System.Numerics;
using BenchmarkDotNet.Attributes;
using Glamoria.KitDemo;
using Glamoria.Platform;
using Glamoria.Platform.Rendering;

namespace Glamoria.Benchmarks.UI;

/// <summary>
/// Building the draw list of the kit's bench scene (600 sprites, 40 labels, 4 clipped scroll views).
/// Target: well under 1 ms and no allocation per frame once warm.
/// </summary>
[MemoryDiagnoser]
public class DrawListBenchmarks
{
    private Engine _engine = null!;
    private DrawListBuilder _builder = null!;
    private SceneObject _root = null!;

    [GlobalSetup]
    public void Setup()
    {
        _engine = new Engine(new EngineOptions { Settings = new Glamoria.Platform.Settings.StoredSettings(null, new Glamoria.Platform.Logging.GameLog()), Seed = 1 });
        KitBenchScene.Register(_engine);
        _engine.Scenes.LoadNow(KitBenchScene.Name);
        _engine.RunFrame(1f / 60f);
        _builder = new DrawListBuilder(_engine);
        _builder.Build();
        _root = _engine.FindObject("BenchRoot")!;
    }

    /// <summary>A steady frame: nothing moved since the last build.</summary>
    [Benchmark]
    public int BuildDrawList() => _builder.Build().Items.Count;

    /// <summary>A frame in which every transform changed: world matrices are made again.</summary>
    [Benchmark]
    public int BuildDrawListAfterMovingEverything()
    {
        _root.LocalPosition = _root.LocalPosition.X > 0f ? Vector3.Zero : Vector3.UnitX;
        return _builder.Build().Items.Count;
    }
}
