using Glamoria.Platform.Assets;

namespace Glamoria.Platform.Rendering;

/// <summary>
/// Paints draw lists and pictures to PNG files and reads PNG files back, without a window: the game's
/// photos and the album's thumbnails. Every member may be called from any thread.
/// </summary>
public interface IFramePainter
{
    /// <summary>
    /// Paints <paramref name="frame"/>, whose coordinates are pixels of a <paramref name="width"/> x
    /// <paramref name="height"/> image (origin top-left, y down), and writes it to <paramref name="path"/>,
    /// making its folder when needed; a file already at <paramref name="path"/> is never replaced. Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>
    /// when the file cannot be written.
    /// </summary>
    void WritePng(DrawList frame, int width, int height, string path);

    /// <summary>Writes <paramref name="picture"/> to <paramref name="path"/> as a new PNG file, as the other overload does.</summary>
    void WritePng(Picture picture, string path);

    /// <summary>
    /// Reads the PNG file at <paramref name="path"/>, scaled down to fit a square of <paramref name="maxSide"/>
    /// pixels (never up), its origin at its centre. Throws <see cref="IOException"/> or
    /// <see cref="InvalidDataException"/> when the file cannot be read, is no regular file, is no picture or
    /// has too many pixels to decode safely.
    /// </summary>
    Picture ReadPng(string path, int maxSide);
}
