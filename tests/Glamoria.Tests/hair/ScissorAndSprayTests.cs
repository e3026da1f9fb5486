/*
 * Plays the scissor and the spray on a headless make-over scene and checks the lock's picture, its
 * step and the tool's own state frame by frame. Each test takes a tool, drags it to a point where
 * the lock is found, then runs a counted number of frames to stand just before or exactly on a
 * moment of the stroke. The frame counts are cumulative from the release, so a run added in the
 * middle shifts every later check. A tool can be used again only after its cool-down, which the
 * loops wait out before the next drag.
 */
using System.Globalization;
using Glamoria.Platform;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Tests.Styling;

/// <summary>The scissor and the spray on the make-over panel, taken from the category bar and carried by the pointer.</summary>
public sealed class ScissorAndSprayTests : IDisposable
{
    // From the release: 0.2 s to the start marker, 1.3 s more to the end, 0.7 s of cooling down.
    private const int ToStartFrames = 12;
    /// <summary>
    /// 0.2 s and 1.3 s make 1.5 s, which is 90 frames at the 60 a second that 12 frames for 0.2 s
    /// implies.
    /// </summary>
    private const int ScissorFrames = 90;
    /// <summary>
    /// The spray's stroke is longer: 132 frames are 2.2 s, so 2 s pass between its start and end
    /// markers.
    /// </summary>
    private const int SprayFrames = 132;
    /// <summary>
    /// Counted from the end of the stroke, not from the release.
    /// </summary>
    private const int CoolDownFrames = 42;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test starts from its own
    /// uncut scene and Dispose ends it.
    /// </summary>
    private readonly MakeoverHair _scene = GameFixture.Start().MakeoverHair();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// A running total for the scene, so a check on one stroke compares it with a count taken just
    /// before.
    /// </summary>
    private int Sparkles => _scene.Count("StopEmittingParticles");

    /// <summary>
    /// Reads the step from the picture itself, apart from the step the lock stores. It relies on
    /// the sprite's name being a plain number and throws on any other name.
    /// </summary>
    private static int ShownStep(Glamoria.Styling.Hair hair) => int.Parse(hair.GetComponent<SpriteWidget>()!.Sprite!.Name, CultureInfo.InvariantCulture);

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    [Fact]
    public void Three_scissor_strokes_cut_FrontLeft_to_step_3_on_time_and_a_fourth_plays_no_stroke()
    {
        var scissor = _scene.Take("Scissor");
        var hair = _scene.Lock("FrontLeft");
        for (var step = 0; step < 3; step++)
        {
            // The drag ends with a release, and the stroke's frames are counted from there.
            _scene.DragTo(scissor, _scene.DropPoint("FrontLeft"));

            // The scissor is mirrored for the length of the stroke and must be back at scale one
            // when it ends.
            Assert.Equal(new Vector3(-1f, 1f, 1f), scissor.LocalScale);
            Assert.False(MakeoverHair.Usable(scissor));
            _scene.Host.RunFrames(ToStartFrames);
            // The markers are picked by the step the lock has before the cut: the first cut, from
            // step 0, uses entry 0.
            AssertNear(hair.scissorsPlacmentsLists[step].Scissors[0]!.Position, scissor.Position);
            // 12 + 77 = 89 frames, one short of the end, where the old step must still show
            // everywhere.
            _scene.Host.RunFrames(ScissorFrames - ToStartFrames - 1);
            Assert.Equal((step, step, Text(step)), (ShownStep(hair), hair.HairCuttingStep, _scene.Manager.CurrentFront_Left_Step));

            // Read one frame before the end, so the rise of one can come only from this stroke's
            // last frame.
            var sparkles = Sparkles;
            _scene.Host.RunFrame();
            AssertNear(hair.scissorsPlacmentsLists[step].Scissors[1]!.Position, scissor.Position);
            // Picture, lock and manager must all change in the same frame, or an undo or save
            // could catch them apart.
            Assert.Equal((step + 1, step + 1), (ShownStep(hair), hair.HairCuttingStep));
            Assert.Equal((Text(step + 1), "0"), (_scene.Manager.CurrentFront_Left_Step, _scene.Manager.CurrentFront_Left_State));
            Assert.Equal(Vector3.One, scissor.LocalScale);
            Assert.Equal(sparkles + 1, Sparkles);

            // 41 frames leave the scissor still locked and the 42nd frees it, which pins the
            // cool-down to the exact frame.
            _scene.Host.RunFrames(CoolDownFrames - 1);
            Assert.False(MakeoverHair.Usable(scissor));
            _scene.Host.RunFrame();
            Assert.True(MakeoverHair.Usable(scissor));
        }

        // A fourth cut has nothing to do: no stroke and no sparkle, the scissor says "nope" and is free at once.
        var before = Sparkles;
        _scene.DragTo(scissor, _scene.DropPoint("FrontLeft"));

        Assert.Equal(before, Sparkles);
        Assert.Equal(1, _scene.Count("nope"));
        Assert.Equal((3, 3, "3"), (ShownStep(hair), hair.HairCuttingStep, _scene.Manager.CurrentFront_Left_Step));
        // One for each of the three cuts that landed; the fourth adds none.
        Assert.Equal(3, _scene.Count("hairPArticle"));
        Assert.Equal(Vector3.One, scissor.LocalScale);
        Assert.True(MakeoverHair.Usable(scissor));
        // The neighbouring lock was never touched, so its step shows that the cuts stayed on
        // FrontLeft.
        Assert.Equal("0", _scene.Manager.CurrentFront_Right_Step);
        Assert.Empty(_scene.Engine.Log.Errors);
    }

