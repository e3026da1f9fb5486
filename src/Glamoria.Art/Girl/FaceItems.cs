/*
 * Draws the numbered make-up pictures, with each item's look worked out from its number by
 * division and remainder, so a given number gives the same picture each time. AddTo ties each
 * folder to a region and a painter; the painters take positions from GirlFrame and paints and
 * shapes from the drawing helpers. Eye painters run the same strokes twice, with a side of -1 or 1
 * that mirrors them about each eye. LipLook, Lens, LensIris and Brows are open to other code, so a
 * worn item can be drawn with the same look as its catalogue picture. The only shared state is a
 * fixed colour table.
 */
using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Girl;

/// <summary>Make-up and lenses: lips, lenses, brows, lashes, eye shade and blush-on, all on the girl frame.</summary>
internal static class FaceItems
{
    public static void AddTo(PictureCatalog catalog)
    {
        // These counts go with the divisors in the painters: 70 lenses are 14 hues in 5 patterns,
        // 20 brows are 5 colours in 4 shapes, 39 shades are 13 hues in 3 styles and 42 blushes are
        // 14 hues in 3 styles. Change a count and its divisor together, or hues and styles fall
        // out of step.
        catalog.AddNumbered("lips/", 70, i => Render.GirlLayer(LipPainter.Region, c => Lips(c, i)));
        catalog.AddNumbered("Tressique Lens 3/", 70, i => Render.GirlLayer(EyePainter.Region, c => Lens(c, i)));
        // The rectangle is in girl frame pixels and must leave room for the strokes: brow paths
        // run from x 326 to 474, and the thickest stroke adds several pixels.
        catalog.AddNumbered("Eyebrow/", 20, i => Render.GirlLayer(new SKRectI(310, 140, 490, 200), c => Brows(c, i)));
        catalog.AddNumbered("Eyeleshes/", 23, i => Render.GirlLayer(new SKRectI(300, 160, 500, 250), c => Lashes(c, i)));
        catalog.AddNumbered("Eyeshade/", 39, i => Render.GirlLayer(new SKRectI(300, 160, 500, 240), c => Shade(c, i)));
        catalog.AddNumbered("tressique blushon/", 42, i => Render.GirlLayer(new SKRectI(300, 220, 500, 300), c => Blush(c, i)));
    }

    private static void Lips(SKCanvas canvas, int i)
    {
        var look = LipLook(i);
        LipPainter.Draw(canvas, look.Colour, look.Shape, look.Finish, look.Second);
    }

    /// <summary>Lipstick <paramref name="i"/>: its colour, shape, finish and second colour.</summary>
    public static LipPainter.Look LipLook(int i)
    {
        // The hue starts at 290 and gains up to 89 from the remainder and 7 for each full 14
        // items, so it can pass 360. Saturation cycles through four steps and brightness through
        // three.
        var colour = Palette.Hsv(330 + (i * 23 % 90) - 40 + (i / 14 * 7), 0.45f + (i % 4 * 0.13f), 0.55f + (i % 3 * 0.18f));
        // Each ninth lipstick (8, 17, 26 and so on) leaves the pink and red range for a hue from
        // anywhere on the wheel.
        if (i % 9 == 8) colour = Palette.Hsv(i * 41, 0.6f, 0.7f);
        var second = Palette.Hsv(i * 67, 0.5f, 1);
        // Shape changes with each item and finish with each fifth, so the 25 pairs repeat after 25
        // items. Lipstick 7 has shape 2 and finish 1.
        return new LipPainter.Look(colour, i % 5, (i / 5) % 5, second);
    }

    /// <summary>
    /// The default point is (0, 0), the middle of the look range, so the catalogue picture looks
    /// straight ahead.
    /// </summary>
    private static void Lens(SKCanvas canvas, int i) => Lens(canvas, i, default);

    /// <summary>Lens <paramref name="i"/> with the eyes turned towards <paramref name="look"/> (-1 to 1 each way).</summary>
    public static void Lens(SKCanvas canvas, int i, SKPoint look)
    {
        EyePainter.DrawOpen(canvas, look, (cv, p, r) => LensIris(cv, p, r, i));
    }

