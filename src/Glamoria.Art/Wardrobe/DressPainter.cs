/*
 * Paints dresses, tops and full-length gowns in absolute coordinates centred on x 400. Each entry
 * method layers back to front: skirt and folds where there is one, then bodice, then sleeves or
 * straps, then the waist or hem trim that covers edges. Skirt outlines come from Hanging, which
 * takes the left side's curves and a hem function and mirrors the curves for the right; Train
 * alone is written out in full. The design's neckline decides between sleeves, straps and neither.
 */
using Glamoria.Art.Drawing;
using Glamoria.Art.Girl;
using SkiaSharp;

namespace Glamoria.Art.Wardrobe;

/// <summary>Make-over dresses, the matching tops and the long full dresses.</summary>
internal static class DressPainter
{
    /// <summary>
    /// Encloses the largest outlines: Train reaches x 640 and its hem's control point y 1198. A
    /// bigger cut needs a bigger region.
    /// </summary>
    public static readonly SKRectI Region = new(150, 340, 650, 1200);

    public static void Dress(SKCanvas canvas, Design d)
    {
        using var skirt = Skirt(d.Cut);
        Patterns.Fill(canvas, skirt, d);
        Folds(canvas, d, skirt.Bounds);
        if (d.Cut == 3) Tiers(canvas, d);
        // A hem 8 below the waist is within the 20 that Shape ignores, so the bodice stops at the
        // waist and the 60 has no effect.
        using var bodice = Bodice.Shape(d.Neckline, GirlFrame.WaistY + 8, 60);
        Patterns.Fill(canvas, bodice, d);
        if (d.Neckline is 2 or 3) Bodice.Sleeves(canvas, d, d.Neckline == 3);
        // Neckline 0 rises no higher than y 422, so straps carry it up to the shoulders.
        if (d.Neckline == 0) Straps(canvas, d);
        Bodice.Sash(canvas, d, GirlFrame.WaistY);
    }

    public static void Top(SKCanvas canvas, Design d, bool plain)
    {
        var hem = 672f;
        using var body = Bodice.Shape(d.Neckline, hem, 88);
        // The with expression changes a copy, so d keeps its own pattern.
        Patterns.Fill(canvas, body, plain ? d with { Pattern = 0 } : d);
        if (d.Neckline is 2 or 3) Bodice.Sleeves(canvas, d, d.Neckline == 3);
        if (d.Neckline == 0) Straps(canvas, d);
        using var trim = Ink.Stroke(Palette.Lighter(d.Second, 0.2f), 6);
        canvas.DrawLine(314, hem - 6, 486, hem - 6, trim);
        if (d.Cut % 2 == 1)
        {
            using var button = Ink.Fill(Palette.Lighter(d.Second, 0.3f));
            // Buttons sit at 470, 510, 550, 590 and 630; the limit of 662 stops the next one, at
            // 670, from landing on the trim.
            for (var y = 470; y < hem - 10; y += 40) canvas.DrawCircle(400, y, 5, button);
        }
    }

    public static void FullDress(SKCanvas canvas, Design d, int i)
    {
        // The skirt is chosen from i, not from d.Cut.
        using var skirt = LongSkirt(i % 5);
        Patterns.Fill(canvas, skirt, d);
        Folds(canvas, d, skirt.Bounds);
        if (i % 5 == 0 || i % 5 == 4)
        {
            using var tulle = Ink.Stroke(new SKColor(255, 255, 255, 110), 3);
            for (var k = 1; k < 4; k++)
            {
                var y = GirlFrame.WaistY + (k * 150);
                // Angles run clockwise from the right, so 10 to 170 degrees draws just the lower,
                // front half of each ellipse. The half-widths grow from 115 to 160 to 205 as the
                // skirt widens.
                canvas.DrawArc(new SKRect(400 - 70 - (k * 45), y - 30, 400 + 70 + (k * 45), y + 30), 10, 160, false, tulle);
            }
        }

        using var bodice = Bodice.Shape(d.Neckline, GirlFrame.WaistY + 10, 58);
        Patterns.Fill(canvas, bodice, d);
        if (d.Neckline is 2 or 3) Bodice.Sleeves(canvas, d, d.Neckline == 3);
        if (d.Neckline == 0) Straps(canvas, d);
        using var belt = Ink.Stroke(Palette.Gold, 7);
        canvas.DrawLine(340, GirlFrame.WaistY, 460, GirlFrame.WaistY, belt);
        using var gem = Ink.Radial(new SKPoint(398, GirlFrame.WaistY - 2), 12, SKColors.White, d.Second);
        canvas.DrawCircle(400, GirlFrame.WaistY, 10, gem);
        using var sparkle = Ink.Fill(new SKColor(255, 255, 255, 230));
        // Seeding from i gives a gown the same sparkles each time it is painted. Each sparkle
        // draws x, y and size in that order, so an extra draw would move all the later ones.
        var rng = new Random(i + 900);
        for (var k = 0; k < 10; k++)
        {
            using var s = Shapes.Sparkle(new SKPoint(300 + (rng.NextSingle() * 200), 620 + (rng.NextSingle() * 480)), 4 + (rng.NextSingle() * 6));
            canvas.DrawPath(s, sparkle);
        }
    }

    private static void Straps(SKCanvas canvas, Design d)
    {
        using var strap = Ink.Stroke(d.Outline, 7);
        canvas.DrawLine(340, 426, 346, 380, strap);
        canvas.DrawLine(460, 426, 454, 380, strap);
        // The 4-wide line over the 7-wide one leaves a 1.5 dark edge on each side.
        using var inner = Ink.Stroke(Palette.Lighter(d.Main, 0.2f), 4);
        canvas.DrawLine(340, 426, 346, 380, inner);
        canvas.DrawLine(460, 426, 454, 380, inner);
    }

