/*
 * Measures the hair pictures pixel by pixel to check that styles and cut lengths stay
 * distinguishable. The tests go through five locks, seven states and the cut steps, fetching each
 * picture from the shared fixture by its path. Style differences come from DifferingShare, which
 * lines two pictures up by their origins; lengths come from Bottom, which turns a picture's lower
 * edge into a frame height. The two comparison tests gather every failing pair before asserting
 * and write the closest pair to the test output.
 */
using System.Globalization;
using Xunit.Abstractions;

namespace Glamoria.Art.Tests;

/// <summary>
/// A child must tell the seven styles and four lengths of a lock apart at a glance: measured on the pictures
/// themselves, placed on the girl's frame.
/// </summary>
public sealed class HairReadabilityTests(ArtFixture fixture, ITestOutputHelper output) : IClassFixture<ArtFixture>
{
    private const int States = 7;
    private const int Steps = 4;

    /// <summary>The girl from the top of her head (frame y 78) to her soles (frame y 1168).</summary>
    private const float GirlHeight = 1090f;

    private static readonly string[] Locks = ["BackHairs", "FrontLeft", "FrontRight", "mainFrontLeft", "mainFrontRight"];

    /// <summary>
    /// Each run compares 21 pairs of states for each of the five locks, 105 in total, at one cut
    /// step.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Every_two_styles_of_a_lock_differ_in_at_least_a_seventh_of_its_pixels(int step)
    {
        var smallest = (Share: double.MaxValue, What: "");
        var failures = new List<string>();
        foreach (var lockName in Locks)
        {
            for (var a = 0; a < States; a++)
            {
                for (var b = a + 1; b < States; b++)
                {
                    var share = DifferingShare(Picture(lockName, a, step), Picture(lockName, b, step));
                    var what = string.Create(CultureInfo.InvariantCulture, $"{lockName} states {a} and {b} at step {step}: {share:P1}");
                    if (share < smallest.Share) smallest = (share, what);
                    // Collected rather than asserted at once, so one run names all the pairs that
                    // are too close.
                    if (share < 0.15) failures.Add(what);
                }
            }
        }

        output.WriteLine("smallest: " + smallest.What);
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void Every_two_cut_steps_differ_in_length_by_at_least_a_twelfth_of_the_girl()
    {
        var smallest = (Share: double.MaxValue, What: "");
        var failures = new List<string>();
        foreach (var lockName in Locks)
        {
            for (var state = 0; state < States; state++)
            {
                var bottoms = Enumerable.Range(0, Steps).Select(step => Bottom(Picture(lockName, state, step))).ToArray();
                for (var a = 0; a < Steps; a++)
                {
                    for (var b = a + 1; b < Steps; b++)
                    {
                        // The difference is signed: with a below b, the later step must end higher
                        // up. An equal or longer later cut gives zero or less and fails. The 0.08
                        // limit is about 87 frame pixels of the 1090.
                        var share = (bottoms[a] - bottoms[b]) / GirlHeight;
                        var what = string.Create(CultureInfo.InvariantCulture, $"{lockName} state {state}, steps {a} and {b}: {share:P1} ({bottoms[a]:F0} and {bottoms[b]:F0})");
                        if (share < smallest.Share) smallest = (share, what);
                        if (share < 0.08) failures.Add(what);
                    }
                }
            }
        }

        output.WriteLine("smallest: " + smallest.What);
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void The_shortest_cut_ends_well_above_the_shoulder()
    {
        // The shoulders are at frame y 382; the back hair shows below the crown's dome, the others above the shoulder line.
        foreach (var lockName in Locks)
        {
            for (var state = 0; state < States; state++)
            {
                var bottom = Bottom(Picture(lockName, state, Steps - 1));
                // Frame y grows downwards, so a smaller bottom means shorter hair. Steps - 1 is
                // the last cut, step 3.
                Assert.True(bottom < (lockName == "BackHairs" ? 400 : 350), $"{lockName} state {state} at step 3 ends at {bottom:F0}");
            }
        }
    }

    /// <summary>
    /// A path that the art source doesn't list throws here, as the dictionary has no such key.
    /// </summary>
    private Picture Picture(string lockName, int state, int step) =>
        fixture.Pictures[string.Create(CultureInfo.InvariantCulture, $"hair/{lockName}/{state}/{step}")]!;

    /// <summary>
    /// A picture's origin lies at frame y 600. With an origin y of 500 and a height of 700, the
    /// lower edge is at 600 - 500 + 700 = 800. Transparent rows at the bottom of the picture would
    /// count as length.
    /// </summary>
    private static float Bottom(Picture p) => 600 - p.Origin.Y + p.Height;

    /// <summary>
    /// Of the frame pixels either picture covers, the share whose colour or cover differs plainly (by more
    /// than a fifth of the range in any premultiplied channel).
    /// </summary>
    private static double DifferingShare(Picture a, Picture b)
    {
        // The box encloses both pictures in coordinates where each origin is at 0, so a picture
        // starts at minus its origin. Rounding outwards keeps partial edge pixels inside.
        var left = (int)MathF.Floor(MathF.Min(-a.Origin.X, -b.Origin.X));
        var top = (int)MathF.Floor(MathF.Min(-a.Origin.Y, -b.Origin.Y));
        var right = (int)MathF.Ceiling(MathF.Max(a.Width - a.Origin.X, b.Width - b.Origin.X));
        var bottom = (int)MathF.Ceiling(MathF.Max(a.Height - a.Origin.Y, b.Height - b.Origin.Y));
        long covered = 0, differing = 0;
        // Allocated once outside the loops, because stack memory is only released when the method
        // returns.
        Span<int> pa = stackalloc int[4];
        Span<int> pb = stackalloc int[4];
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                Sample(a, x, y, pa);
                Sample(b, x, y, pb);
                // Pixels at alpha 25 or less in both pictures, about a tenth of full cover, count
                // as empty and stay out of the share.
                if (pa[3] <= 25 && pb[3] <= 25) continue;
                covered++;
                var most = 0;
                for (var c = 0; c < 4; c++) most = Math.Max(most, Math.Abs(pa[c] - pb[c]));
                if (most > 51) differing++;
            }
        }

        // Two empty pictures give 0, which the style test reports as a failure.
        return covered == 0 ? 0 : differing / (double)covered;
    }

    /// <summary>
    /// Turns an origin-relative position into a pixel index; outside the picture it yields
    /// transparent black. Colours are multiplied by alpha, so red 200 at alpha 128 becomes 100 and
    /// faint pixels weigh little.
    /// </summary>
    private static void Sample(Picture p, int frameX, int frameY, Span<int> rgba)
    {
        var x = frameX + (int)MathF.Round(p.Origin.X);
        var y = frameY + (int)MathF.Round(p.Origin.Y);
        if (x < 0 || y < 0 || x >= p.Width || y >= p.Height)
        {
            rgba.Clear();
            return;
        }

        var i = ((y * p.Width) + x) * 4;
        var alpha = p.Pixels[i + 3];
        for (var c = 0; c < 3; c++) rgba[c] = p.Pixels[i + c] * alpha / 255;
        rgba[3] = alpha;
    }
}
