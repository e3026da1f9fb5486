using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Styling;

/// <summary>
/// The seven stylers (straighteners, curlers and combs): released over a lock, the tool runs along the
/// lock's straightener markers for its current cut step and gives the lock the style its head's name
/// stands for, at the same length. The state comes from the tool head's scene-object name.
/// </summary>
public class NormalStraightnerTool : Component, ITriggerHandler
{
    private const float MoveToStartSeconds = 0.2f;
    private const float StrokeSeconds = 1.3f;
    private const float CoolDownSeconds = 0.7f;

    public SceneObject? gesture;
    public SceneObject? tempHairs;
    public bool isTriggerEntered;
    public bool isPressed;
    public int hairStep;
    public int hairState;
    public List<SceneObject> allHairsBackUp = [];
    public List<SceneObject> allHairs = [];

    /// <summary>The drag handle: this head's parent.</summary>
    private SceneObject Handle => SceneObject.Parent ?? SceneObject;

    /// <summary>The style state a tool head of this name gives, or null for a name outside the seven.</summary>
    public static Hair.hairState? StateFor(string toolHeadName) => toolHeadName switch
    {
        "NormalStraightnerTool" => Hair.hairState.normalStright,
        "RollerShiner" => Hair.hairState.normolRolls,
        "DenseCurler" => Hair.hairState.DenseCurcles,
        "BigCurler" => Hair.hairState.BigCurcles,
        "LayerComb" => Hair.hairState.layerer,
        "Comb" => Hair.hairState.SimpleComb,
        "DeadStraightner" => Hair.hairState.DeadStright,
        _ => null,
    };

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

    public void OnTriggerEnter(TriggerArea other)
    {
        var obj = other.SceneObject;
        if (!LockContact.IsLock(obj))
        {
            return;
        }

        Engine.Log.Info("Enter");
        isTriggerEntered = true;
        tempHairs = obj;
        allHairs.Remove(obj);
        if (isPressed)
        {
            LockContact.Highlight(obj);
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
        Engine.Log.Info("exit");
        LockContact.ClearHighlights(allHairsBackUp);
        allHairs.Add(obj);
        LockContact.SwitchAreas(allHairs, on: true);
    }

    /// <summary>The stroke check on release: over a lock, the stroke starts.</summary>
    public void CheckToolFunction()
    {
        Engine.Log.Info("I'm working");
        if (!isTriggerEntered || isPressed || !LockContact.IsLock(tempHairs) || tempHairs!.GetComponent<Hair>() is not { } hair)
        {
            return;
        }

        var handle = Handle;
        LockContact.MirrorFor(handle, tempHairs);
        LockContact.ClearHighlights(allHairsBackUp);
        var step = hair.CheckHairStep();
        if (step < 0 || !HasMarkers(hair, step))
        {
            handle.LocalScale = Vector3.One;
            return;
        }

        LockContact.SwitchToolInput(SceneObject, handle, on: false, includeController: true);
        hairStep = step;
        Engine.Log.Info(hairStep.ToString(System.Globalization.CultureInfo.InvariantCulture));
        MoveTo.World(handle, LockContact.MarkerPosition(hair.straightnerPlacementList[hairStep].NormalStraightner, 0)!.Value, MoveToStartSeconds);
        Schedule(nameof(PlayOtherStraightnerTween), MoveToStartSeconds);
    }

    public void PlayOtherStraightnerTween()
    {
        var hair = tempHairs is { IsDestroyed: false } ? tempHairs.GetComponent<Hair>() : null;
        if (hair is not null && LockContact.MarkerPosition(hair.straightnerPlacementList[hairStep].NormalStraightner, 1) is { } end)
        {
            MoveTo.World(Handle, end, StrokeSeconds);
        }

        WorkingMotion()?.PlayForward();
        Schedule(nameof(StopStraightnerAnimation), StrokeSeconds);
    }

    /// <summary>The stroke end: sparkle, the lock takes the tool's style at its length, the handle glides home.</summary>
    public void StopStraightnerAnimation()
    {
        EmitShineParticles.Play(this);
        var handle = Handle;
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
        hair?.NextStepForNormalStraightner();
        if (handle.GetComponent<ToolController>() is { } controller)
        {
            controller.Enabled = true;
        }

        WorkingMotion()?.PlayReverse();
        handle.LocalScale = Vector3.One;
        if (StateFor(SceneObject.Name) is { } given)
        {
            if (hair is not null)
            {
                hair.currentState = given;
            }

            hairState = (int)given;
        }

        hair?.ChangeHair(hairState, hairStep);
        Schedule(nameof(ActiveStraightnerColliders), CoolDownSeconds);
        LockContact.SwitchArea(lockObject, on: true);
        tempHairs = null;
    }

    public void ActiveStraightnerColliders() => LockContact.SwitchToolInput(SceneObject, Handle, on: true, includeController: false);

    protected override void OnFirstFrame()
    {
        tempHairs = null;
        isTriggerEntered = false;
        isPressed = false;
        allHairs.Clear();
        allHairs.AddRange(allHairsBackUp);
    }

    /// <summary>The working motion: the first rotation tween on the tool head or below it.</summary>
    private TweenRotation? WorkingMotion() => SceneObject.GetComponentInChildren<TweenRotation>(includeInactive: true);

    private bool HasMarkers(Hair hair, int step)
    {
        var markers = step < hair.straightnerPlacementList.Count ? hair.straightnerPlacementList[step]?.NormalStraightner : null;
        if (LockContact.MarkerPosition(markers, 0) is not null && LockContact.MarkerPosition(markers, 1) is not null)
        {
            return true;
        }

        Engine.Log.Error($"Hair lock '{hair.SceneObject.Name}' has no start and end markers for straightener entry {step}; the tool plays no stroke and the lock is left as it is.", this);
        return false;
    }
}
