/*
 * Checks the list of picture paths against the pictures drawn from it: numbering, loading, lookup
 * and the origins that place layers over each other. The tests read the drawn pictures from the
 * shared fixture and go to its art source for path lists and fresh lookups.
 */
namespace Glamoria.Art.Tests;

public sealed class PictureListTests(ArtFixture fixture) : IClassFixture<ArtFixture>
{
    [Theory]
    [InlineData("lips/", 70)]
    [InlineData("Tressique Lens 3/", 70)]
    [InlineData("Eyebrow/", 20)]
    [InlineData("Eyeleshes/", 23)]
    [InlineData("Eyeshade/", 39)]
    [InlineData("tressique blushon/", 42)]
    [InlineData("Glasses/", 20)]
    [InlineData("new earings/", 25)]
    [InlineData("headwear/", 27)]
    [InlineData("neclacess/", 29)]
    [InlineData("Dresses/", 50)]
    [InlineData("top1/", 49)]
    [InlineData("pant1/", 29)]
    [InlineData("Full Dress/", 25)]
    [InlineData("braclet/", 23)]
    [InlineData("shoe1/", 22)]
    [InlineData("bag/", 26)]
    [InlineData("bgs/", 6)]
    [InlineData("TempHair2/Artificialfront-hairs/", 25)]
    public void Numbered_folders_hold_pictures_zero_to_count_minus_one(string folder, int count)
    {
        // Cuts the folder off each path, so "lips/12" leaves "12"; the folder given must keep its
        // closing slash to match.
        var names = fixture.Art.PicturePaths.Where(p => ContactSheet.FolderOf(p) == folder).Select(p => p[folder.Length..]).ToHashSet();
        // Compared as sets, so order is free but a gap, an extra number or a name such as "07"
        // fails.
        Assert.Equal(Enumerable.Range(0, count).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToHashSet(), names);
    }

    [Fact]
    public void Every_listed_picture_loads_and_none_is_named_minus_one()
    {
        Assert.All(fixture.Pictures, kv => Assert.NotNull(kv.Value));
        Assert.DoesNotContain(fixture.Art.PicturePaths, p => p.EndsWith("/-1", StringComparison.Ordinal));
        // An exact count, so adding or removing a sound means changing it here.
        Assert.True(fixture.Art.SoundPaths.Count == 17);
    }

    [Theory]
    [InlineData("icon")]
    [InlineData("newdata/Menu/btn  (1)")]
    [InlineData("newdata/Menu/btn  (10)")]
    [InlineData("girl/3/eyelid")]
    [InlineData("hair/mainFrontRight/6/3")]
    [InlineData("tools/Wipe/3")]
    [InlineData("ads/video")]
    public void Lookup_ignores_letter_case_and_unknown_paths_give_null(string path)
    {
        // The first lookup changes only the case, the second only the ending, and the third shows
        // that a picture's path does not answer as a sound.
        Assert.NotNull(fixture.Art.LoadPicture(path.ToUpperInvariant()));
        Assert.Null(fixture.Art.LoadPicture(path + "x"));
        Assert.Null(fixture.Art.LoadSound(path));
    }

    [Fact]
    public void Backgrounds_are_full_screen_with_a_centred_origin()
    {
        foreach (var path in fixture.Art.PicturePaths.Where(p => p.StartsWith("bgs/", StringComparison.Ordinal) || p.StartsWith("ui/bg_", StringComparison.Ordinal) || p == "ui/title"))
        {
            var p = fixture.Pictures[path]!;
            Assert.Equal((1280, 720), (p.Width, p.Height));
            Assert.Equal(new System.Numerics.Vector2(640, 360), p.Origin);
        }
    }

    [Fact]
    public void Girl_layers_of_every_skin_share_the_frame_centre()
    {
        // The head of each skin is drawn over the same outline, so its trimmed box and origin agree.
        var heads = Enumerable.Range(0, 4).Select(s => fixture.Pictures[$"girl/{s}/head"]!).ToList();
        // Skin 0 is the reference: an outline that shifts for one skin moves that head's origin
        // away from it.
        Assert.All(heads, h => Assert.Equal(heads[0].Origin, h.Origin));
        var body = fixture.Pictures["girl/0/body"]!;
        Assert.InRange(body.Origin.X, 150, 250);
        // Gives the body's lower edge in the 1200-high frame, whose centre is at 600: an origin
        // 500 down a picture 1080 high puts the top at 100 and the bottom at 1180, which passes.
        Assert.InRange(600 - body.Origin.Y + body.Height, 1150, 1200);
    }
}
