using System.Collections.Concurrent;
using Glamoria.Art;
using Glamoria.Platform.Assets;

namespace Glamoria.Tests;

/// <summary>
/// The game's art, each picture and sound made once for the whole test run and shared by every test's
/// engine: a picture is never changed once made, and each new engine would otherwise paint again every
/// picture its frames draw.
/// </summary>
internal sealed class SharedArt : IAssetSource
{
    private static readonly Lazy<SharedArt> HairMade = new(MakeHair);

    private readonly ProceduralArt _art = new();
    private readonly ConcurrentDictionary<string, Lazy<Picture?>> _pictures = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConcurrentDictionary<string, Lazy<SoundData?>> _sounds = new(StringComparer.OrdinalIgnoreCase);

    public static SharedArt Instance { get; } = new();

    /// <summary>
    /// The shared art with the hair pictures made up front, all at once on the thread pool: a screen of
    /// girls (the chooser) would otherwise paint dozens of them in its first frame, which random play
    /// would rightly call a slow frame.
    /// </summary>
    public static SharedArt WithHairMade => HairMade.Value;

    public string Name => "shared procedural art";

    public IReadOnlyCollection<string> PicturePaths => _art.PicturePaths;

    public IReadOnlyCollection<string> SoundPaths => _art.SoundPaths;

    public Picture? LoadPicture(string path) => _pictures.GetOrAdd(path, p => new Lazy<Picture?>(() => _art.LoadPicture(p))).Value;

    public SoundData? LoadSound(string path) => _sounds.GetOrAdd(path, p => new Lazy<SoundData?>(() => _art.LoadSound(p))).Value;

    private static SharedArt MakeHair()
    {
        var art = Instance;
        Parallel.ForEach(art.PicturePaths.Where(p => p.StartsWith("hair/", StringComparison.OrdinalIgnoreCase)), p => art.LoadPicture(p));
        return art;
    }
}
