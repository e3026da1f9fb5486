/*
 * Checks the marks that tell the player where she is in the make-over bars. Tests click or hover
 * real buttons, then read the marks back from the scene: the ring as an "Open" child of a
 * category, the name as a "Name" child, and the chosen cell through Marked. A category number
 * serves both as the button's name and as the index into MakeoverLists.Categories, which supplies
 * the name of the list that the button opens.
 */
using Glamoria.Scenes.Panels;
using Glamoria.Tests.Scenes;

namespace Glamoria.Tests.Feel;

/// <summary>The make-over's marks, played through hit-testing: the open category, the chosen cell, the hovered name.</summary>
public sealed class MakeoverMarksTests
{
    /// <summary>
    /// Each row gives a category and two different cells of its list, neither relying on a cell
    /// that is marked from the start.
    /// </summary>
    [Theory]
    [InlineData(6, "3", "5")]
    [InlineData(0, "2", "1")]
    [InlineData(12, "4", "6")]
    [InlineData(11, "0", "2")]
    public void A_pick_marks_its_cell_and_the_next_pick_moves_the_mark(int list, string first, string second)
    {
        using var game = RealGame.AtFreeMakeover();
        var grid = $"**/{MakeoverLists.Categories[list].Name}/View/Grid";
        game.Click($"**/Categories/{list}");
        // Makes sure the first cell is not marked beforehand, so the check after the click proves
        // that the click did it.
        Assert.NotEqual(first, Marked(game, list));

        game.Click($"{grid}/{first}");
        Assert.Equal(first, Marked(game, list));

        game.Click($"{grid}/{second}");
        game.Host.Wait(0.5);
        Assert.Equal(second, Marked(game, list));
        // After the half second the picked cell must be back at its normal size, with nothing left
        // of any scaling.
        Assert.Equal(Vector3.One, game.Host.Find($"{grid}/{second}").LocalScale);
    }

    [Fact]
    public void A_taken_hair_colour_is_marked_and_only_the_open_category_wears_the_ring()
    {
        using var game = RealGame.AtFreeMakeover();
        Assert.Empty(game.Host.FindAll("**/Categories/*/Open"));

        game.Click("**/Categories/13");
        game.Click("**/haircolorscrollview/View/Grid/261C1A");
        Assert.Equal("261C1A", Marked(game, 13));
        // The ring's parent is the button that wears it; comparing the whole list also catches a
        // second ring left on another category.
        Assert.Equal(["13"], game.Host.FindAll("**/Categories/*/Open").Select(m => m.Parent!.Name));

        game.Click("**/Categories/Tool0");
        Assert.Equal(["Tool0"], game.Host.FindAll("**/Categories/*/Open").Select(m => m.Parent!.Name));
    }

    [Fact]
    public void A_hovered_bar_button_shows_its_name_until_the_pointer_leaves()
    {
        using var game = RealGame.AtFreeMakeover();
        var scissors = game.Host.Find("**/Categories/Tool0");
        // The pointer works in screen coordinates, so the button's world position has to be
        // converted first.
        var at = game.Engine.WorldToScreen(new Vector2(scissors.Position.X, scissors.Position.Y));

        game.Host.Move(at, frames: 3);
        var label = Assert.Single(game.Host.FindAll("**/Categories/*/Name"));
        Assert.Equal("Tool0", label.Parent!.Name);
        Assert.Equal("Scissors", label.GetComponentInChildren<Glamoria.Platform.UI.Label>()!.Text);

        // Moves 300 screen units away from the button, far enough that no bar button should be
        // under the pointer.
        game.Host.Move(at + new Vector2(0f, 300f), frames: 3);
        Assert.Empty(game.Host.FindAll("**/Categories/*/Name"));
    }

    [Fact]
    public void No_bar_button_s_name_covers_another_bar_button()
    {
        using var game = RealGame.AtFreeMakeover();
        var buttons = game.Host.Find("**/UIPanel/Categories").Children.ToList();

        // Hovers every button in turn, since each name has its own width and its own neighbours.
        foreach (var button in buttons)
        {
            game.Host.Move(game.Engine.WorldToScreen(new Vector2(button.Position.X, button.Position.Y)), frames: 2);
            var plate = Assert.Single(game.Host.FindAll("**/Categories/*/Name"));
            var picture = plate.GetComponent<Glamoria.Platform.UI.SpriteWidget>()!;
            // Takes one unit off each side so that plates which merely touch a button do not
            // count: a 100 by 40 plate is tested as 98 by 38.
            var half = new Vector2(picture.Width, picture.Height) / 2f - Vector2.One;
            var at = new Vector2(plate.Position.X, plate.Position.Y);
            var covers = new Glamoria.Platform.Physics.WorldRect(at - half, at + half);
            // The hovered button is left out, because its own name may lie over it.
            var covered = buttons.Where(b => b != button && b.GetComponent<Glamoria.Platform.Physics.TriggerArea>()!.WorldBounds.Overlaps(covers));
            Assert.True(!covered.Any(), $"{button.Name}'s name covers {string.Join(", ", covered.Select(b => b.Name))}");
        }
    }

    /// <summary>The cell the list's mark sits on, or null while the mark is hidden.</summary>
    private static string? Marked(RealGame game, int list)
    {
        var view = $"**/{MakeoverLists.Categories[list].Name}/View";
        // Matches exactly one mark; none or several both give null.
        if (game.Host.FindAll($"{view}/Chosen") is not [var mark])
        {
            return null;
        }

        var at = new Vector2(mark.Position.X, mark.Position.Y);
        // The mark holds no link to its cell here, so the cell is found by position, within one
        // unit. Single throws if no cell or more than one lies there.
        return game.Host.Find($"{view}/Grid").Children.Single(c => Vector2.Distance(new Vector2(c.Position.X, c.Position.Y), at) < 1f).Name;
    }
}
