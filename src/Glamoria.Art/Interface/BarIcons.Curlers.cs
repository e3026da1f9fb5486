using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Interface;

// The curling wands' icons: a lock wound round the wand, and the curl it makes beside it.
internal static partial class BarIcons
{
    /// <summary>Where the curling wand stands in its 100-unit square: the middle of its barrel, left of the curl it makes.</summary>
    internal const float WandX = 30;

    // A curling wand on its handle with a lock of hair wound round it, drawn as thick as the rollers' lock,
    // and beside it the curl it makes: tight ringlets, or big loose waves.
    private static void Curler(SKCanvas c, SKColor colour, float barrel, bool small)
    {
        const float x = WandX;
        Wand(c, colour, barrel, clamp: !small);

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

    /// <summary>
    /// The wand alone, as the icon and the tool holder both show it: a handle with its button, a glossy
    /// barrel (a thin one for small curls) and, for big curls, the clamp that holds the lock to the barrel.
    /// </summary>
    internal static void Wand(SKCanvas c, SKColor colour, float barrel, bool clamp)
    {
        const float x = WandX;
        using var handle = Shapes.RoundRect(x - 9, 66, 18, 30, 8);
        Shape(c, handle, Palette.Darker(colour, 0.25f));
        using var button = Circle(x, 80, 3.5f);
        Shape(c, button, new SKColor(255, 205, 80), 2.5f);
        using var wand = Shapes.RoundRect(x - barrel, 4, barrel * 2, 66, barrel);
        using var paint = Ink.Horizontal(Palette.Lighter(colour, 0.45f), colour, x - barrel, x + barrel);
        Shape(c, wand, paint);
        Gloss(c, new SKRect(x - (barrel * 0.6f), 8, x - (barrel * 0.1f), 20));
        if (clamp)
        {
            // The clamp lies along the barrel's left side; its lever sticks out above the handle.
            using var plate = Shapes.RoundRect(x - barrel - 7, 12, 10, 52, 5);
            Shape(c, plate, Palette.Darker(colour, 0.15f), 3.5f);
            using var lever = Ink.Stroke(Ink0, 8f);
            c.DrawLine(x - barrel - 2, 62, x - barrel - 12, 74, lever);
            using var leverFill = Ink.Stroke(Palette.Darker(colour, 0.15f), 4f);
            c.DrawLine(x - barrel - 2, 62, x - barrel - 12, 74, leverFill);
        }
    }
}
