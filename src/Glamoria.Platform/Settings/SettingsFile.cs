using System.Globalization;
using Glamoria.Platform.Files;
using Glamoria.Platform.Logging;

namespace Glamoria.Platform.Settings;

/// <summary>
/// Keeps stored settings in <c>settings.json</c> in a folder (see <see cref="SettingsLocation"/>).
/// </summary>
/// <remarks>
/// A save writes a new temporary file of its own beside it (never one that is there already, nor where a
/// link points), flushes it to disk and renames it over the old file, so the file always holds the old
/// values or the new ones, whole. The first copy of the game to use the folder locks it for as long as it
/// runs; a second copy reads the file but saves nothing, and says so once. A file that cannot be read
/// (or is no regular file) is moved aside as <c>settings.json.broken-yyyyMMdd-HHmmss</c> and the game
/// starts empty; if even that fails, the file is left untouched and never overwritten, and the settings
/// live in memory only for this run.
/// </remarks>
public sealed class SettingsFile : ISettingsStorage, IDisposable
{
    /// <summary>The name of the settings file in its folder.</summary>
    public const string FileName = "settings.json";

    /// <summary>A file larger than this is not read: no real settings file comes near it.</summary>
    public const long MaxFileBytes = 16 * 1024 * 1024;

    private const int MaxAsideAttempts = 1000;
    private const int MaxTemporaryAttempts = 3;

    private readonly GameLog _log;
    private readonly TimeProvider _clock;
    private readonly Func<string> _temporaryPath;
    private readonly Lock _lockGate = new();
    private FolderLock? _folderLock;
    private bool _usedElsewhere;
    private bool _usedUnlocked;
    private bool _leftUntouched;

    /// <param name="folder">The folder to keep the file in; made when the first save happens.</param>
    /// <param name="log">Receives a warning for a file that cannot be read.</param>
    /// <param name="clock">Gives the time stamp of a file moved aside; the system clock when left out.</param>
    public SettingsFile(string folder, GameLog log, TimeProvider? clock = null)
        : this(folder, FileName, log, clock)
    {
    }

    // temporaryPath names each temporary file (tests put something in its way); a fresh name when left out.
    internal SettingsFile(string folder, string fileName, GameLog log, TimeProvider? clock, Func<string>? temporaryPath = null)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(log);
        Folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(Folder, fileName);
        _temporaryPath = temporaryPath ?? (() => $"{FilePath}.{Environment.ProcessId}-{Random.Shared.Next():x8}.tmp");
        _log = log;
        _clock = clock ?? TimeProvider.System;
    }

    /// <summary>The folder that holds the file.</summary>
    public string Folder { get; }

    /// <summary>The full path of the settings file.</summary>
    public string FilePath { get; }

    /// <inheritdoc/>
    public string Location => FilePath;

    /// <summary>Whether another copy of the game holds the folder, so this one saves nothing.</summary>
    public bool UsedElsewhere
    {
        get
        {
            lock (_lockGate)
            {
                return _usedElsewhere;
            }
        }
    }

    /// <inheritdoc/>
    public IReadOnlyDictionary<string, object> Load()
    {
        if (Directory.Exists(Folder))
        {
            TakeFolder();
        }

        var problem = TryRead(out var values);
        if (problem is null)
        {
            return values;
        }

        if (UsedElsewhere)
        {
            // The copy that holds the folder deals with the file; this one only reads.
            _log.Warning($"Stored settings file \"{FilePath}\" cannot be read: {problem}; starting with empty settings.");
        }
        else
        {
            SetAside(problem);
        }

        return new Dictionary<string, object>(StringComparer.Ordinal);
    }

    /// <summary>Lets go of the folder, for another copy of the game to use.</summary>
    public void Dispose()
    {
        lock (_lockGate)
        {
            _folderLock?.Dispose();
            _folderLock = null;
        }
    }

    /// <inheritdoc/>
    /// <exception cref="IOException">The file cannot be written, or would be larger than <see cref="MaxFileBytes"/>.</exception>
    public void Write(IReadOnlyDictionary<string, object> values)
    {
        if (_leftUntouched)
        {
            return;
        }

        var json = SettingsJson.Write(values);
        if (json.Length > MaxFileBytes)
        {
            // The next start would set such a file aside, and all progress with it: the last good file stays.
            throw new IOException(
                $"the settings would take more than the {RegularFile.Describe(MaxFileBytes)} a settings file may have; "
                + "the file keeps what was saved before");
        }

        Directory.CreateDirectory(Folder);
        if (!TakeFolder())
        {
            return;
        }

        var (stream, temporary) = CreateTemporary();
        try
        {
            using (stream)
            {
                stream.Write(json.Span);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, FilePath, overwrite: true);
        }
        catch
        {
            // Frees the space a half-written file takes on a full disk.
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Takes the folder's lock unless taken; gives false when another copy of the game holds it.</summary>
    private bool TakeFolder()
    {
        lock (_lockGate)
        {
            if (_folderLock is not null || _usedElsewhere || _usedUnlocked)
            {
                return !_usedElsewhere;
            }

            try
            {
                _folderLock = FolderLock.TryTake(Folder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Without the lock each save is still whole; only a second copy could overwrite this one's.
                _usedUnlocked = true;
                _log.Warning(
                    $"The settings folder \"{Folder}\" cannot be locked ({e.Message}); this copy of the game runs "
                    + "without the lock, and another copy started meanwhile could save over its settings.");
                return true;
            }

            if (_folderLock is null)
            {
                _usedElsewhere = true;
                _log.Warning(
                    $"Another copy of the game is using the settings folder \"{Folder}\"; this copy keeps its "
                    + "settings in memory only and saves nothing.");
                return false;
            }
        }

        RemoveLeftoverTemporaries();
        return true;
    }

    /// <summary>
    /// Makes a new temporary file: created here and now, so nothing already there (a link, another save's
    /// file) is ever written through.
    /// </summary>
    private (FileStream Stream, string Path) CreateTemporary()
    {
        for (var attempt = 1; ; attempt++)
        {
            var path = _temporaryPath();
            try
            {
                return (new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0), path);
            }
            catch (IOException) when (attempt < MaxTemporaryAttempts)
            {
                // Someone else's file has that name; another name will do.
            }
        }
    }

    /// <summary>What saves killed halfway left behind; only the holder of the folder removes them.</summary>
    private void RemoveLeftoverTemporaries()
    {
        try
        {
            foreach (var path in Directory.EnumerateFiles(Folder, Path.GetFileName(FilePath) + ".*.tmp"))
            {
                TryDelete(path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // They are only in the way of nothing.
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
            using var stream = RegularFile.OpenRead(FilePath);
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

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The holder of the folder removes it at its next start.
        }
    }
}
