using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Hair;

/// <summary>
/// Curls as springs. Each clump of a curled lock is a ringlet seen from the front: its turns bulge out on
/// alternate sides, half a turn apart, as a coil's do; each turn is a slanted band lit across its front and
/// shaded where it rolls behind; the ringlet swells below the root and narrows, turn by turn, to a soft point.
/// Neighbouring ringlets turn out of step, so a mass of them never lines up in rows.
/// </summary>
internal static class Ringlets
{
    public static bool Curled(HairStyle style) => style is HairStyle.DenseCurls or HairStyle.BigCurls;

    /// <summary>Where the ringlets start to turn: below the crown, so the root lies smooth on the head.</summary>
    public static float CoilStart(LockGeometry g)
    {
        var start = g.Style == HairStyle.DenseCurls
            ? (g.Shape.IsBack ? MathF.Min(60, g.Length * 0.18f) : g.Length * 0.14f)
            : (g.Shape.IsBack ? MathF.Min(110, g.Length * 0.3f) : g.Length * 0.24f);
        if (g.Shape.Spine[0].Y >= 100) return start;

        // The top lock lies smooth over the crown and turns from the temple down; a short cut has a turn or two at its end.
        var temple = g.Arc[Math.Max(0, g.Points.FindIndex(p => p.Y >= 160))];
        return MathF.Min(MathF.Max(start, temple), g.Length * 0.55f);
    }

    public static Clump Build(LockGeometry g, int k, int count, float centre, float half)
    {
        var seed = (g.Shape.Name.Length * 31) + (int)g.Style + (k * 7);
        var dense = g.Style == HairStyle.DenseCurls;
        // One way round on each side of the head: springs turning against each other read as braids.
        var hand = g.Shape.IsBack && centre > 0 ? -1 : 1;
        var phase = Noise.Unit(seed, 1) * MathF.Tau;
        var swayPhase = Noise.Unit(seed, 2) * MathF.Tau;

        var meanHalf = HalfAt(g, g.IndexAt(g.Length * 0.5f)) * half;

        // The outer ringlets are the shorter ones, so the hem rounds off instead of ending square.
        var outer = MathF.Abs(centre);
        var shorter = (g.Length * (g.Shape.IsBack ? 0.1f : 0.04f) * outer * outer) + (outer * meanHalf * 1.2f) + (Noise.Unit(seed, 3) * (dense ? 14 : 22) * outer);
        // Curling takes up some of the hanging locks' length, as it does in real hair (the top lock ends round the face).
        var takenUp = g.Shape.Spine[0].Y < 100 ? 0 : MathF.Min(28, g.Length * 0.06f);
        var end = g.Length - takenUp - (k == count / 2 ? 0 : shorter);
        var last = g.IndexAt(end);
        end = g.Arc[last];

        var pitch = (dense ? MathF.Max(meanHalf * 1.35f, 17) : MathF.Max(meanHalf * 1.25f, 26)) * (0.92f + (0.16f * Noise.Unit(seed, 4)));
        var start = CoilStart(g) - (Noise.Unit(seed, 5) * pitch * 0.5f);
        var bulge = dense ? 0.32f : 0.26f;
        var taper = MathF.Min(pitch * (dense ? 2.6f : 2.2f), (end - start) * 0.6f);

        var left = new SKPoint[last + 1];
        var right = new SKPoint[last + 1];
        var middle = new SKPoint[last + 1];
        var widths = new float[last + 1];
        for (var i = 0; i <= last; i++)
        {
            var s = g.Arc[i];
            var turning = Math.Clamp((s - start + 20) / (pitch + 20), 0, 1);
            var u = Math.Clamp((s - (end - taper)) / taper, 0, 1);
            var swell = 0.78f + (0.22f * turning);
            var h = half * HalfAt(g, i) * swell * MathF.Pow(MathF.Max(0, MathF.Cos(u * MathF.PI / 2)), 0.8f);
            var theta = (MathF.Tau * (s - start) / pitch) + phase;

            // Springs sway a little as they hang, and each point flicks to its own side.
            var sway = (h * 0.22f * MathF.Sin((MathF.Tau * s / (pitch * 4.3f)) + swayPhase) * turning) + (hand * half * HalfAt(g, i) * 0.35f * u * u);
            var across = (centre * HalfAt(g, i) * (1 - (0.25f * u * u))) + sway;
            var a = bulge * turning * MathF.Sqrt(1 - u);
            var n = g.Normals[i];
            var m = g.Points[i];
            var mid = new SKPoint(m.X + (n.X * across), m.Y + (n.Y * across));
            var hl = h * (1 + (a * Lobe(theta, hand < 0)));
            var hr = h * (1 + (a * Lobe(theta, hand > 0)));
            left[i] = new SKPoint(mid.X - (n.X * hl), mid.Y - (n.Y * hl));
            right[i] = new SKPoint(mid.X + (n.X * hr), mid.Y + (n.Y * hr));
            middle[i] = mid;
            widths[i] = h;
        }

        var path = new SKPath();
        path.MoveTo(left[0]);
        for (var i = 2; i < last; i += 2) path.LineTo(left[i]);
        path.LineTo(middle[last]);
        for (var i = (last - 1) / 2 * 2; i >= 0; i -= 2) path.LineTo(right[i]);
        path.Close();

        var clump = new Clump(path, middle, meanHalf, centre);
        for (var s = start; s < end - (pitch * 0.6f); s += pitch)
        {
            var from = g.IndexAt(MathF.Max(s, 0));
            var to = Math.Min(g.IndexAt(s + (pitch * 0.62f)), last);
            if (from >= last || widths[from] < 2.5f) continue;
            var (a, b) = hand > 0 ? (left[from], right[to]) : (right[from], left[to]);
            var sag = Math.Min(g.IndexAt(s + (pitch * 0.7f)), last);
            var bend = new SKPoint((2 * middle[sag].X) - ((a.X + b.X) / 2), (2 * middle[sag].Y) - ((a.Y + b.Y) / 2));
            clump.Turns.Add(new Turn(a, bend, b, widths[from]));
        }

        return clump;
    }

