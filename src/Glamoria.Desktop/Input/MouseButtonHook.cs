using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Glamoria.Platform.Logging;
using Raylib_cs;

namespace Glamoria.Desktop.Input;

/// <summary>
/// Hears every press and release of the mouse's left button as the window system delivers it. The window
/// library only keeps the button's state once a frame, so a press and its release between two frames (a
/// touchpad tap, a quick finger) would leave no trace; its windowing layer, built into the same native
/// library, tells each one to a callback. That layer is not exported, so its setter is found in the
/// library's symbol table; our callback notes the event and passes it on to the library's own. Where that
/// cannot be done (no symbol table, another system) the hook stays off and the window reads the state.
/// </summary>
internal static unsafe class MouseButtonHook
{
    private const int LeftButton = 0;
    private const int Press = 1;
    private const string SetterName = "glfwSetMouseButtonCallback";
    private static readonly string[] Anchors = ["InitWindow", "GetMousePosition"];

    private static readonly List<(bool Down, Vector2 Position)> Heard = [];
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _chained;

    /// <summary>Sets the hook on the open window; false (with the reason logged) when it cannot be set.</summary>
    public static bool TryInstall(GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        string? problem;
        try
        {
            problem = Install();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException or ArgumentException)
        {
            problem = e.Message;
        }

        if (problem is not null)
        {
            log.Info($"Mouse buttons are read once a frame ({problem}); a tap quicker than a frame may be missed.");
            return false;
        }

        return true;
    }

    /// <summary>Hands over the presses (true) and releases (false) heard since the last call, in order, at the window point where each happened.</summary>
    public static void Drain(List<(bool Down, Vector2 Position)> into)
    {
        into.AddRange(Heard);
        Heard.Clear();
    }

    private static string? Install()
    {
        if (!OperatingSystem.IsLinux())
        {
            return "the button callback is found on Linux only";
        }

        if (_chained is not null)
        {
            return null;
        }

        var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
        var path = LoadedPath("libraylib");
        if (path is null)
        {
            return "the window library's file was not found among the loaded ones";
        }

        var symbols = ElfSymbols.Find(File.ReadAllBytes(path), [SetterName, .. Anchors]);
        if (!symbols.TryGetValue(SetterName, out var setterOffset) || !Anchors.All(symbols.ContainsKey))
        {
            return "the window library has no symbol table to find the button callback in";
        }

        // Two exported functions must agree on where the library lies, or the table is not the loaded one's.
        var bases = Anchors.Select(a => (long)NativeLibrary.GetExport(library, a) - (long)symbols[a]).Distinct().ToList();
        if (bases.Count != 1)
        {
            return "the window library's symbol table does not match the loaded library";
        }

        var setter = (delegate* unmanaged[Cdecl]<void*, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)(bases[0] + (long)setterOffset);
        var window = Raylib.GetWindowHandle();
        var previous = setter(window, &OnButton);
        if (previous is null)
        {
            setter(window, null);
            return "the window library had no button callback to pass events on to";
        }

        _chained = previous;
        return null;
    }

    private static string? LoadedPath(string name)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var slash = line.IndexOf('/', StringComparison.Ordinal);
            if (slash >= 0 && Path.GetFileName(line.AsSpan(slash)).StartsWith(name, StringComparison.Ordinal))
            {
                return line[slash..];
            }
        }

        return null;
    }

    // Called by the window library while it polls its events, on the main thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        _chained(window, button, action, mods);
        if (button == LeftButton)
        {
            Heard.Add((action == Press, Raylib.GetMousePosition()));
        }
    }
}
