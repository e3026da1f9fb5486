/*
 * Paints draw lists without a window and reads the pixels back: first a hand-made list with one
 * clipped quad, then a whole demo scene run through the engine and written to an image file.
 */
using Glamoria.Art.Rendering;
using Glamoria.KitDemo;
using Glamoria.Platform;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Rendering;
using Glamoria.Platform.Settings;
using SkiaSharp;

namespace Glamoria.Art.Tests.Rendering;

public sealed class DrawListPainterTests
{
    [Fact]
    public void A_tinted_quad_lands_on_its_corners_and_a_clip_cuts_it()
    {
        // Sixteen bytes of 255 make 2 x 2 opaque white pixels, so the red found later can come
        // only from the command's tint.
        var red = Picture.Centered(2, 2, [.. Enumerable.Repeat<byte>(255, 16)]);
        var frame = new DrawList { Background = Color.Black };
        // Ends at x 640, inside the quad's span of 600 to 700, so the clip has something to cut.
        var clip = frame.AddClip(new ClipRect(0f, 0f, 640f, 720f));
        frame.Add(new DrawCommand(red, new(600f, 100f), new(700f, 100f), new(700f, 200f), new(600f, 200f), UvRect.Full, new Color(1f, 0f, 0f), clip));

        using var painter = new DrawListPainter();
        using var bitmap = painter.Paint(frame);

        // The three points lie inside both quad and clip, inside the quad but right of the clip,
        // and inside the clip but below the quad.
        Assert.Equal(new SKColor(255, 0, 0), bitmap.GetPixel(620, 150));
        Assert.Equal(SKColors.Black, bitmap.GetPixel(660, 150));
        Assert.Equal(SKColors.Black, bitmap.GetPixel(620, 250));
    }

    [Fact]
    public void The_kit_demo_screen_paints_to_a_picture_that_is_not_one_colour()
    {
        var log = new GameLog();
        var engine = new Engine(new EngineOptions { Log = log, Settings = new StoredSettings(null, log), AssetSources = [new ProceduralArt()], Seed = 1 });
        KitDemoScene.Register(engine);
        engine.Scenes.LoadNow("demo");
        for (var i = 0; i < 30; i++)
        {
            engine.RunFrame(1f / 60f);
        }

        var path = Path.Combine(Path.GetTempPath(), "glamoria-demo-painted.png");
        using (var screenshot = new ScreenshotPainter(engine))
        {
            screenshot.Write(path);
        }

        using var bitmap = SKBitmap.Decode(path);
        Assert.Equal(1280, bitmap.Width);
        Assert.Equal(720, bitmap.Height);
        // Stops at the second distinct colour instead of gathering them all.
        Assert.True(bitmap.Pixels.Distinct().Take(2).Count() > 1);
    }
}
