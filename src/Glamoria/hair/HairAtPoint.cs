using Glamoria.Platform.UI;

namespace Glamoria.Styling;

/// <summary>
/// Which hair lock a point is on, read from the pixels as they are drawn: the lock drawn on top there, unless
/// one of her pictures drawn over it (her body, clothes or face) hides it. The tools ask it at their tip and
/// the colour touch under the finger, so both always name the same lock, whatever the art draws.
/// </summary>
internal static class HairAtPoint
{
    /// <summary>From this alpha a pixel is the one seen: a softer edge over another picture lets that one show.</summary>
    private const byte SeenAlpha = 128;

    /// <summary>From this alpha a soft edge with nothing seen under it still counts as drawn.</summary>
    private const byte EdgeAlpha = 40;

    /// <summary>How far from a lock's edge a point still finds it: a finger is wider than a pixel.</summary>
    public const float EdgeReach = 8f;

    private static readonly Vector2[] Around = [.. Enumerable.Range(0, 8).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 4f), MathF.Sin(i * MathF.PI / 4f)))];

    /// <summary>
    /// The lock of <paramref name="locks"/> shown at the world point, or null where no lock shows: of the locks
    /// and the covering pictures drawn there, the one on top (by depth, ties in hierarchy order, the order they
    /// are drawn in) whose pixel is at least half opaque, else the one on top of the soft edges there. A point
    /// where no lock shows finds one shown within <see cref="EdgeReach"/> of it, nearest first: the thin strip
    /// of arm between her back hair and a side lock, or the air just past her hair, is aimed at the hair.
    /// </summary>
    public static SceneObject? TopLock(IEnumerable<SceneObject?> locks, IEnumerable<SpriteWidget?> covering, Vector2 point)
    {
        var lockList = locks as IReadOnlyCollection<SceneObject?> ?? [.. locks];
        var coveringList = covering as IReadOnlyCollection<SpriteWidget?> ?? [.. covering];
        if (ShownAt(lockList, coveringList, point) is { } found)
        {
            return found;
        }

        for (var reach = EdgeReach / 2f; reach <= EdgeReach; reach += EdgeReach / 2f)
        {
            foreach (var direction in Around)
            {
                if (ShownAt(lockList, coveringList, point + (direction * reach)) is { } near)
                {
                    return near;
                }
            }
        }

        return null;
    }

    private static SceneObject? ShownAt(IEnumerable<SceneObject?> locks, IEnumerable<SpriteWidget?> covering, Vector2 point)
    {
        (SpriteWidget? Widget, bool IsLock) seen = (null, false);
        (SpriteWidget? Widget, bool IsLock) edge = (null, false);
        void Weigh(SpriteWidget widget, bool isLock)
        {
            var alpha = Alpha(widget, point);
            if (alpha >= SeenAlpha && (seen.Widget is null || DrawnAfter(widget, seen.Widget)))
            {
                seen = (widget, isLock);
            }
            else if (alpha >= EdgeAlpha && (edge.Widget is null || DrawnAfter(widget, edge.Widget)))
            {
                edge = (widget, isLock);
            }
        }

        foreach (var obj in locks)
        {
            if (obj is { IsDestroyed: false } && obj.GetComponent<SpriteWidget>() is { } picture)
            {
                Weigh(picture, isLock: true);
            }
        }

        foreach (var over in covering)
        {
            if (over is { IsDestroyed: false })
            {
                Weigh(over, isLock: false);
            }
        }

        var (shown, isLock) = seen.Widget is not null ? seen : edge;
        return shown is not null && isLock ? shown.SceneObject : null;
    }

    /// <summary>Whether the widget shows its picture at the point, a soft edge included.</summary>
    public static bool Drawn(SpriteWidget widget, Vector2 point) => Alpha(widget, point) >= EdgeAlpha;

    /// <summary>The alpha the widget draws at the point: its pixel's, times its own.</summary>
    private static int Alpha(SpriteWidget widget, Vector2 point) =>
        widget is { IsActiveAndEnabled: true, Color.A: > 0f } ? (int)(PictureCoverage.AlphaAt(widget, point) * Math.Min(1f, widget.Color.A)) : 0;

    private static bool DrawnAfter(SpriteWidget picture, SpriteWidget other) =>
        picture.Depth != other.Depth ? picture.Depth > other.Depth : HierarchyOrder.Compare(picture.SceneObject, other.SceneObject) > 0;
}
