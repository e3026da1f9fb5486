using System.Diagnostics;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Opening;

namespace Glamoria.Desktop.Opening;

/// <summary>
/// Opens web and mail addresses with the system's opener (xdg-open, open, or the Windows shell's explorer).
/// The address goes over as one argument of a directly started program, never through a shell, and
/// anything but an http, https or mailto address is refused. A missing opener throws; one that ends with a
/// failure (no browser or mail program to hand the address to) is reported afterwards.
/// </summary>
internal sealed class SystemUrlOpener : IUrlOpener
{
    /// <summary>How long an opener is watched: one still running by then has handed the address on.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly GameLog _log;
    private readonly Func<ProcessStartInfo, Process?> _start;

    public SystemUrlOpener(GameLog log, Func<ProcessStartInfo, Process?>? start = null)
    {
        _log = log;
        _start = start ?? Process.Start;
    }

    /// <summary>The program that hands addresses to the user's browser or mail program on this system.</summary>
    public static string OpenerProgram =>
        OperatingSystem.IsWindows() ? "explorer.exe"
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";

    /// <summary>The watch over the latest opener started, done once its outcome is known (for tests).</summary>
    internal Task Watching { get; private set; } = Task.CompletedTask;

    public void Open(string url, Action<string> notOpened)
    {
        if (!UrlPolicy.IsAllowed(url))
        {
            _log.Warning($"Refused to open '{url}': only http, https and mailto addresses are opened.");
            notOpened("only http, https and mailto addresses are opened");
            return;
        }

        var start = new ProcessStartInfo(OpenerProgram)
        {
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        start.ArgumentList.Add(url);
        Process? process;
        try
        {
            process = _start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            throw new InvalidOperationException($"{OpenerProgram} could not be started ({e.Message})", e);
        }

        if (process is not null)
        {
            Watching = Watch(process, notOpened);
        }
    }

    // Explorer ends with 1 even when it opened the address, so only the other systems' openers are read by their end.
    private static async Task Watch(Process process, Action<string> notOpened)
    {
        using (process)
        {
            try
            {
                using var patience = new CancellationTokenSource(Patience);
                await process.WaitForExitAsync(patience.Token).ConfigureAwait(false);
                if (!OperatingSystem.IsWindows() && process.ExitCode != 0)
                {
                    notOpened($"{OpenerProgram} ended with code {process.ExitCode}");
                }
            }
            catch (OperationCanceledException)
            {
                // Still running: it has the address.
            }
        }
    }
}
