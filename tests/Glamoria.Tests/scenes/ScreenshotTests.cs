/*
 * Walks a running game through its screens, and at each stop builds a draw list from the engine's
 * current state and paints it. Shot does this for the named pictures, writing a PNG and handing
 * back a bitmap that the caller must dispose. The menu test is one ordered chain of clicks, each
 * made on the screen the previous step left, so a step moved or dropped breaks those after it.
 * Crop and BarPoint turn world positions into screen pixels, so that the assertions can look at
 * parts of a picture.
 */
using Glamoria.Art.Rendering;
using Glamoria.Platform.Physics;
using Glamoria.Platform.Rendering;
using SkiaSharp;

namespace Glamoria.Tests.Scenes;

/// <summary>
/// Paints each screen as the window would show it and keeps the pictures under the temporary folder
/// ("glamoria-screens") for a look by eye.
/// </summary>
[Trait("Category", "Long")]
public sealed class ScreenshotTests
{
    private static readonly string Folder = Path.Combine(Path.GetTempPath(), "glamoria-screens");

    [Fact]
    public void Every_menu_screen_paints_and_the_chooser_shows_twenty_different_girls()
    {
        using var game = GameFixture.Start().AtMainMenu();
        using var painter = new DrawListPainter();
        var builder = new DrawListBuilder(game.Engine);

        Shot(game, painter, builder, "main-menu").Dispose();
        game.Controller.PushPanel(Glamoria.Shell.GameNavigationController.GameState.RateUS);
        game.Host.RunFrames(1);
        Shot(game, painter, builder, "rate-dialog").Dispose();
        game.Click("**/RateUS/BackButton");
        game.Click("**/PlayButton");
        game.Host.Wait(0.2);
        Shot(game, painter, builder, "mode-choice").Dispose();
        game.Click("**/CopyModeButton");
        using (var chooser = Shot(game, painter, builder, "chooser"))
        {
            // Each card is reduced to a hash string, so two equal strings among the twenty would
            // leave 19 distinct and fail.
            var cards = Enumerable.Range(0, 20).Select(i => Crop(game, chooser, $"**/CopyModeState/Girls/{i}")).ToList();
            Assert.Equal(20, cards.Distinct().Count());
        }

        game.Click("**/CopyModeState/Girls/5");
        Shot(game, painter, builder, "copy-detail").Dispose();
        // Escape brings up the exit popup over the copy detail; it must be dismissed with
        // StayButton before the back and close buttons lead out to FreeModeButton.
        game.Host.Key(Platform.Input.Key.Escape);
        Shot(game, painter, builder, "exit-popup").Dispose();
        game.Click("**/StayButton");
        game.Click("**/BackButton");
        game.Click("**/CloseButton");
        game.Click("**/FreeModeButton");
        game.Click("**/MenuButton");
        game.Host.Wait(0.6);
        Shot(game, painter, builder, "make-over-menu-open").Dispose();
    }

    [Fact]
    public void The_loading_screen_paints_its_bar_part_filled()
    {
        using var game = GameFixture.Start().Real();
        using var painter = new DrawListPainter();
        game.Host.LoadScene(Glamoria.Scenes.GlamoriaScenes.FirstScene);
        game.Host.Wait(1.5);
        var builder = new DrawListBuilder(game.Engine);
        var fill = game.Host.Find("Title/LoadingFrame/LoadingFill").GetComponent<Platform.UI.FillImage>()!;
        using var shot = Shot(game, painter, builder, "loading");
        // Read before the fill is overwritten with zero. No frame runs between the two paintings,
        // so the bar does not advance and the bitmaps can be compared pixel by pixel.
        var filled = fill.FillAmount;
        fill.FillAmount = 0f;
        using var empty = painter.Paint(builder.Build());

        // 1.5 s at 0.3 a second: a little under half. Against the empty bar, its first fifth is painted over
        // and its last fifth is not.
        Assert.InRange(filled, 0.4f, 0.5f);
        var (first, last) = (BarPoint(game, fill, 0.2f), BarPoint(game, fill, 0.8f));
        Assert.NotEqual(empty.GetPixel(first.X, first.Y), shot.GetPixel(first.X, first.Y));
        Assert.Equal(empty.GetPixel(last.X, last.Y), shot.GetPixel(last.X, last.Y));
    }

    // The screen pixel at a fraction of the fill's full width, on its middle line.
    private static SKPointI BarPoint(RealGame game, Platform.UI.FillImage fill, float along)
    {
        // The object's position is taken as the bar's left end: with a width of 400, a fraction of
        // 0.2 lies 80 units to its right.
        var start = fill.SceneObject.Position;
        var point = game.Engine.WorldToScreen(new Vector2(start.X + (fill.Width * along), start.Y));
        return new SKPointI((int)point.X, (int)point.Y);
    }

    private static SKBitmap Shot(RealGame game, DrawListPainter painter, DrawListBuilder builder, string name)
    {
        // One frame serves both the file and the bitmap, so the saved picture shows what the
        // assertions examine.
        var frame = builder.Build();
        painter.WritePng(frame, Path.Combine(Folder, name + ".png"));
        return painter.Paint(frame);
    }

    // The pixels of an object's clickable area, as text, to compare screens by.
    private static string Crop(RealGame game, SKBitmap screen, string selector)
    {
        var area = game.Host.Find(selector).GetComponent<TriggerArea>()!;
        var bounds = area.WorldBounds;
        // World Y grows upwards and screen Y downwards, so the top left corner is the smallest X
        // with the largest Y. The size is added unscaled, which relies on one world unit covering
        // one pixel.
        var topLeft = game.Engine.WorldToScreen(new Vector2(bounds.Min.X, bounds.Max.Y));
        var rect = SKRectI.Round(new SKRect(topLeft.X, topLeft.Y, topLeft.X + bounds.Size.X, topLeft.Y + bounds.Size.Y));
        using var crop = new SKBitmap(rect.Width, rect.Height);
        // The subset shares the screen's pixels, so the screen must stay undisposed until the hash
        // is taken. Extraction fails when the area lies wholly outside the picture.
        Assert.True(screen.ExtractSubset(crop, rect));
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(crop.Bytes));
    }
}
