using System.Runtime.InteropServices;
using System.Text;

namespace Glamoria.Desktop.Startup;

/// <summary>
/// Knocks at a local socket straight through the C library. The managed socket classes take longer to
/// start than the knock itself, and the display check runs before the window opens on every start.
/// </summary>
internal static partial class LinuxSocket
{
    private const int UnixFamily = 1;
    private const int StreamType = 1;

    /// <summary>Whether a server listens at <paramref name="path"/> (a leading NUL names an abstract socket).</summary>
    public static unsafe bool Connects(string path)
    {
        var bytes = Encoding.UTF8.GetBytes(path);
        if (bytes.Length >= UnixAddress.PathBytes)
        {
            return false;
        }

        var address = new UnixAddress { Family = UnixFamily };
        bytes.CopyTo(new Span<byte>(address.Path, UnixAddress.PathBytes));
        var socket = Socket(UnixFamily, StreamType, 0);
        if (socket < 0)
        {
            return false;
        }

        var connected = Connect(socket, &address, sizeof(ushort) + bytes.Length) == 0;
        _ = Close(socket);
        return connected;
    }

    [LibraryImport("libc", EntryPoint = "socket")]
    private static partial int Socket(int domain, int type, int protocol);

    [LibraryImport("libc", EntryPoint = "connect")]
    private static unsafe partial int Connect(int socket, UnixAddress* address, int length);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int socket);

    private unsafe struct UnixAddress
    {
        public const int PathBytes = 108;
        public ushort Family;
        public fixed byte Path[PathBytes];
    }
}
