/*
 * Drives the makeover panel's thumbnail through sequences of clicks and checks where it ends and
 * which controls are left on screen. Each row of Moves is one sequence written as words, and the
 * test turns every word into a click followed by a wait. The timing matters: the arrow appears a
 * moment after the cross, so a next pressed in between has to win over it.
 */
using Glamoria.CopyMode;
using Glamoria.Platform.Physics;

namespace Glamoria.Tests.CopyMode;

/// <summary>The thumbnail's taps, cross and arrow on the real "MainScene", clicked through hit-testing once the next button shows.</summary>
public sealed class ThumbnailMovesTests
{
    private static readonly Vector3 Corner = Glamoria.CopyMode.ThumbnailLayout.CornerPosition;

    /// <summary>
    /// A tap enlarges the thumbnail to 1.4 and hides the controls, and a second tap sends it back
    /// to the corner. The cross moves it aside and brings up the arrow, which undoes that. Next
    /// overrides either state with one final place and scale.
    /// </summary>
    public static TheoryData<string, Vector3, float, bool, bool, bool> Moves => new()
    {
        // steps; where the thumbnail ends (in its holder) and its scale; whether the controls, the cross and the arrow show
        { "tap", new Vector3(263f, 166f, 0f), 1.4f, false, false, false },
        { "tap tap", Corner, ThumbnailLayout.SmallScale, true, true, false },
        { "cross", new Vector3(-348f, -26f, 0f), ThumbnailLayout.SmallScale, true, true, true },
        { "cross arrow", Corner, ThumbnailLayout.SmallScale, true, true, false },
        { "cross arrow tap", new Vector3(263f, 166f, 0f), 1.4f, false, false, false },
        { "tap tap cross arrow", Corner, ThumbnailLayout.SmallScale, true, true, false },
        { "cross next", new Vector3(158f, 74f, 0f), 0.9f, false, false, false },
        { "tap next", new Vector3(158f, 74f, 0f), 0.9f, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void The_thumbnail_moves(string steps, Vector3 position, float scale, bool controls, bool cross, bool arrow)
    {
        using var game = GameFixture.Start().AtMainMenu();
        var panel = CopyGame.MakeOver(game, "4");
        // The next button only appears after a while, and the rows ending in "next" need it to be
        // there to click.
        game.Host.Wait(5.1);
        var thumbnail = panel.thumbnailPanel!;
        foreach (var step in steps.Split(' '))
        {
            switch (step)
            {
                case "tap":
                    game.Click("**/thumbnailPanel");
                    break;
                case "cross":
                    game.Click("**/thumbnailCross");
                    break;
                case "arrow":
                    game.Click("**/thumbnailArrow");
                    break;
                case "next":
                    game.Click("**/Nextbtn");
                    game.Host.Wait(2.1);
                    break;
            }

            // A cross and then next at once: within the arrow's 0.4 s.
            if (!steps.EndsWith("next", StringComparison.Ordinal) || step == "next")
            {
                // In "cross next" the wait after the cross is skipped. Next then runs for 2.1 s
                // plus these 0.6 s, far beyond the arrow's 0.4 s, so an arrow that still came up
                // would be seen.
                game.Host.Wait(0.6);
            }
        }

        Assert.True(Vector3.Distance(position, thumbnail.LocalPosition) < 0.01f, $"at {thumbnail.LocalPosition}");
        Assert.Equal(new Vector3(scale, scale, 1f), thumbnail.LocalScale);
        Assert.Equal((controls, cross, arrow), (panel.UIPanel!.ActiveSelf, game.Host.FindAll("**/thumbnailCross").Count == 1, panel.thumbnailArrow!.ActiveSelf));
        // After next the thumbnail no longer takes touches; in the other rows its trigger stays
        // on.
        Assert.Equal(steps.EndsWith("next", StringComparison.Ordinal), !thumbnail.GetComponent<TriggerArea>()!.Enabled);
        // An odd number of taps leaves the flag set: "tap tap" gives false and "cross arrow tap"
        // gives true. Next does not clear it, so "tap next" also ends true.
        Assert.Equal(steps.Contains("tap", StringComparison.Ordinal) && steps.Split(' ').Count(s => s == "tap") % 2 == 1, panel.isThumbnailPanelPress);
        Assert.Empty(game.Engine.Log.Errors);
    }

    [Fact]
    public void The_arrow_waits_four_tenths_of_a_second_after_the_cross()
    {
        using var game = GameFixture.Start().AtMainMenu();
        var panel = CopyGame.MakeOver(game, "4");
        game.Click("**/thumbnailCross");
        // The two waits bracket the delay: nothing at 0.3 s, and the arrow at 0.45 s.
        game.Host.Wait(0.3);
        Assert.False(panel.thumbnailArrow!.ActiveSelf);
        game.Host.Wait(0.15);
        Assert.True(panel.thumbnailArrow.ActiveSelf);
    }
}
