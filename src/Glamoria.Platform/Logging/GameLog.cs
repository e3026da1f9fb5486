using Microsoft.Extensions.Logging;
using MsLogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Glamoria.Platform.Logging;

/// <summary>
/// The debug log: forwards every line to a <see cref="ILogger"/> and keeps what tests and the
/// state dump need (the last lines, every warning and error, and the set of texts seen so far).
/// </summary>
/// <remarks>Thread-safe, so a line written off the main thread is never lost.</remarks>
public sealed partial class GameLog
{
    /// <summary>How many of the most recent lines <see cref="Tail"/> keeps.</summary>
    public const int TailLength = 500;

    private readonly ILogger _logger;
    private readonly Lock _gate = new();
    private readonly Queue<LogLine> _tail = new();
    private readonly List<LogLine> _warnings = [];
    private readonly List<LogLine> _errors = [];
    private readonly HashSet<string> _seen = new(StringComparer.Ordinal);
    private Func<long> _frame = () => 0;

    public GameLog(ILogger? logger = null)
    {
        _logger = logger ?? Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance;
    }

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public event Action<LogLine>? LineWritten;

    /// <summary>Tells the log how to stamp lines with the current frame number.</summary>
    public void UseFrameCounter(Func<long> frame) => _frame = frame;

    public void Debug(string message, object? context = null) => Write(LogLevel.Debug, message, context);

    public void Info(string message, object? context = null) => Write(LogLevel.Information, message, context);

    public void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);

    public void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    public void Write(LogLevel level, string message, object? context = null)
    {
        ArgumentNullException.ThrowIfNull(message);
        var line = new LogLine(level, message, DescribeContext(context), _frame());
        lock (_gate)
        {
            _tail.Enqueue(line);
            if (_tail.Count > TailLength)
            {
                _tail.Dequeue();
            }

            _seen.Add(message);
            if (level == LogLevel.Warning)
            {
                _warnings.Add(line);
            }
            else if (level == LogLevel.Error)
            {
                _errors.Add(line);
            }
        }

        var msLevel = level switch
        {
            LogLevel.Warning => MsLogLevel.Warning,
            LogLevel.Error => MsLogLevel.Error,
            LogLevel.Debug => MsLogLevel.Debug,
            _ => MsLogLevel.Information,
        };
        if (_logger.IsEnabled(msLevel))
        {
            if (line.Context is null)
            {
                Forward(_logger, msLevel, message);
            }
            else
            {
                Forward(_logger, msLevel, message, line.Context);
            }
        }

        LineWritten?.Invoke(line);
    }

    /// <summary>The most recent lines, oldest first.</summary>
    public IReadOnlyList<LogLine> Tail
    {
        get
        {
            lock (_gate)
            {
                return [.. _tail];
            }
        }
    }

    public IReadOnlyList<LogLine> Warnings
    {
        get
        {
            lock (_gate)
            {
                return [.. _warnings];
            }
        }
    }

    public IReadOnlyList<LogLine> Errors
    {
        get
        {
            lock (_gate)
            {
                return [.. _errors];
            }
        }
    }

    /// <summary>Whether any line so far had exactly this text.</summary>
    public bool HasLine(string message)
    {
        lock (_gate)
        {
            return _seen.Contains(message);
        }
    }

    private static string? DescribeContext(object? context) => context switch
    {
        null => null,
        string text => text,
        INamed named => named.Name,
        _ => context.ToString(),
    };

    [LoggerMessage(Message = "{Message}")]
    private static partial void Forward(ILogger logger, MsLogLevel level, string message);

    [LoggerMessage(Message = "{Message} [{Context}]")]
    private static partial void Forward(ILogger logger, MsLogLevel level, string message, string context);
}
