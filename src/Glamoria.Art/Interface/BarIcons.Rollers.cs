using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Interface;

// The rollers tool's icon: hair wound on a roller, as the curler icons draw their curls.
internal static partial class BarIcons
{
    // A lock of hair coming down and wound round a bristly roller, as the curler icons draw their curls, and
    // a paler spare roller below: open tubes with bristles, not sweets in a wrapper.
    private static void Rollers(SKCanvas c)
    {
        Roller(c, new SKRect(12, 38, 88, 64), ToolColours.Rollers);
        using var hair = Ink.Stroke(Ink0, 14f);
        using var brown = Ink.Stroke(new SKColor(205, 140, 80), 9f);
        using var lockPath = new SKPath();
        lockPath.MoveTo(36, 0);
        lockPath.CubicTo(24, 14, 46, 22, 30, 38);
        foreach (var x in new[] { 30f, 46f, 62f })
        {
            // In front of the tube the lock slants down; behind it, it climbs back up out of sight.
            lockPath.MoveTo(x, 38);
            lockPath.LineTo(x + 9, 64);
        }

        lockPath.MoveTo(71, 64);
        lockPath.CubicTo(78, 76, 92, 70, 86, 82);
        c.DrawPath(lockPath, hair);
        c.DrawPath(lockPath, brown);
        Roller(c, new SKRect(8, 76, 56, 96), Palette.Lighter(ToolColours.Rollers, 0.35f));
        Shine(c, 80, 26, 6);
    }

    // A hair roller seen from the side: a tube with bristles along it and an open end at the right.
    private static void Roller(SKCanvas c, SKRect r, SKColor colour)
    {
        using var bristles = Ink.Stroke(Palette.Darker(colour, 0.35f), 2.5f);
        for (var x = r.Left + 6; x < r.Right - 6; x += 7)
        {
            c.DrawLine(x, r.Top - 4, x + 2, r.Top + 2, bristles);
            c.DrawLine(x, r.Bottom + 4, x + 2, r.Bottom - 2, bristles);
        }

        using var body = Shapes.RoundRect(r.Left, r.Top, r.Width, r.Height, r.Height / 2);
        using var paint = Ink.Vertical(Palette.Lighter(colour, 0.55f), colour, r.Top, r.Bottom);
        Shape(c, body, paint);
        using var dots = Ink.Fill(Palette.Darker(colour, 0.3f));
        for (var x = r.Left + 8; x < r.Right - 12; x += 8)
        {
            for (var y = r.Top + 6; y < r.Bottom - 3; y += 7)
            {
                c.DrawCircle(x + ((y - r.Top) % 14 < 7 ? 0 : 4), y, 1.6f, dots);
            }
        }

        var h = r.Height / 2;
        using var end = Oval(r.Right - h, r.Top, r.Right, r.Bottom);
        Shape(c, end, Palette.Lighter(colour, 0.3f), 3.5f);
        using var hole = Oval(r.Right - (h * 0.75f), r.Top + (h * 0.45f), r.Right - (h * 0.25f), r.Bottom - (h * 0.45f));
        Shape(c, hole, Palette.Darker(colour, 0.45f), 2.5f);
    }
}
