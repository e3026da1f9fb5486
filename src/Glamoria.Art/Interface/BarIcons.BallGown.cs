using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Interface;

// The dress-up's ball-gown tab: a long gown, plainly not the short dress of the tab before it.
internal static partial class BarIcons
{
    // A princess's ball gown to the floor: a fitted bodice, a bow at the waist and a wide skirt in soft folds
    // with a frill at the hem, so it reads as a gown beside the short dress.
    private static void BallGown(SKCanvas c)
    {
        using var straps = Ink.Stroke(Ink0, 4.5f);
        c.DrawLine(40, 6, 39, 18, straps);
        c.DrawLine(60, 6, 61, 18, straps);
        using var bodice = new SKPath();
        bodice.MoveTo(36, 18);
        bodice.QuadTo(43, 13, 50, 19);
        bodice.QuadTo(57, 13, 64, 18);
        bodice.LineTo(60, 40);
        bodice.LineTo(40, 40);
        bodice.Close();
        using var skirt = new SKPath();
        skirt.MoveTo(41, 38);
        skirt.LineTo(59, 38);
        skirt.CubicTo(70, 52, 92, 66, 96, 86);
        for (var k = 0; k < 6; k++)
        {
            // The frill: six scallops from right to left.
            var x = 96 - (k * 15.33f);
            skirt.QuadTo(x - 7.7f, 100, x - 15.33f, 86);
        }

        skirt.CubicTo(8, 66, 30, 52, 41, 38);
        skirt.Close();
        using var blue = Ink.Vertical(new SKColor(200, 225, 255), new SKColor(120, 150, 245), 38, 98);
        Shape(c, skirt, blue);
        using var folds = Ink.Stroke(new SKColor(95, 115, 215), 3f);
        c.DrawLine(46, 46, 30, 86, folds);
        c.DrawLine(50, 46, 50, 88, folds);
        c.DrawLine(54, 46, 70, 86, folds);
        using var top = Ink.Vertical(new SKColor(170, 195, 255), new SKColor(120, 150, 245), 14, 40);
        Shape(c, bodice, top);
        using var bow = new SKPath();
        bow.MoveTo(50, 40);
        bow.LineTo(38, 33);
        bow.LineTo(38, 47);
        bow.Close();
        bow.MoveTo(50, 40);
        bow.LineTo(62, 33);
        bow.LineTo(62, 47);
        bow.Close();
        Shape(c, bow, new SKColor(255, 130, 185), 3.5f);
        using var knot = Circle(50, 40, 4.5f);
        Shape(c, knot, new SKColor(255, 205, 90), 3f);
        Shine(c, 70, 62, 6);
        Shine(c, 30, 74, 4);
    }
}
