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

    /// <summary>How many strand tips make up the edge, side to side.</summary>
    private const int Tips = 13;

    public static void Draw(SKCanvas canvas, int i)
    {
        using var path = Outline(i);
        var b = path.Bounds;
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

        using (var edge = Ink.SoftStroke(HairTones.Shadow.WithAlpha(120), 12, 5))
        {
            canvas.DrawPath(path, edge);
        }

        Strands(canvas, i, b);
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
        using (var outline = Ink.Stroke(HairTones.Outline.WithAlpha(170), 1.6f))
        using (var tips = EdgeLine(i))
        {
            canvas.DrawPath(tips, outline);
        }

        Extras(canvas, i);
    }

    /// <summary>The fringe's shape: the crown's dome above, the piece's own edge of strand tips below.</summary>
    private static SKPath Outline(int i)
    {
        // The sides come down to the edge's ends, or to the temples when the edge ends higher.
        var top = new List<SKPoint> { new(Left, MathF.Min(170, Bottom(i, 0))), new(318, 112), new(356, 78), new(400, 70), new(444, 78), new(482, 112), new(Right, MathF.Min(170, Bottom(i, 1))) };
        var path = Shapes.Smooth([.. top, .. EdgePoints(i)]);
        var extra = Blobs(i);
        if (extra is not null)
        {
            using (extra)
            {
                using var united = path.Op(extra, SKPathOp.Union);
                if (united is not null) path = new SKPath(united);
            }
        }

        return path;
    }

    /// <summary>The edge from the screen-right end to the left: the piece's line, broken into soft strand tips.</summary>
    private static List<SKPoint> EdgePoints(int i)
    {
        const int Samples = 132;
        var edge = new List<SKPoint>(Samples + 1);
        for (var k = 0; k <= Samples; k++)
        {
            var u = 1 - (k / (float)Samples);
            edge.Add(new SKPoint(Left + (u * (Right - Left)), Bottom(i, u)));
        }

        return edge;
    }

    /// <summary>The edge alone, for its outline: the dome above is the crown's, which the top locks already outline.</summary>
    private static SKPath EdgeLine(int i)
    {
        var points = EdgePoints(i);
        var path = new SKPath();
        path.MoveTo(points[0]);
        for (var k = 1; k < points.Count; k++) path.LineTo(points[k]);
        return path;
    }

    /// <summary>
    /// The edge's height at <paramref name="u"/> (0 the screen-left end, 1 the right): the piece's own line,
    /// with a soft point at every strand tip, kept over the brows in front of the eyes.
    /// </summary>
    private static float Bottom(int i, float u)
    {
        var line = Edge(i, u);
        var t = u * Tips;
        var tip = (int)MathF.Round(t);
        var between = MathF.Abs(t - tip) * 2; // 0 at a tip, 1 midway to the next
        var depth = i is 15 or 21 or 22 ? 14f : 8f;

        // Each tip a wisp of its own length, so the edge reads as strands rather than a row of arches.
        var wisp = 3 + (9 * Noise.Unit(i + 40, tip));
        var near = 1 - between;
        var y = line - (depth * MathF.Pow(MathF.Sin(between * MathF.PI / 2), 0.8f)) + (wisp * near * near * near);
        var x = Left + (u * (Right - Left));
        var overEyes = OverEyes + (70 * Smooth((MathF.Abs(x - 400) - 70) / 30));
        return SmoothMin(y, overEyes, 8);
    }

    /// <summary>The piece's own line across the forehead, before it is broken into tips.</summary>
    private static float Edge(int i, float u)
    {
        var c = (2 * u) - 1;
        var wave = MathF.Sin(u * MathF.PI * Tips);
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
            10 => 180 - (48 * Smooth((u - 0.4f) / 0.2f)),            // half and half
            11 => 176 - (38 * MathF.Sin(u * MathF.PI)),              // arched over the brows
            12 => 144 + (36 * MathF.Abs(MathF.Sin(u * MathF.PI * 6))), // scalloped
            13 => 110 + (62 * Smooth(MathF.Abs(c) / 0.35f)),         // split in the middle
            14 => 160 + (28 * MathF.Abs(MathF.Sin(u * MathF.PI * 3))), // three points
            15 => 140 + (26 * MathF.Abs(MathF.Sin(u * MathF.PI * 3.7f))), // wispy
            16 => 148,                                               // curled under (a roll along the edge)
            17 => 138,                                               // curly (a row of curls along the edge)
            18 => 190 - (100 * u * u),                               // deep sweep, long on the left
            19 => 124 + (60 * u * u),                                // short on the left, long on the right
            20 => 166 - (28 * MathF.Abs(c)),                         // pointed in the middle
            21 => 156,                                               // fine fringe
            22 => 168 - (40 * c * c),                                // soft and feathered
            23 => 122 + (64 * Smooth((MathF.Abs(c) - 0.25f) / 0.45f)), // curtain: short middle, long sides
            _ => 150 - (26 * MathF.Sin(u * MathF.PI)),               // with a heart clip
        };
    }

    private static float Smooth(float t)
    {
        var x = Math.Clamp(t, 0, 1);
        return x * x * (3 - (2 * x));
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

    /// <summary>Soft strands from the crown to each tip, leaning as the piece is swept, with light between them.</summary>
    private static void Strands(SKCanvas canvas, int i, SKRect b)
    {
        var lean = i switch { 5 or 18 => 30f, 6 or 19 => -30f, _ => 0f };
        using var dark = new SKPath();
        using var light = new SKPath();
        for (var k = 0; k <= Tips; k++)
        {
            var u = k / (float)Tips;
            var x = Left + (u * (Right - Left));
            var parted = i is 4 or 13 or 23 ? (x < 400 ? -20 : 20) : 0;
            var tip = new SKPoint(x + (lean * 0.2f), Bottom(i, u) - 4);
            dark.MoveTo(400 + ((x - 400) * 0.35f), 76);
            dark.QuadTo(x + parted + lean, 116, tip.X, tip.Y);
            var v = (k + 0.5f) / Tips;
            var lx = Left + (v * (Right - Left));
            light.MoveTo(400 + ((lx - 400) * 0.35f), 82);
            light.QuadTo(lx + parted + lean, 116, lx + (lean * 0.2f), MathF.Min(b.Bottom, Bottom(i, v)) - 16);
        }

        using var shade = Ink.SoftStroke(HairTones.Shadow.WithAlpha(150), 2.2f, 1.2f);
        canvas.DrawPath(dark, shade);
        using var lit = Ink.SoftStroke(HairTones.Light.WithAlpha(170), 4.5f, 2f);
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
