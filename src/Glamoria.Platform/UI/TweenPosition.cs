using Glamoria.Platform.Copying;

namespace Glamoria.Platform.UI;

/// <summary>Moves its object between two positions, local (the default) or in the world.</summary>
public sealed class TweenPosition : Tween
{
    [field: SceneValue]
    public Vector3 From { get; set; }

    [field: SceneValue]
    public Vector3 To { get; set; }

    /// <summary>Whether <see cref="From"/> and <see cref="To"/> are world positions rather than local ones.</summary>
    [field: SceneValue]
    public bool WorldSpace { get; set; }

    /// <inheritdoc/>
    protected override void Apply(float easedFactor)
    {
        var position = Vector3.Lerp(From, To, easedFactor);
        if (WorldSpace)
        {
            SceneObject.Position = position;
        }
        else
        {
            SceneObject.LocalPosition = position;
        }
    }
}
