using Glamoria.Hair;
using Glamoria.Platform;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Tests.Frame;

namespace Glamoria.Tests.Hair;

[Collection(GameTestGroup.Name)]
public sealed class ScissorAndSprayTests : IDisposable
{
    // From the release: 0.2 s to the start marker, 1.3 s more to the end, 0.7 s of cooling down.
    private const int ToStartFrames = 12;
    private const int ScissorFrames = 90;
    private const int SprayFrames = 132;
    private const int CoolDownFrames = 42;

    private readonly HairScene _scene = HairScene.Start();

    public void Dispose() => _scene.Dispose();

    private SceneObject Scissor => _scene.Handle("Scissor");

    private SceneObject Spray => _scene.Handle("Spray");

    private int Sparkles => _scene.Count("StopEmittingParticles");

    private static int ShownStep(Glamoria.Hair.Hair hair) => int.Parse(hair.GetComponent<SpriteWidget>()!.Sprite!.Name, System.Globalization.CultureInfo.InvariantCulture);

    private static bool Usable(SceneObject handle) =>
        handle.GetComponent<TriggerArea>()!.Enabled && handle.GetComponent<DragHandle>()!.Enabled && handle.GetComponentInChildren<Tool>()!.GetComponent<TriggerArea>()!.Enabled;

    [Fact]
    public void Three_scissor_strokes_cut_FrontLeft_to_step_3_on_time_and_a_fourth_plays_no_stroke()
    {
        var hair = _scene.Lock("FrontLeft");
        for (var step = 0; step < 3; step++)
        {
            _scene.DragTo(Scissor, _scene.DropPoint("FrontLeft"));

            Assert.Equal(new Vector3(-1f, 1f, 1f), Scissor.LocalScale);
            Assert.False(Usable(Scissor));
            _scene.Host.RunFrames(ToStartFrames);
            AssertNear(hair.scissorsPlacmentsLists[step].Scissors[0]!.Position, Scissor.Position);
            _scene.Host.RunFrames(ScissorFrames - ToStartFrames - 1);
            Assert.Equal((step, step, step.ToString(System.Globalization.CultureInfo.InvariantCulture)), (ShownStep(hair), hair.HairCuttingStep, _scene.Manager.CurrentFront_Left_Step));

            var sparkles = Sparkles;
            _scene.Host.RunFrame();
            AssertNear(hair.scissorsPlacmentsLists[step].Scissors[1]!.Position, Scissor.Position);
            Assert.Equal((step + 1, step + 1), (ShownStep(hair), hair.HairCuttingStep));
            Assert.Equal(((step + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), "0"), (_scene.Manager.CurrentFront_Left_Step, _scene.Manager.CurrentFront_Left_State));
            Assert.Equal(Vector3.One, Scissor.LocalScale);
            Assert.Equal(sparkles + 1, Sparkles);

            _scene.Host.RunFrames(CoolDownFrames - 1);
            Assert.False(Usable(Scissor));
            _scene.Host.RunFrame();
            Assert.True(Usable(Scissor));
        }

        // Cut this short, the lock shows below the top lock only: come at it from below.
        var before = Sparkles;
        var end = _scene.DropPoint("FrontLeft");
        _scene.DragTo(Scissor, end, via: end - new Vector2(0f, 60f));

        Assert.Equal(before + 1, Sparkles);
        Assert.Equal((3, 3, "3"), (ShownStep(hair), hair.HairCuttingStep, _scene.Manager.CurrentFront_Left_Step));
        Assert.Equal(3, _scene.Count("hairPArticle"));
        Assert.Equal(Vector3.One, Scissor.LocalScale);
        _scene.Host.RunFrames(CoolDownFrames);
        Assert.True(Usable(Scissor));
        Assert.Empty(_scene.Engine.Log.Errors);
    }

