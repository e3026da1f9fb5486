/*
 * Checks the list of quads, texts and clip rectangles that DrawListBuilder makes from a scene:
 * order, geometry, alpha, clipping and error handling. Tests place widgets with AddWidget, build a
 * list, and compare screen values, where the centre is (640, 360) and y runs downwards. Quads
 * carry a picture but no object name, so the order tests first register their widgets with
 * Remember and then read names back through DrawnNames. Drawn adds the clip rectangle to each
 * name, which lets a kept builder be compared with a fresh one.
 */
using System.Numerics;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Rendering;
using Glamoria.Platform.UI;

namespace Glamoria.Platform.Tests.UI;

public class DrawListBuilderTests
{
    private static SpriteWidget AddWidget(KitWorld world, string name, SceneObject? parent, int depth, Vector3 position = default, Vector2? size = null)
    {
        var obj = world.Create(name, parent, position);
        return obj.AddComponent<SpriteWidget>(w =>
        {
            // Every call makes a new Picture, even at the same size. The name lookup depends on
            // this, since it tells widgets apart by picture instance.
            w.Sprite = KitWorld.Picture(size ?? new Vector2(10f, 10f), "test/" + name);
            w.Depth = depth;
        });
    }

    /// <summary>
    /// Items holds the drawing order across both kinds; each Index points into Texts or Quads
    /// depending on IsText.
    /// </summary>
    private static List<string> DrawnNames(DrawList list) =>
        [.. list.Items.Select(item => item.IsText ? "text:" + list.Texts[item.Index].Text : Name(list.Quads[item.Index].Picture))];

    /// <summary>
    /// A picture that was never passed to Remember throws here, while a quad without a picture
    /// gives "?".
    /// </summary>
    private static string Name(Picture? picture) => picture is null ? "?" : Pictures[picture];

    /// <summary>
    /// Keys are compared by reference, so two pictures with the same size and content remain
    /// separate entries.
    /// </summary>
    private static readonly Dictionary<Picture, string> Pictures = new(ReferenceEqualityComparer.Instance);

    private static void Remember(params SpriteWidget[] widgets)
    {
        // Widgets must have a sprite with a picture by now, and must be registered before their
        // names are read from a list.
        foreach (var widget in widgets)
        {
            Pictures[widget.Sprite!.Picture!] = widget.SceneObject.Name;
        }
    }

    [Fact]
    public void Drawables_draw_by_queue_then_depth_then_hierarchy_order()
    {
        var widgets = new List<SpriteWidget>();
        var world = new KitWorld(w =>
        {
            widgets.Add(AddWidget(w, "A", null, depth: 2));
            var b = AddWidget(w, "B", null, depth: 1);
            widgets.Add(b);
            widgets.Add(AddWidget(w, "B1", b.SceneObject, depth: 1));
            widgets.Add(AddWidget(w, "C", null, depth: 1));
            var effect = AddWidget(w, "Effect", null, depth: -5);
            // Effect has the lowest depth, -5, but must come last: the queue key is compared
            // before depth.
            effect.SceneObject.AddComponent<RenderQueueKey>(k => k.Key = 3100);
            widgets.Add(effect);
            widgets.Add(AddWidget(w, "Low", null, depth: -1));
            // Caption is created after C yet is expected before it, because at equal depth B's
            // whole subtree precedes B's next sibling.
            w.Create("Caption", b.SceneObject).AddComponent<Label>(l => (l.Text, l.Depth) = ("hello", 1));
        });
        Remember([.. widgets]);

        var list = new DrawListBuilder(world.Engine).Build();

        Assert.Equal(["Low", "B", "B1", "text:hello", "C", "A", "Effect"], DrawnNames(list));
    }