    /// <summary>How far a turn bulges out on one side, 0..1: the notch where the turn above meets it, the full round half a turn later.</summary>
    private static float Lobe(float theta, bool late)
    {
        var c = MathF.Cos(theta);
        return MathF.Pow(0.5f - (0.5f * (late ? -c : c)), 1.5f);
    }

    /// <summary>The lock's half width at a sample: the back hair's curls fall from the round of the head and widen softly, never to square shoulders.</summary>
    private static float HalfAt(LockGeometry g, int i) => g.Shape.IsBack ? BackHalf(g, i) : (g.Left[i] + g.Right[i]) / 2;

    private static float BackHalf(LockGeometry g, int i)
    {
        var top = g.Shape.Spine[0].Y;
        var down = Math.Clamp((g.Points[i].Y - top) / (g.Shape.StepBottoms[0] - top), 0, 1);
        var (head, widest) = g.Style == HairStyle.DenseCurls ? (140f, 238f) : (128f, 198f);
        var grow = Ease.Smooth(down / 0.55f);
        if (g.Step == g.Shape.StepBottoms.Length - 1)
        {
            // A short curled cut springs out into a rounded bob that shows at her jaw.
            var bottom = g.Shape.StepBottoms[g.Step];
            grow = MathF.Max(grow, 0.8f * Ease.Smooth((g.Points[i].Y - top) / (bottom - top)));
        }

        var settle = Ease.Smooth((down - 0.6f) / 0.4f);
        return head + ((widest - head) * grow) - (14 * settle);
    }

    /// <summary>
    /// The shadowed hair between and behind the ringlets of a lock of several, so a curled head reads as one
    /// mass with depth between its springs rather than a row of separate tubes.
    /// </summary>
    public static SKPath? Mass(List<Clump> clumps)
    {
        if (clumps.Count < 2) return null;
        var byCentre = clumps.OrderBy(c => c.Centre).ToList();
        var (outL, outR) = (byCentre[0].Middle, byCentre[^1].Middle);
        var path = new SKPath();
        var n = (int)(Math.Min(outL.Length, outR.Length) * 0.8f);
        path.MoveTo(outL[0]);
        for (var i = 2; i < n; i += 2) path.LineTo(outL[i]);
        var inner = byCentre[byCentre.Count / 2].Middle;
        path.LineTo(inner[Math.Min(inner.Length - 1, (int)(n * 1.05f))]);
        for (var i = n - 1; i >= 0; i -= 2) path.LineTo(outR[i]);
        path.Close();
        return path;
    }

