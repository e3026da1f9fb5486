/*
 * Cuts one lock on the make-over scene and follows the sparkle that ends the stroke: its sound,
 * its place, its drawing order and its end. The checks run in time order, with the burst alive
 * after 91 frames and gone 60 frames later.
 */
using Glamoria.Platform.Physics;
using Glamoria.Platform.Rendering;
using Glamoria.Scenes.Hair;
using Glamoria.Styling;

namespace Glamoria.Tests.Styling;

public sealed class SparkleTests
{
    [Fact]
    public void A_finished_stroke_on_the_make_over_plays_the_sparkle_sound_and_bursts_sparkles_where_the_stroke_ended_drawn_above_everything()
    {
        using var scene = GameFixture.Start().MakeoverHair();
        scene.Game.Click("**/Categories/6");            // an item list open along the bottom as well
        var scissor = scene.Take("Scissor");
        scene.DragTo(scissor, scene.DropPoint("FrontRight"));
        // The stroke takes 90 frames; one more lets the burst show its pictures.
        scene.Host.RunFrames(91);

        var sparkle = scene.Engine.FindComponent<EmitShineParticles>()!;
        var burst = sparkle.GetComponent<SparkleBurst>()!;
        Assert.Equal(1, burst.BurstCount);
        var end = scene.Lock("FrontRight").scissorsPlacmentsLists[0].Scissors[1]!.Position;
        // The burst is compared with the marker where the scissor stops, within 5 units.
        Assert.True(Vector2.Distance(new Vector2(end.X, end.Y), burst.LastPlace) < 5f, $"burst at {burst.LastPlace}, the cut ended at {end}");
        Assert.Contains(scene.Engine.Audio.History, p => p.Clip == "sparkle" && !p.OneShot);
        Assert.True(sparkle.IsScheduled(nameof(EmitShineParticles.StopEmittingParticles)));
        Assert.Contains(burst.Pictures, p => p.SceneObject.ActiveSelf);

        var list = new DrawListBuilder(scene.Engine).Build();
        var picture = scene.Engine.Assets.GetSprite("fx/sparkle")!.Picture;
        // Items are drawn in list order, so the last one lies on top of everything else.
        Assert.Same(picture, list.Quads[list.Items[^1].Index].Picture);
        Assert.Equal(4000, sparkle.GetComponent<RenderQueueKey>()!.Key);

        scene.Host.RunFrames(60);
        // The pictures are switched off, not destroyed, so they can still be read here.
        Assert.All(burst.Pictures, p => Assert.False(p.SceneObject.ActiveSelf));
    }
}
