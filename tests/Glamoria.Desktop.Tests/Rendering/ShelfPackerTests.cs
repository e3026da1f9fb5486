/*
 * Checks that ShelfPacker places rectangles in an atlas without overlap, keeps the padding around
 * them and reports when nothing more fits. One test packs many random sizes and compares the
 * results pair by pair with OverlapWithPadding; the others use small, exact cases at the limits.
 */
using Glamoria.Desktop.Rendering;

namespace Glamoria.Desktop.Tests.Rendering;

public class ShelfPackerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(0)]
    public void Packed_rectangles_stay_inside_and_keep_their_padding_apart(int padding)
    {
        var packer = new ShelfPacker(1024, 1024, padding);
        // A fixed seed repeats the same sizes, 1 to 120 a side, on each run, so a failure can be
        // reproduced.
        var random = new Random(5);
        var placed = new List<PackedRect>();
        for (var i = 0; i < 400; i++)
        {
            var (w, h) = (1 + random.Next(120), 1 + random.Next(120));
            if (packer.TryPack(w, h, out var rect))
            {
                Assert.Equal((w, h), (rect.Width, rect.Height));
                placed.Add(rect);
            }
        }

        // Without this, a packer that refused everything would pass the checks below on an empty
        // list.
        Assert.True(placed.Count > 100, $"only {placed.Count} fitted");
        foreach (var r in placed)
        {
            Assert.True(r.X >= padding && r.Y >= padding && r.X + r.Width + padding <= 1024 && r.Y + r.Height + padding <= 1024, $"{r} leaves the atlas");
        }

        for (var i = 0; i < placed.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no rectangle with itself.
            for (var j = i + 1; j < placed.Count; j++)
            {
                Assert.False(OverlapWithPadding(placed[i], placed[j], padding), $"{placed[i]} and {placed[j]} are closer than the padding");
            }
        }
    }

    [Fact]
    public void A_full_packer_says_no_and_a_too_large_picture_never_fits()
    {
        var packer = new ShelfPacker(64, 64, 2);

        // 60 plus a padding of 2 on both sides is exactly 64, so this fills the atlas; 61 would
        // need 65.
        Assert.True(packer.TryPack(60, 60, out _));
        Assert.False(packer.TryPack(1, 1, out _));
        Assert.False(packer.CanEverFit(61, 10));
        Assert.True(packer.CanEverFit(60, 60));
    }

    [Fact]
    public void Short_pictures_do_not_waste_a_tall_shelf_while_there_is_room()
    {
        var packer = new ShelfPacker(256, 256, 0);
        packer.TryPack(10, 200, out _);

        packer.TryPack(10, 10, out var small);

        // The 10x200 picture opens a shelf from 0 to 200. The small one could stand beside it, but
        // 56 rows are still free, so it gets a shelf of its own at 200.
        Assert.Equal(200, small.Y);
    }

    // Two rectangles must be at least 2 * padding apart so each keeps its own border of padding.
    private static bool OverlapWithPadding(PackedRect a, PackedRect b, int padding) =>
        a.X - padding < b.X + b.Width + padding && b.X - padding < a.X + a.Width + padding
        && a.Y - padding < b.Y + b.Height + padding && b.Y - padding < a.Y + a.Height + padding;
}
