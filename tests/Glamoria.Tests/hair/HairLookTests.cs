using Glamoria.Art.Rendering;
using Glamoria.Tests.Shell;

namespace Glamoria.Tests.Styling;

/// <summary>Pictures of the make-over panel before, during and after each kind of stroke, written for a person to look at.</summary>
[Trait("Category", "Long")]
public sealed class HairLookTests : IDisposable
{
    private readonly MakeoverHair _scene = MakeoverHair.Start();

    public void Dispose() => _scene.Dispose();

    private void Shot(string name)
    {
        var path = LookShots.Path(name);
        using (var painter = new ScreenshotPainter(_scene.Engine))
        {
            painter.Write(path);
        }

        Assert.True(new FileInfo(path).Length > 10_000);
    }

    [Fact]
    public void Cutting_spraying_and_styling()
    {
        _scene.Host.RunFrames(30);
        Shot("00-rest");

        var scissor = _scene.Take("Scissor");
        _scene.Host.RunFrames(10);
        Shot("01-scissor-taken");
        _scene.DragTo(scissor, _scene.DropPoint("FrontLeft"), release: false);
        _scene.Host.RunFrames(20);
        Shot("02-scissor-over-lock");
        _scene.Host.Release(_scene.ToScreen(_scene.DropPoint("FrontLeft")));
        _scene.Host.RunFrames(50);
        Shot("03-scissor-cutting");
        _scene.Host.RunFrames(48);
        Shot("04-scissor-after-cut");
        _scene.Host.RunFrames(54);
        Shot("05-scissor-home");

        _scene.DragTo(scissor, _scene.DropPoint("BackHairs"));
        _scene.Host.RunFrames(132);
        var spray = _scene.Take("Spray");
        _scene.DragTo(spray, _scene.DropPoint("BackHairs"));
        _scene.Host.RunFrames(70);
        Shot("06-spray-spraying");
        _scene.Host.RunFrames(68);
        Shot("07-spray-after");
        _scene.Host.RunFrames(56);

        _scene.DragTo(_scene.Take("BigCurler"), _scene.DropPoint("mainFrontRight"));
        _scene.Host.RunFrames(50);
        Shot("08-curler-curling");
        _scene.Host.RunFrames(46);
        Shot("09-curler-after");
        _scene.Host.RunFrames(56);

        _scene.DragTo(_scene.Take("DenseCurler"), _scene.DropPoint("FrontRight"));
        _scene.Host.RunFrames(150);
        _scene.DragTo(_scene.Take("Comb"), _scene.DropPoint("BackHairs"));
        _scene.Host.RunFrames(50);
        Shot("10-comb-combing");
        _scene.Host.RunFrames(150);
        Shot("11-styled");
    }

    [Fact]
    public void Brushing_the_eye_shade()
    {
        _scene.Game.Click("**/Categories/3");
        _scene.Game.Click("**/eyeshadescrollview/View/Grid/4");
        _scene.Host.RunFrames(10);
        Shot("12-brush-waiting");
        var eyes = _scene.Engine.FindWithTag(Glamoria.Styling.EyeShadeBrush.EyeShadeTag)!.GetComponent<Platform.Physics.TriggerArea>()!.WorldBounds.Center;
        _scene.DragTo(_scene.Handle("EyeShadeBrush"), eyes, release: false);
        _scene.Host.RunFrames(70);
        Shot("13-brush-shading");
        _scene.Host.RunFrames(100);
        _scene.Host.Release(_scene.ToScreen(eyes));
        _scene.Host.RunFrames(90);
        Shot("14-shaded");
    }
}
