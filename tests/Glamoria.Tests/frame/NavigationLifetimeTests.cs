/*
 * Checks which GameNavigationController is in charge after the main scene is loaded again. While
 * the first one lives, the newcomer destroys itself and the stack stays as it was; once the first
 * is destroyed, the newcomer becomes the Instance and starts from the initial state. Both tests
 * push SelectionScene first, so a kept stack can be told from a fresh one.
 */
using Glamoria.Shell;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Tests.Shell;

public sealed class NavigationLifetimeTests
{
    [Fact]
    public void A_reloaded_main_scene_brings_a_second_controller_that_removes_itself_while_the_first_carries_on()
    {
        var game = GameFixture.Start().Navigation().Start();
        var first = game.Controller;
        first.PushPanel(GameState.SelectionScene);
        Assert.Same(first, GameNavigationController.Instance);

        game.Reload();
        var second = game.Controller;

        Assert.NotSame(first, second);
        Assert.True(second.IsDestroyed);
        Assert.False(first.IsDestroyed);
        Assert.Same(first, Assert.Single(game.Engine.FindComponents<GameNavigationController>()));
        Assert.Same(first, GameNavigationController.Instance);
        Assert.Equal([GameState.MainMenu, GameState.SelectionScene], first.StackedStates);
        Assert.Equal(["SelectionScene"], game.ActivePanelNames());
        // A single line for the whole run shows that the second controller removed itself before
        // creating any menu.
        Assert.Single(game.Engine.Log.Tail, l => l.Message == "Creating Menu MainMenu");
    }

    [Fact]
    public void After_a_restart_removes_the_old_controller_the_reloaded_one_takes_over_from_the_initial_state()
    {
        var game = GameFixture.Start().Navigation().Start();
        var first = game.Controller;
        first.PushPanel(GameState.SelectionScene);
        Assert.Same(first, GameNavigationController.Instance);

        // This has to come before the reload, or the old controller would win as in the test
        // above.
        game.Engine.Destroy(game.Engine.FindObject("GameNavigationController"));
        game.Reload();

        var second = GameNavigationController.Instance;
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.Same(game.Controller, second);
        Assert.Equal([GameState.MainMenu], second.StackedStates);
        Assert.Equal(["MainMenu"], game.ActivePanelNames());
    }
}
