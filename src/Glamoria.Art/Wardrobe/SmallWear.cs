/*
 * Draws three kinds of accessory straight onto the canvas from an item number. The remainder by
 * six picks the shape, while other sums on the same number vary colour, size or pattern. Bracelets
 * and shoes repeat their drawing around a pair of GirlFrame anchors; the bag hangs from one hand
 * and leaves its surface to Patterns.Fill. No state is kept between calls, so the same number
 * gives the same item, and later strokes cover earlier ones.
 */
using Glamoria.Art.Drawing;
using Glamoria.Art.Girl;
using SkiaSharp;

namespace Glamoria.Art.Wardrobe;

/// <summary>Bracelets on both wrists, shoes on both feet and a bag held in the screen-left hand.</summary>
internal static class SmallWear
{
    public static void Bracelet(SKCanvas canvas, int i)
    {
        // A remainder of 1 by three means kind 1 or 4, so the chain of kind 4 is pale while the
        // metal parts of kinds 0, 2 and 5 are gold.
        var metal = i % 3 == 1 ? new SKColor(214, 218, 232) : Palette.Gold;
        var colour = Palette.Spread(i + 2, 0.6f, 0.98f);
        var kind = i % 6;
        foreach (var w in new[] { GirlFrame.WristLeft, GirlFrame.WristRight })
        {
            // Y grows downwards, so the bracelet centre sits 8 above the wrist point.
            var c = new SKPoint(w.X, w.Y - 8);
            using var outline = Ink.Stroke(Palette.Darker(metal, 0.45f), 1.5f);
            switch (kind)
            {
                case 0:
                    using (var band = Ink.Stroke(metal, 7))
                    using (var gem = Ink.Fill(colour))
                    {
                        canvas.DrawOval(new SKRect(c.X - 16, c.Y - 6, c.X + 16, c.Y + 6), band);
                        // The gem sits on the lowest point of the band, which reads as its front.
                        canvas.DrawCircle(c.X, c.Y + 6, 6, gem);
                    }

                    break;
                case 1:
                    for (var k = 0; k < 9; k++)
                    {
                        // Nine beads run from 0 to pi along the lower half of a flat ellipse: k =
                        // 0 is 15 to the left, k = 4 is at the centre and 5 lower, k = 8 is 15 to
                        // the right.
                        var a = k * MathF.PI / 8;
                        using var bead = Ink.Radial(new SKPoint(c.X - (15 * MathF.Cos(a)), c.Y + (5 * MathF.Sin(a))), 6, SKColors.White, Palette.Spread(i + k, 0.6f, 1));
                        canvas.DrawCircle(c.X - (15 * MathF.Cos(a)), c.Y + (5 * MathF.Sin(a)), 5, bead);
                    }

                    break;
                case 2:
                    for (var k = 0; k < 3; k++)
                    {
                        using var bangle = Ink.Stroke(k == 1 ? colour : metal, 4);
                        // Each oval is 10 tall and starts 7 below the one before, so the three
                        // overlap by 3; the middle one takes the item colour.
                        canvas.DrawOval(new SKRect(c.X - 17, c.Y - 6 + (k * 7), c.X + 17, c.Y + 4 + (k * 7)), bangle);
                    }

                    break;
                case 3:
                    using (var band = Ink.Stroke(colour, 8))
                    using (var face = Ink.Fill(SKColors.White))
                    {
                        canvas.DrawOval(new SKRect(c.X - 16, c.Y - 6, c.X + 16, c.Y + 6), band);
                        canvas.DrawCircle(c.X, c.Y + 5, 9, face);
                        canvas.DrawCircle(c.X, c.Y + 5, 9, outline);
                    }

                    break;
                case 4:
                    using (var chain = Ink.Stroke(metal, 3))
                    using (var heart = Shapes.Heart(new SKPoint(c.X, c.Y + 14), 14))
                    using (var gem = Ink.Fill(colour))
                    {
                        canvas.DrawOval(new SKRect(c.X - 16, c.Y - 6, c.X + 16, c.Y + 6), chain);
                        canvas.DrawPath(heart, gem);
                    }

                    break;
                default:
                    using (var band = Ink.Stroke(colour, 10))
                    using (var stud = Ink.Fill(metal))
                    {
                        canvas.DrawOval(new SKRect(c.X - 16, c.Y - 6, c.X + 16, c.Y + 6), band);
                        // Studs land at -9, 0 and 9 from the centre.
                        for (var k = -1; k <= 1; k++) canvas.DrawCircle(c.X + (k * 9), c.Y + 6, 3, stud);
                    }

                    break;
            }

            // Higher numbers earn a sparkle, drawn last so it lies over the band. The integer
            // division makes its size grow in steps: 12 to 17 give 8, 18 to 23 give 9.
            if (i >= 12)
            {
                using var glint = Shapes.Sparkle(new SKPoint(c.X + 14, c.Y - 10), 6 + (i / 6));
                using var white = Ink.Fill(SKColors.White);
                canvas.DrawPath(glint, white);
            }
        }
    }

