/*
 * Adds five pictures per skin tone to the catalogue, each pairing a painter with its region.
 */
using Glamoria.Art.Drawing;

namespace Glamoria.Art.Girl;

/// <summary>Registers the girl's own layers for each skin tone.</summary>
internal static class GirlLayers
{
    /// <summary>
    /// Indexed by skin number, so it needs at least SkinTone.Count entries or drawing the eyes
    /// throws.
    /// </summary>
    public static readonly SkiaSharp.SKColor[] EyeColours = [new(86, 150, 220), new(110, 150, 80), new(140, 90, 50), new(90, 56, 36)];

    public static void AddTo(PictureCatalog catalog)
    {
        for (var s = 0; s < SkinTone.Count; s++)
        {
            // The lambdas capture this copy; capturing s would leave those run after the loop with
            // its end value.
            var skin = s;
            var folder = $"girl/{skin}/";
            catalog.Add(folder + "body", () => Render.GirlLayer(BodyPainter.Region, c => BodyPainter.Draw(c, skin)));
            catalog.Add(folder + "head", () => Render.GirlLayer(HeadPainter.Region, c => HeadPainter.Draw(c, skin)));
            // Finish 0 ignores the second colour, so the lip colour is passed twice.
            catalog.Add(folder + "lips", () => Render.GirlLayer(LipPainter.Region, c => LipPainter.Draw(c, SkinTone.DefaultLips(skin), 0, 0, SkinTone.DefaultLips(skin))));
            catalog.Add(folder + "eyes", () => Render.GirlLayer(EyePainter.Region, c => EyePainter.DrawOpen(c, (cv, p, r) => EyePainter.PlainIris(cv, p, r, EyeColours[skin]))));
            catalog.Add(folder + "eyelid", () => Render.GirlLayer(EyePainter.Region, c => EyePainter.DrawClosed(c, skin)));
        }
    }
}
