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
    private static readonly Dictionary<string, (SafeFileHandle Handle, int Takers)> Held = new(StringComparer.Ordinal);
    private static readonly Lock Gate = new();

    private readonly string _folder;
    private bool _disposed;

    private FolderLock(string folder)
    {
        _folder = folder;
    }

    /// <summary>
    /// Takes the lock of an existing folder. Null when another process holds it; a lock that always
    /// succeeds where the system offers none. Throws <see cref="IOException"/> when the folder cannot be opened.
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

            var handle = Posix.OpenRead(folder);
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
