using System.Globalization;
using Glamoria.Platform.Logging;

namespace Glamoria.Platform.Settings;

/// <summary>
/// Keeps stored settings in <c>settings.json</c> in a folder (see <see cref="SettingsLocation"/>).
/// </summary>
/// <remarks>
/// A save writes a temporary file beside it, flushes it to disk and renames it over the old file, so the
/// file always holds the old values or the new ones, whole. A file that cannot be read is moved aside as
/// <c>settings.json.broken-yyyyMMdd-HHmmss</c> and the game starts empty; if even that fails, the file is
/// left untouched and never overwritten, and the settings live in memory only for this run.
/// </remarks>
public sealed class SettingsFile : ISettingsStorage
{
    /// <summary>The name of the settings file in its folder.</summary>
    public const string FileName = "settings.json";

    /// <summary>A file larger than this is not read: no real settings file comes near it.</summary>
    public const long MaxFileBytes = 16 * 1024 * 1024;

    private const int MaxAsideAttempts = 1000;

    private readonly GameLog _log;
    private readonly TimeProvider _clock;
    private readonly string _temporaryPath;
    private bool _leftUntouched;

    /// <param name="folder">The folder to keep the file in; made when the first save happens.</param>
    /// <param name="log">Receives a warning for a file that cannot be read.</param>
    /// <param name="clock">Gives the time stamp of a file moved aside; the system clock when left out.</param>
    public SettingsFile(string folder, GameLog log, TimeProvider? clock = null)
        : this(folder, FileName, log, clock)
    {
    }

    internal SettingsFile(string folder, string fileName, GameLog log, TimeProvider? clock)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(log);
        Folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(Folder, fileName);
        _temporaryPath = FilePath + ".tmp";
        _log = log;
        _clock = clock ?? TimeProvider.System;
    }

    /// <summary>The folder that holds the file.</summary>
    public string Folder { get; }

    /// <summary>The full path of the settings file.</summary>
    public string FilePath { get; }

    /// <inheritdoc/>
    public string Location => FilePath;

    /// <inheritdoc/>
    public IReadOnlyDictionary<string, object> Load()
    {
        var problem = TryRead(out var values);
        if (problem is null)
        {
            return values;
        }

        SetAside(problem);
        return new Dictionary<string, object>(StringComparer.Ordinal);
    }

    /// <inheritdoc/>
    public void Write(IReadOnlyDictionary<string, object> values)
    {
        if (_leftUntouched)
        {
            return;
        }

        var json = SettingsJson.Write(values);
        Directory.CreateDirectory(Folder);

        // FileShare.None: a second copy of the game saving at the same moment fails and retries later
        // instead of writing into the same temporary file.
        var stream = new FileStream(_temporaryPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            using (stream)
            {
                stream.Write(json.Span);
                stream.Flush(flushToDisk: true);
            }

            File.Move(_temporaryPath, FilePath, overwrite: true);
        }
        catch
        {
            // Frees the space a half-written file takes on a full disk.
            TryDeleteTemporary();
            throw;
        }
    }

    /// <summary>Reads and parses the file; gives null when it was read (or is not there yet), else the problem.</summary>
    private string? TryRead(out Dictionary<string, object> values)
    {
        values = new Dictionary<string, object>(StringComparer.Ordinal);
        if (Directory.Exists(FilePath))
        {
            return "a folder stands in its place";
        }

        try
        {
            using var stream = new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            if (stream.Length > MaxFileBytes)
            {
                return $"it is {stream.Length} bytes, more than the {MaxFileBytes / (1024 * 1024)} MB a settings file may have";
            }

            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return SettingsJson.TryRead(bytes, out values, out var problem) ? null : problem;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"it cannot be opened ({e.Message})";
        }
    }

    private void SetAside(string problem)
    {
        string aside;
        try
        {
            aside = MoveAside();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _leftUntouched = true;
            _log.Warning(
                $"Stored settings file \"{FilePath}\" cannot be read: {problem}. It cannot be moved aside either "
                + $"({e.Message}), so it is left as it is and settings are kept in memory only for this run.");
            return;
        }

        _log.Warning(
            $"Stored settings file \"{FilePath}\" cannot be read: {problem}. "
            + $"Moved it aside to \"{aside}\"; starting with empty settings.");
    }

    private string MoveAside()
    {
        var stamp = _clock.GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var first = $"{FilePath}.broken-{stamp}";
        for (var attempt = 1; attempt <= MaxAsideAttempts; attempt++)
        {
            var aside = attempt == 1 ? first : $"{first}-{attempt}";
            if (File.Exists(aside) || Directory.Exists(aside))
            {
                continue;
            }

            if (Directory.Exists(FilePath))
            {
                Directory.Move(FilePath, aside);
            }
            else
            {
                File.Move(FilePath, aside, overwrite: false);
            }

            return aside;
        }

        throw new IOException($"every name from \"{first}\" to \"{first}-{MaxAsideAttempts}\" is taken");
    }

    private void TryDeleteTemporary()
    {
        try
        {
            File.Delete(_temporaryPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next save overwrites it anyway.
        }
    }
}
