using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Interface;

// The face-care tools' icons: the very pot and sponge the player then holds.
internal static partial class BarIcons
{
    // An open pink pot of mint cream, a swirl peaking over its rim and a white heart on its side.
    private static void CreamPot(SKCanvas c)
    {
        using var pot = Shapes.RoundRect(18, 44, 64, 48, 14);
        using var pink = Ink.Vertical(new SKColor(255, 205, 230), new SKColor(245, 130, 185), 44, 92);
        Shape(c, pot, pink);
        using var swirl = new SKPath();
        swirl.MoveTo(22, 44);
        swirl.CubicTo(24, 24, 40, 30, 44, 18);
        swirl.CubicTo(50, 8, 62, 16, 58, 26);
        swirl.CubicTo(70, 28, 78, 36, 78, 44);
        swirl.Close();
        Shape(c, swirl, Palette.MintCream);
        using var curl = Ink.Stroke(SKColors.White, 3.5f);
        c.DrawArc(new SKRect(36, 24, 60, 42), 200, 200, false, curl);
        using var rim = Shapes.RoundRect(12, 38, 76, 14, 7);
        Shape(c, rim, new SKColor(255, 205, 90));
        using var heart = Shapes.Heart(new SKPoint(50, 72), 20);
        using var white = Ink.Fill(new SKColor(255, 255, 255, 235));
        c.DrawPath(heart, white);
        Gloss(c, new SKRect(24, 56, 31, 84));
        Shine(c, 84, 16, 9);
    }

    // A soft blue sponge, tilted as if wiping, with bubbles rising off it.
    private static void WipeSponge(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-14, 50, 60);
        using var sponge = Shapes.RoundRect(12, 42, 72, 44, 16);
        using var blue = Ink.Vertical(new SKColor(170, 230, 255), new SKColor(80, 175, 240), 42, 86);
        Shape(c, sponge, blue);
        using var hole = Ink.Fill(new SKColor(255, 255, 255, 170));
        foreach (var (x, y, r) in new[] { (26f, 56f, 4f), (42f, 70f, 3.5f), (56f, 54f, 4.5f), (70f, 72f, 3.5f), (34f, 78f, 3f), (64f, 62f, 2.5f) })
        {
            c.DrawCircle(x, y, r, hole);
        }

        Gloss(c, new SKRect(18, 46, 50, 54));
        c.Restore();
        using var bubble = Ink.Fill(new SKColor(230, 248, 255, 220));
        using var bubbleEdge = Ink.Stroke(new SKColor(90, 160, 220), 2.5f);
        foreach (var (x, y, r) in new[] { (74f, 26f, 8f), (88f, 12f, 5.5f), (60f, 16f, 5f) })
        {
            c.DrawCircle(x, y, r, bubble);
            c.DrawCircle(x, y, r, bubbleEdge);
        }

        Shine(c, 16, 24, 8);
    }
}