    public static void Shoes(SKCanvas canvas, int i)
    {
        // The remainder wraps the index round the palette for any length, but the item number must
        // not be negative, since C# would then keep the minus sign.
        var colour = Palette.Bright[((i * 7) + 1) % Palette.Bright.Length];
        var accent = Palette.Spread(i + 4, 0.5f, 1);
        var kind = i % 6;
        var outline = Palette.Darker(colour, 0.55f);
        foreach (var f in new[] { GirlFrame.FootLeft, GirlFrame.FootRight })
        {
            using var shoe = new SKPath();
            // This first switch only builds the outline path; the second one adds details after
            // the fill, so they are not painted over.
            switch (kind)
            {
                case 0:
                    shoe.MoveTo(f.X - 21, f.Y - 18);
                    shoe.QuadTo(f.X, f.Y - 30, f.X + 21, f.Y - 18);
                    shoe.QuadTo(f.X + 22, f.Y + 20, f.X, f.Y + 24);
                    shoe.QuadTo(f.X - 22, f.Y + 20, f.X - 21, f.Y - 18);
                    break;
                case 1:
                    shoe.AddRoundRect(new SKRect(f.X - 24, f.Y - 30, f.X + 24, f.Y + 24), 18, 18);
                    break;
                case 2:
                    // The top of this tall shoe is a fixed canvas height, not an offset from the
                    // foot: item 2 starts at 1000, item 8 at 1020, item 14 at 1040. Moving the
                    // foot anchors therefore changes the length of the shaft.
                    shoe.AddRoundRect(new SKRect(f.X - 24, 1000 + (i / 6 * 20), f.X + 24, f.Y + 24), 14, 14);
                    break;
                case 3:
                    // A low slab 16 tall; the crossed straps that finish it are drawn in the
                    // second switch.
                    shoe.AddRoundRect(new SKRect(f.X - 22, f.Y + 8, f.X + 22, f.Y + 24), 7, 7);
                    break;
                case 4:
                    shoe.AddRoundRect(new SKRect(f.X - 23, f.Y - 6, f.X + 23, f.Y + 24), 12, 12);
                    break;
                default:
                    shoe.AddRoundRect(new SKRect(f.X - 24, f.Y - 10, f.X + 24, f.Y + 30), 10, 10);
                    break;
            }

            // The gradient spans the same range for all kinds, so low shoes show just the part
            // nearer the plain colour.
            using var paint = Ink.Vertical(Palette.Lighter(colour, 0.35f), colour, f.Y - 30, f.Y + 24);
            Ink.FillAndOutline(canvas, shoe, paint, outline, 2.5f);
            using var detail = Ink.Stroke(accent, 3);
            switch (kind)
            {
                case 1:
                    for (var k = 0; k < 3; k++) canvas.DrawLine(f.X - 10, f.Y - 16 + (k * 9), f.X + 10, f.Y - 16 + (k * 9), detail);
                    // The white strip is 8 tall and ends at 24 below the foot point, level with
                    // the bottom of the shoe.
                    using (var sole = Ink.Fill(SKColors.White)) canvas.DrawRect(f.X - 24, f.Y + 16, 48, 8, sole);
                    break;
                case 3:
                    using (var strap = Ink.Stroke(colour, 5))
                    {
                        // The two straps cross at 4 above the foot point, halfway between -10 and
                        // 2.
                        canvas.DrawLine(f.X - 18, f.Y - 10, f.X + 18, f.Y + 2, strap);
                        canvas.DrawLine(f.X + 18, f.Y - 10, f.X - 18, f.Y + 2, strap);
                    }

                    break;
                case 4:
                    using (var bow = Shapes.Heart(new SKPoint(f.X, f.Y - 2), 14)) using (var bp = Ink.Fill(accent)) canvas.DrawPath(bow, bp);
                    break;
                default:
                    // For kind 2 the gem moves up to 64 above the foot point, onto the shaft.
                    using (var gem = Ink.Fill(accent)) canvas.DrawCircle(f.X, f.Y - 4 + (kind == 2 ? -60 : 0), 5, gem);
                    break;
            }
        }
    }

    public static void Bag(SKCanvas canvas, int i)
    {
        // The pattern advances once per six items, so a full round of shapes shares it: items 0 to
        // 5 give 0, 6 to 11 give 1. The remainder by PatternCount then starts over.
        var d = new Design(Palette.Bright[((i * 3) + 7) % Palette.Bright.Length], Palette.Bright[(i * 13) % Palette.Bright.Length], (i / 6) % Design.PatternCount, 0, 0);
        var h = GirlFrame.HandLeft;
        var top = h.Y + 8;
        using var body = new SKPath();
        var kind = i % 6;
        switch (kind)
        {
            case 0: body.AddRoundRect(new SKRect(h.X - 50, top, h.X + 50, top + 80), 14, 14); break;
            case 1: body.AddCircle(h.X, top + 42, 42); break;
            case 2: body.AddPath(Shapes.Heart(new SKPoint(h.X, top + 40), 86)); break;
            case 3: body.AddRoundRect(new SKRect(h.X - 56, top + 10, h.X + 56, top + 58), 20, 20); break;
            case 4:
                body.MoveTo(h.X - 40, top);
                body.LineTo(h.X + 40, top);
                body.LineTo(h.X + 56, top + 90);
                body.LineTo(h.X - 56, top + 90);
                body.Close();
                break;
            default: body.AddPath(Shapes.Star(new SKPoint(h.X, top + 44), 50, 28, 5)); break;
        }

        using var handle = Ink.Stroke(d.Outline, 5);
        // Starting at 180 degrees and sweeping 180 gives the upper half of the oval, 30 above the
        // hand at its peak. It is drawn before the body, which covers it wherever they meet.
        canvas.DrawArc(new SKRect(h.X - 28, h.Y - 30, h.X + 28, top + 24), 180, 180, false, handle);
        Patterns.Fill(canvas, body, d);
        // The clasp comes after the fill, or the pattern and shading would hide it.
        using var clasp = Ink.Fill(Palette.Gold);
        canvas.DrawCircle(h.X, top + 18, 6, clasp);
    }
}
