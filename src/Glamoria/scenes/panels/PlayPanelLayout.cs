using Glamoria.Shell;

namespace Glamoria.Scenes.Panels;

/// <summary>
/// The common frame of the play panels and dialogs: a backdrop, a title and a back button, optionally the
/// girl and the in-game button menu. The panels' own content is laid over it.
/// </summary>
internal static class PlayPanelLayout
{
    public static T Build<T>(Engine engine, SceneObject holder, GameNavigationController.GameState state, string title, string backdrop, bool withGirl, bool withButtonsMenu, bool isPopup = false)
        where T : BasePanel, new()
    {
        var panel = SceneBuild.PanelTemplate<T>(engine, holder, state.ToString(), p =>
        {
            p.state = state;
            p.isPopup = isPopup;
        });
        var root = panel.SceneObject;
        var depth = isPopup ? 1000 : 100;
        if (isPopup)
        {
            SceneBuild.Dimmer(engine, root, depth);
            SceneBuild.Sprite(engine, root, "Card", "ui/panel_large", Vector3.Zero, depth + 1, new Vector2(640f, 380f));
        }
        else
        {
            SceneBuild.Backdrop(engine, root, backdrop);
        }

        if (withGirl)
        {
            GirlFigure.Build(engine, root, "Girl", new Vector3(0f, -30f, 0f), 0.55f, 10, liveLocks: true);
        }

        SceneBuild.Text(engine, root, "Title", title, new Vector3(0f, isPopup ? 100f : 310f, 0f), 44f, depth + 20);
        var back = SceneBuild.RoundButton(
            engine, root, "BackButton", "ui/icon_back",
            isPopup ? new Vector3(0f, -80f, 0f) : new Vector3(570f, 290f, 0f), depth + 20,
            panel, nameof(BasePanel.BackBtnPressed));
        if (withButtonsMenu)
        {
            ButtonsMenuLayout.Build(engine, panel, back.SceneObject, nextButton: null);
        }

        return panel;
    }
}
