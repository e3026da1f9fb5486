/*
 * Runs the main menu frame by frame for 240 frames and notes the frame at which the title girl's
 * eyes close each time.
 */
using Glamoria.Menus;
using Glamoria.Shell;

namespace Glamoria.Tests.Menus;

public sealed class MainMenuBlinkTests
{
    [Fact]
    public void The_title_girl_closes_her_eyes_for_a_moment_every_1_1_seconds()
    {
        using var game = GameFixture.Start().AtMainMenu();
        var menu = game.Shown<MainMenuPanel>();
        var lids = menu.eyes!;
        Assert.False(lids.ActiveSelf);

        var closedAt = new List<long>();
        var wasClosed = false;
        for (var frame = 0; frame < 240; frame++)
        {
            game.Host.RunFrame();
            var closed = lids.ActiveSelf && menu.AreEyesClosed;
            // Only the change from open to closed counts, so a blink lasting several frames is
            // noted once.
            if (closed && !wasClosed)
            {
                closedAt.Add(game.Engine.Time.FrameCount);
            }

            wasClosed = closed;
        }

        Assert.Equal(3, closedAt.Count);
        // At 60 frames a second, 1.1 seconds is 66 frames, give or take one.
        Assert.InRange(closedAt[1] - closedAt[0], 65, 67);
        Assert.False(lids.ActiveSelf);
        Assert.Equal("TitleGirl", lids.Parent?.Name);
    }
}
