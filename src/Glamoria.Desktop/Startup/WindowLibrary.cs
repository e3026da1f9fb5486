using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Glamoria.Desktop.Startup;

/// <summary>
/// Whether the window library's native file can be loaded, asked before anything calls it: a file missing
/// from a damaged release folder ends the process without a word, and a cut one with a bus error while it
/// loads. On Linux the file's own table of contents must lie within it before the loader sees it.
/// </summary>
internal static class WindowLibrary
{
    private const string LinuxFile = "libraylib.so";

    private static ReadOnlySpan<byte> ElfMark => [0x7F, (byte)'E', (byte)'L', (byte)'F'];

    /// <summary>Null when it loads; otherwise the line to print.</summary>
    public static string? Problem()
    {
        if (OperatingSystem.IsLinux())
        {
            var file = FindLinuxFile();
            if (file is null)
            {
                return $"The window library {LinuxFile} is missing from {AppContext.BaseDirectory}; unpack the game again.";
            }

            if (Damage(file) is { } damage)
            {
                return $"The window library {file} is damaged ({damage}); unpack the game again.";
            }
        }

        try
        {
            if (NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out _))
            {
                return null;
            }
        }
        catch (BadImageFormatException e)
        {
            return $"The window library cannot be loaded ({e.Message}); unpack the game again.";
        }

        return $"The window library cannot be loaded from {AppContext.BaseDirectory}; unpack the game again.";
    }

    /// <summary>Where the loader finds it: beside the executable in a release, under runtimes in a build.</summary>
    private static string? FindLinuxFile()
    {
        string[] places =
        [
            Path.Combine(AppContext.BaseDirectory, LinuxFile),
            Path.Combine(AppContext.BaseDirectory, "runtimes", RuntimeInformation.RuntimeIdentifier, "native", LinuxFile),
            Path.Combine(AppContext.BaseDirectory, "runtimes", $"linux-{RuntimeInformation.ProcessArchitecture.ToString().ToLowerInvariant()}", "native", LinuxFile),
        ];
        return places.FirstOrDefault(File.Exists);
    }

    /// <summary>Why a 64-bit ELF file is cut short or is no such file; null when its parts lie within it.</summary>
    internal static string? Damage(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            var length = file.Length;
            Span<byte> header = stackalloc byte[64];
            if (file.Read(header) < header.Length || !header[..4].SequenceEqual(ElfMark) || header[4] != 2 || header[5] != 1)
            {
                return "it is no 64-bit library";
            }

            var programTable = BinaryPrimitives.ReadInt64LittleEndian(header[0x20..]);
            var sectionTable = BinaryPrimitives.ReadInt64LittleEndian(header[0x28..]);
            var programEntry = BinaryPrimitives.ReadUInt16LittleEndian(header[0x36..]);
            var programCount = BinaryPrimitives.ReadUInt16LittleEndian(header[0x38..]);
            var sectionEntry = BinaryPrimitives.ReadUInt16LittleEndian(header[0x3A..]);
            var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(header[0x3C..]);
            var end = Math.Max(programTable + ((long)programEntry * programCount), sectionTable + ((long)sectionEntry * sectionCount));
            if (programEntry < 56 || programTable < 0 || end > length)
            {
                return $"it is {length} bytes, cut short";
            }

            var entry = new byte[programEntry];
            for (var i = 0; i < programCount; i++)
            {
                file.Position = programTable + ((long)i * programEntry);
                file.ReadExactly(entry);
                var offset = BinaryPrimitives.ReadInt64LittleEndian(entry.AsSpan(8));
                var size = BinaryPrimitives.ReadInt64LittleEndian(entry.AsSpan(32));
                if (offset < 0 || size < 0 || offset + size > length)
                {
                    return $"it is {length} bytes, cut short";
                }
            }

            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }
}
