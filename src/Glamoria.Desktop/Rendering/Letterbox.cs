using Glamoria.Platform;
using Glamoria.Platform.Rendering;

namespace Glamoria.Desktop.Rendering;

/// <summary>
/// Where the virtual screen sits in a window: scaled uniformly to the largest size that fits, centred,
/// with bars on the two sides that are left over.
/// </summary>
internal readonly record struct Letterbox(float X, float Y, float Scale)
{
    /// <summary>The drawing of the virtual screen one to one, as into a 1280 x 720 picture.</summary>
    public static Letterbox Identity => new(0f, 0f, 1f);

    public float Width => VirtualScreen.Width * Scale;

    public float Height => VirtualScreen.Height * Scale;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            return new Letterbox(0f, 0f, 1f);
        }

        var scale = MathF.Min((float)windowWidth / VirtualScreen.Width, (float)windowHeight / VirtualScreen.Height);
        return new Letterbox(
            MathF.Floor((windowWidth - (VirtualScreen.Width * scale)) / 2f),
            MathF.Floor((windowHeight - (VirtualScreen.Height * scale)) / 2f),
            scale);
    }

    /// <summary>A window point as a virtual-screen point (outside the screen when it lies on a bar).</summary>
    public Vector2 ToVirtual(Vector2 window) => new((window.X - X) / Scale, (window.Y - Y) / Scale);

    /// <summary>A virtual-screen point as a window point.</summary>
    public Vector2 ToWindow(Vector2 screen) => new(X + (screen.X * Scale), Y + (screen.Y * Scale));

    /// <summary>The window pixels a virtual-screen rectangle covers, cut to the screen's own area.</summary>
    public (int X, int Y, int Width, int Height) ToWindowPixels(ClipRect rect)
    {
        var left = MathF.Max(X + (rect.X * Scale), X);
        var top = MathF.Max(Y + (rect.Y * Scale), Y);
        var right = MathF.Min(X + ((rect.X + rect.Width) * Scale), X + Width);
        var bottom = MathF.Min(Y + ((rect.Y + rect.Height) * Scale), Y + Height);
        var x0 = (int)MathF.Round(left);
        var y0 = (int)MathF.Round(top);
        var x1 = (int)MathF.Round(right);
        var y1 = (int)MathF.Round(bottom);
        return (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>The window pixels of the whole virtual screen.</summary>
    public (int X, int Y, int Width, int Height) ScreenPixels =>
        ToWindowPixels(new ClipRect(0f, 0f, VirtualScreen.Width, VirtualScreen.Height));
}
