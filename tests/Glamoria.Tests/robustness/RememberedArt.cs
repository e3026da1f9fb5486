using System.Collections.Concurrent;
using Glamoria.Platform.Assets;
using Glamoria.Scenes;
using Glamoria.Tests.Scenes;

namespace Glamoria.Tests.Robustness;

/// <summary>
/// The procedural art with every picture made once for the whole test run: random play starts the game
/// afresh many times, and each new engine would otherwise paint again every picture its frames draw. A
/// picture is never changed once made, so engines can share it.
/// </summary>
internal sealed class RememberedArt : IAssetSource
{
    public static readonly RememberedArt Shared = new(RealGame.Art);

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
}
