/*
 * Turns a lock's spine and widths into styled points, edge distances and a closed outline. Build
 * samples the spine, cuts it at the step's bottom, straightens it if the style asks, computes
 * normals and then applies the style; each stage relies on the one before. Points, Normals, Arc,
 * Left and Right are parallel lists, so one index means the same place in all of them. Outline
 * joins both edges with caps, while Across and Direction let a painter place details on the
 * finished lock.
 */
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

    /// <summary>
    /// The spine must start no lower than the step's bottom: otherwise no point is kept and the
    /// average below throws.
    /// </summary>
    public static LockGeometry Build(LockShape shape, HairStyle style, int step)
    {
        var g = new LockGeometry(shape, style);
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
            // Stops at the first sample under the cut, even if the spine would rise again later.
            if (p.Y > bottom) break;
            // Keeps a sample once it is about 3 units past the last kept one. The small tolerance
            // stops rounding from skipping a sample that lies on the mark.
            if (arc + 0.001f < nextMark && i != 0) continue;
            nextMark = arc + Spacing;
            g.Points.Add(p);
            g.Arc.Add(arc);
            g.Left.Add(widths[i] / 2);
        }

        g.Right.AddRange(g.Left);
        g.MeanWidth = g.Left.Average() * 2;
        // Straightening must come before the normals, which are then level along the hanging part.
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

    /// <summary>The closed outline, with the bottom end cut the way the style wants.</summary>
    public SKPath Outline()
    {
        var pts = new List<SKPoint>();
        var n = Points.Count;
        // The polygon goes down the outer edge, across the bottom, up the inner edge and back over
        // the top. Both caps yield points in that direction; reversing one would make the outline
        // cross itself.
        for (var i = 0; i < n; i++) pts.Add(Across(i, -1));
        pts.AddRange(BottomCap());
        for (var i = n - 1; i >= 0; i--) pts.Add(Across(i, 1));
        pts.AddRange(TopCap());
        var path = new SKPath();
        path.AddPoly([.. pts], true);
        if (Shape.IsBack)
        {
            using var dome = new SKPath();
            // The dome follows half of the style's width change: scale 1.24 gives radius 147.84,
            // and 0.74 gives 114.84.
            dome.AddCircle(400, 190, 132 * (0.5f + (WidthScale(Style) * 0.5f)));
            using var united = path.Op(dome, SKPathOp.Union);
            // Copied because the using disposes the united path; if the operation returns null,
            // the outline stays as it was.
            if (united is not null) path = new SKPath(united);
        }

        // The "or" belongs to the pattern, so the front-lock test applies to both styles.
        if (Style is HairStyle.SoftRolls or HairStyle.BigCurls && !Shape.IsBack)
        {
            var end = Across(n - 1, 0.15f);
            var d = Direction(n - 1);
            using var roll = new SKPath();
            var r = Left[n - 1] * (Style == HairStyle.BigCurls ? 1.05f : 0.95f);
            // The circle's centre is pulled back 0.4 of its radius from the tip, leaving 0.6 of it
            // hanging beyond.
            roll.AddCircle(end.X - (d.X * r * 0.4f), end.Y - (d.Y * r * 0.4f), r);
            using var united = path.Op(roll, SKPathOp.Union);
            if (united is not null) path = new SKPath(united);
        }

        if (!Shape.IsBack)
        {
            // Whatever the style, a front lock stops at the edge of the face: eyes and cheeks stay clear.
            using var face = new SKPath();
            // The rectangle is symmetric about x 400, so the cut also fits a lock that is mirrored
            // about that line afterwards.
            face.AddRoundRect(FaceKeepOut, 30, 30);
            using var clear = path.Op(face, SKPathOp.Difference);
            if (clear is not null) path = new SKPath(clear);
        }

        return path;
    }

    /// <summary>The part of the face no front lock covers: brows, eyes, cheeks, nose and mouth.</summary>
    public static readonly SKRect FaceKeepOut = new(322, 148, 478, 318);

    /// <summary>
    /// Uses the neighbours on both sides, or just one at the ends. The length floor makes
    /// coinciding neighbours give a zero vector instead of a division by zero.
    /// </summary>
    public SKPoint Direction(int i)
    {
        var a = Points[Math.Max(i - 1, 0)];
        var b = Points[Math.Min(i + 1, Points.Count - 1)];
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
        HairStyle.DeadStraight => 0.74f,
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

    private void ApplyStyle()
    {
        var n = Points.Count;
        var scale = WidthScale(Style);
        var length = Length;
        var w = MeanWidth;
        // The tip zone is 30% of the length, at most 70. For length 200 it is 60, so u climbs from
        // 0 at distance 140 to 1 at the end, where Straight narrows to about 0.39 of its width.
        var taper = MathF.Min(70, length * 0.3f);
        for (var i = 0; i < n; i++)
        {
            var s = Arc[i];
            var u = Math.Clamp((s - (length - taper)) / taper, 0, 1);
            var tipFactor = Style switch
            {
                HairStyle.Straight => MathF.Sqrt(1 - (u * u * 0.85f)),
                HairStyle.DenseCurls or HairStyle.BigCurls => 1 - (u * u * 0.15f),
                _ => 1f,
            };
            var lateral = 0f;
            float bumpL = 0, bumpR = 0;
            // Holds waves and bulges back near the root: for length 200 it is 0 up to distance 30
            // and 1 from 61. The added 1 keeps the divisor above zero.
            var ramp = Math.Clamp((s - (length * 0.15f)) / (length * 0.15f + 1), 0, 1);
            switch (Style)
            {
                case HairStyle.SoftRolls:
                    // A back lock swells and narrows on both edges in step; a front lock keeps its
                    // width and snakes sideways instead.
                    if (Shape.IsBack)
                    {
                        bumpL = bumpR = w * 0.12f * MathF.Sin(s / 120f * MathF.Tau) * ramp;
                    }
                    else
                    {
                        lateral = w * 0.28f * MathF.Sin(s / 110f * MathF.Tau) * ramp;
                    }

                    break;
                case HairStyle.DenseCurls:
                    bumpL = (Shape.IsBack ? 9 : 5) * MathF.Abs(MathF.Sin(s / 13f * MathF.PI));
                    // The 6-unit offset is nearly half of the 13-unit curl, so bumps on the two
                    // edges alternate.
                    bumpR = (Shape.IsBack ? 9 : 5) * MathF.Abs(MathF.Sin((s + 6) / 13f * MathF.PI));
                    break;
                case HairStyle.BigCurls:
                    // LockPainter.Ringlets computes the same period for its spacing; change both
                    // together. A mean width of 50 gives 47.5, and 30 is raised to 36.
                    var period = Shape.IsBack ? 70f : MathF.Max(w * 0.95f, 36);
                    bumpL = (Shape.IsBack ? 22 : w * 0.18f) * MathF.Abs(MathF.Sin(s / period * MathF.PI)) * ramp;
                    bumpR = (Shape.IsBack ? 22 : w * 0.18f) * MathF.Abs(MathF.Sin((s + (period / 2)) / period * MathF.PI)) * ramp;
                    lateral = Shape.IsBack ? 0 : w * 0.1f * MathF.Sin(s / period * MathF.PI) * ramp;
                    break;
                case HairStyle.Layered:
                    // A sawtooth: each edge flares over 44 units and then snaps back, so distance
                    // 66 gives 0.5. LockPainter.Chevrons uses the same 44.
                    var tooth = (s / 44f) - MathF.Floor(s / 44f);
                    bumpL = bumpR = (Shape.IsBack ? 36 : w * 0.16f) * tooth * ramp;
                    break;
                case HairStyle.Combed:
                    // Brushed out: the lock fans wider towards its ends and sweeps away from the face.
                    // Measured on the uncut lock, so a short cut flares less than a long one.
                    var uncut = Shape.StepBottoms[0] - Points[0].Y;
                    var fan = Math.Clamp((Points[i].Y - Points[0].Y) / uncut, 0, 1);
                    // Gives a short front lock some sweep too: its tip reaches at least 0.55, a
                    // shift of about 0.23 of the mean width.
                    if (!Shape.IsBack) fan = MathF.Max(fan, s / MathF.Max(length, 1) * 0.55f);
                    if (Shape.IsBack)
                    {
                        bumpL = bumpR = w * 0.55f * MathF.Pow(fan, 1.3f);
                    }
                    else
                    {
                        lateral = -w * 0.75f * fan * fan;
                        bumpL = w * 0.7f * MathF.Pow(fan, 1.4f);
                        bumpR = w * 0.15f * fan;
                    }

                    break;
            }

            var nrm = Normals[i];
            Points[i] = new SKPoint(Points[i].X + (nrm.X * lateral), Points[i].Y + (nrm.Y * lateral));
            Left[i] = (Left[i] * scale * tipFactor) + bumpL;
            Right[i] = (Right[i] * scale * tipFactor) + bumpR;
        }
    }

    /// <summary>
    /// Yields points from the outer to the inner side, pushed beyond the tip along its direction.
    /// </summary>
    private IEnumerable<SKPoint> BottomCap()
    {
        var last = Points.Count - 1;
        var c = Points[last];
        var d = Direction(last);
        var nrm = Normals[last];
        var hl = Left[last];
        var hr = Right[last];
        switch (Style)
        {
            case HairStyle.DeadStraight:
                // No points at all: the outline joins the two edges with a straight cut.
                yield break;
            case HairStyle.Layered:
                var teeth = Shape.IsBack ? 6 : 3;
                for (var k = 1; k < teeth * 2; k++)
                {
                    // Three teeth give fractions -2/3, -1/3, 0, 1/3 and 2/3; the odd steps are the
                    // long tips and the even ones the notches.
                    var f = -1 + (k / (float)teeth);
                    var depth = k % 2 == 1 ? (Shape.IsBack ? 44 : 22) : 2;
                    var h = f < 0 ? hl : hr;
                    yield return new SKPoint(c.X + (nrm.X * h * f) + (d.X * depth), c.Y + (nrm.Y * h * f) + (d.Y * depth));
                }

                break;
            case HairStyle.Combed:
                // Feathered ends, as a brush leaves them.
                var points = Shape.IsBack ? 16 : 7;
                for (var k = 1; k < points * 2; k++)
                {
                    var f = -1 + (k / (float)points);
                    var depth = k % 2 == 1 ? (Shape.IsBack ? 14 : 16) : 0;
                    var h = f < 0 ? hl : hr;
                    yield return new SKPoint(c.X + (nrm.X * h * f) + (d.X * depth), c.Y + (nrm.Y * h * f) + (d.Y * depth));
                }

                break;
            // The "when" covers both curl styles, so front curls fall through to the rounded
            // default.
            case HairStyle.DenseCurls or HairStyle.BigCurls when Shape.IsBack:
                var bumps = Style == HairStyle.DenseCurls ? 10 : 5;
                for (var k = 0; k <= bumps * 4; k++)
                {
                    var f = -1 + (2f * k / (bumps * 4));
                    // Four steps make one bump, with depth factors of 0, 0.71, 1 and 0.71.
                    var phase = (k % 4) / 4f;
                    var depth = MathF.Sin(phase * MathF.PI) * (Style == HairStyle.DenseCurls ? 12 : 26);
                    var h = f < 0 ? hl : hr;
                    yield return new SKPoint(c.X + (nrm.X * h * f) + (d.X * depth), c.Y + (nrm.Y * h * f) + (d.Y * depth));
                }

                break;
            default:
                var bulge = Style is HairStyle.Straight ? 0.9f : 0.5f;
                if (Shape.IsBack) bulge = Style == HairStyle.Straight ? 0.4f : 0.2f;
                for (var k = 1; k < 12; k++)
                {
                    var a = k / 12f * MathF.PI;
                    // Traces a half ellipse whose ends are left out because the edges supply them.
                    // With both half widths 10, a straight front lock bulges 9 units.
                    var f = -MathF.Cos(a);
                    var h = f < 0 ? hl : hr;
                    var depth = MathF.Sin(a) * (hl + hr) * 0.5f * bulge;
                    yield return new SKPoint(c.X + (nrm.X * h * f) + (d.X * depth), c.Y + (nrm.Y * h * f) + (d.Y * depth));
                }

                break;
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
