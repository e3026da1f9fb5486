/*
 * Paints the mouth in two ways: Draw gives the resting lips in five shapes and five finishes, and
 * DrawMouth gives an expression in a lipstick's colour. Both build on GirlFrame.Mouth and darken
 * the lip colour for outlines. IsCool decides which colours get the rosy treatment, and Depth,
 * Accent and Shine follow it. Upper and Lower share one lower and upper edge, so the resting lips
 * meet without a gap.
 */
using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Girl;

/// <summary>Lips in a few shapes and finishes, centred on the mouth point, and the same lips smiling or open.</summary>
internal static class LipPainter
{
    /// <summary>
    /// The widest resting lips span x 372 to 428, so the region leaves room for strokes and soft
    /// edges.
    /// </summary>
    public static readonly SKRectI Region = new(350, 255, 450, 315);

    /// <summary>One lipstick: its colour, shape (0-4), finish (0-4) and second colour.</summary>
    public readonly record struct Look(SKColor Colour, int Shape, int Finish, SKColor Second);

    /// <summary>The mouth of a passing expression: a closed smile, a big open smile, a little round "oh".</summary>
    public enum Mouth
    {
        Smile,
        Grin,
        Oh,
    }

    // Grey, blue, green and teal lipsticks keep their colour but get a rosy depth and gloss, so she still looks well.
    private static bool IsCool(SKColor colour)
    {
        // Hue comes back as 0 to 360 and saturation as 0 to 100. Greys are caught by the
        // saturation test, since their hue says nothing, and violets below 290 count as cool too.
        colour.ToHsv(out var hue, out var saturation, out _);
        return saturation < 22 || hue is > 80 and < 290;
    }

    // A warm lipstick's cool second colour (teal, green, blue) would turn the lips greyish where the two blend:
    // its gradient, centre and glitter take a light rosy tone of the lipstick instead. Cool lipsticks keep theirs.
    private static SKColor Accent(SKColor colour, SKColor second) =>
        IsCool(second) && !IsCool(colour) ? Palette.Mix(Palette.Lighter(colour, 0.45f), Palette.Pink, 0.3f) : second;

    /// <summary>
    /// Gives the darker end of a lip's gradient. Cool colours are darkened a little more and then
    /// mixed with rose.
    /// </summary>
    private static SKColor Depth(SKColor colour) =>
        IsCool(colour) ? Palette.Mix(Palette.Darker(colour, 0.2f), new SKColor(200, 80, 110), 0.35f) : Palette.Darker(colour, 0.15f);

    /// <summary>
    /// Places a highlight centred at height y, a little left of the middle. For a width of 46 it
    /// runs from about 10 pixels left to 5.5 right, and cool colours get a stronger one plus a
    /// small dot on the right.
    /// </summary>
    private static void Shine(SKCanvas canvas, SKColor colour, float y, float width)
    {
        var m = GirlFrame.Mouth;
        using var gloss = Ink.Soft(new SKColor(255, 255, 255, (byte)(IsCool(colour) ? 210 : 150)), 2);
        canvas.DrawOval(new SKRect(m.X - (width * 0.22f), y - 2.5f, m.X + (width * 0.12f), y + 2.5f), gloss);
        if (IsCool(colour))
        {
            canvas.DrawCircle(m.X + (width * 0.24f), y - 1, 1.8f, gloss);
        }
    }

