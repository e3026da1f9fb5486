using Glamoria.Platform.Copying;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Rendering;

namespace Glamoria.Platform;

/// <summary>
/// A piece of behaviour or data attached to a <see cref="SceneObject"/>.
/// </summary>
/// <remarks>
/// The engine calls, at known points of the frame: <see cref="OnCreate"/> the first time the object is
/// active in the hierarchy; <see cref="OnEnable"/> each time the component becomes enabled and active;
/// <see cref="OnFirstFrame"/> once, before the first frame in which it is enabled; <see cref="OnFrame"/>
/// every frame and <see cref="OnPhysicsStep"/> every physics step while enabled; <see cref="OnDisable"/>
/// when it stops being enabled and active; <see cref="OnDestroy"/> when it is destroyed (only if it was
/// created). An exception thrown by any of these is caught and logged by the engine.
/// A copy of an object copies its components' public fields and fields marked <see cref="SceneValueAttribute"/>.
/// </remarks>
public abstract class Component : INamed
{
    [SceneValue]
    private bool _enabled = true;

    private SceneObject? _owner;
    private List<string>? _warningsBeforeAttach;

    protected Component()
    {
        DrawingRole = DrawingRoles.Of(this);
    }

    internal bool IsCreated { get; set; }

    internal bool IsStarted { get; set; }

    internal bool IsDestroyedFlag { get; set; }

    /// <summary>Whether <see cref="OnEnable"/> was the last of enable/disable delivered.</summary>
    internal bool IsLive { get; set; }

    internal bool StartPending { get; set; }

    internal int FrameSlot { get; set; } = -1;

    internal int PhysicsSlot { get; set; } = -1;

    /// <summary>What the frame's drawing asks of this component, worked out once: its type never changes.</summary>
    internal DrawingRole DrawingRole { get; }

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject =>
        _owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");

    /// <summary>The engine that runs this component.</summary>
    public Engine Engine => SceneObject.Engine;

    /// <summary>The object's name, for log lines.</summary>
    public string Name => _owner?.Name ?? GetType().Name;

    /// <summary>Whether the component is switched on. A switched-off component gets no frame calls.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (_owner is not null && !IsDestroyedFlag)
            {
                DrawingOrderChanged();
                Engine.Lifecycle.Refresh(this);
            }
        }
    }

    /// <summary>Enabled, on a live object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && _owner is { ActiveInHierarchy: true } && !IsDestroyedFlag;

    /// <summary>True once the component or its object has been destroyed.</summary>
    public bool IsDestroyed => IsDestroyedFlag;

    /// <summary>The object's tag.</summary>
    public string Tag => SceneObject.Tag;

    /// <summary>
    /// Tells the engine that this component's part in the drawing order changed (added, switched, destroyed,
    /// a depth, a queue key, a clipping). A component that neither draws, keys nor clips has no part in it:
    /// switching a behaviour on or off leaves the order kept.
    /// </summary>
    internal void DrawingOrderChanged()
    {
        if (DrawingRole != DrawingRole.None)
        {
            _owner?.Engine.DrawingOrderChanged();
        }
    }

    internal void Attach(SceneObject owner)
    {
        _owner = owner;
        if (_warningsBeforeAttach is { } warnings)
        {
            _warningsBeforeAttach = null;
            warnings.ForEach(message => owner.Engine.Log.Warning(message, this));
        }
    }

    /// <summary>
    /// Logs a warning through the engine of this component's object; one given before the component is
    /// attached (a bad value set while a scene is built) waits and is written when it is attached.
    /// </summary>
    internal void Warn(string message)
    {
        if (_owner is null)
        {
            (_warningsBeforeAttach ??= []).Add(message);
        }
        else
        {
            _owner.Engine.Log.Warning(message, this);
        }
    }

    /// <summary>Runs one of the engine's calls; the engine guards it.</summary>
    internal void Deliver(ComponentCall call)
    {
        switch (call)
        {
            case ComponentCall.OnCreate: OnCreate(); break;
            case ComponentCall.OnEnable: OnEnable(); break;
            case ComponentCall.OnFirstFrame: OnFirstFrame(); break;
            case ComponentCall.OnFrame: OnFrame(); break;
            case ComponentCall.OnPhysicsStep: OnPhysicsStep(); break;
            case ComponentCall.OnDisable: OnDisable(); break;
            case ComponentCall.OnDestroy: OnDestroy(); break;
        }
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Gets a component of type <typeparamref name="T"/> on the same object.</summary>
    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    /// <summary>Calls the parameterless operation <paramref name="operation"/> of this component after <paramref name="delaySeconds"/> of game time.</summary>
    public void Schedule(string operation, float delaySeconds) =>
        Engine.DelayedCalls.Schedule(this, operation, delaySeconds, 0f);

    /// <summary>Calls <paramref name="operation"/> after <paramref name="delaySeconds"/>, then every <paramref name="intervalSeconds"/>.</summary>
    public void ScheduleRepeating(string operation, float delaySeconds, float intervalSeconds) =>
        Engine.DelayedCalls.Schedule(this, operation, delaySeconds, intervalSeconds);

    /// <summary>Cancels every pending call of <paramref name="operation"/> on this component.</summary>
    public void CancelScheduled(string operation) => Engine.DelayedCalls.Cancel(this, operation);

    /// <summary>Cancels every pending call on this component.</summary>
    public void CancelAllScheduled() => Engine.DelayedCalls.CancelAll(this);

    /// <summary>Whether a call of <paramref name="operation"/> is pending on this component.</summary>
    public bool IsScheduled(string operation) => Engine.DelayedCalls.IsPending(this, operation);

    public override string ToString() => $"{Name} ({GetType().Name})";
}
