using SkiaSharp;

namespace Glamoria.Art.Hair;

/// <summary>
/// The greys a lock is painted in. The game multiplies them by the hair's colour, so each keeps the colour's
/// hue and steps its lightness: light is the colour itself, base a little under it, shadow well under.
/// </summary>
internal static class HairTones
{
    public static readonly SKColor Light = new(255, 255, 255);
    public static readonly SKColor Base = new(218, 218, 218);
    public static readonly SKColor BaseLow = new(204, 204, 204);
    public static readonly SKColor Shadow = new(158, 158, 158);
    public static readonly SKColor Deep = new(116, 116, 118);
    public static readonly SKColor Outline = new(118, 116, 122);
}
