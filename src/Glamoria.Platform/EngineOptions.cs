using Glamoria.Platform.Ads;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Audio;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Opening;
using Glamoria.Platform.Rendering;
using Glamoria.Platform.Settings;

namespace Glamoria.Platform;

/// <summary>The services an <see cref="Engine"/> is built with; tests swap in fakes.</summary>
public sealed class EngineOptions
{
    public GameLog? Log { get; init; }

    public IStoredSettings? Settings { get; init; }

    /// <summary>Where pictures and sounds come from, the first source that has a path winning.</summary>
    public IReadOnlyList<IAssetSource> AssetSources { get; init; } = [];

    /// <summary>The sound output; silent when not given.</summary>
    public IAudioDevice? AudioDevice { get; init; }

    /// <summary>Opens addresses; records them when not given.</summary>
    public IUrlOpener? Opener { get; init; }

    /// <summary>Fixes the random numbers; a time-based seed when not given.</summary>
    public int? Seed { get; init; }

    /// <summary>The advertising network the game's ads come from; none when not given.</summary>
    public IAdNetwork? AdNetwork { get; init; }

    /// <summary>Paints draw lists and pictures to files (photos, thumbnails); none when not given.</summary>
    public IFramePainter? FramePainter { get; init; }

    /// <summary>
    /// The folder the run was told to keep its files in (<c>--settings-dir</c>), so that nothing goes into
    /// the user's own folders; null when the user's folders are used.
    /// </summary>
    public string? SettingsFolder { get; init; }

    /// <summary>A copy with another advertising network.</summary>
    public EngineOptions WithAdNetwork(IAdNetwork? network) => new()
    {
        Log = Log,
        Settings = Settings,
        AssetSources = AssetSources,
        AudioDevice = AudioDevice,
        Opener = Opener,
        Seed = Seed,
        AdNetwork = network,
        FramePainter = FramePainter,
        SettingsFolder = SettingsFolder,
    };

    /// <summary>A copy with another log.</summary>
    public EngineOptions WithLog(GameLog log) => new()
    {
        Log = log,
        Settings = Settings,
        AssetSources = AssetSources,
        AudioDevice = AudioDevice,
        Opener = Opener,
        Seed = Seed,
        AdNetwork = AdNetwork,
        FramePainter = FramePainter,
        SettingsFolder = SettingsFolder,
    };
}
