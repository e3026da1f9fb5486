/*
 * Holds the cream and then the wipe over the girl's face and follows the mask's alpha, the tool's
 * progress bar and the looping sound as the rubbing goes on. Both tools work on the same mask, so
 * the wipe has something to remove only once the cream has been applied. The second test takes the
 * wipe first and checks that it is refused without being used up.
 */
using Glamoria.Platform;
using Glamoria.Platform.UI;
using Glamoria.Shell;
using Glamoria.Styling;

namespace Glamoria.Tests.Styling;

/// <summary>The face cream and the wipe, taken from the make-over's category bar and rubbed over the girl's face.</summary>
public sealed class MakeoverRubOnTests : IDisposable
{
    private readonly MakeoverHair _scene = GameFixture.Start().MakeoverHair();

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
    /// Runs frames until the tool reports itself used, giving up after 1000 so a stuck tool cannot
    /// hang the test. Reaching the limit raises nothing here; the caller's check of the mask's
    /// alpha then fails.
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
        // Kept for the whole test, as the wipe is later checked to hold this very object.
        var mask = tool.BodyITem[0]!;
        _scene.Host.RunFrame();
        Assert.True(cream.ActiveInHierarchy);
        Assert.True(_scene.Host.Find("**/Categories/Tool10/Open").ActiveSelf);
        Assert.True(mask.SceneObject.ActiveInHierarchy);
        Assert.Equal(0f, mask.Alpha);

        // Half way, the mask shows as far as the bar has filled, and the rubbing is heard.
        _scene.DragTo(cream, Face, release: false);
        _scene.Host.RunFrames(90);
        Assert.InRange(mask.Alpha, 0.1f, 0.9f);
        // The last argument is a tolerance: alpha and bar may differ by up to 0.01.
        Assert.Equal(mask.Alpha, Bar(tool).Value, 0.01f);
        Assert.True(tool.progressBar!.Parent!.ActiveInHierarchy);
        Assert.True(LoopPlaying);

        RubToTheEnd(tool);
        Assert.True(mask.Alpha > 0.999f, $"alpha {mask.Alpha}");
        Assert.InRange(Bar(tool).Value, 0.995f, 1f);
        Assert.False(tool.progressBar.Parent.ActiveSelf);
        Assert.False(LoopPlaying);
        // The handle is not expected to vanish at once when the rubbing ends, so a short wait
        // comes before the check.
        _scene.Host.Wait(0.2);
        Assert.False(cream.ActiveSelf);
        // The finger is still down from the drag although the cream has gone; it is lifted before
        // the next tool is tapped on the bar.
        _scene.Host.Release(_scene.ToScreen(Face));

        var wipe = _scene.Take("Wipe");
        Assert.Same(mask, Tool(wipe).BodyITem[0]);
        _scene.DragTo(wipe, Face, release: false);
        // The drag itself runs frames over the face, so the wipe's bar may already have moved
        // slightly; 0.02 allows for that.
        Assert.Equal(0f, Bar(Tool(wipe)).Value, 0.02f);
        RubToTheEnd(Tool(wipe));
        Assert.True(mask.Alpha < 0.001f, $"alpha {mask.Alpha}");
        _scene.Host.Wait(0.2);
        Assert.False(wipe.ActiveSelf);
    }

    [Fact]
    public void A_wipe_with_no_cream_to_take_off_says_nope_on_her_face_and_stays_in_hand_for_later()
    {
        var wipe = _scene.Take("Wipe");
        var tool = Tool(wipe);
        var burst = _scene.Engine.FindComponent<Glamoria.Scenes.Hair.SparkleBurst>()!;
        _scene.DragTo(wipe, Face, release: false);
        _scene.Host.RunFrames(30);

        // The wipe stays on her face for 30 frames, yet the refusal must be logged once, not once
        // a frame, and without a sparkle burst.
        Assert.Equal((0, 1), (burst.BurstCount, _scene.Count("nope")));
        Assert.False(tool.toolUsed);
        Assert.False(tool.progressBar!.Parent!.ActiveSelf);
        Assert.False(LoopPlaying);
        _scene.Host.Release(_scene.ToScreen(Face));
        _scene.Host.Wait(0.5);
        Assert.True(wipe.ActiveSelf);
        // A refused wipe must leave no undo step, since it changed nothing.
        Assert.False(Glamoria.Makeover.Game_Play.Instance!.History.CanUndo);
    }
}
