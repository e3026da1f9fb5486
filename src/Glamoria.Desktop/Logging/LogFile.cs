using Glamoria.Platform.Files;
using Microsoft.Extensions.Logging;

namespace Glamoria.Desktop.Logging;

/// <summary>
/// The log of a run in the data folder, "glamoria.log"; the two runs before it stay beside it as
/// "glamoria.log.1" and "glamoria.log.2", so a parent can send what happened last time. Only the copy of
/// the game that holds the folder's lock keeps a log there: a second copy moving the files along would leave
/// the first one writing to a file nobody can find.
/// </summary>
internal sealed class LogFile : LineLogger, IDisposable
{
    public const string FileName = "glamoria.log";

    /// <summary>This run's file and the files of the runs before it that are kept.</summary>
    public const int RunsKept = 3;

    /// <summary>The names of the kept files, this run's first.</summary>
    public static IEnumerable<string> Names => Enumerable.Range(0, RunsKept).Select(run => run == 0 ? FileName : $"{FileName}.{run}");

    private readonly StreamWriter _writer;
    private readonly FolderLock? _folderLock;

    private LogFile(LogLevel least, StreamWriter writer, FolderLock? folderLock)
        : base(least)
    {
        _writer = writer;
        _folderLock = folderLock;
    }

    /// <summary>The file's full path.</summary>
    public string Path { get; private init; } = "";

    /// <summary>
    /// Takes the folder's lock, moves the older runs' files along and opens a fresh file in
    /// <paramref name="folder"/>. Null, with the reason in <paramref name="problem"/>, when the folder cannot be
    /// written (the game runs on without it); null without a problem when another copy of the game holds the
    /// folder, whose files are left as they are.
    /// </summary>
    public static LogFile? Open(string folder, LogLevel least, out string? problem)
    {
        var path = System.IO.Path.Combine(folder, FileName);
        FolderLock? folderLock = null;
        try
        {
            Directory.CreateDirectory(folder);
            if (!TryTakeFolder(folder, out folderLock))
            {
                problem = null;
                return null;
            }

            ShiftOlderRuns(path);
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            problem = null;
            return new LogFile(least, new StreamWriter(stream) { AutoFlush = true }, folderLock) { Path = path };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            folderLock?.Dispose();
            problem = $"The log file {path} cannot be written ({e.Message}); the log goes to the console only.";
            return null;
        }
    }

    public void Dispose()
    {
        lock (Gate)
        {
            try
            {
                _writer.Dispose();
            }
            catch (IOException)
            {
                // What a full disk kept out of the file is lost; the run itself ended well.
            }

            _folderLock?.Dispose();
        }
    }

    protected override string Prefix() => $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff}";

    protected override void WriteLine(string line)
    {
        try
        {
            _writer.WriteLine(line);
        }
        catch (IOException)
        {
            // A full disk must not stop the game; the console still has warnings and errors.
        }
    }

    /// <summary>False when another copy holds the folder; true, with no lock, where none can be taken.</summary>
    private static bool TryTakeFolder(string folder, out FolderLock? folderLock)
    {
        try
        {
            folderLock = FolderLock.TryTake(folder);
            return folderLock is not null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            folderLock = null;
            return true;
        }
    }

    private static void ShiftOlderRuns(string path)
    {
        for (var run = RunsKept - 1; run >= 1; run--)
        {
            var older = run == 1 ? path : $"{path}.{run - 1}";
            if (File.Exists(older))
            {
                File.Move(older, $"{path}.{run}", overwrite: true);
            }
        }
    }
}
