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

    public LogLevel LogLevel { get; init; } = LogLevel.Information;

    public string? Scene { get; init; }

    public bool ListAssets { get; init; }

    public string? ArtSheetDir { get; init; }

    public int? BenchFrames { get; init; }

    /// <summary>Which advertisement loads fail, as given with --ads-fail; null: none.</summary>
    public string? AdsFail { get; init; }
}
