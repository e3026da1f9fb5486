/*
 * Feeds pointer and key events to an engine's input state, runs frames and checks which components
 * hear of them. Most tests place 50 by 50 buttons at the world origin through Button, and their
 * ClickCounter components record clicks, presses and drags for the assertions. Input given before
 * RunFrames waits for the next frame, so the order is build, feed, run, then check. SetPointer
 * states where the pointer is and whether it is held, while PressPointer, MovePointer and
 * ReleasePointer add separate events that may share one frame.
 */
using Glamoria.Platform.Input;
using Glamoria.Platform.Physics;
using Glamoria.Platform.Tests.Core;

namespace Glamoria.Platform.Tests.Input;

public sealed class PointerTests
{
    [Fact]
    public void The_topmost_area_by_drawing_depth_takes_the_click_ties_going_to_the_later_object()
    {
        // The three areas cover the same spot. Depth 5 loses to 9, and of the two at 9 the one
        // created last wins, so creation order matters here.
        var engine = TestEngines.Create();
        var low = Button(engine, "low", depth: 5);
        var high = Button(engine, "high", depth: 9);
        var alsoHigh = Button(engine, "alsoHigh", depth: 9);

        Click(engine, Vector2.Zero);

        Assert.Equal(0, low.Clicks);
        Assert.Equal(0, high.Clicks);
        Assert.Equal(1, alsoHigh.Clicks);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_area()
    {
        var engine = TestEngines.Create();
        var button = Button(engine, "b", depth: 0);
        engine.Input.SetPointer(new Vector2(640f, 360f), held: true);
        engine.RunFrames(1);
        // The point (10, 10) lies far outside the button, so holding the pointer there turns the
        // press into a drag.
        engine.Input.SetPointer(new Vector2(10f, 10f), held: true);
        engine.RunFrames(1);
        engine.Input.SetPointer(new Vector2(10f, 10f), held: false);
        engine.RunFrames(1);

        Assert.Equal(0, button.Clicks);
        // The button that was pressed still hears of the release, although the pointer is no
        // longer over it. Without that it would stay pressed.
        Assert.Equal([true, false], button.Presses);
        Assert.NotEmpty(button.Drags);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_press_and_release_within_one_frame_is_one_click_in_that_frame(int taps)
    {
        var engine = TestEngines.Create();
        var button = Button(engine, "b", depth: 0);
        var centre = engine.WorldToScreen(Vector2.Zero);
        for (var i = 0; i < taps; i++)
        {
            // Both events are queued before any frame runs. With 3 taps one frame has six events
            // to work through, and reading only the final pointer state would lose them.
            engine.Input.PressPointer(centre);
            engine.Input.ReleasePointer(centre);
        }

        engine.RunFrames(1);
        Assert.Equal(taps, button.Clicks);

        // Two more frames without new input show that handled events are not played again.
        engine.RunFrames(2);
        Assert.Equal(taps, button.Clicks);
        Assert.False(engine.Input.PointerHeld);
    }

    [Fact]
    public void A_press_move_and_release_within_one_frame_drag_to_the_release_and_click_only_there()
    {
        var engine = TestEngines.Create();
        var button = Button(engine, "b", depth: 0);
        var elsewhere = Button(engine, "elsewhere", depth: 0);
        // The button spans x from -25 to 25 and this one from 175 to 225, so the move to 100 lands
        // on neither.
        elsewhere.SceneObject.Position = new Vector3(200f, 0f, 0f);

        // Down on the button, off it and up there: a drag, no click for either.
        engine.Input.PressPointer(engine.WorldToScreen(Vector2.Zero));
        engine.Input.MovePointer(engine.WorldToScreen(new Vector2(100f, 0f)));
        engine.Input.ReleasePointer(engine.WorldToScreen(new Vector2(200f, 0f)));
        engine.RunFrames(1);

        // The move from 0 to 100 gives one drag of 100 and the release at 200 gives another, so
        // the release point counts as movement too.
        Assert.Equal(200f, button.Drags.Sum(d => d.X), 3);
        Assert.Equal(2, button.Drags.Count);
        Assert.Equal([true, false], button.Presses);
        Assert.Equal(0, button.Clicks + elsewhere.Clicks);
        Assert.Empty(elsewhere.Presses);
    }

    [Fact]
    public void Keys_typed_within_one_frame_all_arrive_in_the_order_typed()
    {
        var engine = TestEngines.Create();
        // Digit2 occurs twice, so a set of pressed keys would fail where an ordered list passes.
        Key[] typed = [Key.Digit4, Key.Digit2, Key.Backspace, Key.Digit2, Key.Escape];
        foreach (var key in typed)
        {
            engine.Input.PressKey(key);
        }

        var seen = new List<Key>();
        engine.CreateObject("reader").AddComponent<KeyReader>(r => r.Seen = seen);
        // The second frame would add the keys to the list again if they were not cleared after the
        // first.
        engine.RunFrames(2);

        Assert.Equal(typed, seen);
    }

    [Fact]
    public void A_second_press_without_a_release_is_a_move_so_every_press_is_released_once()
    {
        // The input state is used without an engine, so no frame clears its events before they are
        // checked.
        var input = new InputState();
        input.PressPointer(new Vector2(1f, 1f));
        input.PressPointer(new Vector2(2f, 2f));
        input.ReleasePointer(new Vector2(3f, 3f));
        // The pointer is already up, so this release adds no event.
        input.ReleasePointer(new Vector2(3f, 3f));

        Assert.Equal(
            [PointerEventKind.Press, PointerEventKind.Move, PointerEventKind.Release],
            input.PointerEvents.Select(e => e.Kind));
        Assert.True(input.PointerPressedThisFrame && input.PointerReleasedThisFrame);
        Assert.Equal(new Vector2(3f, 3f), input.PointerPosition);
    }

    [Fact]
    public void A_clip_region_keeps_pointer_input_from_its_descendants_outside_it()
    {
        var engine = TestEngines.Create();
        var clipper = engine.CreateObject("clipper");
        clipper.AddComponent<ClipRight>();
        var button = Button(engine, "b", depth: 0, parent: clipper);

        // The button lies under the pointer at x = 0, but its parent's clip allows only x above
        // 100.
        Click(engine, Vector2.Zero);

        Assert.Equal(0, button.Clicks);
    }

    /// <summary>
    /// Presses and releases in two separate frames, so the button must remember the press from one
    /// frame to the next.
    /// </summary>
    private static void Click(Platform.Engine engine, Vector2 world)
    {
        var screen = engine.WorldToScreen(world);
        engine.Input.SetPointer(screen, held: true);
        engine.RunFrames(1);
        engine.Input.SetPointer(screen, held: false);
        engine.RunFrames(1);
    }

    /// <summary>
    /// Leaves the object at its parent's origin, so buttons overlap unless a test moves them.
    /// </summary>
    private static ClickCounter Button(Platform.Engine engine, string name, int depth, SceneObject? parent = null)
    {
        var obj = engine.CreateObject(name, parent);
        obj.AddComponent<TriggerArea>(a => a.Size = new Vector2(50f, 50f));
        return obj.AddComponent<ClickCounter>(c => c.Depth = depth);
    }

    /// <summary>
    /// Records what the pointer handlers receive. Presses holds true for down and false for up, in
    /// order of arrival, and Drags holds one world-space step per call.
    /// </summary>
    private sealed class ClickCounter : Component, IClickHandler, IPressHandler, IDragHandler, IDrawDepth
    {
        public int Depth;
        public int Clicks;
        public List<bool> Presses = [];
        public List<Vector2> Drags = [];

        public int DrawDepth => Depth;

        public void OnClick() => Clicks++;

        public void OnPress(bool isPressed) => Presses.Add(isPressed);

        public void OnDrag(Vector2 worldDelta) => Drags.Add(worldDelta);
    }

    private sealed class KeyReader : Component
    {
        /// <summary>
        /// The test puts its own list here so that it can read the keys after the frames have run.
        /// </summary>
        public List<Key> Seen = [];

        protected override void OnFrame() => Seen.AddRange(Engine.Input.PressedKeys);
    }

    private sealed class ClipRight : Component, IPointerClip
    {
        public bool AllowsPointerAt(Vector2 worldPoint) => worldPoint.X > 100f;
    }
}
