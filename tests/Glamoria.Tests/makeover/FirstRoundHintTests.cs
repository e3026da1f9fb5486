/*
 * Plays rounds through clicks, touches and drags, and reads what the FirstRoundHint component
 * proposes. Gesture holds that proposal as text, such as "tap Tool0" or "drag Scissor to
 * DropSpot", and is empty when there is nothing to show; Step tells how far the round has come. A
 * proposal appears after IdleSeconds without a move, so the tests wait slightly longer before
 * reading it. Finished hints are stored as 1 in the settings, under MakeoverKey or CopyKey, which
 * is why some tests hand one MemorySettings to two games.
 */
using Glamoria.Feel;
using Glamoria.Makeover;
using Glamoria.Tests.CopyMode;
using Glamoria.Tests.Scenes;
using Glamoria.Tests.Shell;
using Glamoria.Tests.Styling;

namespace Glamoria.Tests.Makeover;

/// <summary>The first round's guiding hand, played through hit-testing on the real "MainScene".</summary>
public sealed class FirstRoundHintTests
{
    [Fact]
    public void The_hint_shows_on_a_first_make_over_and_not_on_the_second()
    {
        var settings = new MemorySettings();
        // The block form disposes the first game before the second starts on the same settings.
        using (var game = GameFixture.Start().WithSettings(settings).AtMainMenu())
        {
            OpenMakeover(game);
            game.Host.Wait(FirstRoundHint.IdleSeconds + 0.5);
            Assert.Equal("tap Tool0", Hint(game).Gesture);
            Assert.True(game.Host.Find("**/HintHand").ActiveSelf);

            // A move of her own: a lipstick before any cut.
            game.Click("**/Categories/6");
            // One lipstick ends the whole hint, skipping the cut and colour steps, and stores the
            // key at once.
            game.Click("**/lipsscrollview/View/Grid/3");
            game.Host.Wait(FirstRoundHint.IdleSeconds + 0.5);
            Assert.Equal(HintStep.Done, Hint(game).Step);
            Assert.Empty(game.Host.FindAll("**/HintHand"));
            Assert.Equal(1, settings.GetInt(FirstRoundHint.MakeoverKey));
        }

        using (var again = GameFixture.Start().WithSettings(settings).AtMainMenu())
        {
            OpenMakeover(again);
            again.Host.Wait(4);
            Assert.Equal(HintStep.Done, Hint(again).Step);
            Assert.Empty(again.Host.FindAll("**/HintHand"));
        }
    }

    [Fact]
    public void Followed_step_by_step_the_hand_shows_the_scissors_then_a_colour_then_an_item()
    {
        using var hair = GameFixture.Start().MakeoverHair();
        var game = hair.Game;
        var hint = Hint(game);
        var scissor = hair.Take("Scissor");
        game.Host.Wait(FirstRoundHint.IdleSeconds + 0.5);
        Assert.Equal("drag Scissor to DropSpot", hint.Gesture);

        // The cut is made by dropping the scissors on the front-right lock; the later colour touch
        // has to go to that same lock's spots.
        hair.DragTo(scissor, hair.DropPoint("FrontRight"));
        game.Host.Wait(1.8);
        Assert.Equal(HintStep.Colour, hint.Step);
        game.Host.Wait(FirstRoundHint.IdleSeconds);
        Assert.Equal("tap 13", hint.Gesture);

        game.Click("**/Categories/13");
        game.Host.Wait(FirstRoundHint.IdleSeconds + 0.2);
        Assert.StartsWith("tap ", hint.Gesture);
        // The swatch is the hint's own choice, so the test checks just the "tap " prefix and then
        // clicks whatever Swatch points at.
        game.Click(hint.Swatch!.Path);
        game.Host.Wait(FirstRoundHint.IdleSeconds + 0.2);
        Assert.Equal("tap Spot8", hint.Gesture);
        game.Host.Touch("**/FrontRight/TouchSpots/Spot8");
        game.Host.Wait(0.2);
        // Picking a swatch is not enough to move on: the step becomes Item after the colour has
        // been touched onto the hair.
        Assert.Equal(HintStep.Item, hint.Step);

        game.Click("**/Categories/6");
        game.Host.Wait(FirstRoundHint.IdleSeconds + 0.2);
        Assert.Equal("tap 2", hint.Gesture);
        game.Click("**/lipsscrollview/View/Grid/2");
        game.Host.Wait(0.2);
        Assert.Equal(HintStep.Done, hint.Step);
        Assert.Equal(1, game.Settings.GetInt(FirstRoundHint.MakeoverKey));
    }