    [Fact]
    public void The_spray_does_nothing_at_step_0_and_grows_a_lock_at_step_2_back_one_step_at_2_2_s_without_mirroring()
    {
        var hair = _scene.Lock("FrontRight");
        var spray = _scene.Take("Spray");
        _scene.DragTo(spray, _scene.DropPoint("FrontRight"));
        // An uncut lock is already at its full length, so there is no step to grow back to.
        Assert.Equal((0, 0, "0"), (ShownStep(hair), hair.HairCuttingStep, _scene.Manager.CurrentFront_Right_Step));
        Assert.Equal((0, 1), (Sparkles, _scene.Count("nope")));
        _scene.Host.RunFrames(CoolDownFrames);

        var scissor = _scene.Take("Scissor");
        // Two cuts bring the lock to step 2, each waiting out 90 + 42 frames so that the next drop
        // is accepted.
        for (var cut = 0; cut < 2; cut++)
        {
            _scene.DragTo(scissor, _scene.DropPoint("FrontRight"));
            _scene.Host.RunFrames(ScissorFrames + CoolDownFrames);
        }

        Assert.Equal((2, 2), (ShownStep(hair), hair.HairCuttingStep));
        spray = _scene.Take("Spray");
        _scene.DragTo(spray, _scene.DropPoint("FrontRight"));
        var tilt = spray.GetComponent<TweenRotation>()!;
        Assert.Equal(Vector3.One, spray.LocalScale);
        _scene.Host.RunFrames(ToStartFrames);
        // The spray's markers are not picked by the current step as the scissor's are: growing
        // from step 2 to step 1 uses entry 0.
        AssertNear(hair.sprayPlacmentsLists[0].Sprays[0]!.Position, spray.Position);
        Assert.False(tilt.Enabled);
        // The tilt is off at frame 12 and on by frame 15, so it begins only after the spray has
        // reached its start marker.
        _scene.Host.RunFrames(3);
        Assert.True(tilt.Enabled);
        // 12 + 3 + 116 = 131 frames, one short of the end: the spray is at its end marker but the
        // lock has not grown yet.
        _scene.Host.RunFrames(SprayFrames - ToStartFrames - 3 - 1);
        Assert.Equal((2, "2"), (ShownStep(hair), _scene.Manager.CurrentFront_Right_Step));
        AssertNear(hair.sprayPlacmentsLists[0].Sprays[1]!.Position, spray.Position);

        _scene.Host.RunFrame();
        Assert.Equal((1, 1, "1"), (ShownStep(hair), hair.HairCuttingStep, _scene.Manager.CurrentFront_Right_Step));
        Assert.Equal(Vector3.One, spray.LocalScale);
        Assert.False(tilt.Enabled);
        Assert.True(tilt.IsReversed);
        // The rotation is back to none one frame after the tilt is switched off, so it can't be
        // checked in the frame above.
        _scene.Host.RunFrame();
        Assert.Equal(Quaternion.Identity, spray.LocalRotation);
        // One cool-down frame has already run for the rotation check, so 1 + 40 = 41 frames leave
        // the spray locked and the next one frees it.
        _scene.Host.RunFrames(CoolDownFrames - 2);
        Assert.False(MakeoverHair.Usable(spray));
        _scene.Host.RunFrame();
        Assert.True(MakeoverHair.Usable(spray));
    }

