/*
 * Draws one piece of headwear, chosen by number, straight onto a canvas the caller supplies. Draw
 * splits the number in two: the remainder by 9 picks the kind and the quotient by 9 picks a
 * variant of it. It also derives the colours the private painters share, and those painters use
 * fixed coordinates centred near x = 400. Within each painter the order of calls is the stacking
 * order, so moving a call changes what hides what. No state is kept between calls, and the canvas
 * remains the caller's.
 */
using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Accessories;

/// <summary>Crowns, tiaras, bows, hats, headbands and flower crowns that sit on the top of the head.</summary>
internal static class HeadwearPainter
{
    /// <summary>
    /// Tiara indexes this by i / 9, one metal for each round of nine kinds, and wraps if there are
    /// more rounds than metals.
    /// </summary>
    private static readonly SKColor[] TiaraMetals = [new(220, 225, 240), new(240, 196, 70), new(236, 160, 170)];

    /// <summary>
    /// Light is the top of the hat's vertical gradient and Dark the bottom; the outline is a darker
    /// shade of Dark.
    /// </summary>
    private static readonly (SKColor Light, SKColor Dark)[] Straws =
    [
        (new(255, 236, 180), new(232, 200, 130)),
        (new(255, 214, 228), new(236, 160, 190)),
        (new(214, 232, 255), new(150, 186, 236)),
    ];

    /// <summary>
    /// AccessoryItems registers 27 numbers, which is nine kinds in three variants. Number 20 gives
    /// 20 % 9 = 2, a bow, and 20 / 9 = 2, the dotted one on the right. A tenth kind would change
    /// the divisor, and with it the kind of most existing numbers.
    /// </summary>
    public static void Draw(SKCanvas canvas, int i)
    {
        var colour = Palette.Bright[(i * 3) % Palette.Bright.Length];
        var accent = Palette.Spread(i + 11, 0.6f, 1);
        var outline = Palette.Darker(colour, 0.5f);
        switch (i % 9)
        {
            case 0: Crown(canvas, i, Palette.Gold, accent, 5 + (i / 9)); break;
            case 1: Tiara(canvas, i, accent); break;
            case 2: Bow(canvas, colour, outline, i / 9); break;
            case 3: SunHat(canvas, colour, accent, outline, i / 9); break;
            case 4: Beret(canvas, colour, outline, i / 9); break;
            case 5: Headband(canvas, colour, accent, outline, i / 9); break;
            case 6: FlowerCrown(canvas, i); break;
            case 7: Cap(canvas, colour, accent, outline); break;
            default: Ears(canvas, colour, accent, outline, i / 9); break;
        }
    }

    /// <summary>
    /// The top edge is a zigzag of points × 2 equal steps across 140 units: odd steps are tips at y
    /// = 40, even ones valleys at 78. Five points give ten steps of 14 units, and starting and
    /// ending on an even step puts a valley at both sides. Draw asks for 5, 6 or 7 points over its
    /// three rounds.
    /// </summary>
    private static void Crown(SKCanvas canvas, int i, SKColor colour, SKColor accent, int points)
    {
        var path = new SKPath();
        path.MoveTo(330, 110);
        for (var k = 0; k <= points * 2; k++)
        {
            // The float constant keeps the division fractional; in whole numbers, six points (140
            // / 12) would land unevenly.
            var x = 330 + (140f * k / (points * 2));
            path.LineTo(x, k % 2 == 1 ? 40 : 78);
        }

        path.LineTo(470, 110);
        path.Close();
        using var gold = Ink.Vertical(Palette.Lighter(colour, 0.5f), Palette.Darker(colour, 0.1f), 40, 110);
        Ink.FillAndOutline(canvas, path, gold, Palette.Darker(colour, 0.5f), 3);
        using var gem = Ink.Fill(accent);
        for (var k = 0; k < 3; k++) canvas.DrawCircle(370 + (k * 30), 96, 7, gem);
        if (i >= 9) Sparkles(canvas, 400, 30);
        path.Dispose();
    }

