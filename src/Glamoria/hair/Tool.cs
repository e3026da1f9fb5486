using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Styling;

/// <summary>
/// The scissor and the spray, told apart by the name of the drag handle that carries this tool head
/// ("Spray" is the spray, any other name a scissor). Released over a lock, the tool plays its stroke along
/// the lock's markers; at the stroke end the lock is cut one step shorter (scissor) or grown one step back
/// (spray), a sparkle plays and the handle glides home, usable again 0.7 s later.
/// </summary>
public class Tool : Component, ITriggerHandler
{
    public const string SprayHandleName = "Spray";

    private const float MoveToStartSeconds = 0.2f;
    private const float StrokeSeconds = 1.3f;
    private const float SprayEndSeconds = 2f;
    private const float SprayTiltSeconds = 0.25f;
    private const float CoolDownSeconds = 0.7f;

    public SceneObject? gesture;
    public SceneObject? tempHairs;
    public bool isTriggerEntered;
    public bool isPressed;
    public int hairStep;
    public List<SceneObject> allHairsBackUp = [];
    public List<SceneObject> allHairs = [];
    public Color tempHairColor;
    public RenderMaterial? hairsMaterial;

    /// <summary>The drag handle: this head's parent.</summary>
    private SceneObject Handle => SceneObject.Parent ?? SceneObject;

    private bool IsSpray => Handle.Name == SprayHandleName;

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

        isTriggerEntered = true;
        tempHairs = obj;
        if (isPressed)
        {
            LockContact.Highlight(obj);
        }

        allHairs.Remove(obj);
        LockContact.SwitchAreas(allHairs, on: false);
    }

    public void OnTriggerLeave(TriggerArea other)
    {
        var obj = other.SceneObject;
        if (!LockContact.IsLock(obj))
        {
            return;
        }

        isTriggerEntered = false;
        LockContact.ClearHighlights(allHairsBackUp);
        allHairs.Add(obj);
        LockContact.SwitchAreas(allHairs, on: true);
    }

    /// <summary>The stroke check on release: over a lock, the stroke starts (or, with nothing to do, ends at once).</summary>
    public void CheckToolFunction()
    {
        if (!isTriggerEntered || isPressed || !LockContact.IsLock(tempHairs) || tempHairs!.GetComponent<Hair>() is not { } hair)
        {
            return;
        }

        var handle = Handle;
        var spray = IsSpray;
        if (!spray)
        {
            Engine.Log.Info("notSpray");
            LockContact.MirrorFor(handle, tempHairs);
        }

        LockContact.ClearHighlights(allHairsBackUp);
        var plays = spray ? hair.HairCuttingStep >= 1 : hair.HairCuttingStep <= 2;
        if (plays && !HasMarkers(hair, spray, hair.HairCuttingStep))
        {
            handle.LocalScale = Vector3.One;
            return;
        }

        LockContact.SwitchToolInput(SceneObject, handle, on: false, includeController: true);
        GetComponent<SpriteAnimation>()?.Play();
        if (!plays)
        {
            StopToolAnimation();
            return;
        }

        hairStep = hair.HairCuttingStep;
        if (spray)
        {
            MoveTo.World(handle, LockContact.MarkerPosition(hair.sprayPlacmentsLists[0].Sprays, 0)!.Value, MoveToStartSeconds);
            Schedule(nameof(PlayOtherSprayTween), MoveToStartSeconds);
            Schedule(nameof(PlaySprayRotation), SprayTiltSeconds);
        }
        else
        {
            MoveTo.World(handle, LockContact.MarkerPosition(hair.scissorsPlacmentsLists[hairStep].Scissors, 0)!.Value, MoveToStartSeconds);
            Schedule(nameof(PlayOtherScissorTween), MoveToStartSeconds);
        }
    }

    public void PlayOtherScissorTween()
    {
        if (Marker(h => h.scissorsPlacmentsLists[hairStep].Scissors) is { } end)
        {
            MoveTo.World(Handle, end, StrokeSeconds);
        }

        Engine.Log.Info("hairPArticle");
        Schedule(nameof(StopToolAnimation), StrokeSeconds);
    }

    public void PlayOtherSprayTween()
    {
        if (Marker(h => h.sprayPlacmentsLists[0].Sprays) is { } end)
        {
            MoveTo.World(Handle, end, StrokeSeconds);
        }

        // The spray rests at the end point for the last 0.7 s.
        Schedule(nameof(StopToolAnimation), SprayEndSeconds);
    }

    public void PlaySprayRotation()
    {
        if (!isPressed)
        {
            Handle.GetComponent<TweenRotation>()?.PlayForward();
        }
    }

    /// <summary>The stroke end: sparkle, the lock changes, the handle glides home.</summary>
    public void StopToolAnimation()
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
        var spray = IsSpray;
        if (spray)
        {
            hair?.NextStepForSpray();
            if (handle.GetComponent<TweenRotation>() is { } tilt)
            {
                tilt.Play(forward: false);
                tilt.Enabled = false;
            }
        }
        else
        {
            hair?.NextStepForScissor();
        }

        if (handle.GetComponent<ToolController>() is { } controller)
        {
            controller.Enabled = true;
        }

        if (!spray)
        {
            handle.LocalScale = Vector3.One;
        }

        if (hair is not null)
        {
            if (!spray && hair.HairCuttingStep <= 2)
            {
                hair.HairCuttingStep++;
            }
            else if (spray && hair.HairCuttingStep >= 1)
            {
                hair.HairCuttingStep--;
            }
        }

        Schedule(nameof(ActiveColliders), CoolDownSeconds);
    }

    public void ActiveColliders() => LockContact.SwitchToolInput(SceneObject, Handle, on: true, includeController: false);

    protected override void OnFirstFrame()
    {
        tempHairs = null;
        isTriggerEntered = false;
        isPressed = false;
        allHairs.Clear();
        allHairs.AddRange(allHairsBackUp);
    }

    /// <summary>Whether the lock has both markers of the stroke about to play; logs the lock when not.</summary>
    private bool HasMarkers(Hair hair, bool spray, int step)
    {
        SceneObject?[]? markers = spray
            ? (hair.sprayPlacmentsLists.Count > 0 ? hair.sprayPlacmentsLists[0]?.Sprays : null)
            : (step >= 0 && step < hair.scissorsPlacmentsLists.Count ? hair.scissorsPlacmentsLists[step]?.Scissors : null);
        if (LockContact.MarkerPosition(markers, 0) is not null && LockContact.MarkerPosition(markers, 1) is not null)
        {
            return true;
        }

        var list = spray ? "spray entry 0" : $"scissor entry {step}";
        Engine.Log.Error($"Hair lock '{hair.SceneObject.Name}' has no start and end markers for {list}; the {(spray ? "spray" : "scissor")} plays no stroke and the lock is left as it is.", this);
        return false;
    }

    private Vector3? Marker(Func<Hair, SceneObject?[]?> markers)
    {
        var hair = tempHairs is { IsDestroyed: false } ? tempHairs.GetComponent<Hair>() : null;
        return hair is null ? null : LockContact.MarkerPosition(markers(hair), 1);
    }
}
