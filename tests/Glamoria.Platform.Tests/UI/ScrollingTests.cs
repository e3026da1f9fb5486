/*
 * Tests the scrolling parts together: Grid layout, dragging and momentum in ScrollView,
 * SpringPanel and CenterOnChild. Most tests start from HorizontalList and drive it with KitWorld's
 * pointer helpers, which run a frame for each pointer change. They then compare the content's
 * local x, which starts at -100 and falls as the list scrolls on. Item i stands at content x + 100
 * * i.
 */
using System.Numerics;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Platform.Tests.UI;

public class ScrollingTests
{
    // A horizontal view 300 wide at the origin; 10 items 100 wide from x = -100 (content spans -150..850 of the view).
    private static (KitWorld World, ScrollView View, SceneObject Content, ClickRecorder Recorder) HorizontalList()
    {
        ScrollView view = null!;
        SceneObject content = null!;
        ClickRecorder recorder = null!;
        var world = new KitWorld(w =>
        {
            recorder = w.Create("Recorder").AddComponent<ClickRecorder>();
            var viewObject = w.Create("List");
            viewObject.AddComponent<Panel>(p => (p.Clipping, p.ClipSize) = (true, new Vector2(300f, 100f)));
            viewObject.AddComponent<TriggerArea>(a => a.Size = new Vector2(300f, 100f));
            view = viewObject.AddComponent<ScrollView>(s => s.Movement = ScrollMovement.Horizontal);
            content = w.Create("Grid", viewObject, new Vector3(-100f, 0f, 0f));
            content.AddComponent<Grid>(g => g.CellWidth = 100f);
            for (var i = 0; i < 10; i++)
            {
                var item = w.CreateButton(i.ToString(System.Globalization.CultureInfo.InvariantCulture), content, Vector3.Zero, new Vector2(100f, 80f), depth: 1);
                // The recorder notes the item's name with the click, so a test can tell which item
                // was hit.
                item.GetComponent<Button>()!.AddBinding(recorder, nameof(ClickRecorder.ClickedWith), item);
                // The item has a trigger area of its own over the view's, so a drag that begins on
                // it has to be passed on for the list to scroll.
                item.AddComponent<DragForwarder>();
            }
        });
        // The items are all created at zero; this frame lets the grid spread them out before a
        // test uses the pointer.
        world.Run();
        return (world, view, content, recorder);
    }

    [Fact]
    public void The_grid_lays_out_cells_in_lines()
    {
        SceneObject grid = null!;
        var world = new KitWorld(w =>
        {
            grid = w.Create("Grid");
            grid.AddComponent<Grid>(g => (g.CellWidth, g.CellHeight, g.MaxPerLine) = (10f, 20f, 3));
            for (var i = 0; i < 5; i++)
            {
                w.Create("Cell", grid);
            }

            // A switched-off child takes no cell and keeps its position. Children 0, 2 and 3 fill
            // the first line of three, and child 4 starts the next line, 20 lower.
            grid.GetChild(1).SetActive(false);
        });
        world.Run();

        Assert.Equal(
            [new(0f, 0f, 0f), Vector3.Zero, new(10f, 0f, 0f), new(20f, 0f, 0f), new(0f, -20f, 0f)],
            grid.Children.Select(c => c.LocalPosition));
    }

    [Fact]
    public void A_drag_that_starts_on_an_item_scrolls_the_list_and_does_not_click_the_item()
    {
        var (world, _, content, recorder) = HorizontalList();

        world.DragHeld(new Vector2(0f, 0f), new Vector2(-150f, 0f), steps: 5);
        // The content follows the pointer one to one: -100 - 150 = -250.
        Assert.Equal(-250f, content.LocalPosition.X, 0.01f);
        world.Release(new Vector2(-150f, 0f));

        Assert.Empty(recorder.Calls);
    }

    [Fact]
    public void Released_content_glides_on_and_slows_down()
    {
        var (world, view, content, _) = HorizontalList();
        world.DragHeld(new Vector2(100f, 0f), new Vector2(-50f, 0f), steps: 5);
        world.Release(new Vector2(-50f, 0f));
        var atRelease = content.LocalPosition.X;
        var speedAtRelease = MathF.Abs(view.Velocity);

        world.Run(10);
        Assert.True(content.LocalPosition.X < atRelease - 20f, "the list keeps moving the way it was dragged");
        Assert.True(MathF.Abs(view.Velocity) < speedAtRelease);

        world.RunSeconds(5f);
        // Compared without tolerance: the velocity must end at exactly zero, not merely become
        // small.
        Assert.Equal(0f, view.Velocity);
    }

