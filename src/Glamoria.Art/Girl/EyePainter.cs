/*
 * Paints both eyes in girl-frame coordinates, open, squinting, shut or blinking. Each drawing
 * method loops over the two eye centres with a side of -1 or 1, which mirrors the shapes so that
 * minus side points to the nose and plus side to the temple. Almond supplies the eye's outline,
 * used as a fill, as a clip, and slightly grown as a lid. Open eyes leave the iris to a callback,
 * while the squint is painted over finished open eyes. The methods keep no state between calls,
 * and y grows downwards.
 */
using Glamoria.Art.Drawing;
using SkiaSharp;

namespace Glamoria.Art.Girl;

/// <summary>Open eyes (default or with a lens), and closed eyes for blinking.</summary>
internal static class EyePainter
{
    /// <summary>
    /// Frame rectangle handed to Render.GirlLayer as the canvas for eye pictures, 180 by 90;
    /// whatever is drawn outside it is cut off.
    /// </summary>
    public static readonly SKRectI Region = new(310, 170, 490, 260);

    /// <summary>The almond outline of one eye; <paramref name="side"/> -1 is the screen-left eye.</summary>
    public static SKPath Almond(SKPoint c, int side, float grow = 0)
    {
        // Growing widens the corners by the full amount but moves the lids less, as only their
        // control points shift. Midway the upper lid is 21.5 above the centre, (4 - 3 * 28 - 3 *
        // 30 - 2) / 8, and 23.75 with a grow of 3. The caller disposes the path.
        var w = GirlFrame.EyeHalfWidth + grow;
        var path = new SKPath();
        var inner = new SKPoint(c.X - (side * w), c.Y + 4);
        var outer = new SKPoint(c.X + (side * w), c.Y - 2);
        path.MoveTo(inner);
        path.CubicTo(c.X - (side * w * 0.6f), c.Y - 28 - grow, c.X + (side * w * 0.6f), c.Y - 30 - grow, outer.X, outer.Y);
        path.CubicTo(c.X + (side * w * 0.6f), c.Y + 22 + grow, c.X - (side * w * 0.5f), c.Y + 24 + grow, inner.X, inner.Y);
        path.Close();
        return path;
    }

    /// <summary>Both eyes looking straight at us; the iris is painted by <paramref name="paintIris"/> (centre, radius).</summary>
    public static void DrawOpen(SKCanvas canvas, Action<SKCanvas, SKPoint, float> paintIris) => DrawOpen(canvas, default, paintIris);

    /// <summary>Both eyes turned towards <paramref name="look"/> (-1 to 1 across and down); the iris is painted by <paramref name="paintIris"/>.</summary>
    public static void DrawOpen(SKCanvas canvas, SKPoint look, Action<SKCanvas, SKPoint, float> paintIris)
    {
        foreach (var (c, side) in new[] { (GirlFrame.EyeLeft, -1), (GirlFrame.EyeRight, 1) })
        {
            using var almond = Almond(c, side);
            using var white = Ink.Vertical(new SKColor(236, 236, 246), SKColors.White, c.Y - 20, c.Y + 10);
            canvas.DrawPath(almond, white);
            canvas.Save();
            // The clip trims iris, lid shadow and highlights to the eye opening. The callback runs
            // inside this Save, so it must balance any Save of its own.
            canvas.ClipPath(almond, antialias: true);
            // The turn is not multiplied by side, so both eyes move the same way on screen. For a
            // look of (-1, 0) the left iris sits at c.X - 10 and the right at c.X - 8, the side
            // term setting them slightly apart.
            var irisCentre = new SKPoint(c.X + (side * 1) + (look.X * 9), c.Y - 1 + (look.Y * 5));
            paintIris(canvas, irisCentre, 20.5f);
            // Painted after the callback, so the pupil covers the middle of whatever iris it drew.
            using var pupil = Ink.Fill(new SKColor(30, 20, 36));
            canvas.DrawCircle(irisCentre, 9f, pupil);
            using var lidShadow = Ink.Soft(new SKColor(80, 40, 80, 70), 4);
            canvas.DrawOval(new SKRect(c.X - 32, c.Y - 34, c.X + 32, c.Y - 14), lidShadow);
            using var shine = Ink.Fill(SKColors.White);
            // The highlights follow the iris but are not mirrored, so the light falls from the
            // same side in both eyes.
            canvas.DrawCircle(irisCentre.X + 7, irisCentre.Y - 8, 6.5f, shine);
            canvas.DrawCircle(irisCentre.X - 6, irisCentre.Y + 7, 2.5f, shine);
            canvas.Restore();
            // Drawn after Restore, since the clip would cut away the outer half of the stroke and
            // the wing beyond the corner.
            DrawLashLine(canvas, c, side);
        }
    }

