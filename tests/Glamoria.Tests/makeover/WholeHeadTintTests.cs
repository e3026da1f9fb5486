/*
 * Taps swatches in the hair colour list of the real make-over and reads back the colour stored for
 * each lock. Swatch takes the expected hex from the cell's own picture, so no colour is written
 * into the tests. LockColours lists the locks in the order of LookLocks.All, which lets two lists
 * be compared place by place. A typical test keeps the colours from before, taps, perhaps touches
 * a lock or opens something else, and compares again, often after an undo.
 */
using Glamoria.CopyMode;
using Glamoria.Look;
using Glamoria.Makeover;
using Glamoria.Platform;
using Glamoria.Platform.UI;
using Glamoria.Tests.Styling;

namespace Glamoria.Tests.Makeover;

/// <summary>
/// The colours on the real make-over: a swatch then a touch tints the lock touched; the swatch tapped twice
/// running tints the whole head in one step, which one undo takes back; a swatch that shows its tick is the
/// colour a touch gives, also when the colours open again after a tool.
/// </summary>
public sealed class WholeHeadTintTests
{
    private const string Colours = "Camera/GamePlay/UIPanel/Categories/13";
    private const string Undo = "Camera/GamePlay/UIPanel/UndoButton";

    [Fact]
    public void A_swatch_tapped_twice_tints_all_five_locks_in_one_step_and_one_undo_takes_it_back()
    {
        using var scene = GameFixture.Start().MakeoverHair();
        var before = LockColours(scene);
        scene.Game.Click(Colours);
        var (swatch, hex) = Swatch(scene, 2);

        scene.Game.Click(swatch);
        // The first tap only chooses the colour; no lock may change until a touch or a second tap.
        Assert.Equal(before, LockColours(scene));

        scene.Game.Click(swatch);
        Assert.All(LockColours(scene), c => Assert.Equal(hex, c));
        // The check above reads the stored look; this one reads the widgets that draw the hair, so
        // both must have taken the tint.
        var tint = Game_Play.Instance!.hairColor;
        Assert.All(Game_Play.Instance.girlsHair, w => Assert.Equal(tint, w!.Color));

        scene.Game.Click(Undo);
        scene.Host.RunFrames(2);
        Assert.Equal(before, LockColours(scene));
        // One undo must empty the history: with a step for each of the five locks, four would be
        // left.
        Assert.False(Game_Play.Instance.History.CanUndo);
    }

    [Fact]
    public void After_a_touch_of_the_hair_the_swatch_tapped_again_only_takes_its_colour()
    {
        using var scene = GameFixture.Start().MakeoverHair();
        var before = LockColours(scene);
        scene.Game.Click(Colours);
        var (swatch, hex) = Swatch(scene, 4);
        scene.Game.Click(swatch);
        // The touch comes between the two taps, so they no longer run on from each other and the
        // second one must not tint the head.
        Touch(scene, "FrontRight");
        scene.Game.Click(swatch);

        var after = LockColours(scene);
        Assert.Equal(hex, LookLocks.FrontRight.Read(scene.Manager, LockValue.Color));
        // Takes FrontRight out of both lists by its index, leaving the four locks that must have
        // kept their colours.
        Assert.Equal(before.Where((_, i) => LookLocks.All[i] != LookLocks.FrontRight), after.Where((_, i) => LookLocks.All[i] != LookLocks.FrontRight));
    }