    [Fact]
    public void The_spray_does_nothing_at_step_0_and_grows_a_lock_at_step_2_back_one_step_at_2_2_s_without_mirroring()
    {
        var hair = _scene.Lock("FrontRight");
        _scene.DragTo(Spray, _scene.DropPoint("FrontRight"));
        Assert.Equal((0, 0, "0"), (ShownStep(hair), hair.HairCuttingStep, _scene.Manager.CurrentFront_Right_Step));
        _scene.Host.RunFrames(CoolDownFrames);

        for (var cut = 0; cut < 2; cut++)
        {
            _scene.DragTo(Scissor, _scene.DropPoint("FrontRight"));
            _scene.Host.RunFrames(ScissorFrames + CoolDownFrames);
        }

        Assert.Equal((2, 2), (ShownStep(hair), hair.HairCuttingStep));
        _scene.DragTo(Spray, _scene.DropPoint("FrontRight"));
        var tilt = Spray.GetComponent<TweenRotation>()!;
        Assert.Equal(Vector3.One, Spray.LocalScale);
        _scene.Host.RunFrames(ToStartFrames);
        AssertNear(hair.sprayPlacmentsLists[0].Sprays[0]!.Position, Spray.Position);
        Assert.False(tilt.Enabled);
        _scene.Host.RunFrames(3);
        Assert.True(tilt.Enabled);
        _scene.Host.RunFrames(SprayFrames - ToStartFrames - 3 - 1);
        Assert.Equal((2, "2"), (ShownStep(hair), _scene.Manager.CurrentFront_Right_Step));
        AssertNear(hair.sprayPlacmentsLists[0].Sprays[1]!.Position, Spray.Position);

        _scene.Host.RunFrame();
        Assert.Equal((1, 1, "1"), (ShownStep(hair), hair.HairCuttingStep, _scene.Manager.CurrentFront_Right_Step));
        Assert.Equal(Vector3.One, Spray.LocalScale);
        Assert.False(tilt.Enabled);
        Assert.True(tilt.IsReversed);
        _scene.Host.RunFrame();
        Assert.Equal(Quaternion.Identity, Spray.LocalRotation);
    }

    [Fact]
    public void A_release_outside_any_lock_or_after_leaving_it_starts_nothing_and_the_handle_glides_home_8_percent_a_frame()
    {
        var home = Scissor.LocalPosition;
        _scene.Host.RunFrames(60);
        _scene.DragTo(Scissor, _scene.FramePoint(650, 300));
        var released = Scissor.LocalPosition;
        _scene.Host.RunFrame();

        var expected = released + ((home - released) * 0.08f);
        AssertNear(expected, Scissor.LocalPosition);
        Assert.True(Usable(Scissor));

        _scene.Host.RunFrames(120);
        _scene.DragTo(Scissor, _scene.DropPoint("FrontLeft"), release: false);
        Assert.True(_scene.Parts.Scissor.isTriggerEntered);
        Assert.Equal(_scene.Lock("FrontLeft").SceneObject, _scene.Parts.Scissor.tempHairs);
        _scene.Host.Move(_scene.ToScreen(_scene.FramePoint(650, 560)), 8);
        _scene.Host.RunFrames(2);
        Assert.False(_scene.Parts.Scissor.isTriggerEntered);
        _scene.Host.Release(_scene.ToScreen(_scene.FramePoint(650, 560)));
        _scene.Host.RunFrames(ScissorFrames);

        Assert.Equal(0, ShownStep(_scene.Lock("FrontLeft")));
        Assert.Equal("0", _scene.Manager.CurrentFront_Left_Step);
        Assert.True(Usable(Scissor));
        Assert.All(_scene.Parts.Locks, l => Assert.True(l.GetComponent<TriggerArea>()!.Enabled));
        Assert.All(_scene.Parts.Locks, l => Assert.Equal(1f, l.GetComponent<SpriteWidget>()!.Alpha));
    }

    [Fact]
    public void A_held_tool_highlights_the_lock_it_is_over_and_the_other_locks_stop_reacting()
    {
        _scene.DragTo(Scissor, _scene.DropPoint("mainFrontRight"), release: false);

        var over = _scene.Lock("mainFrontRight").SceneObject;
        Assert.True(over.GetComponent<TweenAlpha>()!.Enabled);
        Assert.All(_scene.Parts.Locks.Where(l => l.SceneObject != over), l => Assert.False(l.GetComponent<TriggerArea>()!.Enabled));
        _scene.Host.RunFrames(10);
        Assert.True(over.GetComponent<SpriteWidget>()!.Alpha < 1f);

        _scene.Host.Release(_scene.ToScreen(_scene.DropPoint("mainFrontRight")));
        Assert.Equal(1f, over.GetComponent<SpriteWidget>()!.Alpha);
        Assert.False(over.GetComponent<TweenAlpha>()!.Enabled);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
