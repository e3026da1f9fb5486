/*
 * Plays the menus by clicks and checks the navigation stack, which lists its states bottom first,
 * against the panels that exist in the engine. Each test starts its own game at the main menu, so
 * no stack, flag or opened address carries over. The stack remembers the way back while covered
 * screens lose their panel, except under the exit popup, so several tests check both. `game.Click`
 * runs a frame after the click, and the assertions read the state after that frame.
 */
using Glamoria.Catalogue;
using Glamoria.CopyMode;
using Glamoria.Menus;
using Glamoria.Platform;
using Glamoria.Platform.Input;
using Glamoria.Shell;

namespace Glamoria.Tests.Scenes;

/// <summary>The menus of the real "MainScene" played by clicks, as a new player would.</summary>
public sealed class MainSceneFlowTests
{
    [Fact]
    public void The_game_starts_at_the_main_menu_a_fresh_copy_under_the_camera_with_the_menu_music()
    {
        using var game = GameFixture.Start().AtMainMenu();

        Assert.Equal(["MainMenu"], game.Stack);
        var menu = game.Shown<MainMenuPanel>().SceneObject;
        Assert.Equal("Camera", menu.Parent?.Name);
        // The menu hangs under the camera, so its own scale has to be one to keep its size there.
        Assert.Equal(Vector3.One, menu.LocalScale);
        Assert.True(game.HasLog("Creating Menu MainMenu"));
        var music = game.Engine.FindObject("SoundManager")!.GetComponent<Platform.Audio.AudioSource>()!;
        Assert.True(music.IsPlaying);
        Assert.Equal("music/menu", music.Clip?.Path);
        Assert.Same(game.Manager.SceneObject.GetComponentInChildren<Player>(), game.Manager.player);
    }

    [Fact]
    public void Free_mode_goes_through_the_mode_choice_to_the_make_over_and_back_buttons_return()
    {
        using var game = GameFixture.Start().AtMainMenu();
        // Set beforehand so that the later False proves the free mode button clears the flag;
        // otherwise an untouched default would pass.
        game.Manager.isCopyModePress = true;

        game.Click("**/PlayButton");
        Assert.Equal(["MainMenu", "SelectionScene"], game.Stack);
        game.Click("**/FreeModeButton");

        Assert.Equal(["MainMenu", "SelectionScene", "GamePlay"], game.Stack);
        Assert.False(game.Manager.isCopyModePress);
        Assert.True(game.HasLog("pressed"));
        // Three states are stacked but only the top one has a panel, so the panels below must be
        // created again on the way back.
        Assert.Equal(["GamePlay"], game.Engine.FindComponents<BasePanel>().Select(p => p.SceneObject.Name));

        game.Click("**/GamePlay/BackButton");
        game.Click("**/SelectionScene/BackButton");
        Assert.Equal(["MainMenu"], game.Stack);
        Assert.Empty(game.Engine.Log.Errors);
        Assert.Empty(game.Engine.Log.Warnings);
    }

    [Fact]
    public void Copy_mode_sets_its_flag_and_a_chosen_girl_is_stored_before_the_detail_panel_shows()
    {
        using var game = GameFixture.Start().AtMainMenu();
        game.Click("**/PlayButton");
        game.Click("**/CopyModeButton");
        Assert.True(game.Manager.isCopyModePress);
        string? keyWhenShown = null;
        // The number is read inside the notification, not after the click. Other states yield
        // null, which `??=` passes over, so the first non-null value seen on entering
        // CopyDetailState is kept; a number stored only afterwards would not be read as 13 here.
        game.Controller.SubscribeToGameStateChanged(s => keyWhenShown ??= s == GameNavigationController.GameState.CopyDetailState ? game.Manager.characterNumber : null);

        game.Click("**/CopyModeState/Girls/13");

        Assert.Equal("13", keyWhenShown);
        Assert.Equal(["MainMenu", "SelectionScene", "CopyModeState", "CopyDetailState"], game.Stack);
        Assert.NotNull(game.Engine.FindComponent<Glamoria.CopyMode.CopyDetailPanel>());
        Assert.Empty(game.Engine.Log.Errors);
    }

    [Fact]
    public void The_choosers_close_button_goes_back_to_the_mode_choice()
    {
        using var game = GameFixture.Start().AtMainMenu();
        game.Click("**/PlayButton");
        game.Click("**/CopyModeButton");

        game.Click("**/CloseButton");

        Assert.Equal(["MainMenu", "SelectionScene"], game.Stack);
        Assert.NotNull(game.Engine.FindComponent<SelectionScreenPanel>());
        // The chooser's panel has to be gone, not just covered by the mode choice.
        Assert.Null(game.Engine.FindComponent<copyModeScript>());
    }

