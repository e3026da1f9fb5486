/*
 * Draws one small vector picture for a category name, straight onto the caller's canvas.
 * Glyphs.Draw hands over the names it has no case for, and that is how InterfacePictures gets the
 * symbols on its category buttons. A single method holds it all: it works out half the side and an
 * outline colour, then a switch on the name paints the layers from back to front. Sizes are
 * fractions of the side, so a symbol scales with it, and nothing is kept between calls.
 */
using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Interface;

/// <summary>Symbols for the item categories (skin, blush, lens...), in colour.</summary>
internal static class CategoryGlyphs
{
    /// <summary>
    /// The name must match a case exactly, capitals included. Anything else, null too, ends in the
    /// default star, so a misspelt name shows as a wrong picture and not as an error.
    /// </summary>
    public static void Draw(SKCanvas canvas, string name, SKPoint c, float s, SKColor colour)
    {
        // With s = 60, h is 30, and an offset of h * 0.8 lands 24 from the centre, inside the
        // square's edge at 30.
        var h = s / 2;
        var outline = Palette.Darker(colour, 0.5f);
        // The outline comes from the caller's colour and not from the fill f, so a shape with a
        // fixed fill still changes its edge with the colour passed in.
        void Blob(SKPath p, SKColor f) => Ink.FillAndOutline(canvas, p, f, outline, s * 0.04f);
        switch (name)
        {
            case "skin":
                // The parity of k picks the column and k < 2 picks the row: 0 is top left, 1 top
                // right, 2 bottom left, 3 bottom right. Centres 0.7h apart with radii of 0.3h
                // leave a gap of 0.1h between neighbours.
                for (var k = 0; k < 4; k++)
                {
                    using var dot = new SKPath();
                    dot.AddCircle(c.X + ((k % 2 == 0 ? -1 : 1) * h * 0.35f), c.Y + ((k < 2 ? -1 : 1) * h * 0.35f), h * 0.3f);
                    Blob(dot, Girl.SkinTone.Base(k));
                }

                break;
            case "blush":
                using (var p = new SKPath()) { p.AddCircle(c.X, c.Y, h * 0.7f); Blob(p, new SKColor(255, 190, 200)); }
                using (var b = Ink.Soft(new SKColor(255, 90, 130, 200), h * 0.12f)) canvas.DrawCircle(c.X, c.Y, h * 0.35f, b);
                break;
            case "lens":
                // Back to front: the white must come first or it would hide the iris. The iris
                // radius of 0.38h stays within the oval's half height of 0.45h, which leaves a
                // thin white rim above and below.
                using (var p = new SKPath()) { p.AddOval(new SKRect(c.X - (h * 0.85f), c.Y - (h * 0.45f), c.X + (h * 0.85f), c.Y + (h * 0.45f))); Blob(p, SKColors.White); }
                using (var iris = Ink.Fill(new SKColor(90, 170, 240))) canvas.DrawCircle(c, h * 0.38f, iris);
                using (var pupil = Ink.Fill(new SKColor(30, 20, 40))) canvas.DrawCircle(c, h * 0.17f, pupil);
                break;
            case "eyeshade":
                using (var p = Shapes.RoundRect(c.X - (h * 0.8f), c.Y - (h * 0.6f), h * 1.6f, h * 1.2f, h * 0.2f)) Blob(p, new SKColor(250, 240, 250));
                for (var k = 0; k < 4; k++)
                {
                    using var pan = Ink.Fill(Palette.Spread(k + 2, 0.55f, 0.95f));
                    canvas.DrawCircle(c.X + ((k % 2 == 0 ? -1 : 1) * h * 0.38f), c.Y + ((k < 2 ? -1 : 1) * h * 0.27f), h * 0.22f, pan);
                }

                break;
            case "lashes":
                using (var lash = Ink.Stroke(new SKColor(40, 30, 50), s * 0.06f))
                {
                    // Skia's angles run clockwise from the right because y points down, so 190 to
                    // 350 degrees is the upper part of the oval.
                    canvas.DrawArc(new SKRect(c.X - (h * 0.7f), c.Y - (h * 0.3f), c.X + (h * 0.7f), c.Y + (h * 0.6f)), 190, 160, false, lash);
                    for (var k = 0; k < 5; k++)
                    {
                        // Five lashes at 200, 235, 270, 305 and 340 degrees. Their roots repeat
                        // the oval above, with its centre 0.15h down and radii of 0.7h and 0.45h,
                        // so a change to that rectangle must be made here too. At 270 the lash
                        // runs straight up from c.Y - 0.3h to c.Y - 0.6h.
                        var a = (200 + (k * 35)) * MathF.PI / 180;
                        var p = new SKPoint(c.X + (h * 0.7f * MathF.Cos(a)), c.Y + (h * 0.15f) + (h * 0.45f * MathF.Sin(a)));
                        canvas.DrawLine(p.X, p.Y, p.X + (MathF.Cos(a) * h * 0.3f), p.Y + (MathF.Sin(a) * h * 0.3f), lash);
                    }
                }

                break;
            case "brows":
                using (var brow = Ink.Stroke(new SKColor(110, 70, 50), s * 0.12f)) canvas.DrawArc(new SKRect(c.X - (h * 0.8f), c.Y - (h * 0.3f), c.X + (h * 0.8f), c.Y + (h * 0.7f)), 200, 140, false, brow);
                break;
            case "lips":
                using (var lip = Shapes.Heart(new SKPoint(c.X, c.Y), h * 1.3f)) Blob(lip, new SKColor(240, 70, 110));
                break;
            case "glasses":
                using (var g = Ink.Stroke(colour, s * 0.08f))
                {
                    // The rims' inner edges fall at 0.42h - 0.34h = 0.08h on either side of the
                    // centre, exactly where the bridge starts and ends.
                    canvas.DrawCircle(c.X - (h * 0.42f), c.Y, h * 0.34f, g);
                    canvas.DrawCircle(c.X + (h * 0.42f), c.Y, h * 0.34f, g);
                    canvas.DrawLine(c.X - (h * 0.08f), c.Y - (h * 0.05f), c.X + (h * 0.08f), c.Y - (h * 0.05f), g);
                }

                break;
            case "earrings":
                using (var ring = Ink.Stroke(Palette.Gold, s * 0.07f)) canvas.DrawCircle(c.X, c.Y + (h * 0.15f), h * 0.45f, ring);
                using (var gem = Shapes.Heart(new SKPoint(c.X, c.Y + (h * 0.55f)), h * 0.45f)) Blob(gem, colour);
                break;
            case "headwear":
                using (var crown = Shapes.Polygon(new(c.X - (h * 0.7f), c.Y + (h * 0.4f)), new(c.X - (h * 0.7f), c.Y - (h * 0.3f)), new(c.X - (h * 0.35f), c.Y + (h * 0.05f)), new(c.X, c.Y - (h * 0.55f)), new(c.X + (h * 0.35f), c.Y + (h * 0.05f)), new(c.X + (h * 0.7f), c.Y - (h * 0.3f)), new(c.X + (h * 0.7f), c.Y + (h * 0.4f)))) Blob(crown, Palette.Gold);
                break;
            case "necklace":
                // A sweep from 0 to 180 degrees is the lower half of the oval, whose lowest point
                // is at c.Y + 0.4h, just above the pendant's point.
                using (var chain = Ink.Stroke(Palette.Gold, s * 0.05f)) canvas.DrawArc(new SKRect(c.X - (h * 0.6f), c.Y - (h * 0.9f), c.X + (h * 0.6f), c.Y + (h * 0.4f)), 0, 180, false, chain);
                using (var pend = Shapes.Heart(new SKPoint(c.X, c.Y + (h * 0.5f)), h * 0.5f)) Blob(pend, colour);
                break;
            case "dress":
            case "fulldress":
                // Both dresses share neck and waist; only the hem differs, at 0.6h wide and 0.5h
                // down for the short one against 0.8h and 0.85h for the long one.
                using (var d = Shapes.Polygon(new(c.X - (h * 0.25f), c.Y - (h * 0.8f)), new(c.X + (h * 0.25f), c.Y - (h * 0.8f)), new(c.X + (h * 0.2f), c.Y - (h * 0.2f)), new(c.X + (h * (name == "dress" ? 0.6f : 0.8f)), c.Y + (h * (name == "dress" ? 0.5f : 0.85f))), new(c.X - (h * (name == "dress" ? 0.6f : 0.8f)), c.Y + (h * (name == "dress" ? 0.5f : 0.85f))), new(c.X - (h * 0.2f), c.Y - (h * 0.2f)))) Blob(d, colour);
                break;
            case "top":
                using (var t = Shapes.Polygon(new(c.X - (h * 0.3f), c.Y - (h * 0.6f)), new(c.X + (h * 0.3f), c.Y - (h * 0.6f)), new(c.X + (h * 0.8f), c.Y - (h * 0.3f)), new(c.X + (h * 0.6f), c.Y), new(c.X + (h * 0.4f), c.Y - (h * 0.1f)), new(c.X + (h * 0.4f), c.Y + (h * 0.6f)), new(c.X - (h * 0.4f), c.Y + (h * 0.6f)), new(c.X - (h * 0.4f), c.Y - (h * 0.1f)), new(c.X - (h * 0.6f), c.Y), new(c.X - (h * 0.8f), c.Y - (h * 0.3f)))) Blob(t, colour);
                break;
            case "fringe":
            case "haircolor":
                using (var hair = new SKPath())
                {
                    hair.MoveTo(c.X - (h * 0.8f), c.Y + (h * 0.7f));
                    // The control points at -1.0h only pull the curve: its top is at (2 * 0.7h - 6
                    // * 1.0h) / 8, about -0.58h.
                    hair.CubicTo(c.X - (h * 0.9f), c.Y - (h * 1.0f), c.X + (h * 0.9f), c.Y - (h * 1.0f), c.X + (h * 0.8f), c.Y + (h * 0.7f));
                    // The lower edge sits at c.Y for the fringe and 0.2h higher for the hair
                    // colour.
                    hair.LineTo(c.X + (h * 0.45f), c.Y - (name == "fringe" ? 0 : h * 0.2f));
                    hair.LineTo(c.X - (h * 0.45f), c.Y - (name == "fringe" ? 0 : h * 0.2f));
                    hair.Close();
                    Blob(hair, name == "fringe" ? new SKColor(200, 140, 90) : colour);
                }

                if (name == "haircolor")
                {
                    for (var k = 0; k < 3; k++)
                    {
                        // Centres at -0.4h, 0 and +0.4h, with colour indexes 0, 2 and 4.
                        using var drop = Ink.Fill(Palette.Spread(k * 2, 0.7f, 1));
                        canvas.DrawCircle(c.X - (h * 0.4f) + (k * h * 0.4f), c.Y + (h * 0.55f), h * 0.16f, drop);
                    }
                }

                break;
            case "tools":
                using (var blade = Ink.Stroke(new SKColor(170, 180, 200), s * 0.08f))
                {
                    canvas.DrawLine(c.X - (h * 0.5f), c.Y + (h * 0.5f), c.X + (h * 0.6f), c.Y - (h * 0.6f), blade);
                    canvas.DrawLine(c.X + (h * 0.5f), c.Y + (h * 0.5f), c.X - (h * 0.6f), c.Y - (h * 0.6f), blade);
                }

                using (var ringPaint = Ink.Stroke(colour, s * 0.07f))
                {
                    // The rings come after the blades and cover their lower ends, which stop at
                    // 0.5h, within the ring's 0.22h radius.
                    canvas.DrawCircle(c.X - (h * 0.55f), c.Y + (h * 0.55f), h * 0.22f, ringPaint);
                    canvas.DrawCircle(c.X + (h * 0.55f), c.Y + (h * 0.55f), h * 0.22f, ringPaint);
                }

                break;
            case "background":
                // The corner radius of 6 is in canvas units and does not follow s.
                using (var frame = Shapes.RoundRect(c.X - (h * 0.8f), c.Y - (h * 0.6f), h * 1.6f, h * 1.2f, 6)) Blob(frame, new SKColor(150, 210, 255));
                using (var hill = Ink.Fill(new SKColor(100, 200, 120))) canvas.DrawOval(new SKRect(c.X - (h * 0.75f), c.Y + (h * 0.05f), c.X + (h * 0.5f), c.Y + (h * 0.9f)), hill);
                using (var sun = Ink.Fill(Palette.Gold)) canvas.DrawCircle(c.X + (h * 0.4f), c.Y - (h * 0.25f), h * 0.18f, sun);
                break;
            // Categories such as pants, shoes, bag and all have no case of their own and end up
            // here.
            default:
                using (var st = Shapes.Star(c, h * 0.8f, h * 0.4f, 5)) Blob(st, colour);
                break;
        }
    }
}
