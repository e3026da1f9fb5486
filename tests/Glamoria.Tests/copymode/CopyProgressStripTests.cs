using Glamoria.CopyMode;

namespace Glamoria.Tests.CopyMode;

public sealed class CopyProgressStripTests
{
    /// <summary>
    /// Girl "1" (the chooser's second) has only her back hair among the locks, a fringe, and no glasses or hat:
    /// the strip shows her pieces alone, her skin ticked from the start, and each pick ticks or unticks its card.
    /// </summary>
    [Fact]
    public void The_strip_shows_only_her_pieces_and_its_ticks_follow_the_picks_with_a_chime()
    {
        using var game = GameFixture.Start().WithVideos().AtMainMenu();
        var panel = CopyGame.MakeOver(game, "1");
        var strip = panel.progressStrip!;
        int[] pieces = [15, 13, 14, 28, 6, 3, 5, 4, 1, 2, 10, 7, 9, 11];
        Assert.Equal(pieces, strip.ShownPieces);
        Assert.Equal(pieces.Length, strip.cards.Count(c => c!.ActiveSelf));
        Assert.Equal(Ticked(10), strip.Ticked);
        var copy = new PerfectCopy(game);

        // Her lipstick ticks its card with a chime; undo takes the tick away, quietly; her dress ticks its own.
        (Action Step, int[] Ticked, int Chimes)[] steps =
        [
            (() => copy.Pick(6, "14"), [6, 10], 1),
            (() => game.Click("**/UIPanel/UndoButton"), [10], 0),
            (() => copy.Pick(11, "5"), [7, 10], 1),
        ];
        foreach (var (step, ticked, chimes) in steps)
        {
            var before = Chimes(game);
            step();
            game.Host.RunFrame();
            Assert.Equal(Ticked(ticked), strip.Ticked);
            Assert.Equal(before + chimes, Chimes(game));
        }

        bool[] Ticked(params int[] ticked) => [.. pieces.Select(ticked.Contains)];
    }

    [Fact]
    public void The_strip_goes_with_the_controls_and_free_mode_has_none()
    {
        using var game = GameFixture.Start().WithVideos().AtMainMenu();
        var panel = CopyGame.MakeOver(game, "3");
        Assert.True(panel.progressStrip!.SceneObject.ActiveInHierarchy);
        game.Click("**/thumbnailContainer/thumbnailPanel");
        Assert.False(panel.progressStrip.SceneObject.ActiveInHierarchy);
        game.Click("**/thumbnailContainer/thumbnailPanel");
        CopyGame.Finish(game);
        Assert.False(panel.progressStrip.SceneObject.ActiveInHierarchy);

        game.Click("**/comparisonPanel/HomeButton");
        game.Click("**/PlayButton");
        game.Click("**/FreeModeButton");
        game.Host.RunFrame();
        Assert.False(CopyGame.Panel(game).progressStrip!.SceneObject.ActiveInHierarchy);
    }

    private static int Chimes(Tests.Scenes.RealGame game) =>
        game.Engine.Audio.History.Count(s => s.Clip == "star 1" && s.OneShot);
}
