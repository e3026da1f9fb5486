/*
 * Checks how skin picks, hair colours and the fringe piece act on one another, on the widgets and
 * in the manager's record alike. A skin pick tints the locks and a worn fringe, but leaves a
 * chosen lipstick and lens in place. A colour reaches the hair in two steps: hairColor and
 * isColorSelected are set first, then a press on a lock applies it. Most tests set those two
 * fields directly, and the last one shows that a swatch sets them by itself.
 */
using Glamoria.CopyMode;
using Glamoria.Platform;
using Glamoria.Tests.CopyMode;
using Glamoria.Tests.Shell;

namespace Glamoria.Tests.Makeover;

public sealed class SkinAndFringeTests
{
    /// <summary>
    /// The hair tints by skin number, as the record writes them; MakeoverWorld.SkinHairColors holds
    /// the same tints as colours, in the same order.
    /// </summary>
    private static readonly string[] SkinHex = ["967D86", "5A3C28", "281E14", "140F0A"];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_skin_shows_its_pictures_at_its_places_and_tints_and_records_every_lock(int skin)
    {
        using var world = GameFixture.Start().Makeover().Start();
        world.ClickNew("SkinColor", skin.ToString(System.Globalization.CultureInfo.InvariantCulture));

        // The order of these widgets has to match the expected paths in the next statement, as the
        // two lists are compared in sequence.
        var shown = new[] { "Head", "Body", "Lips", "Eyelense", "eyelidOnEye" }.Select(w => world.Widget(w).Sprite?.Path);
        Assert.Equal([$"girl/{skin}/head", $"girl/{skin}/body", $"girl/{skin}/lips", $"girl/{skin}/eyes", $"girl/{skin}/eyelid"], shown);
        Assert.Equal(MakeoverPanel.HeadPositions[skin], world.Panel.head!.LocalPosition);
        Assert.Equal(MakeoverPanel.LipsPositions[skin], world.Widget("Lips").SceneObject.LocalPosition);
        Assert.All(world.Panel.girlsHair, w => Assert.Equal(MakeoverWorld.SkinHairColors[skin], w!.Color));
        // The fringe's colour is left out on purpose: with no piece worn, a skin pick does not
        // record it.
        var colours = LookFields.Read(world.Manager,
            ["CurrentBackHair_Color", "CurrentFront_Left_Color", "CurrentFront_Right_Color", "CurrentMain_Front_Left_Color", "CurrentMain_Front_Right_Color"]);
        Assert.All(colours.Values, c => Assert.Equal(SkinHex[skin], c));
        Assert.Equal((skin.ToString(System.Globalization.CultureInfo.InvariantCulture), skin), (world.Manager.skinNumber, world.Panel.characterNumber));
        Assert.True(world.Engine.Log.HasLine(SkinHex[skin]));
    }

    [Fact]
    public void A_chosen_lipstick_and_lens_stay_on_the_girl_through_a_skin_pick()
    {
        using var world = GameFixture.Start().Makeover().Start();
        world.ClickNew("onClickLips", "12");
        world.ClickNew("onClickeyelens", "7");

        world.ClickNew("SkinColor", "2");

        // The skin's own lips and eyes must not replace what was chosen; the eyelid, which can't
        // be chosen, still follows the skin.
        Assert.Equal(("lips/12", "Tressique Lens 3/7"), (world.Widget("Lips").Sprite?.Path, world.Widget("Eyelense").Sprite?.Path));
        Assert.Equal(("12", "7"), (world.Manager.CurrentlipsName, world.Manager.Currentlense));
        Assert.Equal("girl/2/eyelid", world.Widget("eyelidOnEye").Sprite?.Path);
    }

    [Fact]
    public void A_worn_fringe_piece_shows_and_records_the_colour_of_every_skin_pick_and_touch()
    {
        using var world = GameFixture.Start().Makeover().Start();
        world.ClickNew("SkinColor", "3");
        // Skin 3 was picked, yet the fringe's colour is still that of skin 0, because no piece is
        // worn.
        Assert.Equal("967D86", world.Manager.Currentartifical_Hair_color);

        world.ClickNew("SkinColor", "1");
        world.ClickNew("onClickHair", "9");
        var fringe = world.Widget("artificialHairs");
        Assert.Equal(("TempHair2/Artificialfront-hairs/9", "9"), (fringe.Sprite?.Path, world.Manager.CurrentArtifical_Hair));
        Assert.Equal((MakeoverWorld.SkinHairColors[1], "5A3C28"), (fringe.Color, world.Manager.Currentartifical_Hair_color));

        world.ClickNew("SkinColor", "3");
        Assert.Equal((MakeoverWorld.SkinHairColors[3], "140F0A"), (fringe.Color, world.Manager.Currentartifical_Hair_color));

        var orange = new Color(1f, 0.5f, 0f, 1f);
        // Sets by hand what a swatch click would set, so the test needs no colour list.
        world.Panel.hairColor = orange;
        world.Panel.isColorSelected = true;
        world.PressAt(LockWorld(world, "FrontLeft"));
        // Half of 255 is 127.5, which the conversion cuts to 127, hex 7F; rounding up would give
        // 80. The touch was on the front left lock, and the fringe takes the colour too.
        Assert.Equal((orange, "FF7F00"), (fringe.Color, world.Manager.Currentartifical_Hair_color));
    }

    [Fact]
    public void A_fringe_piece_picked_after_colouring_the_top_hair_comes_in_that_colour()
    {
        using var world = GameFixture.Start().Makeover().Start();
        var orange = new Color(1f, 0.5f, 0f, 1f);
        world.Panel.hairColor = orange;
        world.Panel.isColorSelected = true;
        // No piece is worn yet, so the colour goes to the top lock and the piece picked next has
        // to take it from there.
        world.PressAt(LockWorld(world, "mainFrontLeft"));

        world.ClickNew("onClickHair", "4");

        Assert.Equal((orange, "FF7F00"), (world.Widget("artificialHairs").Color, world.Manager.Currentartifical_Hair_color));
    }

    [Fact]
    public void A_hair_colour_swatch_gives_its_own_tint_and_arms_the_touch()
    {
        using var world = GameFixture.Start().Makeover().Start();
        var swatch = world.MakeButton("onClickHairColor", "swatch");
        // 18, 52 and 86 are hex 12, 34 and 56, so the expected text is "123456"; three different
        // channels would reveal a swapped order.
        swatch.GetComponent<Platform.UI.SpriteWidget>()!.Color = new Color32(18, 52, 86).ToColor();
        world.Host.RunFrame();
        world.Host.Click(swatch.Path);

        Assert.True(world.Panel.isColorSelected);
        Assert.Equal("123456", ColorText.ToHex(world.Panel.hairColor));
    }

    /// <summary>
    /// Gives the world position of the lock's first touch spot without its depth, as PressAt takes
    /// a flat point.
    /// </summary>
    private static Vector2 LockWorld(MakeoverWorld world, string lockName)
    {
        var position = world.Spot(lockName, 0).Position;
        return new Vector2(position.X, position.Y);
    }
}
