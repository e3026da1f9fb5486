/*
 * Checks that opening the dress-up panel draws the girl from the values in GameManager's look.
 * Each test changes the look through WithMadeOverLook, opens the panel and reads sprite paths and
 * colours from its widgets. The cases are a richly filled look, values of -1, a second showing
 * with another look, and values the picture tables do not hold.
 */
using Glamoria.Platform;
using Glamoria.Platform.Logging;
using Glamoria.Shell;

namespace Glamoria.Tests.DressUp;

public sealed class DressUpGirlTests
{
    [Fact]
    public void The_girl_carries_over_from_the_look_with_each_picture_and_colour_it_names()
    {
        // Fields not named here keep the values of the reset record. That is why the right front
        // and left main hair below are expected at 0/0 in the record's colour, and the lashes at
        // Eyeleshes/0.
        using var game = GameFixture.Start().DressUp().WithMadeOverLook(l =>
        {
            l.skinNumber = "2";
            l.CurrentBackHair_State = "3";
            l.CurrentBackHair_Step = "1";
            l.CurrentBackHair_Color = "FF0000";
            l.CurrentFront_Left_State = "2";
            l.CurrentFront_Left_Step = "2";
            // Lower-case digits must be read too: 00ff80 becomes red 0, green 1 and blue 128/255.
            l.CurrentFront_Left_Color = "00ff80";
            l.CurrentMain_Front_Right_State = "6";
            l.CurrentMain_Front_Right_Step = "3";
            l.CurrentArtifical_Hair = "4";
            // This colour has eight digits, and the first six give the expected 0x11, 0x22, 0x33.
            l.Currentartifical_Hair_color = "112233FF";
            l.CurrentlipsName = "12";
            l.Currentlense = "7";
            l.CurrenteyeBrowName = "3";
            l.CurrenteyeShadeName = "5";
            l.CurrentglassesName = "2";
            l.CurrentearirngsName = "1";
            l.CurrentnecklaceName = "3";
        });

        var panel = game.OpenDressUp();

        // Paths and widgets are matched by position, so both lists must keep the same order. Skin
        // number 2 alone decides the head, the body and the eyelid.
        Assert.Equal(
            [
                "girl/2/head", "girl/2/body", "lips/12", "Tressique Lens 3/7", "girl/2/eyelid", "Eyebrow/3", "Eyeshade/5",
                "Glasses/2", "new earings/1", "neclacess/3", "Eyeleshes/0",
            ],
            new[]
            {
                panel.Head, panel.Body, panel.Lips, panel.Eyelense, panel.eyelidOnEye, panel.EyeBrows, panel.EyeShades,
                panel.UIGlasses, panel.earings, panel.Necklace, panel.EyeLashes,
            }.Select(w => w!.Sprite?.Path));
        // A hair path is folder, state, then step, so back hair of state 3 and step 1 is
        // hair/BackHairs/3/1. The right-hand widgets draw from the folders named for the left.
        Assert.Equal(
            [
                ("hair/BackHairs/3/1", new Color(1f, 0f, 0f)),
                ("hair/FrontLeft/2/2", new Color(0f, 1f, 128 / 255f)),
                ("hair/FrontLeft/0/0", Rgb(0x8C, 0x5C, 0x3D)),
                ("hair/mainFrontLeft/0/0", Rgb(0x8C, 0x5C, 0x3D)),
                ("hair/mainFrontLeft/6/3", Rgb(0x8C, 0x5C, 0x3D)),
                ("TempHair2/Artificialfront-hairs/4", Rgb(0x11, 0x22, 0x33)),
            ],
            new[] { panel.backHairs, panel.frontLeftHairs, panel.frontRightHairs, panel.mainfrontleftHairs, panel.mainfrontRightHairs, panel.artificialHairs }
                .Select(w => (w!.Sprite?.Path, w.Color)));
        Assert.Empty(game.Engine.Log.Errors);
    }

    [Fact]
    public void Values_of_minus_one_draw_nothing_and_leave_the_skin_defaults_in_place()
    {
        // The lashes are set to -1 by hand because the reset record gives them picture 0.
        using var game = GameFixture.Start().DressUp().WithMadeOverLook(l => l.CurrenteyeLashesName = "-1");

        var panel = game.OpenDressUp();

        Assert.All(new[] { panel.Blushon, panel.Necklace, panel.earings, panel.EyeShades, panel.UIGlasses, panel.Caps, panel.EyeBrows, panel.EyeLashes, panel.artificialHairs },
            w => Assert.Null(w!.Sprite));
        // Lens and lips do not go blank like the others: with no choice made they show the
        // pictures of skin 0.
        Assert.Equal(["girl/0/eyes", "girl/0/lips"], new[] { panel.Eyelense, panel.Lips }.Select(w => w!.Sprite?.Path));
        Assert.Empty(game.Engine.Log.Errors);
    }

    [Fact]
    public void A_second_showing_draws_the_look_as_it_is_then_not_the_first_girl()
    {
        using var game = GameFixture.Start().DressUp().WithMadeOverLook(l => l.CurrentlipsName = "12");
        var first = game.OpenDressUp();
        game.Press("HomeButton");
        // Replaces the stored look change before the second opening, because OpenDressUp lays the
        // stored look down again once free mode has started.
        game.WithMadeOverLook(l => (l.skinNumber, l.CurrentlipsName, l.CurrentBackHair_State) = ("3", "40", "4"));

        var second = game.OpenDressUp();

        // The first panel is gone, so the second is a new copy. Its Next button and closing screen
        // must therefore start hidden again.
        Assert.True(first.IsDestroyed);
        Assert.Equal(["girl/3/head", "lips/40", "hair/BackHairs/4/0"], new[] { second.Head, second.Lips, second.backHairs }.Select(w => w!.Sprite?.Path));
        Assert.False(second.Nextbtn!.ActiveSelf);
        Assert.False(DressUpGame.Below(second.SceneObject, "ClosingScreen").ActiveSelf);
    }

    /// <summary>
    /// Each row puts one bad value into one look field and gives a piece of the message expected in
    /// the log.
    /// </summary>
    [Theory]
    [InlineData("skinNumber", "", "skinNumber ''")]
    [InlineData("skinNumber", "9", "defaulthead has no entry 9")]
    [InlineData("CurrentBackHair_State", "7", "BackHairs has the style state '7'")]
    [InlineData("CurrentFront_Left_Step", "4", "FrontLeft has the cut step '4'")]
    [InlineData("CurrentMain_Front_Left_Color", "brown", "'brown' is not six hex digits")]
    public void A_look_value_outside_the_tables_is_logged_and_the_rest_of_the_girl_is_drawn(string field, string value, string logged)
    {
        using var game = GameFixture.Start().DressUp().WithMadeOverLook(l =>
        {
            typeof(GameManager).GetField(field)!.SetValue(l, value);
            // A valid lipstick beside the bad value shows whether drawing went on.
            l.CurrentlipsName = "12";
        });

        var panel = game.OpenDressUp();

        Assert.Contains(game.Engine.Log.Tail, l => l.Level >= LogLevel.Warning && l.Message.Contains(logged, StringComparison.Ordinal));
        Assert.Equal(("lips/12", "shown pant1/0"), (panel.Lips!.Sprite?.Path, DressUpGame.Describe(panel.Pant)));
        // The bad value must be dealt with where it is read, not end as an exception that the
        // engine catches.
        Assert.Equal(0, game.Engine.ExceptionsCaught);
    }

    /// <summary>
    /// Turns bytes into the 0 to 1 range of Color: 0x8C is 140, which gives about 0.549.
    /// </summary>
    private static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);
}
