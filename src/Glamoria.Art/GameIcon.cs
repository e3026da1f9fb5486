using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art;

/// <summary>
/// The game's icon: a smiling girl with big golden hair and a pink bow on a candy-coloured tile. The window
/// shows it, and a release carries it at the sizes a desktop asks for.
/// </summary>
public static class GameIcon
{
    /// <summary>The icon as a PNG file of <paramref name="size"/> by <paramref name="size"/> pixels.</summary>
    public static byte[] Png(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 16);
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(size / 256f);
            Draw(canvas);
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    // Drawn on a 256 x 256 canvas.
    private static void Draw(SKCanvas c)
    {
        using (var tile = Shapes.RoundRect(8, 8, 240, 240, 56))
        using (var candy = Ink.Vertical(new SKColor(255, 150, 205), new SKColor(176, 120, 250), 8, 248))
        {
            Ink.FillAndOutline(c, tile, candy, new SKColor(150, 70, 150), 6);
        }

        var hairColour = new SKColor(250, 196, 90);
        var outline = Palette.Outline;

        // The hair behind the head, falling to her shoulders on both sides.
        using (var back = Shapes.Smooth(
        [
            new(128, 40), new(196, 66), new(214, 140), new(206, 214), new(168, 222), new(160, 150),
            new(96, 150), new(88, 222), new(50, 214), new(42, 140), new(60, 66),
        ]))
        {
            Ink.FillAndOutline(c, back, hairColour, outline, 5);
        }

        using (var face = new SKPath())
        {
            face.AddOval(new SKRect(78, 72, 178, 180));
            Ink.FillAndOutline(c, face, new SKColor(255, 214, 186), outline, 5);
        }

        // The fringe over the forehead.
        using (var fringe = Shapes.Smooth([new(70, 118), new(84, 70), new(128, 54), new(174, 70), new(186, 118), new(150, 92), new(120, 104), new(96, 92)]))
        {
            Ink.FillAndOutline(c, fringe, hairColour, outline, 5);
        }

        using (var eye = Ink.Fill(new SKColor(60, 40, 70)))
        {
            c.DrawCircle(108, 128, 8, eye);
            c.DrawCircle(148, 128, 8, eye);
        }

        using (var cheek = Ink.Soft(new SKColor(255, 120, 150, 150), 5))
        {
            c.DrawCircle(96, 148, 9, cheek);
            c.DrawCircle(160, 148, 9, cheek);
        }

        using (var smile = Ink.Stroke(new SKColor(220, 60, 110), 6))
        {
            c.DrawArc(new SKRect(112, 136, 144, 162), 20, 140, false, smile);
        }

        // A bow on top, and a sparkle.
        using (var left = Shapes.Polygon(new(188, 62), new(160, 42), new(162, 84)))
        using (var right = Shapes.Polygon(new(188, 62), new(216, 42), new(214, 84)))
        using (var knot = new SKPath())
        {
            knot.AddCircle(188, 62, 9);
            Ink.FillAndOutline(c, left, Palette.Pink, outline, 4);
            Ink.FillAndOutline(c, right, Palette.Pink, outline, 4);
            Ink.FillAndOutline(c, knot, new SKColor(255, 90, 150), outline, 4);
        }

        using var white = Ink.Fill(SKColors.White);
        using var spark = Shapes.Sparkle(new SKPoint(46, 52), 20);
        c.DrawPath(spark, white);
    }
}
