/*
 * Exercises Button through simulated pointer frames: which clicks reach it, what runs when they
 * do, and how its picture and scale follow its state. Most tests get a world from RecordedButton,
 * attach operations of a ClickRecorder to the button, move the pointer through KitWorld, and then
 * compare the recorder's Calls list with the expected text. The scene callback runs inside the
 * KitWorld constructor, so objects captured there are usable as soon as it returns. Each pointer
 * helper runs at least one engine frame, so the order of those calls is the order of input the
 * button sees.
 */
using System.Numerics;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Platform.Tests.UI;

public class ButtonTests
{
    [Fact]
    public void A_click_runs_the_bindings_in_order_with_their_arguments_and_then_the_code_actions()
    {
        // The 80 x 40 button centred on (100, 50) covers x 60 to 140 and y 30 to 70, so the later
        // click at (110, 60) lands inside it but away from its middle.
        var (world, obj, recorder) = RecordedButton(position: new Vector3(100f, 50f, 0f));
        var button = obj.GetComponent<Button>()!;
        button.AddBinding(recorder, nameof(ClickRecorder.Clicked));
        button.AddBinding(recorder, nameof(ClickRecorder.ClickedWith), obj);
        button.AddBinding(recorder, nameof(ClickRecorder.ClickedWithText), "pink");
        button.AddClickAction(() => recorder.Calls.Add("action"));

        world.Click(new Vector2(110f, 60f));

        // The object argument is recorded by its name, "Play", which is the default name in
        // RecordedButton. The code action comes last because actions run after the bindings,
        // whatever their number.
        Assert.Equal(["Clicked", "ClickedWith Play", "ClickedWithText pink", "action"], recorder.Calls);
        // BoundOperations lists only the named bindings; the lambda added as a click action does
        // not appear in it.
        Assert.Equal(["Clicked", "ClickedWith", "ClickedWithText"], button.BoundOperations);
    }

    [Fact]
    public void A_failing_or_missing_operation_is_logged_and_the_other_bindings_still_run()
    {
        var (world, obj, recorder) = RecordedButton();
        var button = obj.GetComponent<Button>()!;
        // Three bindings that fail in different ways are placed ahead of one that works: the
        // operation throws, the operation does not exist, and the binding has no target. Clicked
        // is added last so that it can run only if none of the three stops the loop.
        button.AddBinding(recorder, nameof(ClickRecorder.Throws));
        button.AddBinding(recorder, "NoSuchOperation");
        button.ClickBindings.Add(new OperationBinding { Operation = "Orphan" });
        button.AddBinding(recorder, nameof(ClickRecorder.Clicked));

        world.Click(Vector2.Zero);

        Assert.Equal(["Clicked"], recorder.Calls);
        var errors = world.Engine.Log.Errors.Select(e => e.Message).ToList();
        Assert.Equal(3, errors.Count);
        // This form of Contains looks for a whole list element, so the full message must match.
        // The two checks below only search for a fragment inside some message.
        Assert.Contains("Recorder: ClickRecorder.Throws threw InvalidOperationException: handler failed", errors);
        Assert.Contains(errors, e => e.Contains("no public operation 'NoSuchOperation'", StringComparison.Ordinal));
        Assert.Contains(errors, e => e.Contains("'Orphan' without a live target", StringComparison.Ordinal));
    }

