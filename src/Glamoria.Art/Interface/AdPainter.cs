using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Interface;

/// <summary>
/// House advertisements for this game: calm pictures with a line of words and no button drawn on them, so a
/// child is never led to tap an advertisement or told to hurry.
/// </summary>
internal static class AdPainter
{
    public static void Banner(SKCanvas c)
    {
        using var back = Ink.Horizontal(new SKColor(255, 150, 200), new SKColor(180, 140, 255), 0, 320);
        c.DrawRect(0, 0, 320, 50, back);
        using var text = Ink.Fill(SKColors.White);
        // Between the two sparkles.
        Fonts.DrawCentered(c, "Glamoria - style her hair!", 160, 32, 19, text, maxWidth: 270);
        using var spark = Ink.Fill(SKColors.White);
        using var s = Shapes.Sparkle(new SKPoint(14, 14), 8);
        c.DrawPath(s, spark);
        using var t = Shapes.Sparkle(new SKPoint(306, 36), 8);
        c.DrawPath(t, spark);
    }

    public static void Poster(SKCanvas c, int w, int h, string line)
    {
        Backgrounds.Dreamy(c, new SKColor(255, 170, 210), new SKColor(190, 160, 255), w + h);
        Backgrounds.TitleWord(c, w / 2f, h * 0.38f, h * 0.2f);
        using var text = Ink.Fill(new SKColor(110, 50, 120));
        Fonts.DrawCentered(c, line, w / 2f, h * 0.56f, h * 0.07f, text);
        using var white = Ink.Fill(SKColors.White);
        for (var k = -2; k <= 2; k++)
        {
            using var sparkle = Shapes.Sparkle(new SKPoint((w / 2f) + (k * 60f), (h * 0.72f) + (Math.Abs(k) * 8f)), 14 + (k == 0 ? 8 : 0));
            c.DrawPath(sparkle, white);
        }
        foreach (var (x, glyph) in new[] { (0.12f, "lips"), (0.88f, "dress"), (0.15f, "haircolor"), (0.85f, "glasses") })
        {
            var y = glyph is "lips" or "dress" ? h * 0.25f : h * 0.75f;
            BarIcons.Draw(c, glyph, new SKPoint(w * x, y), h * 0.2f);
        }
    }
}
