/*
 * Keeps a base and a lip colour per tone in two parallel arrays, and mixes shade, light and line
 * colours from the base on each call. An index outside 0 to 3 throws, and another tone needs an
 * entry in both arrays and a higher Count.
 */
using SkiaSharp;

namespace Glamoria.Art.Girl;

/// <summary>The four skin tones: light, medium-light, tan, deep.</summary>
internal static class SkinTone
{
    public const int Count = 4;

    private static readonly SKColor[] Bases = [new(255, 226, 208), new(241, 196, 160), new(206, 148, 106), new(134, 86, 60)];
    private static readonly SKColor[] Lips = [new(232, 128, 136), new(214, 110, 112), new(186, 92, 88), new(150, 66, 70)];

    public static SKColor Base(int skin) => Bases[skin];

    public static SKColor Shade(int skin) => Drawing.Palette.Mix(Bases[skin], new SKColor(150, 70, 60), 0.22f);

    public static SKColor Light(int skin) => Drawing.Palette.Mix(Bases[skin], SKColors.White, 0.35f);

    public static SKColor Line(int skin) => Drawing.Palette.Mix(Bases[skin], new SKColor(70, 30, 30), 0.55f);

    public static SKColor DefaultLips(int skin) => Lips[skin];
}
