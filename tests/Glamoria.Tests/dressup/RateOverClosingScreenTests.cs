/*
 * Opens the rate dialog over the dress-up closing screen and taps the spot where a control of that
 * screen lies. The way there has a fixed order: open the panel, wait, press Next, press the rate
 * button and pass the gate. The test then checks which widget takes the tap and that navigation,
 * click sounds and the panel stay as they were.
 */
using Glamoria.Platform.Physics;
using Glamoria.Shell;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Tests.DressUp;

/// <summary>The rate dialog over the closing screen: a tap beside its card lands on its backdrop, never on the screen beneath.</summary>
public sealed class RateOverClosingScreenTests
{
    [Theory]
    [InlineData("ClosingScreen/rateUsButton")]
    [InlineData("ClosingScreen/moreGameButton")]
    [InlineData("ClosingScreen/homeButton")]
    [InlineData("ClosingScreen/Praise")]
    public void A_tap_beside_the_dialog_reaches_nothing_beneath(string beneath)
    {
        using var game = GameFixture.Start().DressUp().WithMadeOverLook();
        var panel = game.OpenDressUp();
        game.Host.Wait(5);
        game.Press("Nextbtn");
        game.Press("ClosingScreen/rateUsButton");
        game.Game.PassGate();
        var target = DressUpGame.Below(panel.SceneObject, beneath.Split('/')[0]);
        target = beneath.Contains('/', StringComparison.Ordinal) ? target.FindChild(beneath.Split('/')[1])! : target;
        // The tap aims at the covered control's own position, where it would respond if the dialog
        // let the tap through.
        var point = game.Engine.WorldToScreen(new Vector2(target.Position.X, target.Position.Y));
        var stack = game.Navigation.StackedStates.ToList();
        var clicks = game.Clicks;

        // Asked before the tap, while the dialog is certain to be still in place.
        var hit = game.Engine.PointerInput.HitTest(point);
        game.Host.Press(point);
        game.Host.Release(point);
        game.Host.RunFrames(30);

        Assert.Equal("Dimmer", hit?.SceneObject.Name);
        // The object's name alone does not say whose backdrop it is, so its parent must be the
        // rate panel.
        Assert.Equal(GameState.RateUS.ToString(), hit!.SceneObject.Parent!.Name);
        Assert.Equal(stack, game.Navigation.StackedStates);
        Assert.Equal(clicks, game.Clicks);
        Assert.Same(panel, game.Panel);
        Assert.True(DressUpGame.Below(panel.SceneObject, "ClosingScreen").ActiveInHierarchy);
    }
}
