/*
 * Serves procedurally made pictures and sounds through one shared instance, keeping each result by
 * path so that a repeated load gives back the same object.
 */
using System.Collections.Concurrent;
using Glamoria.Art;
using Glamoria.Platform.Assets;

namespace Glamoria.Tests.Styling;

/// <summary>The game's art, each picture and sound made once for the whole test run.</summary>
internal sealed class SharedArt : IAssetSource
{
    private readonly ProceduralArt _art = new();
    private readonly ConcurrentDictionary<string, Lazy<Picture?>> _pictures = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConcurrentDictionary<string, Lazy<SoundData?>> _sounds = new(StringComparer.OrdinalIgnoreCase);

    public static SharedArt Instance { get; } = new();

    public string Name => "shared procedural art";

    public IReadOnlyCollection<string> PicturePaths => _art.PicturePaths;

    public IReadOnlyCollection<string> SoundPaths => _art.SoundPaths;

    /// <summary>
    /// Racing threads may each build a Lazy, but GetOrAdd returns the stored one, so the art is
    /// made once per path. A null result is kept too.
    /// </summary>
    public Picture? LoadPicture(string path) => _pictures.GetOrAdd(path, p => new Lazy<Picture?>(() => _art.LoadPicture(p))).Value;

    public SoundData? LoadSound(string path) => _sounds.GetOrAdd(path, p => new Lazy<SoundData?>(() => _art.LoadSound(p))).Value;
}
