using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Hair;

/// <summary>
/// What each style shows inside its clumps (curls paint their own turns, see <see cref="Ringlets"/>):
/// fine soft zigzags for crimp, light and shade on every wave, long smooth strands for combed hair.
/// </summary>
internal static class HairTexture
{
    public static void Draw(SKCanvas canvas, LockGeometry g, List<Clump> clumps)
    {
        switch (g.Style)
        {
            case HairStyle.SoftRolls:
                foreach (var c in clumps) Waves(canvas, g, c);
                break;
            case HairStyle.Layered:
                foreach (var c in clumps) Zigzags(canvas, g, c);
                break;
            case HairStyle.Combed:
                using (var fine = Ink.Stroke(HairTones.Light.WithAlpha(150), 1.3f))
                {
                    foreach (var c in clumps)
                    {
                        using var a = LockPainter.Line(c.Middle, 0.04f, 0.9f, -c.HalfWidth * 0.2f);
                        using var b = LockPainter.Line(c.Middle, 0.1f, 0.8f, c.HalfWidth * 0.15f);
                        canvas.DrawPath(a, fine);
                        canvas.DrawPath(b, fine);
                    }
                }

                break;
        }
    }

    /// <summary>Each wave lit on the slope that faces up and shaded on the one that turns away.</summary>
    private static void Waves(SKCanvas canvas, LockGeometry g, Clump c)
    {
        var period = g.Shape.IsBack ? HairWaves.BackPeriod : 110f;
        var lag = g.Shape.IsBack ? -HairWaves.Phase(c.Centre) / MathF.Tau * period : 0;
        using var light = Ink.SoftStroke(HairTones.Light.WithAlpha(170), MathF.Max(3, c.HalfWidth * 0.9f), MathF.Max(2, c.HalfWidth * 0.3f));
        using var dark = Ink.SoftStroke(HairTones.Shadow.WithAlpha(170), MathF.Max(3, c.HalfWidth * 1.1f), MathF.Max(2, c.HalfWidth * 0.35f));
        for (var s = (period * 0.1f) + lag; s < g.Length; s += period)
        {
            Segment(canvas, g, c, s, s + (period * 0.3f), light);
            Segment(canvas, g, c, s + (period * 0.5f), s + (period * 0.8f), dark);
        }
    }

    private static void Segment(SKCanvas canvas, LockGeometry g, Clump c, float from, float to, SKPaint paint)
    {
        if (from < g.Length * 0.12f) return;
        using var path = LockPainter.Line(c.Middle, from / g.Length, MathF.Min(to, g.Length * 0.95f) / g.Length, 0);
        canvas.DrawPath(path, paint);
    }

    /// <summary>The length of one zigzag of crimp, down the lock.</summary>
    public const float CrimpPeriod = 16;

    /// <summary>A triangle wave with rounded corners, -1..1 over a period of 1.</summary>
    public static float Zigzag(float t) => MathF.Asin(0.9f * MathF.Sin(t * MathF.Tau)) / MathF.Asin(0.9f);

    /// <summary>
    /// Crimp: every strand bends in step, so the clump shows soft ridges across it, lit on top and shaded
    /// below, with a few zigzag strands running down through them. Each kind is one path and one soft stroke.
    /// </summary>
    private static void Zigzags(SKCanvas canvas, LockGeometry g, Clump c)
    {
        var n = c.Middle.Length;
        var from = (int)(n * 0.07f);
        var to = (int)(n * 0.93f);
        if (to - from < 4) return;
        using var ridges = new SKPath();
        using var hollows = new SKPath();
        var first = g.Arc[from];
        for (var s = first + (CrimpPeriod - (first % CrimpPeriod)); s < g.Arc[to]; s += CrimpPeriod)
        {
            Ridge(ridges, g, c, s);
            Ridge(hollows, g, c, s + (CrimpPeriod * 0.5f));
        }

        var soft = MathF.Max(1.2f, c.HalfWidth * 0.06f);
        // Soft ridges, not corrugated card: gentle contrast, each ridge a little shorter or longer than its neighbour.
        using (var dark = Ink.SoftStroke(HairTones.Shadow.WithAlpha(125), MathF.Max(3f, CrimpPeriod * 0.32f), soft * 1.4f))
        {
            canvas.DrawPath(hollows, dark);
        }

        using (var light = Ink.SoftStroke(HairTones.Light.WithAlpha(125), MathF.Max(2.5f, CrimpPeriod * 0.22f), soft * 1.4f))
        {
            canvas.DrawPath(ridges, light);
        }

        var amplitude = MathF.Min(c.HalfWidth * 0.18f, 4.5f);
        using var strands = new SKPath();
        float[] sides = c.HalfWidth > 20 ? [-0.5f, 0.05f, 0.55f] : [-0.35f, 0.4f];
        foreach (var f in sides)
        {
            for (var i = from; i < to; i++)
            {
                var m = c.Middle[i];
                var d = LockGeometry.Direction(c.Middle, i, 2);
                var across = (f * c.HalfWidth) + (amplitude * Zigzag((g.Arc[i] / CrimpPeriod) + 0.25f));
                var p = new SKPoint(m.X + (d.Y * across), m.Y - (d.X * across));
                if (i == from) strands.MoveTo(p); else strands.LineTo(p);
            }
        }

        using var line = Ink.SoftStroke(HairTones.Deep.WithAlpha(120), 1.5f, 0.6f);
        canvas.DrawPath(strands, line);
    }

    /// <summary>One ridge across a clump at arc length <paramref name="s"/>: a shallow zigzag from edge to edge, as the strands bend together.</summary>
    private static void Ridge(SKPath into, LockGeometry g, Clump c, float s)
    {
        var i = Math.Min(g.IndexAt(s), c.Middle.Length - 1);
        var m = c.Middle[i];
        var d = LockGeometry.Direction(c.Middle, i, 2);
        var side = new SKPoint(d.Y, -d.X);
        const int Teeth = 4;
        var seed = (int)(s * 7) + (int)(c.Centre * 100);
        var (a, b) = (-0.85f + (0.3f * Noise.Unit(seed, 1)), 0.85f - (0.3f * Noise.Unit(seed, 2)));
        for (var k = 0; k <= Teeth; k++)
        {
            var f = a + ((b - a) * k / Teeth);
            var along = (k % 2 == 0 ? -1 : 1) * CrimpPeriod * 0.16f;
            var p = new SKPoint(m.X + (side.X * f * c.HalfWidth) + (d.X * along), m.Y + (side.Y * f * c.HalfWidth) + (d.Y * along));
            if (k == 0) into.MoveTo(p); else into.LineTo(p);
        }
    }
}
