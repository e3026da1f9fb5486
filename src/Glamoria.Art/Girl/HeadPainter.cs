/*
 * Paints the head from back to front: neck, chin shadow, ears, face, cheeks, nose and brows. The
 * order matters, because the face covers the neck's top, the upper part of the chin shadow and the
 * inner halves of the ears. Face builds the outline that Draw fills, and DrawBrowArc draws one
 * brow for either side.
 */
using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Girl;

/// <summary>The head layer: face, ears, neck, nose and faint natural brows.</summary>
internal static class HeadPainter
{
    public static readonly SKRectI Region = new(270, 60, 530, 410);

    public static SKPath Face()
    {
        SKPoint[] half = [new(400, 80), new(352, 88), new(314, 122), new(302, 180), new(306, 240), new(326, 286), new(362, 316), new(400, 326)];
        var all = half.ToList();
        // The left half runs from crown to chin. Its reverse, without the chin and crown that lie
        // on the middle line, is mirrored to climb the right side, giving 14 points in one
        // direction: (302, 180) returns as (498, 180).
        all.AddRange(half.Reverse().Skip(1).Take(half.Length - 2).Select(GirlFrame.Mirror));
        return Shapes.Smooth(all);
    }

    /// <summary>Her head; <paramref name="browLift"/> raises the natural brows by that many pixels (surprise, joy).</summary>
    public static void Draw(SKCanvas canvas, int skin, float browLift = 0)
    {
        var line = SkinTone.Line(skin);
        using var neckPaint = Ink.Horizontal(SkinTone.Shade(skin), SkinTone.Base(skin), 376, 400);
        // This shader takes the place of the paint's two-colour one, so the neck is dark at both
        // sides and light in the middle.
        neckPaint.Shader = SKShader.CreateLinearGradient(new SKPoint(376, 0), new SKPoint(424, 0),
            [SkinTone.Shade(skin), SkinTone.Base(skin), SkinTone.Shade(skin)], SKShaderTileMode.Clamp);
        using var neck = new SKPath();
        neck.MoveTo(378, 290);
        neck.LineTo(376, 362);
        neck.QuadTo(378, 384, 360, 392);
        neck.LineTo(440, 392);
        neck.QuadTo(422, 384, 424, 362);
        neck.LineTo(422, 290);
        neck.Close();
        canvas.DrawPath(neck, neckPaint);
        using var neckLine = Ink.Stroke(line, 2.5f);
        // Only the sides get a line; the neck's top is hidden by the face.
        canvas.DrawLine(378, 292, 376, 362, neckLine);
        canvas.DrawLine(422, 292, 424, 362, neckLine);
        using var chinShadow = Ink.Soft(Palette.WithAlpha(SkinTone.Shade(skin), 160), 6);
        canvas.DrawOval(new SKRect(376, 310, 424, 338), chinShadow);

        foreach (var x in new[] { 304f, 496f })
        {
            using var ear = new SKPath();
            ear.AddOval(new SKRect(x - 13, 196, x + 13, 258));
            Ink.FillAndOutline(canvas, ear, SkinTone.Base(skin), line, 2.5f);
            using var inner = Ink.Stroke(Palette.WithAlpha(line, 120), 2);
            // Angles run clockwise from the right, so 100 to 260 traces the left half of the left
            // ear and -80 to 80 the right half of the right one.
            canvas.DrawArc(new SKRect(x - 6, 206, x + 6, 248), x < 400 ? 100 : -80, 160, false, inner);
        }

        using var face = Face();
        using var facePaint = Ink.Radial(new SKPoint(400, 190), 150, SkinTone.Light(skin), SkinTone.Base(skin));
        // The base tone is reached 97.5 pixels from the centre and the shade at 150, so the chin,
        // 146 away, is almost fully shaded.
        facePaint.Shader = SKShader.CreateRadialGradient(new SKPoint(400, 180), 150,
            [SkinTone.Light(skin), SkinTone.Base(skin), SkinTone.Shade(skin)], [0f, 0.65f, 1f], SKShaderTileMode.Clamp);
        Ink.FillAndOutline(canvas, face, facePaint, line, 2.5f);

        using var cheek = Ink.Soft(new SKColor(255, 120, 130, 34), 12);
        canvas.DrawCircle(GirlFrame.CheekLeft, 20, cheek);
        canvas.DrawCircle(GirlFrame.CheekRight, 20, cheek);

        using var nose = Ink.Stroke(Palette.WithAlpha(line, 170), 2.5f);
        using var nosePath = new SKPath();
        nosePath.MoveTo(394, 258);
        nosePath.QuadTo(400, 264, 406, 258);
        canvas.DrawPath(nosePath, nose);
        using var noseLight = Ink.Fill(new SKColor(255, 255, 255, 90));
        canvas.DrawCircle(401, 246, 3, noseLight);

        using var brows = Ink.Stroke(Palette.WithAlpha(Palette.Mix(line, new SKColor(90, 60, 40), 0.5f), 70), 5);
        canvas.Save();
        // Y grows downwards, so a positive lift moves up. Save and Restore keep the shift to the
        // brows.
        canvas.Translate(0, -browLift);
        DrawBrowArc(canvas, brows, GirlFrame.EyeLeft.X, -1);
        DrawBrowArc(canvas, brows, GirlFrame.EyeRight.X, 1);
        canvas.Restore();
    }

    /// <summary>
    /// A side of -1 draws the left brow and 1 the right, with the inner end 24 pixels towards the
    /// nose and the outer end 30 away from it.
    /// </summary>
    public static void DrawBrowArc(SKCanvas canvas, SKPaint paint, float cx, int side)
    {
        using var path = new SKPath();
        path.MoveTo(cx - (side * 24), GirlFrame.BrowY + 6);
        path.QuadTo(cx + (side * 2), GirlFrame.BrowY - 10, cx + (side * 30), GirlFrame.BrowY + 2);
        canvas.DrawPath(path, paint);
    }
}
