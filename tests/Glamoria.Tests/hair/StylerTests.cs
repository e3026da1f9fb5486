using System.Globalization;
using Glamoria.Platform;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Tests.Frame;

namespace Glamoria.Tests.Hair;

[Collection(GameTestGroup.Name)]
public sealed class StylerTests : IDisposable
{
    private const int StrokeFrames = 90;
    private const int CoolDownFrames = 42;

    private readonly HairScene _scene = HairScene.Start();

    public void Dispose() => _scene.Dispose();

    private (string State, string Step) Look(string lockName) => lockName switch
    {
        "BackHairs" => (_scene.Manager.CurrentBackHair_State, _scene.Manager.CurrentBackHair_Step),
        "FrontLeft" => (_scene.Manager.CurrentFront_Left_State, _scene.Manager.CurrentFront_Left_Step),
        "FrontRight" => (_scene.Manager.CurrentFront_Right_State, _scene.Manager.CurrentFront_Right_Step),
        "mainFrontLeft" => (_scene.Manager.CurrentMain_Front_Left_State, _scene.Manager.CurrentMain_Front_Left_Step),
        _ => (_scene.Manager.CurrentMain_Front_Right_State, _scene.Manager.CurrentMain_Front_Right_Step),
    };

    [Theory]
    [InlineData("BigCurler", "mainFrontRight", 0, 2, 3, 1f)]
    [InlineData("Comb", "BackHairs", 0, 0, 5, -1f)]
    [InlineData("DenseCurler", "FrontRight", 5, 2, 2, 1f)]
    [InlineData("NormalStraightnerTool", "FrontLeft", 4, 3, 0, -1f)]
    [InlineData("DeadStraightner", "mainFrontLeft", 1, 1, 6, -1f)]
    public void A_styler_gives_the_lock_its_style_at_1_5_s_and_keeps_its_cut_step(string tool, string lockName, int state, int step, int newState, float mirror)
    {
        var hair = _scene.Lock(lockName);
        hair.currentState = (Glamoria.Hair.Hair.hairState)state;
        hair.ChangeHair(state, step);
        _scene.Host.RunFrame();
        var handle = _scene.Handle(tool + "Handle");
        var end = _scene.DropPoint(lockName);

        _scene.DragTo(handle, end, via: end - new Vector2(0f, 60f));

        Assert.Equal(new Vector3(mirror, 1f, 1f), handle.LocalScale);
        _scene.Host.RunFrames(12);
        AssertNear(hair.straightnerPlacementList[step].NormalStraightner[0]!.Position, handle.Position);
        Assert.True(handle.GetComponentInChildren<TweenRotation>()!.Enabled);
        _scene.Host.RunFrames(StrokeFrames - 12 - 1);
        Assert.Equal((state.ToString(CultureInfo.InvariantCulture), step.ToString(CultureInfo.InvariantCulture)), Look(lockName));
        _scene.Host.RunFrame();

        var sprite = hair.GetComponent<SpriteWidget>()!.Sprite;
        Assert.Same(hair.hairSpritesList[newState].hairsprites[step], sprite);
        Assert.Equal((newState.ToString(CultureInfo.InvariantCulture), step.ToString(CultureInfo.InvariantCulture)), Look(lockName));
        Assert.Equal(newState, (int)hair.currentState);
        Assert.Equal(Vector3.One, handle.LocalScale);
        Assert.Null(handle.GetComponentInChildren<Glamoria.Hair.NormalStraightnerTool>()!.tempHairs);
        _scene.Host.RunFrames(CoolDownFrames);
        Assert.True(handle.GetComponent<TriggerArea>()!.Enabled);
        Assert.Empty(_scene.Engine.Log.Errors);
    }

    [Fact]
    public void Working_a_lock_twice_with_the_same_tool_leaves_it_as_the_first_stroke_made_it()
    {
        var handle = _scene.Handle("LayerCombHandle");
        var hair = _scene.Lock("FrontRight");
        _scene.DragTo(handle, _scene.DropPoint("FrontRight"));
        _scene.Host.RunFrames(StrokeFrames + CoolDownFrames + 60);
        var first = hair.GetComponent<SpriteWidget>()!.Sprite;

        _scene.DragTo(handle, _scene.DropPoint("FrontRight"));
        _scene.Host.RunFrames(StrokeFrames);

        Assert.Same(first, hair.GetComponent<SpriteWidget>()!.Sprite);
        Assert.Same(hair.hairSpritesList[4].hairsprites[0], first);
        Assert.Equal(("4", "0"), Look("FrontRight"));
        Assert.Equal(2, _scene.Count("StopEmittingParticles"));
    }

    [Fact]
    public void A_styler_let_go_outside_the_hair_only_says_it_is_working()
    {
        var handle = _scene.Handle("RollerShinerHandle");
        _scene.DragTo(handle, _scene.FramePoint(700, 900));
        _scene.Host.RunFrames(StrokeFrames);

        Assert.Equal(1, _scene.Count("I'm working"));
        Assert.All(_scene.Parts.Locks, l => Assert.Equal(0, l.CheckHairState()));
        Assert.True(handle.GetComponent<TriggerArea>()!.Enabled);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
