using Microsoft.Extensions.Logging;

namespace Glamoria.Desktop.Logging;

/// <summary>
/// Writes each message at or above a level as one whole line, "PREFIX LABEL: message", the same on the
/// console and in the file but for the prefix; lines from several threads never run into each other.
/// </summary>
internal abstract class LineLogger(LogLevel least) : ILogger
{
    /// <summary>Held while a line is written; held also to close what the lines go to.</summary>
    protected Lock Gate { get; } = new();

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None && logLevel >= least;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        ArgumentNullException.ThrowIfNull(formatter);
        if (!IsEnabled(logLevel))
        {
            return;
        }

        var line = $"{Prefix()} {LogLabels.Of(logLevel)}: {formatter(state, exception)}";
        lock (Gate)
        {
            WriteLine(line);
        }
    }

    /// <summary>What a line starts with.</summary>
    protected abstract string Prefix();

    protected abstract void WriteLine(string line);
}
