using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Hair;

/// <summary>
/// Paints a hair lock in greys the game's tint colours: a few tapered clumps with volume from three tones,
/// the shadow where a clump lies on another, a shine that follows the style, and one soft outline.
/// </summary>
internal static class LockPainter
{
    public static void Draw(SKCanvas canvas, LockShape shape, HairStyle style, int step)
    {
        canvas.Save();
        if (shape.Mirrored) canvas.Scale(-1, 1, 400, 0);
        var g = LockGeometry.Build(shape, style, step);
        var clumps = LockClumps.Build(g);
        try
        {
            using var silhouette = Silhouette(g, clumps);
            var b = silhouette.Bounds;

            // Painted in a layer and cut to the silhouette at the end: cheaper than clipping every stroke to it.
            var bounds = SKRect.Inflate(b, 4, 4);
            canvas.SaveLayer(bounds, null);
            using (var fill = Ink.Vertical(HairTones.Base, HairTones.BaseLow, b.Top, b.Bottom))
            {
                canvas.DrawPath(silhouette, fill);
            }

            HairShadows.Under(canvas, g);
            if (Ringlets.Curled(g.Style)) PaintMass(canvas, g, clumps);
            foreach (var clump in clumps) PaintClump(canvas, g, clump);
            HairTexture.Draw(canvas, g, clumps);
            HairShine.Draw(canvas, g, clumps);
            using (var outside = new SKPath(silhouette) { FillType = SKPathFillType.InverseWinding })
            using (var cut = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear })
            {
                canvas.DrawPath(outside, cut);
            }

            canvas.Restore();

            using var stroke = Ink.Stroke(HairTones.Outline, g.Shape.IsBack ? 2.6f : 2.2f);
            if (g.Shape.Spine[0].Y > 150)
            {
                // A side lock comes out from under the top lock: its outline fades in below the root, so no seam shows.
                var top = g.Points[0].Y;
                stroke.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, top + 70), [HairTones.Outline.WithAlpha(0), HairTones.Outline], SKShaderTileMode.Clamp);
            }

            else if (g.Shape.Spine[0].Y < 100 && g.Step == g.Shape.StepBottoms.Length - 1)
            {
                // The short top lock ends on the back hair over the temple: its outline fades out there, so no corner shows.
                stroke.Shader = SKShader.CreateLinearGradient(new SKPoint(292, 0), new SKPoint(330, 0), [HairTones.Outline.WithAlpha(0), HairTones.Outline], SKShaderTileMode.Clamp);
            }

            canvas.DrawPath(silhouette, stroke);
        }
        finally
        {
            foreach (var clump in clumps) clump.Dispose();
            canvas.Restore();
        }
    }

    /// <summary>The root and every clump as one shape, kept off the face.</summary>
    private static SKPath Silhouette(LockGeometry g, List<Clump> clumps)
    {
        // Curls hang from the round of the head, so the springs, not a block, make the outline below it.
        var root = !Ringlets.Curled(g.Style) ? g.Root(g.IndexAt(g.Length * 0.35f)) : g.Shape.IsBack ? g.Dome() : g.Root(1);
        using var mass = Ringlets.Curled(g.Style) ? Ringlets.Mass(clumps) : null;
        root = LockGeometry.UnionAll(root, clumps.Select(c => c.Outline).Concat(mass is null ? [] : [mass]));
        return g.ClearOfFace(g.RoundCrown(root));
    }

    /// <summary>The hair between and behind the ringlets, in shade; above them it lies smooth and lit over the crown.</summary>
    private static void PaintMass(SKCanvas canvas, LockGeometry g, List<Clump> clumps)
    {
        using var mass = Ringlets.Mass(clumps);
        if (mass is null) return;
        var turns = g.Points[g.IndexAt(Ringlets.CoilStart(g))].Y;
        using var shade = Ink.Vertical(HairTones.Deep.WithAlpha(0), HairTones.Deep, turns - 30, turns + 40);
        canvas.DrawPath(mass, shade);
    }

    /// <summary>
    /// A clump: its base, then a soft dark edge drawn astride its outline, which shades its own edge and
    /// throws a shadow on the clump it lies on; light down its middle, a few strands.
    /// </summary>
    private static void PaintClump(SKCanvas canvas, LockGeometry g, Clump clump)
    {
        using (var fill = Ink.Fill(g.Style == HairStyle.DeadStraight ? HairTones.Sleek : HairTones.Base))
        {
            canvas.DrawPath(clump.Outline, fill);
        }

        var edgeWidth = MathF.Min(clump.HalfWidth * 0.8f, g.Shape.IsBack ? 16 : 9);
        using (var edge = Ink.Stroke(HairTones.Shadow.WithAlpha(110), edgeWidth))
        {
            canvas.DrawPath(clump.Outline, edge);
            edge.StrokeWidth = edgeWidth * 0.4f;
            edge.Color = HairTones.Deep.WithAlpha(110);
            canvas.DrawPath(clump.Outline, edge);
        }

        if (Ringlets.Curled(g.Style))
        {
            Ringlets.Paint(canvas, clump);
        }
        else
        {
            using var light = Ink.Stroke(HairTones.Light.WithAlpha(70), MathF.Max(3, clump.HalfWidth * 0.5f));
            using var middle = Line(clump.Middle, 0.05f, 0.8f, 0);
            canvas.DrawPath(middle, light);
            Strands(canvas, clump, g.Style == HairStyle.DeadStraight ? 1 : 2);
        }
    }

    /// <summary>A couple of fine strand curves down the clump, thinning out before its tip.</summary>
    private static void Strands(SKCanvas canvas, Clump clump, int count)
    {
        using var paint = Ink.Stroke(HairTones.Shadow.WithAlpha(150), 1.4f);
        for (var k = 0; k < count; k++)
        {
            var side = count == 1 ? 0.45f : (k == 0 ? -0.45f : 0.4f);
            using var path = Line(clump.Middle, 0.12f + (0.08f * k), 0.86f - (0.06f * k), side * clump.HalfWidth);
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>The part of a middle line from <paramref name="from"/> to <paramref name="to"/> of its length, moved sideways by <paramref name="side"/> pixels.</summary>
    public static SKPath Line(SKPoint[] points, float from, float to, float side)
    {
        var path = new SKPath();
        var a = (int)(points.Length * from);
        var b = Math.Min(points.Length - 1, (int)(points.Length * to));
        for (var i = a; i <= b; i++)
        {
            var p = points[i];
            if (side != 0)
            {
                var q = points[Math.Min(i + 1, points.Length - 1)];
                var o = points[Math.Max(i - 1, 0)];
                var d = new SKPoint(q.X - o.X, q.Y - o.Y);
                var len = MathF.Max(d.Length, 0.001f);
                p = new SKPoint(p.X + (d.Y / len * side), p.Y - (d.X / len * side));
            }

            if (i == a) path.MoveTo(p); else path.LineTo(p);
        }

        return path;
    }
}
