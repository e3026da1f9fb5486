/*
 * Filters entries by level, then writes each with a prefix under a lock, so entries from several
 * threads do not mix.
 */
using Microsoft.Extensions.Logging;

namespace Glamoria.Desktop.Logging;

/// <summary>Writes log lines at or above a level to standard error, so standard output stays for results.</summary>
internal sealed class ConsoleLogger : ILogger
{
    private readonly LogLevel _least;
    private readonly TextWriter _writer;
    private readonly Lock _gate = new();

    public ConsoleLogger(LogLevel least, TextWriter? writer = null)
    {
        _least = least;
        _writer = writer ?? Console.Error;
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    /// <summary>
    /// None is the highest level value, so without the first test an entry logged at None would
    /// pass every threshold.
    /// </summary>
    public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None && logLevel >= _least;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        ArgumentNullException.ThrowIfNull(formatter);
        if (!IsEnabled(logLevel))
        {
            return;
        }

        lock (_gate)
        {
            // The exception shows up only as far as the formatter puts it into its text.
            _writer.WriteLine($"glamoria {LogLabels.Of(logLevel)}: {formatter(state, exception)}");
        }
    }
}
