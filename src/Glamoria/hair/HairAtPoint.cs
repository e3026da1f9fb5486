using Glamoria.Platform.UI;

namespace Glamoria.Styling;

/// <summary>
/// Which hair lock a point is on, read from the pictures as they are drawn: the lock drawn on top there, unless
/// one of her pictures drawn over it (her body, clothes or face) hides it. The tools ask it at their tip and
/// the colour touch under the finger, so both always name the same lock, whatever the art draws.
/// </summary>
internal static class HairAtPoint
{
    /// <summary>
    /// The lock of <paramref name="locks"/> shown at the world point, or null where no lock shows: the one
    /// drawn on top there (by depth, ties in hierarchy order, the order they are drawn in).
    /// </summary>
    public static SceneObject? TopLock(IEnumerable<SceneObject?> locks, IEnumerable<SpriteWidget?> covering, Vector2 point)
    {
        SpriteWidget? top = null;
        foreach (var obj in locks)
        {
            if (obj is { IsDestroyed: false } && obj.GetComponent<SpriteWidget>() is { } picture && Drawn(picture, point)
                && (top is null || DrawnAfter(picture, top)))
            {
                top = picture;
            }
        }

        if (top is null)
        {
            return null;
        }

        foreach (var over in covering)
        {
            if (over is not null && over.Depth > top.Depth && Drawn(over, point))
            {
                return null;
            }
        }

        return top.SceneObject;
    }

    /// <summary>Whether the widget shows its picture at the point (its coverage is read in cells of a few pixels, which forgives a soft edge).</summary>
    public static bool Drawn(SpriteWidget widget, Vector2 point) =>
        widget is { IsActiveAndEnabled: true, Color.A: > 0f } && PictureCoverage.CoversNear(widget, point, 0f);

    private static bool DrawnAfter(SpriteWidget picture, SpriteWidget other) =>
        picture.Depth != other.Depth ? picture.Depth > other.Depth : HierarchyOrder.Compare(picture.SceneObject, other.SceneObject) > 0;
}
