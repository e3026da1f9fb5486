/*
 * Checks how the girl answers three touches: picking an item, tinting a lock and cutting one. Each
 * test notes the part's resting scale, makes the touch, looks again while the pop is still
 * running, and once more after half a second, when the scale must equal the noted one exactly. The
 * sparkle is judged by where SparkleBurst last played and by how many "sparkle" clips the audio
 * history holds.
 */
using Glamoria.Makeover;
using Glamoria.Scenes.Hair;
using Glamoria.Styling;
using Glamoria.Tests.Scenes;
using Glamoria.Tests.Styling;

namespace Glamoria.Tests.Feel;

/// <summary>Every touch that changes the girl answers: the part pops, the sparkle bursts on it with its sound.</summary>
public sealed class PartAnswerTests
{
    /// <summary>
    /// The number is both the name of the category button and the index into
    /// MakeoverLists.Categories, so the two must stay in the same order; the key names the grid
    /// cell.
    /// </summary>
    [Theory]
    [InlineData(6, "3", "Lips")]
    [InlineData(11, "2", "Dress")]
    [InlineData(7, "1", "UIGlasses")]
    public void A_pick_pops_its_part_and_sparkles_on_it_then_the_part_rests_where_it_belongs(int list, string key, string part)
    {
        using var game = GameFixture.Start().AtFreeMakeover();
        game.Click($"**/Categories/{list}");
        var layer = game.Host.Find($"Camera/GamePlay/Girl/{part}");
        var restScale = layer.LocalScale;
        var restPlace = layer.LocalPosition;
        var sounds = SparkleSounds(game);

        game.Click($"**/{MakeoverLists.Categories[list].Name}/View/Grid/{key}");
        // Eight frames fall inside the pop; after half a second the part is back at rest and there
        // would be nothing to measure.
        game.Host.RunFrames(8);
        Assert.True(layer.LocalScale.X > restScale.X * 1.05f, $"{part} at scale {layer.LocalScale}");
        var burst = game.Engine.FindComponent<SparkleBurst>()!;
        var bounds = layer.GetComponent<Glamoria.Platform.UI.SpriteWidget>()!.WorldBounds;
        Assert.True(bounds.Contains(burst.LastPlace), $"burst at {burst.LastPlace}, {part} spans {bounds}");
        Assert.Equal(sounds + 1, SparkleSounds(game));

        game.Host.Wait(0.5);
        Assert.Equal(restScale, layer.LocalScale);
        Assert.Equal(restPlace, layer.LocalPosition);
        // Picking the same key again must end at the scale noted at the beginning, so repeated
        // pops cannot add up.
        game.Click($"**/{MakeoverLists.Categories[list].Name}/View/Grid/{key}");
        game.Host.Wait(0.5);
        Assert.Equal(restScale, layer.LocalScale);
    }

    [Fact]
    public void A_tint_plays_the_sparkle_where_the_lock_was_touched_and_pops_the_lock()
    {
        using var game = GameFixture.Start().AtFreeMakeover();
        game.Click("**/Categories/13");
        game.Click("**/haircolorscrollview/View/Grid/261C1A");
        game.Host.Wait(1);
        // Counted only after the colour is picked and a second has passed, so that sounds from
        // those steps are not credited to the touch.
        var sounds = SparkleSounds(game);
        var spot = game.Host.Find("**/FrontRight/TouchSpots/Spot8").Position;
        var lockObject = game.Host.Find("Camera/GamePlay/Girl/FrontRight");
        var rest = lockObject.LocalScale;

        game.Host.Touch("**/FrontRight/TouchSpots/Spot8");
        game.Host.RunFrames(6);
        Assert.Equal(sounds + 1, SparkleSounds(game));
        Assert.True(lockObject.LocalScale.X > rest.X);
        var burst = game.Engine.FindComponent<SparkleBurst>()!;
        Assert.True(Vector2.Distance(new Vector2(spot.X, spot.Y), burst.LastPlace) < 10f, $"burst at {burst.LastPlace}, touched at {spot}");
        game.Host.Wait(0.5);
        Assert.Equal(rest, lockObject.LocalScale);
    }

    [Fact]
    public void A_cut_pops_the_lock_once_and_keeps_its_sparkle_where_the_scissors_ended()
    {
        using var scene = GameFixture.Start().MakeoverHair();
        var scissor = scene.Take("Scissor");
        var lockObject = scene.Host.Find("**/Girl/FrontRight");
        var rest = lockObject.LocalScale;
        scene.DragTo(scissor, scene.DropPoint("FrontRight"));
        var popped = false;
        // The frame of the cut is not fixed, so up to 120 frames are polled, stopping at the first
        // one that shows the lock enlarged.
        for (var frame = 0; frame < 120 && !popped; frame++)
        {
            scene.Host.RunFrame();
            popped = lockObject.LocalScale.X > rest.X;
        }

        Assert.True(popped, "the cut lock never popped");
        var burst = scene.Engine.FindComponent<SparkleBurst>()!;
        Assert.Equal(1, burst.BurstCount);
        var end = scene.Lock("FrontRight").scissorsPlacmentsLists[0].Scissors[1]!.Position;
        Assert.True(Vector2.Distance(new Vector2(end.X, end.Y), burst.LastPlace) < 5f);
        Assert.Single(scene.Engine.Audio.History, p => p.Clip == "sparkle");
        scene.Host.Wait(0.5);
        Assert.Equal(rest, lockObject.LocalScale);
    }

    private static int SparkleSounds(RealGame game) => game.Engine.Audio.History.Count(p => p.Clip == "sparkle");
}
