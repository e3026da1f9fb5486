using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Hair;

/// <summary>
/// A lock cut to one step and shaped by one style: its spine resampled every few pixels, the half widths
/// of each edge, and the outline built from them (drawn for the screen-left side; mirroring comes later).
/// </summary>
internal sealed class LockGeometry
{
    private const float Spacing = 3;

    private LockGeometry(LockShape shape, HairStyle style)
    {
        Shape = shape;
        Style = style;
    }

    public LockShape Shape { get; }

    public HairStyle Style { get; }

    /// <summary>The cut step, 0 the uncut lock.</summary>
    public int Step { get; private set; }

    public List<SKPoint> Points { get; } = [];

    /// <summary>
    /// Taken before the style moves the points and not recomputed, so on a waved lock these still
    /// belong to the calmer spine, whereas Direction follows the moved points.
    /// </summary>
    public List<SKPoint> Normals { get; } = [];

    /// <summary>
    /// Distance along the sampled spine, starting at 0 and rising. Straightening and styling leave
    /// it alone, so it keeps measuring the original curve; lookups by distance depend on its order.
    /// </summary>
    public List<float> Arc { get; } = [];

    public List<float> Left { get; } = [];

    public List<float> Right { get; } = [];

    public float Length => Arc[^1];

    /// <summary>
    /// Full width averaged before scaling and bumps, so style amplitudes do not feed back into it.
    /// </summary>
    public float MeanWidth { get; private set; }

    public static LockGeometry Build(LockShape shape, HairStyle style, int step)
    {
        var g = new LockGeometry(shape, style) { Step = step };
        var (dense, widths) = SampleSpine(shape);
        var bottom = shape.StepBottoms[step];
        var arc = 0f;
        var prev = dense[0];
        var nextMark = 0f;
        for (var i = 0; i < dense.Count; i++)
        {
            var p = dense[i];
            arc += SKPoint.Distance(prev, p);
            prev = p;
            if (p.Y > bottom) break;
            if (arc + 0.001f < nextMark && i != 0) continue;
            nextMark = arc + Spacing;
            g.Points.Add(p);
            g.Arc.Add(arc);
            g.Left.Add(widths[i] / 2);
        }

        g.Right.AddRange(g.Left);
        g.MeanWidth = g.Left.Average() * 2;
        if (style == HairStyle.DeadStraight) g.HangPlumb();
        g.ComputeNormals();
        g.ApplyStyle();
        return g;
    }

    /// <summary>
    /// Fractions beyond 1 either way reach past the edge, and 0 is the spine. With Left at 20, a
    /// fraction of -0.5 lies 10 units towards the outer edge.
    /// </summary>
    public SKPoint Across(int i, float fraction)
    {
        // fraction -1 is the outer edge, +1 the inner edge.
        var h = fraction < 0 ? Left[i] : Right[i];
        var n = Normals[i];
        return new SKPoint(Points[i].X + (n.X * h * fraction), Points[i].Y + (n.Y * h * fraction));
    }

    /// <summary>
    /// The root of the lock: its two edges down to <paramref name="toIndex"/>, closed by a round cap at the
    /// top (and, for the back hair, the dome round the head). The clumps hang from it.
    /// </summary>
    public SKPath Root(int toIndex)
    {
        var pts = new List<SKPoint>();
        var n = Math.Clamp(toIndex, 1, Points.Count - 1);
        for (var i = 0; i <= n; i++) pts.Add(Across(i, -1));
        for (var i = n; i >= 0; i--) pts.Add(Across(i, 1));
        pts.AddRange(TopCap());
        var path = new SKPath();
        path.AddPoly([.. pts], true);
        if (Shape.IsBack)
        {
            using var dome = Dome();
            path = Union(path, dome);
            if (Style == HairStyle.SoftRolls)
            {
                using var shoulders = Shoulders(n);
                path = Union(path, shoulders);
            }
        }
        else if (Shape.Spine[0].Y < 100)
        {
            // The top lock covers its half of the crown up to the parting, where it meets its pair, down to a
            // hairline that sweeps lower towards the temple and breaks into soft points over the forehead.
            using var skull = new SKPath();
            skull.AddCircle(400, 192, 124);
            using var half = new SKPath();
            half.AddPoly([new(260, 0), new(404, 0), .. Hairline()], true);
            using var crown = skull.Op(half, SKPathOp.Intersect);
            if (crown is not null) path = Union(path, crown);
        }

        return path;
    }

    /// <summary>The radius of the back hair's round over the head, a little fuller the fuller the style.</summary>
    private float DomeRadius => 132 * (0.5f + (WidthScale(Style) * 0.5f));