    [Fact]
    public void The_colours_opened_again_after_a_tool_show_the_chosen_swatch_and_a_touch_gives_it()
    {
        using var scene = GameFixture.Start().MakeoverHair();
        scene.Game.Click(Colours);
        var (swatch, hex) = Swatch(scene, 3);
        scene.Game.Click(swatch);
        scene.Take("Scissor");
        scene.Game.Click(Colours);
        scene.Host.RunFrames(2);

        var mark = scene.Host.Find("**/haircolorscrollview/View/Grid").GetComponent<Glamoria.Feel.ChosenCellMark>()!.Mark!;
        Assert.True(mark.ActiveInHierarchy);
        Assert.Equal(scene.Host.Find(swatch).Position, mark.Position);
        // No swatch is tapped after the colours reopen, so the touch can only give the colour
        // chosen before the scissor.
        Touch(scene, "mainFrontLeft");
        Assert.Equal(hex, LookLocks.MainFrontLeft.Read(scene.Manager, LockValue.Color));
    }

    /// <summary>What comes between the first tap of a swatch and the re-tap of its ticked swatch.</summary>
    public static TheoryData<string> Between => ["the colours tapped again", "another list", "a tool", "a whole-head tint and its undo"];

    [Theory]
    [MemberData(nameof(Between))]
    public void The_first_re_tap_of_the_ticked_swatch_after_the_colours_open_again_tints_the_whole_head(string between)
    {
        using var scene = GameFixture.Start().MakeoverHair();
        var before = LockColours(scene);
        scene.Game.Click(Colours);
        var (swatch, hex) = Swatch(scene, 5);
        scene.Game.Click(swatch);
        // "the colours tapped again" has no case, because the tap on Colours below is all it
        // needs.
        switch (between)
        {
            case "another list":
                scene.Game.Click("Camera/GamePlay/UIPanel/Categories/1");
                break;
            case "a tool":
                scene.Take("Comb");
                break;
            case "a whole-head tint and its undo":
                // This tap tints the head and the undo takes it back, so the tap after reopening
                // is the third on the same swatch and must tint once more.
                scene.Game.Click(swatch);
                scene.Game.Click(Undo);
                scene.Host.RunFrames(2);
                Assert.Equal(before, LockColours(scene));
                break;
        }

        scene.Game.Click(Colours);
        scene.Host.RunFrames(2);
        scene.Game.Click(swatch);

        Assert.All(LockColours(scene), c => Assert.Equal(hex, c));
        scene.Game.Click(Undo);
        scene.Host.RunFrames(2);
        Assert.Equal(before, LockColours(scene));
        // Empty after one undo in each case, so neither choosing the swatch nor what came between
        // left a step behind.
        Assert.False(Game_Play.Instance!.History.CanUndo);
    }

    [Fact]
    public void A_re_tap_on_a_head_already_all_that_colour_notes_nothing_for_undo()
    {
        using var scene = GameFixture.Start().MakeoverHair();
        scene.Game.Click(Colours);
        var (swatch, _) = Swatch(scene, 1);
        scene.Game.Click(swatch);
        scene.Game.Click(swatch);
        var steps = Game_Play.Instance!.History.Count;

        scene.Game.Click(swatch);

        // A count of one proves that the second tap was noted; the comparison below could
        // otherwise hold with zero on both sides.
        Assert.Equal(1, steps);
        Assert.Equal(steps, Game_Play.Instance.History.Count);
    }

    private static string[] LockColours(MakeoverHair scene) => [.. LookLocks.All.Select(l => l.Read(scene.Manager, LockValue.Color))];

    /// <summary>
    /// Finds the cell by its place in the grid but returns a path with its name, which Click can
    /// use. The colour goes through 8 bits to hex so that it can be compared as text with what a
    /// lock stores.
    /// </summary>
    private static (string Path, string Hex) Swatch(MakeoverHair scene, int index)
    {
        var cell = scene.Host.Find("**/haircolorscrollview/View/Grid").GetChild(index);
        var hex = ColorText.ToHex(ColorText.To8Bit(cell.GetComponent<SpriteWidget>()!.Color));
        return ($"**/haircolorscrollview/View/Grid/{cell.Name}", hex);
    }

    private static void Touch(MakeoverHair scene, string lockName)
    {
        scene.Touch(scene.DropPoint(lockName));
        scene.Host.RunFrames(2);
    }
}
