/*
 * Checks that the target girl is drawn from her records in DataStore and Hair_Dictionary, both
 * looked up by the same key. The tests choose a girl, read the detail panel, press its next
 * button, run a frame and then read the thumbnail on the makeover panel. AssertGirl holds the
 * rules shared by both drawings: how a record's numbers become sprite paths, and that "-1" means
 * no sprite. The last two tests cover what carries over between rounds and a key that has no
 * record.
 */
using Glamoria.Catalogue;
using Glamoria.CopyMode;
using Glamoria.Platform.UI;

namespace Glamoria.Tests.CopyMode;

/// <summary>The target girl on the detail panel and in the thumbnail of the real "MainScene", reached by the chooser and the detail panel's next.</summary>
public sealed class TargetDrawingTests
{
    /// <summary>A girl per skin, and the girls whose looks leave parts out.</summary>
    [Theory]
    [InlineData("0", 0)]
    [InlineData("5", 1)]
    [InlineData("3", 2)]
    [InlineData("14", 3)]
    [InlineData("1", 0)]
    [InlineData("9", 0)]
    public void Both_panels_draw_the_girl_of_her_catalogue_records(string key, int skin)
    {
        using var game = GameFixture.Start().AtMainMenu();
        CopyGame.Choose(game, key);
        var detail = CopyGame.Detail(game);
        var d = DataStore.GetDollDictionary()[key];
        var h = Hair_Dictionary.GetHairDictionary()[key];
        // These fields are compared directly because the panel keeps its own copy of the record's
        // values beside the sprites it draws.
        Assert.Equal((h.BackHair_Color, d.Lips_number, d.body_number), (detail.BackHair_Color, detail.lips_number, detail.body_number));
        // The locks must be listed as back, front left, front right, main front left, main front
        // right: AssertGirl matches them by index with PerfectCopy.Locks and picks the picture
        // folder from the index.
        AssertGirl(detail.Head, detail.Lips, detail.EyeShades, detail.Dress, [detail.Back_Hairs, detail.Front_Left, detail.Front_right, detail.Main_Frontleft, detail.MAIN_frontRight], detail.artifical_hairs, d, h, skin, "lips/", "Dresses/");

        // The lips' world place falls on that skin's mouth, which the girl's frame puts at one point.
        var mouth = detail.Head!.SceneObject.Parent!.LocalToWorld(new Vector3(0f, MouthPivot.MouthAboveCentre, 0f));
        // The centre of the drawn bounds is used, not the object's position, since a sprite's
        // pivot may lie away from the middle of its picture. Up to 6 units of difference is
        // accepted.
        var lips = detail.Lips!.WorldBounds.Center;
        Assert.True(Vector2.Distance(lips, new Vector2(mouth.X, mouth.Y)) < 6f, $"lips at {lips}, mouth at {mouth}");
        // The eyelid is hidden but already carries the sprite of the right skin, so it is ready
        // when it is switched on.
        Assert.False(detail.Eye_lid!.SceneObject.ActiveInHierarchy);
        Assert.Equal($"girl/{skin}/eyelid", detail.Eye_lid.Sprite?.Path);

        game.Click("**/CopyDetailState/NextButton");
        game.Host.RunFrame();
        var panel = CopyGame.Panel(game);
        Assert.True(panel.thumbnailContainer!.ActiveSelf);
        // The two panels spell the lips and dress folders with different capitals, which is why
        // AssertGirl compares those paths without regard to case.
        AssertGirl(panel.thumbnailGirlHead, panel.thumbnailGirlLips, panel.thumbnailGirlEyeShades, panel.thumbnailGirlDress, [panel.Back_Hairs, panel.Front_Left, panel.Front_right, panel.Main_Frontleft, panel.MAIN_frontRight], panel.artifical_hairs, d, h, skin, "Lips/", "dresses/");
        // This is a different widget from artifical_hairs, which was checked above as the fringe;
        // this one has to stay hidden.
        Assert.False(panel.thumbnailGirlArtificialHairs!.SceneObject.ActiveInHierarchy);
        Assert.False(panel.thumbnailGirleyelidOnEye!.SceneObject.ActiveInHierarchy);
        Assert.Empty(game.Engine.Log.Errors);
    }

    [Fact]
    public void Girl_fourteen_s_lips_stand_at_her_head_s_place()
    {
        using var game = GameFixture.Start().AtMainMenu();
        CopyGame.Choose(game, "14");
        var detail = CopyGame.Detail(game);

        Assert.Equal(new Vector3(0.9f, 188.77f, 0f), detail.LipsPosition);
        // The lips are compared in world space with a small tolerance, since going through the
        // parents' transforms can leave rounding error.
        Assert.True(Vector3.Distance(new Vector3(0.9f, 188.77f, 0f), detail.Lips!.SceneObject.Position) < 0.001f);
        Assert.Equal("girl/3/body", detail.Body!.Sprite?.Path);
    }

