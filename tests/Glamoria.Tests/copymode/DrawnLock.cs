using Glamoria.Platform;
using Glamoria.Platform.UI;
using Glamoria.Scenes.Hair;

namespace Glamoria.Tests.CopyMode;

/// <summary>
/// Where a lock of the real layout shows its hair now, read from its picture along its spine: where it is
/// drawn, no lock drawn over it covers it and no control over it (her face) takes the press.
/// </summary>
internal static class DrawnLock
{
    /// <summary>Frame pixels between the points tried along the spine.</summary>
    private const float Step = 2f;

    /// <summary>
    /// The middle of the hair shown along the lock's spine, as a world point: the longest unbroken run of
    /// shown points, and the point halfway along it. Null when none is shown.
    /// </summary>
    public static Vector2? Middle(SceneObject hairLock)
    {
        var run = Run(hairLock);
        return run.Count == 0 ? null : run[run.Count / 2];
    }

    /// <summary>The lowest point of that run: the end of the lock as a player sees it along its spine.</summary>
    public static Vector2? End(SceneObject hairLock)
    {
        var run = Run(hairLock);
        return run.Count == 0 ? null : run[^1];
    }

    private static List<Vector2> Run(SceneObject hairLock)
    {
        var layout = LockLayout.All.Single(l => l.Name == hairLock.Name);
        var picture = hairLock.GetComponent<SpriteWidget>()!;
        var over = hairLock.Parent!.Children
            .Where(o => o.Tag == "Hair")
            .Select(o => o.GetComponent<SpriteWidget>())
            .OfType<SpriteWidget>()
            .Where(w => w.IsActiveAndEnabled && w.Depth > picture.Depth)
            .ToList();
        var engine = hairLock.Engine;
        var longest = new List<Vector2>();
        var run = new List<Vector2>();
        for (var y = layout.Root.Y; y <= layout.StepBottoms[0] + 60f; y += Step)
        {
            var local = LockLayout.ToLocal(new Vector2(layout.SpineX(y), y));
            var world = hairLock.LocalToWorld(local);
            var point = new Vector2(world.X, world.Y);
            var takenBy = engine.PointerInput.HitTest(engine.WorldToScreen(point));
            if (PictureCoverage.CoversNear(picture, point, 0f) && !over.Any(w => PictureCoverage.CoversNear(w, point, 0f))
                && takenBy?.SceneObject.Tag is null or "Hair")
            {
                run.Add(point);
                if (run.Count > longest.Count)
                {
                    longest = run;
                }
            }
            else
            {
                run = [];
            }
        }

        return longest;
    }

}
