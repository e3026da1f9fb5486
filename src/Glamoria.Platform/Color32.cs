/*
 * Packs a colour into bytes and widens it to floats, 255 becoming exactly 1.
 */
namespace Glamoria.Platform;

/// <summary>A colour with 8-bit channels.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    public static implicit operator Color(Color32 value) => value.ToColor();
}
