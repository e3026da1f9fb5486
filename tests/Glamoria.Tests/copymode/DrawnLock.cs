using Glamoria.Platform;
using Glamoria.Platform.UI;
using Glamoria.Scenes.Hair;

namespace Glamoria.Tests.CopyMode;

/// <summary>
/// Where a lock of the real layout shows its hair now, read from the pictures: where it is drawn, nothing of
/// the girl drawn over it (another lock, her body, clothes or face; not what she wears on her head) covers it
/// and no control over it (her face) takes the press.
/// </summary>
internal static class DrawnLock
{
    /// <summary>Frame pixels between the points tried along the spine.</summary>
    private const float Step = 2f;

    /// <summary>What she wears on her head (and the fringe piece): a tap through it still reaches the hair under it.</summary>
    private static readonly string[] WornOnHead = ["earings", "artificialHairs", "UIGlasses", "Caps"];

    /// <summary>Frame pixels between the points of the grid tried over the whole frame.</summary>
    private const float GridStep = 10f;

    /// <summary>
    /// The middle of the hair shown along the lock's spine, as a world point: the longest unbroken run of
    /// shown points, and the point halfway along it. The back hair's spine is mostly behind her, so where
    /// none of it shows there, the middle of what shows at her left side. Null when none is shown.
    /// </summary>
    public static Vector2? Middle(SceneObject hairLock)
    {
        var run = Run(hairLock);
        if (run.Count == 0 && hairLock.Name == LockLayout.BackHairs.Name)
        {
            run = [.. Shown(hairLock).Where(p => p.Frame.X < LockLayout.FrameCentre.X).Select(p => p.World)];
        }

        return run.Count == 0 ? null : run[run.Count / 2];
    }

    /// <summary>The lowest point of that run: the end of the lock as a player sees it along its spine.</summary>
    public static Vector2? End(SceneObject hairLock)
    {
        var run = Run(hairLock);
        return run.Count == 0 ? null : run[^1];
    }

    /// <summary>
    /// The points of a grid over the frame where the lock shows, row by row, with their frame points; only
    /// those whose four grid neighbours show it too, so a small pop of the picture keeps them on it.
    /// </summary>
    public static List<(Vector2 Frame, Vector2 World)> Shown(SceneObject hairLock) =>
        Inner(Grid(hairLock, (picture, over, point) => Shows(hairLock, picture, over, point)));

    /// <summary>Every grid point where the lock shows, its edges included, as world points.</summary>
    public static List<Vector2> ShownAnywhere(SceneObject hairLock) =>
        [.. Grid(hairLock, (picture, over, point) => Shows(hairLock, picture, over, point)).Values];

    /// <summary>The grid points where the lock is drawn but <paramref name="cover"/>, drawn over it and itself uncovered, hides it.</summary>
    public static List<(Vector2 Frame, Vector2 World)> HiddenBy(SceneObject hairLock, SpriteWidget cover) =>
        Inner(Grid(hairLock, (picture, over, point) => PictureCoverage.CoversNear(picture, point, 0f) && PictureCoverage.CoversNear(cover, point, 0f)
            && !over.Any(w => w.Depth > cover.Depth && PictureCoverage.CoversNear(w, point, 0f))));

    private static List<Vector2> Run(SceneObject hairLock)
    {
        var layout = LockLayout.All.Single(l => l.Name == hairLock.Name);
        var (picture, over) = Pictures(hairLock);
        var longest = new List<Vector2>();
        var run = new List<Vector2>();
        for (var y = layout.Root.Y; y <= layout.StepBottoms[0] + 60f; y += Step)
        {
            var point = World(hairLock, new Vector2(layout.SpineX(y), y));
            if (Shows(hairLock, picture, over, point))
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

    private static Dictionary<(int X, int Y), Vector2> Grid(SceneObject hairLock, Func<SpriteWidget, List<SpriteWidget>, Vector2, bool> keep)
    {
        var (picture, over) = Pictures(hairLock);
        var kept = new Dictionary<(int X, int Y), Vector2>();
        for (var row = 0; row * GridStep <= 1200f; row++)
        {
            for (var column = 0; column * GridStep <= 800f; column++)
            {
                var point = World(hairLock, new Vector2(column * GridStep, row * GridStep));
                if (keep(picture, over, point))
                {
                    kept[(column, row)] = point;
                }
            }
        }

        return kept;
    }

    private static List<(Vector2 Frame, Vector2 World)> Inner(Dictionary<(int X, int Y), Vector2> points) =>
    [
        .. points
            .Where(p => new[] { (1, 0), (-1, 0), (0, 1), (0, -1) }.All(d => points.ContainsKey((p.Key.X + d.Item1, p.Key.Y + d.Item2))))
            .OrderBy(p => p.Key.Y).ThenBy(p => p.Key.X)
            .Select(p => (new Vector2(p.Key.X * GridStep, p.Key.Y * GridStep), p.Value)),
    ];

    /// <summary>The lock's picture and every picture of the girl drawn over it.</summary>
    private static (SpriteWidget Picture, List<SpriteWidget> Over) Pictures(SceneObject hairLock)
    {
        var picture = hairLock.GetComponent<SpriteWidget>()!;
        var over = hairLock.Parent!.Children
            .Select(o => o.GetComponent<SpriteWidget>())
            .OfType<SpriteWidget>()
            .Where(w => w.IsActiveAndEnabled && w.Color.A > 0f && w.Depth > picture.Depth && !WornOnHead.Contains(w.SceneObject.Name))
            .ToList();
        return (picture, over);
    }

    private static bool Shows(SceneObject hairLock, SpriteWidget picture, List<SpriteWidget> over, Vector2 point)
    {
        if (!PictureCoverage.CoversNear(picture, point, 0f) || over.Any(w => PictureCoverage.CoversNear(w, point, 0f)))
        {
            return false;
        }

        var engine = hairLock.Engine;
        return engine.PointerInput.HitTest(engine.WorldToScreen(point))?.SceneObject.Tag is null or "Hair";
    }

    private static Vector2 World(SceneObject hairLock, Vector2 frame)
    {
        var world = hairLock.LocalToWorld(LockLayout.ToLocal(frame));
        return new Vector2(world.X, world.Y);
    }
}
