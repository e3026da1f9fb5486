using Glamoria.Platform.Assets;

namespace Glamoria.Tests.Robustness;

/// <summary>
/// The game's sounds with pictures gone wrong: none at all, or an override folder whose every picture is a
/// broken PNG (it claims each path of the game's art and fails to decode it).
/// </summary>
internal sealed class PictureSource : IAssetSource
{
    private readonly bool _broken;

    private PictureSource(bool broken)
    {
        _broken = broken;
    }

    public static PictureSource None { get; } = new(broken: false);

    public static PictureSource BrokenPngs { get; } = new(broken: true);

    public string Name => _broken ? "override folder of broken PNGs" : "sounds without pictures";

    public IReadOnlyCollection<string> PicturePaths => _broken ? SharedArt.Instance.PicturePaths : [];

    public IReadOnlyCollection<string> SoundPaths => SharedArt.Instance.SoundPaths;

    public Picture? LoadPicture(string path) =>
        _broken ? throw new InvalidDataException($"'{path}.png' is not a PNG: its signature is missing") : null;

    public SoundData? LoadSound(string path) => SharedArt.Instance.LoadSound(path);
}