    /// <summary>The back hair's round over the head.</summary>
    public SKPath Dome()
    {
        var dome = new SKPath();
        dome.AddCircle(400, 190, DomeRadius);
        return dome;
    }

    /// <summary>
    /// The hull of the dome and the root's edges just below it: waved hair leaves the round of the head in one
    /// smooth line, never in a corner where the dome meets the root.
    /// </summary>
    private SKPath Shoulders(int toIndex)
    {
        var r = DomeRadius;
        var pts = new List<SKPoint>();
        for (var k = 0; k <= 36; k++)
        {
            var a = MathF.PI * (1 + (k / 36f));
            pts.Add(new SKPoint(400 + (r * MathF.Cos(a)), 190 + (r * MathF.Sin(a))));
        }

        var to = Math.Min(toIndex, IndexAt(50));
        for (var i = 0; i <= to; i += 2)
        {
            pts.Add(Across(i, -1));
            pts.Add(Across(i, 1));
        }

        var path = new SKPath();
        path.AddPoly([.. Hull(pts)], true);
        return path;
    }

    /// <summary>The convex hull of some points, in order round it.</summary>
    private static List<SKPoint> Hull(List<SKPoint> points)
    {
        var p = points.OrderBy(q => q.X).ThenBy(q => q.Y).ToList();
        var hull = new List<SKPoint>();
        static float Cross(SKPoint o, SKPoint a, SKPoint b) => ((a.X - o.X) * (b.Y - o.Y)) - ((a.Y - o.Y) * (b.X - o.X));
        foreach (var pass in new[] { p, Enumerable.Reverse(p).ToList() })
        {
            var start = hull.Count;
            foreach (var q in pass)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], q) <= 0) hull.RemoveAt(hull.Count - 1);
                hull.Add(q);
            }

            hull.RemoveAt(hull.Count - 1);
        }

        return hull;
    }

    /// <summary>The crown's lower edge from the parting to the temple, with a soft point every few pixels.</summary>
    private static IEnumerable<SKPoint> Hairline()
    {
        const int Samples = 48;
        for (var k = 0; k <= Samples; k++)
        {
            var t = k / (float)Samples;
            var wisp = MathF.Abs(MathF.Sin(t * MathF.PI * 5));
            yield return new SKPoint(404 - (144 * t), 110 + (18 * t * MathF.Sqrt(t)) + (5 * (1 - MathF.Pow(wisp, 0.6f))));
        }
    }

    /// <summary>
    /// The top lock follows the round of the skull over the crown, whatever its style and cut, so the two top
    /// locks make one smooth crown and a short cut never sticks out from the temple.
    /// </summary>
    public SKPath RoundCrown(SKPath path)
    {
        if (Shape.Spine[0].Y >= 100) return path;
        using var keep = new SKPath();
        keep.AddCircle(400, 196, 124 + (22 * WidthScale(Style)));
        keep.AddRect(new SKRect(0, 196, 800, 1200));
        using var simple = keep.Simplify();
        var round = path.Op(simple ?? keep, SKPathOp.Intersect);
        if (round is null) return path;
        path.Dispose();
        return round;
    }

    /// <summary>Keeps a front lock off the face: eyes and cheeks stay clear whatever the style.</summary>
    public SKPath ClearOfFace(SKPath path)
    {
        if (Shape.IsBack) return path;
        using var face = FaceKeepOut();
        var clear = path.Op(face, SKPathOp.Difference);
        if (clear is null) return path;
        path.Dispose();
        return clear;
    }

    /// <summary>The union of a path and many others in one pass; the first is consumed.</summary>
    public static SKPath UnionAll(SKPath into, IEnumerable<SKPath> others)
    {
        using var builder = new SKPath.OpBuilder();
        builder.Add(into, SKPathOp.Union);
        foreach (var other in others) builder.Add(other, SKPathOp.Union);
        var united = new SKPath();
        if (!builder.Resolve(united))
        {
            united.Dispose();
            return into;
        }

        into.Dispose();
        return united;
    }

    /// <summary>The union of two paths; the first is consumed.</summary>
    public static SKPath Union(SKPath into, SKPath other)
    {
        var united = into.Op(other, SKPathOp.Union);
        if (united is null) return into;
        into.Dispose();
        return united;
    }

    /// <summary>The sample nearest arc length <paramref name="s"/> down the spine.</summary>
    public int IndexAt(float s)
    {
        var i = Arc.BinarySearch(s);
        if (i < 0) i = ~i;
        return Math.Clamp(i, 0, Points.Count - 1);
    }

    /// <summary>
    /// The part of the face no front lock covers: brows, eyes, cheeks, nose and mouth. A rounded square,
    /// so a lock cut along it curves round the cheek and in under the jaw, with no corner to notch it.
    /// </summary>
    public static SKPath FaceKeepOut()
    {
        const int Samples = 72;
        var points = new SKPoint[Samples];
        for (var k = 0; k < Samples; k++)
        {
            var a = k * MathF.Tau / Samples;
            var (c, s) = (MathF.Cos(a), MathF.Sin(a));
            points[k] = new SKPoint(400 + (80 * MathF.Sign(c) * MathF.Pow(MathF.Abs(c), 0.62f)), 232 + (88 * MathF.Sign(s) * MathF.Pow(MathF.Abs(s), 0.62f)));
        }

        var path = new SKPath();
        path.AddPoly(points, true);
        return path;
    }

    public SKPoint Direction(int i) => Direction(Points, i, 1);

    /// <summary>The unit direction <paramref name="line"/> runs at point <paramref name="i"/>, taken across <paramref name="reach"/> points each side.</summary>
    public static SKPoint Direction(IReadOnlyList<SKPoint> line, int i, int reach)
    {
        var a = line[Math.Max(i - reach, 0)];
        var b = line[Math.Min(i + reach, line.Count - 1)];
        var d = new SKPoint(b.X - a.X, b.Y - a.Y);
        var len = MathF.Max(d.Length, 0.001f);
        return new SKPoint(d.X / len, d.Y / len);
    }

    public static float WidthScale(HairStyle style) => style switch
    {
        HairStyle.Straight => 0.9f,
        HairStyle.SoftRolls => 1.08f,
        HairStyle.DenseCurls => 1.24f,
        HairStyle.BigCurls => 1.2f,
        HairStyle.Layered => 1.05f,
        HairStyle.Combed => 1.05f,
        HairStyle.DeadStraight => 0.82f,
        _ => 1f,
    };

    /// <summary>
    /// Points and widths grow together, so Widths needs an entry for each spine point. Five spine
    /// points give 4 × 60 + 1 = 241 samples.
    /// </summary>
    private static (List<SKPoint> Points, List<float> Widths) SampleSpine(LockShape shape)
    {
        var pts = new List<SKPoint>();
        var widths = new List<float>();
        var s = shape.Spine;
        for (var seg = 0; seg < s.Length - 1; seg++)
        {
            // The end points stand in for their missing neighbours on the first and last segment.
            var p0 = s[Math.Max(seg - 1, 0)];
            var p1 = s[seg];
            var p2 = s[seg + 1];
            var p3 = s[Math.Min(seg + 2, s.Length - 1)];
            for (var k = 0; k < 60; k++)
            {
                var t = k / 60f;
                pts.Add(CatmullRom(p0, p1, p2, p3, t));
                widths.Add(shape.Widths[seg] + ((shape.Widths[seg + 1] - shape.Widths[seg]) * t));
            }
        }

        // The segments stop short of t = 1 so that joints are not sampled twice; the very last
        // point is therefore added here.
        pts.Add(s[^1]);
        widths.Add(shape.Widths[^1]);
        return (pts, widths);
    }

    /// <summary>
    /// The curve passes through p1 at t = 0 and p2 at t = 1, while p0 and p3 only bend it, so
    /// segments join at the spine points.
    /// </summary>
    private static SKPoint CatmullRom(SKPoint p0, SKPoint p1, SKPoint p2, SKPoint p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        float F(float a, float b, float c, float d) => 0.5f * ((2 * b) + ((-a + c) * t) + (((2 * a) - (5 * b) + (4 * c) - d) * t2) + ((-a + (3 * b) - (3 * c) + d) * t3));
        return new SKPoint(F(p0.X, p1.X, p2.X, p3.X), F(p0.Y, p1.Y, p2.Y, p3.Y));
    }

    /// <summary>Pin-straight hair falls plumb: below the head the spine drops straight down.</summary>
    private void HangPlumb()
    {
        // A spine starting at y 100 hangs from 200, one starting at 150 from 230. A lock that ends
        // higher than that is left unchanged.
        var from = MathF.Max(Points[0].Y + 80, 200);
        var start = Points.FindIndex(p => p.Y >= from);
        if (start < 0) return;
        var x = Points[start].X;
        for (var i = start; i < Points.Count; i++) Points[i] = new SKPoint(x, Points[i].Y);
    }

    /// <summary>
    /// Appends to the list, so it must run just once per lock.
    /// </summary>
    private void ComputeNormals()
    {
        // The normal points to the inner side of a screen-left lock: right of a downward spine, down of a leftward one.
        for (var i = 0; i < Points.Count; i++)
        {
            var d = Direction(i);
            Normals.Add(new SKPoint(d.Y, -d.X));
        }
    }

    /// <summary>
    /// The body of the lock as the style shapes it, smooth everywhere: waves sway the spine, curls and crimp
    /// puff the mass out towards the ends, the comb lays it close. Tips and texture come later, from the clumps.
    /// </summary>
    private void ApplyStyle()
    {
        var n = Points.Count;
        var scale = WidthScale(Style);
        var length = Length;
        var w = MeanWidth;

        // The back hair leaves the head as round as the head, then widens to the shoulders: no square shoulders.
        var head = DomeRadius * 1.08f;
        for (var i = 0; i < n; i++)
        {
            var s = Arc[i];
            var lateral = 0f;
            float growL = 0, growR = 0;
            var ramp = Math.Clamp((s - (length * 0.15f)) / ((length * 0.15f) + 1), 0, 1);
            var down = Math.Clamp((Points[i].Y - Points[0].Y) / MathF.Max(Shape.StepBottoms[0] - Points[0].Y, 1), 0, 1);
            switch (Style)
            {
                case HairStyle.SoftRolls:
                    if (Shape.IsBack)
                    {
                        // The clumps carry the waves (see HairWaves); the mass only flows a little wider as it falls.
                        growL = growR = w * 0.02f * down * ramp;
                    }
                    else
                    {
                        lateral = w * 0.28f * MathF.Sin(s / 110f * MathF.Tau) * ramp;
                    }

                    break;
                case HairStyle.DenseCurls or HairStyle.Layered:
                    // A fuller mass that puffs out below the crown.
                    growL = growR = w * (Shape.IsBack ? 0.08f : 0.1f) * MathF.Sqrt(down) * ramp;
                    break;
                case HairStyle.BigCurls:
                    growL = growR = w * (Shape.IsBack ? 0.06f : 0.04f) * down * ramp;
                    break;
                case HairStyle.DeadStraight when !Shape.IsBack:
                    // A sleek lock is full and narrows gently to its end, never an even rod; the back hair keeps
                    // its breadth so it still shows at her sides.
                    var along = s / MathF.Max(length, 1);
                    growL = growR = -w * 0.07f * along * along;
                    break;
                case HairStyle.Combed:
                    // Brushed smooth: the lock lies close and even down its length at whatever length it is
                    // cut, and only its very ends turn softly in, so it never flares like a tent or a bell.
                    var flick = Math.Clamp(((s / MathF.Max(length, 1)) - 0.7f) / 0.3f, 0, 1);
                    flick *= flick;
                    if (Shape.IsBack)
                    {
                        growL = growR = w * ((0.03f * down) + (0.04f * flick));
                    }
                    else
                    {
                        // The top lock runs round the brow, where turning in would only lift its end.
                        lateral = Shape.Spine[0].Y < 100 ? 0 : w * 0.12f * flick;
                        growL = w * 0.04f * flick;
                    }

                    break;
            }

            var nrm = Normals[i];
            Points[i] = new SKPoint(Points[i].X + (nrm.X * lateral), Points[i].Y + (nrm.Y * lateral));
            Left[i] = (Left[i] * scale) + growL;
            Right[i] = (Right[i] * scale) + growR;
            if (Shape.IsBack)
            {
                var t = Ease.Smooth((Points[i].Y - Points[0].Y) / 140);
                Left[i] = MathF.Min(Left[i], head + ((Left[i] - head) * t));
                Right[i] = MathF.Min(Right[i], head + ((Right[i] - head) * t));
            }
        }
    }

    /// <summary>
    /// Goes from the inner to the outer side to close the loop, rising against the spine's
    /// direction by up to half the outer half width.
    /// </summary>
    private IEnumerable<SKPoint> TopCap()
    {
        var c = Points[0];
        var d = Direction(0);
        var nrm = Normals[0];
        for (var k = 1; k < 10; k++)
        {
            var a = k / 10f * MathF.PI;
            var f = MathF.Cos(a);
            var h = f < 0 ? Left[0] : Right[0];
            var depth = MathF.Sin(a) * Left[0] * 0.5f;
            yield return new SKPoint(c.X + (nrm.X * h * f) - (d.X * depth), c.Y + (nrm.Y * h * f) - (d.Y * depth));
        }
    }
}
