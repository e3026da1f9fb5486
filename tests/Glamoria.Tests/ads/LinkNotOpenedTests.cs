/*
 * Walks from the main menu to an outside address along several ways, then lets the opener report a
 * failure after the gate has closed. The gate's card must come back by itself with the message,
 * and the log must name the address and the reason. The steps of a way are data: "gate" and
 * "privacy card" stand for actions, and any other step is the path of an object to click.
 */
using Glamoria.Ads;
using Glamoria.Platform.Opening;
using Glamoria.Tests.Scenes;

namespace Glamoria.Tests.Ads;

/// <summary>Every way out of the game to a web page or a mail says so on the screen when the system's opener fails on it afterwards.</summary>
public sealed class LinkNotOpenedTests
{
    /// <summary>
    /// The first value only names the way in a failed assertion; the steps run in the order given.
    /// </summary>
    public static TheoryData<string, string[]> Ways => new()
    {
        { "More games", ["**/MoreGamesButton", "gate"] },
        { "rate the game", ["**/RateButton", "gate", "**/RateUS/Stars/5", "@btnRate"] },
        { "privacy policy in the grown-ups' corner", ["**/GrownUpsButton", "gate", "**/GrownUps/Card/PolicyButton"] },
        { "privacy policy on the first start's card", ["privacy card", "**/PrivacyMenu/**/GrownUp", "gate", "**/PolicyLink"] },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_link_the_system_fails_to_open_says_so_on_the_gate_s_card(string way, string[] steps)
    {
        using var game = GameFixture.Start().AtMainMenu();
        var gate = AdOverlay.Ensure(game.Engine).Gate;
        foreach (var step in steps)
        {
            switch (step)
            {
                case "gate":
                    Assert.True(gate.IsOpen, way);
                    game.PassGate();
                    break;
                case "privacy card":
                    GDPRManager.Instance!.EnablePrivacyMenu();
                    // The card needs a frame before the next step can find its button.
                    game.Host.RunFrame();
                    break;
                default:
                    game.Click(step);
                    break;
            }
        }

        var opener = (RecordingUrlOpener)game.Engine.Opener;
        Assert.Single(opener.Opened);
        Assert.False(gate.IsOpen);

        // The failure comes after the address was handed over and the gate closed, so nothing but
        // this report can reopen the card.
        opener.FailLatest("no browser");
        game.Host.RunFrames(2);

        Assert.True(gate.IsOpen, way);
        Assert.Equal(LinkOpening.CannotOpen, gate.Question);
        Assert.Contains(game.Engine.Log.Warnings, w => w.Message == $"Could not open '{opener.Opened[0]}': no browser");
        game.Click("AdOverlay/ParentalGate/Dialog/Note/OK");
        Assert.False(gate.IsOpen);
    }
}
