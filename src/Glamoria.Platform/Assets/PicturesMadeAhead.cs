using System.Collections.Concurrent;

namespace Glamoria.Platform.Assets;

/// <summary>
/// An asset source that starts making a few of another source's pictures on worker threads at once, so a
/// screen that must show them soon finds them ready; everything else comes from the other source as asked.
/// A picture made ahead is handed out once and then forgotten (the asset library keeps it).
/// </summary>
public sealed class PicturesMadeAhead : IAssetSource
{
    private readonly IAssetSource _inner;
    private readonly ConcurrentDictionary<string, Task<Picture?>> _ahead = new(StringComparer.OrdinalIgnoreCase);

    public PicturesMadeAhead(IAssetSource inner, IEnumerable<string> paths)
    {
        ArgumentNullException.ThrowIfNull(inner);
        ArgumentNullException.ThrowIfNull(paths);
        _inner = inner;
        foreach (var path in paths)
        {
            _ahead.GetOrAdd(path, p => Task.Run(() => inner.LoadPicture(p)));
        }
    }

    public string Name => _inner.Name;

    public IReadOnlyCollection<string> PicturePaths => _inner.PicturePaths;

    public IReadOnlyCollection<string> SoundPaths => _inner.SoundPaths;

    public Picture? LoadPicture(string path)
    {
        // Waits for one still being made; its failure comes out as the other source's own exception.
        return path is not null && _ahead.TryRemove(path, out var made)
            ? made.GetAwaiter().GetResult()
            : _inner.LoadPicture(path!);
    }

    public SoundData? LoadSound(string path) => _inner.LoadSound(path);
}
