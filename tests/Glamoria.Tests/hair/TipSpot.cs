using Glamoria.Platform;
using Glamoria.Platform.UI;
using Glamoria.Styling;

namespace Glamoria.Tests.Styling;

/// <summary>Where a tool's tip finds a lock: the point nearest a wished one where the lock is the one under it, with a margin round it.</summary>
internal static class TipSpot
{
    private const float Grid = 4f;
    private const float Margin = 8f;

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
}
