/*
 * Checks the exact order in which the controller switches panels on and off and calls their appear
 * and disappear methods. The recording panels write to a shared journal, which most tests empty
 * with Take after start-up so that only the step under test is compared. An "enabled" or
 * "disabled" line is written only when a panel really changes, so its absence tells that the panel
 * was already in that state. Stack, events and active panels are checked beside the journal.
 */
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Tests.Shell;

public sealed class ObjectModeNavigationTests
{
    [Fact]
    public void Start_up_switches_every_panel_on_and_off_once_hides_them_all_and_shows_only_the_initial_state()
    {
        var game = GameFixture.Start().Navigation(
            panels: [new("MainMenu", GameState.MainMenu), new("SelectionScene", GameState.SelectionScene), new("ExitPopUp", GameState.ExitPopUp, IsPopup: true)]);
        game.Start();

        // Three rounds are expected: each panel is created, switched on and off in list order;
        // then all are told to disappear, without a "disabled" line because they are already off;
        // then the initial state's panel appears.
        Assert.Equal(
            [
                "MainMenu:created", "MainMenu:enabled", "MainMenu:disabled",
                "SelectionScene:created", "SelectionScene:enabled", "SelectionScene:disabled",
                "ExitPopUp:created", "ExitPopUp:enabled", "ExitPopUp:disabled",
                "MainMenu:MenuWillDisappear", "MainMenu:MenuDidDisappear",
                "SelectionScene:MenuWillDisappear", "SelectionScene:MenuDidDisappear",
                "ExitPopUp:MenuWillDisappear", "ExitPopUp:MenuDidDisappear",
                "MainMenu:MenuWillAppear", "MainMenu:enabled", "MainMenu:MenuDidAppear",
            ],
            game.Journal.Take());
        Assert.Equal([GameState.MainMenu], game.Controller.StackedStates);
        Assert.Equal([GameState.MainMenu], game.Events);
        Assert.Equal(["MainMenu"], game.ActivePanelNames());
        Assert.All(["MainMenu", "SelectionScene", "ExitPopUp"], s => Assert.True(game.Engine.Log.HasLine("Creating Menu " + s)));
    }

    [Fact]
    public void A_popup_opens_over_the_current_panel_and_its_back_button_shows_that_panel_again_without_hiding_it()
    {
        var game = GameFixture.Start().Navigation().Start();
        game.Journal.Take();

        game.Controller.PushPanel(GameState.ExitPopUp);
        Assert.Equal(["ExitPopUp:MenuWillAppear", "ExitPopUp:enabled", "ExitPopUp:MenuDidAppear"], game.Journal.Take());
        Assert.Equal(["MainMenu", "ExitPopUp"], game.ActivePanelNames());

        game.Panel(GameState.ExitPopUp).BackBtnPressed();
        // MainMenu gets its appear calls without an "enabled" line, since it stayed on beneath the
        // popup.
        Assert.Equal(
            [
                "ExitPopUp:MenuWillDisappear", "ExitPopUp:disabled", "ExitPopUp:MenuDidDisappear",
                "MainMenu:MenuWillAppear", "MainMenu:MenuDidAppear",
            ],
            game.Journal.Take());
        Assert.Equal(["MainMenu"], game.ActivePanelNames());
        // One event each for the start, the push and the pop; the pop announces the state it
        // returns to.
        Assert.Equal([GameState.MainMenu, GameState.ExitPopUp, GameState.MainMenu], game.Events);
    }

    [Fact]
    public void Pushing_the_state_on_top_hides_and_shows_its_panel_and_stacks_the_state_twice()
    {
        var game = GameFixture.Start().Navigation().Start();
        game.Controller.PushPanel(GameState.SelectionScene);
        game.Journal.Take();

        game.Controller.PushPanel(GameState.SelectionScene);

        // The same panel is hidden completely before it is shown, so it ends up on although it is
        // both the one leaving and the one arriving.
        Assert.Equal(
            [
                "SelectionScene:MenuWillDisappear", "SelectionScene:disabled", "SelectionScene:MenuDidDisappear",
                "SelectionScene:MenuWillAppear", "SelectionScene:enabled", "SelectionScene:MenuDidAppear",
            ],
            game.Journal.Take());
        Assert.Equal([GameState.MainMenu, GameState.SelectionScene, GameState.SelectionScene], game.Controller.StackedStates);
    }

