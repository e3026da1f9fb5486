/*
 * Checks the measure that decides when two colours count as the same to the eye, and the places
 * that rely on it. Reference pairs test the formula itself, hex pairs test the limit through
 * LookAlike and LookPairs, and the palette test makes sure no two swatches fall within that limit.
 */
using Glamoria.CopyMode;
using Glamoria.Makeover;
using Glamoria.Platform;

namespace Glamoria.Tests.CopyMode;

public sealed class ColourDistanceTests
{
    /// <summary>Published CIEDE2000 reference pairs, hue wrap-around and the blue region among them.</summary>
    [Theory]
    [InlineData(50, 2.6772, -79.7751, 50, 0, -82.7485, 2.0425)]
    [InlineData(50, 0, 0, 50, -1, 2, 2.3669)]
    [InlineData(50, 2.49, -0.001, 50, -2.49, 0.0009, 7.1792)]
    [InlineData(50, 2.5, 0, 73, 25, -18, 27.1492)]
    [InlineData(60.2574, -34.0099, 36.2677, 60.4626, -34.1751, 39.4387, 1.2644)]
    [InlineData(2.0776, 0.0795, -1.135, 0.9033, -0.0636, -0.5514, 0.9082)]
    public void Reference_pairs_give_their_published_difference(double l1, double a1, double b1, double l2, double a2, double b2, double expected)
    {
        // The final 3 is the number of decimals compared. The swapped call below demands the same
        // result, as a distance must not depend on order.
        Assert.Equal(expected, ColourDistance.Ciede2000((l1, a1, b1), (l2, a2, b2)), 3);
        Assert.Equal(expected, ColourDistance.Ciede2000((l2, a2, b2), (l1, a1, b1)), 3);
    }

    /// <summary>The nearest colours the targets ask for: the first two pairs look the same, the third does not.</summary>
    [Theory]
    [InlineData("4C4C4C", "4F4F4F", 1.0, true)]
    [InlineData("9ED1D1", "9FC9C9", 2.5, true)]
    [InlineData("8DBFBF", "9FC9C9", 3.5, false)]
    public void Target_colours_that_look_alike_are_one_colour(string first, string second, double difference, bool alike)
    {
        var (a, b) = (Read(first), Read(second));
        // Here the third argument is a tolerance, because the rows give differences in rounded
        // steps. The limit lies between 2.5, still alike, and 3.5, already distinct.
        Assert.Equal(difference, ColourDistance.Ciede2000(a, b), 0.05);
        Assert.Equal(alike, ColourDistance.LookAlike(a, b));
        // One side has eight digits with full alpha and the other six, so matching has to cope
        // with both lengths.
        Assert.Equal(alike, LookPairs.Matches(first + "FF", second, PairKind.Colour));
    }

    [Fact]
    public void The_palette_shows_one_swatch_for_colours_that_look_alike_and_keeps_their_digits()
    {
        var swatches = MakeoverPalette.Colours();

        Assert.Equal(27, swatches.Count);
        // Either colour may represent the pair, but exactly one of them must be present.
        Assert.Single(swatches, c => c == Read("4C4C4C") || c == Read("4F4F4F"));
        Assert.Single(swatches, c => c == Read("9ED1D1") || c == Read("9FC9C9"));
        Assert.Contains(Read("8DBFBF"), swatches);
        // Starting j after i compares each pair once and no swatch with itself: 27 swatches give
        // 351 pairs.
        for (var i = 0; i < swatches.Count; i++)
        {
            for (var j = i + 1; j < swatches.Count; j++)
            {
                Assert.False(ColourDistance.LookAlike(swatches[i], swatches[j]), $"{ColorText.ToHex(swatches[i])} and {ColorText.ToHex(swatches[j])}");
            }
        }
    }

    private static Color32 Read(string hex) => ColorText.To8Bit(ColorText.FromHex(hex));
}
