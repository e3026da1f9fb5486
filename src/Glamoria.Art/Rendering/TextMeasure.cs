using Glamoria.Art.Drawing;
using Glamoria.Platform.Rendering;
using SkiaSharp;

namespace Glamoria.Art.Rendering;

/// <summary>Where a text command's letters land on the virtual screen, set as <see cref="DrawListPainter"/> sets them.</summary>
public static class TextMeasure
{
    /// <summary>
    /// The box around the letters' ink, outline included, in virtual-screen pixels (turned text gives the box
    /// around its turned corners); null when there is nothing to set or no typeface.
    /// </summary>
    public static ClipRect? InkBounds(in TextCommand text)
    {
        var face = text.Bold ? Fonts.Bold : Fonts.Regular;
        if (face is null || string.IsNullOrEmpty(text.Text) || text.Size <= 0f)
        {
            return null;
        }

        using var font = new SKFont(face, text.Size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        var lines = text.Text.Split('\n');
        var baseline = Baseline(lines.Length, text.Size);
        var ink = SKRect.Empty;
        foreach (var line in lines)
        {
            font.MeasureText(line, out var bounds);
            if (!bounds.IsEmpty)
            {
                var shift = text.Alignment switch
                {
                    TextAlignment.Left => 0f,
                    TextAlignment.Right => -font.MeasureText(line),
                    _ => -font.MeasureText(line) / 2f,
                };
                bounds.Offset(shift, baseline);
                ink = ink.IsEmpty ? bounds : SKRect.Union(ink, bounds);
            }

            baseline += LineHeight(text.Size);
        }

        if (ink.IsEmpty)
        {
            return null;
        }

        if (text.Outline.A > 0f)
        {
            ink.Inflate(text.OutlineWidth, text.OutlineWidth);
        }

        var turn = SKMatrix.CreateRotationDegrees(text.Rotation);
        var box = turn.MapRect(ink);
        return new ClipRect(box.Left + text.Anchor.X, box.Top + text.Anchor.Y, box.Width, box.Height);
    }

    /// <summary>The distance between two lines' baselines.</summary>
    internal static float LineHeight(float size) => size * 1.2f;

    /// <summary>The first line's baseline below the anchor: the block of lines is centred on it.</summary>
    internal static float Baseline(int lineCount, float size) => (-(lineCount - 1) * LineHeight(size) / 2f) + (size * 0.36f);
}
