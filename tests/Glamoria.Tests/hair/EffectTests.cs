/*
 * Checks effects that accompany styling: the sparkle on a scissor stroke, the simpler scissor's
 * flash and timed movement, and the render queue value. The first test drives the full hair scene
 * with drags, while the others attach components by hand to a lone lock or a bare object. Results
 * appear only as frames run, so each check follows a set number of them.
 */
using Glamoria.Platform.Physics;
using Glamoria.Platform.Rendering;
using Glamoria.Scenes.Hair;
using Glamoria.Styling;

namespace Glamoria.Tests.Styling;

public sealed class EffectTests
{
    [Fact]
    public void Without_a_sparkle_object_the_strokes_warn_once_and_still_change_the_hair()
    {
        using var scene = GameFixture.Start().Hair();
        scene.Engine.Destroy(scene.Parts.Sparkle.SceneObject);
        // The static reference is cleared along with the object, so the strokes find no sparkle by
        // either way.
        EmitShineParticles.Instance = null;
        scene.Host.RunFrame();

        for (var stroke = 0; stroke < 2; stroke++)
        {
            scene.DragTo(scene.Handle("Scissor"), scene.DropPoint("mainFrontRight"));
            scene.Host.RunFrames(90 + 42);
        }

        // Both strokes advanced the lock, one step each, while the warning came only once.
        Assert.Equal("2", scene.Manager.CurrentMain_Front_Right_Step);
        var warning = Assert.Single(scene.Engine.Log.Warnings);
        Assert.Contains("no sparkle object", warning.Message, StringComparison.Ordinal);
        Assert.Empty(scene.Engine.Log.Errors);
    }

    [Fact]
    public void The_simpler_scissor_flashes_the_lock_and_on_release_moves_for_3_01_s_while_the_game_manager_says_it_is_moving()
    {
        var lone = GameFixture.Start().Lock("BackHairs");
        var lockObject = lone.Hair.SceneObject;
        lockObject.AddComponent<TriggerArea>();
        // The tween starts disabled, so finding it enabled later proves that the scissor's contact
        // turned it on.
        var flash = lockObject.AddComponent<TweenColor>(t => (t.From, t.To, t.Style, t.Enabled) = (Color.White, Color.Black, TweenStyle.PingPong, false));
        var obj = lone.Engine.CreateObject("AltScissor");
        obj.AddComponent<TriggerArea>();
        var move = obj.AddComponent<TweenPosition>(t => (t.To, t.Duration, t.Enabled) = (new Vector3(50f, 0f, 0f), 3f, false));
        obj.AddComponent<ScissorScript>();
        // Nothing is dragged: the two trigger areas already overlap, and these frames let the
        // contact be noticed.
        for (var i = 0; i < 3; i++)
        {
            lone.RunFrame();
        }

        Assert.True(flash.Enabled);
        Assert.False(lone.Manager.isMoving);

        // The release counts in a frame that has a physics step.
        for (var attempt = 0; attempt < 3 && !lone.Manager.isMoving; attempt++)
        {
            lone.Engine.Input.SetPointer(new Vector2(900f, 100f), held: true);
            lone.RunFrame();
            lone.Engine.Input.SetPointer(new Vector2(900f, 100f), held: false);
            lone.RunFrame();
        }

        Assert.True(lone.Manager.isMoving);
        Assert.True(move.Enabled);
        Assert.False(obj.GetComponent<TriggerArea>()!.Enabled);
        Assert.False(flash.Enabled);
        // Stopping the flash must also restore its starting colour, or the lock would keep
        // whatever shade the tween had reached.
        Assert.Equal(Color.White, lone.Widget.Color);
        Assert.Contains(lone.Engine.Log.Tail, l => l.Message == "triggerentered");

        // With frames of 1/60 s, 180 of them make 3.00 s, still short of 3.01 s; the next one
        // makes about 3.017 s and ends the move.
        for (var i = 0; i < 180; i++)
        {
            lone.RunFrame();
        }

        Assert.True(lone.Manager.isMoving);
        lone.RunFrame();
        Assert.False(lone.Manager.isMoving);
        Assert.False(move.Enabled);
        Assert.True(obj.GetComponent<TriggerArea>()!.Enabled);
    }

    [Fact]
    public void The_render_queue_component_hands_its_own_copy_to_the_drawing_order_every_frame()
    {
        var lone = GameFixture.Start().Lock("BackHairs");
        var obj = lone.Engine.CreateObject("Effect");
        var key = obj.AddComponent<RenderQueueKey>();
        var queue = obj.AddComponent<SetRenderQueue>(r => r.renderQueue = 3500);
        lone.RunFrame();
        Assert.Equal(3500, key.Key);

        queue.renderQueue = 2500;
        // Both values are changed, and the component's 2500 wins over the 3000 written straight
        // into the key.
        key.Key = 3000;
        lone.RunFrame();
        Assert.Equal(2500, key.Key);
        lone.Engine.Destroy(obj);
        lone.RunFrame();
        Assert.True(queue.IsDestroyed);
    }
}
