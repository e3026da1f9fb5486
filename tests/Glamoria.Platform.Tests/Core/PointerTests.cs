/*
 * Checks how pointer input is routed to objects: which area receives it, when a press becomes a
 * click, and how a clip region blocks it. Button creates an object with a trigger area as its
 * target and a ClickCounter that records what arrives. Input is set through
 * engine.Input.SetPointer and takes effect when a frame runs, so each pointer state is followed by
 * RunFrames.
 */
using Glamoria.Platform.Input;
using Glamoria.Platform.Physics;

namespace Glamoria.Platform.Tests.Core;

public sealed class PointerTests
{
    [Fact]
    public void The_topmost_area_by_drawing_depth_takes_the_click_ties_going_to_the_later_object()
    {
        var engine = TestEngines.Create();
        var low = Button(engine, "low", depth: 5);
        var high = Button(engine, "high", depth: 9);
        var alsoHigh = Button(engine, "alsoHigh", depth: 9);

        // All three buttons lie over the origin. Depth 9 beats 5, and of the two at 9 the one
        // created last gets the click.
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
        // The pointer leaves the button while still held, so the release happens off it.
        engine.Input.SetPointer(new Vector2(10f, 10f), held: true);
        engine.RunFrames(1);
        engine.Input.SetPointer(new Vector2(10f, 10f), held: false);
        engine.RunFrames(1);

        Assert.Equal(0, button.Clicks);
        // The pressed button is still told of the release, and of the drag, although the pointer
        // is elsewhere by then. Only the click is withheld.
        Assert.Equal([true, false], button.Presses);
        Assert.NotEmpty(button.Drags);
    }

    [Fact]
    public void A_clip_region_keeps_pointer_input_from_its_descendants_outside_it()
    {
        var engine = TestEngines.Create();
        var clipper = engine.CreateObject("clipper");
        clipper.AddComponent<ClipRight>();
        var button = Button(engine, "b", depth: 0, parent: clipper);

        // The clip lets through only points with X above 100, so the origin is refused even though
        // the button lies there.
        Click(engine, Vector2.Zero);

        Assert.Equal(0, button.Clicks);
    }

    private static void Click(Platform.Engine engine, Vector2 world)
    {
        var screen = engine.WorldToScreen(world);
        engine.Input.SetPointer(screen, held: true);
        // Press and release need a frame each. Setting both before one frame would leave only the
        // released state to be seen.
        engine.RunFrames(1);
        engine.Input.SetPointer(screen, held: false);
        engine.RunFrames(1);
    }

    private static ClickCounter Button(Platform.Engine engine, string name, int depth, SceneObject? parent = null)
    {
        var obj = engine.CreateObject(name, parent);
        obj.AddComponent<TriggerArea>(a => a.Size = new Vector2(50f, 50f));
        return obj.AddComponent<ClickCounter>(c => c.Depth = depth);
    }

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

    private sealed class ClipRight : Component, IPointerClip
    {
        public bool AllowsPointerAt(Vector2 worldPoint) => worldPoint.X > 100f;
    }
}
