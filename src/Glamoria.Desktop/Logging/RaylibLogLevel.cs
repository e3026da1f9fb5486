using Raylib_cs;
using MsLogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Glamoria.Desktop.Logging;

/// <summary>How much the window library writes of its own: warnings and errors, more when the game logs more.</summary>
internal static class RaylibLogLevel
{
    public static TraceLogLevel Current { get; private set; } = TraceLogLevel.Warning;

    public static void Apply(MsLogLevel least)
    {
        Current = least switch
        {
            MsLogLevel.Trace => TraceLogLevel.All,
            MsLogLevel.Debug => TraceLogLevel.Info,
            MsLogLevel.Information or MsLogLevel.Warning => TraceLogLevel.Warning,
            MsLogLevel.Error or MsLogLevel.Critical => TraceLogLevel.Error,
            _ => TraceLogLevel.None,
        };
        Raylib.SetTraceLogLevel(Current);
    }
}
