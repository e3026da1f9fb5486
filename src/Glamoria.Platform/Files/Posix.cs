using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Glamoria.Platform.Files;

/// <summary>
/// The few system calls .NET does not offer: opening without blocking, telling a device from a file, and
/// locking a folder.
/// </summary>
internal static partial class Posix
{
    private const int LockExclusive = 2;
    private const int LockNonBlocking = 4;
    private const int WouldBlock = 11;
    private const int WouldBlockMac = 35;

    /// <summary>Whether this system's flags are known here; elsewhere the callers use plain .NET files.</summary>
    public static bool Supported => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    // Read only, without waiting for a writer (a FIFO), and not handed to child processes.
    private static int ReadNonBlocking => OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 : 0x800 | 0x80000;

    /// <summary>Opens for reading without blocking; throws as <see cref="File.OpenRead"/> does when that fails.</summary>
    public static SafeFileHandle OpenRead(string path)
    {
        var fd = Open(path, ReadNonBlocking);
        if (fd < 0)
        {
            throw Failure(path, Marshal.GetLastPInvokeError());
        }

        return new SafeFileHandle(fd, ownsHandle: true);
    }

    /// <summary>
    /// Takes the exclusive lock of an open file or folder without waiting; false when another process holds it.
    /// </summary>
    public static bool TryLock(SafeFileHandle handle, string path)
    {
        if (Flock((int)handle.DangerousGetHandle(), LockExclusive | LockNonBlocking) == 0)
        {
            return true;
        }

        var error = Marshal.GetLastPInvokeError();
        return error is WouldBlock or WouldBlockMac ? false : throw Failure(path, error);
    }

    /// <summary>
    /// Whether an open file is an ordinary file: a device such as /dev/zero seeks as one, and reads without
    /// end. Only Linux is asked (the layout of its answer is the same on every processor); elsewhere true.
    /// </summary>
    public static bool IsRegular(SafeFileHandle handle)
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        const int EmptyPath = 0x1000;
        const uint TypeWanted = 0x1;
        const int ModeOffset = 28;
        var answer = new byte[256];
        if (Statx((int)handle.DangerousGetHandle(), "", EmptyPath, TypeWanted, answer) != 0)
        {
            // An old system without the call: the callers' own checks still hold.
            return true;
        }

        var mode = BitConverter.ToUInt16(answer, ModeOffset);
        return (mode & 0xF000) == 0x8000;
    }

    private static Exception Failure(string path, int error) => error switch
    {
        2 => new FileNotFoundException($"Could not find file '{path}'.", path),
        13 => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        _ => new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'"),
    };

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Statx(int directory, string path, int flags, uint mask, [Out] byte[] answer);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int fd, int operation);
}
