/*
 * Plays scripted tool strokes on the make-over panel, paints the screen between them, and asserts
 * that the part worked on looks different afterwards. Shot paints the current state and keeps the
 * bitmap; Lock and Area turn one part of a bitmap into a hash, so two pictures are compared as
 * strings. The frame counts between shots choose which moment of a stroke a picture catches, so
 * changing one shifts the later pictures too. In the hair test the strokes share one scene and
 * build on each other: the picture after one stroke is often the "before" of the next.
 */
using System.Security.Cryptography;
using Glamoria.Art.Rendering;
using Glamoria.Platform.Physics;
using Glamoria.Platform.Rendering;
using SkiaSharp;

namespace Glamoria.Tests.Styling;

/// <summary>
/// Pictures of the make-over panel before, during and after each kind of stroke, written for a person to look
/// at; each stroke must change the painted picture of the part it works on.
/// </summary>
[Trait("Category", "Long")]
public sealed class HairLookTests : IDisposable
{
    private readonly MakeoverHair _scene = GameFixture.Start().MakeoverHair();
    private readonly DrawListPainter _painter = new();
    /// <summary>
    /// Shot adds each bitmap it paints, so a test can compare early and late pictures freely;
    /// Dispose releases them together at the end.
    /// </summary>
    private readonly List<SKBitmap> _shots = [];

    public void Dispose()
    {
        _shots.ForEach(shot => shot.Dispose());
        _painter.Dispose();
        _scene.Dispose();
    }

    [Fact]
    public void Cutting_spraying_and_styling()
    {
        _scene.Host.RunFrames(30);
        var rest = Shot("00-rest");

        var scissor = _scene.Take("Scissor");
        _scene.Host.RunFrames(10);
        Shot("01-scissor-taken");
        // The pointer stays down here, so the next picture shows the scissor held over the lock;
        // the Release below, at the same spot, lets it go.
        _scene.DragTo(scissor, _scene.DropPoint("FrontLeft"), release: false);
        _scene.Host.RunFrames(20);
        Shot("02-scissor-over-lock");
        _scene.Host.Release(_scene.ToScreen(_scene.DropPoint("FrontLeft")));
        _scene.Host.RunFrames(50);
        Shot("03-scissor-cutting");
        _scene.Host.RunFrames(48);
        Shot("04-scissor-after-cut");
        _scene.Host.RunFrames(54);
        var cut = Shot("05-scissor-home");
        Assert.NotEqual(Lock(rest, "FrontLeft"), Lock(cut, "FrontLeft"));

        // The scissor is still out, so it is dragged again without a second Take. The 132 frames
        // let this cut play out before the "before" picture for the spray is painted.
        _scene.DragTo(scissor, _scene.DropPoint("BackHairs"));
        _scene.Host.RunFrames(132);
        var unsprayed = Shot(null);
        var spray = _scene.Take("Spray");
        _scene.DragTo(spray, _scene.DropPoint("BackHairs"));
        _scene.Host.RunFrames(70);
        Shot("06-spray-spraying");
        _scene.Host.RunFrames(68);
        Shot("07-spray-after");
        _scene.Host.RunFrames(56);
        var sprayed = Shot(null);
        Assert.NotEqual(Lock(unsprayed, "BackHairs"), Lock(sprayed, "BackHairs"));

        _scene.DragTo(_scene.Take("BigCurler"), _scene.DropPoint("mainFrontRight"));
        _scene.Host.RunFrames(50);
        Shot("08-curler-curling");
        _scene.Host.RunFrames(46);
        Shot("09-curler-after");
        _scene.Host.RunFrames(56);
        var curled = Shot(null);
        Assert.NotEqual(Lock(sprayed, "mainFrontRight"), Lock(curled, "mainFrontRight"));

        _scene.DragTo(_scene.Take("DenseCurler"), _scene.DropPoint("FrontRight"));
        _scene.Host.RunFrames(150);
        // Serves two comparisons: as the result of the dense curler on FrontRight, against the
        // earlier curled picture, and as the starting point for the comb on BackHairs.
        var uncombed = Shot(null);
        _scene.DragTo(_scene.Take("Comb"), _scene.DropPoint("BackHairs"));
        _scene.Host.RunFrames(50);
        Shot("10-comb-combing");
        _scene.Host.RunFrames(150);
        var styled = Shot("11-styled");
        Assert.NotEqual(Lock(curled, "FrontRight"), Lock(uncombed, "FrontRight"));
        Assert.NotEqual(Lock(uncombed, "BackHairs"), Lock(styled, "BackHairs"));
    }

    [Fact]
    public void Brushing_the_eye_shade()
    {
        _scene.Game.Click("**/Categories/3");
        _scene.Game.Click("**/eyeshadescrollview/View/Grid/4");
        _scene.Host.RunFrames(10);
        var waiting = Shot("12-brush-waiting");
        // The tagged area gives both the point the brush is held over and the region compared at
        // the end.
        var eyes = _scene.Engine.FindWithTag(Glamoria.Styling.EyeShadeBrush.EyeShadeTag)!.GetComponent<TriggerArea>()!;
        _scene.DragTo(_scene.Handle("EyeShadeBrush"), eyes.WorldBounds.Center, release: false);
        _scene.Host.RunFrames(70);
        Shot("13-brush-shading");
        // With the 70 frames above, the brush is held over the eyes for 170 frames before the
        // finger lifts.
        _scene.Host.RunFrames(100);
        _scene.Host.Release(_scene.ToScreen(eyes.WorldBounds.Center));
        _scene.Host.RunFrames(90);
        var shaded = Shot("14-shaded");
        Assert.NotEqual(Area(waiting, eyes), Area(shaded, eyes));
    }

    // Paints the screen as it is now; with a name, also writes it for a person to look at.
    private SKBitmap Shot(string? name)
    {
        // Built from the engine as it stands, without running a frame, so taking a picture does
        // not move the stroke on.
        var frame = new DrawListBuilder(_scene.Engine).Build();
        if (name is not null)
        {
            _painter.WritePng(frame, LookShots.Path(name));
        }

        var shot = _painter.Paint(frame);
        _shots.Add(shot);
        return shot;
    }

    private string Lock(SKBitmap shot, string name) =>
        Area(shot, _scene.Host.Find($"**/Girl/{name}").GetComponent<TriggerArea>()!);

    // The pixels inside an area, as a fingerprint to compare two pictures of the same place by.
    private string Area(SKBitmap shot, TriggerArea area)
    {
        // The bounds are read at the time of the call, not when the shot was painted. Both sides
        // of an assertion therefore use the same rectangle, even if the stroke changed the lock's
        // area in between.
        var bounds = area.WorldBounds;
        // World y grows upward and picture y downward, so the top left corner pairs the smallest x
        // with the largest y.
        var topLeft = _scene.ToScreen(new Vector2(bounds.Min.X, bounds.Max.Y));
        var bottomRight = _scene.ToScreen(new Vector2(bounds.Max.X, bounds.Min.Y));
        // Rounded to whole pixels and clipped to the picture, since a subset must lie inside its
        // bitmap: a left edge at -12.4 becomes -12, then 0.
        var rect = SKRectI.Intersect(SKRectI.Round(new SKRect(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y)), new SKRectI(0, 0, shot.Width, shot.Height));
        using var crop = new SKBitmap(rect.Width, rect.Height);
        Assert.True(shot.ExtractSubset(crop, rect), $"{area.SceneObject.Name} is off the screen");
        return Convert.ToHexString(SHA256.HashData(crop.Bytes));
    }
}
