/*
 * Builds the body from closed paths in the 800 by 1200 girl frame and paints them in one pass.
 * Torso, Arm, Hand and Leg only return geometry, written for the screen-left side and mirrored
 * about x = 400 for the right; Draw colours and outlines them with one shared skin paint. Later
 * shapes cover earlier ones, so the order of legs, torso, bodysuit, hands, arms and collar lines
 * decides which outlines stay visible.
 */
using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Girl;

/// <summary>The body layer: torso, arms, hands, legs and feet with a simple bodysuit.</summary>
internal static class BodyPainter
{
    public static readonly SKRectI Region = new(180, 330, 620, 1190);

    public static SKPath Torso()
    {
        SKPoint[] half =
        [
            new(400, 352), new(376, 356), new(330, 372), new(300, 390), new(300, 420), new(318, 448), new(326, 490),
            new(344, 560), new(334, 610), new(318, 660), new(338, 700), new(400, 722),
        ];
        var all = half.ToList();
        // The mirrored half is walked backwards so the outline carries on round. Skip(1) and
        // Take(10) leave out both midline points, which would otherwise appear twice: 12 points
        // become 22, and (338, 700) returns as (462, 700).
        all.AddRange(half.Reverse().Skip(1).Take(half.Length - 2).Select(GirlFrame.Mirror));
        return Shapes.Smooth(all);
    }

    public static SKPath Arm(bool right)
    {
        SKPoint[] spine = [new(306, 400), new(286, 470), new(270, 545), new(256, 620), new(246, 688)];
        float[] widths = [44, 38, 30, 28, 24];
        var path = Limb.Around(right ? [.. spine.Select(GirlFrame.Mirror)] : spine, widths);
        return path;
    }

    public static SKPath Hand(bool right)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(224, 684, 260, 740));
        path.AddOval(new SKRect(250, 690, 266, 720));
        return right ? Shapes.MirrorX(path, GirlFrame.MidX) : path;
    }

    public static SKPath Leg(bool right)
    {
        SKPoint[] spine = [new(360, 640), new(362, 760), new(364, 900), new(366, 1010), new(368, 1108)];
        float[] widths = [84, 72, 48, 42, 28];
        var path = Limb.Around(right ? [.. spine.Select(GirlFrame.Mirror)] : spine, widths);
        var foot = new SKPath();
        var f = right ? GirlFrame.FootRight : GirlFrame.FootLeft;
        // The oval starts at y = 1108, where the spine ends, and runs to the sole at 1168. The
        // union gives leg and foot one outline with no seam at the ankle; if Op yields null, the
        // leg is returned without a foot.
        foot.AddOval(new SKRect(f.X - 19, f.Y - 42, f.X + 19, GirlFrame.SoleY));
        return path.Op(foot, SKPathOp.Union) ?? path;
    }

    public static void Draw(SKCanvas canvas, int skin)
    {
        var line = SkinTone.Line(skin);
        using var skinPaint = Ink.Horizontal(SkinTone.Shade(skin), SkinTone.Base(skin), 300, 380);
        // The gradient is symmetrical about x = 400 and spans the whole figure, so the limbs
        // darken outwards. Clamp holds the shade colour beyond 250 and 550, where the hands reach.
        skinPaint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(250, 0), new SKPoint(550, 0),
            [SkinTone.Shade(skin), SkinTone.Base(skin), SkinTone.Light(skin), SkinTone.Base(skin), SkinTone.Shade(skin)],
            [0f, 0.3f, 0.5f, 0.7f, 1f], SKShaderTileMode.Clamp);

        foreach (var right in new[] { false, true })
        {
            using var leg = Leg(right);
            Ink.FillAndOutline(canvas, leg, skinPaint, line, 2.5f);
            var knee = right ? 436 : 364;
            using var kneeLine = Ink.Stroke(Palette.WithAlpha(line, 90), 2);
            // Skia's angles run clockwise from the right, so 20 to 160 degrees traces the
            // underside of the knee.
            canvas.DrawArc(new SKRect(knee - 12, GirlFrame.KneeY - 6, knee + 12, GirlFrame.KneeY + 10), 20, 140, false, kneeLine);
        }

        using var torso = Torso();
        Ink.FillAndOutline(canvas, torso, skinPaint, line, 2.5f);
        DrawBodysuit(canvas, torso, skin);

        foreach (var right in new[] { false, true })
        {
            using var arm = Arm(right);
            using var hand = Hand(right);
            // Hand before arm: the arm's end at y = 688 then hides the top of the hand, which
            // starts at 684.
            Ink.FillAndOutline(canvas, hand, skinPaint, line, 2.5f);
            Ink.FillAndOutline(canvas, arm, skinPaint, line, 2.5f);
        }

        using var collar = Ink.Stroke(Palette.WithAlpha(line, 110), 2);
        canvas.DrawArc(new SKRect(350, 370, 390, 392), 200, 120, false, collar);
        canvas.DrawArc(new SKRect(410, 370, 450, 392), 220, 120, false, collar);
    }

    private static void DrawBodysuit(SKCanvas canvas, SKPath torso, int skin)
    {
        var suit = skin == 3 ? new SKColor(255, 214, 232) : new SKColor(214, 226, 255);
        canvas.Save();
        // The suit shape is wider than the waist, so the clip trims it to the body. Restore must
        // come before the straps and heart, which are drawn unclipped.
        canvas.ClipPath(torso, antialias: true);
        using var cloth = Ink.Vertical(Palette.Lighter(suit, 0.3f), suit, 420, 720);
        using var shape = new SKPath();
        shape.MoveTo(300, 440);
        shape.QuadTo(360, 415, 400, 440);
        shape.QuadTo(440, 415, 500, 440);
        shape.LineTo(520, 660);
        shape.QuadTo(440, 660, 400, 724);
        shape.QuadTo(360, 660, 280, 660);
        shape.Close();
        Ink.FillAndOutline(canvas, shape, cloth, Palette.Darker(suit, 0.35f), 2.5f);
        canvas.Restore();
        using var strap = Ink.Stroke(Palette.Darker(suit, 0.15f), 5);
        canvas.DrawLine(338, 430, 346, 382, strap);
        canvas.DrawLine(462, 430, 454, 382, strap);
        using var bow = Ink.Fill(Palette.Pink);
        using var heart = Shapes.Heart(new SKPoint(400, 446), 14);
        canvas.DrawPath(heart, bow);
    }
}