    /// <summary>The iris of lens <paramref name="i"/> at <paramref name="p"/>, radius <paramref name="r"/>.</summary>
    public static void LensIris(SKCanvas cv, SKPoint p, float r, int i)
    {
        // Fourteen items make one turn of the hue wheel, and each later turn is shifted by 9
        // degrees so its hues differ. Lens 17 has pattern 1, a hue of about 446 and a saturation
        // of 0.75.
        var colour = Palette.Hsv(i * 360f / 14 + (i / 14 * 9), 0.55f + (i / 14 % 2 * 0.2f), 0.85f);
        var second = Palette.Hsv((i * 360f / 14) + 150, 0.6f, 0.95f);
        var pattern = i / 14;
        EyePainter.PlainIris(cv, p, r, colour);
        // The pattern goes over the plain iris, so it must be drawn second. Pattern 0 has no case
        // and stays plain.
        switch (pattern)
        {
            case 1:
                using (var ring = Ink.Stroke(second, 3))
                {
                    cv.DrawCircle(p, r * 0.62f, ring);
                }

                break;
            case 2:
                using (var rays = Ink.Stroke(Palette.Lighter(colour, 0.6f), 1.4f))
                {
                    // Sixteen rays, 22.5 degrees apart, start 8 pixels from the centre and stop 2
                    // short of the rim, which only works while the radius is above 10.
                    for (var k = 0; k < 16; k++)
                    {
                        var a = k * MathF.PI / 8;
                        cv.DrawLine(p.X + (MathF.Cos(a) * 8), p.Y + (MathF.Sin(a) * 8), p.X + (MathF.Cos(a) * (r - 2)), p.Y + (MathF.Sin(a) * (r - 2)), rays);
                    }
                }

                break;
            case 3:
                using (var star = Shapes.Star(p, r * 0.85f, r * 0.4f, 5))
                using (var starPaint = Ink.Fill(Palette.WithAlpha(second, 200)))
                {
                    cv.DrawPath(star, starPaint);
                }

                break;
            case 4:
                using (var heart = Shapes.Heart(new SKPoint(p.X, p.Y + 1), r * 1.2f))
                using (var heartPaint = Ink.Fill(Palette.WithAlpha(second, 210)))
                {
                    cv.DrawPath(heart, heartPaint);
                }

                break;
        }
    }

    /// <summary>
    /// Brows picks from this table with a remainder of 5, so a change in its length needs the same
    /// change there and in the shape division.
    /// </summary>
    private static readonly SKColor[] BrowColours = [new(90, 58, 40), new(40, 30, 30), new(170, 120, 70), new(140, 60, 40), new(120, 110, 110)];

    public static void Brows(SKCanvas canvas, int i)
    {
        // Colour changes fastest, shape with each fifth item: brow 12 has the third colour and
        // shape 2, with a thickness of 8.4.
        var colour = BrowColours[i % 5];
        var shape = i / 5;
        float thick = 4 + (shape * 2.2f);
        foreach (var (cx, side) in new[] { (GirlFrame.EyeLeft.X, -1), (GirlFrame.EyeRight.X, 1) })
        {
            using var path = new SKPath();
            var y = GirlFrame.BrowY;
            switch (shape)
            {
                case 0:
                    // Subtracting side times a length goes towards the nose and adding it goes
                    // outwards. For the left eye at 358 the brow runs from 384 to 326, and for the
                    // right one at 442 from 416 to 474.
                    path.MoveTo(cx - (side * 26), y + 8);
                    path.QuadTo(cx, y - 14, cx + (side * 32), y + 2);
                    break;
                case 1:
                    path.MoveTo(cx - (side * 26), y + 4);
                    path.LineTo(cx + (side * 14), y - 4);
                    path.LineTo(cx + (side * 32), y + 6);
                    break;
                case 2:
                    path.MoveTo(cx - (side * 26), y + 2);
                    path.QuadTo(cx, y - 4, cx + (side * 30), y);
                    break;
                default:
                    path.MoveTo(cx - (side * 24), y + 6);
                    path.CubicTo(cx - (side * 8), y - 16, cx + (side * 16), y - 16, cx + (side * 30), y + 8);
                    break;
            }

            // The wider, faint stroke goes down first so that it shows only as a soft rim round
            // the brow.
            using var shadow = Ink.Stroke(Palette.WithAlpha(colour, 90), thick + 3);
            canvas.DrawPath(path, shadow);
            using var stroke = Ink.Stroke(colour, thick);
            canvas.DrawPath(path, stroke);
            using var hair = Ink.Stroke(Palette.Lighter(colour, 0.3f), 1);
            for (var k = 0; k < 5; k++)
            {
                // Five fine hairs, 10 pixels apart from the inner end outwards, each lean up and
                // away from the nose.
                var x = cx + (side * (-18 + (k * 10)));
                canvas.DrawLine(x, y + 2, x + (side * 5), y - 4, hair);
            }
        }
    }

