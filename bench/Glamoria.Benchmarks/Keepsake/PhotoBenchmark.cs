using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Glamoria.Art.Rendering;
using Glamoria.Platform.Hosting;

namespace Glamoria.Benchmarks.Keepsake;

/// <summary>
/// A photo on the dress-up panel, from the press on the camera button (through hit-testing) to the 1024 px
/// PNG file written: target at most 150 ms.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, warmupCount: 2, iterationCount: 15)]
public class PhotoBenchmark : IDisposable
{
    private SoftwareFramePainter _painter = null!;
    private readonly string _folder = Directory.CreateTempSubdirectory("glamoria-bench-photo").FullName;
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _painter = new SoftwareFramePainter();
        _host = KeepsakeGameSetup.AtDressUp(_painter, _folder);
    }

    [GlobalCleanup]
    public void Dispose()
    {
        _host.Dispose();
        _painter.Dispose();
        Directory.Delete(_folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    [IterationCleanup]
    public void RemovePhotos()
    {
        foreach (var photo in Directory.EnumerateFiles(Path.Combine(_folder, "pictures")))
        {
            File.Delete(photo);
        }
    }

    [Benchmark]
    public void PressToFile()
    {
        _host.Click("**/DressUp/Camera/CameraButton");
        _host.RunFrame();
    }
}
