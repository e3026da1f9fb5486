using BenchmarkDotNet.Attributes;
using Glamoria.Art;

namespace Glamoria.Benchmarks.Art;

/// <summary>
/// Drawing cost of the procedural art. Targets: every picture in at most 1.5 s (parallel), the first
/// screen's pictures in at most 100 ms, all decoded pictures together at most 256 MB.
/// </summary>
[MemoryDiagnoser]
public class ArtBenchmarks
{
    /// <summary>What the loading screen and the main menu show first.</summary>
    private static readonly string[] FirstScreen =
    [
        "ui/bg_menu", "ui/logo", "ui/loading_frame", "ui/loading_fill", "ui/button_pink", "ui/button_blue", "ui/button_green",
        "ui/button_round", "ui/icon_play", "ui/icon_rate", "ui/icon_more", "ui/icon_shop", "ui/button_sound", "ui/button_mute",
        "newdata/Menu/btn  (1)", "icon", "fx/sparkle", "ads/banner",
    ];

    private readonly ProceduralArt _art = new();
    private string[] _all = [];

    [GlobalSetup]
    public void Setup()
    {
        _all = [.. _art.PicturePaths];
        Console.WriteLine($"// Decoded bytes of all {_all.Length} pictures: {TotalDecodedBytes() / (1024.0 * 1024.0):F1} MiB");
    }

    [Benchmark]
    public long DrawEveryPictureInParallel()
    {
        long bytes = 0;
        Parallel.ForEach(_all, p =>
        {
            var picture = _art.LoadPicture(p)!;
            Interlocked.Add(ref bytes, picture.Pixels.LongLength);
        });
        return bytes;
    }

    [Benchmark]
    public long DrawFirstScreenInParallel()
    {
        long bytes = 0;
        Parallel.ForEach(FirstScreen, p => Interlocked.Add(ref bytes, _art.LoadPicture(p)!.Pixels.LongLength));
        return bytes;
    }

    [Benchmark]
    public long TotalDecodedBytes()
    {
        long bytes = 0;
        Parallel.ForEach(_all, p =>
        {
            var picture = _art.LoadPicture(p)!;
            Interlocked.Add(ref bytes, (long)picture.Width * picture.Height * 4);
        });
        return bytes;
    }

    [Benchmark]
    public int SynthesiseEverySound() => _art.SoundPaths.Sum(p => _art.LoadSound(p)!.Samples.Length);
}