    [Fact]
    public void States_show_their_sprite_names_and_a_press_shrinks_the_button_until_release()
    {
        SceneObject obj = null!;
        SpriteNameWidget widget = null!;
        var world = new KitWorld(w =>
        {
            obj = w.Create("Sound");
            widget = obj.AddComponent<SpriteNameWidget>(s => s.Atlas = "ui");
            obj.AddComponent<TriggerArea>(a => a.Size = new Vector2(50f, 50f));
            obj.AddComponent<Button>(b =>
            {
                b.NormalSprite = "button_sound";
                b.HoverSprite = "button_sound_hover";
                b.PressedSprite = "button_sound_down";
                b.DisabledSprite = "button_sound_off";
            });
        });
        var button = obj.GetComponent<Button>()!;
        // The normal name is already on the widget before any frame has run. The path joins the
        // atlas and the name: "ui" and "button_sound" give "ui/button_sound".
        Assert.Equal("button_sound", widget.SpriteName);
        Assert.Equal("ui/button_sound", widget.SpritePath);

        world.Hover(Vector2.Zero);
        Assert.Equal((ButtonState.Hover, "button_sound_hover"), (button.State, widget.SpriteName));

        world.Press(Vector2.Zero);
        Assert.Equal((ButtonState.Pressed, "button_sound_down"), (button.State, widget.SpriteName));
        Assert.Equal(new Vector3(0.95f, 0.95f, 0.95f), obj.LocalScale);

        world.Release(Vector2.Zero);
        // The pointer is still over the area when the press ends, so the button goes back to Hover
        // and not to its normal state, and the scale returns from 0.95 to 1.
        Assert.Equal((ButtonState.Hover, "button_sound_hover"), (button.State, widget.SpriteName));
        Assert.Equal(Vector3.One, obj.LocalScale);

        // No frame runs between this and the assertion, so the setter itself must update both the
        // state and the sprite name.
        button.IsEnabled = false;
        Assert.Equal((ButtonState.Disabled, "button_sound_off"), (button.State, widget.SpriteName));

        // Setting the names again (as a mute toggle does) shows the new normal picture at once.
        button.IsEnabled = true;
        // The pointer has to leave the 50 x 50 area first: while the button is hovered the widget
        // shows the hover name, and a new normal name would not be visible.
        world.Hover(new Vector2(500f, 300f));
        button.NormalSprite = "button_mute";
        Assert.Equal("button_mute", widget.SpriteName);
    }

    [Fact]
    public void A_disabled_button_takes_no_click_and_no_press_feedback()
    {
        var (world, obj, recorder) = RecordedButton();
        var button = obj.GetComponent<Button>()!;
        button.AddBinding(recorder, nameof(ClickRecorder.Clicked));

        // Two separate switches are tried. First IsEnabled is false during a whole press and
        // release; then the component's own Enabled is false while IsEnabled is true again. Either
        // one alone must block the click.
        button.IsEnabled = false;
        world.Press(Vector2.Zero);
        Assert.Equal(Vector3.One, obj.LocalScale);
        world.Release(Vector2.Zero);
        button.Enabled = false;
        button.IsEnabled = true;
        world.Click(Vector2.Zero);

        Assert.Empty(recorder.Calls);
    }

    [Fact]
    public void Press_feedback_can_be_switched_off()
    {
        SceneObject obj = null!;
        var world = new KitWorld(w => obj = w.CreateButton("Play", null, Vector3.Zero, new Vector2(80f, 40f)));
        // Feedback is on by default, as the 0.95 scale in the state test shows, so it has to be
        // cleared before the press.
        obj.GetComponent<Button>()!.PressFeedback = false;

        world.Press(Vector2.Zero);

        Assert.Equal(Vector3.One, obj.LocalScale);
    }

    [Fact]
    public void A_button_clipped_out_of_its_panel_takes_no_click_and_the_one_behind_gets_it()
    {
        ClickRecorder recorder = null!;
        var world = new KitWorld(w =>
        {
            recorder = w.Create("Recorder").AddComponent<ClickRecorder>();
            // Behind and Outside share the same world place, x 150 to 250, and Behind has the
            // lower depth. Outside would win the click there if its panel did not clip it.
            var behind = w.CreateButton("Behind", null, new Vector3(200f, 0f, 0f), new Vector2(100f, 100f), depth: 0);
            behind.GetComponent<Button>()!.AddBinding(recorder, nameof(ClickRecorder.ClickedWith), behind);

            var view = w.Create("View");
            // The clip area is 200 x 200 around the origin, so it ends at x = 100. Inside (-50 to
            // 50) lies wholly within it and Outside (150 to 250) wholly beyond it.
            view.AddComponent<Panel>(p => (p.Clipping, p.ClipSize) = (true, new Vector2(200f, 200f)));
            var inside = w.CreateButton("Inside", view, Vector3.Zero, new Vector2(100f, 100f), depth: 5);
            var outside = w.CreateButton("Outside", view, new Vector3(200f, 0f, 0f), new Vector2(100f, 100f), depth: 5);
            inside.GetComponent<Button>()!.AddBinding(recorder, nameof(ClickRecorder.ClickedWith), inside);
            outside.GetComponent<Button>()!.AddBinding(recorder, nameof(ClickRecorder.ClickedWith), outside);
        });

        world.Click(Vector2.Zero);
        world.Click(new Vector2(200f, 0f));

        Assert.Equal(["ClickedWith Inside", "ClickedWith Behind"], recorder.Calls);
    }

