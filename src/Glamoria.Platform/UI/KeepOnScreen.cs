using Glamoria.Platform.Copying;

namespace Glamoria.Platform.UI;

/// <summary>
/// Keeps a small popup (a button's name plate) wholly on the screen each time it shows: a plate beside its
/// button that would run off an edge moves to the button's other side, and whatever still sticks out slides
/// back inside with a small margin.
/// </summary>
public sealed class KeepOnScreen : Component
{
    private const float Margin = 6f;

    /// <summary>Where the popup sits beside its owner when it fits, in its parent's space.</summary>
    [field: SceneValue]
    public Vector3 Home { get; set; }

    /// <summary>Whether the popup may go to the other side of its owner before sliding.</summary>
    [field: SceneValue]
    public bool MayFlip { get; set; }

    protected override void OnEnable() => Place();

    /// <summary>Puts the popup at its home, flipped or slid as little as it takes to be seen whole.</summary>
    public void Place()
    {
        SceneObject.LocalPosition = Home;
        if (GetComponent<Widget>() is not { } widget)
        {
            return;
        }

        var (left, right, top, bottom) = Overflow(widget);
        if (MayFlip && (left > 0f || right > 0f))
        {
            SceneObject.LocalPosition = Home with { X = -Home.X };
            (left, right, top, bottom) = Overflow(widget);
        }

        var world = SceneObject.Position;
        var zoom = Engine.MainCamera?.Zoom ?? 1f;
        var shift = new Vector3(left - right, bottom - top, 0f) / zoom;
        if (shift != Vector3.Zero)
        {
            SceneObject.Position = world + shift;
        }
    }

    // How far past each edge of the screen (less the margin) the widget reaches, in screen pixels; screen y grows down.
    private (float Left, float Right, float Top, float Bottom) Overflow(Widget widget)
    {
        var bounds = widget.WorldBounds;
        var topLeft = Engine.WorldToScreen(new Vector2(bounds.Min.X, bounds.Max.Y));
        var bottomRight = Engine.WorldToScreen(new Vector2(bounds.Max.X, bounds.Min.Y));
        return (
            MathF.Max(0f, Margin - topLeft.X),
            MathF.Max(0f, bottomRight.X - (VirtualScreen.Width - Margin)),
            MathF.Max(0f, Margin - topLeft.Y),
            MathF.Max(0f, bottomRight.Y - (VirtualScreen.Height - Margin)));
    }
}
