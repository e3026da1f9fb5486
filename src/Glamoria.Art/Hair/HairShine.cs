using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Hair;

/// <summary>
/// Where the light catches the hair, shaped by the style: a band broken over the clumps of straight and
/// waved hair, a wide glossy band over sleek hair, long swept streaks over combed hair, small glints on
/// the crests of crimp. Curls carry their own light on every turn (see <see cref="Ringlets"/>).
/// </summary>
internal static class HairShine
{
    public static void Draw(SKCanvas canvas, LockGeometry g, List<Clump> clumps)
    {
        if (g.Shape.Spine[0].Y < 100 && g.Style != HairStyle.Layered)
        {
            Halo(canvas, g, clumps);
        }

        if (Ringlets.Curled(g.Style))
        {
            Crown(canvas, g, clumps);
            return;
        }

        switch (g.Style)
        {
            case HairStyle.Straight:
                Band(canvas, g, clumps, BandAt(g), g.Shape.IsBack ? 44 : 30, 245);
                break;
            case HairStyle.SoftRolls:
                Band(canvas, g, clumps, BandAt(g) * 0.8f, g.Shape.IsBack ? 34 : 24, 230);
                break;
            case HairStyle.Combed:
                foreach (var c in clumps) Streak(canvas, c, 0.08f, 0.55f, 0.8f, 170);
                break;
            case HairStyle.DeadStraight:
                // Long gloss down every clump, following the lock's fall to its point, under the band across it.
                foreach (var c in clumps) Streak(canvas, c, 0.04f, 0.85f, 0.55f, 150);
                Gloss(canvas, g, BandAt(g), g.Shape.IsBack ? 64 : 44, 255);
                if (g.Length > 260) Gloss(canvas, g, g.Length * 0.7f, g.Shape.IsBack ? 30 : 20, 170);
                break;
            case HairStyle.Layered:
                Glints(canvas, g, clumps);
                break;
        }
    }

    /// <summary>The ring of light over the crown: along the top lock where it runs round the head.</summary>
    private static void Halo(SKCanvas canvas, LockGeometry g, List<Clump> clumps)
    {
        var middle = clumps.MinBy(c => MathF.Abs(c.Centre + 0.2f))!;
        var to = MathF.Min(g.Length * 0.9f, 120);
        Streak(canvas, middle, 22 / g.Length, to / g.Length, g.Style == HairStyle.DeadStraight ? 1.6f : 1.2f, 235);
    }

    /// <summary>
    /// Curls lie smooth over the crown before they turn: a band of light round the head there, as on straight
    /// hair, and on the back hair's round where it shows beside the top locks.
    /// </summary>
    private static void Crown(SKCanvas canvas, LockGeometry g, List<Clump> clumps)
    {
        if (g.Shape.IsBack)
        {
            using var dome = g.Dome();
            var r = (dome.Bounds.Width / 2) - 18;
            Ring(canvas, 190, r, 200, 140, 22, 190);
            return;
        }

        if (g.Shape.Spine[0].Y >= 100) return;

        // Broken into a few strands of light, so it reads as a sheen on hair rather than a painted ring.
        Ring(canvas, 196, 118, 196, 72, 8, 120, shade: true);
        Ring(canvas, 196, 110, 204, 66, 12, 235);
        Ring(canvas, 196, 103, 214, 54, 6, 200);
    }

    /// <summary>A soft arc of light round the head from <paramref name="start"/> degrees, with the shade just under it if asked.</summary>
    private static void Ring(SKCanvas canvas, float cy, float r, float start, float sweep, float width, byte alpha, bool shade = false)
    {
        using var arc = new SKPath();
        arc.AddArc(new SKRect(400 - r, cy - r, 400 + r, cy + r), start, sweep);
        using var paint = shade
            ? Ink.SoftStroke(HairTones.Shadow.WithAlpha(alpha), width, width * 0.4f)
            : Ink.SoftStroke(HairTones.Light.WithAlpha(alpha), width, width * 0.35f);
        canvas.DrawPath(arc, paint);
    }

    /// <summary>How far down the spine the band crosses: high on the head, where light falls.</summary>
    private static float BandAt(LockGeometry g) => g.Shape.IsBack
        ? MathF.Min(g.Length * 0.42f, 150)
        : MathF.Min(g.Length * 0.32f, g.Shape.Spine[0].Y < 100 ? 120 : 90);

    /// <summary>A band across the lock, one soft dash per clump, dipping in the middle as light on a round head does.</summary>
    private static void Band(SKCanvas canvas, LockGeometry g, List<Clump> clumps, float at, float length, byte alpha)
    {
        foreach (var c in clumps)
        {
            var dip = 14 * (1 - (c.Centre * c.Centre));
            var from = (at + dip - (length / 2)) / g.Length;
            var to = (at + dip + (length / 2)) / g.Length;
            Streak(canvas, c, from, to, 1.5f, alpha);
            Shade(canvas, c, to, to + (length * 0.8f / g.Length));
        }
    }

