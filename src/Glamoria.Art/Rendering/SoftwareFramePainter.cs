using Glamoria.Platform.Assets;
using Glamoria.Platform.Files;
using Glamoria.Platform.Rendering;
using SkiaSharp;

namespace Glamoria.Art.Rendering;

/// <summary>
/// The game's photos and thumbnails, painted and read in software: a <see cref="DrawListPainter"/> for
/// draw lists, SkiaSharp's codecs for PNG files. Safe to call from any thread.
/// </summary>
public sealed class SoftwareFramePainter : IFramePainter, IDisposable
{
    /// <summary>
    /// A picture with more pixels than this is not read: decoding it would take gigabytes (a 30,000 pixel
    /// square takes 3.6 GB), and no photo of the game comes near it.
    /// </summary>
    public const long MaxPixels = 4096 * 4096;

    // The painter keeps images of the pictures it has drawn; one frame is painted at a time.
    private readonly DrawListPainter _painter = new();
    private readonly Lock _painting = new();

    public void WritePng(DrawList frame, int width, int height, string path)
    {
        ArgumentNullException.ThrowIfNull(frame);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        SKBitmap bitmap;
        lock (_painting)
        {
            bitmap = _painter.Paint(frame, width, height, 1f);
        }

        using (bitmap)
        {
            Save(bitmap, path);
        }
    }

    public void WritePng(Picture picture, string path)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        System.Runtime.InteropServices.Marshal.Copy(picture.Pixels, 0, bitmap.GetPixels(), picture.Pixels.Length);
        Save(bitmap, path);
    }

    public Picture ReadPng(string path, int maxSide)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxSide);
        using var stream = RegularFile.OpenRead(path);
        using var codec = SKCodec.Create(stream)
            ?? throw new InvalidDataException($"'{path}' is not a picture that can be read.");
        var size = codec.Info;
        if ((long)size.Width * size.Height > MaxPixels)
        {
            throw new InvalidDataException($"'{path}' is {size.Width}x{size.Height} pixels, more than the {MaxPixels} pixels a photo may have.");
        }

        using var decoded = SKBitmap.Decode(codec)
            ?? throw new InvalidDataException($"'{path}' is not a picture that can be read.");
        var fit = Math.Min(1f, maxSide / (float)Math.Max(decoded.Width, decoded.Height));
        var width = Math.Max(1, (int)MathF.Round(decoded.Width * fit));
        var height = Math.Max(1, (int)MathF.Round(decoded.Height * fit));
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var scaled = new SKBitmap(info);
        if (!decoded.ScalePixels(scaled, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)))
        {
            throw new InvalidDataException($"'{path}' could not be scaled to {width}x{height}.");
        }

        return Picture.Centered(width, height, scaled.Bytes);
    }

    public void Dispose()
    {
        lock (_painting)
        {
            _painter.Dispose();
        }
    }

    private static void Save(SKBitmap bitmap, string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new IOException($"The picture for '{path}' could not be encoded.");

        // Written beside it under a name of its own and moved into place whole, so a full disk leaves no
        // half a picture; a new file only: a photo never replaces another one.
        // The album never lists the hidden temporary file, and removes one a kill left when it next opens.
        TemporaryFile.WriteWhole(path, data.SaveTo, replace: false);
    }
}
