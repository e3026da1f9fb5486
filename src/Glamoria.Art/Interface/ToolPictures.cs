/*
 * Registers the tool, effect and ad pictures in a catalogue under their paths. AddTo stores only a
 * painting function for each path, and drawing happens when a caller runs the one it looked up.
 * Tool pictures go through ToolPainter, ads through AdPainter, and the two effects are drawn here.
 * AddTo can run once per catalogue, since a repeated path throws.
 */
using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Interface;

/// <summary>The styling tools (four animation frames each, frame 0 idle), the effect particles and the house ads.</summary>
internal static class ToolPictures
{
    /// <summary>
    /// Each name is both a part of the picture's path and the key ToolPainter.Draw switches on, so
    /// a new tool needs an entry here and a case there.
    /// </summary>
    public static readonly string[] Tools =
    [
        "Scissor", "Spray", "NormalStraightnerTool", "RollerShiner", "DenseCurler", "BigCurler", "LayerComb", "Comb",
        "DeadStraightner", "EyeShadeBrush", "Cream", "Wipe",
    ];

    public const int Size = 180;

    public static void AddTo(PictureCatalog catalog)
    {
        foreach (var tool in Tools)
        {
            for (var f = 0; f < 4; f++)
            {
                // The copy of f matters: the loop has a single f, so functions that captured it
                // would all see 4 when run later, past the end of ToolPainter's four-entry arrays.
                var (name, frame) = (tool, f);
                catalog.Add($"tools/{name}/{frame}", () => Render.Centered(Size, Size, c => ToolPainter.Draw(c, name, frame)));
            }
        }

        catalog.Add("fx/sparkle", () => Render.Centered(64, 64, Sparkle));
        catalog.Add("fx/glow", () => Render.Centered(128, 128, Glow));
        catalog.Add("ads/banner", () => Render.Centered(320, 50, c => AdPainter.Banner(c)));
        catalog.Add("ads/interstitial", () => Render.Centered(900, 600, c => AdPainter.Poster(c, 900, 600, "Style, dress and shine!")));
        catalog.Add("ads/video", () => Render.Centered(900, 500, c => AdPainter.Poster(c, 900, 500, "New looks to try in Glamoria")));
    }

    private static void Sparkle(SKCanvas c)
    {
        using var glow = Ink.Radial(new SKPoint(32, 32), 30, new SKColor(255, 255, 255, 200), new SKColor(255, 220, 255, 0));
        c.DrawCircle(32, 32, 30, glow);
        using var star = Shapes.Sparkle(new SKPoint(32, 32), 28);
        using var white = Ink.Fill(SKColors.White);
        c.DrawPath(star, white);
        using var small = Shapes.Sparkle(new SKPoint(32, 32), 14);
        c.Save();
        // The smaller star is turned by 45 degrees so its points fall between those of the large
        // one.
        c.RotateDegrees(45, 32, 32);
        c.DrawPath(small, white);
        c.Restore();
    }

    private static void Glow(SKCanvas c)
    {
        using var glow = Ink.Radial(new SKPoint(64, 64), 62, new SKColor(255, 255, 255, 230), new SKColor(255, 255, 255, 0));
        c.DrawCircle(64, 64, 62, glow);
    }
}