    private static void Tiara(SKCanvas canvas, int i, SKColor accent)
    {
        // Silver, gold and rose gold: the tiaras differ by their metal as well as their stone.
        var metal = TiaraMetals[i / 9 % TiaraMetals.Length];
        using var band = Ink.Stroke(metal, 6);
        // Angles run clockwise from the right, so 200 to 340 degrees passes through 270, the top
        // of the oval. The other bands here use the same convention.
        canvas.DrawArc(new SKRect(318, 86, 482, 190), 200, 140, false, band);
        using var path = new SKPath();
        path.MoveTo(350, 98);
        path.QuadTo(370, 70, 385, 84);
        // The middle peak rises by 6 each round: y = 40, 34, then 28.
        path.LineTo(400, 40 - (i / 9 * 6));
        path.LineTo(415, 84);
        path.QuadTo(430, 70, 450, 98);
        path.Close();
        Ink.FillAndOutline(canvas, path, Palette.Lighter(metal, 0.3f), Palette.Darker(metal, 0.45f), 2.5f);
        using var gem = Ink.Radial(new SKPoint(398, 72), 12, Palette.Lighter(accent), accent);
        canvas.DrawCircle(400, 76, 9, gem);
        Sparkles(canvas, 430, 60);
    }

    /// <summary>
    /// Variant 0 sits in the middle, 1 on the left and 2 on the right with dots. All parts are
    /// placed from cx, so they move as one.
    /// </summary>
    private static void Bow(SKCanvas canvas, SKColor colour, SKColor outline, int variant)
    {
        var cx = variant == 1 ? 350f : variant == 2 ? 450f : 400f;
        using var paint = Ink.Vertical(Palette.Lighter(colour, 0.3f), colour, 40, 120);
        // The sign mirrors a single wing outline about cx, so both wings change together.
        foreach (var side in new[] { -1, 1 })
        {
            using var wing = new SKPath();
            wing.MoveTo(cx, 80);
            wing.CubicTo(cx + (side * 30), 30, cx + (side * 70), 40, cx + (side * 62), 84);
            wing.CubicTo(cx + (side * 60), 120, cx + (side * 30), 110, cx, 80);
            Ink.FillAndOutline(canvas, wing, paint, outline, 3);
        }

        // The knot comes after the wings to hide the point where they meet.
        using var knot = Shapes.RoundRect(cx - 13, 66, 26, 30, 9);
        Ink.FillAndOutline(canvas, knot, paint, outline, 3);
        if (variant == 2)
        {
            using var dots = Ink.Fill(SKColors.White);
            for (var k = 0; k < 6; k++) canvas.DrawCircle(cx - 45 + (k * 18), 70 + (k % 2 * 14), 4, dots);
        }
    }

    /// <summary>
    /// Painted from back to front: brim, crown, ribbon, flower. Brim and crown share one gradient
    /// running from y = 20 to 160, so their shading continues from one to the other.
    /// </summary>
    private static void SunHat(SKCanvas canvas, SKColor colour, SKColor accent, SKColor outline, int variant)
    {
        // Each hat is its own straw, so two hats read apart on the thumbnail by more than a ribbon.
        var (light, dark) = Straws[variant % Straws.Length];
        var edge = Palette.Darker(dark, 0.45f);
        using var brim = new SKPath();
        brim.AddOval(new SKRect(228, 86, 572, 160));
        using var straw = Ink.Vertical(light, dark, 20, 160);
        Ink.FillAndOutline(canvas, brim, straw, edge, 3);
        using var crown = new SKPath();
        crown.MoveTo(320, 120);
        crown.CubicTo(320, 20, 480, 20, 480, 120);
        crown.Close();
        Ink.FillAndOutline(canvas, crown, straw, edge, 3);
        using var ribbon = Ink.Fill(colour);
        canvas.DrawRect(322, 96, 156, 18, ribbon);
        using var flower = Shapes.Flower(new SKPoint(462, 104), 30, 5);
        Ink.FillAndOutline(canvas, flower, accent, outline, 2);
    }

    private static void Beret(SKCanvas canvas, SKColor colour, SKColor outline, int variant)
    {
        using var beret = new SKPath();
        // Only the outline moves with the variant, 8 to the right each time; the stem and the
        // centre of the highlight stay put, which makes the beret sag further to one side.
        beret.AddOval(new SKRect(300 + (variant * 8), 40, 510 + (variant * 8), 126));
        using var paint = Ink.Radial(new SKPoint(380, 60), 150, Palette.Lighter(colour, 0.35f), colour);
        Ink.FillAndOutline(canvas, beret, paint, outline, 3);
        using var stem = Ink.Stroke(outline, 5);
        canvas.DrawLine(410, 42, 414, 28, stem);
        if (variant == 1)
        {
            using var stripe = Ink.Stroke(new SKColor(255, 255, 255, 160), 6);
            canvas.DrawLine(310, 96, 500, 96, stripe);
        }
    }