    [Fact]
    public void Escape_opens_the_exit_popup_over_the_panel_once_and_stay_closes_it()
    {
        using var game = GameFixture.Start().AtMainMenu();
        game.Click("**/PlayButton");

        game.Host.Key(Key.Escape);
        Assert.Equal(["MainMenu", "SelectionScene", "ExitPopUp"], game.Stack);
        // Unlike a change of screen, the popup leaves the panel beneath it in place, so two panels
        // are found.
        Assert.Equal(["SelectionScene", "ExitPopUp"], game.Engine.FindComponents<BasePanel>().Select(p => p.SceneObject.Name));
        // The button still exists under the popup, but the click must be refused. The host is
        // called directly because no frame needs to follow a failed click.
        Assert.Throws<Platform.Hosting.ScriptStepException>(() => game.Host.Click("**/FreeModeButton"));

        game.Click("**/StayButton");
        Assert.Equal(["MainMenu", "SelectionScene"], game.Stack);
        // A second Escape after Stay must neither bring the popup back nor quit, so the stack
        // keeps its two entries.
        game.Host.Key(Key.Escape);
        Assert.Equal(["MainMenu", "SelectionScene"], game.Stack);
        Assert.False(game.Engine.QuitRequested);
    }

    [Fact]
    public void Quit_on_the_exit_popup_ends_the_game()
    {
        using var game = GameFixture.Start().AtMainMenu();
        game.Host.Key(Key.Escape);

        game.Click("**/QuitButton");

        Assert.True(game.Engine.QuitRequested);
    }

    [Fact]
    public void More_games_opens_the_developer_page_and_rate_the_stars_each_behind_the_gate()
    {
        using var game = GameFixture.Start().AtMainMenu();

        game.Click("**/MoreGamesButton");
        game.PassGate();
        Assert.Equal(Glamoria.Ads.Deployment.Current.DeveloperPageUrl, game.Dump("opened.0"));
        // The button must be back at full size once the gate is passed.
        Assert.Equal(Vector3.One, game.Host.Find("**/MoreGamesButton").LocalScale);

        game.Click("**/RateButton");
        // Before the gate is answered the stack is unchanged; RateUS is pushed only after the
        // right answer.
        Assert.Equal(["MainMenu"], game.Stack);
        game.PassGate();
        Assert.Equal(["MainMenu", "RateUS"], game.Stack);
        // The one address is still that of the developer page, so opening the stars screen opened
        // no second one.
        Assert.Single(game.Engine.OpenedUrls);
        Assert.Empty(game.Host.FindAll("**/ShopButton"));
    }

    [Fact]
    public void Play_skips_the_interstitial_when_none_has_loaded()
    {
        using var game = GameFixture.Start().AtMainMenu();

        game.Click("**/PlayButton");

        // The log may hold attempts that showed nothing, so only entries marked as shown count
        // against the test.
        Assert.DoesNotContain(((Platform.Ads.HouseAdNetwork)game.Engine.Ads!).AdLog.Shows, s => s.Shown);
        Assert.Equal(["MainMenu", "SelectionScene"], game.Stack);
        Assert.Empty(game.Engine.Log.Errors);
    }

    [Fact]
    public void The_dump_tells_the_stack_the_look_and_the_panels()
    {
        using var game = GameFixture.Start().AtMainMenu();
        game.Click("**/PlayButton");
        game.Click("**/CopyModeButton");
        game.Click("**/CopyModeState/Girls/4");

        Assert.Equal("MainMenu", game.Dump("navigation.0"));
        // An index of -1 counts from the end and gives the top of the stack, as 0 gives the
        // bottom.
        Assert.Equal("CopyDetailState", game.Dump("navigation.-1"));
        Assert.Equal("4", game.Dump("look.characterNumber"));
        Assert.Equal("true", game.Dump("look.isCopyModePress"));
        Assert.Equal("CopyDetailState", game.Dump("panels.0.state"));
        var look = game.Host.BuildDump()["look"]!.AsObject();
        // The look dump leaves out these two, though `player` is a member of the manager, and
        // keeps plain values such as CurrentbagName.
        Assert.DoesNotContain("LipsDictionary", look.Select(p => p.Key));
        Assert.DoesNotContain("player", look.Select(p => p.Key));
        Assert.Contains("CurrentbagName", look.Select(p => p.Key));
    }
}
