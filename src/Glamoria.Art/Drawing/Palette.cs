/*
 * Holds the shared colours and the arithmetic for deriving new ones. Darker and Lighter both go
 * through Mix, while Spread steps the hue and leaves the conversion to Hsv.
 */
using SkiaSharp;

namespace Glamoria.Art.Drawing;

/// <summary>Colour helpers and the game's friendly colour sets.</summary>
internal static class Palette
{
    public static readonly SKColor Outline = new(92, 60, 88);
    public static readonly SKColor Pink = new(255, 122, 172);
    public static readonly SKColor Blue = new(96, 170, 255);
    public static readonly SKColor Green = new(98, 204, 132);
    public static readonly SKColor Gold = new(255, 204, 84);
    public static readonly SKColor Purple = new(170, 120, 240);

    /// <summary>The face cream: its pot, and the mask it smooths on the girl.</summary>
    public static readonly SKColor MintCream = new(196, 240, 214);

    /// <summary>Bright garment colours, picked by index.</summary>
    public static readonly SKColor[] Bright =
    [
        new(255, 105, 160), new(120, 180, 255), new(255, 196, 70), new(150, 110, 230), new(90, 200, 150),
        new(255, 130, 90), new(240, 90, 120), new(80, 200, 220), new(200, 130, 240), new(250, 240, 245),
        new(60, 70, 120), new(255, 170, 200), new(170, 225, 120), new(230, 60, 70), new(255, 220, 150),
        new(40, 150, 140), new(210, 170, 120), new(110, 90, 200), new(250, 150, 40), new(140, 200, 255),
    ];

    /// <summary>
    /// Takes saturation and value from 0 to 1, where Skia expects 0 to 100. The double remainder
    /// brings any hue into 0 to 360, since % keeps the sign in C#: -30 becomes 330.
    /// </summary>
    public static SKColor Hsv(float hue, float saturation, float value, byte alpha = 255) =>
        SKColor.FromHsv(((hue % 360) + 360) % 360, saturation * 100, value * 100, alpha);

    /// <summary>A hue spread for item <paramref name="index"/> so neighbours differ clearly.</summary>
    public static SKColor Spread(int index, float saturation = 0.6f, float value = 0.95f) =>
        Hsv(index * 137.508f, saturation, value);

    /// <summary>
    /// Expects t from 0 (all a) to 1 (all b) and blends alpha as well. The cast drops the fraction,
    /// so 100 and 201 at 0.5 give 150.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)),
        (byte)(a.Green + ((b.Green - a.Green) * t)),
        (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
        (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));

    /// <summary>
    /// The dark target borrows the alpha of c, so the transparency does not change. A red of 255 at
    /// the default 0.3 becomes 190.
    /// </summary>
    public static SKColor Darker(SKColor c, float t = 0.3f) => Mix(c, new SKColor(40, 20, 50, c.Alpha), t);

    public static SKColor Lighter(SKColor c, float t = 0.4f) => Mix(c, new SKColor(255, 255, 255, c.Alpha), t);

    public static SKColor WithAlpha(SKColor c, byte alpha) => c.WithAlpha(alpha);
}
