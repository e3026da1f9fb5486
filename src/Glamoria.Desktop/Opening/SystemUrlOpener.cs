using System.Diagnostics;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Opening;

namespace Glamoria.Desktop.Opening;

/// <summary>
/// Opens web and mail addresses with the system's opener (xdg-open, open, or the Windows shell's explorer).
/// The address goes over as one argument of a directly started program, never through a shell, and
/// anything but an http, https or mailto address is refused.
/// </summary>
internal sealed class SystemUrlOpener : IUrlOpener
{
    private readonly GameLog _log;
    private readonly Func<ProcessStartInfo, IDisposable?> _start;

    public SystemUrlOpener(GameLog log, Func<ProcessStartInfo, IDisposable?>? start = null)
    {
        _log = log;
        _start = start ?? Process.Start;
    }

    /// <summary>The program that hands addresses to the user's browser or mail program on this system.</summary>
    public static string OpenerProgram =>
        OperatingSystem.IsWindows() ? "explorer.exe"
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";

    public void Open(string url)
    {
        if (!UrlPolicy.IsAllowed(url))
        {
            _log.Warning($"Refused to open '{url}': only http, https and mailto addresses are opened.");
            return;
        }

        var start = new ProcessStartInfo(OpenerProgram)
        {
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        start.ArgumentList.Add(url);
        try
        {
            using var process = _start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            _log.Warning($"Could not open '{url}' with {OpenerProgram}: {e.Message}");
        }
    }
}
