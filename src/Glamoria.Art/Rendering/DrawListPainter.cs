/*
 * Turns a draw list into pixels with SkiaSharp. Both Paint overloads end in one loop that walks
 * the list's items and hands each to PaintQuad or PaintText. These save the canvas, clip, draw and
 * restore, so no clip or transform reaches the next item. Pictures become Skia images in ImageOf
 * and are kept for later frames until Dispose. That store has no lock, so calls on one painter
 * must take turns, as SoftwareFramePainter arranges. The caller owns the returned bitmap and
 * disposes it.
 */
using System.Runtime.CompilerServices;
using Glamoria.Art.Drawing;
using Glamoria.Platform.Rendering;
using SkiaSharp;

namespace Glamoria.Art.Rendering;

/// <summary>
/// Paints a frame's <see cref="DrawList"/> in software: screenshots and photos without a window, and
/// test images of screens. Quads and texts are painted in drawing order, clipped as the list says.
/// </summary>
public sealed class DrawListPainter : IDisposable
{
    /// <summary>
    /// Keys are compared by reference and held weakly, so the table alone does not keep a Picture
    /// alive. The images themselves stay in _owned until Dispose.
    /// </summary>
    private readonly ConditionalWeakTable<Picture, SKImage> _images = [];
    private readonly List<SKImage> _owned = [];

    /// <summary>Paints <paramref name="frame"/> at <paramref name="scale"/> times the virtual screen's size.</summary>
    public SKBitmap Paint(DrawList frame, float scale = 1f)
    {
        ArgumentNullException.ThrowIfNull(frame);
        var width = (int)MathF.Round(Platform.VirtualScreen.Width * scale);
        var height = (int)MathF.Round(Platform.VirtualScreen.Height * scale);
        return Paint(frame, width, height, scale);
    }

    /// <summary>
    /// Paints <paramref name="frame"/> onto a <paramref name="width"/> x <paramref name="height"/> image, its
    /// coordinates multiplied by <paramref name="scale"/>: 1 when they are already the image's pixels.
    /// </summary>
    public SKBitmap Paint(DrawList frame, int width, int height, float scale)
    {
        ArgumentNullException.ThrowIfNull(frame);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ToSk(frame.Background));
        // Later transforms build on this scale, so quads, clips and texts below can all use the
        // list's own coordinates.
        canvas.Scale(scale);
        foreach (var item in frame.Items)
        {
            // Items holds the order across two separate lists, and Index points into the one that
            // IsText selects. Painting one list after the other would put texts above quads meant
            // to cover them.
            if (item.IsText)
            {
                PaintText(canvas, frame, frame.Texts[item.Index]);
            }
            else
            {
                PaintQuad(canvas, frame, frame.Quads[item.Index]);
            }
        }

