using BenchmarkDotNet.Attributes;
using Glamoria.Catalogue;
using Glamoria.Platform;

namespace Glamoria.Benchmarks.Catalogue;

/// <summary>Building the nineteen catalogues at start-up, lock writes included; the target is 2 ms.</summary>
[MemoryDiagnoser]
public class CatalogueSetBenchmark
{
    private Engine _engine = null!;

    [GlobalSetup]
    public void Setup() => _engine = new Engine(new EngineOptions { Settings = new Glamoria.Platform.Settings.StoredSettings(null, new Glamoria.Platform.Logging.GameLog()) });

    [Benchmark]
    public CatalogueSet BuildCatalogueSet()
    {
        _engine.MakeCurrent();
        return CatalogueSet.Build();
    }
}
