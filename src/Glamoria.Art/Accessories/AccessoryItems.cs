/*
 * Draws glasses, earrings and necklaces from simple shapes and registers them, along with
 * HeadwearPainter's pieces, in a PictureCatalog. AddTo is the way in: for each path prefix it
 * gives the catalog a count and a function from item number to picture, which passes a rectangle
 * and a drawing callback to Render.GirlLayer. The painters keep no state; the item number alone
 * picks shape, colour and size through remainders and whole-number division, so changing one
 * divisor changes many items. Positions mix GirlFrame's anchor points with fixed coordinates
 * around x = 400, and the two have to move together.
 */
using Glamoria.Art.Drawing;
using Glamoria.Art.Girl;
using SkiaSharp;

namespace Glamoria.Art.Accessories;

/// <summary>Glasses, earrings, headwear and necklaces on the girl frame.</summary>
internal static class AccessoryItems
{
    /// <summary>
    /// The earrings a target wears that no list offers: drawn as the gold hoops the list does offer, so a child
    /// who copies them by eye wears what she sees, and the look-alike rule counts it.
    /// </summary>
    private const int OnlyOnATarget = 24;

    /// <summary>
    /// The prefixes are lookup keys that ContactSheet.DrawLook spells the same way ("neclacess/",
    /// "new earings/"), so renaming one here means renaming it there. Each rectangle is in the same
    /// coordinates as the drawing: the arms of the glasses end at x = 300 and 500, inside 280 to
    /// 520.
    /// </summary>
    public static void AddTo(PictureCatalog catalog)
    {
        catalog.AddNumbered("Glasses/", 20, i => Render.GirlLayer(new SKRectI(280, 150, 520, 280), c => Glasses(c, i)));
        // Left to itself, item 24 would also be a gold hoop (24 % 8 = 0, 24 % 3 = 0), but at size
        // 1.75, with a radius of 28 instead of 16. Passing 0 makes it match the first item
        // exactly.
        catalog.AddNumbered("new earings/", 25, i => Render.GirlLayer(new SKRectI(270, 220, 530, 360), c => Earrings(c, i == OnlyOnATarget ? 0 : i)));
        catalog.AddNumbered("headwear/", 27, i => Render.GirlLayer(new SKRectI(200, 0, 600, 220), c => HeadwearPainter.Draw(c, i)));
        catalog.AddNumbered("neclacess/", 29, i => Render.GirlLayer(new SKRectI(330, 340, 470, 520), c => Necklace(c, i)));
    }

    /// <summary>
    /// The remainder by 6 picks the lens shape, and the quotient by 6 sets tint and rim width. Item
    /// 13 has shape 1, the rounded rectangle; 13 / 6 = 2 is even, so its lens is clear, and its rim
    /// is 3.5 + 2 × 1.3 = 6.1 wide.
    /// </summary>
    private static void Glasses(SKCanvas canvas, int i)
    {
        var frame = Palette.Bright[(i * 7) % Palette.Bright.Length];
        // Items 0, 5, 10 and so on override the bright frame with a near-black one.
        if (i % 5 == 0) frame = new SKColor(40, 36, 50);
        var shape = i % 6;
        var tinted = i / 6 % 2 == 1;
        var lensColour = tinted ? Palette.Hsv(i * 50, 0.5f, 0.6f, 120) : new SKColor(220, 240, 255, 60);
        var thick = 3.5f + (i / 6 * 1.3f);
        using var rim = Ink.Stroke(frame, thick);
        using var lens = Ink.Fill(lensColour);
        foreach (var c in new[] { GirlFrame.EyeLeft, GirlFrame.EyeRight })
        {
            using var path = new SKPath();
            switch (shape)
            {
                case 0: path.AddCircle(c.X, c.Y, 34); break;
                case 1: path.AddRoundRect(new SKRect(c.X - 38, c.Y - 28, c.X + 38, c.Y + 28), 10, 10); break;
                // This lens reaches 42 to the right of the eye but 38 to the left. The one left of
                // x = 400 is therefore mirrored about its own centre, which puts the longer side
                // outward on both eyes.
                case 2:
                    path.MoveTo(c.X - 38, c.Y - 22);
                    path.QuadTo(c.X, c.Y - 30, c.X + 42, c.Y - 30 + (c.X < 400 ? 18 : 0) - (c.X < 400 ? 0 : 0));
                    path.QuadTo(c.X + 30, c.Y + 30, c.X, c.Y + 26);
                    path.QuadTo(c.X - 36, c.Y + 22, c.X - 38, c.Y - 22);
                    path.Close();
                    if (c.X < 400) path.Transform(SKMatrix.CreateScale(-1, 1, c.X, 0));
                    break;
                case 3: path.AddPath(Shapes.Heart(new SKPoint(c.X, c.Y + 4), 64)); break;
                case 4: path.AddPath(Shapes.Star(c, 42, 22, 5)); break;
                default:
                    path.MoveTo(c.X - 36, c.Y - 24);
                    path.LineTo(c.X + 36, c.Y - 24);
                    path.QuadTo(c.X + 36, c.Y + 30, c.X, c.Y + 28);
                    path.QuadTo(c.X - 36, c.Y + 30, c.X - 36, c.Y - 24);
                    path.Close();
                    break;
            }

            // The rim goes over the lens so that its stroke covers the edge of the fill, and the
            // shine goes over both.
            canvas.DrawPath(path, lens);
            canvas.DrawPath(path, rim);
            using var shine = Ink.Stroke(new SKColor(255, 255, 255, 170), 3);
            canvas.DrawLine(c.X - 18, c.Y - 12, c.X - 8, c.Y - 20, shine);
        }

        // The bridge and the two arms reuse the rim paint, which is why that paint is created
        // outside the loop. They start 30 and 36 from the eye centres to meet the rims, so a
        // narrower lens shape needs these offsets checked.
        using var bridge = new SKPath();
        bridge.MoveTo(GirlFrame.EyeLeft.X + 30, 206);
        bridge.QuadTo(400, 196, GirlFrame.EyeRight.X - 30, 206);
        canvas.DrawPath(bridge, rim);
        canvas.DrawLine(GirlFrame.EyeLeft.X - 36, 204, 300, 212, rim);
        canvas.DrawLine(GirlFrame.EyeRight.X + 36, 204, 500, 212, rim);
        if (i >= 12)
        {
            using var gem = Ink.Fill(Palette.Gold);
            canvas.DrawCircle(GirlFrame.EyeLeft.X - 34, 196, 5, gem);
            canvas.DrawCircle(GirlFrame.EyeRight.X + 34, 196, 5, gem);
        }
    }

