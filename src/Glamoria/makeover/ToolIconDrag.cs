using Glamoria.Platform.Input;
using Glamoria.Platform.UI;

namespace Glamoria.Makeover;

/// <summary>
/// On a tool's button of the make-over bar: a finger that presses the icon and drags takes the tool at once,
/// under the finger, and lets it go where the finger lifts, as if it had been picked up from its holder. A tap
/// still only brings the tool out (the button's own click).
/// </summary>
public sealed class ToolIconDrag : Component, IPressHandler, IDragHandler
{
    /// <summary>How far the finger moves before a press becomes a drag of the tool, in world units.</summary>
    private const float DragFrom = 10f;

    private DragHandle? _carried;
    private float _moved;

    public Game_Play? Panel;

    /// <summary>The tool's index in the panel's tools.</summary>
    public int Tool;

    /// <summary>The icon the bar's click hands to the panel.</summary>
    public SceneObject? Icon;

    public void OnPress(bool isPressed)
    {
        // A tool let go of by other means (Escape puts it away) is not let go of twice.
        var carried = _carried;
        _carried = null;
        _moved = 0f;
        if (!isPressed && carried is { IsDestroyed: false, IsHeld: true })
        {
            carried.OnPress(false);
        }
    }

    public void OnDrag(Vector2 worldDelta)
    {
        if (_carried is { } carried)
        {
            if (carried is { IsDestroyed: false, IsHeld: true })
            {
                carried.OnDrag(worldDelta);
            }

            return;
        }

        _moved += worldDelta.Length();
        if (_moved < DragFrom || Panel is not { IsDestroyed: false } panel || Icon is null || Tool < 0 || Tool >= panel.screenITems.Length)
        {
            return;
        }

        // Out as a tap brings it, then straight into the hand.
        panel.ScreenITemsButtons(Icon);
        if (panel.screenITems[Tool] is not { ActiveInHierarchy: true } handle || handle.GetComponent<DragHandle>() is not { IsActiveAndEnabled: true } drag)
        {
            return;
        }

        handle.GetComponent<Styling.ToolController>()?.KeepHomeHere();
        var finger = Engine.ScreenToWorld(Engine.Input.PointerPosition);
        handle.Position = new Vector3(finger, handle.Position.Z);
        drag.OnPress(true);
        _carried = drag;
    }
}
