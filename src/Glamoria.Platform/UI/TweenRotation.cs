using Glamoria.Platform.Copying;

namespace Glamoria.Platform.UI;

/// <summary>
/// Turns its object between two local rotations given as angles in degrees about x, y and z. The angles
/// are blended, so 0 to 720 about z spins twice.
/// </summary>
public sealed class TweenRotation : Tween
{
    [field: SceneValue]
    public Vector3 From { get; set; }

    [field: SceneValue]
    public Vector3 To { get; set; }

    /// <inheritdoc/>
    protected override void Apply(float easedFactor) =>
        SceneObject.LocalRotation = Angles.ToQuaternion(Vector3.Lerp(From, To, easedFactor));
}
