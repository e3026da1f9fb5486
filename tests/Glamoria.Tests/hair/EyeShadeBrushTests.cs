/*
 * Follows one eye shade from the list to a finished fade. Picking an entry sets the picture, and
 * the fade then advances only while the held brush is over the tagged eye area. The test samples
 * the alpha before, during and after leaving that area, all within a single drag.
 */
using Glamoria.CopyMode;
using Glamoria.Makeover;
using Glamoria.Platform.Physics;
using Glamoria.Styling;

namespace Glamoria.Tests.Styling;

/// <summary>The eye-shade brush on the make-over panel: an eye shade picked from its list, then brushed on.</summary>
public sealed class EyeShadeBrushTests : IDisposable
{
    private readonly MakeoverHair _scene = GameFixture.Start().MakeoverHair();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void The_eye_shade_fades_in_while_the_brush_stays_over_the_eyes_pauses_when_it_leaves_and_resumes_on_return()
    {
        _scene.Game.Click("**/Categories/3");
        _scene.Game.Click("**/eyeshadescrollview/View/Grid/4");
        var brush = _scene.Handle("EyeShadeBrush");
        var widget = Game_Play.Instance!.EyeShades!;
        var shade = widget.SceneObject;
        var eyes = _scene.Engine.FindWithTag(EyeShadeBrush.EyeShadeTag)!.GetComponent<TriggerArea>()!.WorldBounds.Center;
        // Picking sets the sprite but leaves it invisible; only brushing makes it show.
        Assert.Equal(("Eyeshade/4", 0f), (widget.Sprite?.Path, widget.Alpha));

        _scene.DragTo(brush, eyes, release: false);
        _scene.Host.RunFrames(40);
        var faded = widget.Alpha;
        // The fade must be caught partway, or the pause and the resumption could not be told apart
        // from a finished fade.
        Assert.InRange(faded, 0.2f, 0.9f);

        var aside = eyes + new Vector2(-260f, 0f);
        _scene.Host.Move(_scene.ToScreen(aside), 6);
        // Lets the brush's exit take effect before the alpha is sampled; the next 60 frames must
        // then leave it exactly unchanged.
        _scene.Host.RunFrames(2);
        var left = widget.Alpha;
        _scene.Host.RunFrames(60);
        Assert.Equal(left, widget.Alpha);
        Assert.False(shade.GetComponent<TweenAlpha>()!.Enabled);
        Assert.Contains("EyeShade brush left", _scene.Lines);

        _scene.Host.Move(_scene.ToScreen(eyes), 6);
        _scene.Host.RunFrames(30);
        Assert.True(widget.Alpha > left);
        _scene.Host.RunFrames(200);
        Assert.Equal(1f, widget.Alpha);
        _scene.Host.Release(_scene.ToScreen(eyes));
        Assert.Equal("4", _scene.Manager.CurrenteyeShadeName);
        Assert.Empty(_scene.Engine.Log.Errors);
    }
}