    [Fact]
    public void A_release_outside_any_lock_or_after_leaving_it_starts_nothing_and_the_handle_glides_home_8_percent_a_frame()
    {
        var scissor = _scene.Take("Scissor");
        var home = scissor.LocalPosition;
        _scene.Host.RunFrames(60);
        // The lock's drop point moved 170 units to the right, where no lock is under the scissor.
        var aside = _scene.DropPoint("FrontRight") + new Vector2(170f, 0f);
        _scene.DragTo(scissor, aside);
        var released = scissor.LocalPosition;

        // Its head shakes "no" where it was let go; only then does it glide home.
        var head = scissor.GetComponentInChildren<Glamoria.Styling.HeadShake>()!;
        _scene.Host.RunFrames(10);
        Assert.True(head.IsShaking);
        AssertNear(released, scissor.LocalPosition);
        // The limit of 120 frames keeps a shake that never ends from hanging the test.
        for (var frame = 0; head.IsShaking && frame < 120; frame++)
        {
            _scene.Host.RunFrame();
        }

        var waited = scissor.LocalPosition;
        _scene.Host.RunFrame();
        // Each frame covers 8 percent of what is left: from 100 units away it moves 8, then 7.36,
        // so it slows as it nears home.
        AssertNear(waited + ((home - waited) * 0.08f), scissor.LocalPosition);
        Assert.True(MakeoverHair.Usable(scissor));

        // At that rate 120 frames leave less than a ten-thousandth of the way, so the second half
        // starts with the scissor practically home.
        _scene.Host.RunFrames(120);
        var tool = scissor.GetComponentInChildren<Glamoria.Styling.Tool>()!;
        _scene.DragTo(scissor, _scene.DropPoint("FrontLeft"), release: false);
        Assert.True(tool.isTriggerEntered);
        Assert.Equal(_scene.Lock("FrontLeft").SceneObject, tool.tempHairs);
        var beside = _scene.DropPoint("FrontLeft") - new Vector2(200f, 0f);
        // Carries the still held scissor off the lock, then gives the trigger two frames to notice
        // before the release.
        _scene.Host.Move(_scene.ToScreen(beside), 8);
        _scene.Host.RunFrames(2);
        Assert.False(tool.isTriggerEntered);
        _scene.Host.Release(_scene.ToScreen(beside));
        // A stroke started by mistake would have landed within these frames, so the unchanged step
        // below means that none began.
        _scene.Host.RunFrames(ScissorFrames);

        Assert.Equal(0, ShownStep(_scene.Lock("FrontLeft")));
        Assert.Equal("0", _scene.Manager.CurrentFront_Left_Step);
        Assert.True(MakeoverHair.Usable(scissor));
        Assert.All(_scene.Locks, l => Assert.True(l.GetComponent<TriggerArea>()!.Enabled));
        Assert.All(_scene.Locks, l => Assert.Equal(1f, l.GetComponent<SpriteWidget>()!.Alpha));
        Assert.Equal(0, Sparkles);
    }

    [Fact]
    public void A_held_tool_highlights_the_lock_it_is_over_and_the_other_locks_stop_reacting()
    {
        var scissor = _scene.Take("Scissor");
        _scene.DragTo(scissor, _scene.DropPoint("mainFrontRight"), release: false);

        var over = _scene.Lock("mainFrontRight").SceneObject;
        var glow = over.GetComponent<Glamoria.Styling.LockGlow>()!;
        Assert.True(glow.Shown);
        Assert.All(_scene.Locks.Where(l => l.SceneObject != over), l => Assert.False(l.GetComponent<Glamoria.Styling.LockGlow>()!.Shown));
        // With their triggers off, the neighbours can't take the tool over while it is held above
        // this lock.
        Assert.All(_scene.Locks.Where(l => l.SceneObject != over), l => Assert.False(l.GetComponent<TriggerArea>()!.Enabled));
        _scene.Host.RunFrames(20);

        // The lock stays opaque under a copy of its own outline, so nothing behind it shows through.
        var lockPicture = over.GetComponent<SpriteWidget>()!;
        Assert.Equal(1f, lockPicture.Alpha);
        Assert.Same(lockPicture.CurrentSprite, glow.Glow!.Sprite);
        Assert.Equal(lockPicture.Depth, glow.Glow.Depth);
        // A range and not one value, as only a see-through glow is asked for, neither invisible
        // nor solid.
        Assert.InRange(glow.Glow.Alpha, 0.15f, 0.65f);

        _scene.Host.Release(_scene.ToScreen(_scene.DropPoint("mainFrontRight")));
        Assert.False(glow.Shown);
    }

    /// <summary>
    /// Allows for float rounding with a hundredth of a unit, far less than one frame of movement in
    /// a stroke.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
