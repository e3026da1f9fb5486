/*
 * Plays the dress-up panel from opening to closing screen and checks the ways out of it: Escape,
 * Home, rating and starting again. Each test starts its own game with a made-over look, opens the
 * panel and presses buttons by their path. Results are read from the panel, from the navigation
 * stack, whose last entry is the top, and from the engine's sound history and log. The next button
 * needs five seconds of game time, so tests that reach the closing screen wait first.
 */
using Glamoria.Shell;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Tests.DressUp;

public sealed class DressUpFlowTests
{
    [Fact]
    public void Tabs_show_one_grid_at_a_time_and_tab_8_closes_them_all()
    {
        using var game = GameFixture.Start().DressUp().WithMadeOverLook();
        var panel = game.OpenDressUp();
        var shown = new List<string>();

        foreach (var tab in new[] { "5", "3", "8", "2" })
        {
            game.Press("Tabs/" + tab);
            // The names of all open grids are joined, so two grids open at once would give "a,b"
            // and fail, and none gives an empty string.
            shown.Add(string.Join(",", panel.Mainscrollviews.Where(g => g is { ActiveSelf: true }).Select(g => g!.Name)));
        }

        Assert.Equal(["braclescrollview", "neckscrollview", "", "fullscrollview"], shown);
        // previousscroll holds the tab pressed last, here 2.
        Assert.Equal(2, panel.previousscroll);
    }

    [Fact]
    public void Seven_background_clicks_go_round_the_six_rooms_from_the_panel_s_own_backdrop()
    {
        using var game = GameFixture.Start().DressUp().WithMadeOverLook();
        var panel = game.OpenDressUp();
        var rooms = new List<string?> { panel.bg!.Sprite?.Path };

        for (var i = 0; i < 7; i++)
        {
            game.Press("BgButton");
            rooms.Add(panel.bg.Sprite?.Path);
        }

        // Seven clicks give eight entries with the starting backdrop. The seventh wraps to bgs/0,
        // so the panel's own backdrop is not part of the round.
        Assert.Equal(["ui/bg_dressup", "bgs/0", "bgs/1", "bgs/2", "bgs/3", "bgs/4", "bgs/5", "bgs/0"], rooms);
    }

    /// <summary>
    /// Rooms count from 0, so three clicks end at bgs/2. With no click the panel still shows its
    /// own backdrop, and next has to replace it with bgs/0.
    /// </summary>
    [Theory]
    [InlineData(0, "bgs/0")]
    [InlineData(3, "bgs/2")]
    public void Next_comes_after_five_seconds_and_turns_the_panel_into_the_closing_screen_in_the_room_she_chose(int backgroundClicks, string room)
    {
        using var game = GameFixture.Start().DressUp().WithMadeOverLook();
        var panel = game.OpenDressUp();
        for (var i = 0; i < backgroundClicks; i++)
        {
            game.Press("BgButton");
        }

        // The button must still be hidden at 4.8 s and be there once 5 s have passed.
        game.Host.Wait(4.8);
        Assert.False(panel.Nextbtn!.ActiveSelf);
        game.Host.Wait(0.2);
        Assert.True(panel.Nextbtn.ActiveSelf);

        game.Press("Nextbtn");

        // No room chosen: the bedroom.
        Assert.Equal(room, panel.bg!.Sprite?.Path);
        Assert.All(panel.itemsToDeactive, o => Assert.False(o!.ActiveSelf));
        Assert.True(DressUpGame.Below(panel.SceneObject, "ClosingScreen").ActiveInHierarchy);
        // The order counts: the sparkle is played before the click, and no other sound follows
        // them.
        Assert.Equal(["long sparkle", "click"], game.Engine.Audio.History.TakeLast(2).Select(s => s.Clip));
    }

    [Fact]
    public void Escape_closes_the_open_grid_before_it_asks_to_leave()
    {
        using var game = GameFixture.Start().DressUp().WithMadeOverLook();
        var panel = game.OpenDressUp();
        game.Press("Tabs/3");

        game.Host.Key(Glamoria.Platform.Input.Key.Escape);
        Assert.DoesNotContain(panel.Mainscrollviews, g => g is { ActiveSelf: true });
        // The first Escape is used up by the open grid, so the navigation stack must not have
        // changed yet.
        Assert.Equal(GameState.DressUp, game.Navigation.NavigationStackPeek());

        game.Host.Key(Glamoria.Platform.Input.Key.Escape);
        Assert.Equal(GameState.ExitPopUp, game.Navigation.NavigationStackPeek());
    }

