using System.Text;

namespace Glamoria.Platform.Files;

/// <summary>
/// Reads files the player or a script names, only when they are ordinary files of a sensible size: a FIFO
/// or a device in their place would block the game or feed it without end.
/// </summary>
public static class RegularFile
{
    /// <summary>
    /// Opens <paramref name="path"/> for reading; throws <see cref="IOException"/> with the reason when it is
    /// no regular file, and as <see cref="File.OpenRead"/> does when it cannot be opened.
    /// </summary>
    public static FileStream OpenRead(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (!Posix.Supported)
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        }

        var handle = Posix.OpenRead(path);
        try
        {
            var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
            if (!stream.CanSeek || Directory.Exists(path) || !Posix.IsRegular(handle))
            {
                stream.Dispose();
                throw new IOException($"'{path}' is not a regular file.");
            }

            return stream;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Reads the whole file; throws <see cref="IOException"/> when it is no regular file or is larger than
    /// <paramref name="maxBytes"/>, before reading any of it.
    /// </summary>
    public static byte[] ReadAllBytes(string path, long maxBytes)
    {
        using var stream = OpenRead(path);
        if (stream.Length > maxBytes)
        {
            throw new IOException($"'{path}' is {stream.Length} bytes, more than the {Describe(maxBytes)} it may have.");
        }

        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>As <see cref="ReadAllBytes"/>, as UTF-8 text (a byte order mark is skipped).</summary>
    public static string ReadAllText(string path, long maxBytes)
    {
        var bytes = ReadAllBytes(path, maxBytes);
        var start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        return Encoding.UTF8.GetString(bytes, start, bytes.Length - start);
    }

    /// <summary>A size for a message: "16 MB", "1 MB", "512 bytes".</summary>
    public static string Describe(long bytes) =>
        bytes >= 1024 * 1024 && bytes % (1024 * 1024) == 0 ? $"{bytes / (1024 * 1024)} MB" : $"{bytes} bytes";
}
