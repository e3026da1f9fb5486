using Glamoria.Platform.Physics;

namespace Glamoria.Platform.Hosting;

/// <summary>
/// Clicks, taps, touches and drags made of plain pointer input, frame by frame, through the engine's own
/// hit-testing. Failures throw <see cref="ScriptStepException"/> saying what stood in the way.
/// </summary>
public static class PointerGestures
{
    /// <summary>Frames a drag spends moving from its start to its end.</summary>
    public const int DragFrames = 10;

    /// <summary>
    /// Frames a drag holds still at its end before letting go, as a hand does: long enough for a physics
    /// step to see what the dragged object now overlaps.
    /// </summary>
    public const int HoldFrames = 3;

    /// <summary>
    /// Presses and releases on the centre of the object's trigger area. Fails when the object has no
    /// switched-on area, when the centre lies off the screen, or when another object's area is topmost there.
    /// </summary>
    public static void Click(IScriptHost host, SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(target);
        var point = ReachableCentre(host.Engine, target, "click");
        PressAndRelease(host, point);
    }

    /// <summary>
    /// A quick tap on the centre of the object's trigger area: the press and the release within one frame, as a
    /// touchpad tap or a fast finger gives them. Checked as for <see cref="Click"/>.
    /// </summary>
    public static void Tap(IScriptHost host, SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(target);
        var point = ReachableCentre(host.Engine, target, "tap");
        host.SetPointer(point, held: true);
        host.SetPointer(point, held: false);
        host.RunFrames(1);
    }

    /// <summary>
    /// Presses and releases at the object's world position without asking for a trigger area there: for
    /// things that read the pointer themselves. Any area that is topmost there receives the input as usual.
    /// </summary>
    public static void Touch(IScriptHost host, SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(target);
        var position = target.Position;
        PressAndRelease(host, host.Engine.WorldToScreen(new Vector2(position.X, position.Y)));
    }

    /// <summary>Presses and releases at a point of the virtual screen; whatever is topmost there receives it.</summary>
    public static void Touch(IScriptHost host, Vector2 screenPoint)
    {
        ArgumentNullException.ThrowIfNull(host);
        PressAndRelease(host, screenPoint);
    }

    /// <summary>
    /// Presses on <paramref name="from"/> (the centre of its area, checked as for a click; its position when
    /// it has no area), moves over <see cref="DragFrames"/> frames to <paramref name="to"/> (its area's centre
    /// or its position), holds there for <see cref="HoldFrames"/> frames and releases.
    /// </summary>
    public static void Drag(IScriptHost host, SceneObject from, SceneObject to)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(to);
        var engine = host.Engine;
        var end = AreaOf(to) is { } area ? ScreenCentre(engine, area) : ScreenPosition(engine, to);
        Drag(host, from, end);
    }

    /// <summary>
    /// Presses on <paramref name="from"/> as <see cref="Drag(IScriptHost, SceneObject, SceneObject)"/> does and
    /// carries it to a point of the virtual screen: its middle ends there, as a child's finger would put it down.
    /// </summary>
    public static void Drag(IScriptHost host, SceneObject from, Vector2 screenEnd)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(from);
        var engine = host.Engine;
        var start = AreaOf(from) is null ? ScreenPosition(engine, from) : ReachableCentre(engine, from, "drag");
        host.SetPointer(start, held: true);
        host.RunFrames(1);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            host.SetPointer(Vector2.Lerp(start, screenEnd, frame / (float)DragFrames), held: true);
            host.RunFrames(1);
        }

        host.RunFrames(HoldFrames);
        host.SetPointer(screenEnd, held: false);
        host.RunFrames(1);
    }

    /// <summary>The virtual-screen point a click on the object aims at: its area's centre.</summary>
    public static Vector2 ScreenCentre(Engine engine, TriggerArea area)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(area);
        return engine.WorldToScreen(area.WorldBounds.Center);
    }

    private static void PressAndRelease(IScriptHost host, Vector2 point)
    {
        host.SetPointer(point, held: true);
        host.RunFrames(1);
        host.SetPointer(point, held: false);
        host.RunFrames(1);
    }

    private static Vector2 ReachableCentre(Engine engine, SceneObject target, string gesture)
    {
        var area = AreaOf(target)
            ?? throw new ScriptStepException(
                $"Cannot {gesture} '{target.Path}': it has no switched-on trigger area (touch needs none).");
        var point = ScreenCentre(engine, area);
        if (point.X < 0f || point.X > VirtualScreen.Width || point.Y < 0f || point.Y > VirtualScreen.Height)
        {
            throw new ScriptStepException(
                $"Cannot {gesture} '{target.Path}': its centre {Describe(point)} lies off the {VirtualScreen.Width} x {VirtualScreen.Height} screen.");
        }

        var top = engine.PointerInput.HitTest(point);
        if (top is null)
        {
            throw new ScriptStepException(
                $"Cannot {gesture} '{target.Path}': no trigger area takes the pointer at {Describe(point)} (is it clipped?).");
        }

        if (top.SceneObject != target)
        {
            throw new ScriptStepException(
                $"Cannot {gesture} '{target.Path}': '{top.SceneObject.Path}' lies on top of it at {Describe(point)}.");
        }

        return point;
    }

    private static TriggerArea? AreaOf(SceneObject obj)
    {
        foreach (var component in obj.Components)
        {
            if (component is TriggerArea area && area.IsActiveAndEnabled)
            {
                return area;
            }
        }

        return null;
    }

    private static Vector2 ScreenPosition(Engine engine, SceneObject obj) =>
        engine.WorldToScreen(new Vector2(obj.Position.X, obj.Position.Y));

    private static string Describe(Vector2 point) => FormattableString.Invariant($"({point.X:0.#}, {point.Y:0.#})");
}
