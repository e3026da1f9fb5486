/*
 * Checks the feedback that follows a pick on the dress-up panel: the worn part grows for a moment,
 * a sparkle with one sound lands on it, and the grid and tabs show what was chosen. The tests open
 * the panel through DressUpGame, pick a cell and sample the scene after a set number of frames.
 * Scale and sound count are read before the pick, as the checks compare against them.
 */
using Glamoria.Feel;
using Glamoria.Platform;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.UI;
using Glamoria.Scenes.Hair;
using Glamoria.Styling;
using Glamoria.Tests.DressUp;

namespace Glamoria.Tests.Feel;

/// <summary>A dress-up pick answers like a make-over pick: its part pops and sparkles, its cell is marked and its tab ringed.</summary>
public sealed class DressUpAnswerTests
{
    /// <summary>
    /// Each row gives the tab, the list it opens, the cell's place in the grid and the child of
    /// Girl that must respond.
    /// </summary>
    [Theory]
    [InlineData(1, "panscrollview", 2, "Pants")]
    [InlineData(0, "Drscrollview", 3, "Top")]
    [InlineData(4, "earscrollview", 1, "earings")]
    [InlineData(6, "shoescrollview", 2, "Shoes")]
    public void A_pick_pops_its_part_sparkles_on_it_with_one_sound_and_marks_its_cell(int tab, string list, int cellIndex, string part)
    {
        using var game = GameFixture.Start().DressUp().WithMadeOverLook();
        var panel = game.OpenDressUp();
        game.Game.Click($"**/DressUp/Tabs/{tab}");
        game.Host.RunFrames(2);
        var layer = game.Host.Find($"Camera/DressUp/Girl/{part}");
        var rest = layer.LocalScale;
        var sounds = SparkleSounds(game);

        // A grid of two kinds holds each number twice: the cell is the first kind's.
        var cell = game.Host.Find($"**/{list}/Grid").GetChild(cellIndex);
        PointerGestures.Click(game.Host, cell);
        game.Host.RunFrames(9);
        // Nine frames after the click the part is in mid-pop and must be over 5 percent wider than
        // at rest; from a scale of 1 that means above 1.05.
        Assert.True(layer.LocalScale.X > rest.X * 1.05f, $"{part} at scale {layer.LocalScale}");
        var burst = panel.sparkle!.GetComponent<SparkleBurst>()!;
        var bounds = layer.GetComponent<SpriteWidget>()!.WorldBounds;
        Assert.True(bounds.Contains(burst.LastPlace), $"burst at {burst.LastPlace}, {part} spans {bounds}");
        Assert.Equal(sounds + 1, SparkleSounds(game));
        Assert.Contains(Marks(cell.Parent!), m => m.Marked == cell);
        var tabs = game.Host.Find("**/DressUp/Tabs");
        Assert.True(tabs.GetChild(tab).FindChild("Open")!.ActiveSelf);
        // Looks at the neighbouring tab to show that the ring is not on both. The remainder keeps
        // the index within 0 to 7, so tab 6 is checked against tab 7.
        Assert.False(tabs.GetChild((tab + 1) % 8).FindChild("Open")!.ActiveSelf);

        game.Host.Wait(0.5);
        // The pop must end exactly at the resting scale, or repeated picks would leave the part
        // larger and larger.
        Assert.Equal(rest, layer.LocalScale);

        // The dress-up's own sparkle leaves the shared one to the make-over.
        Assert.NotSame(panel.sparkle, EmitShineParticles.Instance);
    }

    [Fact]
    public void A_top_and_a_dress_of_the_same_number_mark_the_one_she_wears()
    {
        using var game = GameFixture.Start().DressUp().WithMadeOverLook();
        var panel = game.OpenDressUp();
        game.Press("Tabs/0");
        game.PressItem("top:1");
        game.Host.RunFrames(2);
        var marks = Marks(game.Host.Find("**/Drscrollview/Grid"));
        // Single fails if two marks hold a cell at once, so picking one kind must clear the mark
        // of the other.
        var marked = Assert.Single(marks, m => m.Marked is not null).Marked!;
        Assert.Equal("1", marked.Name);
        // Both kinds have a cell named 1, so only the bound click handler tells the top from the
        // dress.
        Assert.Contains(nameof(panel.onClickTop), marked.GetComponent<Button>()!.BoundOperations);

        game.PressItem("dress:1");
        game.Host.RunFrames(2);
        marked = Assert.Single(marks, m => m.Marked is not null).Marked!;
        Assert.Contains(nameof(panel.onClickDresses), marked.GetComponent<Button>()!.BoundOperations);
    }

    /// <summary>
    /// GetComponents fills the list it is given, and a grid may carry more than one mark.
    /// </summary>
    private static List<ChosenCellMark> Marks(SceneObject grid)
    {
        var marks = new List<ChosenCellMark>();
        grid.GetComponents(marks);
        return marks;
    }

    /// <summary>
    /// Counts sparkles over the whole sound history, so a test compares it with a count taken
    /// earlier.
    /// </summary>
    private static int SparkleSounds(DressUpGame game) => game.Engine.Audio.History.Count(p => p.Clip == "sparkle");
}
