/*
 * Plays the styling tools on a headless make-over scene and checks that a stroke changes a lock's
 * state while keeping its cut step. Locks are first cut with the scissor where a case needs it,
 * then the styler is dropped and frames are counted from the release to stand one frame before and
 * exactly on the end of the stroke. The results are read from the lock and from the manager's
 * texts, which must agree.
 */
using System.Globalization;
using Glamoria.Platform;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Tests.Styling;

/// <summary>The seven stylers on the make-over panel, taken from the category bar and carried by the pointer.</summary>
public sealed class StylerTests : IDisposable
{
    /// <summary>
    /// 1.5 s at 60 frames a second, the same length as the scissor's stroke.
    /// </summary>
    private const int StrokeFrames = 90;
    private const int ScissorFrames = 90;
    private const int CoolDownFrames = 42;

    private readonly MakeoverHair _scene = GameFixture.Start().MakeoverHair();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The manager keeps a state and a step as text for each lock. A name that is not listed is
    /// read as mainFrontRight.
    /// </summary>
    private (string State, string Step) Look(string lockName) => lockName switch
    {
        "BackHairs" => (_scene.Manager.CurrentBackHair_State, _scene.Manager.CurrentBackHair_Step),
        "FrontLeft" => (_scene.Manager.CurrentFront_Left_State, _scene.Manager.CurrentFront_Left_Step),
        "FrontRight" => (_scene.Manager.CurrentFront_Right_State, _scene.Manager.CurrentFront_Right_Step),
        "mainFrontLeft" => (_scene.Manager.CurrentMain_Front_Left_State, _scene.Manager.CurrentMain_Front_Left_Step),
        _ => (_scene.Manager.CurrentMain_Front_Right_State, _scene.Manager.CurrentMain_Front_Right_Step),
    };

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Cuts the lock <paramref name="cuts"/> times with the scissor, as a player does.</summary>
    private void Cut(string lockName, int cuts)
    {
        // Returns before the scissor is taken, so an uncut case starts from an untouched scene.
        if (cuts == 0)
        {
            return;
        }

        var scissor = _scene.Take("Scissor");
        for (var i = 0; i < cuts; i++)
        {
            _scene.DragTo(scissor, _scene.DropPoint(lockName));
            // Waits out the stroke and the cool-down, as a drop made earlier would find the
            // scissor still locked.
            _scene.Host.RunFrames(ScissorFrames + CoolDownFrames);
        }
    }

    /// <summary>
    /// Each case gives the tool, the lock, the cuts made first, the state expected and the handle's
    /// x scale during the stroke, where -1 is mirrored. Several start from a cut lock, since the
    /// step picks both the markers and the picture.
    /// </summary>
    [Theory]
    [InlineData("BigCurler", "mainFrontRight", 0, 3, 1f)]
    [InlineData("BigCurler", "mainFrontRight", 2, 3, 1f)]
    [InlineData("Comb", "BackHairs", 0, 5, -1f)]
    [InlineData("Comb", "BackHairs", 2, 5, -1f)]
    [InlineData("DenseCurler", "FrontRight", 2, 2, 1f)]
    [InlineData("RollerShiner", "mainFrontLeft", 3, 1, -1f)]
    [InlineData("DeadStraightner", "mainFrontLeft", 1, 6, -1f)]
    public void A_styler_gives_the_lock_its_style_at_1_5_s_and_keeps_its_cut_step(string tool, string lockName, int cuts, int newState, float mirror)
    {
        Cut(lockName, cuts);
        var hair = _scene.Lock(lockName);
        Assert.Equal(("0", Text(cuts)), Look(lockName));
        var handle = _scene.Take(tool);

        _scene.DragTo(handle, _scene.DropPoint(lockName));

        Assert.Equal(new Vector3(mirror, 1f, 1f), handle.LocalScale);
        _scene.Host.RunFrames(12);
        // The markers follow the cut step, so a shorter lock is worked along its own path.
        AssertNear(hair.straightnerPlacementList[cuts].NormalStraightner[0]!.Position, handle.Position);
        Assert.True(handle.GetComponentInChildren<TweenRotation>()!.Enabled);
        // 12 + 77 = 89 frames: the old look must hold until the very last frame.
        _scene.Host.RunFrames(StrokeFrames - 12 - 1);
        Assert.Equal(("0", Text(cuts)), Look(lockName));
        _scene.Host.RunFrame();

        AssertNear(hair.straightnerPlacementList[cuts].NormalStraightner[1]!.Position, handle.Position);
        // Pictures are found by state, then by step: the comb on a lock cut twice shows entry 2 of
        // list 5.
        Assert.Same(hair.hairSpritesList[newState].hairsprites[cuts], hair.GetComponent<SpriteWidget>()!.Sprite);
        Assert.Equal((Text(newState), Text(cuts)), Look(lockName));
        Assert.Equal(newState, (int)hair.currentState);
        Assert.Equal(Vector3.One, handle.LocalScale);
        // The tool must let go of the lock, or it would carry it into its next stroke.
        Assert.Null(handle.GetComponentInChildren<Glamoria.Styling.NormalStraightnerTool>()!.tempHairs);
        _scene.Host.RunFrames(CoolDownFrames - 1);
        Assert.False(MakeoverHair.Usable(handle));
        _scene.Host.RunFrame();
        Assert.True(MakeoverHair.Usable(handle));
        Assert.Empty(_scene.Engine.Log.Errors);
    }

    [Fact]
    public void Working_a_lock_twice_with_the_same_tool_plays_once_and_the_second_drop_says_nope()
    {
        var handle = _scene.Take("LayerComb");
        var hair = _scene.Lock("FrontRight");
        _scene.DragTo(handle, _scene.DropPoint("FrontRight"));
        // The 60 frames beyond stroke and cool-down give the comb time to glide towards home
        // before it is picked up again.
        _scene.Host.RunFrames(StrokeFrames + CoolDownFrames + 60);
        var first = hair.GetComponent<SpriteWidget>()!.Sprite;

        _scene.DragTo(handle, _scene.DropPoint("FrontRight"));
        _scene.Host.RunFrames(StrokeFrames);

        Assert.Same(first, hair.GetComponent<SpriteWidget>()!.Sprite);
        Assert.Same(hair.hairSpritesList[4].hairsprites[0], first);
        Assert.Equal(("4", "0"), Look("FrontRight"));
        // One sparkle from the first drop and one "nope" from the second.
        Assert.Equal((1, 1), (_scene.Count("StopEmittingParticles"), _scene.Count("nope")));
    }

    [Fact]
    public void A_styler_let_go_outside_the_hair_only_says_it_is_working()
    {
        var handle = _scene.Take("RollerShiner");
        // To the side and below the lock's drop point, clear of all the hair.
        _scene.DragTo(handle, _scene.DropPoint("FrontRight") + new Vector2(170f, -200f));
        _scene.Host.RunFrames(StrokeFrames);

        Assert.Equal(1, _scene.Count("I'm working"));
        // State 0 is the one the locks start in, so no lock was styled.
        Assert.All(_scene.Locks, l => Assert.Equal(0, l.CheckHairState()));
        Assert.True(MakeoverHair.Usable(handle));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
