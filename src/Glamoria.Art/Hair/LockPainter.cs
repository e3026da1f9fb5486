/*
 * Draws one lock in layers: gradient fill, blurred inner shading, style texture and outline. Draw
 * builds a LockGeometry, takes its outline and hands the geometry to Texture, which picks the
 * helpers for the style. The helpers find places by distance along the spine through Index, or
 * step through the points directly, and get canvas positions from Across. They may draw past the
 * edges, since Draw clips to the outline while they run.
 */
using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Hair;

/// <summary>Paints a hair lock in white and light grey with soft shading, so the game's tint colours it.</summary>
internal static class LockPainter
{
    private static readonly SKColor Line = new(178, 178, 190, 170);
    private static readonly SKColor OutlineColour = new(140, 140, 156);

    public static void Draw(SKCanvas canvas, LockShape shape, HairStyle style, int step)
    {
        canvas.Save();
        // Geometry is built for the screen-left side, so the canvas is flipped about x 400 before
        // anything is drawn: x 330 lands on 470.
        if (shape.Mirrored) canvas.Scale(-1, 1, 400, 0);
        var g = LockGeometry.Build(shape, style, step);
        using var outline = g.Outline();
        var b = outline.Bounds;
        using var fill = Ink.Vertical(new SKColor(248, 248, 250), new SKColor(222, 222, 228), b.Top, b.Bottom);
        canvas.DrawPath(outline, fill);

        // A second save confines the clip to shading and texture. It has to be undone before the
        // outline is stroked, or the outer half of that stroke would be cut away.
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        // The stroke is centred on the outline and the clip hides its outer half, leaving about 10
        // units of soft shade inside the edge.
        using (var edge = Ink.Stroke(new SKColor(160, 160, 176, 110), 20))
        {
            edge.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7);
            canvas.DrawPath(outline, edge);
        }

        Texture(canvas, g);
        canvas.Restore();

