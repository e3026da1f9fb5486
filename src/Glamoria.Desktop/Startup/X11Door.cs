using System.Runtime.InteropServices;

namespace Glamoria.Desktop.Startup;

/// <summary>
/// Opens and closes one connection to the X display through the X library, as the window library will: a
/// display that takes connections but refuses this user (an authorisation cookie the game lacks) makes the
/// window library end the process, so the game asks first. The knock runs on a worker while the start goes
/// on, and is waited for just before the window opens. Threads are enabled first, as the window library
/// does, so its own start finds the library as it expects.
/// </summary>
internal sealed unsafe class X11Door
{
    // Long enough for a display on a machine under heavy load; a server that never answers still ends the wait.
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);

    private readonly string _display;
    private readonly Task<string?> _knock;

    private X11Door(string display)
    {
        _display = display;
        _knock = Task.Run(Knock);
    }

    /// <summary>Starts knocking at the display DISPLAY names; null where windows need no X.</summary>
    public static X11Door? Begin() =>
        (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) && Environment.GetEnvironmentVariable("DISPLAY") is { } display
            ? new X11Door(display)
            : null;

    /// <summary>Null when the display let the game in; otherwise why not, in words for the player.</summary>
    public string? Refusal() =>
        _knock.Wait(Limit) ? _knock.Result : $"the display {_display} does not answer";

    private string? Knock()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var library))
        {
            return "the X11 library (libX11.so.6) is not installed";
        }

        var initThreads = (delegate* unmanaged<int>)NativeLibrary.GetExport(library, "XInitThreads");
        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(library, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XCloseDisplay");
        initThreads();
        var connection = open(0);
        if (connection == 0)
        {
            return $"the display {_display} does not let the game in (is XAUTHORITY set for it?)";
        }

        close(connection);
        return null;
    }
}
