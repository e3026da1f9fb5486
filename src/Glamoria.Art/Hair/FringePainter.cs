using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Hair;

/// <summary>
/// Fringe pieces (bangs over the forehead), white and light grey so the game's tint gives them the hair's
/// colour. Each of the 25 has its own edge: blunt, rounded, parted, swept, choppy, curly and more; none
/// comes down over the eyes.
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
        using var path = Outline(i);
        var b = path.Bounds;
        using var fill = Ink.Vertical(new SKColor(250, 250, 252), new SKColor(220, 220, 228), b.Top, b.Bottom);
        canvas.DrawPath(path, fill);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        using (var edge = Ink.Stroke(new SKColor(160, 160, 176, 110), 16))
        {
            edge.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
            canvas.DrawPath(path, edge);
        }

        Strands(canvas, i, b);
        using var shine = Ink.Stroke(new SKColor(255, 255, 255, 210), 9);
        shine.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        canvas.DrawArc(new SKRect(334, 86, 466, 150), 200, 100, false, shine);
        canvas.Restore();
        using var outline = Ink.Stroke(new SKColor(140, 140, 156), 2.6f);
        canvas.DrawPath(path, outline);
        Extras(canvas, i);
    }

    /// <summary>The fringe's shape: the crown's dome above, the piece's own edge below.</summary>
    private static SKPath Outline(int i)
    {
        // The sides come down to the edge's ends, or to the temples when the edge ends higher.
        var top = new List<SKPoint> { new(Left, MathF.Min(170, Edge(i, 0, 48))), new(318, 112), new(356, 78), new(400, 70), new(444, 78), new(482, 112), new(Right, MathF.Min(170, Edge(i, 1, 0))) };
        var edge = new List<SKPoint>();
        const int Samples = 48;
        for (var k = 0; k <= Samples; k++)
        {
            var t = k / (float)Samples;
            var x = Right - (t * (Right - Left));
            edge.Add(new SKPoint(x, MathF.Min(Edge(i, 1 - t, k), 250)));
        }

        var path = new SKPath();
        path.AddPoly([.. top, .. edge], true);
        var extra = Blobs(i);
        if (extra is not null)
        {
            using (extra)
            {
                using var united = path.Op(extra, SKPathOp.Union);
                if (united is not null) path = new SKPath(united);
            }
        }

        // Never over the eyes themselves, whatever the edge does at the sides.
        using var eyes = new SKPath();
        eyes.AddRoundRect(new SKRect(326, OverEyes, 474, 250), 12, 12);
        using var clear = path.Op(eyes, SKPathOp.Difference);
        if (clear is not null) path = new SKPath(clear);
        using var simple = path.Simplify();
        return simple is null ? path : new SKPath(simple);
    }

    /// <summary>The edge's height at <paramref name="u"/> (0 the screen-left end, 1 the right); <paramref name="k"/> counts the samples.</summary>
    private static float Edge(int i, float u, int k)
    {
        var c = (2 * u) - 1;
        return i switch
        {
            0 => 160,                                                // blunt
            1 => 178,                                                // long blunt
            2 => 134,                                                // baby bangs
            3 => 150 + (30 * (1 - (c * c))),                         // rounded bowl
            4 => 112 + (74 * MathF.Abs(c)),                          // parted in the middle
            5 => 198 - (82 * u),                                     // swept, long on the left
            6 => 116 + (82 * u),                                     // swept, long on the right
            7 => 150 + (k % 4 < 2 ? 26 : 0),                         // choppy blocks
            8 => 140 + (k % 2 == 0 ? 40 : 0),                        // spiky
            9 => 152 + (14 * MathF.Sin(u * MathF.PI * 5)),           // wavy
            10 => 180 - (48 * Smooth((u - 0.4f) / 0.2f)),            // half and half
            11 => 176 - (38 * MathF.Sin(u * MathF.PI)),              // arched over the brows
            12 => 144 + (36 * MathF.Abs(MathF.Sin(u * MathF.PI * 6))), // scalloped
            13 => 110 + (62 * Smooth(MathF.Abs(c) / 0.35f)),         // split in the middle
            14 => 160 + (28 * MathF.Abs(MathF.Sin(u * MathF.PI * 3))), // three points
            15 => 128 + (k % 3 == 0 ? 54 : 18),                      // wispy
            16 => 148,                                               // curled under (a roll along the edge)
            17 => 138,                                               // curly (a row of curls along the edge)
            18 => 190 - (100 * u * u),                               // deep sweep, long on the left
            19 => 124 + (60 * u * u),                                // short on the left, long on the right
            20 => 166 - (28 * MathF.Abs(c)),                         // pointed in the middle
            21 => 150 + (k % 2 == 0 ? 12 : 0),                       // fine fringe
            22 => 164 - (40 * c * c) + (k % 6 < 3 ? 10 : 0),         // soft and feathered
            23 => 122 + (64 * Smooth((MathF.Abs(c) - 0.25f) / 0.45f)), // curtain: short middle, long sides
            _ => 150 - (26 * MathF.Sin(u * MathF.PI)),               // with a heart clip
        };
    }

    private static float Smooth(float t)
    {
        var x = Math.Clamp(t, 0, 1);
        return x * x * (3 - (2 * x));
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

    private static void Strands(SKCanvas canvas, int i, SKRect b)
    {
        using var line = Ink.Stroke(new SKColor(172, 172, 188, 175), 1.8f);
        var lean = i switch { 5 or 18 => 34f, 6 or 19 => -34f, 4 or 23 => 0f, _ => 0f };
        for (var k = 0; k < 16; k++)
        {
            var x = 310 + (k * 12);
            using var strand = new SKPath();
            var parted = i is 4 or 13 or 23 ? (x < 400 ? -24 : 24) : 0;
            strand.MoveTo(400 + ((x - 400) * 0.4f), 74);
            strand.QuadTo(x + parted, 112, x + lean + parted, b.Bottom + 10);
            canvas.DrawPath(strand, line);
        }
    }

    private static void Extras(SKCanvas canvas, int i)
    {
        using var dark = Ink.Stroke(new SKColor(150, 150, 168, 220), 2.2f);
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
