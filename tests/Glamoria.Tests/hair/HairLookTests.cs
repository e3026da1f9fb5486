using Glamoria.Tests.Frame;

namespace Glamoria.Tests.Hair;

/// <summary>Pictures of the stage before, during and after each kind of stroke, written for a person to look at.</summary>
[Collection(GameTestGroup.Name)]
[Trait("Category", "Long")]
public sealed class HairLookTests : IDisposable
{
    private readonly HairScene _scene = HairScene.Start();

    public void Dispose() => _scene.Dispose();

    private void Shot(string name) => Assert.True(new FileInfo(LookShots.Save(_scene, name)).Length > 10_000);

    [Fact]
    public void Cutting_spraying_and_styling()
    {
        _scene.Host.RunFrames(30);
        Shot("00-rest");

        _scene.DragTo(_scene.Handle("Scissor"), _scene.DropPoint("FrontLeft"), release: false);
        Shot("01-scissor-over-lock");
        _scene.Host.Release(_scene.ToScreen(_scene.DropPoint("FrontLeft")));
        _scene.Host.RunFrames(50);
        Shot("02-scissor-cutting");
        _scene.Host.RunFrames(52);
        Shot("03-scissor-after-cut");
        _scene.Host.RunFrames(60);

        _scene.DragTo(_scene.Handle("Scissor"), _scene.DropPoint("BackHairs"));
        _scene.Host.RunFrames(132);
        _scene.DragTo(_scene.Handle("Spray"), _scene.DropPoint("BackHairs"));
        _scene.Host.RunFrames(70);
        Shot("04-spray-spraying");
        _scene.Host.RunFrames(64);
        Shot("05-spray-after");
        _scene.Host.RunFrames(60);

        _scene.DragTo(_scene.Handle("BigCurlerHandle"), _scene.DropPoint("mainFrontRight"));
        _scene.Host.RunFrames(50);
        Shot("06-curler-curling");
        _scene.Host.RunFrames(42);
        Shot("07-curler-after");
        _scene.Host.RunFrames(60);

        _scene.DragTo(_scene.Handle("DenseCurlerHandle"), _scene.DropPoint("FrontRight"));
        _scene.Host.RunFrames(150);
        _scene.DragTo(_scene.Handle("CombHandle"), _scene.DropPoint("BackHairs"));
        _scene.Host.RunFrames(50);
        Shot("08-comb-combing");
        _scene.Host.RunFrames(150);
        Shot("09-styled");
    }

    [Fact]
    public void Rubbing_and_brushing_the_face()
    {
        var face = _scene.FramePoint(400, 250);
        _scene.DragTo(_scene.Handle("WipeHandle"), face, release: false);
        _scene.Host.RunFrames(200);
        Shot("10-wipe-rubbing");
        _scene.Host.RunFrames(200);
        Shot("11-wipe-done");
        _scene.Host.Release(_scene.ToScreen(face));

        _scene.DragTo(_scene.Handle("CreamHandle"), face, release: false);
        _scene.Host.RunFrames(200);
        Shot("12-cream-rubbing");
        _scene.Host.Release(_scene.ToScreen(face));
        _scene.Host.RunFrames(60);

        var eyes = _scene.FramePoint(400, 214);
        _scene.DragTo(_scene.Handle("EyeShadeBrushHandle"), eyes, release: false);
        _scene.Host.RunFrames(70);
        Shot("13-brush-shading");
        _scene.Host.Release(_scene.ToScreen(eyes));
        _scene.Host.RunFrames(90);
        Shot("14-face-done");
    }
}
