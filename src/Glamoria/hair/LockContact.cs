using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Styling;

/// <summary>What the styling tools do to the locks they meet: switch their areas, highlight them and clear the highlight.</summary>
internal static class LockContact
{
    /// <summary>Whether the object is a hair lock: the tools know a lock by its tag alone.</summary>
    public static bool IsLock(SceneObject? obj) => obj is { IsDestroyed: false } && obj.Tag == HairLockNames.Tag;

    /// <summary>Switches the trigger area of every lock in the list on or off.</summary>
    public static void SwitchAreas(List<SceneObject> locks, bool on)
    {
        foreach (var obj in locks)
        {
            SwitchArea(obj, on);
        }
    }

    public static void SwitchArea(SceneObject? obj, bool on)
    {
        if (obj is { IsDestroyed: false } && obj.GetComponent<TriggerArea>() is { } area)
        {
            area.Enabled = on;
        }
    }

    /// <summary>Lights the lock's glow: the highlight while a tool is over it.</summary>
    public static void Highlight(SceneObject obj) => obj.GetComponent<LockGlow>()?.Show();

    /// <summary>Puts the lock's glow out.</summary>
    public static void ClearHighlight(SceneObject? obj)
    {
        if (obj is { IsDestroyed: false } && obj.GetComponent<LockGlow>() is { } glow)
        {
            glow.Hide();
        }
    }

    public static void ClearHighlights(List<SceneObject> locks)
    {
        foreach (var obj in locks)
        {
            ClearHighlight(obj);
        }
    }

    /// <summary>Mirrors the drag handle for the lock's side; another name leaves it as it is.</summary>
    public static void MirrorFor(SceneObject handle, SceneObject lockObject)
    {
        if (HairLockNames.ToolScaleFor(lockObject.Name) is { } scale)
        {
            handle.LocalScale = scale;
        }
    }

    /// <summary>Switches the tool's input on or off: its head's area, the handle's area, its drag and (optionally) its glide home.</summary>
    public static void SwitchToolInput(SceneObject head, SceneObject handle, bool on, bool includeController)
    {
        if (head.GetComponent<TriggerArea>() is { } headArea)
        {
            headArea.Enabled = on;
        }

        if (handle.GetComponent<TriggerArea>() is { } handleArea)
        {
            handleArea.Enabled = on;
        }

        if (handle.GetComponent<DragHandle>() is { } drag)
        {
            drag.Enabled = on;
        }

        if (includeController && handle.GetComponent<ToolController>() is { } controller)
        {
            controller.Enabled = on;
        }
    }

    /// <summary>The world position of a stroke marker, or null when the marker is missing.</summary>
    public static Vector3? MarkerPosition(SceneObject?[]? markers, int index) =>
        markers is not null && index >= 0 && index < markers.Length && markers[index] is { IsDestroyed: false } marker
            ? marker.Position
            : null;
}
