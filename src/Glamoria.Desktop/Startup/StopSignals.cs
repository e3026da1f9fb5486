using System.Runtime.InteropServices;

namespace Glamoria.Desktop.Startup;

/// <summary>
/// Turns Ctrl+C and a polite kill (SIGTERM, as a desktop sends when the session ends) into a request to stop
/// after the current frame, so the game leaves the way it does when its window closes: settings saved.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration _interrupt;
    private readonly PosixSignalRegistration _terminate;
    private volatile bool _requested;

    public StopSignals()
    {
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    }

    public bool Requested => _requested;

    public void Dispose()
    {
        _interrupt.Dispose();
        _terminate.Dispose();
    }

    private void Stop(PosixSignalContext context)
    {
        context.Cancel = true;
        _requested = true;
    }
}
