using Glamoria.Look;
using Glamoria.Scenes;
using Glamoria.Scenes.Hair;

namespace Glamoria.Makeover;

/// <summary>
/// The colour touch's spots: a group under each lock with spots every 40 frame pixels along the lock's
/// spine, so at the girl's size on the make-over panel no point of a lock is a touch radius from them all.
/// The back hair hangs wide behind her, and what shows of it is at her sides, so after its spine spots it
/// has a grid of them over the whole area any of its styles can cover.
/// </summary>
internal static class TouchSpots
{
    /// <summary>World units in one touch unit: the touch radius of a tenth is 30 virtual pixels.</summary>
    public const float WorldUnitsPerTouchUnit = 300f;

    private const float Spacing = 40f;

    /// <summary>The frame area the widest back hair (combed out, uncut) reaches, gridded at the spot spacing.</summary>
    private static readonly (Vector2 From, Vector2 To) BackHairArea = (new(40f, 40f), new(760f, 880f));

    /// <summary>A group of spots under <paramref name="hairLock"/>, in the lock's own (frame pixel) units.</summary>
    public static SceneObject Build(Engine engine, SceneObject hairLock)
    {
        var group = SceneBuild.Object(engine, hairLock, "TouchSpots");
        if (LookLocks.Named(hairLock.Name) is not { } row)
        {
            return group;
        }

        var spine = SpineOfUncutHair(new LockLayout(row));
        var index = 0;
        for (var i = 0; i + 1 < spine.Length; i++)
        {
            var (from, to) = (spine[i], spine[i + 1]);
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / Spacing));
            for (var s = 0; s < steps || (i + 2 == spine.Length && s == steps); s++)
            {
                var frame = Vector2.Lerp(from, to, s / (float)steps);
                AddSpot(engine, group, ref index, frame);
            }
        }

        // Added after the spine's spots, so the spots scripts name keep their numbers.
        if (row == LookLocks.BackHairs)
        {
            for (var y = BackHairArea.From.Y; y <= BackHairArea.To.Y; y += Spacing)
            {
                for (var x = BackHairArea.From.X; x <= BackHairArea.To.X; x += Spacing)
                {
                    AddSpot(engine, group, ref index, new Vector2(x, y));
                }
            }
        }

        return group;
    }

    /// <summary>The lock's spine on its own side, down to the end of the uncut lock (the spine runs on a little below it).</summary>
    private static Vector2[] SpineOfUncutHair(LockLayout layout)
    {
        var bottom = layout.StepBottoms[0];
        var spine = layout.Spine.TakeWhile(p => p.Y < bottom).ToList();
        spine.Add(new Vector2(layout.SpineX(bottom), bottom));
        return [.. spine];
    }

    private static void AddSpot(Engine engine, SceneObject group, ref int index, Vector2 frame) =>
        SceneBuild.Object(engine, group, $"Spot{index++}", LockLayout.ToLocal(frame));
}
