using Glamoria.Platform.Copying;

namespace Glamoria.Platform.UI;

/// <summary>Blends the tint of the widget on its object between two colours.</summary>
public sealed class TweenColor : Tween
{
    [field: SceneValue]
    public Color From { get; set; } = Color.White;

    [field: SceneValue]
    public Color To { get; set; } = Color.White;

    /// <inheritdoc/>
    protected override void Apply(float easedFactor)
    {
        if (GetComponent<Widget>() is { } widget)
        {
            widget.Color = Color.Lerp(From, To, easedFactor);
        }
    }
}