        return bitmap;
    }

    /// <summary>Paints <paramref name="frame"/> and writes it as a PNG file.</summary>
    public void WritePng(DrawList frame, string path, float scale = 1f)
    {
        using var bitmap = Paint(frame, scale);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // The full path is taken first so that a bare file name yields the current folder. An
        // existing file at the path is overwritten.
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        using var file = File.Create(path);
        data.SaveTo(file);
    }

    public void Dispose()
    {
        foreach (var image in _owned)
        {
            image.Dispose();
        }

        _owned.Clear();
    }

    private void PaintQuad(SKCanvas canvas, DrawList frame, DrawCommand quad)
    {
        // Every way out of this method must call Restore, or the clip and matrix would stay on for
        // the items that follow.
        canvas.Save();
        Clip(canvas, frame, quad.Clip);
        using var paint = new SKPaint { IsAntialias = true };
        // Without a picture the quad is a plain shape in its tint, and all four corners count.
        // With one, only three corners are used, so the picture always lands on a parallelogram.
        if (quad.Picture is null)
        {
            paint.Color = ToSk(quad.Tint);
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

        var image = ImageOf(quad.Picture);
        var source = new SKRect(
            quad.Uv.U0 * image.Width,
            quad.Uv.V0 * image.Height,
            quad.Uv.U1 * image.Width,
            quad.Uv.V1 * image.Height);
        // An empty source would cause a division by zero below. It draws nothing, nor does one
        // whose U1 or V1 is smaller than its start.
        if (source.Width <= 0f || source.Height <= 0f)
        {
            canvas.Restore();
            return;
        }

        // The affine map that takes the source rectangle's corners to the quad's top-left, top-right and bottom-left.
        var ux = (quad.TopRight - quad.TopLeft) / source.Width;
        var vy = (quad.BottomLeft - quad.TopLeft) / source.Height;
        // The last column moves the source's own corner onto TopLeft. If the source spans x 100 to
        // 200 and the quad x 10 to 210 without rotation, ux.X is 2 and the offset 10 - 200 = -190,
        // so 100 maps to 10 and 200 to 210.
        var matrix = new SKMatrix(
            ux.X, vy.X, quad.TopLeft.X - (ux.X * source.Left) - (vy.X * source.Top),
            ux.Y, vy.Y, quad.TopLeft.Y - (ux.Y * source.Left) - (vy.Y * source.Top),
            0f, 0f, 1f);
        canvas.Concat(in matrix);
        // Modulate multiplies each channel, alpha included, by the tint. White would change
        // nothing, so the filter is left out.
        if (quad.Tint != Platform.Color.White)
        {
            paint.ColorFilter = SKColorFilter.CreateBlendMode(ToSk(quad.Tint), SKBlendMode.Modulate);
        }

        // The source serves as the destination too, because the matrix already does the placing.
        canvas.DrawImage(image, source, source, new SKSamplingOptions(SKFilterMode.Linear), paint);
        canvas.Restore();
    }

    private static void PaintText(SKCanvas canvas, DrawList frame, TextCommand text)
    {
        var face = text.Bold ? Fonts.Bold : Fonts.Regular;
        // Returns before Save, so there is nothing to restore. Without a font face the text is
        // left out.
        if (face is null || string.IsNullOrEmpty(text.Text))
        {
            return;
        }

        canvas.Save();
        // Clipping comes before the move and the turn because the clip rectangle is in frame
        // coordinates. After Translate the anchor is the origin, so the rotation turns the text
        // about its anchor.
        Clip(canvas, frame, text.Clip);
        canvas.Translate(text.Anchor.X, text.Anchor.Y);
        if (text.Rotation != 0f)
        {
            canvas.RotateDegrees(text.Rotation);
        }

        using var font = new SKFont(face, text.Size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        var align = text.Alignment switch
        {
            TextAlignment.Left => SKTextAlign.Left,
            TextAlignment.Right => SKTextAlign.Right,
            _ => SKTextAlign.Center,
        };
        var lines = text.Text.Split('\n');
        var lineHeight = TextMeasure.LineHeight(text.Size);
        // Lines are centred vertically on the anchor, as the window draws them.
        var baseline = TextMeasure.Baseline(lines.Length, text.Size);
        foreach (var line in lines)
        {
            // Half of a stroke falls inside the letters, so the width is doubled: an outline of 3
            // is stroked 6 wide, and the fill drawn next covers the inner 3.
            if (text.Outline.A > 0f && text.OutlineWidth > 0f)
            {
                using var stroke = new SKPaint
                {
                    IsAntialias = true,
                    Style = SKPaintStyle.Stroke,
                    StrokeWidth = text.OutlineWidth * 2f,
                    StrokeJoin = SKStrokeJoin.Round,
                    Color = ToSk(text.Outline),
                };
                canvas.DrawText(line, 0f, baseline, align, font, stroke);
            }

            using var fill = new SKPaint { IsAntialias = true, Color = ToSk(text.Color) };
            canvas.DrawText(line, 0f, baseline, align, font, fill);
            // Empty lines advance the baseline too, so blank lines in the text keep their height.
            baseline += lineHeight;
        }

        canvas.Restore();
    }

    private static void Clip(SKCanvas canvas, DrawList frame, int clip)
    {
        // An index outside the list, such as a negative one, means no clipping.
        if (clip >= 0 && clip < frame.Clips.Count)
        {
            var rect = frame.Clips[clip];
            canvas.ClipRect(SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height));
        }
    }

    private SKImage ImageOf(Picture picture)
    {
        if (_images.TryGetValue(picture, out var cached))
        {
            return cached;
        }

        // Pixels hold straight alpha, four bytes each, with no padding between rows: a picture 180
        // wide has rows of 720 bytes. The image takes a copy, so later changes to the array do not
        // show.
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var image = SKImage.FromPixelCopy(info, picture.Pixels, picture.Width * 4);
        _images.Add(picture, image);
        _owned.Add(image);
        return image;
    }

    private static SKColor ToSk(Platform.Color color)
    {
        var c = color.ToColor32();
        return new SKColor(c.R, c.G, c.B, c.A);
    }
}
