using Microsoft.Extensions.Logging;

namespace Glamoria.Desktop.Logging;

/// <summary>The word a log line starts with, the same on the console, in the file and on the command line.</summary>
internal static class LogLabels
{
    public static string Of(LogLevel level) => level switch
    {
        LogLevel.Trace => "trace",
        LogLevel.Debug => "debug",
        LogLevel.Information => "info",
        LogLevel.Warning => "warning",
        LogLevel.Error or LogLevel.Critical => "error",
        _ => "none",
    };
}
