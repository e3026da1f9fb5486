namespace Glamoria.Art.Drawing;

/// <summary>Hash-based noise: the same numbers for the same inputs on every run.</summary>
internal static class Noise
{
    public static uint Hash(int a, int b)
    {
        var h = (uint)a * 0x9E3779B1u;
        h ^= (uint)b * 0x85EBCA77u;
        h ^= h >> 15;
        h *= 0xC2B2AE3Du;
        h ^= h >> 13;
        return h;
    }

    /// <summary>A number in [0, 1).</summary>
    public static float Unit(int a, int b) => (Hash(a, b) & 0xFFFFFF) / 16777216f;

    /// <summary>A number in [-1, 1).</summary>
    public static float Signed(int a, int b) => (Unit(a, b) * 2) - 1;
}
