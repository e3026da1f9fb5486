using Microsoft.Win32.SafeHandles;

namespace Glamoria.Platform.Files;

/// <summary>
/// An exclusive lock on a folder, held by one process at a time and let go when it ends, however it ends.
/// Within one process every taker of the same folder shares the lock.
/// </summary>
public sealed class FolderLock : IDisposable
{
    // The system's lock belongs to an open folder, and a second open in the same process would be refused
    // by the first; so this process opens each folder once and counts its takers.
    private static readonly Dictionary<string, (IDisposable Handle, int Takers)> Held = new(StringComparer.Ordinal);

    /// <summary>The file locked in a folder that can be written but not read (mode 0333), where the folder cannot be.</summary>
    public const string LockFileName = ".folder.lock";

    // How a file another process holds open without sharing is refused: on Windows, and as the lock's "would
    // block" on Linux and macOS.
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int WouldBlock = 11;
    private const int WouldBlockMac = 35;
    private static readonly Lock Gate = new();

    private readonly string _folder;
    private bool _disposed;

    private FolderLock(string folder)
    {
        _folder = folder;
    }

    /// <summary>
    /// Takes the lock of an existing folder. Null when another process holds it; a lock that always
    /// succeeds where the system offers none. A folder this user may write but not read is locked through
    /// <see cref="LockFileName"/> in it. Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>
    /// when neither can be opened.
    /// </summary>
    public static FolderLock? TryTake(string folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        folder = Path.GetFullPath(folder);
        lock (Gate)
        {
            if (Held.TryGetValue(folder, out var held))
            {
                Held[folder] = (held.Handle, held.Takers + 1);
                return new FolderLock(folder);
            }

            if (!Posix.Supported)
            {
                return new FolderLock(folder);
            }

            SafeFileHandle handle;
            try
            {
                handle = Posix.OpenRead(folder);
            }
            catch (UnauthorizedAccessException)
            {
                return TakeLockFile(folder);
            }

            try
            {
                if (!Posix.TryLock(handle, folder))
                {
                    handle.Dispose();
                    return null;
                }
            }
            catch
            {
                handle.Dispose();
                throw;
            }

            Held[folder] = (handle, 1);
            return new FolderLock(folder);
        }
    }

    // Every copy that cannot read the folder locks the same file in it instead.
    private static FolderLock? TakeLockFile(string folder)
    {
        FileStream file;
        try
        {
            file = new FileStream(Path.Combine(folder, LockFileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException e) when (e.HResult is SharingViolation or WouldBlock or WouldBlockMac)
        {
            return null;
        }

        Held[folder] = (file, 1);
        return new FolderLock(folder);
    }

    /// <summary>Lets go of this taker's share; the last one lets the folder go.</summary>
    public void Dispose()
    {
        lock (Gate)
        {
            if (_disposed || !Held.TryGetValue(_folder, out var held))
            {
                _disposed = true;
                return;
            }

            _disposed = true;
            if (held.Takers > 1)
            {
                Held[_folder] = (held.Handle, held.Takers - 1);
                return;
            }

            Held.Remove(_folder);
            held.Handle.Dispose();
        }
    }
}
