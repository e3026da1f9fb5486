using Glamoria.Platform;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Physics;
using Glamoria.Tests.Styling;

namespace Glamoria.Tests.Makeover;

/// <summary>A tool's icon on the make-over bar, pressed and dragged, gives the tool straight to the finger; a tap only brings it out.</summary>
public sealed class ToolIconDragTests
{
    [Theory]
    [InlineData("Scissor", 0, "FrontRight")]
    [InlineData("BigCurler", 5, "mainFrontLeft")]
    public void Dragging_a_tool_s_icon_onto_a_lock_works_that_lock(string tool, int index, string lockName)
    {
        using var scene = GameFixture.Start().MakeoverHair();
        var icon = scene.Host.Find($"Camera/GamePlay/UIPanel/Categories/Tool{index}");
        var from = PointerGestures.ScreenCentre(scene.Engine, icon.GetComponent<TriggerArea>()!);
        var to = scene.ToScreen(scene.DropPoint(lockName));

        scene.Host.Press(from);
        scene.Host.Move(to, 12);
        var handle = scene.Handle(tool);
        Assert.True(handle.ActiveInHierarchy);
        Assert.True(Vector2.Distance(to, scene.ToScreen(new Vector2(handle.Position.X, handle.Position.Y))) < 2f, "the tool is not under the finger");
        scene.Host.RunFrames(3);
        scene.Host.Release(to);
        scene.Host.Wait(2.4);

        var hair = scene.Lock(lockName);
        Assert.Equal(tool == "Scissor" ? (0, 1) : (3, 0), (hair.CheckHairState(), hair.CheckHairStep()));
        Assert.Empty(scene.Engine.Log.Errors);

        // Home is the holder where a tap brings it, not the icon it was taken from.
        scene.Host.Wait(3);
        Assert.Equal(Holder(tool), handle.Position);
    }

    /// <summary>Where a tool waits once a tap has brought it out, in another make-over.</summary>
    private static Vector3 Holder(string tool)
    {
        using var other = GameFixture.Start().MakeoverHair();
        var handle = other.Take(tool);
        other.Host.Wait(1.5);
        return handle.Position;
    }

    [Fact]
    public void A_tap_on_a_tool_s_icon_brings_the_tool_out_to_its_holder_and_changes_nothing()
    {
        using var scene = GameFixture.Start().MakeoverHair();
        var scissor = scene.Take("Scissor");
        scene.Host.RunFrames(30);

        Assert.True(scissor.ActiveInHierarchy);
        Assert.True(MakeoverHair.Usable(scissor));
        Assert.All(scene.Locks, l => Assert.Equal(0, l.CheckHairStep()));
        Assert.Equal(0, scene.Count("nope"));
    }
}