    /// <summary>
    /// The mirror-like band of sleek hair: one unbroken curve of light right across the lock, dipping in the
    /// middle as light on a round head does, with a bright core and shade either side of it.
    /// </summary>
    private static void Gloss(SKCanvas canvas, LockGeometry g, float at, float height, byte alpha)
    {
        using var path = Across(g, at, 0);
        using var above = Across(g, at, -height * 0.95f);
        using var under = Across(g, at, height * 0.95f);

        // Shade on both sides of the band: the light reads brighter against it, as on a mirror-smooth tube.
        using (var shade = Ink.SoftStroke(HairTones.Deep.WithAlpha((byte)(alpha * 0.55f)), height * 0.8f, height * 0.3f))
        {
            canvas.DrawPath(under, shade);
            shade.Color = HairTones.Deep.WithAlpha((byte)(alpha * 0.3f));
            canvas.DrawPath(above, shade);
        }

        using var light = Ink.SoftStroke(HairTones.Light.WithAlpha(alpha), height, height * 0.28f);
        canvas.DrawPath(path, light);
        using var core = Ink.SoftStroke(HairTones.Light.WithAlpha(alpha), height * 0.35f, 1.5f);
        canvas.DrawPath(path, core);
    }

    /// <summary>A line right across the lock at arc length <paramref name="at"/> plus <paramref name="offset"/>, dipping in the middle.</summary>
    private static SKPath Across(LockGeometry g, float at, float offset)
    {
        var path = new SKPath();
        const int Samples = 12;
        for (var k = 0; k <= Samples; k++)
        {
            var f = -1.2f + (2.4f * k / Samples);
            var dip = 12 * (1 - (f * f / 1.44f));
            var p = g.Across(g.IndexAt(at + dip + offset), f);
            if (k == 0) path.MoveTo(p); else path.LineTo(p);
        }

        return path;
    }

    private static void Streak(SKCanvas canvas, Clump c, float from, float to, float widthShare, byte alpha) =>
        SoftLine(canvas, c, from, to, HairTones.Light.WithAlpha(alpha), c.HalfWidth * widthShare, MathF.Max(1.5f, c.HalfWidth * 0.18f), -c.HalfWidth * 0.15f);

    /// <summary>The soft shade just under a band, which makes the band read as gloss.</summary>
    private static void Shade(SKCanvas canvas, Clump c, float from, float to) =>
        SoftLine(canvas, c, from, to, HairTones.Shadow.WithAlpha(110), c.HalfWidth * 1.5f, MathF.Max(2, c.HalfWidth * 0.3f), 0);

    /// <summary>A blurred stroke down part of a clump's middle line, from and to as shares of its length.</summary>
    private static void SoftLine(SKCanvas canvas, Clump c, float from, float to, SKColor colour, float width, float blur, float side)
    {
        if (to <= from || from >= 1) return;
        using var paint = Ink.SoftStroke(colour, MathF.Max(3, width), blur);
        using var path = LockPainter.Line(c.Middle, Math.Clamp(from, 0, 1), Math.Clamp(to, 0, 1), side);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Crimp catches the light in broken glints on the ridges of its zigzags, in two bands: some ridges lit, some not.</summary>
    private static void Glints(SKCanvas canvas, LockGeometry g, List<Clump> clumps)
    {
        using var paint = Ink.SoftStroke(HairTones.Light, g.Shape.IsBack ? 3.5f : 2.6f, 0.8f);
        var period = HairTexture.CrimpPeriod;
        float[] bands = [BandAt(g), BandAt(g) + (g.Shape.IsBack ? 190 : 130)];
        var seed = (g.Shape.Name.Length * 17) + g.Step;
        using var glints = new SKPath();
        for (var k = 0; k < clumps.Count; k++)
        {
            var c = clumps[k];
            foreach (var at in bands)
            {
                var first = MathF.Round((at - 40) / period) * period;
                for (var s = first; s <= at + 40; s += period)
                {
                    // Brightest in the middle of the band, and only on some ridges, so the light breaks up.
                    var near = 1 - (MathF.Abs(s - at) / 48);
                    if (Noise.Unit(seed + k, (int)(s / period)) > near) continue;
                    var i = (int)(s / g.Length * c.Middle.Length);
                    if (i < 1 || i >= c.Middle.Length - 2) continue;
                    var p = c.Middle[i];
                    var d = LockGeometry.Direction(c.Middle, i, 2);
                    var w = c.HalfWidth * (0.25f + (0.3f * Noise.Unit(seed - k, (int)s)));
                    var lift = period * 0.16f;
                    var shift = c.HalfWidth * 0.3f * Noise.Signed(seed * 3, (int)s + k);
                    var mid = new SKPoint(p.X + (d.Y * shift) - (d.X * lift), p.Y - (d.X * shift) - (d.Y * lift));
                    glints.MoveTo(mid.X - (d.Y * w) + (d.X * lift), mid.Y + (d.X * w) + (d.Y * lift));
                    glints.LineTo(mid);
                    glints.LineTo(mid.X + (d.Y * w) + (d.X * lift), mid.Y - (d.X * w) + (d.Y * lift));
                }
            }
        }

        canvas.DrawPath(glints, paint);
    }
}
