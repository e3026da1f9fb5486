/*
 * Checks the arithmetic that fits the 1280x720 virtual screen into a window of another shape. Fit
 * gives the offset of the picture and its scale; ToVirtual, ToWindow and ToWindowPixels then
 * convert points and clip rectangles with those values.
 */
using Glamoria.Desktop.Rendering;
using Glamoria.Platform.Rendering;

namespace Glamoria.Desktop.Tests.Rendering;

public class LetterboxTests
{
    /// <summary>
    /// The scale is the smaller of width/1280 and height/720, and the rest is split into two bars:
    /// 640x720 gives min(0.5, 1) = 0.5, a picture 360 high and bars of (720 - 360) / 2 = 180.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0f, 0f, 1f)]
    [InlineData(1920, 1080, 0f, 0f, 1.5f)]
    [InlineData(1920, 720, 320f, 0f, 1f)]
    [InlineData(1280, 1024, 0f, 152f, 1f)]
    [InlineData(640, 720, 0f, 180f, 0.5f)]
    public void The_screen_is_scaled_to_fit_and_centred(int width, int height, float x, float y, float scale)
    {
        Assert.Equal(new Letterbox(x, y, scale), Letterbox.Fit(width, height));
    }

    /// <summary>
    /// Points in the bars are not clamped: window x 100 with a bar of 320 gives (100 - 320) / 1 =
    /// -220.
    /// </summary>
    [Theory]
    [InlineData(1920, 720, 320f, 0f, 0f, 0f)]
    [InlineData(1920, 720, 1600f, 720f, 1280f, 720f)]
    [InlineData(1920, 720, 960f, 360f, 640f, 360f)]
    [InlineData(1920, 1080, 960f, 540f, 640f, 360f)]
    [InlineData(640, 720, 320f, 180f, 640f, 0f)]
    [InlineData(1920, 720, 100f, 360f, -220f, 360f)]
    public void Window_points_map_to_the_virtual_screen_through_the_bars(int width, int height, float wx, float wy, float vx, float vy)
    {
        var box = Letterbox.Fit(width, height);

        var screen = box.ToVirtual(new Vector2(wx, wy));

        Assert.Equal(vx, screen.X, 3);
        Assert.Equal(vy, screen.Y, 3);
        Assert.Equal(wx, box.ToWindow(screen).X, 3);
    }

    [Fact]
    public void Clip_rectangles_become_window_pixels_cut_to_the_screen()
    {
        var box = Letterbox.Fit(1920, 1080);

        Assert.Equal((150, 300, 300, 150), box.ToWindowPixels(new ClipRect(100, 200, 200, 100)));
        // Cut to the screen first, x runs from 0 to 100 and y from 0 to 720; times 1.5 that is 150
        // by 1080.
        Assert.Equal((0, 0, 150, 1080), box.ToWindowPixels(new ClipRect(-500, -50, 600, 5000)));
        Assert.Equal(0, box.ToWindowPixels(new ClipRect(2000, 0, 10, 10)).Width);
    }

    [Fact]
    public void A_minimised_window_does_not_divide_by_zero()
    {
        Assert.True(float.IsFinite(Letterbox.Fit(0, 0).ToVirtual(Vector2.One).X));
    }
}