    private static void Lashes(SKCanvas canvas, int i)
    {
        // The first 18 are near black and later ones are coloured. Lash 15 is dark, with 7 lashes
        // of base length 19, curl 2 and a lower row.
        var colour = i >= 18 ? Palette.Hsv(i * 70, 0.6f, 0.6f) : new SKColor(30, 20, 30);
        var count = 4 + (i % 6);
        var length = 7 + (i % 4 * 4);
        var curl = (i / 6) % 3;
        var bottom = i % 2 == 1;
        foreach (var (c, side) in new[] { (GirlFrame.EyeLeft, -1), (GirlFrame.EyeRight, 1) })
        {
            var w = GirlFrame.EyeHalfWidth;
            using var line = Ink.Stroke(colour, 3 + (curl * 0.8f));
            using var top = new SKPath();
            top.MoveTo(c.X - (side * w), c.Y + 3);
            // The lid line runs from the inner corner to the outer one and ends 7 pixels higher
            // than it began, which gives the eye its upward flick.
            top.CubicTo(c.X - (side * w * 0.6f), c.Y - 29, c.X + (side * w * 0.6f), c.Y - 31, c.X + (side * (w + 2)), c.Y - 4);
            canvas.DrawPath(top, line);
            using var lash = Ink.Stroke(colour, 2.4f);
            using var measure = new SKPathMeasure(top);
            for (var k = 0; k < count; k++)
            {
                // Lashes start 30% along the lid and end at the outer corner, leaving the part by
                // the nose bare. The Max keeps the division valid for a single lash.
                var t = 0.3f + (0.7f * k / Math.Max(count - 1, 1));
                measure.GetPositionAndTangent(measure.Length * t, out var p, out var tan);
                // This is the perpendicular to the lid. The tangent runs outwards on both eyes, so
                // multiplying by side makes it point up on both.
                var n = new SKPoint(tan.Y * side, -tan.X * side);
                if (n.Y > 0) n = new SKPoint(-n.X, -n.Y);
                // Lashes grow towards the outer corner: with base length 19, from about 14 pixels
                // to about 21.
                var len = length * (0.6f + (0.5f * t));
                using var one = new SKPath();
                one.MoveTo(p);
                var tip = new SKPoint(p.X + (n.X * len) + (side * len * 0.5f * t), p.Y + (n.Y * len));
                // Curl pushes the end outwards and down by 2 pixels per step while the middle
                // stays near the perpendicular, which bends the lash.
                one.QuadTo(p.X + (n.X * len * 0.8f), p.Y + (n.Y * len * 0.8f) + curl, tip.X + (side * curl * 2), tip.Y + (curl * 2));
                canvas.DrawPath(one, lash);
            }

            if (bottom)
            {
                using var low = Ink.Stroke(colour, 1.6f);
                for (var k = 0; k < 4; k++)
                {
                    var x = c.X + (side * (w * (0.7f - (k * 0.35f))));
                    // The two middle lashes start 13 pixels below the eye's centre and the two
                    // outer ones 11, following the curve of the lower lid.
                    var y = c.Y + 14 - (MathF.Abs(k - 1.5f) * 2);
                    canvas.DrawLine(x, y, x + (side * 2), y + 6, low);
                }
            }
        }
    }

