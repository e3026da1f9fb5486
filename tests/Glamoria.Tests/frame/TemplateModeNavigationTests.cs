/*
 * Checks template mode, where the panels themselves stay inactive and showing a state puts a copy
 * of its panel under the camera object. The tests follow those copies by listing the camera's
 * children and comparing object identity after each push or pop, with a frame run in between. An
 * ordinary state replaces the copy before it, while a popup leaves the copy beneath alive.
 */
using System.Numerics;
using Glamoria.Platform;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Tests.Shell;

public sealed class TemplateModeNavigationTests
{
    [Fact]
    public void A_shown_state_is_a_fresh_copy_under_the_camera_where_the_template_stands_at_scale_one()
    {
        var game = GameFixture.Start().Navigation(mode: Mode.Templates).Start();
        var template = game.Panel(GameState.MainMenu).SceneObject;

        var copy = Assert.Single(CopiesUnderCamera(game));

        Assert.NotSame(template, copy);
        Assert.Equal("MainMenu", copy.Name);
        Assert.True(copy.ActiveInHierarchy);
        Assert.False(template.ActiveSelf);
        // The scale is local, so the copy also takes on the camera's own scale of (2, 2, 1).
        Assert.Equal(Vector3.One, copy.LocalScale);
        // The camera stands away from the origin and is scaled, so reusing the template's local
        // position would misplace the copy: (10, 5, 0) under this camera becomes an offset of (20,
        // 10, 0).
        Assert.True(Vector3.Distance(template.Position, copy.Position) < 1e-4f, $"copy at {copy.Position}, template at {template.Position}");
        Assert.Equal(["MainMenu"], game.ActivePanelNames());
    }

    [Fact]
    public void Hiding_a_state_destroys_its_copy_and_showing_it_again_makes_a_new_one()
    {
        var game = GameFixture.Start().Navigation(mode: Mode.Templates).Start();
        var first = Assert.Single(CopiesUnderCamera(game));

        game.Controller.PushPanel(GameState.SelectionScene);
        game.RunFrames(1);
        Assert.True(first.IsDestroyed);
        Assert.Equal(["SelectionScene"], CopiesUnderCamera(game).Select(c => c.Name));

        game.Controller.PopMenu();
        game.RunFrames(1);
        var second = Assert.Single(CopiesUnderCamera(game));
        Assert.Equal("MainMenu", second.Name);
        Assert.NotSame(first, second);
        Assert.Equal(Vector3.One, second.LocalScale);
    }

    [Fact]
    public void Pushing_the_state_on_top_replaces_its_copy_by_a_new_one()
    {
        var game = GameFixture.Start().Navigation(mode: Mode.Templates).Start();
        var first = Assert.Single(CopiesUnderCamera(game));

        game.Controller.PushPanel(GameState.MainMenu);
        game.RunFrames(1);

        var second = Assert.Single(CopiesUnderCamera(game));
        Assert.NotSame(first, second);
        Assert.True(first.IsDestroyed);
        // Pushing the state already on top still adds an entry, so the stack holds it twice
        // although one copy exists.
        Assert.Equal([GameState.MainMenu, GameState.MainMenu], game.Controller.StackedStates);
    }

    [Fact]
    public void The_copy_under_a_popup_lives_on_and_gets_its_appear_calls_again_when_the_popup_closes()
    {
        var game = GameFixture.Start().Navigation(mode: Mode.Templates).Start();
        var menu = Assert.Single(CopiesUnderCamera(game));

        game.Controller.PushPanel(GameState.ExitPopUp);
        game.RunFrames(1);
        Assert.Equal(["MainMenu", "ExitPopUp"], CopiesUnderCamera(game).Select(c => c.Name));
        // Takes the entries made so far, so that the final comparison sees only the calls caused
        // by the pop.
        game.Journal.Take();

        game.Controller.PopMenu();
        game.RunFrames(1);

        // The same object is still there, so its appear calls come from being uncovered and not
        // from being made anew. The popup finishes disappearing before they begin.
        Assert.Same(menu, Assert.Single(CopiesUnderCamera(game)));
        Assert.Equal(
            [
                "ExitPopUp:MenuWillDisappear", "ExitPopUp:disabled", "ExitPopUp:MenuDidDisappear",
                "MainMenu:MenuWillAppear", "MainMenu:MenuDidAppear",
            ],
            game.Journal.Take());
    }

    [Fact]
    public void Popping_to_a_state_that_lay_under_a_popup_destroys_its_living_copy_and_shows_a_fresh_one()
    {
        var game = GameFixture.Start().Navigation(mode: Mode.Templates).Start();
        game.Controller.PushPanel(GameState.SelectionScene);
        game.Controller.PushPanel(GameState.RateUS);
        game.RunFrames(1);
        // Children are listed oldest first and the menu's copy is already gone, so index 0 is the
        // selection copy beneath the popup.
        var selection = CopiesUnderCamera(game)[0];

        game.Controller.PopMenuToState(GameState.SelectionScene);
        game.RunFrames(1);

        // Unlike PopMenu, which kept the copy under a closing popup, PopMenuToState replaces it
        // even though it was still alive.
        Assert.True(selection.IsDestroyed);
        Assert.Equal(["SelectionScene"], CopiesUnderCamera(game).Select(c => c.Name));
        Assert.Equal([GameState.MainMenu, GameState.SelectionScene], game.Controller.StackedStates);
    }

    [Fact]
    public void Without_a_camera_object_the_copy_is_still_shown_at_the_top_of_the_scene_and_the_fault_is_logged()
    {
        var game = GameFixture.Start().Navigation(mode: Mode.Templates, withCamera: false).Start();

        // CameraObject is null here, so the copy is looked for among the active panels of the
        // whole scene.
        Assert.Equal(["MainMenu"], game.ActivePanelNames());
        Assert.Contains(game.Engine.Log.Errors, l => l.Message.Contains("\"Camera\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// Builds a new list on each call, so a result taken earlier does not change with the camera's
    /// children. It needs a scene built with a camera.
    /// </summary>
    private static List<SceneObject> CopiesUnderCamera(TestGame game) => [.. game.CameraObject!.Children];
}
