namespace Glamoria.Shell;

/// <summary>Showing and hiding one panel: the scene object itself, or a fresh copy of its template.</summary>
public partial class GameNavigationController
{
    private void ShowMenuAtState(GameState g)
    {
        if (GetMenuForState(g) is { } panel)
        {
            ShowPanel(panel);
        }
        else
        {
            Engine.Log.Error($"GameNavigationController: there is no panel to show for {g}.", this);
        }
    }

    private void HideMenuAtState(GameState g)
    {
        if (GetMenuForState(g) is { } panel)
        {
            HideMenu(panel);
        }
        else
        {
            Engine.Log.Error($"GameNavigationController: there is no panel to hide for {g}.", this);
        }
    }

    /// <summary>
    /// The shown copies live under the scene's camera, so loading the scene again takes them away while this
    /// controller lives on: the states that were on screen, from the last full panel up through its popups,
    /// are shown again in the new scene.
    /// </summary>
    private void ShowAgainAfterSceneLoad()
    {
        if (mode != Mode.Templates || !navigationStack.TryPeek(out var top)
            || !createdPanels.TryGetValue(top, out var live) || !live.IsDestroyed)
        {
            return;
        }

        var states = StackedStates;
        var from = states.Count - 1;
        while (from > 0 && GetMenuForState(states[from]) is { isPopup: true })
        {
            from--;
        }

        for (var i = from; i < states.Count; i++)
        {
            ShowMenuAtState(states[i]);
        }
    }

    private void ShowPanel(BasePanel bm)
    {
        if (bm.IsDestroyed)
        {
            Engine.Log.Error($"GameNavigationController: the panel for {bm.state} has been destroyed and cannot be shown.", this);
            return;
        }

        switch (mode)
        {
            case Mode.Objects:
                Appear(bm);
                break;
            case Mode.Templates:
                if (createdPanels.TryGetValue(bm.state, out var live) && !live.IsDestroyed)
                {
                    Appear(live);
                    break;
                }

                if (MakeCopy(bm) is { } copy)
                {
                    Appear(copy);
                    createdPanels[bm.state] = copy;
                }

                break;
            default:
                Engine.Log.Error($"GameNavigationController: mode {(int)mode} is neither Templates nor Objects; {bm.state} is not shown.", this);
                break;
        }
    }

    private void HideMenu(BasePanel bm)
    {
        switch (mode)
        {
            case Mode.Objects:
                if (!bm.IsDestroyed)
                {
                    Disappear(bm);
                }

                break;
            case Mode.Templates:
                if (createdPanels.Remove(bm.state, out var live) && !live.IsDestroyed)
                {
                    Disappear(live);
                    Engine.Destroy(live.SceneObject);
                }

                break;
            default:
                Engine.Log.Error($"GameNavigationController: mode {(int)mode} is neither Templates nor Objects; {bm.state} is not hidden.", this);
                break;
        }
    }

    private static void Appear(BasePanel panel)
    {
        panel.MenuWillAppear();
        panel.SceneObject.SetActive(true);
        panel.MenuDidAppear();
    }

    private static void Disappear(BasePanel panel)
    {
        panel.MenuWillDisappear();
        panel.SceneObject.SetActive(false);
        panel.MenuDidDisappear();
    }

    /// <summary>A copy of the template under the camera object, where the template stands, at scale one.</summary>
    private BasePanel? MakeCopy(BasePanel template)
    {
        var copyObject = Engine.Instantiate(template.SceneObject);

        // Stay switched off until the appear calls switch it on, whatever the template's own state.
        copyObject.SetActive(false);
        if (Engine.FindWithTag(Camera.MainTag) is { } camera)
        {
            copyObject.SetParent(camera, keepWorldPosition: true);
        }
        else
        {
            Engine.Log.Error($"GameNavigationController: no active object is tagged \"{Camera.MainTag}\"; the copy for {template.state} stays at the top of the scene.", this);
        }

        copyObject.LocalScale = Vector3.One;
        if (copyObject.GetComponent(template.GetType()) is BasePanel copy)
        {
            return copy;
        }

        Engine.Log.Error($"GameNavigationController: the copy of '{template.SceneObject.Path}' carries no panel; {template.state} is not shown.", this);
        Engine.Destroy(copyObject);
        return null;
    }
}
