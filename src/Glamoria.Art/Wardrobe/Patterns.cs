/*
 * Paints a garment in layers, back to front. The shape gets a vertical gradient, then a clip to
 * its own path lets the chosen motif, two side shades and a highlight be drawn loosely over its
 * bounds. The clip is lifted before the outline goes on. Small figures such as hearts and stars
 * come from Shapes, and the paints come from Ink.
 */
using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Wardrobe;

/// <summary>Fills a garment outline with its colour, its pattern and soft shading, then outlines it.</summary>
internal static class Patterns
{
    public static void Fill(SKCanvas canvas, SKPath shape, Design d)
    {
        var b = shape.Bounds;
        // Pattern 7 blends from the main colour into the second one; the others go from a
        // lightened main colour down to the plain one.
        using var basePaint = d.Pattern == 7
            ? Ink.Vertical(d.Main, d.Second, b.Top, b.Bottom)
            : Ink.Vertical(Palette.Lighter(d.Main, 0.2f), d.Main, b.Top, b.Bottom);
        canvas.DrawPath(shape, basePaint);
        // The motifs overrun the bounds, so the clip trims them. Restore must come before the
        // outline, or the outer half of its stroke would be cut away.
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        var motif = Palette.WithAlpha(Palette.Mix(d.Second, SKColors.White, 0.25f), 220);
        using var paint = Ink.Fill(motif);
        // A pattern value without a case, such as 0, leaves the plain gradient.
        switch (d.Pattern)
        {
            case 1:
                for (var y = b.Top; y < b.Bottom; y += 26)
                {
                    // Odd rows shift by half a step: at 26 below the top the row number is 1, so
                    // the shift is 13.
                    var shift = ((int)((y - b.Top) / 26) % 2) * 13;
                    for (var x = b.Left - 26 + shift; x < b.Right; x += 26) canvas.DrawCircle(x, y, 6, paint);
                }

                break;
            case 2:
                using (var stripe = Ink.Stroke(motif, 9))
                {
                    stripe.StrokeCap = SKStrokeCap.Butt;
                    // Stripes lean right by half the height, so they start left of the bounds to
                    // reach the lower left corner.
                    for (var x = b.Left - b.Height; x < b.Right; x += 30) canvas.DrawLine(x, b.Top, x + (b.Height * 0.5f), b.Bottom, stripe);
                }

                break;
            case 3:
                for (var y = b.Top + 10; y < b.Bottom; y += 36)
                {
                    // The stagger follows the absolute y: 100 / 36 gives 2 and no shift, while 136
                    // / 36 gives 3 and a shift of 18.
                    for (var x = b.Left + (((int)y / 36 % 2) * 18); x < b.Right; x += 36)
                    {
                        using var heart = Shapes.Heart(new SKPoint(x, y), 14);
                        canvas.DrawPath(heart, paint);
                    }
                }

                break;
            case 4:
                for (var y = b.Top + 12; y < b.Bottom; y += 40)
                {
                    for (var x = b.Left + (((int)y / 40 % 2) * 20); x < b.Right; x += 40)
                    {
                        using var star = Shapes.Star(new SKPoint(x, y), 9, 4, 5);
                        canvas.DrawPath(star, paint);
                    }
                }

                break;
            case 5:
                using (var check = Ink.Stroke(Palette.WithAlpha(motif, 120), 10))
                {
                    check.StrokeCap = SKStrokeCap.Butt;
                    for (var x = b.Left; x < b.Right; x += 34) canvas.DrawLine(x, b.Top, x, b.Bottom, check);
                    for (var y = b.Top; y < b.Bottom; y += 34) canvas.DrawLine(b.Left, y, b.Right, y, check);
                }

                break;
            case 6:
                for (var y = b.Top + 14; y < b.Bottom; y += 44)
                {
                    for (var x = b.Left + (((int)y / 44 % 2) * 22); x < b.Right; x += 44)
                    {
                        using var flower = Shapes.Flower(new SKPoint(x, y), 16, 5);
                        canvas.DrawPath(flower, paint);
                        using var mid = Ink.Fill(Palette.Gold);
                        canvas.DrawCircle(x, y, 3, mid);
                    }
                }

                break;
            case 7:
                using (var glitter = Ink.Fill(new SKColor(255, 255, 255, 200)))
                {
                    // The fixed seed puts the sparkles in the same places on every redraw.
                    var rng = new Random(17);
                    // The count follows the area: bounds of 100 by 80 give 8.9, so nine sparkles.
                    for (var k = 0; k < b.Width * b.Height / 900; k++)
                    {
                        using var s = Shapes.Sparkle(new SKPoint(b.Left + (rng.NextSingle() * b.Width), b.Top + (rng.NextSingle() * b.Height)), 3 + (rng.NextSingle() * 4));
                        canvas.DrawPath(s, glitter);
                    }
                }

                break;
        }

        // For a width of 100 the shades cover 0 to 30 and 70 to 100, the right one slightly
        // stronger.
        using var shade = Ink.Horizontal(new SKColor(60, 20, 60, 50), new SKColor(60, 20, 60, 0), b.Left, b.Left + (b.Width * 0.3f));
        canvas.DrawRect(b, shade);
        using var shadeRight = Ink.Horizontal(new SKColor(60, 20, 60, 0), new SKColor(60, 20, 60, 60), b.Right - (b.Width * 0.3f), b.Right);
        canvas.DrawRect(b, shadeRight);
        using var light = Ink.Soft(new SKColor(255, 255, 255, 60), 14);
        canvas.DrawOval(new SKRect(b.MidX - (b.Width * 0.25f), b.Top, b.MidX - (b.Width * 0.02f), b.Bottom), light);
        canvas.Restore();
        using var outline = Ink.Stroke(d.Outline, 3);
        canvas.DrawPath(shape, outline);
    }
}
