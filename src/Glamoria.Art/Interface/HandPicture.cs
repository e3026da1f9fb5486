using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Interface;

/// <summary>The guiding hand: a friendly cartoon hand pointing up, its fingertip at (46, 8) of 100 x 130.</summary>
internal static class HandPicture
{
    public const int Width = 100;
    public const int Height = 130;

    /// <summary>Where the finger points, the picture's origin, so a hand placed on a spot touches it.</summary>
    public static readonly Vector2 Fingertip = new(46, 8);

    private static readonly SKColor Outline = new(90, 50, 80);
    private static readonly SKColor Skin = new(255, 226, 204);
    private static readonly SKColor Cuff = new(255, 122, 172);

    public static void Draw(SKCanvas c)
    {
        using var shadow = Ink.Soft(new SKColor(60, 20, 60, 80), 5);
        c.Save();
        c.Translate(5, 6);
        using (var outline = Silhouette()) c.DrawPath(outline, shadow);
        c.Restore();

        using var hand = Silhouette();
        using var fill = Ink.Vertical(SKColors.White, Skin, 0, 110);
        Ink.FillAndOutline(c, hand, fill, Outline, 5);

        // The curled fingers' creases and the cuff.
        using var crease = Ink.Stroke(Outline, 3.5f);
        c.DrawLine(58, 62, 58, 72, crease);
        c.DrawLine(72, 64, 72, 74, crease);
        using var cuff = Shapes.RoundRect(26, 104, 62, 22, 8);
        Ink.FillAndOutline(c, cuff, Cuff, Outline, 5);
        using var shine = Ink.Fill(new SKColor(255, 255, 255, 200));
        c.DrawOval(new SKRect(40, 12, 48, 38), shine);
    }

    private static SKPath Silhouette()
    {
        var p = new SKPath();
        p.MoveTo(36, 60);
        p.LineTo(36, 16);
        p.CubicTo(36, 2, 56, 2, 56, 16);
        p.LineTo(56, 54);
        p.CubicTo(58, 48, 70, 48, 71, 56);
        p.CubicTo(73, 50, 85, 50, 86, 60);
        p.LineTo(86, 84);
        p.CubicTo(86, 100, 76, 108, 62, 108);
        p.LineTo(44, 108);
        p.CubicTo(30, 108, 24, 96, 20, 86);
        p.LineTo(12, 68);
        p.CubicTo(8, 58, 20, 52, 26, 60);
        p.LineTo(36, 74);
        p.Close();
        return p;
    }
}
