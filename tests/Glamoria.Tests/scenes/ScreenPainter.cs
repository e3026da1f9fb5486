/*
 * Turns a DrawList into a Skia bitmap the size of the virtual screen. Paint clears to the list's
 * background and takes the items in order, sending each through WithClip to DrawText or DrawQuad.
 * Pictures are turned into Skia images on first use by ImageOf and kept until Dispose, so one
 * painter can serve many frames cheaply. Save is separate and writes a finished bitmap as a PNG.
 */
using Glamoria.Platform;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Rendering;
using SkiaSharp;

namespace Glamoria.Tests.Scenes;

/// <summary>Paints a frame's draw list onto a bitmap of the virtual screen, as the window would show it.</summary>
internal sealed class ScreenPainter : IDisposable
{
    /// <summary>
    /// Used when this file exists; otherwise the platform's default typeface stands in, so text
    /// shapes can differ between machines.
    /// </summary>
    private const string FontFile = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    /// <summary>
    /// Keyed by reference, so a picture is matched by identity and two objects with equal pixels
    /// get an image each.
    /// </summary>
    private readonly Dictionary<Picture, SKImage> _images = new(ReferenceEqualityComparer.Instance);
    private readonly SKTypeface _typeface = File.Exists(FontFile) ? SKTypeface.FromFile(FontFile) : SKTypeface.Default;