    private static void Headband(SKCanvas canvas, SKColor colour, SKColor accent, SKColor outline, int variant)
    {
        // The same arc is stroked twice, 16 wide and then 12, which leaves an outline of 2 on each
        // edge. Both calls need the same rectangle and angles.
        using var band = Ink.Stroke(outline, 16);
        canvas.DrawArc(new SKRect(306, 76, 494, 220), 190, 160, false, band);
        using var inner = Ink.Stroke(colour, 12);
        canvas.DrawArc(new SKRect(306, 76, 494, 220), 190, 160, false, inner);
        if (variant == 0)
        {
            using var star = Shapes.Star(new SKPoint(440, 90), 20, 9, 5);
            Ink.FillAndOutline(canvas, star, accent, outline, 2);
        }
        else
        {
            // Variants 1 and 2 share the heart, so only their colours tell them apart.
            using var heart = Shapes.Heart(new SKPoint(360, 90), 30);
            Ink.FillAndOutline(canvas, heart, accent, outline, 2);
        }
    }

    private static void FlowerCrown(SKCanvas canvas, int i)
    {
        using var vine = Ink.Stroke(new SKColor(90, 170, 100), 5);
        canvas.DrawArc(new SKRect(300, 70, 500, 230), 185, 170, false, vine);
        for (var k = 0; k < 7; k++)
        {
            // Seven flowers run from 190 to 349 degrees in steps of 26.5. As y grows downward,
            // these angles give a negative sine and so the upper half; the fourth, at 269.5, lands
            // near (400, 70). Centre (400, 150) and radii 100 and 80 are those of the vine's
            // rectangle, so change them together.
            var a = (190 + (k * 26.5f)) * MathF.PI / 180;
            var p = new SKPoint(400 + (100 * MathF.Cos(a)), 150 + (80 * MathF.Sin(a)));
            using var f = Shapes.Flower(p, 22, 5);
            var col = Palette.Spread(i + (k * 2), 0.5f, 1);
            Ink.FillAndOutline(canvas, f, col, Palette.Darker(col, 0.4f), 1.5f);
            using var mid = Ink.Fill(Palette.Gold);
            canvas.DrawCircle(p, 4, mid);
        }
    }

    /// <summary>
    /// Takes no variant: the three caps differ only in the colours that Draw derives from the
    /// number.
    /// </summary>
    private static void Cap(SKCanvas canvas, SKColor colour, SKColor accent, SKColor outline)
    {
        using var crown = new SKPath();
        crown.MoveTo(304, 128);
        crown.CubicTo(300, 30, 500, 30, 496, 128);
        crown.Close();
        using var paint = Ink.Vertical(Palette.Lighter(colour, 0.3f), colour, 40, 128);
        Ink.FillAndOutline(canvas, crown, paint, outline, 3);
        using var brim = new SKPath();
        brim.AddOval(new SKRect(330, 112, 520, 148));
        Ink.FillAndOutline(canvas, brim, accent, outline, 3);
        using var button = Ink.Fill(accent);
        canvas.DrawCircle(400, 50, 7, button);
    }

    private static void Ears(SKCanvas canvas, SKColor colour, SKColor accent, SKColor outline, int variant)
    {
        using var band = Ink.Stroke(colour, 10);
        canvas.DrawArc(new SKRect(306, 80, 494, 220), 190, 160, false, band);
        foreach (var side in new[] { -1, 1 })
        {
            using var ear = new SKPath();
            var x = 400 + (side * 62);
            // Variant 1 has tall oval ears; the others have triangles whose tips lean 8 outward,
            // by the sign of side. Both shapes end at y = 100, over the band drawn before them.
            if (variant == 1)
            {
                ear.AddOval(new SKRect(x - 16, 10, x + 16, 100));
            }
            else
            {
                ear.MoveTo(x - 30, 100);
                ear.LineTo(x + (side * 8), 30);
                ear.LineTo(x + 30, 100);
                ear.Close();
            }

            Ink.FillAndOutline(canvas, ear, colour, outline, 3);
            using var inner = Ink.Fill(Palette.Lighter(accent, 0.3f));
            canvas.DrawCircle(x, 78, 9, inner);
        }
    }

    /// <summary>
    /// Draws a large sparkle at the given point and a smaller one 24 to the right and 18 below, so
    /// callers leave room on that side.
    /// </summary>
    private static void Sparkles(SKCanvas canvas, float x, float y)
    {
        using var white = Ink.Fill(SKColors.White);
        using var s1 = Shapes.Sparkle(new SKPoint(x, y), 10);
        using var s2 = Shapes.Sparkle(new SKPoint(x + 24, y + 18), 6);
        canvas.DrawPath(s1, white);
        canvas.DrawPath(s2, white);
    }
}
