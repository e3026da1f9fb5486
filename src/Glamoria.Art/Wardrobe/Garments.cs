/*
 * Fills the picture catalog with the numbered clothing and accessory pictures. Each registration
 * ties a folder prefix and a number to a function that takes a picture's index and paints it
 * inside a fixed region of the girl layer. Dresses, tops and full dresses first turn the index
 * into a design, while the other painters receive the bare index.
 */
using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Wardrobe;

/// <summary>Registers every garment folder.</summary>
internal static class Garments
{
    private static readonly Design Vest = new(new SKColor(255, 250, 252), new SKColor(255, 150, 190), 0, 2, 0);

    public static void AddTo(PictureCatalog catalog)
    {
        catalog.AddNumbered("Dresses/", 50, i => Render.GirlLayer(DressPainter.Region, c => DressPainter.Dress(c, Design.ForDress(i))));
        // The dress-up's tops: the plain vest, then each make-over dress's design cut at the hip.
        catalog.AddNumbered("top1/", 49, i => Render.GirlLayer(DressPainter.Region, c => DressPainter.Top(c, i == 0 ? Vest : Design.ForDress(i), i == 0)));
        catalog.AddNumbered("pant1/", 29, i => Render.GirlLayer(PantsPainter.Region, c => PantsPainter.Draw(c, i)));
        catalog.AddNumbered("Full Dress/", 25, i => Render.GirlLayer(DressPainter.Region, c => DressPainter.FullDress(c, FullDesign(i), i)));
        catalog.AddNumbered("braclet/", 23, i => Render.GirlLayer(new SKRectI(200, 640, 600, 740), c => SmallWear.Bracelet(c, i)));
        catalog.AddNumbered("shoe1/", 22, i => Render.GirlLayer(new SKRectI(300, 980, 500, 1200), c => SmallWear.Shoes(c, i)));
        catalog.AddNumbered("bag/", 26, i => Render.GirlLayer(new SKRectI(150, 660, 330, 860), c => SmallWear.Bag(c, i)));
    }

    /// <summary>
    /// Neckline and cut swap the index formulas that ForDress uses, and pattern steps by three:
    /// index 7 gives pattern 21 % 8 = 5, neckline 1 and cut 2.
    /// </summary>
    private static Design FullDesign(int i) => new(
        Palette.Bright[((i * 3) + 1) % Palette.Bright.Length],
        Palette.Bright[((i * 7) + 9) % Palette.Bright.Length],
        (i * 3) % Design.PatternCount,
        (i / 5) % 5,
        i % 5);
}