    /// <summary>
    /// Strokes the lashes over an ungrown eye. The upper curve repeats Almond's upper control
    /// points, so a change to one needs the same change in the other; it then ends 2 further out
    /// and flicks up into a wing. The lower line is faint and stops short of both corners.
    /// </summary>
    public static void DrawLashLine(SKCanvas canvas, SKPoint c, int side)
    {
        var w = GirlFrame.EyeHalfWidth;
        using var line = Ink.Stroke(new SKColor(48, 30, 46), 4.5f);
        using var upper = new SKPath();
        upper.MoveTo(c.X - (side * w), c.Y + 4);
        upper.CubicTo(c.X - (side * w * 0.6f), c.Y - 28, c.X + (side * w * 0.6f), c.Y - 30, c.X + (side * (w + 2)), c.Y - 4);
        upper.LineTo(c.X + (side * (w + 8)), c.Y - 10);
        canvas.DrawPath(upper, line);
        using var lower = Ink.Stroke(new SKColor(120, 80, 100, 120), 1.8f);
        using var low = new SKPath();
        low.MoveTo(c.X + (side * w * 0.8f), c.Y + 6);
        low.CubicTo(c.X + (side * w * 0.4f), c.Y + 20, c.X - (side * w * 0.4f), c.Y + 20, c.X - (side * w * 0.8f), c.Y + 8);
        canvas.DrawPath(low, lower);
    }

    /// <summary>A plain iris: a radial gradient with a darker rim.</summary>
    public static void PlainIris(SKCanvas canvas, SKPoint c, float r, SKColor colour)
    {
        // The gradient's centre lies 4 below the iris's, which puts the lightest spot low and
        // leaves the top edge fully dark.
        using var iris = Ink.Radial(new SKPoint(c.X, c.Y + 4), r, Palette.Lighter(colour, 0.45f), Palette.Darker(colour, 0.3f));
        canvas.DrawCircle(c, r, iris);
        using var rim = Ink.Stroke(Palette.Darker(colour, 0.55f), 2);
        // Half the rim's width of 2 lies outside its circle, so a radius of r - 1 ends it exactly
        // at r.
        canvas.DrawCircle(c, r - 1, rim);
    }

    /// <summary>
    /// Eyes squinting happily over a big smile: open as <see cref="DrawOpen(SKCanvas, Action{SKCanvas, SKPoint, float})"/>,
    /// with her cheeks pushed up over their lower part to a lid line that curves up like the smile.
    /// </summary>
    public static void DrawSquint(SKCanvas canvas, int skin, Action<SKCanvas, SKPoint, float> paintIris)
    {
        // The open eyes must come first, because the cheeks hide their lower part, faint lower
        // lashes included.
        DrawOpen(canvas, paintIris);
        foreach (var (c, side) in new[] { (GirlFrame.EyeLeft, -1), (GirlFrame.EyeRight, 1) })
        {
            // The 3 matches the grown almond below, so the cheek reaches its corners.
            var w = GirlFrame.EyeHalfWidth + 3;
            using var cheek = new SKPath();
            cheek.MoveTo(c.X - (side * w), c.Y + 5);
            // Midway this edge is at c.Y - 2, (5 - 12 - 1) / 4, so the upper half of the pupil
            // still shows.
            cheek.QuadTo(c.X, c.Y - 6, c.X + (side * w), c.Y - 1);
            cheek.LineTo(c.X + (side * w), c.Y + 30);
            cheek.LineTo(c.X - (side * w), c.Y + 30);
            cheek.Close();
            using var almond = Almond(c, side, 3);
            canvas.Save();
            // The cheek is a block reaching down to c.Y + 30; without the clip it would paint over
            // the face around the eye.
            canvas.ClipPath(almond, antialias: true);
            using var skinPaint = Ink.Vertical(SkinTone.Light(skin), SkinTone.Base(skin), c.Y - 4, c.Y + 24);
            canvas.DrawPath(cheek, skinPaint);
            canvas.Restore();
            using var lid = Ink.Stroke(Palette.WithAlpha(SkinTone.Line(skin), 200), 2.5f);
            using var lidLine = new SKPath();
            lidLine.MoveTo(c.X - (side * (w - 4)), c.Y + 3);
            lidLine.QuadTo(c.X, c.Y - 6, c.X + (side * (w - 3)), c.Y - 1);
            canvas.DrawPath(lidLine, lid);
        }
    }