    /// <summary>
    /// Kind repeats every 8 items, metal every 3, and size grows by a quarter with each full round
    /// of kinds. Item 13 is kind 5 (pearls) in silver, since 13 % 3 = 1, at size 1.25.
    /// </summary>
    private static void Earrings(SKCanvas canvas, int i)
    {
        var colour = i % 3 == 0 ? Palette.Gold : i % 3 == 1 ? new SKColor(215, 220, 235) : Palette.Bright[(i * 3) % Palette.Bright.Length];
        var gem = Palette.Spread(i, 0.7f, 0.95f);
        var kind = i % 8;
        var size = 1 + (i / 8 * 0.25f);
        foreach (var lobe in new[] { GirlFrame.EarLobeLeft, GirlFrame.EarLobeRight })
        {
            using var metal = Ink.Stroke(colour, 3);
            using var fill = Ink.Fill(colour);
            using var gemPaint = Ink.Radial(lobe, 16 * size, Palette.Lighter(gem, 0.6f), gem);
            using var outline = Ink.Stroke(Palette.Darker(colour, 0.4f), 1.5f);
            // The stud is drawn for each kind before the switch, so the hanging parts seem to
            // start from it and the flower and gem kinds cover it.
            canvas.DrawCircle(lobe, 3.5f, fill);
            switch (kind)
            {
                // The centre sits one radius below the lobe, so the ring passes through the lobe
                // at any size.
                case 0: canvas.DrawCircle(lobe.X, lobe.Y + (16 * size), 16 * size, metal); break;
                case 1: canvas.DrawCircle(lobe, 7 * size, gemPaint); canvas.DrawCircle(lobe, 7 * size, outline); break;
                case 2:
                    // The wire runs to 22 while the drop starts at 20, both scaled by size; the
                    // overlap keeps them joined as the earring grows.
                    canvas.DrawLine(lobe.X, lobe.Y, lobe.X, lobe.Y + (22 * size), metal);
                    canvas.DrawOval(new SKRect(lobe.X - (7 * size), lobe.Y + (20 * size), lobe.X + (7 * size), lobe.Y + (40 * size)), gemPaint);
                    break;
                case 3:
                    using (var heart = Shapes.Heart(new SKPoint(lobe.X, lobe.Y + (18 * size)), 22 * size))
                    {
                        canvas.DrawLine(lobe.X, lobe.Y, lobe.X, lobe.Y + (10 * size), metal);
                        canvas.DrawPath(heart, gemPaint);
                        canvas.DrawPath(heart, outline);
                    }

                    break;
                case 4:
                    using (var star = Shapes.Star(new SKPoint(lobe.X, lobe.Y + (20 * size)), 13 * size, 6 * size, 5))
                    {
                        canvas.DrawLine(lobe.X, lobe.Y, lobe.X, lobe.Y + (10 * size), metal);
                        canvas.DrawPath(star, fill);
                        canvas.DrawPath(star, outline);
                    }

                    break;
                case 5:
                    // Centres are 13 × size apart and pearls are 12 × size wide, which leaves a
                    // narrow gap at each size.
                    for (var k = 0; k < 3; k++)
                    {
                        // Pearls take a blush of the item's stone, so two strings of pearls read apart.
                        using var pearl = Ink.Radial(new SKPoint(lobe.X - 2, lobe.Y + 8 + (k * 13 * size)), 8 * size, SKColors.White, Palette.Mix(gem, SKColors.White, 0.35f));
                        canvas.DrawCircle(lobe.X, lobe.Y + 8 + (k * 13 * size), 6 * size, pearl);
                    }

                    break;
                case 6:
                    using (var tassel = Ink.Stroke(gem, 2))
                    {
                        canvas.DrawCircle(lobe.X, lobe.Y + 6, 5, fill);
                        // Seven threads leave one point and spread to 7.5 on either side (3 ×
                        // 2.5). Only their length follows size.
                        for (var k = -3; k <= 3; k++)
                        {
                            canvas.DrawLine(lobe.X, lobe.Y + 8, lobe.X + (k * 2.5f), lobe.Y + (40 * size), tassel);
                        }
                    }

                    break;
                default:
                    using (var flower = Shapes.Flower(lobe, 16 * size, 5))
                    {
                        canvas.DrawPath(flower, gemPaint);
                        canvas.DrawCircle(lobe, 4 * size, fill);
                    }

                    break;
            }
        }
    }

