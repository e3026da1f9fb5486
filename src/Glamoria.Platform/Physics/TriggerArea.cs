using Glamoria.Platform.Copying;

namespace Glamoria.Platform.Physics;

/// <summary>
/// A 2D box on its object (a centre and a size in the object's local units) that meets other areas and
/// receives pointer input. Switching it off sends no leave call; switching it on while it overlaps another
/// area sends an enter call on the next physics step.
/// </summary>
public sealed class TriggerArea : Component
{
    internal int RegistrationId { get; set; } = -1;

    /// <summary>Width and height in the object's local units.</summary>
    [field: SceneValue]
    public Vector2 Size { get; set; } = new(100f, 100f);

    /// <summary>The box's centre in the object's local units.</summary>
    [field: SceneValue]
    public Vector2 Center { get; set; }

    /// <summary>
    /// Met only where the picture on the same object is drawn (its <see cref="IAreaShape"/>), not on its
    /// see-through parts: a cut or curled lock is met by its hair alone. Without such a shape the box alone counts.
    /// </summary>
    [field: SceneValue]
    public bool FollowsPicture { get; set; }

    /// <summary>Kept for scene data; every area reports overlaps.</summary>
    [field: SceneValue]
    public bool IsTrigger { get; set; } = true;

    /// <summary>The box in world units, as an axis-aligned rectangle around the transformed corners.</summary>
    public WorldRect WorldBounds
    {
        get
        {
            var matrix = SceneObject.WorldMatrix;
            var half = Size / 2f;
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            for (var corner = 0; corner < 4; corner++)
            {
                var local = new Vector3(
                    Center.X + ((corner & 1) == 0 ? -half.X : half.X),
                    Center.Y + ((corner & 2) == 0 ? -half.Y : half.Y),
                    0f);
                var world = Vector3.Transform(local, matrix);
                min = Vector2.Min(min, new Vector2(world.X, world.Y));
                max = Vector2.Max(max, new Vector2(world.X, world.Y));
            }

            return new WorldRect(min, max);
        }
    }

    /// <summary>Whether a world point lies inside the box.</summary>
    public bool Contains(Vector2 worldPoint)
    {
        var matrix = SceneObject.WorldMatrix;
        if (!Matrix4x4.Invert(matrix, out var toLocal))
        {
            return false;
        }

        var local = Vector3.Transform(new Vector3(worldPoint, 0f), toLocal);
        var half = Size / 2f;
        return MathF.Abs(local.X - Center.X) <= half.X && MathF.Abs(local.Y - Center.Y) <= half.Y;
    }

    /// <summary>Whether this area meets a world box that overlaps its own box (see <see cref="FollowsPicture"/>).</summary>
    internal bool Meets(WorldRect other) =>
        !FollowsPicture || SceneObject.GetComponent<IAreaShape>() is not { } shape || shape.Covers(other);

    protected override void OnEnable() => Engine.Triggers.Register(this);

    protected override void OnDisable() => Engine.Triggers.Unregister(this);
}