    private static void Shade(SKCanvas canvas, int i)
    {
        // Thirteen items make one turn of the wheel, and each style turns it 20 degrees further.
        // Style 0 is one colour, 1 blends two colours and 2 is winged with glitter.
        var colour = Palette.Hsv((i * 360f / 13) + (i / 13 * 20), 0.55f, 0.9f);
        var second = Palette.Hsv((i * 360f / 13) + 60, 0.5f, 1f);
        var style = i / 13;
        foreach (var (c, side) in new[] { (GirlFrame.EyeLeft, -1), (GirlFrame.EyeRight, 1) })
        {
            // The whole lid from the lash line up to the crease under the brow: its lower half lies under the eye,
            // which hides it, so the colour shows as a soft band over the eye, strongest at the lashes.
            var outer = side * (style == 2 ? 44 : 38);
            using var lid = new SKPath();
            lid.MoveTo(c.X - (side * 33), c.Y + 2);
            // The winged style reaches 6 pixels further out and 10 higher at the outer corner.
            lid.CubicTo(c.X - (side * 34), c.Y - 38, c.X + (side * 26), c.Y - 48, c.X + outer, c.Y - (style == 2 ? 16 : 6));
            lid.CubicTo(c.X + (side * 30), c.Y + 4, c.X - (side * 20), c.Y + 6, c.X - (side * 33), c.Y + 2);
            lid.Close();
            // Swapping the two colours by side keeps the first colour near the nose and the second
            // at the outer corner on both eyes.
            using var paint = style == 1
                ? Ink.Horizontal(Palette.WithAlpha(side < 0 ? second : colour, 215), Palette.WithAlpha(side < 0 ? colour : second, 215), c.X - 34, c.X + 34)
                : Ink.Vertical(Palette.WithAlpha(colour, 70), Palette.WithAlpha(colour, 225), c.Y - 42, c.Y - 18);
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3.5f);
            canvas.DrawPath(lid, paint);
            if (style == 2)
            {
                using var glitter = Ink.Fill(new SKColor(255, 255, 255, 220));
                for (var k = 0; k < 9; k++)
                {
                    // Multiples of 7 taken modulo 10 give nine different heights from 0 to 9, so
                    // the dots look scattered yet stay the same in each drawing.
                    canvas.DrawCircle(c.X + (side * (-22 + (k * 7))), c.Y - 26 - ((k * 7) % 10), 1.5f, glitter);
                }
            }
        }
    }

    private static void Blush(SKCanvas canvas, int i)
    {
        // Three items in a row share a colour and differ in style. Blush 22 has colour step 7, so
        // a hue of 510, a saturation of 0.75, the heart style and a sparkle.
        var j = i / 3;
        var colour = Palette.Hsv(330 + (j * 360f / 14), 0.5f + (j % 2 * 0.25f), 1f, 170);
        var style = i % 3;
        foreach (var c in new[] { GirlFrame.CheekLeft, GirlFrame.CheekRight })
        {
            switch (style)
            {
                case 0:
                    using (var soft = Ink.Soft(colour, 9))
                    {
                        canvas.DrawOval(new SKRect(c.X - 24, c.Y - 14, c.X + 24, c.Y + 14), soft);
                    }

                    break;
                case 1:
                    using (var heart = Shapes.Heart(c, 30))
                    using (var soft = Ink.Soft(colour, 3))
                    {
                        canvas.DrawPath(heart, soft);
                    }

                    break;
                default:
                    using (var soft = Ink.Soft(Palette.WithAlpha(colour, 90), 8))
                    using (var lines = Ink.Stroke(Palette.WithAlpha(colour, 220), 2.5f))
                    {
                        canvas.DrawCircle(c, 20, soft);
                        // Three short strokes, 9 pixels apart, each rise 12 pixels to the right
                        // over the faint round blush.
                        for (var k = -1; k <= 1; k++)
                        {
                            canvas.DrawLine(c.X - 8 + (k * 9), c.Y + 6, c.X - 2 + (k * 9), c.Y - 6, lines);
                        }
                    }

                    break;
            }

            if (j % 3 == 1)
            {
                using var spark = Shapes.Sparkle(new SKPoint(c.X + 14, c.Y - 12), 6);
                using var white = Ink.Fill(new SKColor(255, 255, 255, 230));
                canvas.DrawPath(spark, white);
            }
        }
    }
}
