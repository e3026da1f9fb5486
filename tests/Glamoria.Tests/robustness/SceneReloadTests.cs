/*
 * Opens the exit dialog over the mode selection, loads the main scene again, then checks that the
 * three stacked states survive, that panels show them again, and that the dialog's and the
 * selection's own buttons still lead back to the main menu.
 */
using Glamoria.Menus;
using Glamoria.Scenes;
using Glamoria.Shell;

namespace Glamoria.Tests.Robustness;

/// <summary>"MainScene" loaded again under the surviving navigation controller, as random play found it.</summary>
public sealed class SceneReloadTests
{
    [Fact]
    public void After_a_reload_the_surviving_controller_shows_its_states_again_and_play_goes_on()
    {
        using var game = GameFixture.Start().AtMainMenu();
        game.Click("**/PlayButton");
        game.Host.Key(Platform.Input.Key.Escape);
        Assert.Equal(["MainMenu", "SelectionScene", "ExitPopUp"], game.Stack);

        game.Engine.Scenes.Load(GlamoriaScenes.MainSceneName);
        game.Host.RunFrames(2);

        Assert.Equal(["MainMenu", "SelectionScene", "ExitPopUp"], game.Stack);
        // Three states are stacked but two panels are expected: MainMenu's shows only after both
        // above it close. Order() sorts by name, not by stack position.
        Assert.Equal(["ExitPopUp", "SelectionScene"], game.Engine.FindComponents<BasePanel>().Select(p => p.state.ToString()).Order());
        Assert.All(game.Engine.FindComponents<BasePanel>(), p => Assert.Equal("Camera", p.SceneObject.Parent?.Name));
        game.Click("**/ExitPopUp/StayButton");
        game.Click("**/SelectionScene/BackButton");
        Assert.Equal(["MainMenu"], game.Stack);
        Assert.NotNull(game.Engine.FindComponent<MainMenuPanel>());
        Assert.Empty(game.Engine.Log.Errors);
    }
}
