using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Hair;

/// <summary>
/// What each style shows inside its clumps: lit turns for ringlets and the small springs of tight curls,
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
            case HairStyle.DenseCurls or HairStyle.BigCurls:
                foreach (var c in clumps) Turns(canvas, c);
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
        var period = g.Shape.IsBack ? 120f : 110f;
        using var light = Ink.SoftStroke(HairTones.Light.WithAlpha(170), MathF.Max(3, c.HalfWidth * 0.9f), MathF.Max(2, c.HalfWidth * 0.3f));
        using var dark = Ink.SoftStroke(HairTones.Shadow.WithAlpha(170), MathF.Max(3, c.HalfWidth * 1.1f), MathF.Max(2, c.HalfWidth * 0.35f));
        for (var s = period * 0.1f; s < g.Length; s += period)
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

    /// <summary>Ringlets and small springs: every turn rounded by its shading, shaded under the turn above, lit on its outer curve.</summary>
    private static void Turns(SKCanvas canvas, Clump c)
    {
        using var fill = Ink.Fill(HairTones.Base);
        using var light = Ink.Stroke(HairTones.Light.WithAlpha(235), MathF.Max(2.5f, c.HalfWidth * 0.2f));
        using var line = Ink.Stroke(HairTones.Deep.WithAlpha(190), c.HalfWidth > 20 ? 1.8f : 1.4f);
        using var shade = Ink.Stroke(HairTones.Shadow.WithAlpha(105), 1);
        foreach (var coil in c.Coils)
        {
            // Base, then shade astride the turn's edge: it rounds the turn and shades the turn above it.
            using var turn = coil.Path();
            canvas.DrawPath(turn, fill);
            shade.StrokeWidth = MathF.Max(5, coil.Across * 0.4f);
            canvas.DrawPath(turn, shade);

            // The turn of the spring: a curve from the outer top to the inner bottom.
            using var sweep = new SKPath();
            sweep.MoveTo(coil.At(MathF.PI * 1.1f, 0.8f));
            sweep.QuadTo(coil.At(MathF.PI * 0.5f, 0.3f), coil.At(MathF.PI * 1.9f, 0.8f));
            canvas.DrawPath(sweep, line);

            using var shine = new SKPath();
            shine.MoveTo(coil.At(MathF.PI * 0.62f, 0.65f));
            shine.QuadTo(coil.At(MathF.PI * 0.85f, 0.75f), coil.At(MathF.PI * 1.05f, 0.58f));
            canvas.DrawPath(shine, light);
        }
    }

    /// <summary>Crimp: fine soft zigzags in step with the clump's ripple, each with a light edge.</summary>
    private static void Zigzags(SKCanvas canvas, LockGeometry g, Clump c)
    {
        var amplitude = g.Shape.IsBack ? 6f : 4.5f;
        using var dark = Ink.Stroke(HairTones.Shadow.WithAlpha(220), 1.6f);
        using var light = Ink.Stroke(HairTones.Light.WithAlpha(190), 1.5f);
        float[] sides = c.HalfWidth > 20 ? [-0.55f, 0, 0.55f] : [-0.35f, 0.35f];
        foreach (var f in sides)
        {
            using var path = new SKPath();
            var n = c.Middle.Length;
            for (var i = (int)(n * 0.08f); i < (int)(n * 0.9f); i++)
            {
                var m = c.Middle[i];
                var d = LockGeometry.Direction(c.Middle, i, 2);
                var across = (f * c.HalfWidth) + (amplitude * LockClumps.Zigzag((g.Arc[i] / LockClumps.CrimpPeriod) + 0.1f));
                var p = new SKPoint(m.X + (d.Y * across), m.Y - (d.X * across));
                if (path.IsEmpty) path.MoveTo(p); else path.LineTo(p);
            }

            canvas.DrawPath(path, dark);
            path.Offset(-1.2f, -1.6f);
            canvas.DrawPath(path, light);
        }
    }
}
