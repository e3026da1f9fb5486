using Glamoria.Platform;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Styling;

namespace Glamoria.Tests.Styling;

/// <summary>Where a tool's tip finds a lock: the point nearest a wished one where the lock is the one under it, with a margin round it.</summary>
internal static class TipSpot
{
    private const float Grid = 4f;
    private const float Margin = 5f;

    public static Vector2 Near(IEnumerable<SceneObject?> locks, IEnumerable<SpriteWidget?> covering, SceneObject hairLock, Vector2 wished)
    {
        bool Finds(Vector2 p) => HairAtPoint.TopLock(locks, covering, p) == hairLock;
        bool Inside(Vector2 p) => Finds(p) && Finds(p + new Vector2(Margin, 0f)) && Finds(p - new Vector2(Margin, 0f))
            && Finds(p + new Vector2(0f, Margin)) && Finds(p - new Vector2(0f, Margin));
        if (Inside(wished))
        {
            return wished;
        }

        var bounds = hairLock.GetComponent<SpriteWidget>()!.WorldBounds;
        Vector2? best = null;
        for (var y = bounds.Min.Y; y <= bounds.Max.Y; y += Grid)
        {
            for (var x = bounds.Min.X; x <= bounds.Max.X; x += Grid)
            {
                var p = new Vector2(x, y);
                if ((best is null || Vector2.Distance(p, wished) < Vector2.Distance(best.Value, wished)) && Inside(p))
                {
                    best = p;
                }
            }
        }

        return best ?? throw new InvalidOperationException($"{hairLock.Name} shows nowhere a tool can find it");
    }

    /// <summary>
    /// A spot where the lock is met alone as it is now, near the middle of the back hair's area (its ends,
    /// below the side locks); for a side lock, between the end of the top lock over it and its own end when
    /// that top lock ends near its DropSpot (a curled one covers it); else near the lock's DropSpot.
    /// </summary>
    public static Vector2 DropPoint(IEnumerable<SceneObject?> locks, IEnumerable<SpriteWidget?> covering, Func<string, SceneObject> lockNamed, string lockName)
    {
        var hairLock = lockNamed(lockName);
        return Near(locks, covering, hairLock, WishedDropPoint(lockNamed, hairLock));
    }

    /// <summary>
    /// <see cref="DropPoint(IEnumerable{SceneObject?}, IEnumerable{SpriteWidget?}, Func{string, SceneObject}, string)"/>
    /// on a girl whose locks a <see cref="TouchHairs"/> over them owns (the make-over panel's): its locks and covering pictures.
    /// </summary>
    public static Vector2 DropPoint(Func<string, SceneObject> lockNamed, string lockName)
    {
        var touch = lockNamed(lockName).Parent!.GetComponent<TouchHairs>()!;
        return DropPoint(touch.hairs.Select(g => g?.Parent), touch.CoveringPictures, lockNamed, lockName);
    }

    /// <summary>
    /// Picks the handle up with the pointer, carries it so that its middle ends on <paramref name="world"/>,
    /// holds it there a moment and, unless told otherwise, lets go. With <paramref name="via"/> it passes there first.
    /// </summary>
    public static void DragTo(HeadlessHost host, SceneObject handle, Vector2 world, bool release = true, int frames = 12, Vector2? via = null)
    {
        Vector2 Screen(Vector2 point) => host.Engine.WorldToScreen(point);
        host.Press(Screen(new Vector2(handle.Position.X, handle.Position.Y)));
        if (via is { } waypoint)
        {
            host.Move(Screen(waypoint), frames);
        }

        host.Move(Screen(world), frames);
        host.RunFrames(3);
        if (release)
        {
            host.Release(Screen(world));
        }
    }

    private static Vector2 WishedDropPoint(Func<string, SceneObject> lockNamed, SceneObject hair)
    {
        var bounds = hair.GetComponent<TriggerArea>()!.WorldBounds;
        if (hair.Name == "BackHairs")
        {
            return bounds.Center - new Vector2(bounds.Size.X / 4f, 0f);
        }

        var spot = hair.FindChild("DropSpot")!.Position;
        var over = hair.Name switch { "FrontLeft" => "mainFrontLeft", "FrontRight" => "mainFrontRight", _ => null };
        if (over is not null)
        {
            var top = lockNamed(over).GetComponent<TriggerArea>()!.WorldBounds;
            if (top.Min.Y > spot.Y - 40f && top.Min.Y - bounds.Min.Y > 40f)
            {
                return new Vector2(spot.X, (top.Min.Y + bounds.Min.Y) / 2f);
            }
        }

        return new Vector2(spot.X, spot.Y);
    }
}
