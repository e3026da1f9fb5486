namespace Glamoria.Platform.Physics;

/// <summary>
/// Implemented by a component that gives its object's trigger area a finer shape than its box (a picture
/// met only where it is drawn); see <see cref="TriggerArea.FollowsPicture"/>.
/// </summary>
public interface IAreaShape
{
    /// <summary>Whether the shape reaches into the world box.</summary>
    bool Covers(WorldRect box);
}
