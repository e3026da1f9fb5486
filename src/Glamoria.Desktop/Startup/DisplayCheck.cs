using System.Globalization;
using System.Net.Sockets;

namespace Glamoria.Desktop.Startup;

/// <summary>
/// Whether a window can be opened at all: the window library ends the process (a segmentation fault)
/// when it finds no X display or is refused by one, so the game first knocks at the display's door itself
/// (and <see cref="X11Door"/> then opens one connection through the X library).
/// </summary>
internal static class DisplayCheck
{
    public const string Missing = "No display found; run under a desktop, under Xvfb, or with --headless --script FILE";

    private const int FirstTcpPort = 6000;
    private static readonly TimeSpan TcpTimeout = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Null when the X display named by DISPLAY takes connections (always where windows need no X); otherwise
    /// the line to print. Whether it lets the game in is <see cref="X11Door"/>'s to ask.
    /// </summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }

        return TryParse(Environment.GetEnvironmentVariable("DISPLAY"), out var host, out var number) && Answers(host, number)
            ? null
            : Missing;
    }

    /// <summary>The line for a display that is there but cannot be used.</summary>
    internal static string Hint(string reason) => $"No window can be opened: {reason}; run under a desktop, under Xvfb, or with --headless --script FILE";

    /// <summary>Reads "[host]:number[.screen]"; false for anything else (a blank or malformed value).</summary>
    internal static bool TryParse(string? display, out string host, out int number)
    {
        host = "";
        number = 0;
        var colon = display?.LastIndexOf(':') ?? -1;
        if (colon < 0)
        {
            return false;
        }

        host = display![..colon];
        var rest = display[(colon + 1)..];
        var dot = rest.IndexOf('.', StringComparison.Ordinal);
        return int.TryParse(dot < 0 ? rest : rest[..dot], NumberStyles.None, CultureInfo.InvariantCulture, out number);
    }

    private static bool Answers(string host, int number)
    {
        try
        {
            if (host.Length == 0 || host == "unix")
            {
                // The server listens on a socket in the file system, and on Linux on an abstract one.
                var path = $"/tmp/.X11-unix/X{number}";
                return OperatingSystem.IsLinux()
                    ? LinuxSocket.Connects(path) || LinuxSocket.Connects("\0" + path)
                    : Connects(new UnixDomainSocketEndPoint(path));
            }

            using var tcp = new TcpClient();
            return tcp.ConnectAsync(host, FirstTcpPort + number).Wait(TcpTimeout) && tcp.Connected;
        }
        catch (Exception e) when (e is SocketException or AggregateException or ArgumentException)
        {
            return false;
        }
    }

    private static bool Connects(UnixDomainSocketEndPoint endPoint)
    {
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Connect(endPoint);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
