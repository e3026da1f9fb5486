/*
 * Paints one pair of trousers whose colour, pattern, length, flare and cuffs all follow from its
 * index. Draw picks those values, fills the outline from Shape, then lays seams, waistband, button
 * and cuffs over it. Shape and the cuffs both take leg width from HalfWidthAt, so a change there
 * moves them together.
 */
using Glamoria.Art.Drawing;
using Glamoria.Art.Girl;
using SkiaSharp;

namespace Glamoria.Art.Wardrobe;

/// <summary>Trousers, capris and shorts in denim, plain colours and prints.</summary>
internal static class PantsPainter
{
    public static readonly SKRectI Region = new(240, 520, 560, 1180);

    public static void Draw(SKCanvas canvas, int i)
    {
        var denim = i % 4 == 0;
        // The divisions by 12 and 8 are whole-number ones, so the shade changes in steps: i = 12
        // gives saturation 0.40 and value 0.76.
        var main = denim ? Palette.Hsv(212 + (i * 3), 0.55f - (i / 12 * 0.15f), 0.7f + (i / 8 * 0.06f)) : Palette.Bright[((i * 9) + 3) % Palette.Bright.Length];
        // Denim stays plain, and so does a remainder of 6; other remainders are used directly as
        // the pattern.
        var d = new Design(main, Palette.Bright[(i * 5) % Palette.Bright.Length], denim ? 0 : (i % 7) + 1 == 7 ? 0 : (i % 7), 0, 0);
        if (i == 0) d = new Design(new SKColor(88, 120, 190), SKColors.White, 0, 0, 0);
        float[] hems = [1120, 1070, 990, 780, 1120, 1060];
        // Neighbouring pairs share a length: 0 and 1 give 1120, 6 and 7 the short 780. Flare falls
        // only on the second and fifth entries, so the short ones stay straight.
        var length = hems[(i / 2) % hems.Length];
        var flare = (i / 2) % 3 == 1 ? 20f : 0f;
        using var pants = Shape(length, flare);
        Patterns.Fill(canvas, pants, d);
        using var seam = Ink.Stroke(denim ? new SKColor(250, 200, 110) : Palette.Darker(main, 0.3f), 2);
        seam.PathEffect = SKPathEffect.CreateDash([6, 5], 0);
        canvas.DrawLine(364, GirlFrame.HipY + 30, 364, length - 20, seam);
        canvas.DrawLine(436, GirlFrame.HipY + 30, 436, length - 20, seam);
        using var band = Shapes.RoundRect(336, GirlFrame.WaistY - 4, 128, 22, 6);
        Ink.FillAndOutline(canvas, band, Palette.Darker(main, 0.15f), d.Outline, 2.5f);
        using var button = Ink.Fill(Palette.Gold);
        canvas.DrawCircle(400, GirlFrame.WaistY + 7, 5, button);
        if (i % 3 == 2)
        {
            using var cuff = Ink.Stroke(Palette.Lighter(main, 0.35f), 10);
            // Butt caps stop the 10-wide stroke at the line's ends instead of extending past the
            // leg.
            cuff.StrokeCap = SKStrokeCap.Butt;
            var hw = HalfWidthAt(length) + (flare * 0.9f);
            canvas.DrawLine(364 - hw, length - 8, 364 + hw, length - 8, cuff);
            canvas.DrawLine(436 - hw, length - 8, 436 + hw, length - 8, cuff);
        }
    }

    /// <summary>
    /// Narrows from 38 at y 700 to 26 at 900 and 18 at 1110; both formulas give 26 at 900, so the
    /// leg has no step.
    /// </summary>
    private static float HalfWidthAt(float y) => y < 900 ? 38 - ((y - 700) / 200 * 12) : 26 - ((y - 900) / 210 * 8);

    private static SKPath Shape(float length, float flare)
    {
        var path = new SKPath();
        path.MoveTo(338, GirlFrame.WaistY);
        path.CubicTo(316, 610, 310, 660, 314, 720);
        var left = new List<SKPoint>();
        for (var y = 760f; y <= length; y += 40)
        {
            // Flare starts at y 900 and grows towards the hem: with a hem at 1070, the point at
            // 1040 gets about 16 of the 20.
            left.Add(new SKPoint(364 - HalfWidthAt(y) - 6 - (flare * Math.Max(0, (y - 900) / (length - 900 + 1))), y));
        }

        foreach (var p in left) path.LineTo(p);
        var hemHalf = HalfWidthAt(length) + 6 + flare;
        path.LineTo(364 - hemHalf, length);
        // The cap at 393 keeps the legs apart, since the other inner corner then sits at 407.
        var inner = MathF.Min(364 + (hemHalf * 0.75f), 393);
        path.LineTo(inner, length);
        path.LineTo(399, GirlFrame.CrotchY + 2);
        path.LineTo(401, GirlFrame.CrotchY + 2);
        path.LineTo(800 - inner, length);
        path.LineTo(436 + hemHalf, length);
        for (var k = left.Count - 1; k >= 0; k--) path.LineTo(GirlFrame.Mirror(left[k]));
        path.LineTo(486, 720);
        path.CubicTo(490, 660, 484, 610, 462, GirlFrame.WaistY);
        path.Close();
        return path;
    }
}
