namespace Glamoria.Art.Drawing;

/// <summary>Easing curves for blending one shape into another without a corner.</summary>
internal static class Ease
{
    /// <summary>0 below 0, 1 above 1, and an S-curve between that starts and ends flat.</summary>
    public static float Smooth(float t)
    {
        var x = Math.Clamp(t, 0, 1);
        return x * x * (3 - (2 * x));
    }
}
