using System.Collections.Concurrent;

namespace Glamoria.Art.Tests;

/// <summary>One art source and every picture drawn once, shared by the picture tests.</summary>
public sealed class ArtFixture
{
    public ArtFixture()
    {
        var all = new ConcurrentDictionary<string, Picture?>(StringComparer.Ordinal);
        Parallel.ForEach(Art.PicturePaths, p => all[p] = Art.LoadPicture(p));
        Pictures = all;
    }

    public ProceduralArt Art { get; } = new();

    public IReadOnlyDictionary<string, Picture?> Pictures { get; }
}
