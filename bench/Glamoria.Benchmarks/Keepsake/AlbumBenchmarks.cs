using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Glamoria.Art.Rendering;
using Glamoria.Keepsake;
using Glamoria.Platform.Hosting;

namespace Glamoria.Benchmarks.Keepsake;

/// <summary>
/// The album with 500 photos in the folder: the first frame of the open album (target 100 ms) and every
/// thumbnail shown (target 3 s), with the thumbnails still to be made or already kept beside the photos.
/// Nothing is held in memory from an earlier opening.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, warmupCount: 1, iterationCount: 8)]
public class AlbumBenchmarks : IDisposable
{
    private const int PhotoCount = 500;

    private SoftwareFramePainter _painter = null!;
    private readonly string _folder = Directory.CreateTempSubdirectory("glamoria-bench-album").FullName;
    private HeadlessHost _host = null!;
    private PhotoAlbum _album = null!;

    /// <summary>Whether the thumbnails are already kept on disk.</summary>
    [Params(false, true)]
    public bool Kept { get; set; }

    private string Pictures => Path.Combine(_folder, PhotoFolder.RunFolder);

    [GlobalSetup]
    public void Setup()
    {
        _painter = new SoftwareFramePainter();
        _host = KeepsakeGameSetup.AtDressUp(_painter, _folder);
        _host.Click("**/DressUp/Camera/CameraButton");
        _host.RunFrame();
        var photo = Directory.GetFiles(Pictures).Single();
        var start = new DateTime(2024, 1, 1, 12, 0, 0);
        for (var i = 1; i < PhotoCount; i++)
        {
            File.Copy(photo, PhotoName.NextFree(Pictures, start.AddSeconds(i)));
        }

        _host.Click("**/DressUp/HomeButton");
        _host.RunFrames(2);
        _album = _host.Engine.FindComponent<Glamoria.Menus.MainMenuPanel>()!.SceneObject.FindChild("Album")!.GetComponent<PhotoAlbum>()!;
    }

    [GlobalCleanup]
    public void Dispose()
    {
        _host.Dispose();
        _painter.Dispose();
        Directory.Delete(_folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    [IterationSetup]
    public void Forget()
    {
        Thumbnails.ForgetAll();
        var kept = Path.Combine(Pictures, Thumbnails.FolderName);
        if (!Kept && Directory.Exists(kept))
        {
            Directory.Delete(kept, recursive: true);
        }
        else if (Kept)
        {
            // Make them all once, then forget them in memory: only the files remain.
            Open();
            WaitForAll();
            Close();
            Thumbnails.ForgetAll();
        }
    }

    [IterationCleanup]
    public void Close()
    {
        _album.CloseAlbum();
        _host.RunFrame();

        // Thumbnails already under way finish before the next iteration clears the folder.
        _album.Loader?.Wait();
    }

    [Benchmark]
    public void FirstFrame() => Open();

    [Benchmark]
    public void AllThumbnails()
    {
        Open();
        WaitForAll();
    }

    private void Open()
    {
        _host.Click("**/MainMenu/Buttons/AlbumButton");
        _host.RunFrame();
    }

    private void WaitForAll()
    {
        while (_album.ThumbnailsShown < PhotoCount)
        {
            Thread.Sleep(1);
            _host.RunFrame();
        }
    }
}
