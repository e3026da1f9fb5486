namespace Glamoria.Platform.Logging;

/// <summary>
/// The kinds of log line: <see cref="Debug"/> for the game's own diagnostics (what a developer follows),
/// <see cref="Information"/> for what a parent may want in the log file, warnings and errors for faults.
/// </summary>
public enum LogLevel
{
    Debug,
    Information,
    Warning,
    Error,
}
