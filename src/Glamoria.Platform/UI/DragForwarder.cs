using Glamoria.Platform.Copying;
using Glamoria.Platform.Input;

namespace Glamoria.Platform.UI;

/// <summary>
/// Passes presses and drags that start on its object (an item button, a padlock) to a scroll view, so the
/// list scrolls whatever the finger went down on. Without a scroll view set, the nearest one above is used.
/// </summary>
public sealed class DragForwarder : Component, IPressHandler, IDragHandler
{
    /// <summary>The scroll view to pass drags to; null: the nearest one above.</summary>
    [field: SceneValue]
    public ScrollView? ScrollView { get; set; }

    /// <summary>The scroll view drags go to now, or null.</summary>
    public ScrollView? Target => ScrollView ?? SceneObject.Parent?.GetComponentInParent<ScrollView>();

    /// <inheritdoc/>
    public void OnPress(bool isPressed)
    {
        if (Target is { IsActiveAndEnabled: true } view)
        {
            view.OnPress(isPressed);
        }
    }

    /// <inheritdoc/>
    public void OnDrag(Vector2 worldDelta)
    {
        if (Target is { IsActiveAndEnabled: true } view)
        {
            view.OnDrag(worldDelta);
        }
    }
}