    [Fact]
    public void Switched_off_hidden_empty_and_transparent_widgets_draw_nothing()
    {
        var world = new KitWorld(w =>
        {
            AddWidget(w, "Off", null, 0).Enabled = false;
            AddWidget(w, "Hidden", null, 0).SceneObject.SetActive(false);
            AddWidget(w, "Empty", null, 0).Sprite = null;
            AddWidget(w, "Clear", null, 0).Alpha = 0f;
            var faded = w.Create("FadedPanel");
            faded.AddComponent<Panel>(p => p.Alpha = 0f);
            AddWidget(w, "InFadedPanel", faded, 0);
            w.Create("NoText").AddComponent<Label>();
        });

        var builder = new DrawListBuilder(world.Engine);
        var list = builder.Build();

        Assert.Empty(list.Items);
        // Six drawables exist. The switched-off and the hidden one are not counted; the empty, the
        // clear, the one in the faded panel and the textless label are counted but add no items.
        Assert.Equal(4, builder.DrawableCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mirrored_sprite_has_its_corners_swapped_about_the_pivot(bool useFlipX)
    {
        SpriteWidget widget = null!;
        var world = new KitWorld(w =>
        {
            widget = AddWidget(w, "Left", null, 0, size: new Vector2(40f, 20f));
            // With the pivot on the left edge the sprite would normally cover x 640 to 680 on
            // screen. Mirroring about that edge moves it to 600 to 640, and both ways of mirroring
            // must give the same quad.
            widget.Pivot = new Vector2(0f, 0.5f);
            if (useFlipX)
            {
                widget.FlipX = true;
            }
            else
            {
                widget.SceneObject.LocalScale = new Vector3(-1f, 1f, 1f);
            }
        });

        var quad = new DrawListBuilder(world.Engine).Build().Quads.Single();

        // Screen: x = 640 + world x, y = 360 - world y.
        Assert.Equal(new Vector2(640f, 350f), quad.TopLeft);
        Assert.Equal(new Vector2(600f, 350f), quad.TopRight);
        Assert.Equal(new Vector2(600f, 370f), quad.BottomRight);
        Assert.Equal(new Vector2(640f, 370f), quad.BottomLeft);
        // The mirroring is carried by the corner order alone; the picture coordinates stay whole.
        Assert.Equal(UvRect.Full, quad.Uv);
    }

    [Fact]
    public void A_rotated_sprite_turns_about_its_position_under_a_moved_camera()
    {
        SpriteWidget widget = null!;
        var world = new KitWorld(w =>
        {
            widget = AddWidget(w, "Turned", null, 0, new Vector3(100f, 50f, 0f), new Vector2(40f, 20f));
            widget.SceneObject.LocalEulerAngles = new Vector3(0f, 0f, 90f);
            widget.Color = new Color(1f, 0.5f, 0.5f, 1f);
        });
        // With the camera at x = 100, the sprite's centre (100, 50) appears at (640, 310). Its top
        // left corner, (-20, 10) from the centre, turns to (-10, -20) and so lands at (630, 330).
        world.Engine.FindWithTag(Camera.MainTag)!.LocalPosition = new Vector3(100f, 0f, -10f);

        var quad = new DrawListBuilder(world.Engine).Build().Quads.Single();

        // Turned a quarter anticlockwise in the world: the picture's top edge now faces left.
        AssertNear(new Vector2(630f, 330f), quad.TopLeft);
        AssertNear(new Vector2(630f, 290f), quad.TopRight);
        AssertNear(new Vector2(650f, 290f), quad.BottomRight);
        AssertNear(new Vector2(650f, 330f), quad.BottomLeft);
        Assert.Equal(new Color(1f, 0.5f, 0.5f, 1f), quad.Tint);
        // A clip index of -1 means that no clip applies.
        Assert.Equal(-1, quad.Clip);
    }

    [Fact]
    public void Clipping_panels_give_their_subtree_a_clip_and_nested_clips_intersect()
    {
        var world = new KitWorld(w =>
        {
            var outer = w.Create("Outer", null, new Vector3(100f, 0f, 0f));
            outer.AddComponent<Panel>(p => (p.Clipping, p.ClipSize) = (true, new Vector2(200f, 100f)));
            var inner = w.Create("Inner", outer, new Vector3(50f, 0f, 0f));
            inner.AddComponent<Panel>(p => (p.Clipping, p.ClipSize) = (true, new Vector2(100f, 200f)));
            AddWidget(w, "InOuter", outer, 0);
            AddWidget(w, "InInner", inner, 1);
            AddWidget(w, "Free", null, 2);
        });

        var list = new DrawListBuilder(world.Engine).Build();

        // Inner's own area is world x 100 to 200 and y -100 to 100. Outer covers y -50 to 50, so
        // the overlap is 100 x 100 starting at screen (740, 310).
        Assert.Equal([new ClipRect(640f, 310f, 200f, 100f), new ClipRect(740f, 310f, 100f, 100f)], list.Clips);
        // The depths 0, 1 and 2 fix the order of the quads, so each clip index can be matched to
        // its widget.
        Assert.Equal([0, 1, -1], list.Quads.Select(q => q.Clip));
    }

    [Fact]
    public void Alpha_multiplies_the_colour_the_widget_and_every_panel_above()
    {
        SpriteWidget widget = null!;
        var world = new KitWorld(w =>
        {
            var outer = w.Create("Outer");
            outer.AddComponent<Panel>(p => p.Alpha = 0.5f);
            var inner = w.Create("Inner", outer);
            inner.AddComponent<Panel>(p => p.Alpha = 0.8f);
            widget = AddWidget(w, "Faded", inner, 0);
            widget.Color = new Color(1f, 1f, 1f, 0.5f);
            widget.Alpha = 0.5f;
        });

        var quad = new DrawListBuilder(world.Engine).Build().Quads.Single();

        // The four factors multiply: 0.5 (outer panel) x 0.8 (inner panel) x 0.5 (colour) x 0.5
        // (widget) = 0.1.
        Assert.Equal(0.1f, quad.Tint.A, 0.0001f);
        Assert.Equal(0.1f, widget.FinalAlpha, 0.0001f);
    }

    [Fact]
    public void A_fill_image_draws_the_filled_part_of_its_picture()
    {
        var world = new KitWorld(w => w.Create("Bar").AddComponent<FillImage>(f =>
        {
            f.Sprite = KitWorld.Picture(new Vector2(100f, 10f));
            f.Pivot = new Vector2(0f, 0.5f);
            f.FillAmount = 0.25f;
        }));

        var quad = new DrawListBuilder(world.Engine).Build().Quads.Single();

        // A quarter of the 100 wide picture is 25, measured from the left pivot at 640, so the
        // right edge is at 665. The picture coordinates are cut to the same quarter, which keeps
        // the image from being squeezed.
        Assert.Equal(new Vector2(665f, 355f), quad.TopRight);
        Assert.Equal(new UvRect(0f, 0f, 0.25f, 1f), quad.Uv);
    }

    [Fact]
    public void A_label_draws_at_its_scale_and_turn_with_its_shadow_underneath()
    {
        var world = new KitWorld(w =>
        {
            var obj = w.Create("Title", null, new Vector3(10f, 20f, 0f));
            obj.LocalScale = new Vector3(2f, 2f, 1f);
            obj.LocalEulerAngles = new Vector3(0f, 0f, 30f);
            obj.AddComponent<Label>(l =>
            {
                l.Text = "Hi";
                l.FontSize = 24f;
                l.Effect = LabelEffect.Shadow;
                l.EffectSize = 3f;
                l.Color = new Color(1f, 0f, 0f, 0.5f);
            });
        });

        var texts = new DrawListBuilder(world.Engine).Build().Texts;

        Assert.Equal(2, texts.Count);
        // The shadow comes first so that the text covers it. Its offset is 3 right and 3 down from
        // (650, 340), unaffected by the label's scale of 2 or its turn, and it takes over the
        // label's alpha of 0.5.
        Assert.Equal(new Vector2(653f, 343f), texts[0].Anchor);
        Assert.Equal(Color.Black.WithAlpha(0.5f), texts[0].Color);
        Assert.Equal(new Vector2(650f, 340f), texts[1].Anchor);
        // The font size is multiplied by the scale: 24 x 2 = 48. The angle changes sign because y
        // points down on screen.
        Assert.Equal(48f, texts[1].Size, 0.001f);
        Assert.Equal(-30f, texts[1].Rotation, 0.01f);
    }

    [Fact]
    public void A_drawable_that_throws_is_logged_once_and_the_rest_still_draw()
    {
        var world = new KitWorld(w =>
        {
            w.Create("Broken").AddComponent<ThrowingDrawable>();
            AddWidget(w, "Fine", null, 1);
        });
        var builder = new DrawListBuilder(world.Engine);

        // The first build logs the failure; the second must stay silent about the same drawable,
        // yet still draw the other widget.
        builder.Build();
        var list = builder.Build();

        Assert.Single(list.Quads);
        Assert.Equal(["Broken: ThrowingDrawable.Draw threw InvalidOperationException: broken widget"], world.Engine.Log.Errors.Select(e => e.Message));
    }

    public static TheoryData<string> Changes =>
        ["depth", "switched off", "hidden", "moved under another", "queue", "added", "destroyed", "clipping on", "clipping panel moved", "clipping panel resized"];

    // The builder keeps its drawing order from frame to frame: a change of anything the order or its clips
    // are made of must show in the very next frame, as a builder made afresh draws it.
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_between_frames_draws_as_a_new_builder_would(string change)
    {
        SpriteWidget a = null!, b = null!, c = null!;
        Panel clipping = null!, plain = null!;
        var world = new KitWorld(w =>
        {
            a = AddWidget(w, "A", null, depth: 1);
            b = AddWidget(w, "B", null, depth: 2);
            c = AddWidget(w, "C", b.SceneObject, depth: 3);
            clipping = a.SceneObject.AddComponent<Panel>(p => (p.Clipping, p.ClipSize) = (true, new Vector2(50f, 50f)));
            // This panel has a clip size but does not clip yet, so the "clipping on" case only
            // needs to flip the switch.
            plain = b.SceneObject.AddComponent<Panel>(p => p.ClipSize = new Vector2(40f, 40f));
        });
        Remember(a, b, c);
        var builder = new DrawListBuilder(world.Engine);
        // An extra build before the change makes sure the builder already holds a kept order when
        // the scene changes.
        builder.Build();
        var before = Drawn(builder.Build());
        // The 50 x 50 clip around the origin starts at 640 - 25 = 615 and 360 - 25 = 335. B and C
        // are under no clipping panel, so they show a bare name.
        Assert.Equal(["A in 615,335 50x50", "B", "C"], before);

        switch (change)
        {
            case "depth": a.Depth = 5; break;
            case "switched off": b.Enabled = false; break;
            case "hidden": b.SceneObject.SetActive(false); break;
            // Depth 0 also puts C ahead of A, so this case changes both the order and the clip of
            // C.
            case "moved under another": c.SceneObject.SetParent(a.SceneObject); c.Depth = 0; break;
            case "queue": a.SceneObject.AddComponent<RenderQueueKey>(k => k.Key = 3100); break;
            case "added": Remember(AddWidget(world, "D", a.SceneObject, depth: 0)); break;
            case "destroyed": world.Engine.Destroy(a.SceneObject); break;
            case "clipping on": plain.Clipping = true; break;
            case "clipping panel moved": a.SceneObject.Position = new Vector3(100f, 0f, 0f); break;
            default: clipping.ClipSize = new Vector2(20f, 30f); break;
        }

        world.Run();
        var after = Drawn(builder.Build());

        // Without this check, a case that changed nothing visible would pass even if the builder
        // ignored changes.
        Assert.NotEqual(before, after);
        Assert.Equal(Drawn(new DrawListBuilder(world.Engine).Build()), after);
    }

    // Each item's name, with the clip rectangle it is drawn in.
    private static List<string> Drawn(DrawList list) =>
        [.. DrawnNames(list).Zip(list.Items, (name, item) => (item.IsText ? list.Texts[item.Index].Clip : list.Quads[item.Index].Clip) is var clip and >= 0
            ? $"{name} in {list.Clips[clip].X},{list.Clips[clip].Y} {list.Clips[clip].Width}x{list.Clips[clip].Height}"
            : name)];

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        // Turned corners go through sine and cosine, so they are compared within a small tolerance
        // and not exactly.
        Assert.Equal(expected.X, actual.X, 0.001f);
        Assert.Equal(expected.Y, actual.Y, 0.001f);
    }
}
