using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Interface;

// The dress-up's tabs for trousers, bracelets, shoes and bags, and the mirror that shows all of her: each the
// thing itself, drawn like the dress.
internal static partial class BarIcons
{
    // Blue jeans with a waistband, a gold button, pockets and yellow stitching, like the pair she wears.
    private static void Trousers(SKCanvas c)
    {
        using var legs = new SKPath();
        legs.MoveTo(24, 16);
        legs.LineTo(76, 16);
        legs.LineTo(84, 92);
        legs.LineTo(56, 92);
        legs.LineTo(50, 44);
        legs.LineTo(44, 92);
        legs.LineTo(16, 92);
        legs.Close();
        using var denim = Ink.Horizontal(new SKColor(130, 175, 240), new SKColor(70, 110, 200), 16, 84);
        Shape(c, legs, denim);
        using var band = Shapes.RoundRect(22, 8, 56, 14, 3);
        Shape(c, band, new SKColor(95, 140, 225), 4f);
        using var stitch = Ink.Stroke(new SKColor(255, 215, 110), 2.5f);
        stitch.PathEffect = SKPathEffect.CreateDash([4, 3], 0);
        c.DrawArc(new SKRect(22, 6, 42, 40), 0, 90, false, stitch);
        c.DrawArc(new SKRect(58, 6, 78, 40), 90, 90, false, stitch);
        c.DrawLine(50, 22, 50, 40, stitch);
        c.DrawLine(24, 84, 42, 84, stitch);
        c.DrawLine(58, 84, 76, 84, stitch);
        using var button = Circle(50, 15, 4f);
        Shape(c, button, new SKColor(255, 205, 80), 2.5f);
        Gloss(c, new SKRect(24, 30, 31, 74));
    }

    // A bracelet of bright round beads seen a little from above, a gold star charm hanging at the front.
    private static void Bracelet(SKCanvas c)
    {
        SKColor[] beads =
        [
            new(255, 110, 170), new(255, 200, 80), new(90, 190, 255), new(120, 215, 150), new(175, 125, 245),
        ];

        // The far beads first and smaller, so the loop reads as a ring round a wrist.
        var order = Enumerable.Range(0, 14).OrderBy(k => MathF.Sin(k * MathF.Tau / 14)).ToArray();
        foreach (var k in order)
        {
            var a = k * MathF.Tau / 14;
            var depth = (MathF.Sin(a) + 1) / 2;
            var x = 50 + (38 * MathF.Cos(a));
            var y = 44 + (22 * MathF.Sin(a));
            using var bead = Circle(x, y, 6.5f + (3.5f * depth));
            var colour = beads[k % beads.Length];
            Shape(c, bead, depth < 0.4f ? Palette.Darker(colour, 0.2f) : colour, 3f);
            using var shine = Ink.Fill(new SKColor(255, 255, 255, 170));
            c.DrawCircle(x - 2.5f, y - 2.5f, 2.2f, shine);
        }

        using var ring = Ink.Stroke(Ink0, 3.5f);
        c.DrawLine(50, 72, 50, 78, ring);
        using var charm = Shapes.Star(new SKPoint(50, 86), 12, 5.5f, 5);
        Shape(c, charm, new SKColor(255, 205, 80), 3.5f);
        Shine(c, 84, 14, 8);
    }

    // A pair of party shoes from the side: a round toe, a little heel and a bow, the far one a step behind.
    private static void Shoes(SKCanvas c)
    {
        c.Save();
        c.Translate(12, -25);
        c.Scale(0.84f, 0.84f, 50, 70);
        Shoe(c, new SKColor(230, 90, 160));
        c.Restore();
        c.Save();
        c.Translate(-6, 3);
        c.Scale(0.9f, 0.9f, 50, 70);
        Shoe(c, new SKColor(255, 125, 190));
        c.Restore();
    }

    private static void Shoe(SKCanvas c, SKColor colour)
    {
        using var heel = Poly(70, 68, 88, 66, 84, 92, 77, 92);
        using var heelPaint = Ink.Horizontal(Palette.Darker(colour, 0.15f), Palette.Darker(colour, 0.4f), 70, 88);
        Shape(c, heel, heelPaint, 4f);

        // The far side's inner wall shows above the opening, so the shoe looks hollow, ready for a foot.
        using var inside = new SKPath();
        inside.MoveTo(44, 62);
        inside.QuadTo(64, 46, 88, 48);
        inside.LineTo(88, 54);
        inside.QuadTo(66, 56, 44, 62);
        inside.Close();
        Shape(c, inside, Palette.Darker(colour, 0.55f), 3.5f);
        using var shoe = new SKPath();
        shoe.MoveTo(14, 88);
        shoe.LineTo(40, 88);
        shoe.CubicTo(54, 88, 60, 72, 72, 70);
        shoe.LineTo(89, 68);
        shoe.LineTo(89, 53);
        shoe.QuadTo(66, 56, 44, 62);
        shoe.CubicTo(28, 62, 8, 68, 8, 80);
        shoe.QuadTo(8, 88, 14, 88);
        shoe.Close();
        using var paint = Ink.Vertical(Palette.Lighter(colour, 0.35f), colour, 54, 88);
        Shape(c, shoe, paint);
        using var sole = Ink.Stroke(Palette.Darker(colour, 0.35f), 3f);
        using var soleLine = new SKPath();
        soleLine.MoveTo(12, 83);
        soleLine.LineTo(40, 83);
        soleLine.CubicTo(52, 83, 58, 70, 70, 66);
        c.DrawPath(soleLine, sole);
        Gloss(c, new SKRect(14, 70, 28, 76));

        // A bow on the toe.
        foreach (var side in new[] { -1f, 1f })
        {
            using var loop = Oval(38 + (side * 9) - 6, 55, 38 + (side * 9) + 6, 66);
            Shape(c, loop, SKColors.White, 3f);
        }

        using var knot = Circle(38, 61, 3.5f);
        Shape(c, knot, new SKColor(255, 205, 80), 2.5f);
    }

