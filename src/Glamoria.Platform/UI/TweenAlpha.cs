using Glamoria.Platform.Copying;

namespace Glamoria.Platform.UI;

/// <summary>Fades the widget on its object, or, when it has none, the panel on it.</summary>
public sealed class TweenAlpha : Tween
{
    [field: SceneValue]
    public float From { get; set; } = 1f;

    [field: SceneValue]
    public float To { get; set; } = 1f;

    /// <inheritdoc/>
    protected override void Apply(float easedFactor)
    {
        var alpha = Math.Clamp(From + ((To - From) * easedFactor), 0f, 1f);
        if (GetComponent<Widget>() is { } widget)
        {
            widget.Alpha = alpha;
        }
        else if (GetComponent<Panel>() is { } panel)
        {
            panel.Alpha = alpha;
        }
    }
}
