using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Interface;

// The curling wands' icons: a lock wound round the wand, and the curl it makes beside it.
internal static partial class BarIcons
{
    // A curling wand on its handle with a lock of hair wound round it, drawn as thick as the rollers' lock,
    // and beside it the curl it makes: tight ringlets, or big loose waves.
    private static void Curler(SKCanvas c, SKColor colour, float barrel, bool small)
    {
        const float x = 30;
        using var handle = Shapes.RoundRect(x - 9, 66, 18, 30, 8);
        Shape(c, handle, Palette.Darker(colour, 0.25f));
        using var button = Circle(x, 80, 3.5f);
        Shape(c, button, new SKColor(255, 205, 80), 2.5f);
        using var wand = Shapes.RoundRect(x - barrel, 4, barrel * 2, 66, barrel);
        using var paint = Ink.Horizontal(Palette.Lighter(colour, 0.45f), colour, x - barrel, x + barrel);
        Shape(c, wand, paint);
        Gloss(c, new SKRect(x - (barrel * 0.6f), 8, x - (barrel * 0.1f), 20));

        // Across the front of the wand the lock slants down; behind it, it climbs back up out of sight.
        var turns = small ? 4 : 3;
        var gap = small ? 12f : 17f;
        using var lockPath = new SKPath();
        for (var k = 0; k < turns; k++)
        {
            var y = 16 + (k * gap);
            lockPath.MoveTo(x - barrel - 2, y);
            lockPath.LineTo(x + barrel + 2, y + (gap * 0.6f));
        }

        if (small)
        {
            // Beside it, the ringlet it makes: four tight loops down the side.
            lockPath.MoveTo(68, 4);
            for (var k = 0; k < 4; k++)
            {
                var y = 8 + (k * 21);
                lockPath.CubicTo(92, y, 92, y + 16, 72, y + 14);
                lockPath.CubicTo(58, y + 12, 62, y + 22, 74, y + 22);
            }
        }
        else
        {
            // Beside it, the wave it makes: two big soft bends.
            lockPath.MoveTo(70, 4);
            lockPath.CubicTo(98, 16, 98, 40, 72, 48);
            lockPath.CubicTo(48, 56, 50, 80, 76, 88);
            lockPath.CubicTo(90, 92, 94, 80, 86, 76);
        }

        using var hair = Ink.Stroke(Ink0, small ? 11f : 13f);
        hair.StrokeCap = SKStrokeCap.Round;
        using var brown = Ink.Stroke(new SKColor(205, 140, 80), small ? 6.5f : 8f);
        brown.StrokeCap = SKStrokeCap.Round;
        c.DrawPath(lockPath, hair);
        c.DrawPath(lockPath, brown);
        using var sheen = Ink.Stroke(new SKColor(240, 190, 130), 2f);
        c.DrawPath(lockPath, sheen);
    }
}
