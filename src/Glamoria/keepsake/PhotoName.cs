using System.Globalization;

namespace Glamoria.Keepsake;

/// <summary>
/// Photo file names: "glamoria-YYYYMMDD-HHMMSS.png", then "-2", "-3", … for more photos in the same second.
/// They sort newest first by their time, then by their number.
/// </summary>
internal static class PhotoName
{
    private const string Prefix = "glamoria-";
    private const string Extension = ".png";
    private const string StampFormat = "yyyyMMdd-HHmmss";

    /// <summary>A path in <paramref name="folder"/> for a photo taken at <paramref name="time"/> that no file has yet.</summary>
    public static string NextFree(string folder, DateTime time)
    {
        var stem = Prefix + time.ToString(StampFormat, CultureInfo.InvariantCulture);
        var path = Path.Combine(folder, stem + Extension);
        for (var n = 2; File.Exists(path); n++)
        {
            path = Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"{stem}-{n}{Extension}"));
        }

        return path;
    }

    /// <summary>Whether <paramref name="fileName"/> is a photo's name.</summary>
    public static bool IsPhoto(string fileName) => SortKey(fileName) is not null;

    /// <summary>When the photo was taken and its number in that second (1 without a suffix); null for another name.</summary>
    public static (DateTime Time, int Number)? SortKey(string fileName)
    {
        if (!fileName.StartsWith(Prefix, StringComparison.Ordinal) || !fileName.EndsWith(Extension, StringComparison.OrdinalIgnoreCase))
        {
            return null;
        }

        var middle = fileName[Prefix.Length..^Extension.Length];
        if (middle.Length < StampFormat.Length
            || !DateTime.TryParseExact(middle[..StampFormat.Length], StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
        {
            return null;
        }

        var rest = middle[StampFormat.Length..];
        if (rest.Length == 0)
        {
            return (time, 1);
        }

        return rest[0] == '-' && int.TryParse(rest[1..], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 2 ? (time, n) : null;
    }

    /// <summary>The photos of <paramref name="folder"/>, newest first; none when the folder does not exist.</summary>
    public static List<string> Newest(string folder)
    {
        if (!Directory.Exists(folder))
        {
            return [];
        }

        var photos = new List<(string Path, DateTime Time, int Number)>();
        foreach (var path in Directory.EnumerateFiles(folder, "*" + Extension))
        {
            if (SortKey(Path.GetFileName(path)) is { } key)
            {
                photos.Add((path, key.Time, key.Number));
            }
        }

        photos.Sort((a, b) => a.Time != b.Time ? b.Time.CompareTo(a.Time) : b.Number.CompareTo(a.Number));
        return [.. photos.Select(p => p.Path)];
    }
}
