using System.Runtime.InteropServices;

namespace Glamoria.Desktop.Startup;

/// <summary>
/// Turns Ctrl+C, a polite kill (SIGTERM, as a desktop sends when the session ends) and the closing of the
/// terminal it was started from (SIGHUP) into a request to stop after the current frame, so the game leaves
/// the way it does when its window closes: settings saved.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration _interrupt;
    private readonly PosixSignalRegistration _terminate;
    private readonly PosixSignalRegistration _hangUp;
    private volatile bool _requested;

    public StopSignals()
    {
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        _hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);
    }

    public bool Requested => _requested;

    public void Dispose()
    {
        _interrupt.Dispose();
        _terminate.Dispose();
        _hangUp.Dispose();
    }

    private void Stop(PosixSignalContext context)
    {
        context.Cancel = true;
        _requested = true;
    }
}
