using System.Runtime.InteropServices;

namespace Glamoria.Desktop.Startup;

/// <summary>
/// Opens and closes one connection to the X display through the X library, as the window library will: a
/// display that takes connections but refuses this user (an authorisation cookie the game lacks) makes the
/// window library end the process, so the game asks first. Threads are enabled first, as the window library
/// does, so its own start finds the library as it expects.
/// </summary>
internal static unsafe class X11Door
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(5);

    /// <summary>Null when the display lets the game in; otherwise why not, in words for the player.</summary>
    public static string? Refusal(string display)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var library))
        {
            return "the X11 library (libX11.so.6) is not installed";
        }

        var initThreads = (delegate* unmanaged<int>)NativeLibrary.GetExport(library, "XInitThreads");
        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(library, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XCloseDisplay");

        // A server that accepts and never answers must not hold the start.
        var knock = Task.Run(() =>
        {
            initThreads();
            var connection = open(0);
            if (connection == 0)
            {
                return false;
            }

            close(connection);
            return true;
        });
        if (!knock.Wait(Limit))
        {
            return $"the display {display} does not answer";
        }

        return knock.Result ? null : $"the display {display} does not let the game in (is XAUTHORITY set for it?)";
    }
}
