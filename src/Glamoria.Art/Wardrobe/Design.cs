using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Wardrobe;

/// <summary>The look of one garment: colours, a pattern and the cut choices, all chosen from its index.</summary>
internal readonly record struct Design(SKColor Main, SKColor Second, int Pattern, int Neckline, int Cut)
{
    public const int PatternCount = 8;

    public static Design ForDress(int i) => new(
        Palette.Bright[((i * 7) + (i / 20)) % Palette.Bright.Length],
        Palette.Bright[((i * 11) + 5) % Palette.Bright.Length],
        i % PatternCount,
        i % 5,
        (i / 5) % 5);

    public SKColor Outline => Palette.Darker(Main, 0.55f);
}