    /// <summary>The lipstick <paramref name="look"/> on a mouth that smiles or opens.</summary>
    public static void DrawMouth(SKCanvas canvas, Look look, Mouth mouth)
    {
        var m = GirlFrame.Mouth;
        // Only the colour is read from the look, so an expression is the same for each shape,
        // finish and second colour.
        var colour = look.Colour;
        var outline = Palette.Darker(colour, 0.45f);
        switch (mouth)
        {
            case Mouth.Smile:
                {
                    var h = 27f;
                    using var upper = new SKPath();
                    // The corners sit 6 pixels above the mouth point while the seam dips about 1
                    // below it, and that difference makes the smile.
                    upper.MoveTo(m.X - h, m.Y - 6);
                    upper.CubicTo(m.X - 16, m.Y - 12, m.X - 8, m.Y - 13, m.X, m.Y - 8);
                    upper.CubicTo(m.X + 8, m.Y - 13, m.X + 16, m.Y - 12, m.X + h, m.Y - 6);
                    upper.QuadTo(m.X, m.Y + 8, m.X - h, m.Y - 6);
                    upper.Close();
                    using var lower = new SKPath();
                    lower.MoveTo(m.X - h, m.Y - 6);
                    lower.QuadTo(m.X, m.Y + 8, m.X + h, m.Y - 6);
                    lower.CubicTo(m.X + 18, m.Y + 14, m.X - 18, m.Y + 14, m.X - h, m.Y - 6);
                    lower.Close();
                    // Both gradients keep the pure colour at the seam and the deeper tone at the
                    // outer edge, which makes the lips look round.
                    using var lowPaint = Ink.Vertical(colour, Depth(colour), m.Y, m.Y + 12);
                    using var upPaint = Ink.Vertical(Depth(colour), colour, m.Y - 12, m.Y);
                    canvas.DrawPath(lower, lowPaint);
                    canvas.DrawPath(upper, upPaint);
                    using var stroke = Ink.Stroke(outline, 1.6f);
                    canvas.DrawPath(lower, stroke);
                    canvas.DrawPath(upper, stroke);
                    using var seam = Ink.Stroke(Palette.Darker(colour, 0.6f), 2.2f);
                    using var line = new SKPath();
                    // The seam repeats the curve shared by both lips, pulled in 2 pixels at each
                    // end so that it stays inside the corners.
                    line.MoveTo(m.X - h + 2, m.Y - 6);
                    line.QuadTo(m.X, m.Y + 8, m.X + h - 2, m.Y - 6);
                    canvas.DrawPath(line, seam);
                    using var dimple = Ink.Stroke(Palette.WithAlpha(outline, 150), 1.8f);
                    // The two arcs mirror each other: 120 to 220 degrees bulges left and -40 to 60
                    // bulges right.
                    canvas.DrawArc(new SKRect(m.X - h - 6, m.Y - 12, m.X - h + 2, m.Y - 2), 120, 100, false, dimple);
                    canvas.DrawArc(new SKRect(m.X + h - 2, m.Y - 12, m.X + h + 6, m.Y - 2), -40, 100, false, dimple);
                    Shine(canvas, colour, m.Y + 6, 40);
                    break;
                }

            case Mouth.Grin:
                {
                    var h = 26f;
                    using var open = new SKPath();
                    open.MoveTo(m.X - h, m.Y - 7);
                    open.QuadTo(m.X, m.Y - 1, m.X + h, m.Y - 7);
                    open.CubicTo(m.X + 20, m.Y + 22, m.X - 20, m.Y + 22, m.X - h, m.Y - 7);
                    open.Close();
                    using var inside = Ink.Fill(new SKColor(120, 36, 58));
                    canvas.DrawPath(open, inside);
                    canvas.Save();
                    // The clip trims the teeth and tongue to the opening. It must be lifted before
                    // the rim is drawn, or the rim's outer half would be cut off.
                    canvas.ClipPath(open, antialias: true);
                    using var teeth = Ink.Fill(SKColors.White);
                    canvas.DrawRect(m.X - h, m.Y - 10, 2 * h, 10, teeth);
                    using var tongue = Ink.Fill(new SKColor(240, 110, 130));
                    canvas.DrawOval(new SKRect(m.X - 14, m.Y + 6, m.X + 14, m.Y + 22), tongue);
                    canvas.Restore();
                    using var rim = Ink.Stroke(colour, 5);
                    // Round joins keep the sharp mouth corners from growing spikes.
                    rim.StrokeJoin = SKStrokeJoin.Round;
                    canvas.DrawPath(open, rim);
                    using var edge = Ink.Stroke(outline, 1.4f);
                    canvas.DrawPath(open, edge);
                    // The middle of the mouth is open, so the highlight goes on the lower rim.
                    Shine(canvas, colour, m.Y + 15, 34);
                    break;
                }

            default:
                {
                    var oval = new SKRect(m.X - 10, m.Y - 9, m.X + 10, m.Y + 14);
                    using var inside = Ink.Fill(new SKColor(120, 36, 58));
                    canvas.DrawOval(oval, inside);
                    using var rim = Ink.Stroke(colour, 6);
                    canvas.DrawOval(oval, rim);
                    using var edge = Ink.Stroke(outline, 1.4f);
                    // Half of the 6 pixel rim lies outside the oval, so growing it by 3 puts the
                    // edge on the rim's outer border. This changes the oval itself, so it must
                    // follow the other two draws.
                    oval.Inflate(3, 3);
                    canvas.DrawOval(oval, edge);
                    Shine(canvas, colour, m.Y + 13, 20);
                    break;
                }
        }
    }

