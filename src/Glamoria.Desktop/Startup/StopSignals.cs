using System.Runtime.InteropServices;

namespace Glamoria.Desktop.Startup;

/// <summary>
/// Turns Ctrl+C, a polite kill (SIGTERM, as a desktop sends when the session ends) and the closing of the
/// terminal it was started from (SIGHUP) into a request to stop after the current frame, so the game leaves
/// the way it does when its window closes: settings saved. A script cut short this way is not a pass: the run
/// then exits as a shell reports a run killed by that signal (128 + its number: 130, 143, 129).
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration _interrupt;
    private readonly PosixSignalRegistration _terminate;
    private readonly PosixSignalRegistration _hangUp;
    private int _exitCode;

    public StopSignals()
    {
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        _hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);
    }

    public bool Requested => ExitCode != 0;

    /// <summary>128 + the number of the first signal that asked to stop; 0 while none has.</summary>
    public int ExitCode => Volatile.Read(ref _exitCode);

    /// <summary><paramref name="code"/> unless a signal asked to stop, then the signal's exit code.</summary>
    public int Or(int code) => Requested ? ExitCode : code;

    public void Dispose()
    {
        _interrupt.Dispose();
        _terminate.Dispose();
        _hangUp.Dispose();
    }

    private void Stop(PosixSignalContext context)
    {
        context.Cancel = true;
        var number = context.Signal switch
        {
            PosixSignal.SIGHUP => 1,
            PosixSignal.SIGINT => 2,
            _ => 15,
        };
        Interlocked.CompareExchange(ref _exitCode, 128 + number, 0);
    }
}
