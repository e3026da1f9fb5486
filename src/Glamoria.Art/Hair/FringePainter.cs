using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Hair;

/// <summary>
/// Fringe pieces (bangs over the forehead), in the hair's own greys so the game's tint gives them the hair's
/// colour and they read as the same hair as the top locks. Each of the 25 has its own edge: blunt, rounded,
/// parted, swept, choppy, curly and more, always made of soft strands that taper to points; none comes down
/// over the eyes.
/// </summary>
internal static class FringePainter
{
    public static readonly SKRectI Region = new(270, 40, 530, 260);

    /// <summary>The lowest a fringe reaches over the eyes (they start at frame y 193); its sides may fall lower.</summary>
    private const float OverEyes = 184;

    private const float Left = 304;
    private const float Right = 496;

    public static void Draw(SKCanvas canvas, int i)
    {
        var strands = Layout(i);
        using var path = Outline(i, strands);
        var b = path.Bounds;

        // The fringe's own soft shadow on the forehead, just under its tips.
        using (var below = new SKPath(path))
        using (var shadow = Ink.Soft(HairTones.Shadow.WithAlpha(70), 4))
        {
            below.Offset(0, 5);
            canvas.DrawPath(below, shadow);
        }

        // A fine line round the tips only (the dome above is the crown's, which the top locks already outline):
        // drawn first and twice as wide, so the hair covers its inner half and only the outer edge shows.
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 118, 800, 1200));
        using (var outline = Ink.Stroke(HairTones.Outline.WithAlpha(120), 2.4f))
        {
            canvas.DrawPath(path, outline);
        }

        canvas.Restore();
        canvas.SaveLayer(SKRect.Inflate(b, 4, 4), null);
        using (var fill = Ink.Vertical(HairTones.Base, HairTones.BaseLow, b.Top, b.Bottom))
        {
            canvas.DrawPath(path, fill);
        }

        // Shade at the roots, where the fringe lies under the crown, and round its soft edge.
        using (var root = Ink.Vertical(HairTones.Shadow.WithAlpha(150), HairTones.Shadow.WithAlpha(0), 70, 110))
        {
            canvas.DrawRect(new SKRect(Left - 10, 60, Right + 10, 112), root);
        }

        using (var edge = Ink.SoftStroke(HairTones.Shadow.WithAlpha(90), 10, 5))
        {
            canvas.DrawPath(path, edge);
        }

        StrandLight(canvas, strands);
        using (var shine = Ink.SoftStroke(HairTones.Light.WithAlpha(230), 9, 3))
        {
            canvas.DrawArc(new SKRect(334, 86, 466, 150), 200, 100, false, shine);
        }

        using (var outside = new SKPath(path) { FillType = SKPathFillType.InverseWinding })
        using (var cut = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear })
        {
            canvas.DrawPath(outside, cut);
        }

        canvas.Restore();
        Extras(canvas, i);
    }

    /// <summary>One lock of the fringe: a curve from above the hairline to its tip, and its half width at the root.</summary>
    private readonly record struct Strand(SKPoint Start, SKPoint Bend, SKPoint Tip, float Half)
    {
        public SKPoint At(float t)
        {
            var a = (1 - t) * (1 - t);
            var c = t * t;
            var m = 2 * t * (1 - t);
            return new SKPoint((a * Start.X) + (m * Bend.X) + (c * Tip.X), (a * Start.Y) + (m * Bend.Y) + (c * Tip.Y));
        }
    }

    /// <summary>
    /// The strands side by side along the piece's line: uneven in width, spacing and length, each with a
    /// slight bend of its own, a few long fine wisps among them, leaning as the piece is swept or parted.
    /// </summary>
    private static List<Strand> Layout(int i)
    {
        var fine = i is 15 or 21 or 22;
        var count = fine ? 20 : 14;
        var lean = i switch { 5 or 18 => 16f, 6 or 19 => -16f, _ => 0f };
        var strands = new List<Strand>(count + 3);
        for (var j = 0; j < count; j++)
        {
            var u = Math.Clamp((j + 0.5f + (0.3f * Noise.Signed(i + 70, j))) / count, 0.02f, 0.98f);
            var half = (fine ? 8 : 12) + ((fine ? 4 : 7) * Noise.Unit(i + 80, j));
            var shorter = 7f;
            if (i == 8)
            {
                // Spiky: narrow points of very different lengths.
                half *= 0.6f;
                shorter = 18;
            }

            strands.Add(One(i, u, half, -shorter * Noise.Unit(i + 90, j), lean, Noise.Signed(i + 100, j)));
        }

        // A few fine wisps that fall a little longer than the rest.
        for (var w = 0; w < 3; w++)
        {
            var u = 0.15f + (w * 0.33f) + (0.12f * Noise.Signed(i + 110, w));
            strands.Add(One(i, u, 3.5f, 6 + (3 * Noise.Unit(i + 120, w)), lean, Noise.Signed(i + 130, w)));
        }

        // Strands that would end inside the dome add nothing but a spike over it.
        return [.. strands.Where(s => s.Tip.Y > 120)];
    }

    private static Strand One(int i, float u, float half, float longer, float lean, float bend)
    {
        var x = Left + (u * (Right - Left));
        var parted = i is 4 or 13 or 23 ? (x < 400 ? -10f : 10f) : 0f;
        var tipY = Bottom(i, u, longer);
        var tip = new SKPoint(Math.Clamp(x + lean + parted, Left + 3, Right - 3), tipY);
        var c = (x - 400) / (Right - 400);
        var start = new SKPoint(400 + ((x - 400) * 0.6f), MathF.Min(tipY - 40, 84 + (40 * c * c)));
        var bendPoint = new SKPoint(((start.X + tip.X) / 2) + (bend * 6) - (lean * 0.3f), (start.Y + tip.Y) / 2);
        return new Strand(start, bendPoint, tip, half);
    }

    /// <summary>A strand's outline: full above, narrowing softly to a rounded point along its last half.</summary>
    private static void AddStrand(SKPath path, Strand s)
    {
        const int Samples = 14;
        var left = new SKPoint[Samples + 1];
        var right = new SKPoint[Samples + 1];
        for (var k = 0; k <= Samples; k++)
        {
            var t = k / (float)Samples;
            var p = s.At(t);
            var q = s.At(MathF.Min(1, t + 0.02f));
            var o = s.At(MathF.Max(0, t - 0.02f));
            var dx = q.X - o.X;
            var dy = q.Y - o.Y;
            var len = MathF.Max(0.001f, MathF.Sqrt((dx * dx) + (dy * dy)));
            var taper = t < 0.5f ? 1 : MathF.Pow(MathF.Max(0, MathF.Cos((t - 0.5f) / 0.5f * MathF.PI / 2)), 0.7f);
            var w = s.Half * MathF.Max(taper, 0.04f);
            left[k] = new SKPoint(p.X - (dy / len * w), p.Y + (dx / len * w));
            right[k] = new SKPoint(p.X + (dy / len * w), p.Y - (dx / len * w));
        }

        // All strands wind the way the dome does, so where they overlap it the winding fill adds up, never cancels.
        var ring = left.Concat(right.Reverse()).ToArray();
        if (Area(ring) < 0) Array.Reverse(ring);
        path.AddPoly(ring, true);
    }

    /// <summary>Twice the signed area of a closed polygon (positive for the dome, which runs over the crown from left to right).</summary>
    private static float Area(SKPoint[] ring)
    {
        var sum = 0f;
        for (var k = 0; k < ring.Length; k++)
        {
            var a = ring[k];
            var b = ring[(k + 1) % ring.Length];
            sum += (a.X * b.Y) - (b.X * a.Y);
        }

        return sum;
    }

    /// <summary>The fringe's shape: the crown's dome, filled down to just above the tips, and every strand over it.</summary>
    private static SKPath Outline(int i, List<Strand> strands)
    {
        var top = new List<SKPoint> { new(318, 112), new(356, 78), new(400, 70), new(444, 78), new(482, 112) };
        const int Samples = 24;
        for (var k = 0; k <= Samples; k++)
        {
            var u = 1 - (k / (float)Samples);
            top.Add(new SKPoint(Left + (u * (Right - Left)), MathF.Max(112, Bottom(i, u, 0) - 30)));
        }

        // One winding path: filled, it is the strands and the dome as one shape with no seams between them.
        var path = Shapes.Smooth(top);
        foreach (var s in strands) AddStrand(path, s);
        using var extra = Blobs(i);
        if (extra is not null) path.AddPath(extra);
        return path;
    }

    /// <summary>
    /// The tips' height at <paramref name="u"/> (0 the screen-left end, 1 the right): the piece's own line,
    /// <paramref name="longer"/> pixels lower, kept over the brows in front of the eyes.
    /// </summary>
    private static float Bottom(int i, float u, float longer)
    {
        var y = Edge(i, u) + longer;
        var x = Left + (u * (Right - Left));
        var overEyes = OverEyes + (70 * Ease.Smooth((MathF.Abs(x - 400) - 70) / 30));
        return SmoothMin(y, overEyes, 8);
    }

    /// <summary>The piece's own line across the forehead, before it is broken into tips.</summary>
    private static float Edge(int i, float u)
    {
        var c = (2 * u) - 1;
        var wave = MathF.Sin(u * MathF.PI * 7);
        return i switch
        {
            0 => 160,                                                // blunt
            1 => 178,                                                // long blunt
            2 => 134,                                                // baby bangs
            3 => 150 + (30 * (1 - (c * c))),                         // rounded bowl
            4 => 112 + (74 * MathF.Abs(c)),                          // parted in the middle
            5 => 198 - (82 * u),                                     // swept, long on the left
            6 => 116 + (82 * u),                                     // swept, long on the right
            7 => 156 + (12 * MathF.Sin(u * MathF.PI * 5.5f)),        // choppy
            8 => 150 + (22 * wave * wave),                           // spiky
            9 => 152 + (14 * MathF.Sin(u * MathF.PI * 5)),           // wavy
            10 => 180 - (48 * Ease.Smooth((u - 0.4f) / 0.2f)),            // half and half
            11 => 176 - (38 * MathF.Sin(u * MathF.PI)),              // arched over the brows
            12 => 142 + (28 * MathF.Sqrt(MathF.Abs(MathF.Sin(u * MathF.PI * 4)))), // scalloped: four soft round arcs
            13 => 110 + (62 * Ease.Smooth(MathF.Abs(c) / 0.35f)),         // split in the middle
            14 => 160 + (28 * MathF.Abs(MathF.Sin(u * MathF.PI * 3))), // three points
            15 => 140 + (26 * MathF.Abs(MathF.Sin(u * MathF.PI * 3.7f))), // wispy
            16 => 136,                                               // curled under (a roll along the edge)
            17 => 138,                                               // curly (a row of curls along the edge)
            18 => 190 - (100 * u * u),                               // deep sweep, long on the left
            19 => 124 + (60 * u * u),                                // short on the left, long on the right
            20 => 166 - (28 * MathF.Abs(c)),                         // pointed in the middle
            21 => 156,                                               // fine fringe
            22 => 168 - (40 * c * c),                                // soft and feathered
            23 => 122 + (64 * Ease.Smooth((MathF.Abs(c) - 0.25f) / 0.45f)), // curtain: short middle, long sides
            _ => 150 - (26 * MathF.Sin(u * MathF.PI)),               // with a heart clip
        };
    }

    /// <summary>The smaller of two heights, blended over <paramref name="k"/> pixels so the join has no corner.</summary>
    private static float SmoothMin(float a, float b, float k)
    {
        var h = Math.Clamp(0.5f + (0.5f * (b - a) / k), 0, 1);
        return (b * (1 - h)) + (a * h) - (k * h * (1 - h));
    }

    /// <summary>Curls or a roll added along the edge of the pieces that have them.</summary>
    private static SKPath? Blobs(int i)
    {
        if (i is not (16 or 17))
        {
            return null;
        }

        var path = new SKPath();
        if (i == 16)
        {
            path.AddRoundRect(new SKRect(Left + 4, 132, Right - 4, 168), 18, 18);
        }
        else
        {
            for (var k = 0; k < 8; k++) path.AddCircle(Left + 12 + (k * 24.5f), 144, 15);
        }

        return path;
    }

    /// <summary>Each strand's shaded side, where it lies on its neighbour, and the light down its middle.</summary>
    private static void StrandLight(SKCanvas canvas, List<Strand> strands)
    {
        using var dark = new SKPath();
        using var light = new SKPath();
        foreach (var s in strands)
        {
            var side = new SKPoint(-s.Half * 0.8f, 0);
            dark.MoveTo(s.At(0.2f) + side);
            dark.QuadTo(s.Bend + side, s.At(0.9f));
            light.MoveTo(s.At(0.1f));
            light.QuadTo(s.Bend, s.At(0.7f));
        }

        using var shade = Ink.SoftStroke(HairTones.Shadow.WithAlpha(140), 2.2f, 1.2f);
        canvas.DrawPath(dark, shade);
        using var lit = Ink.SoftStroke(HairTones.Light.WithAlpha(150), 3.5f, 1.6f);
        canvas.DrawPath(light, lit);
    }

    private static void Extras(SKCanvas canvas, int i)
    {
        using var dark = Ink.Stroke(HairTones.Shadow.WithAlpha(220), 2.2f);
        switch (i)
        {
            case 16:
                canvas.DrawLine(Left + 16, 158, Right - 16, 158, dark);
                break;
            case 17:
                for (var k = 0; k < 8; k++) canvas.DrawArc(new SKRect(Left + 4 + (k * 24.5f), 136, Left + 20 + (k * 24.5f), 152), 30, 260, false, dark);
                break;
            case 24:
                using (var clip = Shapes.Heart(new SKPoint(462, 120), 22))
                {
                    Ink.FillAndOutline(canvas, clip, new SKColor(255, 255, 255), new SKColor(140, 140, 156), 2);
                }

                break;
        }
    }
}
