namespace Glamoria.Shell;

/// <summary>Loads "MainScene" again from its start, as the closing screen's Start again and a start over do.</summary>
internal static class SceneRestart
{
    public static void Run(Component caller)
    {
        var engine = caller.Engine;

        // The surviving controller must be gone before the reloaded scene's controller is created, or that one leaves.
        if (engine.FindObject("GameNavigationController") is { } controller)
        {
            engine.Destroy(controller);
        }
        else
        {
            engine.Log.Warning($"{caller.GetType().Name}: there is no GameNavigationController object to remove before the reload.", caller);
        }

        engine.Scenes.Load("MainScene");
    }
}
