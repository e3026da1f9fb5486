/*
 * Interpolates the object's local scale linearly from From to To, using the eased factor handed to
 * Apply; both ends default to Vector3.One.
 */
using Glamoria.Platform.Copying;

namespace Glamoria.Platform.UI;

/// <summary>Scales its object between two local scales.</summary>
public sealed class TweenScale : Tween
{
    [field: SceneValue]
    public Vector3 From { get; set; } = Vector3.One;

    [field: SceneValue]
    public Vector3 To { get; set; } = Vector3.One;

    /// <inheritdoc/>
    protected override void Apply(float easedFactor) => SceneObject.LocalScale = Vector3.Lerp(From, To, easedFactor);
}
