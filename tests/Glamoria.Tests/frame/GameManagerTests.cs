/*
 * Checks that one GameManager outlives scene reloads with its values intact, and that pausing
 * freezes the engine's clock. Both tests start from the navigation fixture, whose Manager property
 * refers to the newest manager after a reload.
 */
using Glamoria.Shell;

namespace Glamoria.Tests.Shell;

public sealed class GameManagerTests
{
    [Fact]
    public void A_reloaded_scene_brings_a_second_manager_that_removes_itself_and_the_first_keeps_its_record()
    {
        var game = GameFixture.Start().Navigation().Start();
        var first = game.Manager;
        first.characterNumber = "7";
        first.CurrentBlushOn = "3";
        first.isCopyModePress = true;
        first.isSoundPaused = true;

        game.Reload();

        // Manager now means the one the reload brought, while first still holds the survivor.
        Assert.True(game.Manager.IsDestroyed);
        Assert.Same(first, GameManager.Instance);
        Assert.Same(first, Assert.Single(game.Engine.FindComponents<GameManager>()));
        Assert.True(first.SceneObject.Scene.IsPersistent);
        Assert.Equal(("7", "3", true, true), (first.characterNumber, first.CurrentBlushOn, first.isCopyModePress, first.isSoundPaused));
    }

    [Fact]
    public void Pausing_stops_game_time_and_unpausing_lets_it_run_again()
    {
        var game = GameFixture.Start().Navigation().Start();

        game.Manager.PauseGame();
        // Read after the pause, so ten further frames must leave the time exactly equal, without
        // any tolerance.
        var pausedAt = game.Engine.Time.Time;
        game.RunFrames(10);
        Assert.True(game.Manager.isPaused);
        Assert.Equal(pausedAt, game.Engine.Time.Time);

        game.Manager.UnPauseGame();
        game.RunFrames(1);
        Assert.False(game.Manager.isPaused);
        Assert.Equal(1f, game.Engine.Time.TimeScale);
        Assert.True(game.Engine.Time.Time > pausedAt);
    }
}
