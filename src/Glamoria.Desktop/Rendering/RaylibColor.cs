using RlColor = Raylib_cs.Color;

namespace Glamoria.Desktop.Rendering;

/// <summary>The game's straight-alpha colours as the 8-bit premultiplied colours the window blends with.</summary>
internal static class RaylibColor
{
    public static RlColor Premultiplied(Glamoria.Platform.Color color)
    {
        var a = Math.Clamp(color.A, 0f, 1f);
        return new RlColor(To8(color.R * a), To8(color.G * a), To8(color.B * a), To8(a));
    }

    public static RlColor Opaque(Glamoria.Platform.Color color) =>
        new(To8(color.R), To8(color.G), To8(color.B), (byte)255);

    private static byte To8(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255f), 0, 255);
}
