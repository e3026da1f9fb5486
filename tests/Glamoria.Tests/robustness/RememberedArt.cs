using System.Collections.Concurrent;
using Glamoria.Platform.Assets;
using Glamoria.Scenes;
using Glamoria.Tests.Scenes;

namespace Glamoria.Tests.Robustness;

/// <summary>
/// The procedural art with every picture made once for the whole test run: random play starts the game
/// afresh many times, and each new engine would otherwise paint again every picture its frames draw. A
/// picture is never changed once made, so engines can share it. The hair pictures are made up front, all
/// at once on the thread pool: a screen of girls (the chooser) would otherwise paint dozens of them in its
/// first frame, which random play would rightly call a slow frame, on every fresh test process.
/// </summary>
internal sealed class RememberedArt : IAssetSource
{
    public static readonly RememberedArt Shared = WithHairMade(new RememberedArt(RealGame.Art));

    private readonly IAssetSource _art;
    private readonly ConcurrentDictionary<string, Lazy<Picture?>> _pictures = new(StringComparer.OrdinalIgnoreCase);

    private RememberedArt(IAssetSource art)
    {
        _art = art;
    }

    public string Name => _art.Name;

    public IReadOnlyCollection<string> PicturePaths => _art.PicturePaths;

    public IReadOnlyCollection<string> SoundPaths => _art.SoundPaths;

    public Picture? LoadPicture(string path) => _pictures.GetOrAdd(path, p => new Lazy<Picture?>(() => _art.LoadPicture(p))).Value;

    public SoundData? LoadSound(string path) => _art.LoadSound(path);

    private static RememberedArt WithHairMade(RememberedArt art)
    {
        Parallel.ForEach(art.PicturePaths.Where(p => p.StartsWith("hair/", StringComparison.OrdinalIgnoreCase)), p => art.LoadPicture(p));
        return art;
    }
}
