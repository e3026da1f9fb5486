namespace Glamoria.Platform.Logging;

/// <summary>The three kinds of debug log line the game writes.</summary>
public enum LogLevel
{
    Information,
    Warning,
    Error,
}
