using Glamoria.Platform.Copying;

namespace Glamoria.Platform.UI;

/// <summary>
/// Springs its object towards a local position: each frame the remaining distance shrinks by
/// <c>Exp(-Strength * dt)</c>, so the motion is the same at any frame rate. On arrival it switches itself
/// off and runs its finished bindings and actions.
/// </summary>
public sealed class SpringPanel : Component
{
    /// <summary>Closer than this (local units) counts as arrived.</summary>
    public const float ArrivalDistance = 0.01f;

    private readonly List<Action> _finishedActions = [];

    [SceneValue]
    private float _strength = 8f;

    /// <summary>The local position sprung towards.</summary>
    [field: SceneValue]
    public Vector3 Target { get; set; }

    /// <summary>How fast the spring pulls: the distance shrinks by the factor e every 1/strength seconds.</summary>
    public float Strength
    {
        get => _strength;
        set => _strength = KitLog.Clamp(this, nameof(Strength), value, 0f, 10000f, 8f);
    }

    /// <summary>The operations called on arrival.</summary>
    [field: SceneValue]
    public List<OperationBinding> FinishedBindings { get; set; } = [];

    /// <summary>Whether the spring is under way.</summary>
    public bool IsMoving => IsActiveAndEnabled;

    /// <summary>Springs <paramref name="obj"/> towards <paramref name="localTarget"/> with <paramref name="strength"/>, replacing any spring under way.</summary>
    public static SpringPanel Begin(SceneObject obj, Vector3 localTarget, float strength)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var spring = obj.GetComponent<SpringPanel>() ?? obj.AddComponent<SpringPanel>(s => s.Enabled = false);
        spring.Target = localTarget;
        spring.Strength = strength;
        spring.Enabled = true;
        return spring;
    }

    /// <summary>Adds an action run on arrival. Actions belong to this instance and are not copied.</summary>
    public void AddFinishedAction(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _finishedActions.Add(action);
    }

    public bool RemoveFinishedAction(Action action) => _finishedActions.Remove(action);

    protected override void OnFrame()
    {
        var obj = SceneObject;
        var keep = MathF.Exp(-_strength * Engine.Time.DeltaTime);
        var next = Vector3.Lerp(Target, obj.LocalPosition, keep);
        if (Vector3.Distance(next, Target) >= ArrivalDistance)
        {
            obj.LocalPosition = next;
            return;
        }

        obj.LocalPosition = Target;
        Enabled = false;
        foreach (var binding in FinishedBindings.ToArray())
        {
            binding.Invoke(this);
        }

        foreach (var action in _finishedActions.ToArray())
        {
            Engine.Guard(this, "OnFinished", action);
        }
    }
}
