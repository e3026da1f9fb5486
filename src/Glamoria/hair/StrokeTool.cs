using Glamoria.Look;
using Glamoria.Platform.Copying;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Styling;

/// <summary>
/// What every stroke tool does the same way: it is pressed and released through its drag handle (its
/// parent) and works on the lock drawn on top at its tip, the one it highlights while held. Let go there, it
/// glides from the lock's start marker to its end marker (the back hair is worked at the side the tip is on),
/// and at the end sparkles, lets the locks listen again and hands the handle back to its controller; its
/// input returns after a cool-down. Let go off the hair, or where it has nothing to do, it shakes its head,
/// says a soft "nope" and its hand shows where it works.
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

    /// <summary>How far the handle must have been carried for a let-go to be a drop (a tap leaves it where it is).</summary>
    private const float DropDistance = 40f;

    /// <summary>How long a tool sent by a tap on her hair takes to glide there.</summary>
    private const float SendSeconds = 0.25f;

    private SceneObject? _highlighted;
    private Vector3 _pressedAt;
    private bool _strokeOnRight;
    private bool _sent;

    /// <summary>Her pictures that hide the hair behind them (body, clothes, face): a tool let go on one is not on the hair.</summary>
    [field: SceneValue]
    public List<SpriteWidget?> CoveringPictures { get; set; } = [];

    /// <summary>The hand that shows where the tool works when it has nothing to do where it was let go.</summary>
    public WhereItWorks? whereItWorks;

    /// <summary>The drag handle: this head's parent.</summary>
    protected SceneObject Handle => SceneObject.Parent ?? SceneObject;

    /// <summary>Whether the other locks stop listening only while the tool is held (else on any contact).</summary>
    protected virtual bool MutesOthersOnlyWhilePressed => false;

    /// <summary>The log lines of a contact beginning and ending, if the tool writes them.</summary>
    protected virtual (string? Enter, string? Leave) ContactLines => (null, null);

    /// <summary>The tool's tip: the middle of its head, where its area meets the hair.</summary>
    public Vector2 Tip => new(SceneObject.Position.X, SceneObject.Position.Y);

    /// <summary>The lock drawn on top at the tool's tip, or null where no hair of hers shows there.</summary>
    public SceneObject? LockAtTip() => HairAtPoint.TopLock(allHairsBackUp, CoveringPictures, Tip);

    public void OnParentPressed()
    {
        gesture?.SetActive(false);
        isPressed = true;
        _pressedAt = Handle.Position;
    }

    public void OnParentRelease()
    {
        isPressed = false;
        LockContact.ClearHighlight(_highlighted);
        _highlighted = null;
        CheckToolFunction();
    }

    /// <summary>Whether the tool waits beside her, free to be sent by a tap: shown, not held, not busy and not shaking its head.</summary>
    public bool IsWaiting =>
        !_sent && !isPressed && Handle.ActiveInHierarchy && Handle.GetComponent<DragHandle>() is { Enabled: true }
        && GetComponent<HeadShake>() is not { IsShaking: true };

    /// <summary>
    /// A tap on her hair sends the waiting tool there: it glides until its tip meets the point, then works as
    /// if it had been let go there (a stroke on the lock there, or its "nope").
    /// </summary>
    public void SendTo(Vector2 point)
    {
        _sent = true;
        gesture?.SetActive(false);
        _pressedAt = Handle.Position;
        TakeInput();
        var tipFromHandle = Tip - new Vector2(Handle.Position.X, Handle.Position.Y);
        MoveTo.World(Handle, new Vector3(point - tipFromHandle, Handle.Position.Z), SendSeconds);
        Schedule(nameof(ArriveWhereSent), SendSeconds);
    }

    public void ArriveWhereSent()
    {
        _sent = false;
        LockContact.SwitchToolInput(SceneObject, Handle, on: true, includeController: true);
        CheckToolFunction();
    }

    /// <summary>Whether the tool would change the lock (a scissor on a lock not yet at its shortest, a styler on a lock of another style).</summary>
    protected virtual bool WorksOn(Hair hair) => true;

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

        // The areas tell that the tool is at the hair; the lock under its tip is the one it works and highlights.
        isTriggerEntered = true;
        tempHairs = obj;
        allHairs.Remove(obj);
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

    /// <summary>While held, the lock under the tip is highlighted: the one a let-go works on.</summary>
    protected override void OnFrame()
    {
        if (!isPressed)
        {
            return;
        }

        // Only a lock the tool would change lights up: over one it has nothing to do on, nothing promises a change.
        var target = LockAtTip() is { } under && under.GetComponent<Hair>() is { } hair && WorksOn(hair) ? under : null;
        if (target == _highlighted)
        {
            return;
        }

        LockContact.ClearHighlight(_highlighted);
        _highlighted = target;
        if (target is not null)
        {
            LockContact.Highlight(target);
        }
    }

    /// <summary>
    /// The lock the tool was let go on: the one drawn on top at its tip, if the tool has something to do on it.
    /// A drop anywhere else, or on a lock it would not change, answers "nope" and gives null; a tap on the
    /// tool where it waits gives null and says nothing.
    /// </summary>
    protected Hair? ReleasedOverLock()
    {
        if (isPressed)
        {
            return null;
        }

        if (LockAtTip() is not { } target || target.GetComponent<Hair>() is not { } hair || !WorksOn(hair))
        {
            LockContact.ClearHighlights(allHairsBackUp);
            if (Vector3.Distance(Handle.Position, _pressedAt) > DropDistance)
            {
                Nope();
            }

            return null;
        }

        tempHairs = target;
        isTriggerEntered = true;

        // The back hair hangs at both her sides: the stroke plays on the side the tip is on.
        _strokeOnRight = LookLocks.Named(target.Name) is { Kind: CopyMode.LockKind.Back } && Tip.X > target.Position.X;
        return hair;
    }

    /// <summary>Mirrors the drag handle for the side the stroke plays on: a left lock's tool is turned round.</summary>
    protected void MirrorForStroke(SceneObject lockObject)
    {
        if (_strokeOnRight)
        {
            Handle.LocalScale = Vector3.One;
        }
        else
        {
            LockContact.MirrorFor(Handle, lockObject);
        }
    }

    /// <summary>
    /// The answer of a tool with nothing to do where it was let go: its head shakes, a soft "nope", and its
    /// hand glides to the nearest lock it works on.
    /// </summary>
    protected void Nope() => NothingToDo.Answer(this, whereItWorks, Tip, WhereItWorksNearest());

    /// <summary>A point on the nearest lock the tool works on, where that lock shows; null when there is none.</summary>
    private Vector2? WhereItWorksNearest()
    {
        Vector2? best = null;
        foreach (var obj in allHairsBackUp)
        {
            if (obj is not { IsDestroyed: false, ActiveInHierarchy: true } || obj.GetComponent<Hair>() is not { } hair || !WorksOn(hair)
                || ShownPoint(obj, hair) is not { } point)
            {
                continue;
            }

            if (best is null || Vector2.Distance(point, Tip) < Vector2.Distance(best.Value, Tip))
            {
                best = point;
            }
        }

        return best;
    }

    /// <summary>A point of the lock's spine where the lock shows, looked for from its end up.</summary>
    private Vector2? ShownPoint(SceneObject lockObject, Hair hair)
    {
        if (LookLocks.Named(lockObject.Name) is not { } row)
        {
            return null;
        }

        var step = Math.Clamp(hair.HairCuttingStep, 0, row.StepBottoms.Length - 1);
        var root = row.Spine[0].Y;
        for (var y = row.StepBottoms[step] - 20f; y > root; y -= 15f)
        {
            var world = lockObject.LocalToWorld(LookLock.FrameToLocal(row.SpineAt(y)));
            var point = new Vector2(world.X, world.Y);
            if (HairAtPoint.TopLock(allHairsBackUp, CoveringPictures, point) == lockObject)
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>Takes the tool's input away (its handle's controller's too) while a stroke plays.</summary>
    protected void TakeInput() => LockContact.SwitchToolInput(SceneObject, Handle, on: false, includeController: true);

    /// <summary>Moves the handle to the stroke's start marker; the operation <paramref name="next"/> runs on arrival.</summary>
    protected void MoveToStart(SceneObject?[] markers, string next)
    {
        // A tool put away mid-stroke stays at its place; the stroke still runs to its end.
        if (Handle.ActiveInHierarchy)
        {
            MoveTo.World(Handle, OnStrokeSide(LockContact.MarkerPosition(markers, 0)!.Value), MoveToStartSeconds);
        }

        Schedule(next, MoveToStartSeconds);
    }

    /// <summary>A marker's place on the side the stroke plays: the back hair's markers, at her left, mirrored about the lock for her right.</summary>
    private Vector3 OnStrokeSide(Vector3 marker)
    {
        if (!_strokeOnRight || tempHairs is not { IsDestroyed: false } lockObject)
        {
            return marker;
        }

        var middle = lockObject.Position.X;
        return marker with { X = (2f * middle) - marker.X };
    }

    /// <summary>Glides the handle to the end marker of the lock still under the tool.</summary>
    protected void GlideToEnd(Func<Hair, SceneObject?[]?> markers)
    {
        var hair = tempHairs is { IsDestroyed: false } ? tempHairs.GetComponent<Hair>() : null;
        if (Handle.ActiveInHierarchy && hair is not null && LockContact.MarkerPosition(markers(hair), 1) is { } end)
        {
            MoveTo.World(Handle, OnStrokeSide(end), StrokeSeconds);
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
        Makeover.MakeoverHistory.Of(this)?.Record();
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
