using SkiaSharp;

namespace Glamoria.Art.Hair;

/// <summary>
/// The greys a lock is painted in. The game multiplies them by the hair's colour, so each keeps the colour's
/// hue and steps its lightness: light is the colour itself, base a little under it, shadow well under. The
/// shades lean a little cool and violet, as shade does, so the hair is not a colour merely darkened.
/// </summary>
internal static class HairTones
{
    public static readonly SKColor Light = new(255, 255, 255);
    public static readonly SKColor Base = new(218, 218, 218);
    public static readonly SKColor BaseLow = new(204, 204, 204);
    public static readonly SKColor Shadow = new(158, 154, 164);
    public static readonly SKColor Deep = new(116, 110, 124);
    public static readonly SKColor Outline = new(116, 108, 120);

    /// <summary>Sleek hair's deeper, richer base, so its glossy band stands out bright against it.</summary>
    public static readonly SKColor Sleek = new(180, 177, 183);
}
