using System.Runtime.InteropServices;

namespace Glamoria.Platform.Settings;

/// <summary>
/// The home folder the user database gives for this account (getpwuid_r), for a start whose HOME is
/// missing or wrong. The system's record of an account is laid out differently on Linux and macOS.
/// </summary>
internal static unsafe partial class UserDatabase
{
    private const int BufferTooSmall = 34;
    private const int LargestBuffer = 1024 * 1024;

    /// <summary>The account's home folder, or null when the system has no such database or no entry.</summary>
    public static string? HomeFolder()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            return null;
        }

        try
        {
            for (var size = 4096; size <= LargestBuffer; size *= 4)
            {
                if (TryRead(size, out var home))
                {
                    return home;
                }
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the call: no database to ask.
        }

        return null;
    }

    // False when the buffer was too small for the entry; the home folder (or null) otherwise.
    private static bool TryRead(int size, out string? home)
    {
        home = null;
        var buffer = new byte[size];
        var record = stackalloc byte[Math.Max(sizeof(LinuxRecord), sizeof(MacRecord))];
        void* found = null;
        fixed (byte* strings = buffer)
        {
            var error = GetEntry(GetUserId(), record, strings, (nuint)size, &found);
            if (error == BufferTooSmall)
            {
                return false;
            }

            // The folder's name lies in the buffer: read it while the buffer is held in place.
            var folder = OperatingSystem.IsMacOS() ? ((MacRecord*)record)->Home : ((LinuxRecord*)record)->Home;
            if (error == 0 && found is not null && folder is not null)
            {
                home = Marshal.PtrToStringUTF8((nint)folder);
            }

            return true;
        }
    }

    [LibraryImport("libc", EntryPoint = "getuid")]
    private static partial uint GetUserId();

    [LibraryImport("libc", EntryPoint = "getpwuid_r")]
    private static partial int GetEntry(uint user, void* record, byte* strings, nuint size, void** found);

    [StructLayout(LayoutKind.Sequential)]
    private struct LinuxRecord
    {
        public byte* Name;
        public byte* Password;
        public uint User;
        public uint Group;
        public byte* Comment;
        public byte* Home;
        public byte* Shell;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct MacRecord
    {
        public byte* Name;
        public byte* Password;
        public uint User;
        public uint Group;
        public long PasswordChanged;
        public byte* AccessClass;
        public byte* Comment;
        public byte* Home;
        public byte* Shell;
        public long Expires;
    }
}