    /// <summary>Eyes shut tight with joy: lids over the eyes and a lash line arched upwards.</summary>
    public static void DrawHappyClosed(SKCanvas canvas, int skin) => DrawShut(canvas, skin, (path, c, side, w) =>
    {
        // The control point above the corners arches the line upwards, to 7.5 above the centre at
        // its middle.
        path.MoveTo(c.X - (side * w), c.Y + 4);
        path.QuadTo(c.X, c.Y - 18, c.X + (side * (w + 2)), c.Y + 2);
    });

    /// <summary>Eyes squeezed shut: each lash line folds to a point at the eye's middle.</summary>
    public static void DrawSqueezed(SKCanvas canvas, int skin) => DrawShut(canvas, skin, (path, c, side, w) =>
    {
        // The open ends face the nose and the fold lies 8 past the centre towards the temple, so
        // the left eye reads as < and the right as >.
        path.MoveTo(c.X - (side * (w - 4)), c.Y - 10);
        path.LineTo(c.X + (side * 8), c.Y);
        path.LineTo(c.X - (side * (w - 4)), c.Y + 10);
    });

    /// <summary>
    /// Shared by the shut expressions: covers the eye with a skin-coloured lid, strokes the path
    /// that lashLine fills in, and adds a flick at the outer corner. The callback gets an empty
    /// path and the ungrown half width, and must not dispose the path, which is drawn afterwards.
    /// </summary>
    private static void DrawShut(SKCanvas canvas, int skin, Action<SKPath, SKPoint, int, float> lashLine)
    {
        foreach (var (c, side) in new[] { (GirlFrame.EyeLeft, -1), (GirlFrame.EyeRight, 1) })
        {
            using var lidShape = Almond(c, side, 3);
            using var lid = Ink.Vertical(SkinTone.Light(skin), SkinTone.Base(skin), c.Y - 26, c.Y + 10);
            canvas.DrawPath(lidShape, lid);
            var w = GirlFrame.EyeHalfWidth;
            using var line = Ink.Stroke(new SKColor(48, 30, 46), 4.5f);
            using var path = new SKPath();
            lashLine(path, c, side, w);
            canvas.DrawPath(path, line);
            using var lash = Ink.Stroke(new SKColor(48, 30, 46), 3f);
            canvas.DrawLine(c.X + (side * (w + 1)), c.Y, c.X + (side * (w + 9)), c.Y - 6, lash);
        }
    }

    /// <summary>
    /// The blink's lids: the lash line sags to 8.5 below the centre instead of arching, and the
    /// lid's gradient starts from Shade where DrawShut starts from Light.
    /// </summary>
    public static void DrawClosed(SKCanvas canvas, int skin)
    {
        foreach (var (c, side) in new[] { (GirlFrame.EyeLeft, -1), (GirlFrame.EyeRight, 1) })
        {
            using var lidShape = Almond(c, side, 3);
            using var lid = Ink.Vertical(SkinTone.Shade(skin), SkinTone.Base(skin), c.Y - 26, c.Y + 10);
            canvas.DrawPath(lidShape, lid);
            var w = GirlFrame.EyeHalfWidth;
            using var line = Ink.Stroke(new SKColor(48, 30, 46), 4);
            using var closed = new SKPath();
            closed.MoveTo(c.X - (side * w), c.Y + 2);
            closed.QuadTo(c.X, c.Y + 16, c.X + (side * (w + 2)), c.Y);
            canvas.DrawPath(closed, line);
            using var lash = Ink.Stroke(new SKColor(48, 30, 46), 2.5f);
            for (var i = 0; i < 4; i++)
            {
                // t runs 0.25, 0.45, 0.65, 0.85, which places the lashes at -0.5, -0.1, 0.3 and
                // 0.7 of the half width, leaning towards the temple.
                var t = 0.25f + (i * 0.2f);
                var x = c.X + (side * ((t * 2) - 1) * w);
                // A parabola, deepest at the eye's middle: the first lash starts at c.Y + 12.5, 2
                // + 14 * 0.75, and the last at about c.Y + 9.1.
                var y = c.Y + 2 + (14 * (1 - MathF.Pow((t * 2) - 1, 2)));
                canvas.DrawLine(x, y, x + (side * 4), y + 8, lash);
            }
        }
    }
}