    [Fact]
    public void Home_goes_back_to_the_main_menu()
    {
        using var game = GameFixture.Start().DressUp().WithMadeOverLook();
        var panel = game.OpenDressUp();

        game.Press("HomeButton");

        // Home clears the whole stack down to the main menu instead of stepping back one screen,
        // and the panel is destroyed with it.
        Assert.Equal([GameState.MainMenu], game.Navigation.StackedStates);
        Assert.True(panel.IsDestroyed);
    }

    [Fact]
    public void Rating_opens_over_the_live_closing_screen_and_closing_it_returns_to_the_same_screen()
    {
        using var game = GameFixture.Start().DressUp().WithMadeOverLook();
        var panel = game.OpenDressUp();
        game.PressItem("dress:5");
        game.PressItem("shoes:2");
        game.PressItem("full:1");
        game.Host.Wait(5);
        game.Press("Nextbtn");
        // The snapshots are taken after next, so they describe the girl as the closing screen
        // shows her, which is what must come back after rating.
        var (girl, look) = (DressUpGarmentTests.GirlSnapshot(panel), DressUpGarmentTests.LookSnapshot(game.Look));

        game.Press("ClosingScreen/rateUsButton");
        // Pressing the button does not navigate yet. The rating screen is pushed only once the
        // gate has been passed.
        Assert.Equal(GameState.DressUp, game.Navigation.NavigationStackPeek());
        game.Game.PassGate();
        Assert.Equal(GameState.RateUS, game.Navigation.NavigationStackPeek());
        // Rating lies on top of the dress-up panel, which stays active beneath it and is not
        // rebuilt on return.
        Assert.True(panel.SceneObject.ActiveInHierarchy);
        game.Navigation.PopMenu();
        game.Host.RunFrames(1);

        Assert.Equal([GameState.MainMenu, GameState.SelectionScene, GameState.GamePlay, GameState.DressUp], game.Navigation.StackedStates);
        Assert.Same(panel, game.Panel);
        Assert.True(DressUpGame.Below(panel.SceneObject, "ClosingScreen").ActiveInHierarchy);
        Assert.Equal(girl, DressUpGarmentTests.GirlSnapshot(panel));
        Assert.Equal(look, DressUpGarmentTests.LookSnapshot(game.Look));
    }

    [Fact]
    public void Starting_again_five_times_leaves_one_of_each_manager_a_new_controller_at_the_main_menu_and_the_look()
    {
        using var game = GameFixture.Start().DressUp().WithMadeOverLook();
        // Taken before the first round, so the checks at the end can tell whether the same two
        // managers lived through all the restarts.
        var (manager, sound) = (GameManager.Instance, SoundManager.Instance);
        var objectCounts = new List<int>();
        var controllers = new List<GameNavigationController>();

        for (var round = 0; round < 5; round++)
        {
            game.OpenDressUp();
            // A different dress is chosen each round, so the look checked below must come from
            // this round and cannot be left over from the one before.
            game.PressItem($"full:{round}");
            game.Host.Wait(5);
            game.Press("Nextbtn");
            game.Press("ClosingScreen/moreGameButton");
            game.Host.RunFrames(1);

            controllers.Add(game.Navigation);
            // The count is taken at the same point of each round. Equal counts over five rounds
            // mean that restarting leaves no objects behind.
            objectCounts.Add(game.Engine.AllObjects().Count());
            // The controller is counted both by component and by tag, so an old one still findable
            // in either way would fail. The dress name shows that the look outlives the restart.
            Assert.Equal(
                (1, 1, 1, 1, round.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                (game.Engine.FindComponents<GameManager>().Count, game.Engine.FindComponents<SoundManager>().Count,
                    game.Engine.FindComponents<GameNavigationController>().Count, game.Engine.FindAllWithTag("GameNavigationController").Count,
                    game.Look.CurrentFullDressName));
            Assert.Equal([GameState.MainMenu], game.Navigation.StackedStates);
        }

        Assert.Same(manager, GameManager.Instance);
        Assert.Same(sound, SoundManager.Instance);
        // Five different controllers in five rounds: it is replaced at every restart, unlike the
        // two managers, so a reference to it must not be kept across one.
        Assert.Equal(5, controllers.Distinct().Count());
        Assert.Single(objectCounts.Distinct());
        Assert.Empty(game.Engine.Log.Errors);

        // The music started once and never stopped.
        Assert.Single(game.Engine.Audio.History, s => !s.OneShot);
        Assert.True(sound!.GetComponent<Platform.Audio.AudioSource>()!.IsPlaying);
    }
}
