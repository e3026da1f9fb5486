/*
 * Checks that Picture.VisibleBounds is the tightest box around clearly visible pixels, using an 8
 * by 6 image that is built from x, y pairs.
 */
using Glamoria.Platform.Assets;

namespace Glamoria.Platform.Tests.Assets;

public sealed class PictureBoundsTests
{
    [Theory]
    [InlineData(new[] { 3, 2 }, 3, 2, 4, 3)]
    [InlineData(new[] { 1, 1, 6, 4 }, 1, 1, 7, 5)]
    [InlineData(new int[0], 0, 0, 0, 0)]
    public void The_visible_bounds_hold_every_pixel_that_shows_and_no_haze(int[] shownPixels, int left, int top, int right, int bottom)
    {
        const int Width = 8, Height = 6;
        var pixels = new byte[Width * Height * 4];
        // A faint haze over everything does not count as showing.
        for (var i = 3; i < pixels.Length; i += 4)
        {
            pixels[i] = 5;
        }

        for (var i = 0; i < shownPixels.Length; i += 2)
        {
            // Alpha is the fourth byte of a pixel: for 3, 2 the index is ((2 * 8) + 3) * 4 + 3 =
            // 79. Right and bottom are exclusive, so that lone pixel gives 3, 2, 4, 3.
            pixels[(((shownPixels[i + 1] * Width) + shownPixels[i]) * 4) + 3] = 200;
        }

        var bounds = Picture.Centered(Width, Height, pixels).VisibleBounds;

        Assert.Equal(new PixelBounds(left, top, right, bottom), bounds);
        Assert.Equal(shownPixels.Length == 0, bounds.IsEmpty);
    }
}
