using System.Collections.Concurrent;
using System.Reflection;

namespace Glamoria.Platform;

/// <summary>
/// Delivers the component calls in their fixed order: creation the first time the object is active in
/// the hierarchy, enable and disable as activity changes, the first-frame call once before the frame
/// loop reaches the component, then frame and physics-step calls while it is live.
/// </summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<(Type, string), bool> OverrideCache = new();

    private readonly Engine _engine;
    private readonly List<Component> _pendingStarts = [];
    private readonly SlotList _frame = new(static c => c.FrameSlot, static (c, s) => c.FrameSlot = s);
    private readonly SlotList _physics = new(static c => c.PhysicsSlot, static (c, s) => c.PhysicsSlot = s);

    public Lifecycle(Engine engine) => _engine = engine;

    /// <summary>Components that get frame calls now.</summary>
    public int FrameListCount => _frame.Count;

    public void OnComponentAdded(Component component)
    {
        if (component.SceneObject.ActiveInHierarchy)
        {
            Create(component);
            Refresh(component);
        }
    }

    public void OnActivityChanged(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (obj.ActiveInHierarchy)
            {
                Create(component);
            }

            Refresh(component);
            if (obj.IsDestroyed)
            {
                break;
            }
        }
    }

    /// <summary>Delivers enable or disable when the component's live state no longer matches.</summary>
    public void Refresh(Component component)
    {
        var live = component.IsCreated && component.IsActiveAndEnabled;
        if (live == component.IsLive)
        {
            return;
        }

        component.IsLive = live;
        if (live)
        {
            _engine.Call(component, ComponentCall.OnEnable);
            if (!component.IsLive)
            {
                return;
            }

            if (component.IsStarted)
            {
                Subscribe(component);
            }
            else if (!component.StartPending)
            {
                component.StartPending = true;
                _pendingStarts.Add(component);
            }
        }
        else
        {
            Unsubscribe(component);
            _engine.Call(component, ComponentCall.OnDisable);
        }
    }

    /// <summary>Runs the first-frame call of every live component that has not had it.</summary>
    public void RunPendingStarts()
    {
        // Starts may create objects whose components need starting too: go until none are left.
        for (var i = 0; i < _pendingStarts.Count; i++)
        {
            var component = _pendingStarts[i];
            component.StartPending = false;
            if (!component.IsLive || component.IsStarted)
            {
                continue;
            }

            component.IsStarted = true;
            _engine.Call(component, ComponentCall.OnFirstFrame);
            if (component.IsLive)
            {
                Subscribe(component);
            }
        }

        _pendingStarts.Clear();
    }

    public void RunFrame()
    {
        var count = _frame.Count;
        for (var i = 0; i < count; i++)
        {
            if (_frame[i] is { } component)
            {
                _engine.Call(component, ComponentCall.OnFrame);
            }
        }
    }

    public void RunPhysicsStep()
    {
        var count = _physics.Count;
        for (var i = 0; i < count; i++)
        {
            if (_physics[i] is { } component)
            {
                _engine.Call(component, ComponentCall.OnPhysicsStep);
            }
        }
    }

    public void EndFrame()
    {
        _frame.Compact();
        _physics.Compact();
    }

    /// <summary>Disables (if live) and then destroys the component's calls; the caller detaches it.</summary>
    public void Destroy(Component component)
    {
        if (component.IsDestroyedFlag)
        {
            return;
        }

        if (component.IsLive)
        {
            component.IsLive = false;
            Unsubscribe(component);
            _engine.Call(component, ComponentCall.OnDisable);
        }

        component.IsDestroyedFlag = true;
        component.DrawingOrderChanged();
        if (component.IsCreated)
        {
            _engine.Call(component, ComponentCall.OnDestroy);
        }

        _engine.DelayedCalls.CancelAll(component);
    }

    private void Create(Component component)
    {
        if (component.IsCreated || component.IsDestroyedFlag)
        {
            return;
        }

        component.IsCreated = true;
        _engine.Call(component, ComponentCall.OnCreate);
    }

    private void Subscribe(Component component)
    {
        var type = component.GetType();
        if (Overrides(type, "OnFrame"))
        {
            _frame.Add(component);
        }

        if (Overrides(type, "OnPhysicsStep"))
        {
            _physics.Add(component);
        }
    }

    private void Unsubscribe(Component component)
    {
        _frame.Remove(component);
        _physics.Remove(component);
    }

    private static bool Overrides(Type type, string method) =>
        OverrideCache.GetOrAdd((type, method), static key =>
        {
            var info = key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
            return info is not null && info.DeclaringType != typeof(Component);
        });
}