    [Fact]
    public void Momentum_stops_at_the_far_end_of_the_content()
    {
        var (world, _, content, _) = HorizontalList();

        // A fast fling far past the end.
        world.DragHeld(new Vector2(140f, 0f), new Vector2(-140f, 0f), steps: 2);
        world.Release(new Vector2(-140f, 0f));
        world.RunSeconds(4f);

        // The last item's right edge (content x + 950) meets the view's right edge (150).
        Assert.Equal(-800f, content.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void Dragging_past_the_start_is_elastic_and_springs_back()
    {
        var (world, view, content, _) = HorizontalList();

        world.DragHeld(new Vector2(-100f, 0f), new Vector2(100f, 0f), steps: 10);
        // Moving 200 with the pointer would put the content at 100. Past the start it gives way
        // only in part, so it ends between -99 and 0.
        Assert.InRange(content.LocalPosition.X, -99f, 0f);
        // Overshoot is negative past the start and exactly zero once the content is back within
        // its range.
        Assert.True(view.Overshoot() < 0f);
        world.Release(new Vector2(100f, 0f));

        world.RunSeconds(1f);
        Assert.Equal(-100f, content.LocalPosition.X, 0.01f);
        Assert.Equal(0f, view.Overshoot());
    }

    [Fact]
    public void Items_scrolled_out_of_the_view_take_no_clicks()
    {
        var (world, _, _, recorder) = HorizontalList();

        // Item 3 stands at x = 200, right of the view (which ends at 150).
        world.Click(new Vector2(200f, 0f));
        // Item 1 stands at x = 0, inside the view. This click shows that the list does take
        // clicks, so the missing first one is due to the item's place.
        world.Click(new Vector2(0f, 0f));

        Assert.Equal(["ClickedWith 1"], recorder.Calls);
    }

    [Fact]
    public void Center_on_child_springs_the_nearest_item_to_the_middle_after_a_drag()
    {
        var (world, _, content, _) = HorizontalList();
        var centre = content.AddComponent<CenterOnChild>();
        SceneObject? centred = null;
        centre.AddCenteredAction(c => centred = c);
        world.Run();

        world.DragHeld(new Vector2(0f, 0f), new Vector2(-130f, 0f), steps: 4);
        world.Release(new Vector2(-130f, 0f));
        world.RunSeconds(2f);

        // Content at -230 puts item 2 at -30 and item 3 at 70: item 2 is nearest the centre.
        Assert.Equal("2", centred?.Name);
        Assert.Equal(0f, centred!.Position.X, 0.02f);
        // The spring switches itself off on arrival; left on, it would go on holding the content.
        Assert.False(content.GetComponent<SpringPanel>()!.Enabled);
    }

    [Theory]
    [InlineData(40)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_spring_moves_alike_at_any_frame_rate_and_reports_its_arrival_once(int framesPerSecond)
    {
        SceneObject obj = null!;
        var world = new KitWorld(w => obj = w.Create("Panel"));
        var spring = SpringPanel.Begin(obj, new Vector3(-400f, 0f, 0f), strength: 8f);
        var arrivals = 0;
        spring.AddFinishedAction(() => arrivals++);

        // The three rates all divide by 4, so the loop covers exactly 0.25 s: 10, 15 or 36 frames.
        for (var i = 0; i < framesPerSecond / 4; i++)
        {
            world.Engine.RunFrame(1f / framesPerSecond);
        }

        // After 0.25 s, e^-2 of the distance is left.
        Assert.Equal(-400f * (1f - MathF.Exp(-2f)), obj.LocalPosition.X, 1f);

        for (var i = 0; i < framesPerSecond * 3; i++)
        {
            world.Engine.RunFrame(1f / framesPerSecond);
        }

        // The exponential alone never quite arrives, so the spring has to set the exact target at
        // the end.
        Assert.Equal(new Vector3(-400f, 0f, 0f), obj.LocalPosition);
        Assert.False(spring.IsMoving);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void Grabbing_the_content_stops_a_spring_under_way()
    {
        var (world, _, content, _) = HorizontalList();
        SpringPanel.Begin(content, new Vector3(-600f, 0f, 0f), 8f);
        world.Run(5);

        world.Press(new Vector2(0f, 0f));
        // Taken after the frame of the press, when the spring should already have stopped. The
        // pointer stays held through the next 30 frames, so any movement would come from the
        // spring.
        var held = content.LocalPosition;
        world.Run(30);

        Assert.Equal(held, content.LocalPosition);
    }
}