    // A handbag: a wide body under a flap with a gold clasp and a round handle, plainly not a padlock.
    private static void Handbag(SKCanvas c)
    {
        using var handle = Ink.Stroke(Ink0, 11f);
        c.DrawArc(new SKRect(28, 10, 72, 58), 180, 180, false, handle);
        using var handleColour = Ink.Stroke(new SKColor(175, 125, 245), 5.5f);
        c.DrawArc(new SKRect(28, 10, 72, 58), 180, 180, false, handleColour);
        using var body = new SKPath();
        body.MoveTo(18, 36);
        body.LineTo(82, 36);
        body.CubicTo(90, 56, 94, 74, 92, 84);
        body.QuadTo(92, 92, 82, 92);
        body.LineTo(18, 92);
        body.QuadTo(8, 92, 8, 84);
        body.CubicTo(6, 74, 10, 56, 18, 36);
        body.Close();
        using var pink = Ink.Vertical(new SKColor(255, 170, 210), new SKColor(235, 80, 150), 36, 92);
        Shape(c, body, pink);
        using var flap = new SKPath();
        flap.MoveTo(16, 36);
        flap.LineTo(84, 36);
        flap.CubicTo(86, 44, 86, 50, 84, 52);
        flap.QuadTo(50, 72, 16, 52);
        flap.CubicTo(14, 50, 14, 44, 16, 36);
        flap.Close();
        Shape(c, flap, new SKColor(255, 195, 225));
        using var clasp = Circle(50, 60, 7f);
        Shape(c, clasp, new SKColor(255, 205, 80), 3.5f);
        using var seam = Ink.Stroke(new SKColor(205, 60, 130), 2.5f);
        seam.PathEffect = SKPathEffect.CreateDash([4, 3], 0);
        c.DrawLine(16, 84, 84, 84, seam);
        Gloss(c, new SKRect(18, 40, 34, 46));
        Shine(c, 78, 72, 6);
    }

    // A standing mirror with the girl in it, head to toe: the tab that puts every drawer away to see all of her.
    private static void Mirror(SKCanvas c)
    {
        using var legs = Ink.Stroke(Ink0, 5f);
        c.DrawLine(38, 84, 30, 97, legs);
        c.DrawLine(62, 84, 70, 97, legs);
        using var frame = Oval(20, 2, 80, 90);
        using var gold = Ink.Vertical(new SKColor(255, 226, 120), new SKColor(235, 165, 45), 2, 90);
        Shape(c, frame, gold);
        using var glass = Oval(27, 9, 73, 83);
        using var blue = Ink.Vertical(new SKColor(225, 245, 255), new SKColor(165, 210, 245), 9, 83);
        Shape(c, glass, blue, 3f);
        c.Save();
        c.ClipPath(glass);

        // The girl: hair, face, a pink dress and two legs, small enough to stand whole in the glass.
        using var hair = new SKPath();
        hair.MoveTo(38, 46);
        hair.CubicTo(34, 12, 66, 12, 62, 46);
        hair.Close();
        Shape(c, hair, new SKColor(170, 110, 65), 2.5f);
        using var face = Circle(50, 28, 8.5f);
        Shape(c, face, new SKColor(255, 222, 196), 2.5f);
        using var dress = Poly(45, 38, 55, 38, 62, 66, 38, 66);
        Shape(c, dress, new SKColor(255, 120, 185), 2.5f);
        using var leg = Ink.Stroke(Ink0, 3f);
        c.DrawLine(46, 66, 46, 76, leg);
        c.DrawLine(54, 66, 54, 76, leg);
        using var streak = Ink.Stroke(new SKColor(255, 255, 255, 200), 4f);
        c.DrawLine(30, 30, 40, 14, streak);
        c.DrawLine(62, 80, 70, 66, streak);
        c.Restore();
        Shine(c, 80, 14, 8);
    }
}