    [Fact]
    public void Popping_to_the_main_menu_hides_every_panel_down_to_it_then_announces_and_shows_it()
    {
        var game = GameFixture.Start().Navigation().Start();
        game.Controller.PushPanel(GameState.SelectionScene);
        game.Controller.PushPanel(GameState.GamePlay);
        game.Journal.Take();
        // Cleared so that the single event checked below must come from the pop; the states passed
        // on the way down are not announced.
        game.Events.Clear();

        game.Controller.PopMenuToState(GameState.MainMenu);

        // Only GamePlay writes "disabled", because the later pushes had already switched the other
        // two off. The target itself is also told to disappear before it appears.
        Assert.Equal(
            [
                "GamePlay:MenuWillDisappear", "GamePlay:disabled", "GamePlay:MenuDidDisappear",
                "SelectionScene:MenuWillDisappear", "SelectionScene:MenuDidDisappear",
                "MainMenu:MenuWillDisappear", "MainMenu:MenuDidDisappear",
                "MainMenu:MenuWillAppear", "MainMenu:enabled", "MainMenu:MenuDidAppear",
            ],
            game.Journal.Take());
        Assert.Equal([GameState.MainMenu], game.Events);
        Assert.Equal([GameState.MainMenu], game.Controller.StackedStates);
        Assert.Equal(["MainMenu"], game.ActivePanelNames());
    }

    /// <summary>
    /// In the first case the stack is MainMenu, SelectionScene, CopyModeState, SelectionScene,
    /// GamePlay. Popping to SelectionScene removes just GamePlay, because the search from the top
    /// meets the upper SelectionScene first. In the second case the target is already on top and
    /// the stack keeps its three entries.
    /// </summary>
    [Theory]
    [InlineData(new[] { GameState.SelectionScene, GameState.CopyModeState, GameState.SelectionScene, GameState.GamePlay }, GameState.SelectionScene, new[] { GameState.MainMenu, GameState.SelectionScene, GameState.CopyModeState, GameState.SelectionScene })]
    [InlineData(new[] { GameState.SelectionScene, GameState.GamePlay }, GameState.GamePlay, new[] { GameState.MainMenu, GameState.SelectionScene, GameState.GamePlay })]
    [InlineData(new[] { GameState.SelectionScene, GameState.GamePlay, GameState.RateUS }, GameState.SelectionScene, new[] { GameState.MainMenu, GameState.SelectionScene })]
    public void Popping_to_a_state_stops_at_its_upper_entry_and_leaves_only_its_panel_shown(GameState[] pushes, GameState target, GameState[] expected)
    {
        var game = GameFixture.Start().Navigation().Start();
        foreach (var state in pushes)
        {
            game.Controller.PushPanel(state);
        }

        game.Controller.PopMenuToState(target);

        Assert.Equal(expected, game.Controller.StackedStates);
        // Works because the test panels carry the names of their states.
        Assert.Equal([target.ToString()], game.ActivePanelNames());
        Assert.Equal(target, game.Events[^1]);
    }

    [Fact]
    public void Popping_to_a_state_that_lay_under_a_popup_switches_its_panel_off_and_on_again()
    {
        var game = GameFixture.Start().Navigation().Start();
        game.Controller.PushPanel(GameState.ExitPopUp);
        game.Journal.Take();

        game.Controller.PopMenuToState(GameState.MainMenu);

        // Unlike the popup's own back button, which leaves MainMenu switched on, this way of
        // popping also hides the target, so MainMenu writes both "disabled" and "enabled".
        Assert.Equal(
            [
                "ExitPopUp:MenuWillDisappear", "ExitPopUp:disabled", "ExitPopUp:MenuDidDisappear",
                "MainMenu:MenuWillDisappear", "MainMenu:disabled", "MainMenu:MenuDidDisappear",
                "MainMenu:MenuWillAppear", "MainMenu:enabled", "MainMenu:MenuDidAppear",
            ],
            game.Journal.Take());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_first_back_key_opens_the_exit_popup_unless_the_game_is_paused(bool paused, bool opens)
    {
        var game = GameFixture.Start().Navigation().Start();
        if (paused)
        {
            game.Manager.PauseGame();
        }

        // When paused, the press is ignored entirely: the flag stays false as well as the stack
        // staying put.
        game.PressBack();

        Assert.Equal(opens, game.Controller.isBackBtnPressed);
        Assert.Equal(opens ? [GameState.MainMenu, GameState.ExitPopUp] : [GameState.MainMenu], game.Controller.StackedStates);
    }

    [Fact]
    public void The_back_key_opens_the_exit_popup_once_in_the_life_of_the_controller()
    {
        var game = GameFixture.Start().Navigation().Start();
        // A press during the pause must not use up the one opening, so the popup still has to open
        // after unpausing.
        game.Manager.PauseGame();
        game.PressBack();
        game.Manager.UnPauseGame();

        game.PressBack();
        // With the popup open, a second press neither stacks another one nor closes it.
        game.PressBack();
        Assert.Equal([GameState.MainMenu, GameState.ExitPopUp], game.Controller.StackedStates);

        game.Controller.PopMenu();
        // The popup is gone and the game is running, yet the key stays without effect.
        game.PressBack();
        Assert.Equal([GameState.MainMenu], game.Controller.StackedStates);
        Assert.Equal(["MainMenu"], game.ActivePanelNames());
    }
}
