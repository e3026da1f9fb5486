using Glamoria.Desktop.CommandLine;
using Glamoria.Desktop.Rendering;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;

namespace Glamoria.Desktop.Startup;

/// <summary>
/// What a windowed start needs besides the window itself, made on worker threads while the window library
/// opens the window (the longest single step of the start): the stored settings, the first scene's
/// pictures, the typeface files and the window icon; then, quietly, the chooser's hair pictures. Each
/// property waits for its part if it is not ready.
/// </summary>
internal sealed class WindowStart
{
    private const int IconSize = 64;

    private readonly Task<IStoredSettings> _settings;
    private readonly Task<RaylibRenderer> _renderer;
    private readonly Task<byte[]> _icon;

    private WindowStart(LaunchOptions options, GameLog log)
    {
        _settings = Task.Run(() => GameSetup.CreateSettings(options.SettingsDir, log));
        var ahead = options.Scene is null ? GameSetup.FirstScenePictures : [];
        var soon = options.Scene is null ? GameSetup.PicturesWantedSoon : [];
        AssetSources = [.. GameSetup.AssetSources().Select(source => new PicturesMadeAhead(source, ahead, soon))];

        // Nothing here touches the graphics card: the renderer puts pictures and glyphs there when it first draws.
        _renderer = Task.Run(() =>
        {
            var textures = new PictureTextures();
            return new RaylibRenderer(textures, new FontSet(FontLocator.Find(log), FontLocator.Find(log, bold: true), textures));
        });
        _icon = Task.Run(() => Art.GameIcon.Png(IconSize));
    }

    public IReadOnlyList<IAssetSource> AssetSources { get; }

    public IStoredSettings Settings => _settings.GetAwaiter().GetResult();

    public RaylibRenderer Renderer => _renderer.GetAwaiter().GetResult();

    /// <summary>The same picture a release installs as the desktop icon, as a PNG file.</summary>
    public byte[] IconPng => _icon.GetAwaiter().GetResult();

    public static WindowStart Begin(LaunchOptions options, GameLog log) => new(options, log);
}
