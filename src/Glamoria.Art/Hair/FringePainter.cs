using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Hair;

/// <summary>Fringe pieces (bangs over the forehead), white and light grey for tinting.</summary>
internal static class FringePainter
{
    public static readonly SKRectI Region = new(270, 40, 530, 260);

    public static void Draw(SKCanvas canvas, int i)
    {
        var shape = i % 8;
        var length = 150 + (i / 8 * 18);
        var pts = new List<SKPoint> { new(304, 170), new(318, 112), new(356, 78), new(400, 70), new(444, 78), new(482, 112), new(496, 170) };
        var bottom = new List<SKPoint>();
        for (var k = 0; k <= 24; k++)
        {
            var x = 496 - (k * 192 / 24f);
            var t = k / 24f;
            float y = shape switch
            {
                0 => length,
                1 => length - 12 + (MathF.Sin(t * MathF.PI) * -8) + 16 * MathF.Abs(t - 0.5f),
                2 => length - 40 + (t * 70),
                3 => length + 40 - (t * 70),
                4 => length - 30 + (MathF.Abs(t - 0.5f) * 110) - (t > 0.45f && t < 0.55f ? 40 : 0),
                5 => length + (k % 2 == 0 ? 10 : -14),
                6 => length + (10 * MathF.Abs(MathF.Sin(t * MathF.PI * 6))),
                _ => length - 6 + (k % 3 == 0 ? 16 : 0) + (8 * MathF.Sin(t * 9)),
            };
            if (i == 24) y = length - 70 + (MathF.Sin(t * MathF.PI) * 10);
            bottom.Add(new SKPoint(x, y));
        }

        using var path = new SKPath();
        path.AddPoly([.. pts, .. bottom], true);
        if (shape == 6)
        {
            for (var k = 0; k < 7; k++)
            {
                path.AddCircle(318 + (k * 27), length - 4, 15);
            }
        }

        var b = path.Bounds;
        using var fill = Ink.Vertical(new SKColor(250, 250, 252), new SKColor(222, 222, 228), b.Top, b.Bottom);
        using var simple = path.Simplify() ?? new SKPath(path);
        canvas.DrawPath(simple, fill);
        canvas.Save();
        canvas.ClipPath(simple, antialias: true);
        using var line = Ink.Stroke(new SKColor(176, 176, 190, 170), 1.8f);
        var lean = shape == 2 ? 30 : shape == 3 ? -30 : 0;
        for (var k = 0; k < 16; k++)
        {
            var x = 310 + (k * 12);
            using var strand = new SKPath();
            strand.MoveTo(400 + ((x - 400) * 0.4f), 74);
            strand.QuadTo(x, 110, x + lean, length + 20);
            canvas.DrawPath(strand, line);
        }

        if (shape == 6)
        {
            using var curl = Ink.Stroke(new SKColor(170, 170, 184, 200), 2);
            for (var k = 0; k < 7; k++) canvas.DrawArc(new SKRect(308 + (k * 27), length - 14, 328 + (k * 27), length + 6), 30, 260, false, curl);
        }

        using var shine = Ink.Stroke(new SKColor(255, 255, 255, 200), 8);
        shine.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        canvas.DrawArc(new SKRect(330, 88, 470, 160), 200, 90, false, shine);
        canvas.Restore();
        using var outline = Ink.Stroke(new SKColor(140, 140, 156), 2.6f);
        canvas.DrawPath(simple, outline);
        if (i == 24)
        {
            using var clip = Shapes.Heart(new SKPoint(462, length - 70), 26);
            Ink.FillAndOutline(canvas, clip, new SKColor(255, 255, 255), new SKColor(140, 140, 156), 2);
        }
    }
}