    /// <summary>
    /// The remainder by 7 picks the pendant and the quotient by 7 lengthens the chain by 12. Item
    /// 16 is kind 2, a round gem, on a gold chain with drop 30 + 2 × 12 = 54.
    /// </summary>
    private static void Necklace(SKCanvas canvas, int i)
    {
        var metal = i % 2 == 0 ? Palette.Gold : new SKColor(210, 214, 230);
        var gem = Palette.Spread(i + 3, 0.7f, 0.95f);
        var kind = i % 7;
        var drop = 30 + (i / 7 * 12);
        var p = GirlFrame.NecklacePoint;
        using var chainPath = new SKPath();
        // The chain's lowest point is 10 above the pendant's centre, so most pendants overlap it.
        // Both ends stay at y = 362 while the drop pulls the middle down.
        chainPath.MoveTo(372, 362);
        chainPath.QuadTo(374, p.Y + drop - 4, 400, p.Y + drop - 10);
        chainPath.QuadTo(426, p.Y + drop - 4, 428, 362);
        using var chain = Ink.Stroke(metal, kind == 5 ? 6 : 2.5f);
        canvas.DrawPath(chainPath, chain);
        var pendant = new SKPoint(400, p.Y + drop);
        using var gemPaint = Ink.Radial(new SKPoint(pendant.X - 3, pendant.Y - 3), 16, Palette.Lighter(gem, 0.6f), gem);
        using var outline = Ink.Stroke(Palette.Darker(metal, 0.4f), 1.5f);
        switch (kind)
        {
            case 0:
                using (var heart = Shapes.Heart(pendant, 24)) { canvas.DrawPath(heart, gemPaint); canvas.DrawPath(heart, outline); }

                break;
            case 1:
                using (var star = Shapes.Star(pendant, 15, 7, 5)) { canvas.DrawPath(star, gemPaint); canvas.DrawPath(star, outline); }

                break;
            case 2:
                canvas.DrawCircle(pendant, 10, gemPaint);
                canvas.DrawCircle(pendant, 10, outline);
                break;
            case 3:
                using (var pearl = Ink.Fill(new SKColor(250, 246, 250)))
                using (var measure = new SKPathMeasure(chainPath))
                {
                    // Pearls are set by distance along the chain, not by x, so they stay evenly
                    // spaced on the steep sides too: one each 11 units, 9 across, whatever the
                    // chain's length.
                    for (var d = 0f; d < measure.Length; d += 11)
                    {
                        measure.GetPosition(d, out var q);
                        canvas.DrawCircle(q, 4.5f, pearl);
                        canvas.DrawCircle(q, 4.5f, outline);
                    }
                }

                break;
            case 4:
                using (var drop2 = new SKPath())
                {
                    drop2.MoveTo(pendant.X, pendant.Y - 14);
                    drop2.QuadTo(pendant.X + 14, pendant.Y + 6, pendant.X, pendant.Y + 14);
                    drop2.QuadTo(pendant.X - 14, pendant.Y + 6, pendant.X, pendant.Y - 14);
                    canvas.DrawPath(drop2, gemPaint);
                    canvas.DrawPath(drop2, outline);
                }

                break;
            case 5:
                using (var flower = Shapes.Flower(pendant, 22, 6)) { canvas.DrawPath(flower, gemPaint); }

                break;
            default:
                // Five beads in neighbouring colours, 12 apart. Each step from the middle raises a
                // bead by 3, so the row bends upward at its ends as the chain does.
                for (var k = -2; k <= 2; k++)
                {
                    using var g = Ink.Fill(Palette.Spread(i + k + 5, 0.6f, 1));
                    canvas.DrawCircle(400 + (k * 12), p.Y + drop - 12 + (Math.Abs(k) * -3), 5, g);
                }

                break;
        }
    }
}