    [Fact]
    public void A_binding_copied_with_a_template_points_at_the_copy()
    {
        SceneObject template = null!;
        ClickRecorder outsideRecorder = null!;
        var world = new KitWorld(w =>
        {
            outsideRecorder = w.Create("Outside").AddComponent<ClickRecorder>();
            template = w.Create("Template");
            var recorder = w.Create("Recorder", template).AddComponent<ClickRecorder>();
            var item = w.CreateButton("Item", template, Vector3.Zero, new Vector2(50f, 50f));
            var button = item.GetComponent<Button>()!;
            // The first binding's target and argument both lie inside the template, so a copy must
            // redirect them to its own children. The second one's target lies outside, so the copy
            // must go on pointing at the same recorder.
            button.AddBinding(recorder, nameof(ClickRecorder.ClickedWith), item);
            button.AddBinding(outsideRecorder, nameof(ClickRecorder.Clicked));
            button.NormalSprite = "test/box";
        });
        // The template is switched off before it is copied, which is why the copy is switched on
        // explicitly afterwards.
        template.SetActive(false);

        var copy = world.Engine.Instantiate(template);
        copy.SetActive(true);
        // Moving the copy puts its item at x 275 to 325, so the click at 300 cannot fall on the
        // template's place at the origin.
        copy.LocalPosition = new Vector3(300f, 0f, 0f);
        world.Run();
        world.Click(new Vector2(300f, 0f));

        var copyButton = copy.FindChild("Item")!.GetComponent<Button>()!;
        var copyRecorder = copy.FindChild("Recorder")!.GetComponent<ClickRecorder>()!;
        Assert.Same(copyRecorder, copyButton.ClickBindings[0].Target);
        Assert.Same(copy.FindChild("Item"), copyButton.ClickBindings[0].Argument);
        // The copy needs its own binding object; with a shared one, redirecting the target would
        // change the template as well.
        Assert.NotSame(template.FindChild("Item")!.GetComponent<Button>()!.ClickBindings[0], copyButton.ClickBindings[0]);
        Assert.Equal("test/box", copyButton.NormalSprite);
        Assert.Equal(["ClickedWith Item"], copyRecorder.Calls);
        Assert.Equal(["Clicked"], outsideRecorder.Calls);
        Assert.Empty(template.FindChild("Recorder")!.GetComponent<ClickRecorder>()!.Calls);
    }

    [Theory]
    [InlineData(5f, true)]
    [InlineData(30f, false)]
    public void A_press_that_travels_too_far_is_no_click(float travel, bool clicks)
    {
        // The button spans x -100 to 100 and even the longer drag only runs from -15 to 15. Press
        // and release are both on the button in each case, so the distance travelled alone
        // decides: 5 still clicks, 30 does not.
        var (world, obj, recorder) = RecordedButton("Wide", size: new Vector2(200f, 40f));
        obj.GetComponent<Button>()!.AddBinding(recorder, nameof(ClickRecorder.Clicked));

        world.DragHeld(new Vector2(-travel / 2f, 0f), new Vector2(travel / 2f, 0f), steps: 3);
        world.Release(new Vector2(travel / 2f, 0f));

        Assert.Equal(clicks ? 1 : 0, recorder.Calls.Count);
    }

    /// <summary>A world with a click recorder and one button, 80 x 40 at the origin unless told otherwise.</summary>
    private static (KitWorld World, SceneObject Button, ClickRecorder Recorder) RecordedButton(string name = "Play", Vector3? position = null, Vector2? size = null)
    {
        SceneObject obj = null!;
        ClickRecorder recorder = null!;
        var world = new KitWorld(w =>
        {
            // The recorder sits on its own object beside the button, so bindings reach it as a
            // target and not as a component of the button.
            recorder = w.Create("Recorder").AddComponent<ClickRecorder>();
            obj = w.CreateButton(name, null, position ?? Vector3.Zero, size ?? new Vector2(80f, 40f));
        });
        return (world, obj, recorder);
    }
}
