/*
 * Builds closed upper and lower lip paths around the shared mouth point and paints them with
 * gradients, outlines and one finishing effect. Draw wraps the shape number by five to choose
 * proportions, asks Upper and Lower for paths it then disposes, and layers fill, outline, seam and
 * finish in that order. The two paths share the same seam curve, so they meet without a gap.
 */
using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Girl;

/// <summary>Lips in a few shapes and finishes, centred on the mouth point.</summary>
internal static class LipPainter
{
    public static readonly SKRectI Region = new(350, 255, 450, 315);

    /// <summary>
    /// Runs from the left corner over the two peaks to the right corner, then back along the seam.
    /// A larger bow lowers the middle between the peaks: height 11 with bow 0.35 puts it 7.15 above
    /// the mouth point. The caller owns the returned path.
    /// </summary>
    public static SKPath Upper(float width, float height, float bow)
    {
        var m = GirlFrame.Mouth;
        var h = width / 2;
        var path = new SKPath();
        path.MoveTo(m.X - h, m.Y);
        path.CubicTo(m.X - (h * 0.6f), m.Y - (height * 0.7f), m.X - (h * 0.3f), m.Y - height, m.X, m.Y - (height * (1 - bow)));
        path.CubicTo(m.X + (h * 0.3f), m.Y - height, m.X + (h * 0.6f), m.Y - (height * 0.7f), m.X + h, m.Y);
        path.QuadTo(m.X, m.Y + 3, m.X - h, m.Y);
        path.Close();
        return path;
    }

    /// <summary>
    /// The first curve must match the one closing Upper, or a sliver opens between the lips. The
    /// control points sit at 1.1 times the height, so the curve itself reaches about 0.83 of it.
    /// </summary>
    public static SKPath Lower(float width, float height)
    {
        var m = GirlFrame.Mouth;
        var h = width / 2;
        var path = new SKPath();
        path.MoveTo(m.X - h, m.Y);
        path.QuadTo(m.X, m.Y + 3, m.X + h, m.Y);
        path.CubicTo(m.X + (h * 0.7f), m.Y + (height * 1.1f), m.X - (h * 0.7f), m.Y + (height * 1.1f), m.X - h, m.Y);
        path.Close();
        return path;
    }

    /// <summary>Draws lips. <paramref name="shape"/> picks the proportions, <paramref name="finish"/> the effect.</summary>
    public static void Draw(SKCanvas canvas, SKColor colour, int shape, int finish, SKColor second)
    {
        (float w, float up, float low, float bow) = (shape % 5) switch
        {
            0 => (46f, 11f, 13f, 0.35f),
            1 => (52f, 13f, 16f, 0.3f),
            2 => (40f, 9f, 11f, 0.4f),
            3 => (48f, 14f, 12f, 0.55f),
            _ => (56f, 10f, 15f, 0.25f),
        };
        using var upper = Upper(w, up, bow);
        using var lower = Lower(w, low);
        var m = GirlFrame.Mouth;
        var outline = Palette.Darker(colour, 0.45f);
        using var upPaint = Ink.Vertical(Palette.Darker(colour, 0.1f), colour, m.Y - up, m.Y);
        // Finish 2 differs only in this gradient; the switch below then gives it the default
        // highlight.
        using var lowPaint = finish == 2
            ? Ink.Vertical(second, colour, m.Y, m.Y + low)
            : Ink.Vertical(colour, Palette.Darker(colour, 0.15f), m.Y, m.Y + low);
        canvas.DrawPath(lower, lowPaint);
        canvas.DrawPath(upper, upPaint);
        using var stroke = Ink.Stroke(outline, 1.6f);
        canvas.DrawPath(lower, stroke);
        canvas.DrawPath(upper, stroke);
        using var seam = Ink.Stroke(Palette.Darker(colour, 0.6f), 2);
        canvas.DrawLine(m.X - (w / 2) + 3, m.Y, m.X + (w / 2) - 3, m.Y, seam);
        switch (finish)
        {
            case 1:
                using (var gloss = Ink.Soft(new SKColor(255, 255, 255, 200), 2))
                {
                    canvas.DrawOval(new SKRect(m.X - 9, m.Y + 4, m.X + 7, m.Y + 9), gloss);
                }

                break;
            case 3:
                using (var dot = Ink.Fill(Palette.Lighter(second, 0.5f)))
                {
                    for (var i = 0; i < 14; i++)
                    {
                        // Multiplying by 37 modulo 100 scatters the 14 dots without repeating an
                        // x, and keeps them 6 units inside the corners. With width 46, dot 1 lies
                        // 12.58 past that margin.
                        var x = m.X - (w / 2) + 6 + (((i * 37) % 100) / 100f * (w - 12));
                        // Even dots are lifted by half the upper lip's height and land above the
                        // seam; odd ones drop 2 below it.
                        var y = m.Y + ((((i * 53) % 100) / 100f) * low * 0.8f) - (i % 2 == 0 ? up * 0.5f : -2);
                        canvas.DrawCircle(x, y, 1.3f, dot);
                    }
                }

                break;
            case 4:
                using (var centre = Ink.Soft(Palette.WithAlpha(second, 200), 4))
                {
                    canvas.DrawOval(new SKRect(m.X - 12, m.Y - 6, m.X + 12, m.Y + 7), centre);
                }

                break;
            default:
                using (var gloss = Ink.Fill(new SKColor(255, 255, 255, 120)))
                {
                    canvas.DrawOval(new SKRect(m.X - 6, m.Y + 5, m.X + 4, m.Y + 8), gloss);
                }

                break;
        }
    }
}
