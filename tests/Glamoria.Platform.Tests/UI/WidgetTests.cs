/*
 * Puts the UI widgets through a small engine world and checks what they store and what they draw.
 * Each test hands KitWorld a setup callback that creates an object and adds the widget. It then
 * sets properties and reads them back, or has DrawListBuilder turn the world into quads. Tests
 * that depend on logging or time keep the world, to read its log or run its frames; the others
 * discard it.
 */
using System.Numerics;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Rendering;
using Glamoria.Platform.UI;

namespace Glamoria.Platform.Tests.UI;

public class WidgetTests
{
    [Fact]
    public void Sprite_then_depth_aspect_height_width_gives_a_square_of_that_size()
    {
        SpriteWidget widget = null!;
        _ = new KitWorld(w => widget = w.Create("Image").AddComponent<SpriteWidget>());

        widget.Sprite = KitWorld.Picture(new Vector2(64f, 48f));
        Assert.Equal((64f, 48f), (widget.Width, widget.Height));
        widget.Depth = 3;
        widget.AspectRatio = 1f;
        widget.Height = 35f;
        widget.Width = 35f;

        Assert.Equal((35f, 35f), (widget.Width, widget.Height));
        // With the aspect ratio still 1, a new width carries the height along: 70 / 1 = 70.
        widget.Width = 70f;
        Assert.Equal(70f, widget.Height);
    }

    [Fact]
    public void The_pivot_defaults_to_the_pictures_own_origin()
    {
        SpriteWidget widget = null!;
        var world = new KitWorld(w => widget = w.Create("Layer").AddComponent<SpriteWidget>());
        // The expected corners follow from the centre (640, 360): 640 - 5 = 635 and 360 - 10 = 350
        // for the top left, then plus the 20 by 10 size for (655, 360).
        widget.Sprite = Sprite.FromPicture("girl/lips", new Picture(20, 10, new byte[20 * 10 * 4], new Vector2(5f, 10f)));

        var quad = new DrawListBuilder(world.Engine).Build().Quads.Single();

        // The origin (5, 10) of the picture sits on the object's position, the screen centre.
        Assert.Equal(new Vector2(635f, 350f), quad.TopLeft);
        Assert.Equal(new Vector2(655f, 360f), quad.BottomRight);
    }

    [Fact]
    public void Bad_numbers_are_logged_and_replaced()
    {
        SpriteWidget widget = null!;
        var world = new KitWorld(w => widget = w.Create("Image").AddComponent<SpriteWidget>());

        // Each property has its own fallback: NaN opacity becomes fully opaque, a negative width
        // becomes zero.
        widget.Alpha = float.NaN;
        widget.Width = -5f;

        Assert.Equal(1f, widget.Alpha);
        Assert.Equal(0f, widget.Width);
        Assert.Contains("SpriteWidget.Alpha was given NaN; using 1.", world.Engine.Log.Warnings.Select(l => l.Message));
    }

    [Fact]
    public void A_sprite_name_widget_shows_the_named_sprite_and_nothing_for_a_missing_one()
    {
        SpriteNameWidget widget = null!;
        // Atlas and name are set inside the AddComponent callback; joined by a slash they form the
        // key that the warning reports.
        var world = new KitWorld(w => widget = w.Create("Sound").AddComponent<SpriteNameWidget>(s => (s.Atlas, s.SpriteName) = ("ui", "button_mute")));

        var list = new DrawListBuilder(world.Engine).Build();

        Assert.Null(widget.CurrentSprite);
        Assert.Empty(list.Quads);
        Assert.Contains("Missing picture: 'ui/button_mute'", world.Engine.Log.Warnings.Select(l => l.Message));
    }

    [Fact]
    public void A_texture_widget_shows_a_picture_made_at_run_time()
    {
        TextureWidget widget = null!;
        var world = new KitWorld(w => widget = w.Create("Photo").AddComponent<TextureWidget>());
        var picture = Picture.Centered(8, 8, new byte[8 * 8 * 4]);

        widget.Texture = picture;

        // The pixels are all zero, yet a quad is still emitted, and it holds the same picture
        // instance rather than a copy.
        Assert.Same(picture, new DrawListBuilder(world.Engine).Build().Quads.Single().Picture);
    }

    [Fact]
    public void An_animation_steps_through_its_frames_at_its_rate_and_a_single_run_stops_on_the_last()
    {
        SpriteWidget widget = null!;
        SpriteAnimation animation = null!;
        var frames = Enumerable.Range(0, 3).Select(i => KitWorld.Picture(new Vector2(4f, 4f), $"anim/{i}")).ToList();
        var world = new KitWorld(w =>
        {
            var obj = w.Create("Scissor");
            widget = obj.AddComponent<SpriteWidget>();
            animation = obj.AddComponent<SpriteAnimation>(a => (a.Frames, a.FramesPerSecond, a.Loop) = (frames, 10f, false));
        });

        world.Run(1);
        Assert.Same(frames[0], widget.Sprite);
        // At 10 pictures a second each lasts 0.1 s. Eight engine frames in total are past the
        // first step but short of the second.
        world.Run(7);
        Assert.Same(frames[1], widget.Sprite);
        // One second is longer than the 0.3 s the three pictures take, so without looping the run
        // has ended on the last one.
        world.RunSeconds(1f);
        Assert.Same(frames[2], widget.Sprite);
        Assert.False(animation.IsPlaying);

        animation.Enabled = false;
        // Play turns a disabled animation back on and rewinds it to the first picture at once,
        // with no frame run in between.
        animation.Play();
        Assert.True(animation.Enabled);
        Assert.Same(frames[0], widget.Sprite);
    }

    [Fact]
    public void A_progress_bar_shows_its_value_as_a_fill_or_as_a_width()
    {
        FillImage fill = null!;
        SpriteWidget stretched = null!;
        ProgressBar fillBar = null!;
        ProgressBar widthBar = null!;
        _ = new KitWorld(w =>
        {
            var a = w.Create("Fill");
            fill = a.AddComponent<FillImage>(f => f.Sprite = KitWorld.Picture(new Vector2(100f, 10f)));
            fillBar = a.AddComponent<ProgressBar>();
            var b = w.Create("Stretch");
            stretched = b.AddComponent<SpriteWidget>(s => s.Sprite = KitWorld.Picture(new Vector2(200f, 10f)));
            widthBar = b.AddComponent<ProgressBar>();
        });

        fillBar.Value = 0.4f;
        // The bar passes through 50 and 0 before the last value, so the final 200 shows that the
        // full width is remembered and not worked out from the current one. The value 2 is clamped
        // to 1.
        widthBar.Value = 0.25f;
        widthBar.Value = 0f;
        widthBar.Value = 2f;

        Assert.Equal(0.4f, fill.FillAmount);
        Assert.Equal(200f, stretched.Width);
        Assert.Equal(1f, widthBar.Value);
    }
}
