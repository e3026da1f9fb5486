/*
 * Tests the tween components: playing, reversing, pausing, resetting, repeating, easing and
 * finishing, and MoveTo in world space. Most tests take a switched-off position tween from
 * MoveTween, start it with PlayForward or PlayReverse, and run a counted number of frames. A frame
 * is 1/60 s and the tween moves x from 0 to 100 in one second, so 30 frames are worth 50 units.
 */
using System.Numerics;
using Glamoria.Platform.UI;

namespace Glamoria.Platform.Tests.UI;

public class TweenTests
{
    private static (KitWorld World, SceneObject Obj, TweenPosition Tween) MoveTween(float delay = 0f, TweenStyle style = TweenStyle.Once)
    {
        SceneObject obj = null!;
        TweenPosition tween = null!;
        var world = new KitWorld(w =>
        {
            obj = w.Create("Mover");
            tween = obj.AddComponent<TweenPosition>(t =>
            {
                t.To = new Vector3(100f, 0f, 0f);
                t.Duration = 1f;
                t.Delay = delay;
                t.Style = style;
                // Off from the start, so that no time passes until a test plays the tween. The
                // Play methods switch it on.
                t.Enabled = false;
            });
        });
        return (world, obj, tween);
    }

    [Fact]
    public void Forward_reaches_the_end_on_time_switches_off_and_reports_once()
    {
        var (world, obj, tween) = MoveTween();
        var finished = 0;
        tween.AddFinishedAction(() => finished++);
        tween.PlayForward();

        world.Run(30);
        Assert.Equal(50f, obj.LocalPosition.X, 0.5f);
        Assert.Equal(0, finished);

        world.Run(30);
        Assert.Equal(100f, obj.LocalPosition.X, 0.001f);
        Assert.False(tween.Enabled);
        // More frames after the end must not report the finish again.
        world.Run(10);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Reverse_runs_back_from_where_the_tween_stands()
    {
        var (world, obj, tween) = MoveTween();
        tween.PlayForward();
        world.Run(30);

        tween.PlayReverse();
        world.Run(15);
        // Reversing goes on from 50, not from the far end: 15 frames back are worth 25.
        Assert.Equal(25f, obj.LocalPosition.X, 0.5f);

        // Fifteen frames would be enough; the extra five show that the tween stops at 0 and does
        // not run below it.
        world.Run(20);
        Assert.Equal(0f, obj.LocalPosition.X, 0.001f);
        Assert.False(tween.Enabled);
        Assert.True(tween.IsReversed);
    }

    [Fact]
    public void Switching_off_pauses_and_switching_on_goes_on_from_there()
    {
        var (world, obj, tween) = MoveTween();
        tween.PlayForward();
        world.Run(30);
        tween.Enabled = false;
        // A full second passes while the tween is off, and none of it may count when it is
        // switched on again.
        world.Run(60);
        Assert.Equal(50f, obj.LocalPosition.X, 0.5f);

        tween.Enabled = true;
        world.Run(15);
        Assert.Equal(75f, obj.LocalPosition.X, 0.5f);
    }

    [Fact]
    public void Reset_applies_the_start_and_waits_the_delay_again()
    {
        var (world, obj, tween) = MoveTween(delay: 0.5f);
        tween.PlayForward();
        // The delay of 0.5 s uses up these 30 frames, so movement begins with the next 30.
        world.Run(30);
        Assert.Equal(0f, obj.LocalPosition.X, 0.001f);
        world.Run(30);
        Assert.Equal(50f, obj.LocalPosition.X, 0.5f);

        tween.ResetToBeginning();
        // The start value is applied by the call itself, without waiting for a frame.
        Assert.Equal(0f, obj.LocalPosition.X);
        Assert.Equal(0f, tween.Factor);
        // 29 frames end just inside the renewed delay. With the next 31 that makes 60: 30 of
        // waiting and 30 of moving, which gives 50.
        world.Run(29);
        Assert.Equal(0f, obj.LocalPosition.X, 0.001f);
        world.Run(31);
        Assert.Equal(50f, obj.LocalPosition.X, 0.5f);
    }

    [Fact]
    public void Reset_while_reversed_starts_from_the_far_end()
    {
        var (world, obj, tween) = MoveTween();
        tween.PlayReverse();
        tween.ResetToBeginning();
        // Played backwards, the beginning is the To end.
        Assert.Equal(100f, obj.LocalPosition.X);
        world.Run(30);
        Assert.Equal(50f, obj.LocalPosition.X, 0.5f);
    }

    [Theory]
    [InlineData(TweenStyle.Loop, 50f, true)]
    [InlineData(TweenStyle.PingPong, 50f, true)]
    public void Repeating_styles_keep_going(TweenStyle style, float expectedX, bool stillOn)
    {
        var (world, obj, tween) = MoveTween(style: style);
        tween.PlayForward();
        // After 1.5 s Loop has jumped back to 0 and gone half way again, while PingPong has turned
        // at 100 and come half way back. Both stand at 50, so only IsReversed tells them apart.
        world.Run(90);
        Assert.Equal(expectedX, obj.LocalPosition.X, 0.5f);
        Assert.Equal(stillOn, tween.Enabled);
        Assert.Equal(style == TweenStyle.PingPong, tween.IsReversed);
    }

    [Fact]
    public void Tweens_follow_scaled_time()
    {
        var (world, obj, tween) = MoveTween();
        world.Engine.Time.TimeScale = 0f;
        tween.PlayForward();
        world.Run(30);
        Assert.Equal(0f, obj.LocalPosition.X);
        world.Engine.Time.TimeScale = 2f;
        // At double speed 15 frames count as 0.5 s.
        world.Run(15);
        Assert.Equal(50f, obj.LocalPosition.X, 0.5f);
    }

    [Theory]
    [InlineData(TweenEasing.Linear)]
    [InlineData(TweenEasing.EaseIn)]
    [InlineData(TweenEasing.EaseOut)]
    [InlineData(TweenEasing.EaseInOut)]
    [InlineData(TweenEasing.BackOut)]
    public void Every_easing_starts_at_from_and_ends_at_to(TweenEasing easing)
    {
        // Only the ends are checked, as an easing such as BackOut may leave the range from 0 to 1
        // in between.
        Assert.Equal(0f, Tween.Ease(easing, 0f), 0.0001f);
        Assert.Equal(1f, Tween.Ease(easing, 1f), 0.0001f);
    }

    [Fact]
    public void Rotation_scale_colour_and_alpha_tweens_set_their_values()
    {
        SceneObject obj = null!;
        SpriteWidget widget = null!;
        var world = new KitWorld(w =>
        {
            obj = w.Create("Thing");
            widget = obj.AddComponent<SpriteWidget>();
            obj.AddComponent<TweenRotation>(t => (t.To, t.Duration) = (new Vector3(0f, 0f, 90f), 0.5f));
            obj.AddComponent<TweenScale>(t => (t.To, t.Duration) = (new Vector3(2f, 2f, 1f), 0.5f));
            obj.AddComponent<TweenColor>(t => (t.To, t.Duration) = (new Color(1f, 0f, 0f), 0.5f));
            obj.AddComponent<TweenAlpha>(t => (t.From, t.To, t.Duration) = (1f, 0f, 0.5f));
        });

        // These tweens run without a Play call, since they are left enabled. 40 frames pass their
        // 0.5 s (30 frames), so the end values have to hold afterwards.
        world.Run(40);

        Assert.Equal(90f, obj.LocalEulerAngles.Z, 0.01f);
        Assert.Equal(new Vector3(2f, 2f, 1f), obj.LocalScale);
        Assert.Equal(new Color(1f, 0f, 0f), widget.Color);
        Assert.Equal(0f, widget.Alpha);
    }

    [Fact]
    public void Move_to_reaches_a_world_position_under_a_scaled_parent_and_a_new_move_replaces_the_old()
    {
        SceneObject handle = null!;
        var world = new KitWorld(w =>
        {
            var parent = w.Create("Parent", position: new Vector3(50f, 50f, 0f));
            parent.LocalScale = new Vector3(2f, 2f, 1f);
            handle = w.Create("Handle", parent);
        });

        MoveTo.World(handle, new Vector3(300f, 0f, 0f), 0.2f);
        // Half way through the first move of 12 frames, so the second call meets a move still
        // under way.
        world.Run(6);
        MoveTo.World(handle, new Vector3(-100f, 100f, 0f), 0.5f);
        world.Run(31);

        // Under the parent at (50, 50) with scale 2 this is local (-75, 25). Using the world
        // target as a local position would land elsewhere.
        Assert.Equal(new Vector3(-100f, 100f, 0f), handle.Position);
        // The second call must reuse or replace the first component; two at once would pull the
        // handle towards different targets.
        Assert.Single(handle.Components.OfType<MoveTo>());
        Assert.False(handle.GetComponent<MoveTo>()!.Enabled);
    }

    [Fact]
    public void Finished_bindings_call_operations_and_may_restart_the_tween()
    {
        var (world, obj, tween) = MoveTween();
        tween.FinishedBindings.Add(new OperationBinding(tween, nameof(Tween.PlayReverse)));
        tween.PlayForward();
        world.Run(60);
        // The binding calls PlayReverse while the tween is finishing. If the tween switched itself
        // off after running its bindings, this restart would be lost.
        Assert.True(tween.Enabled);
        Assert.True(tween.IsReversed);
        world.Run(30);
        Assert.Equal(50f, obj.LocalPosition.X, 1f);
    }

    [Theory]
    [InlineData(TweenStyle.Once)]
    [InlineData(TweenStyle.Loop)]
    [InlineData(TweenStyle.PingPong)]
    public void A_tween_without_duration_jumps_and_stays_finite(TweenStyle style)
    {
        var (world, obj, tween) = MoveTween(style: style);
        // Dividing the elapsed time by this zero would give infinity or NaN, and that would spread
        // into the object's position.
        tween.Duration = 0f;
        tween.PlayForward();
        world.Run(3);

        Assert.True(float.IsFinite(obj.LocalPosition.X));
        Assert.InRange(obj.LocalPosition.X, 0f, 100f);
        // Once is finished straight away and switches off, while the repeating styles stay on even
        // without a duration.
        Assert.Equal(style != TweenStyle.Once, tween.Enabled);
    }
}