        using var stroke = Ink.Stroke(OutlineColour, 2.6f);
        canvas.DrawPath(outline, stroke);
        canvas.Restore();
    }

    private static void Texture(SKCanvas canvas, LockGeometry g)
    {
        switch (g.Style)
        {
            case HairStyle.Straight:
                Strands(canvas, g, g.Shape.IsBack ? 11 : 6, 1.6f, 0.4f);
                Shine(canvas, g, -0.3f, 0.16f, 120);
                break;
            case HairStyle.SoftRolls:
                Strands(canvas, g, g.Shape.IsBack ? 11 : 6, 1.8f, 0.3f);
                Waves(canvas, g);
                Shine(canvas, g, -0.3f, 0.14f, 110);
                if (!g.Shape.IsBack) Spiral(canvas, g.Across(g.Points.Count - 1, 0.15f), g.Left[^1] * 0.7f, 2.2f);
                break;
            case HairStyle.DenseCurls:
                Curls(canvas, g);
                break;
            case HairStyle.BigCurls:
                Strands(canvas, g, g.Shape.IsBack ? 7 : 3, 1.6f, 0.2f);
                Ringlets(canvas, g);
                break;
            case HairStyle.Layered:
                Strands(canvas, g, g.Shape.IsBack ? 9 : 5, 1.6f, 0.35f);
                Chevrons(canvas, g);
                break;
            case HairStyle.Combed:
                Strands(canvas, g, g.Shape.IsBack ? 22 : 12, 1.3f, 0);
                // Shifted by half a step, these pale strands fall between the darker ones: a front
                // lock has dark ones at -0.675 and -0.525 and a pale one at -0.6.
                Strands(canvas, g, g.Shape.IsBack ? 11 : 6, 2.2f, 0, new SKColor(255, 255, 255, 170), 0.5f);
                Shine(canvas, g, -0.25f, 0.12f, 140);
                break;
            default:
                Strands(canvas, g, g.Shape.IsBack ? 5 : 3, 1.2f, 0);
                Shine(canvas, g, -0.3f, 0.2f, 235);
                Shine(canvas, g, 0.35f, 0.08f, 200);
                Sheen(canvas, g);
                break;
        }
    }

    /// <summary>
    /// Spreads strands evenly between fractions -0.9 and 0.9: six without jitter or shift run from
    /// -0.75 to 0.75 in steps of 0.3. Jitter nudges them sideways and varies where they start and
    /// end; at 0 they run from 2% to 98% of the points.
    /// </summary>
    private static void Strands(SKCanvas canvas, LockGeometry g, int count, float width, float jitter, SKColor? colour = null, float shift = 0)
    {
        using var paint = Ink.Stroke(colour ?? Line, width);
        for (var k = 0; k < count; k++)
        {
            var f = -0.9f + ((k + 0.5f + shift) * 1.8f / count) + (jitter * (Noise.Signed(k, 7) * 0.4f / count));
            var startFrac = jitter > 0 ? 0.05f + (0.2f * Noise.Unit(k, 3) * jitter) : 0.02f;
            var endFrac = jitter > 0 ? 1 - (0.25f * Noise.Unit(k, 5) * jitter) : 0.98f;
            using var path = new SKPath();
            var first = true;
            for (var i = (int)(startFrac * g.Points.Count); i < (int)(endFrac * g.Points.Count); i += 2)
            {
                var p = g.Across(i, f);
                if (first) path.MoveTo(p); else path.LineTo(p);
                first = false;
            }

            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>
    /// A blurred white line along the lock at one fraction across, negative being the outer side.
    /// It fades out of use past 55% of the points, except on DeadStraight, where it runs to 92%.
    /// </summary>
    private static void Shine(SKCanvas canvas, LockGeometry g, float at, float widthFrac, byte alpha)
    {
        using var paint = Ink.Stroke(new SKColor(255, 255, 255, alpha), MathF.Max(4, g.MeanWidth * widthFrac));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        using var path = new SKPath();
        var end = (int)(g.Points.Count * (g.Style == HairStyle.DeadStraight ? 0.92f : 0.55f));
        for (var i = (int)(g.Points.Count * 0.06f); i < end; i += 2)
        {
            var p = g.Across(i, at);
            if (path.IsEmpty) path.MoveTo(p); else path.LineTo(p);
        }

        canvas.DrawPath(path, paint);
    }

    /// <summary>The glossy band across pin-straight hair, where the light catches it.</summary>
    private static void Sheen(SKCanvas canvas, LockGeometry g)
    {
        using var paint = Ink.Stroke(new SKColor(255, 255, 255, 230), MathF.Max(10, g.Length * 0.07f));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        var from = g.Shape.IsBack ? 140f : 40f;
        // Leaves the last 30 units free of bands: a front lock 300 long gets them at 40 and 190.
        for (var s = from; s < g.Length - 30; s += g.Shape.IsBack ? 230 : 150)
        {
            var i = Index(g, s);
            // Reaches past both edges so that the clip, not the blurred line ends, finishes the
            // band.
            canvas.DrawLine(g.Across(i, -1.1f), g.Across(i, 1.1f), paint);
        }
    }

    /// <summary>
    /// Lays sagging bands across the lock at a fixed spacing, none within 20 units of the end: a
    /// front lock 200 long has them at 55, 110 and 165.
    /// </summary>
    private static void Waves(SKCanvas canvas, LockGeometry g)
    {
        using var light = Ink.Stroke(new SKColor(255, 255, 255, 190), 5);
        light.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
        using var dark = Ink.Stroke(new SKColor(170, 170, 184, 150), 3);
        var spacing = g.Shape.IsBack ? 60f : 55f;
        for (var s = spacing; s < g.Length - 20; s += spacing)
        {
            var i = Index(g, s);
            var a = g.Across(i, -0.85f);
            var b = g.Across(i, 0.85f);
            var d = g.Direction(i);
            using var arc = new SKPath();
            arc.MoveTo(a);
            arc.QuadTo(((a.X + b.X) / 2) + (d.X * 18), ((a.Y + b.Y) / 2) + (d.Y * 18), b.X, b.Y);
            canvas.DrawPath(arc, dark);
            // Moves the same path back towards the root, so the dark stroke must already be drawn.
            arc.Offset(-d.X * 6, -d.Y * 6);
            canvas.DrawPath(arc, light);
        }
    }

    private static void Curls(SKCanvas canvas, LockGeometry g)
    {
        using var dark = Ink.Stroke(new SKColor(168, 168, 182, 200), 2.2f);
        using var light = Ink.Stroke(new SKColor(255, 255, 255, 220), 2f);
        var r = g.Shape.IsBack ? 9f : 7f;
        var rows = 0;
        for (var s = 6f; s < g.Length; s += r * 1.5f, rows++)
        {
            var i = Index(g, s);
            // Curls sit about 1.7 radii apart. A width of 60 with radius 7 gives 5 gaps and thus 6
            // curls; narrow places still get 2 gaps.
            var across = (g.Left[i] + g.Right[i]) / (r * 1.7f);
            var count = Math.Max(2, (int)across);
            for (var k = 0; k <= count; k++)
            {
                // Odd rows shift by half a gap, like bricks. Their last curl would fall beyond the
                // inner edge, so the clamp below pulls it back to 1.05.
                var f = -1 + ((k + ((rows % 2) * 0.5f)) * 2f / count);
                var p = g.Across(i, Math.Clamp(f, -1.05f, 1.05f));
                canvas.DrawArc(new SKRect(p.X - r, p.Y - r, p.X + r, p.Y + r), 30, 260, false, dark);
                canvas.DrawArc(new SKRect(p.X - (r * 0.5f), p.Y - (r * 0.5f), p.X + (r * 0.5f), p.Y + (r * 0.5f)), 200, 140, false, light);
            }
        }
    }

    private static void Ringlets(SKCanvas canvas, LockGeometry g)
    {
        // Must stay equal to the BigCurls period in LockGeometry.ApplyStyle, so that spirals
        // repeat at the same spacing as the edge bulges.
        var period = g.Shape.IsBack ? 70f : MathF.Max(g.MeanWidth * 0.95f, 36);
        var start = g.Length * 0.2f;
        for (var s = start; s < g.Length; s += period)
        {
            var i = Index(g, s);
            var columns = g.Shape.IsBack ? 4 : 1;
            for (var c = 0; c < columns; c++)
            {
                // A single column is handled apart because the spacing formula would divide by
                // zero; four columns sit at -0.75, -0.25, 0.25 and 0.75.
                var f = columns == 1 ? 0 : -0.75f + (c * 1.5f / (columns - 1));
                var p = g.Across(i, f);
                var r = columns == 1 ? (g.Left[i] + g.Right[i]) * 0.42f : 30;
                Spiral(canvas, p, r, 3);
            }
        }
    }

    private static void Spiral(SKCanvas canvas, SKPoint c, float r, float width)
    {
        using var dark = Ink.Stroke(new SKColor(160, 160, 176, 210), width);
        using var light = Ink.Stroke(new SKColor(255, 255, 255, 230), width * 1.3f);
        using var path = new SKPath();
        for (var a = 0f; a < MathF.Tau * 1.6f; a += 0.15f)
        {
            // The radius shrinks evenly over 1.6 turns and ends near 0.24 of r, leaving the centre
            // open.
            var rr = r * (1 - (a / (MathF.Tau * 2.1f)));
            var p = new SKPoint(c.X + (rr * MathF.Cos(a)), c.Y + (rr * MathF.Sin(a) * 0.8f));
            if (path.IsEmpty) path.MoveTo(p); else path.LineTo(p);
        }

        canvas.DrawPath(path, dark);
        canvas.DrawArc(new SKRect(c.X - (r * 0.7f), c.Y - (r * 0.6f), c.X + (r * 0.7f), c.Y + (r * 0.6f)), 200, 80, false, light);
    }

    private static void Chevrons(SKCanvas canvas, LockGeometry g)
    {
        using var dark = Ink.Stroke(new SKColor(160, 160, 176, 200), 2.6f);
        using var light = Ink.Stroke(new SKColor(255, 255, 255, 200), 3f);
        // Starts at 44 and repeats at that step, where the Layered edges snap back, so each
        // chevron marks the end of a layer.
        for (var s = 44f; s < g.Length - 10; s += 44)
        {
            var i = Index(g, s);
            var d = g.Direction(i);
            var depth = g.Shape.IsBack ? 24 : 14;
            using var path = new SKPath();
            var a = g.Across(i, -1);
            var m = g.Across(i, 0);
            var b = g.Across(i, 1);
            path.MoveTo(a);
            path.LineTo(m.X + (d.X * depth), m.Y + (d.Y * depth));
            path.LineTo(b);
            canvas.DrawPath(path, dark);
            path.Offset(-d.X * 5, -d.Y * 5);
            canvas.DrawPath(path, light);
        }
    }

    /// <summary>
    /// Returns the first point at or beyond distance s, and the last point when s exceeds the
    /// length. A failed search gives the complement of the next larger entry's index: with Arc 0,
    /// 3, 6, a distance of 4 returns 2.
    /// </summary>
    private static int Index(LockGeometry g, float s)
    {
        var i = g.Arc.BinarySearch(s);
        if (i < 0) i = ~i;
        return Math.Clamp(i, 0, g.Points.Count - 1);
    }
}
