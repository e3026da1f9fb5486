/*
 * Starts a game at the free make-over, clicks through the category bar and reads back what the
 * player sees: the Chosen mark in a list, the Open ring on a bar button and the text of a
 * section's heading. Marked and Bounds turn scene positions into a cell name and a rectangle, so
 * the tests compare what lies where instead of asking the make-over for its state. The last test
 * holds the bar's layout against MakeoverBar.Bands. Each test owns its game and disposes it at the
 * end.
 */
using Glamoria.Makeover;
using Glamoria.Tests.Scenes;

namespace Glamoria.Tests.Makeover;

/// <summary>The make-over's marks, played through hit-testing: the open category, the chosen cell, the hovered name.</summary>
public sealed class MakeoverMarksTests
{
    [Theory]
    [InlineData(6, "3", "5")]
    [InlineData(0, "2", "1")]
    [InlineData(12, "4", "6")]
    [InlineData(11, "0", "2")]
    public void A_pick_marks_its_cell_and_the_next_pick_moves_the_mark(int list, string first, string second)
    {
        using var game = GameFixture.Start().AtFreeMakeover();
        var grid = $"**/{MakeoverLists.Categories[list].Name}/View/Grid";
        game.Click($"**/Categories/{list}");
        // The mark may be hidden here or sit on another cell; it must only not be on the first
        // pick yet, or the check after the click would prove nothing.
        Assert.NotEqual(first, Marked(game, list));

        game.Click($"{grid}/{first}");
        Assert.Equal(first, Marked(game, list));

        game.Click($"{grid}/{second}");
        // Gives mark and cell time to settle: Marked accepts a cell only within one unit of the
        // mark, and the cell's scale is compared exactly.
        game.Host.Wait(0.5);
        Assert.Equal(second, Marked(game, list));
        Assert.Equal(Vector3.One, game.Host.Find($"{grid}/{second}").LocalScale);
    }

    [Fact]
    public void A_taken_hair_colour_is_marked_and_only_the_open_category_wears_the_ring()
    {
        using var game = GameFixture.Start().AtFreeMakeover();
        Assert.Empty(game.Host.FindAll("**/Categories/*/Open"));

        game.Click("**/Categories/13");
        game.Click("**/haircolorscrollview/View/Grid/261C1A");
        Assert.Equal("261C1A", Marked(game, 13));
        // The ring is a child of the button it marks, so its parent's name tells which one is
        // open; comparing with a one-element list also rules out a second ring.
        Assert.Equal(["13"], game.Host.FindAll("**/Categories/*/Open").Select(m => m.Parent!.Name));

        game.Click("**/Categories/Tool0");
        Assert.Equal(["Tool0"], game.Host.FindAll("**/Categories/*/Open").Select(m => m.Parent!.Name));
    }

    [Fact]
    public void A_bar_button_s_name_shows_in_its_section_s_heading_while_pointed_at_or_open()
    {
        using var game = GameFixture.Start().AtFreeMakeover();
        var hair = game.Host.Find("**/BarSections/Hair/Heading").GetComponent<Glamoria.Platform.UI.Label>()!;
        var curls = game.Host.Find("**/Categories/Tool5");
        var at = game.Engine.WorldToScreen(new Vector2(curls.Position.X, curls.Position.Y));
        Assert.Equal("Hair", hair.Text);

        game.Host.Move(at, frames: 3);
        Assert.Equal("Big curls", hair.Text);
        game.Host.Move(at + new Vector2(-500f, 0f), frames: 3);
        Assert.Equal("Hair", hair.Text);

        // Taken, the tool's name stays over its section until another section's button is taken.
        game.Click("**/Categories/Tool5");
        // Moves the pointer off the button first, so hovering can't account for the name still
        // being shown.
        game.Host.Move(at + new Vector2(-500f, 0f), frames: 3);
        Assert.Equal("Big curls", hair.Text);
        game.Click("**/Categories/6");
        game.Host.Move(at + new Vector2(-500f, 0f), frames: 3);
        Assert.Equal("Hair", hair.Text);
        Assert.Equal("Lipstick", game.Host.Find("**/BarSections/Face/Heading").GetComponent<Glamoria.Platform.UI.Label>()!.Text);
    }

    [Fact]
    public void Every_bar_button_lies_on_one_section_s_card_and_no_card_covers_another()
    {
        using var game = GameFixture.Start().AtFreeMakeover();
        var buttons = game.Host.Find("**/UIPanel/Categories").Children.ToList();
        var cards = game.Host.Find("**/UIPanel/BarSections").Children.Select(c => (c.Name, Box: Bounds(c))).ToList();

        foreach (var button in buttons)
        {
            var box = button.GetComponent<Glamoria.Platform.Physics.TriggerArea>()!.WorldBounds;
            var on = cards.Where(c => c.Box.Contains(box.Min) && c.Box.Contains(box.Max)).Select(c => c.Name).ToList();
            Assert.True(on.Count == 1, $"{button.Name} lies on {on.Count} cards");
        }

        // Bands hold sections, sections hold rows, and the row lengths add up to the buttons the
        // layout plans; a button too many or too few in the scene fails here.
        Assert.Equal(buttons.Count, MakeoverBar.Bands.SelectMany(b => b).SelectMany(s => s.Rows).Sum(r => r.Length));
        foreach (var (name, box) in cards)
        {
            Assert.DoesNotContain(cards, other => other.Name != name && other.Box.Overlaps(box));
        }
    }

    /// <summary>
    /// Takes the card's position as its centre and the widget's size as world units, so a scaled
    /// card would give a wrong box. A 200 by 100 picture at (50, 0) gives (-50, -50) to (150, 50).
    /// </summary>
    private static Glamoria.Platform.Physics.WorldRect Bounds(Glamoria.Platform.SceneObject card)
    {
        var picture = card.GetComponent<Glamoria.Platform.UI.SpriteWidget>()!;
        var half = new Vector2(picture.Width, picture.Height) / 2f;
        var at = new Vector2(card.Position.X, card.Position.Y);
        return new Glamoria.Platform.Physics.WorldRect(at - half, at + half);
    }

    /// <summary>The cell the list's mark sits on, or null while the mark is hidden.</summary>
    private static string? Marked(RealGame game, int list)
    {
        var view = $"**/{MakeoverLists.Categories[list].Name}/View";
        // The pattern matches exactly one result, so no mark and several marks both give null.
        if (game.Host.FindAll($"{view}/Chosen") is not [var mark])
        {
            return null;
        }

        var at = new Vector2(mark.Position.X, mark.Position.Y);
        // World positions are compared because the mark is a sibling of the grid, not of its
        // cells. Single throws unless exactly one cell lies within one unit.
        return game.Host.Find($"{view}/Grid").Children.Single(c => Vector2.Distance(new Vector2(c.Position.X, c.Position.Y), at) < 1f).Name;
    }
}
