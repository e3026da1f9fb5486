/*
 * Builds the exit popup as a panel under the given holder and returns that panel. Stay runs the
 * panel's own back handler, while quit runs a GameExit component added to the same root. The
 * finished stay button is also handed to BackKeyTarget, so it has to exist before that component
 * is added.
 */
using Glamoria.Platform.UI;
using Glamoria.Scenes;
using Glamoria.Shell;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Menus;

/// <summary>The exit popup over the current panel, asked plainly: stay goes back, quit ends the game.</summary>
internal static class ExitPopupLayout
{
    /// <summary>
    /// Passed depths run from 1000 for the dimmer to 1003 for the buttons, above the 600 to 705
    /// GrownUpsLayout passes.
    /// </summary>
    private const int Depth = 1000;

    public static BasePanel Build(Engine engine, SceneObject holder)
    {
        var panel = SceneBuild.PanelTemplate<BasePanel>(engine, holder, "ExitPopUp", p =>
        {
            p.state = GameState.ExitPopUp;
            p.isPopup = true;
        });
        var root = panel.SceneObject;
        var exit = root.AddComponent<GameExit>();
        SceneBuild.Dimmer(engine, root, Depth);
        SceneBuild.Sprite(engine, root, "Card", "ui/panel_small", Vector3.Zero, Depth + 1, new Vector2(560f, 340f));
        SceneBuild.Text(engine, root, "Question", "Leave the game?", new Vector3(0f, 55f, 0f), 44f, Depth + 2);
        var stay = SceneBuild.Button(
            engine, root, "StayButton", "ui/button_green", new Vector3(-125f, -80f, 0f), new Vector2(220f, 80f), Depth + 3,
            panel, nameof(BasePanel.BackBtnPressed), caption: "Stay");
        SceneBuild.Button(
            engine, root, "QuitButton", "ui/button_pink", new Vector3(125f, -80f, 0f), new Vector2(220f, 80f), Depth + 3,
            exit, nameof(GameExit.QuitGame), caption: "Quit");
        // The back key is given stay, not quit, so backing out keeps the game running.
        root.AddComponent<BackKeyTarget>(t => t.CloseButton = stay);
        return panel;
    }
}