    /// <summary>
    /// The caller owns the returned bitmap and must dispose it; the painter keeps no hold on it.
    /// Later items cover earlier ones, so the list's order is the stacking order.
    /// </summary>
    public SKBitmap Paint(DrawList list)
    {
        var bitmap = new SKBitmap(new SKImageInfo(VirtualScreen.Width, VirtualScreen.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ToSk(list.Background));
        foreach (var item in list.Items)
        {
            if (item.IsText)
            {
                var text = list.Texts[item.Index];
                WithClip(canvas, list, text.Clip, () => DrawText(canvas, text));
            }
            else
            {
                var quad = list.Quads[item.Index];
                WithClip(canvas, list, quad.Clip, () => DrawQuad(canvas, quad));
            }
        }

        return bitmap;
    }

    /// <summary>
    /// The path must include a folder, which is created if missing. A file already there is
    /// overwritten.
    /// </summary>
    public static void Save(SKBitmap bitmap, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }

    public void Dispose()
    {
        foreach (var image in _images.Values)
        {
            image.Dispose();
        }

        _typeface.Dispose();
    }

    /// <summary>
    /// A negative clip index means the item is not clipped. Save and Restore surround the draw
    /// because ClipRect can only narrow the current clip: without them one item's clip would also
    /// cut the items after it.
    /// </summary>
    private static void WithClip(SKCanvas canvas, DrawList list, int clip, Action draw)
    {
        canvas.Save();
        if (clip >= 0)
        {
            var c = list.Clips[clip];
            canvas.ClipRect(new SKRect(c.X, c.Y, c.X + c.Width, c.Y + c.Height));
        }

        draw();
        canvas.Restore();
    }

    private void DrawQuad(SKCanvas canvas, DrawCommand quad)
    {
        // A quad without a picture is a plain shape filled with its tint. It follows all four
        // corners, so it need not be a parallelogram.
        if (quad.Picture is not { } picture)
        {
            using var fill = new SKPaint { Color = ToSk(quad.Tint), IsAntialias = true };
            using var path = new SKPath();
            path.MoveTo(quad.TopLeft.X, quad.TopLeft.Y);
            path.LineTo(quad.TopRight.X, quad.TopRight.Y);
            path.LineTo(quad.BottomRight.X, quad.BottomRight.Y);
            path.LineTo(quad.BottomLeft.X, quad.BottomLeft.Y);
            path.Close();
            canvas.DrawPath(path, fill);
            return;
        }

        var image = ImageOf(picture);
        // Uv holds fractions of the picture, turned here into pixels: for a picture 200 wide, U0
        // 0.25 and U1 0.75 give 50 to 150.
        var source = new SKRect(quad.Uv.U0 * picture.Width, quad.Uv.V0 * picture.Height, quad.Uv.U1 * picture.Width, quad.Uv.V1 * picture.Height);
        // An empty or reversed region draws nothing, which also keeps the divisions below away
        // from zero.
        if (source.Width <= 0f || source.Height <= 0f)
        {
            return;
        }

        // The affine map that takes the picture's region onto the quad's corners.
        var across = quad.TopRight - quad.TopLeft;
        var down = quad.BottomLeft - quad.TopLeft;
        var scaleX = across.X / source.Width;
        var skewX = down.X / source.Height;
        var skewY = across.Y / source.Width;
        var scaleY = down.Y / source.Height;
        // The last column moves the region's top left corner onto the quad's. With a region from
        // 50 to 150 across, a quad 200 wide and unrotated at X 10, scaleX is 2 and the shift is 10
        // - 2 * 50 = -90, so pixel 50 lands at 10 and pixel 150 at 210. BottomRight is not read:
        // the other three corners settle the map.
        var matrix = new SKMatrix(
            scaleX, skewX, quad.TopLeft.X - (scaleX * source.Left) - (skewX * source.Top),
            skewY, scaleY, quad.TopLeft.Y - (skewY * source.Left) - (scaleY * source.Top),
            0f, 0f, 1f);
        canvas.Save();
        canvas.Concat(in matrix);
        // The clip comes after the matrix, so it is in picture pixels. The whole image is drawn at
        // the origin and this leaves just the wanted region.
        canvas.ClipRect(source);
        var t = quad.Tint;
        // Four rows of five, one per output channel: each channel is multiplied by the tint's own,
        // so a white opaque tint leaves the picture unchanged.
        using var filter = SKColorFilter.CreateColorMatrix([t.R, 0, 0, 0, 0, 0, t.G, 0, 0, 0, 0, 0, t.B, 0, 0, 0, 0, 0, t.A, 0]);
        using var paint = new SKPaint { ColorFilter = filter, IsAntialias = true };
        canvas.DrawImage(image, 0f, 0f, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        canvas.Restore();
    }

    private void DrawText(SKCanvas canvas, TextCommand text)
    {
        using var font = new SKFont(_typeface, text.Size);
        var align = text.Alignment switch
        {
            TextAlignment.Left => SKTextAlign.Left,
            TextAlignment.Right => SKTextAlign.Right,
            _ => SKTextAlign.Center,
        };
        var lines = text.Text.Split('\n');
        var lineHeight = text.Size * 1.2f;
        // Centres the block of lines on the anchor; the 0.35 lowers the baseline so that letters
        // straddle the middle. Two lines at size 20 are 24 apart, so top is -12 + 7 = -5 and the
        // baselines are -5 and 19. A single line has its baseline at 7.
        var top = -((lines.Length - 1) * lineHeight / 2f) + (text.Size * 0.35f);
        canvas.Save();
        // Moving before turning makes the text rotate about its anchor, which is the origin for
        // the lines drawn below.
        canvas.Translate(text.Anchor.X, text.Anchor.Y);
        canvas.RotateDegrees(text.Rotation);
        for (var i = 0; i < lines.Length; i++)
        {
            var y = top + (i * lineHeight);
            if (text.Outline.A > 0f && text.OutlineWidth > 0f)
            {
                // A stroke is centred on the letter's edge, so the width is doubled: an outline of
                // 3 needs a stroke of 6, whose inner half the fill then covers. The stroke must
                // therefore be drawn first.
                using var stroke = new SKPaint { Color = ToSk(text.Outline), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = text.OutlineWidth * 2f, StrokeJoin = SKStrokeJoin.Round };
                canvas.DrawText(lines[i], 0f, y, align, font, stroke);
            }

            using var fill = new SKPaint { Color = ToSk(text.Color), IsAntialias = true };
            canvas.DrawText(lines[i], 0f, y, align, font, fill);
        }

        canvas.Restore();
    }

    private SKImage ImageOf(Picture picture)
    {
        if (!_images.TryGetValue(picture, out var image))
        {
            // The picture's pixels are read as RGBA bytes with straight alpha, unlike the
            // premultiplied bitmap they are painted on. They are copied, so changes made to a
            // picture after its first use are not seen.
            var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            image = SKImage.FromPixelCopy(info, picture.Pixels);
            _images[picture] = image;
        }

        return image;
    }

    private static SKColor ToSk(Color c)
    {
        var c32 = c.ToColor32();
        return new SKColor(c32.R, c32.G, c32.B, c32.A);
    }
}
