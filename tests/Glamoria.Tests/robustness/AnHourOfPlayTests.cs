using Glamoria.Platform;
using Glamoria.Platform.Hosting.RandomPlay;
using Xunit.Abstractions;

namespace Glamoria.Tests.Robustness;

/// <summary>
/// An hour of random play on one game, sampled every simulated minute: the managed heap after a full
/// collection (without the pictures and sounds the asset library has made, which it keeps by design and
/// which are bounded by the art) and the scene objects alive. Panel copies, tweens, delayed calls and
/// sounds must be released, so neither may grow once the first minutes have visited the screens.
/// </summary>
public sealed class AnHourOfPlayTests
{
    private const int FramesPerMinute = 60 * 60;
    private const int Minutes = 60;

    private readonly ITestOutputHelper _output;

    public AnHourOfPlayTests(ITestOutputHelper output)
    {
        _output = output;
    }

    [Fact]
    [Trait("Category", "Long")]
    public void An_hour_of_random_play_keeps_memory_and_objects_level()
    {
        var samples = new List<Sample>();
        var outcome = new RandomPlayer(GameFixture.Start().RandomPlay()).PlayWhile(seed: 31, (_, frames, engine) =>
        {
            if (frames >= (samples.Count + 1L) * FramesPerMinute)
            {
                samples.Add(Sample.Take(engine, samples.Count + 1));
            }

            return samples.Count < Minutes;
        });

        _output.WriteLine(outcome.ToString());
        foreach (var sample in samples)
        {
            _output.WriteLine(sample.ToString());
        }

        Assert.True(outcome.Passed, outcome.ToString());

        // What a screen holds differs from screen to screen, so the highest of the last ten minutes is held
        // against the highest of the ten after the first: a leak climbs, a screen change does not. The heap
        // also carries a little bookkeeping per picture made (about 2 MB per 100 MB of pixels), so it may
        // rise that much while the picture cache fills; a leaked panel copy costs far more, hundreds of times.
        var early = samples.Skip(1).Take(10).ToList();
        var late = samples.TakeLast(10).ToList();
        var heapLimit = early.Max(s => s.HeapBytes) * 1.25 + (2 << 20);
        Assert.True(late.Max(s => s.HeapBytes) <= heapLimit, $"the heap grew: {string.Join(", ", samples)}");
        Assert.True(late.Max(s => s.Objects) <= early.Max(s => s.Objects) * 1.10, $"scene objects grew: {string.Join(", ", samples)}");
    }

    private sealed record Sample(int Minute, long HeapBytes, long AssetBytes, int Objects)
    {
        public static Sample Take(Engine engine, int minute)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            var assets = engine.Assets.LoadedPictureBytes + engine.Assets.LoadedSoundBytes;
            var heap = GC.GetTotalMemory(forceFullCollection: true) - assets;
            return new Sample(minute, heap, assets, engine.AllObjects().Count());
        }

        public override string ToString() => $"min {Minute}: heap {HeapBytes / 1e6:0.0} MB + assets {AssetBytes / 1e6:0.0} MB, {Objects} objects";
    }
}
