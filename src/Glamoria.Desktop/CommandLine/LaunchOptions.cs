using Microsoft.Extensions.Logging;

namespace Glamoria.Desktop.CommandLine;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions
{
    public bool Headless { get; init; }

    public string? ScriptFile { get; init; }

    /// <summary>A random-play replay file to play headless, as random play wrote it; null: none.</summary>
    public string? ReplayFile { get; init; }

    public int? Seed { get; init; }

    public string? SettingsDir { get; init; }

    public WindowSize Size { get; init; } = WindowSize.Default;

    public bool Fullscreen { get; init; }

    /// <summary>A player's console shows warnings and errors only; the log file has the rest.</summary>
    public const LogLevel DefaultLogLevel = LogLevel.Warning;

    /// <summary>The least important lines the console shows.</summary>
    public LogLevel LogLevel { get; init; } = DefaultLogLevel;

    public string? Scene { get; init; }

    public bool ListAssets { get; init; }

    public string? ArtSheetDir { get; init; }

    public int? BenchFrames { get; init; }

    /// <summary>Which advertisement loads fail, as given with --ads-fail; null: none.</summary>
    public string? AdsFail { get; init; }
}
