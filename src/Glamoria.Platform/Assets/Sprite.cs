namespace Glamoria.Platform.Assets;

/// <summary>
/// A picture asset by path. Cheap to hold: the picture itself is made the first time it is needed.
/// Its <see cref="Name"/> is the last part of the path (the game reads data from it, such as a hair lock's cut step).
/// </summary>
public sealed class Sprite
{
    private readonly Lazy<Picture?> _picture;

    internal Sprite(string path, Func<Picture?> load)
    {
        Path = path;
        Name = NameOf(path);
        _picture = new Lazy<Picture?>(load, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>A sprite made at run time from a picture in memory (a photo, a thumbnail).</summary>
    public static Sprite FromPicture(string path, Picture picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        return new Sprite(path, () => picture);
    }

    /// <summary>The asset path, in the spelling of the source that has it.</summary>
    public string Path { get; }

    /// <summary>The picture's name: the path's last part.</summary>
    public string Name { get; }

    /// <summary>The picture, made on first use; null when its source could not make it.</summary>
    public Picture? Picture => _picture.Value;

    /// <summary>Whether the picture has been made already.</summary>
    public bool IsLoaded => _picture.IsValueCreated;

    public override string ToString() => Path;

    internal static string NameOf(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? path : path[(slash + 1)..];
    }
}
