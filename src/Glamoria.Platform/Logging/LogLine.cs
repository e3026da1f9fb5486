namespace Glamoria.Platform.Logging;

/// <summary>One line of the debug log.</summary>
/// <param name="Level">Debug, information, warning or error.</param>
/// <param name="Message">The text exactly as written by the caller.</param>
/// <param name="Context">The name of the scene object the line is about, if any.</param>
/// <param name="Frame">The frame in which it was written.</param>
public readonly record struct LogLine(LogLevel Level, string Message, string? Context, long Frame);
