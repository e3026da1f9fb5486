using Glamoria.Platform.Physics;

namespace Glamoria.Platform.Input;

/// <summary>
/// Sends this frame's pointer events, one by one in order, to the topmost switched-on trigger area under
/// each: hover changes, the press, drags of the pressed object and, when the pointer comes up on the object
/// it went down on, a click. The topmost area is the one whose object draws on top (<see cref="IDrawDepth"/>).
/// </summary>
public sealed class PointerDispatcher
{
    private readonly Engine _engine;
    private SceneObject? _hovered;
    private SceneObject? _pressed;
    private Vector2 _lastDragWorld;

    internal PointerDispatcher(Engine engine) => _engine = engine;

    /// <summary>The object the pointer went down on and has not come up from yet.</summary>
    public SceneObject? Pressed => _pressed;

    /// <summary>
    /// Forgets the object the pointer went down on: the pointer's drags and its release reach nothing, so
    /// no release and no click follow. The object's owner has let go of it some other way (the back key).
    /// </summary>
    public void ForgetPress() => _pressed = null;

    /// <summary>The object the latest click landed on and when, in unscaled seconds; no object before the first click.</summary>
    public (SceneObject? Target, double Time) LastClick { get; private set; }

    /// <summary>The object whose area is topmost under the pointer.</summary>
    public SceneObject? Hovered => _hovered;

    /// <summary>The topmost switched-on trigger area containing the virtual-screen point, or null.</summary>
    public TriggerArea? HitTest(Vector2 screenPoint)
    {
        var world = _engine.ScreenToWorld(screenPoint);
        TriggerArea? best = null;
        var bestDepth = int.MinValue;
        var areas = _engine.Triggers.Areas;
        for (var a = 0; a < areas.Count; a++)
        {
            var area = areas[a];
            if (!area.IsActiveAndEnabled || !area.Contains(world) || IsClipped(area.SceneObject, world))
            {
                continue;
            }

            var depth = DepthOf(area.SceneObject);
            if (best is null || depth > bestDepth || (depth == bestDepth && HierarchyOrder.Compare(area.SceneObject, best.SceneObject) > 0))
            {
                best = area;
                bestDepth = depth;
            }
        }

        return best;
    }

    internal void Dispatch()
    {
        var input = _engine.Input;
        var events = input.PointerEvents;
        if (events.Count == 0)
        {
            // A still pointer still changes what it hovers when the scene moves under it.
            Handle(new PointerEvent(PointerEventKind.Move, input.PointerPosition));
            return;
        }

        // One event at a time, so a press and its release within one frame make a click.
        for (var i = 0; i < events.Count; i++)
        {
            Handle(events[i]);
        }
    }

    private void Handle(PointerEvent pointer)
    {
        var world = _engine.ScreenToWorld(pointer.Position);
        var hit = HitTest(pointer.Position)?.SceneObject;

        if (hit != _hovered)
        {
            var previous = _hovered;
            _hovered = hit;
            Send<IHoverHandler>(previous, static h => h.OnHover(false), "OnHover");
            Send<IHoverHandler>(hit, static h => h.OnHover(true), "OnHover");
        }

        if (pointer.Kind == PointerEventKind.Press)
        {
            _pressed = hit;
            _lastDragWorld = world;
            Send<IPressHandler>(hit, static h => h.OnPress(true), "OnPress");
        }

        if (_pressed is { IsDestroyed: true })
        {
            _pressed = null;
        }

        if (_pressed is not null && world != _lastDragWorld)
        {
            var delta = world - _lastDragWorld;
            _lastDragWorld = world;
            Send<IDragHandler>(_pressed, h => h.OnDrag(delta), "OnDrag");
        }

        if (pointer.Kind == PointerEventKind.Release && _pressed is not null)
        {
            var pressed = _pressed;
            _pressed = null;
            Send<IPressHandler>(pressed, static h => h.OnPress(false), "OnPress");
            if (hit == pressed)
            {
                LastClick = (pressed, _engine.Time.UnscaledTime);
                Send<IClickHandler>(pressed, static h => h.OnClick(), "OnClick");
            }
        }
    }

    private void Send<T>(SceneObject? target, Action<T> call, string callName)
        where T : class
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }

        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is T handler && component.IsActiveAndEnabled)
            {
                try
                {
                    call(handler);
                }
                catch (Exception e)
                {
                    _engine.ReportFailure(component, callName, e);
                }
            }
        }
    }

    /// <summary>The drawing depth of the object's own widget, else of its nearest ancestor with one.</summary>
    public static int DepthOf(SceneObject obj)
    {
        for (var node = obj; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IDrawDepth drawn && components[i].Enabled)
                {
                    return drawn.DrawDepth;
                }
            }
        }

        return int.MinValue;
    }

    private static bool IsClipped(SceneObject obj, Vector2 world)
    {
        for (var node = obj.Parent; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IPointerClip clip && components[i].IsActiveAndEnabled && !clip.AllowsPointerAt(world))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
