/*
 * Turns a draw list into a PNG file. Paint clears a surface to the list's background, walks the
 * items in order, so later ones cover earlier ones, and sends each to DrawText or DrawQuad. Both
 * bracket their work with Save and Restore, so one item's clip and matrix do not reach the next.
 * Converted pictures stay cached from one Paint to the next until Dispose frees them.
 */
using System.Runtime.InteropServices;
using Glamoria.Platform;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Rendering;
using SkiaSharp;

namespace Glamoria.Tests.Hair;

/// <summary>Paints a frame's draw list onto a 1280 x 720 PNG, for looking at what the player would see.</summary>
internal sealed class DrawListPainter : IDisposable
{
    private readonly Dictionary<Picture, SKImage> _images = [];

    public void Paint(DrawList list, string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(VirtualScreen.Width, VirtualScreen.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        var background = list.Background.ToColor32();
        canvas.Clear(new SKColor(background.R, background.G, background.B, background.A));
        foreach (var item in list.Items)
        {
            if (item.IsText)
            {
                DrawText(canvas, list, list.Texts[item.Index]);
            }
            else
            {
                DrawQuad(canvas, list, list.Quads[item.Index]);
            }
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        // GetFullPath gives even a bare file name a folder, since CreateDirectory rejects an empty
        // path.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    public void Dispose()
    {
        foreach (var image in _images.Values)
        {
            image.Dispose();
        }

        _images.Clear();
    }

    private void DrawQuad(SKCanvas canvas, DrawList list, in DrawCommand quad)
    {
        canvas.Save();
        // The clip rectangle is in screen units, so it is set before the picture's matrix joins
        // the canvas.
        Clip(canvas, list, quad.Clip);
        using var paint = new SKPaint { IsAntialias = true };
        var tint = quad.Tint;
        // A quad without a picture is its four corners filled with the tint.
        if (quad.Picture is not { } picture)
        {
            paint.Color = new SKColor(To8(tint.R), To8(tint.G), To8(tint.B), To8(tint.A));
            using var path = new SKPath();
            path.MoveTo(quad.TopLeft.X, quad.TopLeft.Y);
            path.LineTo(quad.TopRight.X, quad.TopRight.Y);
            path.LineTo(quad.BottomRight.X, quad.BottomRight.Y);
            path.LineTo(quad.BottomLeft.X, quad.BottomLeft.Y);
            path.Close();
            canvas.DrawPath(path, paint);
            canvas.Restore();
            return;
        }

        var image = ImageOf(picture);
        var uv = quad.Uv;
        var source = new SKRect(uv.U0 * picture.Width, uv.V0 * picture.Height, uv.U1 * picture.Width, uv.V1 * picture.Height);
        // An empty source would make the scales below divide by zero; it draws nothing, and this
        // early way out needs its own Restore.
        if (source.Width <= 0 || source.Height <= 0)
        {
            canvas.Restore();
            return;
        }

        // The quad is the picture under an affine map: top-left, top-right and bottom-left fix it.
        var across = quad.TopRight - quad.TopLeft;
        var down = quad.BottomLeft - quad.TopLeft;
        var scaleX = across.X / source.Width;
        var skewX = down.X / source.Height;
        var skewY = across.Y / source.Width;
        var scaleY = down.Y / source.Height;
        // The last column moves the source's own corner onto TopLeft. With source.Left 50, source
        // width 50, a quad 100 wide and TopLeft.X 10, scaleX is 2 and the shift is 10 - 100 = -90,
        // so x 50 lands on 10.
        var matrix = new SKMatrix(
            scaleX, skewX, quad.TopLeft.X - (scaleX * source.Left) - (skewX * source.Top),
            skewY, scaleY, quad.TopLeft.Y - (skewY * source.Left) - (scaleY * source.Top),
            0, 0, 1);
        canvas.Concat(in matrix);
        // Each row multiplies one channel by the tint and adds nothing, so a white, opaque tint
        // leaves the picture as it is.
        paint.ColorFilter = SKColorFilter.CreateColorMatrix(
        [
            tint.R, 0, 0, 0, 0,
            0, tint.G, 0, 0, 0,
            0, 0, tint.B, 0, 0,
            0, 0, 0, tint.A, 0,
        ]);
        canvas.DrawImage(image, source, source, new SKSamplingOptions(SKFilterMode.Linear), paint);
        canvas.Restore();
    }

    private static void DrawText(SKCanvas canvas, DrawList list, in TextCommand text)
    {
        canvas.Save();
        Clip(canvas, list, text.Clip);
        using var font = new SKFont(SKTypeface.Default, text.Size);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(To8(text.Color.R), To8(text.Color.G), To8(text.Color.B), To8(text.Color.A)) };
        var width = font.MeasureText(text.Text);
        var x = text.Alignment switch
        {
            TextAlignment.Center => text.Anchor.X - (width / 2f),
            TextAlignment.Right => text.Anchor.X - width,
            _ => text.Anchor.X,
        };
        // x already holds the alignment, hence SKTextAlign.Left. Y is the baseline: size 30
        // anchored at 100 is drawn at 110, which sets the letters roughly around the anchor.
        canvas.DrawText(text.Text, x, text.Anchor.Y + (text.Size / 3f), SKTextAlign.Left, font, paint);
        canvas.Restore();
    }

    private static void Clip(SKCanvas canvas, DrawList list, int clip)
    {
        // A negative index means the item is not clipped.
        if (clip >= 0)
        {
            var rect = list.Clips[clip];
            canvas.ClipRect(new SKRect(rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height));
        }
    }

    private SKImage ImageOf(Picture picture)
    {
        if (!_images.TryGetValue(picture, out var image))
        {
            var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            // Skia reads the pixels through a raw address, so the array must not move until
            // FromPixelCopy has made its own copy; after that the pin can go.
            var handle = GCHandle.Alloc(picture.Pixels, GCHandleType.Pinned);
            try
            {
                using var pixmap = new SKPixmap(info, handle.AddrOfPinnedObject(), picture.Width * 4);
                image = SKImage.FromPixelCopy(pixmap);
            }
            finally
            {
                handle.Free();
            }

            _images[picture] = image;
        }

        return image;
    }

    /// <summary>
    /// Rounds, then clamps before the cast so that out-of-range channels cannot wrap: 0.5 gives 128
    /// and 1.2 gives 255.
    /// </summary>
    private static byte To8(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);
}
