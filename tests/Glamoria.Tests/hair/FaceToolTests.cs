/*
 * Checks the rub-on tools, which change the alpha of their pictures by 0.003 for each physics step
 * while held over the face. The tests drag a tool's parent object, then run frames until a wanted
 * number of steps can be read back from the first picture. Progress thus lives in the picture
 * itself and outlasts a release, and completion sets off the sparkle, the end of the loop sound
 * and the tool's departure.
 */
using Glamoria.Platform;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Styling;

namespace Glamoria.Tests.Styling;

/// <summary>The rub-on tools on the styling test scene, each with a face picture of its own.</summary>
public sealed class FaceToolTests : IDisposable
{
    private readonly HairScene _scene = GameFixture.Start().Hair();

    public void Dispose() => _scene.Dispose();

    private Vector2 Face => _scene.FramePoint(400, 250);

    private ALphaTool Tool(string name) => _scene.Parts.RubOnTools.Single(t => t.SceneObject.Name == name);

    private static ProgressBar Bar(ALphaTool tool) => tool.progressBar!.GetComponent<ProgressBar>()!;

    /// <summary>Physics steps the tool has rubbed so far, read back from its first picture.</summary>
    private static int Rubbed(ALphaTool tool)
    {
        var alpha = tool.BodyITem[0]!.Alpha;
        // Turns the distance faded back into steps: a wiped picture at 0.7 gives 0.3 / 0.003 =
        // 100. Rounding absorbs floating-point drift. The picture must have started at full alpha
        // for a tool that decreases it, and at zero otherwise.
        return (int)MathF.Round((tool.DecreaseAlpha ? 1f - alpha : alpha) / 0.003f);
    }

    /// <summary>Runs frames until the tool has rubbed <paramref name="steps"/> physics steps in all.</summary>
    private void RubUntil(ALphaTool tool, int steps)
    {
        // Also stops once the tool is used up, whatever the count then reads. The tool must be
        // held over the face, since only rubbing brings either condition about.
        while (Rubbed(tool) < steps && !tool.istoolUsed)
        {
            _scene.Host.RunFrame();
        }
    }

    [Theory]
    [InlineData("Wipe")]
    [InlineData("Cream")]
    public void A_rub_on_tool_completes_after_333_physics_steps_over_the_face_then_sparkles_and_leaves(string name)
    {
        var tool = Tool(name);
        var handle = tool.SceneObject.Parent!;
        // Starts the loop sound, so that its stopping on completion can be observed.
        _scene.Engine.FindComponent<Glamoria.Shell.SoundManager>()!.PlayCreamApplySound();

        _scene.DragTo(handle, Face, release: false);
        Assert.True(tool.myparticle!.ActiveSelf);
        Assert.True(tool.progressBar!.Parent!.ActiveSelf);
        Assert.False(tool.guesture!.ActiveSelf);
        // One step short: 332 × 0.003 = 0.996, and the next step brings 0.999.
        RubUntil(tool, 332);

        Assert.Equal(332, Rubbed(tool));
        Assert.False(tool.istoolUsed);
        Assert.True(_scene.LoopSource.IsPlaying);
        var steps = _scene.Engine.Time.PhysicsStepCount;
        // A frame need not contain a physics step, so frames run until the step counter moves.
        while (_scene.Engine.Time.PhysicsStepCount == steps)
        {
            _scene.Host.RunFrame();
        }

        var first = tool.BodyITem[0]!.Alpha;
        Assert.True(tool.DecreaseAlpha ? first < 0.001f : first > 0.999f, $"alpha {first}");
        Assert.InRange(Bar(tool).Value, 0.995f, 1f);
        Assert.True(tool.toolUsed && tool.istoolUsed && tool.conditionCompleted);
        Assert.False(_scene.LoopSource.IsPlaying);
        Assert.False(tool.progressBar.Parent.ActiveSelf);
        Assert.False(tool.myparticle.ActiveSelf);
        Assert.Equal(1, _scene.Count("StopEmittingParticles"));
        // The tool does not vanish in the completing step; it is gone 0.1 s later.
        Assert.True(handle.ActiveSelf);

        _scene.Host.Wait(0.1);
        Assert.False(handle.ActiveSelf);
    }

    [Fact]
    public void Letting_go_after_100_steps_keeps_the_fade_and_the_bar_and_a_second_press_goes_on_from_there()
    {
        var tool = Tool("Wipe");
        var handle = tool.SceneObject.Parent!;
        _scene.DragTo(handle, Face, release: false);
        RubUntil(tool, 100);
        _scene.Host.Release(_scene.ToScreen(Face));

        // 100 steps take the alpha from 1 to about 0.7 and the bar to about 0.3.
        Assert.InRange(tool.BodyITem[0]!.Alpha, 0.69f, 0.71f);
        Assert.InRange(Bar(tool).Value, 0.29f, 0.31f);
        Assert.True(tool.guesture!.ActiveSelf);
        Assert.False(tool.myparticle!.ActiveSelf);
        _scene.Host.RunFrames(120);
        Assert.InRange(tool.BodyITem[0]!.Alpha, 0.69f, 0.71f);

        _scene.DragTo(handle, Face, release: false);
        // The drag back may already rub a few steps, hence the room above 0.3.
        Assert.InRange(Bar(tool).Value, 0.3f, 0.35f);
        // The target is the total and not the steps since the second press, because the count is
        // read from the picture.
        RubUntil(tool, 333);
        Assert.True(tool.istoolUsed);
        Assert.InRange(Bar(tool).Value, 0.995f, 1f);
    }

    [Fact]
    public void Completion_is_decided_by_the_first_picture_alone_and_rubbing_elsewhere_or_without_holding_changes_nothing()
    {
        var tool = Tool("Wipe");
        var second = _scene.Engine.FindObject("CreamedPicture")!.GetComponent<SpriteWidget>()!;
        second.Alpha = 0.5f;
        // The second picture starts half faded and would be clear after 167 steps, well before the
        // first one; the tool must still go on to 333.
        tool.BodyITem = [tool.BodyITem[0], second];
        var handle = tool.SceneObject.Parent!;

        _scene.DragTo(handle, _scene.FramePoint(650, 700), release: false);
        _scene.Host.RunFrames(30);
        // The tool is held but away from the face, so 30 frames leave the picture untouched.
        Assert.Equal(1f, tool.BodyITem[0]!.Alpha);

        _scene.Host.Move(_scene.ToScreen(Face), 10);
        RubUntil(tool, 333);
        Assert.True(tool.istoolUsed);
        Assert.Equal(0f, second.Alpha);
        Assert.Equal(1, _scene.Count("StopEmittingParticles"));
    }
}
