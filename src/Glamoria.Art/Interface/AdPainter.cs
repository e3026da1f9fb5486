/*
 * Paints the game's two advertisements straight onto a canvas the caller supplies. Banner works in
 * fixed coordinates for a 320 x 50 strip, while Poster places its parts as shares of the given
 * width and height and takes its backdrop and title lettering from Backgrounds.
 */
using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Interface;

/// <summary>House advertisements for this game.</summary>
internal static class AdPainter
{
    public static void Banner(SKCanvas c)
    {
        using var back = Ink.Horizontal(new SKColor(255, 150, 200), new SKColor(180, 140, 255), 0, 320);
        c.DrawRect(0, 0, 320, 50, back);
        using var text = Ink.Fill(SKColors.White);
        // Between the sparkle and the play button.
        Fonts.DrawCentered(c, "Glamoria - style her hair!", 140, 32, 19, text, maxWidth: 236);
        // The text may take 236 pixels round x = 140, so it ends by 258, four short of this pill.
        Widgets.Pill(c, new SKRect(262, 8, 314, 44), Palette.Green);
        Glyphs.Draw(c, "play", new SKPoint(288, 24), 24, SKColors.White);
        using var spark = Ink.Fill(SKColors.White);
        using var s = Shapes.Sparkle(new SKPoint(14, 14), 8);
        c.DrawPath(s, spark);
    }

    public static void Poster(SKCanvas c, int w, int h, string line)
    {
        Backgrounds.Dreamy(c, new SKColor(255, 170, 210), new SKColor(190, 160, 255), w + h);
        Backgrounds.TitleWord(c, w / 2f, h * 0.38f, h * 0.2f);
        using var text = Ink.Fill(new SKColor(110, 50, 120));
        Fonts.DrawCentered(c, line, w / 2f, h * 0.56f, h * 0.07f, text);
        // Only the button's place follows the poster's size; the pill stays 300 x 90, which suits
        // the fixed text size of 38 below.
        Widgets.Pill(c, new SKRect((w / 2f) - 150, h * 0.68f, (w / 2f) + 150, (h * 0.68f) + 90), Palette.Green);
        using var white = Ink.Fill(SKColors.White);
        Fonts.DrawCentered(c, "PLAY NOW", w / 2f, (h * 0.68f) + 55, 38, white);
        foreach (var (x, glyph) in new[] { (0.12f, "lips"), (0.88f, "dress"), (0.15f, "haircolor"), (0.85f, "glasses") })
        {
            var y = glyph is "lips" or "dress" ? h * 0.25f : h * 0.75f;
            BarIcons.Draw(c, glyph, new SKPoint(w * x, y), h * 0.2f);
        }
    }
}