    [Fact]
    public void A_make_over_left_without_a_move_shows_the_hint_again()
    {
        var settings = new MemorySettings();
        using (var game = GameFixture.Start().WithSettings(settings).AtMainMenu())
        {
            OpenMakeover(game);
            game.Host.Wait(3);
            game.Click("Camera/GamePlay/BackButton");
            // Leaving without a move must not write the key at all, or the next make-over would
            // count as the second.
            Assert.False(settings.HasKey(FirstRoundHint.MakeoverKey));
        }

        using var again = GameFixture.Start().WithSettings(settings).AtMainMenu();
        OpenMakeover(again);
        again.Host.Wait(FirstRoundHint.IdleSeconds + 0.5);
        Assert.Equal("tap Tool0", Hint(again).Gesture);
    }

    [Fact]
    public void Copy_mode_s_first_round_points_at_the_thumbnail_then_at_the_scissors()
    {
        using var game = GameFixture.Start().AtMainMenu();
        CopyGame.MakeOver(game, "4");
        game.Host.Wait(5.1);
        var hint = Hint(game);
        Assert.Equal("tap thumbnailPanel", hint.Gesture);

        game.Click("**/thumbnailPanel");
        Assert.Equal(HintStep.Cut, hint.Step);
        // Copy mode stores its key as soon as the thumbnail is clicked, before any cut, although
        // the hint then carries on with the scissors.
        Assert.Equal(1, game.Settings.GetInt(FirstRoundHint.CopyKey));
        game.Click("**/thumbnailPanel");
        game.Host.Wait(FirstRoundHint.IdleSeconds + 0.5);
        Assert.Equal("tap Tool0", hint.Gesture);
    }

    [Fact]
    public void A_picked_eye_shade_s_waiting_brush_is_shown_to_her_eyes_until_it_paints_in_any_round()
    {
        var settings = new MemorySettings();
        // Marks the first round as already done, so the empty gesture below is expected and the
        // brush hint that follows cannot come from the first-round steps.
        settings.SetInt(FirstRoundHint.MakeoverKey, 1);
        using var game = GameFixture.Start().WithSettings(settings).AtMainMenu();
        OpenMakeover(game);
        game.Host.Wait(FirstRoundHint.IdleSeconds + 0.5);
        Assert.Equal("", Hint(game).Gesture);

        game.Click("**/Categories/3");
        game.Click("**/eyeshadescrollview/View/Grid/3");
        game.Host.Wait(FirstRoundHint.IdleSeconds + 0.5);
        Assert.Equal("drag EyeShadeBrushHandle to EyeShade", Hint(game).Gesture);

        // Held over her eyes the brush paints the shade in, and the hand goes.
        var brush = game.Host.Find("**/Tools/EyeShadeBrushHandle");
        var eyes = game.Host.Find("**/Girl/EyeShade").Position;
        game.Host.Press(game.Engine.WorldToScreen(new Vector2(brush.Position.X, brush.Position.Y)));
        game.Host.Move(game.Engine.WorldToScreen(new Vector2(eyes.X, eyes.Y)), 12);
        // The brush stays pressed over the eyes for 90 frames because the shade fades in while it
        // is held; the alpha must then have passed 0.05.
        game.Host.RunFrames(90);
        game.Host.Release(game.Engine.WorldToScreen(new Vector2(eyes.X, eyes.Y)));
        game.Host.Wait(FirstRoundHint.IdleSeconds + 0.5);
        Assert.True(game.Engine.FindComponent<Game_Play>()!.EyeShades!.Alpha > 0.05f);
        Assert.Equal("", Hint(game).Gesture);
        Assert.Empty(game.Host.FindAll("**/HintHand"));
    }

    /// <summary>
    /// Takes the player's route from the main menu: play, then free mode. The game must be at the
    /// main menu when this is called.
    /// </summary>
    private static void OpenMakeover(RealGame game)
    {
        game.Click("**/PlayButton");
        game.Click("**/FreeModeButton");
    }

    /// <summary>
    /// The component outlives the hand: its Step can still be read as Done when no HintHand object
    /// is left.
    /// </summary>
    private static FirstRoundHint Hint(RealGame game) => game.Engine.FindComponent<FirstRoundHint>()!;
}
