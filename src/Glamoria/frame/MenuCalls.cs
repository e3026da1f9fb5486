namespace Glamoria.Shell;

/// <summary>
/// The two calls nearly every menu handler makes: the click sound and a step of navigation. A missing
/// manager is a scene fault: it is logged and the handler's other work goes on.
/// </summary>
internal static class MenuCalls
{
    public static void ClickSound() => ManagerLink.Use(SoundManager.Instance, "the click sound")?.PlayButtonClickSound();

    public static void Push(Component caller, GameNavigationController.GameState state)
    {
        if (GameNavigationController.Instance is { } controller)
        {
            controller.PushPanel(state);
        }
        else
        {
            caller.Engine.Log.Error($"{caller.GetType().Name}: there is no active GameNavigationController to show {state}.", caller);
        }
    }

    /// <summary>
    /// Goes back to <paramref name="state"/>, the way the child came; a screen reached some other way (with
    /// no <paramref name="state"/> beneath it) goes forward to it instead.
    /// </summary>
    public static void BackTo(Component caller, GameNavigationController.GameState state)
    {
        if (GameNavigationController.Instance is not { } controller)
        {
            caller.Engine.Log.Error($"{caller.GetType().Name}: there is no active GameNavigationController to go back to {state}.", caller);
        }
        else if (controller.StackedStates.Contains(state))
        {
            controller.PopMenuToState(state);
        }
        else
        {
            controller.PushPanel(state);
        }
    }

    public static GameManager? Manager(Component caller)
    {
        if (GameManager.Instance is { IsDestroyed: false } manager)
        {
            return manager;
        }

        caller.Engine.Log.Error($"{caller.GetType().Name}: there is no GameManager.", caller);
        return null;
    }

    /// <summary>A pressed button comes back to its own size (its press feedback may have shrunk it).</summary>
    public static void Unpress(SceneObject? obj)
    {
        if (obj is not null)
        {
            obj.LocalScale = Vector3.One;
        }
    }
}
