/*
 * Rubs the cream and the wipe over the girl's face in the full game and follows the mask's alpha,
 * the progress bar, the loop sound and the finishing sparkle. A test takes a tool, drags it to
 * Face without letting go, and runs frames until the tool sets toolUsed. xUnit makes a new
 * instance for each test, so both start from a fresh make-over.
 */
using Glamoria.Platform;
using Glamoria.Platform.UI;
using Glamoria.Shell;
using Glamoria.Styling;

namespace Glamoria.Tests.Styling;

/// <summary>The face cream and the wipe, taken from the make-over's category bar and rubbed over the girl's face.</summary>
public sealed class MakeoverRubOnTests : IDisposable
{
    private readonly MakeoverHair _scene = MakeoverHair.Start();

    public void Dispose() => _scene.Dispose();

    private Vector2 Face
    {
        get
        {
            var face = _scene.Host.Find("**/Girl/Face").Position;
            return new Vector2(face.X, face.Y);
        }
    }

    private bool LoopPlaying => _scene.Engine.FindComponent<SoundManager>()!.inGameLoopAudioSource!.IsPlaying;

    private static ALphaTool Tool(SceneObject handle) => handle.GetComponentInChildren<ALphaTool>()!;

    private static ProgressBar Bar(ALphaTool tool) => tool.progressBar!.GetComponent<ProgressBar>()!;

    /// <summary>
    /// Only lets time pass: the tool must already be held over the face. The limit of 1000 frames
    /// makes a tool that never finishes fail the asserts that follow instead of hanging the run.
    /// </summary>
    private void RubToTheEnd(ALphaTool tool)
    {
        for (var frame = 0; frame < 1000 && !tool.toolUsed; frame++)
        {
            _scene.Host.RunFrame();
        }
    }

    [Fact]
    public void The_cream_smooths_the_mask_on_and_the_wipe_takes_it_off_each_filling_its_bar_to_done()
    {
        var cream = _scene.Take("Cream");
        var tool = Tool(cream);
        var mask = tool.BodyITem[0]!;
        _scene.Host.RunFrame();
        Assert.True(cream.ActiveInHierarchy);
        // Tool10 is the cream's index in MakeoverHair.ToolNames, so adding or removing a tool
        // before it changes this number.
        Assert.True(_scene.Host.Find("**/Categories/Tool10/Open").ActiveSelf);
        Assert.True(mask.SceneObject.ActiveInHierarchy);
        Assert.Equal(0f, mask.Alpha);

        // Half way, the mask shows as far as the bar has filled, and the rubbing is heard.
        _scene.DragTo(cream, Face, release: false);
        _scene.Host.RunFrames(90);
        Assert.InRange(mask.Alpha, 0.1f, 0.9f);
        Assert.Equal(mask.Alpha, Bar(tool).Value, 0.01f);
        Assert.True(tool.progressBar!.Parent!.ActiveInHierarchy);
        Assert.True(LoopPlaying);

        RubToTheEnd(tool);
        Assert.True(mask.Alpha > 0.999f, $"alpha {mask.Alpha}");
        Assert.InRange(Bar(tool).Value, 0.995f, 1f);
        Assert.False(tool.progressBar.Parent.ActiveSelf);
        Assert.False(LoopPlaying);
        // The handle goes away while the pointer is still down. The release comes after that, so
        // the wipe is picked up by a new press.
        _scene.Host.Wait(0.2);
        Assert.False(cream.ActiveSelf);
        _scene.Host.Release(_scene.ToScreen(Face));

        var wipe = _scene.Take("Wipe");
        // Both tools work on one mask: the cream takes its alpha from 0 to 1 and the wipe brings
        // it back to 0.
        Assert.Same(mask, Tool(wipe).BodyITem[0]);
        _scene.DragTo(wipe, Face, release: false);
        // The bar shows the tool's own progress, not the alpha: it starts near 0 while the mask is
        // still almost full. The tolerance covers the frames DragTo has already run.
        Assert.Equal(0f, Bar(Tool(wipe)).Value, 0.02f);
        RubToTheEnd(Tool(wipe));
        Assert.True(mask.Alpha < 0.001f, $"alpha {mask.Alpha}");
        _scene.Host.Wait(0.2);
        Assert.False(wipe.ActiveSelf);
    }

    [Fact]
    public void A_wipe_with_no_cream_to_take_off_is_done_at_once_and_says_so_with_a_sparkle_and_its_sound_where_it_was()
    {
        var wipe = _scene.Take("Wipe");
        var tool = Tool(wipe);
        var sparkle = _scene.Engine.FindComponent<EmitShineParticles>()!;
        var burst = sparkle.GetComponent<Glamoria.Scenes.Hair.SparkleBurst>()!;
        _scene.DragTo(wipe, Face, release: false);
        // The drag alone is enough here, with no RubToTheEnd, because the mask's alpha is 0 from
        // the start.
        Assert.True(tool.toolUsed);
        // Noted before more frames run, as the place the burst is compared with.
        var there = new Vector2(tool.SceneObject.Position.X, tool.SceneObject.Position.Y);
        _scene.Host.RunFrames(3);

        Assert.Equal(1, burst.BurstCount);
        Assert.True(Vector2.Distance(there, burst.LastPlace) < 10f, $"burst at {burst.LastPlace}, the wipe was at {there}");
        Assert.Contains(_scene.Engine.Audio.History, p => p.Clip == "sparkle");
        Assert.False(LoopPlaying);
        _scene.Host.Wait(0.2);
        Assert.False(wipe.ActiveSelf);
        // Letting go after the wipe has finished must not set off a second burst or start the loop
        // again.
        _scene.Host.Release(_scene.ToScreen(Face));
        _scene.Host.RunFrames(3);
        Assert.True(burst.BurstCount == 1, $"bursts {burst.BurstCount}, last at {burst.LastPlace}, face {Face}");
        Assert.False(LoopPlaying);
    }
}
