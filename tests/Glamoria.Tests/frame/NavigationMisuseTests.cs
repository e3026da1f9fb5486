/*
 * Checks that the navigation controller answers impossible requests and faulty panel lists with
 * logged errors while its stack and shown panels stay usable. The misuse tests compare states,
 * events, journal and active panels with those after a normal start; the others look at a faulty
 * setup and at a purged stack.
 */
using Glamoria.Shell;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Tests.Shell;

/// <summary>Calls the flows never make and scenes set up wrong: each writes an error and changes nothing.</summary>
public sealed class NavigationMisuseTests
{
    /// <summary>
    /// Each text selects a case in Act, so a new one needs a case there too.
    /// </summary>
    public static TheoryData<string> Misuses => ["pop the only state", "pop to a state not on the stack", "push a state without a panel"];

    [Theory]
    [MemberData(nameof(Misuses))]
    public void A_navigation_the_stack_cannot_make_is_refused_with_an_error(string misuse)
    {
        var game = GameFixture.Start().Navigation().Start();
        // Drops the calls made during start-up, so the journal must be empty later. The events are
        // not cleared, which is why MainMenu is still expected among them.
        game.Journal.Take();
        var errorsBefore = game.Engine.Log.Errors.Count;

        Act(game.Controller, misuse);
        game.RunFrames(1);

        Assert.Equal(errorsBefore + 1, game.Engine.Log.Errors.Count);
        Assert.Equal([GameState.MainMenu], game.Controller.StackedStates);
        Assert.Equal([GameState.MainMenu], game.Events);
        Assert.Empty(game.Journal.Take());
        Assert.Equal(["MainMenu"], game.ActivePanelNames());
    }

    [Fact]
    public void A_second_panel_for_a_state_and_an_empty_entry_are_left_out_and_the_first_panel_serves()
    {
        var game = GameFixture.Start().Navigation(
            panels: [new("MainMenu", GameState.MainMenu), null, new("OtherMainMenu", GameState.MainMenu), new("SelectionScene", GameState.SelectionScene)]).Start();

        // One error for the empty entry and one for the second MainMenu panel.
        Assert.Equal(2, game.Engine.Log.Errors.Count);
        Assert.DoesNotContain(game.Journal.Lines, l => l.StartsWith("OtherMainMenu", StringComparison.Ordinal));
        Assert.Equal(["MainMenu"], game.ActivePanelNames());

        game.Controller.PushPanel(GameState.SelectionScene);
        game.Controller.PopMenu();
        Assert.Equal(["MainMenu"], game.ActivePanelNames());
    }

    [Fact]
    public void An_emptied_stack_reports_the_initial_state_as_its_top_and_refuses_to_pop()
    {
        var game = GameFixture.Start().Navigation(initialState: GameState.SelectionScene).Start();

        // Purging empties the stack but leaves the panel on screen, as the last assertion shows.
        game.Controller.PurgeNavigationStack();

        Assert.Equal(GameState.SelectionScene, game.Controller.NavigationStackPeek());
        game.Controller.PopMenu();
        // Refused even though the peek has just named this state: the peek falls back to the
        // initial state when there is no entry.
        game.Controller.PopMenuToState(GameState.SelectionScene);
        // Counts the whole run, start-up included.
        Assert.Equal(3, game.Engine.Log.Errors.Count);
        Assert.Empty(game.Controller.StackedStates);
        Assert.Equal(["SelectionScene"], game.ActivePanelNames());
    }

    private static void Act(GameNavigationController controller, string misuse)
    {
        switch (misuse)
        {
            case "pop the only state": controller.PopMenu(); break;
            case "pop to a state not on the stack": controller.PopMenuToState(GameState.GamePlay); break;
            // The default test scene has no panel for LevelSelection.
            case "push a state without a panel": controller.PushPanel(GameState.LevelSelection); break;
            default: throw new ArgumentOutOfRangeException(nameof(misuse), misuse, null);
        }
    }
}
