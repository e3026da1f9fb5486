using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Hair;

/// <summary>
/// One clump of a lock: a smooth shape hanging from the root that tapers to its own tip, the line down its
/// middle (for light and strands) and its half width in pixels at the widest.
/// </summary>
internal sealed class Clump(SKPath outline, SKPoint[] middle, float halfWidth, float centre) : IDisposable
{
    public SKPath Outline { get; private set; } = outline;

    /// <summary>The turns of a ringlet, top to bottom; empty for every other style.</summary>
    public List<Turn> Turns { get; } = [];

    public SKPoint[] Middle { get; } = middle;

    public float HalfWidth { get; } = halfWidth;

    /// <summary>Where the clump sits across the lock: -1 the outer edge, +1 the inner.</summary>
    public float Centre { get; } = centre;

    public void Dispose() => Outline.Dispose();
}

/// <summary>
/// Splits a lock into the few clumps hair is drawn as: side by side across the lock, overlapping, each
/// ending in a soft point of its own length (a paint brush, never a saw), or in a round coil for curls.
/// </summary>
internal static class LockClumps
{
    /// <summary>The clumps, outer ones first, so the middle of the lock lies on top.</summary>
    public static List<Clump> Build(LockGeometry g)
    {
        var count = Count(g);
        var half = count == 1 ? 1f : 1.35f / count;
        var clumps = new List<Clump>(count);
        for (var k = 0; k < count; k++)
        {
            var centre = count == 1 ? 0 : -1 + half + (k * (2 - (2 * half)) / (count - 1));
            clumps.Add(One(g, k, count, centre, half));
        }

        return [.. clumps.OrderByDescending(c => MathF.Abs(c.Centre))];
    }

    private static int Count(LockGeometry g) => (g.Style, g.Shape.IsBack) switch
    {
        (HairStyle.BigCurls, true) => 5,
        (HairStyle.BigCurls, false) => 1,
        (HairStyle.DenseCurls, true) => 11,
        (HairStyle.DenseCurls, false) => 3,
        (HairStyle.DeadStraight, true) => 6,
        (_, true) => 8,
        (HairStyle.DeadStraight, false) => 3,
        _ => 3,
    };

    /// <summary>How long the tip of a clump is, from where it starts to narrow.</summary>
    public static float TaperLength(LockGeometry g, float clumpHalf) => g.Style switch
    {
        // The top lock's shortest cut ends in long soft points over the temple, never a blunt cap.
        HairStyle.Straight or HairStyle.Layered or HairStyle.Combed or HairStyle.DeadStraight when IsTopShortCut(g) => g.Length * 0.55f,
        HairStyle.Straight => MathF.Min(95, g.Length * 0.35f),
        HairStyle.SoftRolls => MathF.Min(75, g.Length * 0.3f),
        HairStyle.Layered => MathF.Min(60, g.Length * 0.3f),
        HairStyle.Combed => MathF.Min(55, g.Length * 0.25f),
        HairStyle.DeadStraight => MathF.Min(g.Step == 3 ? 40 : 80, g.Length * 0.3f),
        _ => MathF.Min(clumpHalf * 1.1f, g.Length * 0.3f),
    };

    private static float Stagger(HairStyle style) => style switch
    {
        HairStyle.Straight => 0.55f,
        HairStyle.SoftRolls => 0.3f,
        HairStyle.Layered => 0.45f,
        HairStyle.Combed => 0.15f,
        HairStyle.DeadStraight => 0.15f,
        _ => 0.9f,
    };

