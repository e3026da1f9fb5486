using Glamoria.Platform.Copying;

namespace Glamoria.Platform.UI;

/// <summary>
/// Moves an object to a world position over a time, from where it stands. Use <see cref="World"/>; a new
/// move of the same object replaces the one under way. Kept apart from the object's own move tweens.
/// </summary>
public sealed class MoveTo : Tween
{
    [field: SceneValue]
    public Vector3 From { get; set; }

    [field: SceneValue]
    public Vector3 To { get; set; }

    /// <summary>Moves <paramref name="obj"/> to <paramref name="worldPosition"/> over <paramref name="duration"/> seconds (0: at once).</summary>
    public static MoveTo World(SceneObject obj, Vector3 worldPosition, float duration)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var mover = obj.GetComponent<MoveTo>() ?? obj.AddComponent<MoveTo>(m => m.Enabled = false);
        mover.From = obj.Position;
        mover.To = worldPosition;
        mover.Duration = duration;
        mover.Delay = 0f;
        mover.Style = TweenStyle.Once;
        mover.Play(forward: true);
        mover.ResetToBeginning();
        if (mover.Duration <= 0f)
        {
            obj.Position = worldPosition;
            mover.Enabled = false;
        }

        return mover;
    }

    /// <inheritdoc/>
    protected override void Apply(float easedFactor) => SceneObject.Position = Vector3.Lerp(From, To, easedFactor);
}