    /// <summary>
    /// Sides are listed as two control points and an end, and the last end is where the hem begins.
    /// Cuts above 3 share the final shape.
    /// </summary>
    private static SKPath Skirt(int cut) => cut switch
    {
        0 => Hanging(Rounded(906), new Side(318, 660, 276, 800, 256, 880)),
        1 => Hanging(Scalloped(6, 790, 764), new Side(300, 640, 264, 700, 250, 762)),
        2 => Hanging(Rounded(912), new Side(312, 620, 310, 700, 318, 900)),
        3 => Hanging(Rounded(950), new Side(310, 680, 270, 820, 260, 930)),
        _ => Hanging(Rounded(816), new Side(250, 640, 250, 760, 320, 800)),
    };

    /// <summary>
    /// Cut 1 needs two curves a side: it narrows to 80 from the middle at y 960, then flares to 180
    /// at y 1176.
    /// </summary>
    private static SKPath LongSkirt(int cut) => cut switch
    {
        0 => Hanging(Rounded(1196), new Side(260, 700, 170, 1000, 168, 1170)),
        1 => Hanging(Rounded(1196), new Side(310, 700, 330, 900, 320, 960), new Side(290, 1040, 230, 1130, 220, 1176)),
        2 => Hanging(Rounded(1186), new Side(320, 700, 290, 1000, 280, 1172)),
        3 => Train(),
        _ => Hanging(Scalloped(8, 1040, 1004), new Side(230, 680, 200, 900, 200, 1000)),
    };

    /// <summary>
    /// A skirt hanging from the waist, the same on both sides: down the left through <paramref name="left"/>,
    /// across the hem, and back up the left side's mirror image about the girl's middle.
    /// </summary>
    private static SKPath Hanging(Action<SKPath, SKPoint> hem, params Side[] left)
    {
        var waist = new SKPoint(340, GirlFrame.WaistY);
        var path = new SKPath();
        path.MoveTo(waist);
        foreach (var side in left)
        {
            path.CubicTo(side.C1, side.C2, side.End);
        }

        // The hem must finish at or near the mirror of the point it starts from, because the right
        // side's curves continue from there. At least one side is required.
        hem(path, left[^1].End);
        for (var k = left.Length - 1; k >= 0; k--)
        {
            // Going back up reverses each curve, so its control points swap places. With two
            // sides, the first pass ends at the mirror of the upper side's end and the second at
            // the waist.
            path.CubicTo(Mirror(left[k].C2), Mirror(left[k].C1), Mirror(k > 0 ? left[k - 1].End : waist));
        }

        path.Close();
        return path;
    }

    /// <summary>A hem that curves down to <paramref name="lowest"/> between the two sides.</summary>
    private static Action<SKPath, SKPoint> Rounded(float lowest) =>
        (path, from) => path.QuadTo(400, lowest, Mirror(from).X, from.Y);

    /// <summary>A hem of <paramref name="count"/> scallops, 50 wide, dipping to <paramref name="dip"/> and rising to <paramref name="rise"/>.</summary>
    private static Action<SKPath, SKPoint> Scalloped(int count, float dip, float rise) =>
        (path, from) =>
        {
            // The count has to span the gap between the sides: from x 250, six scallops of 50
            // reach 550, the mirror of 250, and from 200 eight reach 600.
            for (var k = 0; k < count; k++) path.QuadTo(from.X + 25 + (k * 50), dip, from.X + 50 + (k * 50), rise);
        };

    /// <summary>The one skirt that is not the same on both sides: its hem trails to the right.</summary>
    private static SKPath Train()
    {
        var w = GirlFrame.WaistY;
        var path = new SKPath();
        path.MoveTo(340, w);
        path.CubicTo(300, 700, 250, 1000, 236, 1150);
        path.LineTo(200, 1180);
        path.QuadTo(420, 1198, 640, 1186);
        path.CubicTo(560, 1000, 500, 700, 460, w);
        path.Close();
        return path;
    }

    private static SKPoint Mirror(SKPoint p) => new(800 - p.X, p.Y);

    private static void Folds(SKCanvas canvas, Design d, SKRect b)
    {
        using var fold = Ink.Stroke(Palette.WithAlpha(Palette.Darker(d.Main, 0.4f), 90), 2.5f);
        for (var k = -2; k <= 2; k++)
        {
            if (k == 0) continue;
            // Folds fan out from 16 or 32 beside the middle at the top to a sixth or a third of
            // the skirt's width at the bottom.
            canvas.DrawLine(400 + (k * 16), b.Top + 40, 400 + (k * (b.Width / 6)), b.Bottom - 14, fold);
        }
    }

    private static void Tiers(SKCanvas canvas, Design d)
    {
        using var ruffle = Ink.Stroke(Palette.Lighter(d.Second, 0.3f), 6);
        // The arcs are placed by hand for cut 3, the lower one wider to follow that skirt's
        // spread.
        canvas.DrawArc(new SKRect(300, 660, 500, 700), 10, 160, false, ruffle);
        canvas.DrawArc(new SKRect(276, 770, 524, 820), 10, 160, false, ruffle);
    }

    /// <summary>One curve down a skirt's side: its two control points and where it ends.</summary>
    private readonly record struct Side(SKPoint C1, SKPoint C2, SKPoint End)
    {
        public Side(float x1, float y1, float x2, float y2, float x, float y)
            : this(new SKPoint(x1, y1), new SKPoint(x2, y2), new SKPoint(x, y))
        {
        }
    }
}
