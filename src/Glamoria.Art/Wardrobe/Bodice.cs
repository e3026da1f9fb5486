/*
 * Supplies the upper-body shapes that DressPainter combines into dresses and tops. Shape only
 * builds an outline, which the caller fills and disposes, while Sleeves and Sash paint straight
 * onto the canvas. Coordinates are absolute, with the body's middle at x 400, and the left side is
 * written out and then mirrored. The sash has to be painted after the skirt and bodice to cover
 * their join.
 */
using Glamoria.Art.Drawing;
using Glamoria.Art.Girl;
using SkiaSharp;

namespace Glamoria.Art.Wardrobe;

/// <summary>The upper part of a dress or top: the neckline cut from the shoulders down to a given hem.</summary>
internal static class Bodice
{
    /// <summary>The garment body from its neckline down to <paramref name="hemY"/> (waist or hip).</summary>
    public static SKPath Shape(int neckline, float hemY, float hemHalf)
    {
        // Left-half points run from the neckline's centre out to the shoulder and down the side.
        // The first must lie on x 400, since the mirroring below leaves it out.
        var left = new List<SKPoint>();
        switch (neckline)
        {
            case 0:
                left.Add(new SKPoint(400, 436));
                left.Add(new SKPoint(360, 422));
                left.Add(new SKPoint(318, 428));
                break;
            case 1:
                left.Add(new SKPoint(400, 444));
                left.Add(new SKPoint(372, 418));
                left.Add(new SKPoint(340, 414));
                left.Add(new SKPoint(316, 430));
                break;
            case 2:
                left.Add(new SKPoint(400, 396));
                left.Add(new SKPoint(378, 386));
                left.Add(new SKPoint(362, 366));
                left.Add(new SKPoint(326, 372));
                left.Add(new SKPoint(296, 392));
                left.Add(new SKPoint(300, 430));
                break;
            case 3:
                left.Add(new SKPoint(400, 414));
                left.Add(new SKPoint(340, 408));
                left.Add(new SKPoint(292, 406));
                left.Add(new SKPoint(294, 440));
                left.Add(new SKPoint(316, 446));
                break;
            default:
                left.Add(new SKPoint(400, 430));
                left.Add(new SKPoint(376, 362));
                left.Add(new SKPoint(362, 364));
                left.Add(new SKPoint(320, 440));
                break;
        }

        left.Add(new SKPoint(322, 470));
        left.Add(new SKPoint(330, 510));
        left.Add(new SKPoint(340, GirlFrame.WaistY));
        // A hem no more than 20 below the waist ends the shape at the waist, and hemHalf is then
        // ignored. For a longer one, a half-width of 88 puts the left hem corner at 312, with a
        // point 2 further out halfway down to round the hip.
        if (hemY > GirlFrame.WaistY + 20)
        {
            left.Add(new SKPoint(400 - hemHalf - 2, (GirlFrame.WaistY + hemY) / 2));
            left.Add(new SKPoint(400 - hemHalf, hemY));
        }

        // Skips the centre point so it is not doubled, and reverses the rest so the outline climbs
        // from the right hem back to the neckline, where closing the polygon joins it to the
        // start.
        var right = left.Skip(1).Select(GirlFrame.Mirror).Reverse().ToList();
        var all = new List<SKPoint>(left);
        all.AddRange(right);
        var path = new SKPath();
        path.AddPoly([.. all], true);
        return path;
    }

    /// <summary>Short puffed sleeves over the upper arms, for the round neckline and the off-shoulder cut.</summary>
    public static void Sleeves(SKCanvas canvas, Design d, bool offShoulder)
    {
        foreach (var right in new[] { false, true })
        {
            using var sleeve = new SKPath();
            if (offShoulder)
            {
                sleeve.AddOval(new SKRect(272, 400, 326, 452));
            }
            else
            {
                sleeve.MoveTo(300, 382);
                sleeve.CubicTo(270, 390, 262, 450, 276, 470);
                sleeve.LineTo(316, 470);
                sleeve.LineTo(326, 392);
                sleeve.Close();
            }

            // The left sleeve is copied so that s and sleeve are separate objects, each disposed
            // once.
            using var s = right ? Shapes.MirrorX(sleeve, GirlFrame.MidX) : new SKPath(sleeve);
            Patterns.Fill(canvas, s, d);
        }
    }

    public static void Sash(SKCanvas canvas, Design d, float y)
    {
        using var sash = new SKPath();
        // The band is 18 high and spans 338 to 462, which overlaps the waist corners at 340 and
        // 460 by 2 on each side.
        sash.AddRoundRect(new SKRect(338, y - 9, 462, y + 9), 6, 6);
        Ink.FillAndOutline(canvas, sash, d.Second, Palette.Darker(d.Second, 0.5f), 2);
        using var bow = Shapes.Heart(new SKPoint(400, y), 16);
        using var bowPaint = Ink.Fill(Palette.Lighter(d.Second, 0.4f));
        canvas.DrawPath(bow, bowPaint);
    }
}
