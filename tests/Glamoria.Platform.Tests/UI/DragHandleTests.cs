/*
 * Checks how a DragHandle follows a held pointer, whom it tells about it, and how a drag can end:
 * by release, by LetGo, or because the handle is switched off, hidden or destroyed. Tool builds a
 * handle whose bindings and press listener all write to one ClickRecorder, so a single list shows
 * the order of the notifications. The tests drag with KitWorld.DragHeld, which leaves the pointer
 * held, and then end the drag in their own way. DragHandle.Held is asked per engine for the handle
 * now being dragged.
 */
using System.Numerics;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Platform.Tests.UI;

public class DragHandleTests
{
    private static (KitWorld World, SceneObject Handle, DragHandle Drag, ClickRecorder Recorder) Tool()
    {
        SceneObject handle = null!;
        DragHandle drag = null!;
        ClickRecorder recorder = null!;
        var world = new KitWorld(w =>
        {
            recorder = w.Create("Head").AddComponent<ClickRecorder>();
            handle = w.Create("Scissor", position: new Vector3(100f, 100f, 5f));
            handle.AddComponent<TriggerArea>(a => a.Size = new Vector2(60f, 60f));
            drag = handle.AddComponent<DragHandle>();
            // Each kind of ending has its own text, "released" or "let go", so the recorded calls
            // show which list of bindings ran.
            drag.PressedBindings.Add(new OperationBinding(recorder, nameof(ClickRecorder.Clicked)));
            drag.ReleasedBindings.Add(new OperationBinding(recorder, nameof(ClickRecorder.ClickedWithText), "released"));
            drag.LetGoBindings.Add(new OperationBinding(recorder, nameof(ClickRecorder.ClickedWithText), "let go"));
            drag.PressListeners.Add(recorder);
        });
        return (world, handle, drag, recorder);
    }

    [Fact]
    public void The_handle_follows_the_pointer_while_held_and_tells_its_listeners()
    {
        var (world, handle, drag, recorder) = Tool();

        world.DragHeld(new Vector2(110f, 90f), new Vector2(-40f, 190f), steps: 6);
        Assert.True(drag.IsHeld);
        // The handle keeps the offset at which it was grabbed. Pressed at (110, 90) with its
        // centre at (100, 100), it stays 10 left of and 10 above the pointer, so (-40, 190) puts
        // it at (-50, 200). Its z of 5 is untouched.
        Assert.Equal(new Vector3(-50f, 200f, 5f), handle.Position);

        world.Release(new Vector2(-40f, 190f));
        // The pointer moves on without being held, which would drag the handle along if the
        // release had not ended the hold.
        world.Engine.Input.SetPointer(KitWorld.ToScreen(new Vector2(300f, 300f)), held: false);
        world.Run();

        Assert.False(drag.IsHeld);
        Assert.Equal(new Vector3(-50f, 200f, 5f), handle.Position);
        // At both ends of the drag the bindings run before the press listeners.
        Assert.Equal(["Clicked", "OnPress True", "ClickedWithText released", "OnPress False"], recorder.Calls);
    }

    [Fact]
    public void A_switched_off_handle_stays_put_and_tells_nobody()
    {
        var (world, handle, drag, recorder) = Tool();
        drag.Enabled = false;

        world.DragHeld(new Vector2(100f, 100f), new Vector2(0f, 0f), steps: 3);
        world.Release(new Vector2(0f, 0f));

        Assert.Equal(new Vector3(100f, 100f, 5f), handle.Position);
        Assert.Empty(recorder.Calls);
    }

    [Fact]
    public void Let_go_mid_drag_the_handle_stops_following_and_the_pointer_s_release_reaches_nothing()
    {
        var (world, handle, drag, recorder) = Tool();
        world.DragHeld(new Vector2(110f, 90f), new Vector2(-40f, 190f), steps: 6);
        Assert.Same(drag, DragHandle.Held(world.Engine));

        Assert.True(drag.LetGo());
        // The pointer stays held and keeps moving after LetGo, so a handle that still followed it
        // would leave (-50, 200).
        foreach (var at in new[] { new Vector2(-60f, 120f), new Vector2(-100f, 0f) })
        {
            world.Engine.Input.SetPointer(KitWorld.ToScreen(at), held: true);
            world.Run();
        }

        world.Release(new Vector2(-100f, 0f));

        Assert.False(drag.IsHeld);
        Assert.Null(DragHandle.Held(world.Engine));
        Assert.Equal(new Vector3(-50f, 200f, 5f), handle.Position);
        // LetGo runs its own bindings in place of the released ones and still sends OnPress False.
        // The later pointer release adds nothing, so the listener hears of the end once.
        Assert.Equal(["Clicked", "OnPress True", "ClickedWithText let go", "OnPress False"], recorder.Calls);
        // With nothing held any more, LetGo reports false.
        Assert.False(drag.LetGo());
    }
}

public class HeldDragHandleTests
{
    public static TheoryData<string> Endings => ["switched off", "object hidden", "object destroyed"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_handle_that_stops_mid_drag_is_no_longer_the_held_one(string ending)
    {
        SceneObject handle = null!;
        DragHandle drag = null!;
        var world = new KitWorld(w =>
        {
            handle = w.Create("Comb", position: new Vector3(100f, 100f, 5f));
            handle.AddComponent<TriggerArea>(a => a.Size = new Vector2(60f, 60f));
            drag = handle.AddComponent<DragHandle>();
        });
        // A second engine with no drag shows that the held handle is not shared between engines.
        var other = new KitWorld();
        world.DragHeld(new Vector2(100f, 100f), new Vector2(0f, 0f), steps: 3);
        Assert.Same(drag, DragHandle.Held(world.Engine));
        Assert.Null(DragHandle.Held(other.Engine));

        switch (ending)
        {
            case "switched off":
                drag.Enabled = false;
                break;
            case "object hidden":
                handle.SetActive(false);
                break;
            default:
                world.Engine.Destroy(handle);
                break;
        }

        // The ending takes a frame to be processed before the held handle is checked.
        world.Run();
        Assert.Null(DragHandle.Held(world.Engine));
        Assert.False(drag.IsHeld);
    }
}
