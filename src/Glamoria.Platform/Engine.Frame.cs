namespace Glamoria.Platform;

/// <summary>The frame loop: one call of <see cref="RunFrame"/> per displayed frame.</summary>
public sealed partial class Engine
{
    private readonly List<SceneObject> _pendingObjectDestroys = [];
    private readonly List<Component> _pendingComponentDestroys = [];

    /// <summary>Raised at the end of every frame, after destruction and scene loads took effect.</summary>
    public event Action? FrameEnded;

    /// <summary>
    /// Runs one frame: work posted from other threads, first-frame calls, the physics steps that are due
    /// (each followed by the trigger checks), pointer input, frame calls, due delayed calls, and then the
    /// structural changes asked for during the frame (destruction, a scene load).
    /// </summary>
    public void RunFrame(float unscaledDeltaSeconds)
    {
        MakeCurrent();
        Time.BeginFrame(unscaledDeltaSeconds);
        DrainMainThreadQueue();
        Lifecycle.RunPendingStarts();
        while (Time.PhysicsStepDue)
        {
            Time.AdvancePhysicsStep();
            Lifecycle.RunPhysicsStep();
            Triggers.Step();
        }

        PointerInput.Dispatch();
        Lifecycle.RunFrame();
        DelayedCalls.RunDue();
        EndFrame();
    }

    /// <summary>Saves the stored settings; hosts call it when the game ends.</summary>
    public void Shutdown()
    {
        try
        {
            Settings.Save();
        }
        catch (Exception e)
        {
            Log.Warning($"Saving the stored settings on the way out failed: {e.Message}");
        }

        Audio.StopAll();

        // The log and the settings may outlive this engine (a game started again in the same process
        // keeps its settings): the log's frame stamp must not hold on to the whole finished game.
        var lastFrame = Time.FrameCount;
        Log.UseFrameCounter(() => lastFrame);
    }

    private void EndFrame()
    {
        ApplyDestroys();
        Scenes.ApplyPendingLoad();
        ApplyDestroys();

        // Objects switched on during the frame get their first-frame call before they are first drawn.
        Lifecycle.RunPendingStarts();
        ApplyDestroys();
        Lifecycle.EndFrame();
        Input.EndFrame();
        Audio.Update();
        Settings.SaveIfDue(Time.UnscaledTime);

        FrameEnded?.Invoke();
    }

    private void ApplyDestroys()
    {
        // Destruction may queue more destruction (an OnDestroy that destroys another object): loop.
        while (_pendingComponentDestroys.Count > 0 || _pendingObjectDestroys.Count > 0)
        {
            var components = _pendingComponentDestroys.ToArray();
            _pendingComponentDestroys.Clear();
            foreach (var component in components)
            {
                if (!component.IsDestroyedFlag)
                {
                    Lifecycle.Destroy(component);
                    component.SceneObject.DetachComponent(component);
                }
            }

            var objects = _pendingObjectDestroys.ToArray();
            _pendingObjectDestroys.Clear();
            foreach (var obj in objects)
            {
                DestroyNow(obj);
            }
        }
    }
}
