/*
 * Sets each lipstick's declared colour against the pixels drawn for it: the declared colour
 * decides whether a picture is checked, and a count of its cool pixels decides whether it fails.
 */
using Glamoria.Art.Girl;
using SkiaSharp;

namespace Glamoria.Art.Tests;

/// <summary>Lipsticks look healthy: a warm one is never tinted green, teal or blue where its finish blends in a second colour.</summary>
public sealed class LipColourTests(ArtFixture fixture) : IClassFixture<ArtFixture>
{
    [Fact]
    public void A_warm_lipstick_shows_no_cool_patch()
    {
        var cool = new List<string>();
        for (var i = 0; i < 70; i++)
        {
            FaceItems.LipLook(i).Colour.ToHsv(out var hue, out var saturation, out _);
            // Skips near-grey colours, whose hue means little, and lipsticks that are themselves
            // cool, so hues wrap round red: 350 and 20 are checked, 200 is not.
            if (saturation < 22 || hue is > 80 and < 290)
            {
                continue;
            }

            var p = fixture.Pictures[$"lips/{i}"]!;
            var (covered, greenish) = (0, 0);
            for (var k = 0; k < p.Pixels.Length; k += 4)
            {
                if (p.Pixels[k + 3] < 128)
                {
                    continue;
                }

                covered++;
                new SKColor(p.Pixels[k], p.Pixels[k + 1], p.Pixels[k + 2]).ToHsv(out var h, out var s, out _);
                if (s > 12 && h is > 80 and < 260)
                {
                    greenish++;
                }
            }

            // Tolerates a twentieth, rounded down: of 1010 covered pixels, 50 may be cool and 51
            // fail.
            if (greenish > covered / 20)
            {
                cool.Add($"lips/{i} ({greenish} of {covered} pixels)");
            }
        }

        Assert.Empty(cool);
    }
}