    /// <summary>
    /// Builds the upper lip from corner to corner. The bow value is the share of the height by
    /// which the middle dips: height 11 and bow 0.35 put the middle 7.15 pixels above the mouth
    /// point. The closing curve must match the first one in Lower.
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

    public static SKPath Lower(float width, float height)
    {
        var m = GirlFrame.Mouth;
        var h = width / 2;
        var path = new SKPath();
        path.MoveTo(m.X - h, m.Y);
        path.QuadTo(m.X, m.Y + 3, m.X + h, m.Y);
        // The control points lie below the lip itself: the curve reaches about 0.83 of the height,
        // so 13 gives a lip nearly 11 pixels deep.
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
        if (IsCool(colour))
        {
            // A fuller lower lip reads as healthy whatever the colour.
            low += 2;
        }

        // For cool colours the lower lip is built again from the raised height, 15 instead of 13
        // for shape 0. Warm colours get null here, and the draws below fall back to the first
        // path.
        using var lower2 = IsCool(colour) ? Lower(w, low) : null;
        using var upPaint = Ink.Vertical(IsCool(colour) ? Depth(colour) : Palette.Darker(colour, 0.1f), colour, m.Y - up, m.Y);
        // Finish 2 does its work here: the accent starts at the seam and fades into the lip colour
        // below.
        using var lowPaint = finish == 2
            ? Ink.Vertical(Accent(colour, second), colour, m.Y, m.Y + low)
            : Ink.Vertical(colour, Depth(colour), m.Y, m.Y + low);
        canvas.DrawPath(lower2 ?? lower, lowPaint);
        canvas.DrawPath(upper, upPaint);
        using var stroke = Ink.Stroke(outline, 1.6f);
        canvas.DrawPath(lower2 ?? lower, stroke);
        canvas.DrawPath(upper, stroke);
        using var seam = Ink.Stroke(Palette.Darker(colour, 0.6f), 2);
        // The seam stops 3 pixels short of each corner, so for shape 0 it runs from x 380 to 420.
        canvas.DrawLine(m.X - (w / 2) + 3, m.Y, m.X + (w / 2) - 3, m.Y, seam);
        // Cool colours get this highlight on top of whatever the finish adds.
        if (IsCool(colour))
        {
            Shine(canvas, colour, m.Y + (low * 0.45f), w);
        }

        // Finish 2 has no case, as its gradient is already painted, so it takes the same small
        // gloss as finish 0.
        switch (finish)
        {
            case 1:
                using (var gloss = Ink.Soft(new SKColor(255, 255, 255, 200), 2))
                {
                    canvas.DrawOval(new SKRect(m.X - 9, m.Y + 4, m.X + 7, m.Y + 9), gloss);
                }

                break;
            case 3:
                using (var dot = Ink.Fill(Palette.Lighter(Accent(colour, second), 0.5f)))
                {
                    for (var i = 0; i < 14; i++)
                    {
                        // The multiplied remainders scatter the dots in a fixed pattern, kept 6
                        // pixels from the corners. For shape 0 in a warm colour, dot 3 lands at
                        // about (386.7, 292.1).
                        var x = m.X - (w / 2) + 6 + (((i * 37) % 100) / 100f * (w - 12));
                        // Even dots move up by half the upper lip's height and land on the upper
                        // lip; odd dots move down 2 and land on the lower one.
                        var y = m.Y + ((((i * 53) % 100) / 100f) * low * 0.8f) - (i % 2 == 0 ? up * 0.5f : -2);
                        canvas.DrawCircle(x, y, 1.3f, dot);
                    }
                }

                break;
            case 4:
                using (var centre = Ink.Soft(Palette.WithAlpha(Accent(colour, second), 200), 4))
                {
                    // The soft oval lies across the seam, so the accent glows from the middle of
                    // both lips and fades before the corners.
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
