/*
 * The test changes sprites on the free make-over's girl, runs a frame and reads the list of drawn
 * quads. With a fringe the brow picture must appear twice, once below it and once faintly above;
 * without one, only once.
 */
using Glamoria.CopyMode;
using Glamoria.Look;
using Glamoria.Makeover;
using Glamoria.Platform.UI;
using Glamoria.Tests.Scenes;

namespace Glamoria.Tests.Look;

/// <summary>Her brows are seen through a fringe, softly, and not twice without one.</summary>
public sealed class BrowsThroughFringeTests
{
    [Fact]
    public void A_fringe_draws_the_brows_again_softly_over_it_and_taking_it_off_leaves_one_pair()
    {
        using var game = GameFixture.Start().AtFreeMakeover();
        // The girl is reached as the parent of the dress widget, and Layer then finds her other
        // layers by name.
        var girl = game.Engine.FindComponent<Game_Play>()!.Dress!.SceneObject.Parent!;
        SpriteWidget Layer(string name) => girl.FindChild(name)!.GetComponent<SpriteWidget>()!;
        Layer("EyeBrows").Sprite = game.Engine.Assets.GetSprite(LookItems.EyeBrows.Picture("3"));
        var fringe = game.Engine.Assets.GetSprite(LookItems.Fringe.Picture("2"))!;
        // This picture object is how the brows are recognised among the quads.
        var brows = Layer("EyeBrows").Sprite!.Picture!;

        Layer("artificialHairs").Sprite = fringe;
        game.Host.RunFrame();
        var drawn = Drawn(game);
        var fringeAt = drawn.FindIndex(q => q.Picture == fringe.Picture);
        // IndexOf finds the first entry with equal picture and alpha, so the two pairs get
        // separate positions because their alphas differ.
        var browsAt = drawn.FindAll(q => q.Picture == brows).Select(q => (Order: drawn.IndexOf(q), q.Alpha)).ToList();
        Assert.Equal(2, browsAt.Count);
        Assert.True(browsAt[0].Order < fringeAt && browsAt[1].Order > fringeAt, "one pair under the fringe, one over it");
        Assert.Equal(BrowsThroughFringe.Strength, browsAt[1].Alpha, 0.01f);

        Layer("artificialHairs").Sprite = null;
        game.Host.RunFrame();
        Assert.Single(Drawn(game), q => q.Picture == brows);
    }

    /// <summary>
    /// Keeps the frame's item order, which the under and over check relies on. Text items are
    /// dropped before Index is used to look into Quads.
    /// </summary>
    private static List<(object? Picture, float Alpha)> Drawn(RealGame game)
    {
        var frame = game.Host.Frames.LastFrame;
        return [.. frame.Items.Where(i => !i.IsText).Select(i => frame.Quads[i.Index]).Select(q => ((object?)q.Picture, q.Tint.A))];
    }
}
