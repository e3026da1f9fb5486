/*
 * Paints a named symbol onto a canvas the caller owns, building it from vector shapes placed by a
 * centre point and a side length. A single switch on the name chooses the shapes, and their
 * positions are the centre plus a fraction of half the side, so a symbol grows with its square.
 * One fill paint and one stroke paint are made per call and shared by the cases, some of which
 * widen or narrow the stroke first. A name with no case here is passed on to CategoryGlyphs with
 * the same arguments.
 */
using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Interface;

/// <summary>Simple symbol drawings (play, home, scissors, lipstick...) centred in a square of side <c>s</c>.</summary>
internal static class Glyphs
{
    /// <summary>
    /// The name is matched exactly, upper and lower case included, and a miss raises nothing here:
    /// it falls through to CategoryGlyphs.Draw.
    /// </summary>
    public static void Draw(SKCanvas canvas, string name, SKPoint c, float s, SKColor colour)
    {
        using var fill = Ink.Fill(colour);
        // This is the default width, so a glyph of side 70 gets a 7-pixel line. Cases that need
        // another weight set StrokeWidth before they draw; the paint belongs to this call alone,
        // so the change can't leak into the next glyph.
        using var line = Ink.Stroke(colour, s * 0.1f);
        // The unit of nearly all the fractions below: 1 reaches the edge of the square. With s =
        // 54 and c.X = 55, h is 27 and an offset of 0.75 lands at x = 75.25.
        var h = s / 2;
        switch (name)
        {
            case "play":
                // The point reaches 0.75h to the right but the base only 0.5h to the left. That
                // keeps the triangle's centre of mass within about 0.08h of c; equal reaches would
                // make it look pushed to the left.
                using (var p = Shapes.Polygon(new(c.X - (h * 0.5f), c.Y - (h * 0.7f)), new(c.X + (h * 0.75f), c.Y), new(c.X - (h * 0.5f), c.Y + (h * 0.7f)))) canvas.DrawPath(p, fill);
                break;
            case "home":
                using (var roof = Shapes.Polygon(new(c.X - (h * 0.85f), c.Y - (h * 0.05f)), new(c.X, c.Y - (h * 0.8f)), new(c.X + (h * 0.85f), c.Y - (h * 0.05f))))
                {
                    canvas.DrawPath(roof, fill);
                    // The walls start at -0.1h, a little above the roof's base at -0.05h, so the
                    // two shapes overlap and no seam shows between them.
                    canvas.DrawRect(c.X - (h * 0.55f), c.Y - (h * 0.1f), h * 1.1f, h * 0.85f, fill);
                    using var door = Ink.Fill(SKColors.White.WithAlpha(200));
                    canvas.DrawRoundRect(c.X - (h * 0.15f), c.Y + (h * 0.25f), h * 0.3f, h * 0.5f, 3, 3, door);
                }

                break;
            case "replay":
                // Angles run clockwise in degrees from three o'clock, so this starts at upper
                // right and sweeps 290, leaving a 70-degree gap across the top. The arrowhead
                // below sits over the arc's starting end; changing the start angle means moving
                // the head too.
                canvas.DrawArc(new SKRect(c.X - (h * 0.6f), c.Y - (h * 0.6f), c.X + (h * 0.6f), c.Y + (h * 0.6f)), -60, 290, false, line);
                using (var head = Shapes.Polygon(new(c.X + (h * 0.15f), c.Y - (h * 0.9f)), new(c.X + (h * 0.65f), c.Y - (h * 0.55f)), new(c.X + (h * 0.1f), c.Y - (h * 0.25f)))) canvas.DrawPath(head, fill);
                break;
            case "undo":
                // A hook arrow: it points back to the left along the top and its tail turns round and back underneath.
                line.StrokeWidth = s * 0.15f;
                // Rounds the tail's free lower end. The upper end's cap is hidden, because the
                // arrow tip is drawn over it afterwards.
                line.StrokeCap = SKStrokeCap.Round;
                using (var tail = new SKPath())
                {
                    tail.MoveTo(c.X - (h * 0.35f), c.Y - (h * 0.3f));
                    tail.LineTo(c.X + (h * 0.15f), c.Y - (h * 0.3f));
                    // The oval's top is at x = c.X + 0.15h, just where the line above ended, so
                    // the arc joins it without a kink. Half a turn clockwise from -90 ends at the
                    // oval's bottom, at c.Y + 0.5h, where the closing line sets off to the left.
                    tail.ArcTo(new SKRect(c.X - (h * 0.25f), c.Y - (h * 0.3f), c.X + (h * 0.55f), c.Y + (h * 0.5f)), -90, 180, false);
                    tail.LineTo(c.X - (h * 0.3f), c.Y + (h * 0.5f));
                    canvas.DrawPath(tail, line);
                }

                using (var tip = Shapes.Polygon(new(c.X - (h * 0.85f), c.Y - (h * 0.3f)), new(c.X - (h * 0.3f), c.Y - (h * 0.75f)), new(c.X - (h * 0.3f), c.Y + (h * 0.15f)))) canvas.DrawPath(tip, fill);
                break;
            case "next":
            case "arrow_right":
                using (var a = Shapes.Polygon(new(c.X - (h * 0.6f), c.Y - (h * 0.25f)), new(c.X, c.Y - (h * 0.25f)), new(c.X, c.Y - (h * 0.7f)), new(c.X + (h * 0.75f), c.Y), new(c.X, c.Y + (h * 0.7f)), new(c.X, c.Y + (h * 0.25f)), new(c.X - (h * 0.6f), c.Y + (h * 0.25f)))) canvas.DrawPath(a, fill);
                break;
            case "back":
            case "arrow_left":
                canvas.Save();
                // Mirrors about the vertical line through c, so x becomes 2 * c.X - x; the pivot's
                // y has no effect as heights aren't scaled. With c.X = 40 and h = 33 the tip of
                // "next" moves from 64.75 to 15.25. The recursion is one level deep, and Save and
                // Restore keep the flip from what the caller draws later.
                canvas.Scale(-1, 1, c.X, 0);
                Draw(canvas, "next", c, s, colour);
                canvas.Restore();
                break;
            case "close":
            case "cross":
                line.StrokeWidth = s * 0.16f;
                canvas.DrawLine(c.X - (h * 0.5f), c.Y - (h * 0.5f), c.X + (h * 0.5f), c.Y + (h * 0.5f), line);
                canvas.DrawLine(c.X + (h * 0.5f), c.Y - (h * 0.5f), c.X - (h * 0.5f), c.Y + (h * 0.5f), line);
                break;
            case "tick":
                line.StrokeWidth = s * 0.16f;
                using (var t = new SKPath())
                {
                    t.MoveTo(c.X - (h * 0.6f), c.Y);
                    t.LineTo(c.X - (h * 0.15f), c.Y + (h * 0.45f));
                    t.LineTo(c.X + (h * 0.65f), c.Y - (h * 0.5f));
                    canvas.DrawPath(t, line);
                }

                break;
            case "star":
            case "rate":
                using (var st = Shapes.Star(c, h * 0.9f, h * 0.42f, 5)) canvas.DrawPath(st, fill);
                break;
            case "shop":
                // The corner radius is in pixels, not a fraction of h, so corners look rounder on
                // a small glyph than on a large one.
                canvas.DrawRoundRect(c.X - (h * 0.6f), c.Y - (h * 0.3f), h * 1.2f, h * 1.0f, 6, 6, fill);
                canvas.DrawArc(new SKRect(c.X - (h * 0.35f), c.Y - (h * 0.75f), c.X + (h * 0.35f), c.Y - (h * 0.0f)), 180, 180, false, line);
                break;
            case "more":
                for (var k = -1; k <= 1; k++) canvas.DrawCircle(c.X + (k * h * 0.55f), c.Y, h * 0.18f, fill);
                break;
            case "pause":
                // Stepping by 2 skips the middle, giving two bars, at -0.3h and +0.3h. Each is
                // 0.34h wide, so a gap of 0.26h stays between them.
                for (var k = -1; k <= 1; k += 2) canvas.DrawRoundRect(c.X + (k * h * 0.3f) - (h * 0.17f), c.Y - (h * 0.6f), h * 0.34f, h * 1.2f, h * 0.12f, h * 0.12f, fill);
                break;
            case "menu":
                line.StrokeWidth = s * 0.12f;
                for (var k = -1; k <= 1; k++) canvas.DrawLine(c.X - (h * 0.55f), c.Y + (k * h * 0.4f), c.X + (h * 0.55f), c.Y + (k * h * 0.4f), line);
                break;
            case "options":
                for (var k = 0; k < 8; k++)
                {
                    var a = k * MathF.PI / 4f;
                    using var tooth = new SKPath();
                    tooth.AddRect(new SKRect(-h * 0.13f, -h * 0.72f, h * 0.13f, -h * 0.4f));
                    // The tooth is built pointing up from the origin, turned by a multiple of 45
                    // degrees and only then moved to c. In the other order the teeth would swing
                    // round the canvas's corner. They start 0.4h from the centre, inside the 0.5h
                    // disc drawn next, so no gap opens at their roots.
                    tooth.Transform(SKMatrix.CreateRotation(a).PostConcat(SKMatrix.CreateTranslation(c.X, c.Y)));
                    canvas.DrawPath(tooth, fill);
                }

                canvas.DrawCircle(c, h * 0.5f, fill);
                // The hole is painted in a darker shade, not cut out, so the background doesn't
                // show through it.
                using (var hole = Ink.Fill(Palette.Darker(colour, 0.45f))) canvas.DrawCircle(c, h * 0.2f, hole);
                break;
            case "camera":
                canvas.DrawRoundRect(c.X - (h * 0.8f), c.Y - (h * 0.45f), h * 1.6f, h * 1.1f, 8, 8, fill);
                canvas.DrawRect(c.X - (h * 0.3f), c.Y - (h * 0.65f), h * 0.6f, h * 0.3f, fill);
                // The lens in a darker shade of the ink, so it shows on a glyph of any colour.
                using (var lens = Ink.Fill(Palette.Darker(colour, 0.45f))) canvas.DrawCircle(c.X, c.Y + (h * 0.1f), h * 0.33f, lens);
                canvas.DrawCircle(c.X, c.Y + (h * 0.1f), h * 0.18f, fill);
                break;
            case "album":
                canvas.DrawRoundRect(c.X - (h * 0.7f), c.Y - (h * 0.6f), h * 1.4f, h * 1.2f, 6, 6, line);
                using (var m = Shapes.Polygon(new(c.X - (h * 0.55f), c.Y + (h * 0.45f)), new(c.X - (h * 0.15f), c.Y - (h * 0.1f)), new(c.X + (h * 0.1f), c.Y + (h * 0.2f)), new(c.X + (h * 0.3f), c.Y), new(c.X + (h * 0.55f), c.Y + (h * 0.45f)))) canvas.DrawPath(m, fill);
                canvas.DrawCircle(c.X + (h * 0.3f), c.Y - (h * 0.3f), h * 0.12f, fill);
                break;
            case "delete":
                canvas.DrawRoundRect(c.X - (h * 0.45f), c.Y - (h * 0.4f), h * 0.9f, h * 1.1f, 5, 5, fill);
                canvas.DrawRect(c.X - (h * 0.6f), c.Y - (h * 0.62f), h * 1.2f, h * 0.14f, fill);
                canvas.DrawRect(c.X - (h * 0.15f), c.Y - (h * 0.78f), h * 0.3f, h * 0.16f, fill);
                break;
            case "sound":
            case "mute":
                using (var sp = Shapes.Polygon(new(c.X - (h * 0.7f), c.Y - (h * 0.25f)), new(c.X - (h * 0.35f), c.Y - (h * 0.25f)), new(c.X + (h * 0.05f), c.Y - (h * 0.65f)), new(c.X + (h * 0.05f), c.Y + (h * 0.65f)), new(c.X - (h * 0.35f), c.Y + (h * 0.25f)), new(c.X - (h * 0.7f), c.Y + (h * 0.25f)))) canvas.DrawPath(sp, fill);
                // Both names share the speaker above; only what stands to its right differs, waves
                // or a small cross.
                if (name == "sound")
                {
                    line.StrokeWidth = s * 0.07f;
                    canvas.DrawArc(new SKRect(c.X - (h * 0.3f), c.Y - (h * 0.4f), c.X + (h * 0.5f), c.Y + (h * 0.4f)), -50, 100, false, line);
                    canvas.DrawArc(new SKRect(c.X - (h * 0.5f), c.Y - (h * 0.7f), c.X + (h * 0.8f), c.Y + (h * 0.7f)), -50, 100, false, line);
                }
                else
                {
                    line.StrokeWidth = s * 0.08f;
                    canvas.DrawLine(c.X + (h * 0.3f), c.Y - (h * 0.3f), c.X + (h * 0.8f), c.Y + (h * 0.3f), line);
                    canvas.DrawLine(c.X + (h * 0.8f), c.Y - (h * 0.3f), c.X + (h * 0.3f), c.Y + (h * 0.3f), line);
                }

                break;
            default:
                CategoryGlyphs.Draw(canvas, name, c, s, colour);
                break;
        }
    }
}