    [Fact]
    public void Two_rounds_in_a_row_show_only_the_second_girl_thumbnail_result_and_stars()
    {
        using var game = GameFixture.Start().AtMainMenu();
        CopyGame.MakeOver(game, "0");
        // The look is written after the makeover opens and before Finish, which compares the
        // record with the target. A perfect copy gives the first round all 3 stars, so any star
        // left over would show in the second.
        TargetCopy.Write(game.Manager, DataStore.GetDollDictionary()["0"], Hair_Dictionary.GetHairDictionary()["0"]);
        CopyGame.Finish(game);
        Assert.Equal(3, CopyGame.Panel(game).stars.Count(s => s!.ActiveSelf));
        game.Click("**/comparisonPanel/ChooserButton");
        game.Click("**/CopyModeState/Girls/9");
        // Girl 9 has "-1" for this lock, so the sprite must be null; a picture kept from girl 0
        // would be caught here.
        Assert.Equal("-1", CopyGame.Detail(game).Front_Left_State);
        Assert.Null(CopyGame.Detail(game).Front_Left!.Sprite);
        game.Click("**/CopyDetailState/NextButton");
        game.Host.RunFrame();

        var panel = CopyGame.Panel(game);
        // Exactly one thumbnail may exist, which shows that the first round's panel is gone and
        // not merely covered.
        Assert.Single(game.Host.FindAll("**/thumbnailPanel"));
        Assert.All(new[] { panel.Front_Left, panel.Front_right, panel.Main_Frontleft, panel.MAIN_frontRight }, w => Assert.Null(w!.Sprite));
        Assert.Equal("TempHair2/Artificialfront-hairs/9", panel.artifical_hairs!.Sprite?.Path);
        Assert.False(panel.comparisonPanel!.ActiveSelf);
        Assert.All(panel.stars, s => Assert.False(s!.ActiveSelf));
        CopyGame.Finish(game);
        // The second girl's score is not fixed here; the stars shown only have to agree with
        // LookPairs.Stars for whatever was counted.
        Assert.Equal(LookPairs.Stars(panel.comparisonCounter), panel.stars.Count(s => s!.ActiveSelf));
        Assert.Single(game.Host.FindAll("**/comparisonPanel"));
        // The counter and the ticks on the card must tell the same number, so pairs that matched
        // from the start are in both.
        Assert.Equal(panel.comparisonCounter, panel.breakdown!.marks.Count(m => m!.Sprite?.Path == "ui/tick"));
        Assert.Empty(game.Engine.Log.Errors);
    }

    [Fact]
    public void A_key_no_girl_has_gets_one_error_line_and_nothing_is_drawn()
    {
        using var game = GameFixture.Start().AtMainMenu();
        CopyGame.Choose(game, "3");
        // The key is swapped after the detail panel has drawn girl 3, so the makeover panel is the
        // first to look up the missing one.
        game.Manager.characterNumber = "20";
        game.Click("**/CopyDetailState/NextButton");
        game.Host.RunFrame();

        var panel = CopyGame.Panel(game);
        Assert.Null(panel.thumbnailGirlDress!.Sprite);
        // The predicate limits the count to lines naming the key in quotes; drawing the thumbnail
        // logs one of them.
        Assert.Single(game.Engine.Log.Errors, e => e.Message.Contains("\"20\"", StringComparison.Ordinal));
        CopyGame.Finish(game);
        Assert.Equal(0, panel.comparisonCounter);
        // Finishing looks the girl up again for the comparison and logs a second line, while the
        // counter stays at 0.
        Assert.Equal(2, game.Engine.Log.Errors.Count(e => e.Message.Contains("\"20\"", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Compares one drawing of the girl with her records. The locks must come in the order of
    /// PerfectCopy.Locks, and a missing sprite is expected exactly where the record says "-1".
    /// </summary>
    private static void AssertGirl(SpriteWidget? head, SpriteWidget? lips, SpriteWidget? eyeShade, SpriteWidget? dress, SpriteWidget?[] locks, SpriteWidget? fringe, DollBaseClass d, Hairbaseclass h, int skin, string lipsFolder, string dressFolder)
    {
        Assert.Equal($"girl/{skin}/head", head!.Sprite?.Path);
        Assert.Equal((lipsFolder + d.Lips_number).ToUpperInvariant(), lips!.Sprite?.Path.ToUpperInvariant());
        Assert.Equal((dressFolder + d.Dress_number).ToUpperInvariant(), dress!.Sprite?.Path.ToUpperInvariant());
        Assert.Equal(d.eye_shadenumber == "-1" ? null : "Eyeshade/" + d.eye_shadenumber, eyeShade!.Sprite?.Path);
        var records = PerfectCopy.Locks(h);
        for (var i = 0; i < locks.Length; i++)
        {
            // Right-hand locks use the pictures of the left-hand folders. For example, index 2
            // (front right) with state 3 and step 1 expects "hair/FrontLeft/3/1", and index 4
            // expects the same under mainFrontLeft.
            var (name, state, step, colour) = records[i];
            // The top pair shows the top lock's own pictures, as long as the same step on the player's girl.
            var folder = i switch { 0 => "BackHairs", 1 or 2 => "FrontLeft", _ => "mainFrontLeft" };
            Assert.Equal(state == "-1" ? null : $"hair/{folder}/{state}/{step}", locks[i]!.Sprite?.Path);
            if (state != "-1")
            {
                // Only the first six digits of the record's colour are compared, as ToHex gives no
                // more. A lock that is not drawn has no colour worth checking.
                Assert.Equal(colour[..6], ColorText.ToHex(locks[i]!.Color));
            }
        }

        Assert.Equal(h.Artifical_Hair == "-1" ? null : "TempHair2/Artificialfront-hairs/" + h.Artifical_Hair, fringe!.Sprite?.Path);
    }
}
