namespace Glamoria.Art;

/// <summary>Every picture path with the painter that makes it; the paths keep their listed spelling.</summary>
internal sealed class PictureCatalog
{
    private readonly Dictionary<string, Func<Picture>> _painters = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> _paths = [];

    public IReadOnlyList<string> Paths => _paths;

    public void Add(string path, Func<Picture> painter)
    {
        if (_painters.TryAdd(path, painter))
        {
            _paths.Add(path);
        }
        else
        {
            throw new InvalidOperationException($"Picture path listed twice: {path}");
        }
    }

    /// <summary>Adds <paramref name="count"/> pictures named 0..count-1 under <paramref name="folder"/>.</summary>
    public void AddNumbered(string folder, int count, Func<int, Picture> painter)
    {
        for (var i = 0; i < count; i++)
        {
            var index = i;
            Add(folder + index.ToString(System.Globalization.CultureInfo.InvariantCulture), () => painter(index));
        }
    }

    public Func<Picture>? Find(string path) => _painters.GetValueOrDefault(path);
}
