using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Styling;

/// <summary>
/// What every stroke tool does the same way: it is pressed and released through its drag handle (its
/// parent), notes the lock it is over while the other locks stop listening, starts a stroke on release
/// over a lock, glides from the lock's start marker to its end marker, and at the end sparkles, lets the
/// locks listen again and hands the handle back to its controller; its input returns after a cool-down.
/// </summary>
public abstract class StrokeTool : Component, ITriggerHandler
{
    protected const float MoveToStartSeconds = 0.2f;
    protected const float StrokeSeconds = 1.3f;
    protected const float CoolDownSeconds = 0.7f;

    public SceneObject? gesture;
    public SceneObject? tempHairs;
    public bool isTriggerEntered;
    public bool isPressed;
    public int hairStep;
    public List<SceneObject> allHairsBackUp = [];
    public List<SceneObject> allHairs = [];

    /// <summary>The drag handle: this head's parent.</summary>
    protected SceneObject Handle => SceneObject.Parent ?? SceneObject;

    /// <summary>Whether the other locks stop listening only while the tool is held (else on any contact).</summary>
    protected virtual bool MutesOthersOnlyWhilePressed => false;

    /// <summary>The log lines of a contact beginning and ending, if the tool writes them.</summary>
    protected virtual (string? Enter, string? Leave) ContactLines => (null, null);

    public void OnParentPressed()
    {
        gesture?.SetActive(false);
        isPressed = true;
    }

    public void OnParentRelease()
    {
        isPressed = false;
        CheckToolFunction();
    }

    /// <summary>Let go without a drop (the back key): no stroke starts, and the lock under the tool stops glowing.</summary>
    public void OnParentLetGo()
    {
        isPressed = false;
        LockContact.ClearHighlights(allHairsBackUp);
    }

    /// <summary>The stroke check on release: over a lock, the stroke starts.</summary>
    public abstract void CheckToolFunction();

    public void OnTriggerEnter(TriggerArea other)
    {
        var obj = other.SceneObject;
        if (!LockContact.IsLock(obj))
        {
            return;
        }

        if (ContactLines.Enter is { } line)
        {
            Engine.Log.Debug(line);
        }

        isTriggerEntered = true;
        tempHairs = obj;
        allHairs.Remove(obj);
        if (isPressed)
        {
            LockContact.Highlight(obj);
        }

        if (isPressed || !MutesOthersOnlyWhilePressed)
        {
            LockContact.SwitchAreas(allHairs, on: false);
        }
    }

    public void OnTriggerLeave(TriggerArea other)
    {
        var obj = other.SceneObject;
        if (!LockContact.IsLock(obj))
        {
            return;
        }

        isTriggerEntered = false;
        if (ContactLines.Leave is { } line)
        {
            Engine.Log.Debug(line);
        }

        LockContact.ClearHighlights(allHairsBackUp);
        allHairs.Add(obj);
        LockContact.SwitchAreas(allHairs, on: true);
    }

    protected override void OnFirstFrame()
    {
        tempHairs = null;
        isTriggerEntered = false;
        isPressed = false;
        allHairs.Clear();
        allHairs.AddRange(allHairsBackUp);
    }

    /// <summary>The lock the tool was released over, or null when it was not released over one.</summary>
    protected Hair? ReleasedOverLock() =>
        !isTriggerEntered || isPressed || !LockContact.IsLock(tempHairs) ? null : tempHairs!.GetComponent<Hair>();

    /// <summary>Takes the tool's input away (its handle's controller's too) while a stroke plays.</summary>
    protected void TakeInput() => LockContact.SwitchToolInput(SceneObject, Handle, on: false, includeController: true);

    /// <summary>Moves the handle to the stroke's start marker; the operation <paramref name="next"/> runs on arrival.</summary>
    protected void MoveToStart(SceneObject?[] markers, string next)
    {
        // A tool put away mid-stroke stays at its place; the stroke still runs to its end.
        if (Handle.ActiveInHierarchy)
        {
            MoveTo.World(Handle, LockContact.MarkerPosition(markers, 0)!.Value, MoveToStartSeconds);
        }

        Schedule(next, MoveToStartSeconds);
    }

    /// <summary>Glides the handle to the end marker of the lock still under the tool.</summary>
    protected void GlideToEnd(Func<Hair, SceneObject?[]?> markers)
    {
        var hair = tempHairs is { IsDestroyed: false } ? tempHairs.GetComponent<Hair>() : null;
        if (Handle.ActiveInHierarchy && hair is not null && LockContact.MarkerPosition(markers(hair), 1) is { } end)
        {
            MoveTo.World(Handle, end, StrokeSeconds);
        }
    }

    /// <summary>
    /// The stroke end every tool shares: sparkle, the locks listen again, the animation stops,
    /// <paramref name="change"/> works on the lock (if it still lives), and the handle's controller takes over.
    /// </summary>
    protected Hair? EndStroke(Action<Hair?> change)
    {
        EmitShineParticles.Play(this);
        var lockObject = tempHairs;
        LockContact.ClearHighlight(lockObject);
        if (lockObject is not null)
        {
            allHairs.Add(lockObject);
        }

        LockContact.SwitchAreas(allHairs, on: true);
        if (GetComponent<SpriteAnimation>() is { } animation)
        {
            animation.Enabled = false;
        }

        var hair = lockObject is { IsDestroyed: false } ? lockObject.GetComponent<Hair>() : null;

        // The whole stroke is one step to undo, noted as the lock is about to change.
        CopyMode.MakeoverHistory.Of(this)?.Record();
        change(hair);
        if (Handle.GetComponent<ToolController>() is { } controller)
        {
            controller.Enabled = true;
        }

        return hair;
    }

    /// <summary>Gives the tool its input back once the cool-down is over.</summary>
    protected void RestoreInput() => LockContact.SwitchToolInput(SceneObject, Handle, on: true, includeController: false);

    /// <summary>Whether the lock has both markers of the stroke about to play; logs the lock when not.</summary>
    protected bool HasMarkers(Hair hair, SceneObject?[]? markers, string entry, string tool)
    {
        if (LockContact.MarkerPosition(markers, 0) is not null && LockContact.MarkerPosition(markers, 1) is not null)
        {
            return true;
        }

        Engine.Log.Error($"Hair lock '{hair.SceneObject.Name}' has no start and end markers for {entry}; the {tool} plays no stroke and the lock is left as it is.", this);
        return false;
    }
}