    /// <summary>The turns of one ringlet, top to bottom: the shade where each band rolls behind, the crease under it, the light across its front.</summary>
    public static void Paint(SKCanvas canvas, Clump c)
    {
        var turns = c.Turns;
        if (turns.Count == 0) return;
        var big = c.HalfWidth > 20;

        // Each spring is round: lit down its middle, so a mass of them reads as springs side by side, not a slab.
        using (var column = Ink.Stroke(HairTones.Light.WithAlpha(80), MathF.Max(3, c.HalfWidth * 0.7f)))
        using (var middle = LockPainter.Line(c.Middle, 0.08f, 0.92f, -c.HalfWidth * 0.15f))
        {
            canvas.DrawPath(middle, column);
        }

        // Small springs are soft at a glance: their creases are faint, so a head of them reads as a fluffy mass, not ribs.
        using var shade = Ink.Stroke(HairTones.Shadow.WithAlpha((byte)(big ? 165 : 115)), 1);
        using var hollow = Ink.Stroke(HairTones.Deep.WithAlpha((byte)(big ? 120 : 70)), 1);
        using var crease = Ink.Stroke(HairTones.Deep.WithAlpha((byte)(big ? 200 : 110)), big ? 1.8f : 1.1f);
        using var light = Ink.Stroke(HairTones.Light.WithAlpha(240), 1);
        using var glow = Ink.Stroke(HairTones.Light.WithAlpha(110), 1);
        for (var t = 0; t < turns.Count; t++)
        {
            var turn = turns[t];
            var below = t + 1 < turns.Count ? turns[t + 1] : turn with { Start = Down(turn.Start, turn.Width), Bend = Down(turn.Bend, turn.Width), End = Down(turn.End, turn.Width) };

            // The band's lower part rolls away: shade just above the crease below it.
            var w = turn.Width;
            shade.StrokeWidth = MathF.Max(3, w * 0.6f);
            using (var roll = Curve(Lerp(turn, below, 0.72f), 0.05f, 0.95f))
            {
                canvas.DrawPath(roll, shade);
            }

            hollow.StrokeWidth = MathF.Max(2, w * 0.22f);
            using (var deep = Curve(Lerp(turn, below, 0.88f), 0.1f, 0.9f))
            {
                canvas.DrawPath(deep, hollow);
            }

            using (var line = Curve(turn, 0.04f, 0.96f))
            {
                canvas.DrawPath(line, crease);
            }

            // Light across the front of the band, strongest towards the lit side.
            var lit = Lerp(turn, below, 0.38f);
            glow.StrokeWidth = MathF.Max(3, w * 0.6f);
            using (var wide = Curve(lit, 0.1f, 0.85f))
            {
                canvas.DrawPath(wide, glow);
            }

            light.StrokeWidth = MathF.Max(2, w * 0.26f);
            using (var core = Curve(lit, 0.18f, 0.66f))
            {
                canvas.DrawPath(core, light);
            }
        }
    }

    private static SKPoint Down(SKPoint p, float by) => new(p.X, p.Y + (by * 1.2f));

    private static Turn Lerp(Turn a, Turn b, float t) => new(Mix(a.Start, b.Start, t), Mix(a.Bend, b.Bend, t), Mix(a.End, b.End, t), a.Width + ((b.Width - a.Width) * t));

    private static SKPoint Mix(SKPoint a, SKPoint b, float t) => new(a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));

    /// <summary>The part of a turn's curve from <paramref name="from"/> to <paramref name="to"/> of the way across.</summary>
    private static SKPath Curve(Turn turn, float from, float to)
    {
        var path = new SKPath();
        for (var k = 0; k <= 8; k++)
        {
            var t = from + ((to - from) * k / 8f);
            var p = Mix(Mix(turn.Start, turn.Bend, t), Mix(turn.Bend, turn.End, t), t);
            if (k == 0) path.MoveTo(p); else path.LineTo(p);
        }

        return path;
    }
}

/// <summary>One turn of a ringlet: the curve where its front band meets the turn below, from the notch on one side, sagging through <paramref name="Bend"/> (a control point), to the notch half a turn lower on the other; <paramref name="Width"/> is the ringlet's half width there.</summary>
internal readonly record struct Turn(SKPoint Start, SKPoint Bend, SKPoint End, float Width);
