namespace Glamoria.Platform.Assets;

/// <summary>
/// Supplies pictures and sounds by asset path ("folder/sub folder/name"). Paths are matched
/// without regard to letter case by the asset library; a source lists its paths in
/// the spelling it prefers and makes an asset only when asked for it.
/// </summary>
public interface IAssetSource
{
    /// <summary>A short name for log lines ("procedural art", "override folder /x").</summary>
    string Name { get; }

    /// <summary>Every picture path this source can make.</summary>
    IReadOnlyCollection<string> PicturePaths { get; }

    /// <summary>Every sound path this source can make.</summary>
    IReadOnlyCollection<string> SoundPaths { get; }

    /// <summary>Makes the picture at <paramref name="path"/>, or returns null when this source has none there.</summary>
    /// <remarks>Called from any thread; implementations must be thread-safe and deterministic.</remarks>
    Picture? LoadPicture(string path);

    /// <summary>Makes the sound at <paramref name="path"/>, or returns null when this source has none there.</summary>
    /// <remarks>Called from any thread; implementations must be thread-safe and deterministic.</remarks>
    SoundData? LoadSound(string path);
}
