using System.Diagnostics;
using System.Globalization;

namespace Glamoria.Platform.Files;

/// <summary>
/// Names for a file written beside its place and moved there whole: ".NAME.PID-RANDOM.tmp", hidden and
/// carrying the writer's process id, so that what a killed run left behind can be told from another copy's
/// write still under way, and removed.
/// </summary>
public static class TemporaryFile
{
    private const string Suffix = ".tmp";

    /// <summary>A new temporary name beside <paramref name="path"/>, for this process.</summary>
    public static string Beside(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? "";
        return Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $".{Path.GetFileName(path)}.{Environment.ProcessId}-{Random.Shared.Next():x8}{Suffix}"));
    }

    /// <summary>
    /// Writes <paramref name="path"/> through a temporary file beside it, moved into place once whole: a full
    /// disk or a failed <paramref name="write"/> leaves neither an empty nor a half-written file. With
    /// <paramref name="replace"/> false a file already at <paramref name="path"/> stays and the move throws.
    /// </summary>
    public static void WriteWhole(string path, Action<Stream> write, bool replace)
    {
        ArgumentNullException.ThrowIfNull(write);
        var temporary = Beside(path);
        try
        {
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                write(file);
            }

            File.Move(temporary, path, replace);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Removes the temporary files in <paramref name="folder"/> whose writer has ended; gives how many. A
    /// folder that cannot be read or a file that cannot be removed is left as it is: they are in nobody's way.
    /// </summary>
    public static int RemoveLeftovers(string folder)
    {
        string[] names;
        try
        {
            names = Directory.GetFiles(folder, "*" + Suffix);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return 0;
        }

        var removed = 0;
        foreach (var path in names)
        {
            if (WriterOf(Path.GetFileName(path)) is { } writer && !IsRunning(writer) && TryDelete(path))
            {
                removed++;
            }
        }

        return removed;
    }

    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The process id in a name of ours (".NAME.PID-RANDOM.tmp"); null for any other name.</summary>
    internal static int? WriterOf(string fileName)
    {
        if (!fileName.StartsWith('.') || !fileName.EndsWith(Suffix, StringComparison.Ordinal))
        {
            return null;
        }

        var stem = fileName[..^Suffix.Length];
        var dot = stem.LastIndexOf('.');
        var dash = stem.LastIndexOf('-');
        if (dot <= 0 || dash < dot || stem.Length - dash - 1 != 8
            || !int.TryParse(stem[(dash + 1)..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out _))
        {
            return null;
        }

        return int.TryParse(stem.AsSpan(dot + 1, dash - dot - 1), NumberStyles.None, CultureInfo.InvariantCulture, out var pid) ? pid : null;
    }

    private static bool IsRunning(int pid)
    {
        if (pid == Environment.ProcessId)
        {
            return true;
        }

        try
        {
            using var process = Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }
}
