/*
 * Plays the real make-over through clicks, touches and drags and checks what the undo button gives
 * back. Girl writes the look fields, the locks' counters and the pictures into one text, so two
 * equal strings stand for two equal girls. Make carries out one named change through PickLipstick,
 * Tint, Stroke or Rub, and the theory compares the text from before it with the text after one
 * undo. The other tests follow the history's count, the button's enabled state and the look fields
 * on the manager. Each test starts its own scene and disposes it at the end.
 */
using Glamoria.CopyMode;
using Glamoria.Keepsake;
using Glamoria.Makeover;
using Glamoria.Platform;
using Glamoria.Platform.UI;
using Glamoria.Tests.CopyMode;
using Glamoria.Tests.Styling;

namespace Glamoria.Tests.Makeover;

/// <summary>The undo button on the real make-over takes back each kind of change a child makes, one at a time.</summary>
public sealed class UndoTests
{
    private const string Undo = "Camera/GamePlay/UIPanel/UndoButton";

    /// <summary>Each change, made the way a player makes it, after a lipstick and a colour touch already on the girl.</summary>
    public static TheoryData<string> Changes => ["item", "skin", "colour", "fringe", "scissor", "curler", "eye shade brush", "face cream"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void One_undo_brings_back_exactly_the_girl_before_the_change(string change)
    {
        // The lipstick and the tint put steps in the history first, so an undo that reset the girl
        // to her start, or went back more than one step, would fail here.
        using var scene = GameFixture.Start().MakeoverHair();
        PickLipstick(scene, "3");
        Tint(scene, "FrontRight", "261C1A");
        if (change == "eye shade brush")
        {
            // The pick itself is a step of its own; this one is the brush's.
            scene.Game.Click("Camera/GamePlay/UIPanel/Categories/3");
            scene.Game.Click("**/eyeshadescrollview/View/Grid/2");
        }

        // Girl reads places, colours and alpha as they stand in that frame, so anything still
        // moving or fading would show up as a difference. The same pause stands before each of the
        // three texts.
        scene.Host.RunFrames(30);
        var before = Girl(scene);
        var steps = scene.Game.Shown<Game_Play>().History.Count;

        Make(scene, change);
        scene.Host.RunFrames(30);
        // Without this check a change that did nothing would pass: the girl would equal the
        // earlier text even if the undo had no effect.
        Assert.NotEqual(before, Girl(scene));
        // A whole gesture, however many frames it lasts, must be one step; with two, a single undo
        // would stop halfway.
        Assert.Equal(steps + 1, scene.Game.Shown<Game_Play>().History.Count);

        scene.Game.Click(Undo);
        scene.Host.RunFrames(30);
        Assert.Equal(before, Girl(scene));
        // Four of the changes are made with a tool, and the undo must leave none of them showing.
        Assert.All(scene.Game.Shown<Game_Play>().screenITems, tool => Assert.False(tool!.ActiveSelf));
    }

    [Fact]
    public void Thirty_changes_are_kept_and_the_button_greys_when_they_are_all_taken_back()
    {
        using var scene = GameFixture.Start().MakeoverHair();
        var history = scene.Game.Shown<Game_Play>().History;
        // The remainder makes each pick differ from the one before (0 to 5, then 0 again), so each
        // counts as a change. Five more than the limit are made, so the steps of picks 0 to 4 drop
        // out and the oldest one kept is that of pick 5, made while lipstick 4 was on.
        for (var i = 0; i < MakeoverHistory.Steps + 5; i++)
        {
            PickLipstick(scene, (i % 6).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        Assert.Equal(MakeoverHistory.Steps, history.Count);
        for (var i = 0; i < MakeoverHistory.Steps; i++)
        {
            scene.Game.Click(Undo);
        }

        // Back to the lipstick picked before the oldest change kept: the fifth.
        Assert.Equal("4", scene.Manager.CurrentlipsName);
        // The girl still wears a lipstick here: the button follows the steps kept, not whether she
        // is bare.
        Assert.False(Button(scene).IsEnabled);
    }

    [Fact]
    public void With_nothing_to_undo_the_button_is_grey_and_a_tap_changes_nothing()
    {
        using var scene = GameFixture.Start().MakeoverHair();
        var before = Girl(scene);
        Assert.False(Button(scene).IsEnabled);

        // The click goes the player's way through the grey button; the direct call goes past it,
        // so the handler itself must also cope with an empty history.
        scene.Game.Click(Undo);
        scene.Game.Shown<Game_Play>().onClickUndo(scene.Host.Find(Undo));
        Assert.Equal(before, Girl(scene));

        // A change that came to nothing (the same lipstick again) is passed over: the undo goes to the change before.
        PickLipstick(scene, "2");
        PickLipstick(scene, "2");
        Assert.True(Button(scene).IsEnabled);
        scene.Game.Click(Undo);
        scene.Host.RunFrames(30);
        Assert.Equal(before, Girl(scene));
        Assert.False(Button(scene).IsEnabled);
    }

    [Fact]
    public void Undo_leaves_the_dress_up_s_garments_as_they_are()
    {
        using var scene = GameFixture.Start().MakeoverHair();
        PickLipstick(scene, "3");

        // Shoes chosen on the dress-up, and back on the make-over.
        scene.Manager.CurrentshoesName = "4";
        scene.Game.Click(Undo);

        Assert.Equal("-1", scene.Manager.CurrentlipsName);
        Assert.Equal("4", scene.Manager.CurrentshoesName);
    }

    [Fact]
    public void A_new_round_starts_with_nothing_to_undo()
    {
        using var scene = GameFixture.Start().MakeoverHair();
        PickLipstick(scene, "3");
        Assert.True(Button(scene).IsEnabled);

        scene.Game.Click("**/GamePlay/BackButton");
        scene.Game.Click("**/FreeModeButton");
        scene.Host.RunFrames(2);

        // The panel is asked for again after the return, so the count is that of the make-over now
        // on screen.
        Assert.Equal(0, scene.Game.Shown<Game_Play>().History.Count);
        Assert.False(Button(scene).IsEnabled);
        Assert.Equal("-1", scene.Manager.CurrentlipsName);
    }

    [Fact]
    public void The_undo_button_leaves_with_the_controls_when_the_comparison_comes()
    {
        using var game = GameFixture.Start().WithVideos().AtMainMenu();
        var panel = CopyGame.MakeOver(game, "0");
        game.Click("Camera/GamePlay/UIPanel/Categories/6");
        game.Click("**/lipsscrollview/View/Grid/3");
        game.Host.Wait(5.1);
        game.Click("**/Nextbtn");
        game.Host.Wait(2.1);

        // Shows that the comparison has really come; otherwise the hidden button below could have
        // another cause.
        Assert.True(panel.comparisonPanel!.ActiveInHierarchy);
        Assert.False(panel.UIPanel!.FindChild("UndoButton")!.ActiveInHierarchy);
    }

    /// <summary>
    /// The names must match those in Changes. The default branch takes whatever is not listed,
    /// which today is the eye shade brush, so a new change without a case of its own would silently
    /// test the brush.
    /// </summary>
    private static void Make(MakeoverHair scene, string change)
    {
        switch (change)
        {
            case "item":
                PickLipstick(scene, "5");
                break;
            case "skin":
                // The new skin gives every lock its own hair colour, the touched one too.
                scene.Game.Click("Camera/GamePlay/UIPanel/Categories/0");
                scene.Game.Click("**/SkinScrollView/View/Grid/2");
                break;
            case "colour":
                Tint(scene, "mainFrontLeft", "261C1A");
                break;
            case "fringe":
                scene.Game.Click("Camera/GamePlay/UIPanel/Categories/12");
                scene.Game.Click("**/hairscrollview/View/Grid/3");
                break;
            case "scissor":
                Stroke(scene, "Scissor", "FrontLeft");
                break;
            case "curler":
                Stroke(scene, "DenseCurler", "mainFrontRight");
                break;
            case "face cream":
                var cream = scene.Take("Cream");
                var face = scene.Host.Find("**/Girl/Face").Position;
                Rub(scene, cream, () => new Vector2(face.X, face.Y));
                break;
            default:
                // Works with the shade picked before the theory took its first text. EyesOf is
                // handed over as a function, so Rub can ask for the place again at the moment of
                // release.
                Rub(scene, scene.Handle("EyeShadeBrush"), () => EyesOf(scene));
                break;
        }
    }

    /// <summary>
    /// The name is that of the cell in the lips list, and CurrentlipsName holds the same text after
    /// the pick: cell 4 gives "4".
    /// </summary>
    private static void PickLipstick(MakeoverHair scene, string name)
    {
        scene.Game.Click("Camera/GamePlay/UIPanel/Categories/6");
        scene.Game.Click($"**/lipsscrollview/View/Grid/{name}");
    }

    /// <summary>
    /// The colour is the name of a swatch cell, and the lock needs a TouchSpots/Spot3 child to be
    /// touched. The frame at the end lets the touch be handled before the caller goes on.
    /// </summary>
    private static void Tint(MakeoverHair scene, string lockName, string colour)
    {
        scene.Game.Click("Camera/GamePlay/UIPanel/Categories/13");
        scene.Game.Click($"**/haircolorscrollview/View/Grid/{colour}");
        scene.Host.Touch($"**/{lockName}/TouchSpots/Spot3");
        scene.Host.RunFrame();
    }

    private static void Stroke(MakeoverHair scene, string tool, string lockName)
    {
        var handle = scene.Take(tool);
        scene.Host.Wait(0.5);
        scene.DragTo(handle, scene.DropPoint(lockName));
        scene.Host.Wait(2.5);
    }

    /// <summary>Drags a face tool onto a spot, holds it there a second and lets go where the spot then is.</summary>
    private static void Rub(MakeoverHair scene, SceneObject tool, Func<Vector2> spot)
    {
        // The finger stays down after the eight frames of the drag, so the second that follows is
        // spent rubbing.
        scene.DragTo(tool, spot(), release: false, frames: 8);
        scene.Host.Wait(1);
        scene.Host.Release(scene.ToScreen(spot()));
        scene.Host.RunFrames(10);
    }

    private static Vector2 EyesOf(MakeoverHair scene)
    {
        var eyes = scene.Host.Find("**/Girl/EyeShade").Position;
        return new Vector2(eyes.X, eyes.Y);
    }

    private static Button Button(MakeoverHair scene) => scene.Host.Find(Undo).GetComponent<Button>()!;

    /// <summary>The girl as a text: every look field, each lock's counters and every picture on her except the blinking lids' showing.</summary>
    private static string Girl(MakeoverHair scene)
    {
        var manager = scene.Manager;
        var girl = scene.Host.Find("Camera/GamePlay/Girl");
        var lines = LookInProgress.LookFields.Select(f => $"{f.Name}={f.GetValue(manager)}").ToList();
        lines.AddRange(scene.Locks.Select(l => $"{l.SceneObject.Name}: state {l.currentState} cut {l.HairCuttingStep}"));
        // Hidden pictures are read too, so an undo that leaves a wrong sprite on a hidden object
        // is also noticed.
        foreach (var w in girl.GetComponentsInChildren<SpriteWidget>(includeInactive: true))
        {
            // The lids open and close with time, so their showing could differ between two texts
            // of the same girl; their sprite, colour and place still count. Alpha is cut to three
            // decimals, so 0.9996 and 1 both read 1.000.
            var shown = w.SceneObject.Name == "eyelidOnEye" ? "" : w.SceneObject.ActiveSelf ? " shown" : " hidden";
            lines.Add($"{w.SceneObject.Path}: {w.Sprite?.Path} {w.Color} alpha {w.Alpha:0.000}{shown} at {w.SceneObject.LocalPosition}");
        }

        return string.Join(Environment.NewLine, lines);
    }
}