    private static Clump One(LockGeometry g, int k, int count, float centre, float half)
    {
        if (Ringlets.Curled(g.Style)) return Ringlets.Build(g, k, count, centre, half);
        var seed = (g.Shape.Name.Length * 31) + (int)g.Style;
        var meanHalf = g.MeanWidth * 0.5f * half;
        var taper = TaperLength(g, meanHalf);

        // Tips of different lengths: the longest reaches the cut, the others stop a little short of it.
        var drop = Noise.Unit(seed, k) * taper * Stagger(g.Style);
        if (k == count / 2) drop = 0;

        // Crimped back hair is a full mass: its outer clumps end higher, so the hem rounds off instead of squaring.
        if (g.Style == HairStyle.Layered && g.Shape.IsBack) drop += centre * centre * taper * 0.9f;
        var end = g.Length - drop;
        var last = g.IndexAt(end);
        var left = new List<SKPoint>(last + 2);
        var right = new List<SKPoint>(last + 2);
        var middle = new List<SKPoint>(last + 2);
        for (var i = 0; i <= last; i++)
        {
            var s = g.Arc[i];
            var u = Math.Clamp((s - (end - taper)) / taper, 0, 1);
            var width = Profile(g.Style, u);
            var c = centre + TipShift(g, centre, u);
            var shift = Ripple(g, s, centre);
            left.Add(Offset(g, i, c - (half * width), shift));
            right.Add(Offset(g, i, c + (half * width), shift));
            middle.Add(Offset(g, i, c, shift));
        }

        // Every other sample makes as smooth an edge at half the cost to fill and stroke.
        const int stride = 2;
        var path = new SKPath();
        path.MoveTo(left[0]);
        for (var i = stride; i < left.Count - 1; i += stride) path.LineTo(left[i]);
        path.LineTo(left[^1]);
        path.LineTo(right[^1]);
        for (var i = (right.Count - 2) / stride * stride; i >= 0; i -= stride) path.LineTo(right[i]);
        path.Close();
        return new Clump(path, [.. middle], meanHalf, centre);
    }

    /// <summary>The clump's width along its tip, 1 above it: a brush point, a rounded coil end, or a short soft point.</summary>
    private static float Profile(HairStyle style, float u) => style switch
    {
        HairStyle.DeadStraight => MathF.Pow(MathF.Max(0, MathF.Cos(u * MathF.PI / 2)), 0.5f),
        HairStyle.SoftRolls => MathF.Pow(MathF.Max(0, MathF.Cos(u * MathF.PI / 2)), 0.75f),
        HairStyle.Combed => MathF.Pow(MathF.Max(0, MathF.Cos(u * MathF.PI / 2)), 0.45f),
        _ => MathF.Pow(MathF.Max(0, MathF.Cos(u * MathF.PI / 2)), 1.2f),
    };

    /// <summary>Where a tip points: gathered in, turned softly in by the comb, curled in under a short cut.</summary>
    private static float TipShift(LockGeometry g, float centre, float u)
    {
        var u2 = u * u;
        // The top lock's short cut lies on the crown; the locks by the jaw and the back hair curl in under it.
        var shortCut = g.Step == g.Shape.StepBottoms.Length - 1 && g.Shape.Spine[0].Y > 100;
        return g.Style switch
        {
            HairStyle.Combed when !shortCut => g.Shape.IsBack ? -centre * 0.1f * u2 : 0.2f * u2,
            // Sleek ends gather into one smooth rounded point rather than a row of notches.
            HairStyle.DeadStraight => -centre * 0.5f * u2,
            _ when shortCut => g.Shape.IsBack ? -centre * 0.3f * u2 : 0.45f * u2,
            _ => -centre * 0.18f * u2,
        };
    }

    /// <summary>The top lock at its shortest, which lies on the crown and ends over the temple.</summary>
    private static bool IsTopShortCut(LockGeometry g) => g.Step == g.Shape.StepBottoms.Length - 1 && g.Shape.Spine[0].Y < 100;

    /// <summary>Waved back hair sways out with its waves; crimp keeps a smooth outline and zigzags inside it.</summary>
    private static float Ripple(LockGeometry g, float s, float centre)
    {
        var ramp = Math.Clamp((s - 30) / 40, 0, 1);
        return g.Style switch
        {
            HairStyle.SoftRolls when g.Shape.IsBack => HairWaves.BackShift(g, s, centre),
            _ => 0,
        };
    }

    private static SKPoint Offset(LockGeometry g, int i, float fraction, float shift)
    {
        var p = g.Across(i, fraction);
        var n = g.Normals[i];
        return new SKPoint(p.X + (n.X * shift), p.Y + (n.Y * shift));
    }
}
