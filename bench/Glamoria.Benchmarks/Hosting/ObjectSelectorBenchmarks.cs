using BenchmarkDotNet.Attributes;
using Glamoria.Platform;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;

namespace Glamoria.Benchmarks.Hosting;

/// <summary>
/// A script's selector against a chain of 30 objects, with many "**" that find nothing: the worst case
/// for a matcher that tries every way of sharing the names among the stars.
/// </summary>
[MemoryDiagnoser]
public class ObjectSelectorBenchmarks
{
    private Engine _engine = null!;
    private ObjectSelector _selector = null!;

    [Params(1, 14, 40)]
    public int Stars { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var log = new GameLog();
        _engine = new Engine(new EngineOptions { Log = log, Settings = new StoredSettings(null, log), Seed = 1 });
        var node = _engine.CreateObject("Level0");
        for (var level = 1; level < 30; level++)
        {
            node = _engine.CreateObject($"Level{level}", node);
        }

        _selector = ObjectSelector.Parse(string.Join('/', Enumerable.Repeat("**", Stars)) + "/Nowhere");
    }

    [Benchmark]
    public int MatchNothing() => _selector.Match(_engine.AllObjects()).Count;
}
