using System.Collections.Concurrent;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Files;
using Glamoria.Platform.Rendering;

namespace Glamoria.Keepsake;

/// <summary>
/// The album's small pictures: made once from a photo and kept as a PNG in "thumbnails" beside the photos,
/// and held in memory for the run so that opening the album again shows them at once. Safe on any thread.
/// </summary>
internal static class Thumbnails
{
    public const string FolderName = "thumbnails";

    /// <summary>The longest side of a thumbnail, in pixels.</summary>
    public const int Side = 160;

    private static readonly ConcurrentDictionary<string, (DateTime Written, Picture Picture)> Loaded = new(StringComparer.Ordinal);

    /// <summary>Where the thumbnail of <paramref name="photo"/> is kept.</summary>
    public static string PathOf(string photo) =>
        Path.Combine(Path.GetDirectoryName(photo) ?? "", FolderName, Path.GetFileName(photo));

    /// <summary>The thumbnail held for the run, when it is still that of the photo as it is.</summary>
    public static Picture? Held(string photo) =>
        Loaded.TryGetValue(photo, out var held) && held.Written == Written(photo) ? held.Picture : null;

    /// <summary>The thumbnail of <paramref name="photo"/>: held, read from its file, or made and written.</summary>
    public static Picture Get(IFramePainter painter, string photo)
    {
        var written = Written(photo);
        if (Loaded.TryGetValue(photo, out var held) && held.Written == written)
        {
            return held.Picture;
        }

        var file = PathOf(photo);
        if (!(File.Exists(file) && File.GetLastWriteTimeUtc(file) >= written && TryRead(painter, file) is { } picture))
        {
            picture = painter.ReadPng(photo, Side);
            Keep(painter, picture, file);
        }

        Loaded[photo] = (written, picture);
        return picture;
    }

    /// <summary>
    /// Forgets a deleted photo's thumbnail and removes its file; false when the file stays (a read-only
    /// folder): it shows nothing without its photo.
    /// </summary>
    public static bool Remove(string photo)
    {
        Loaded.TryRemove(photo, out _);
        try
        {
            if (File.Exists(PathOf(photo)))
            {
                File.Delete(PathOf(photo));
            }

            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Removes what thumbnail saves cut short by a kill left in the thumbnails of <paramref name="photos"/>.</summary>
    public static void RemoveLeftovers(string photos) => TemporaryFile.RemoveLeftovers(Path.Combine(photos, FolderName));

    // An empty or damaged file (a full disk, a kill) is made again from the photo.
    private static Picture? TryRead(IFramePainter painter, string file)
    {
        try
        {
            return painter.ReadPng(file, Side);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Forgets every thumbnail held in memory; the files stay.</summary>
    internal static void ForgetAll() => Loaded.Clear();

    // A thumbnail that cannot be kept is made again next time: the album still shows it.
    private static void Keep(IFramePainter painter, Picture picture, string file)
    {
        var temporary = TemporaryFile.Beside(file);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.Delete(temporary);
            painter.WritePng(picture, temporary);
            File.Move(temporary, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(temporary);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
            }
        }
    }

    private static DateTime Written(string photo) => File.GetLastWriteTimeUtc(photo);
}
