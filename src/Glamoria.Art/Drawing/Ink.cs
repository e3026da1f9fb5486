/*
 * Builds configured SKPaint objects for the drawing code, and fills and outlines paths with them.
 * Each factory returns a new paint that the caller owns, including any shader or blur attached to
 * it. Gradient ends are positions in the canvas's current coordinates, not relative to the shape
 * being painted.
 */
using SkiaSharp;

namespace Glamoria.Art.Drawing;

/// <summary>Short-lived paints for the common fills and strokes; callers dispose them.</summary>
internal static class Ink
{
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A round stroke blurred at its edges: the hair's shine, shade and wave light are all drawn so.</summary>
    public static SKPaint SoftStroke(SKColor color, float width, float blur)
    {
        var paint = Stroke(color, width);
        // The blur is a sigma, so the stroke fades out past its nominal width and needs room
        // around it.
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return paint;
    }

    /// <summary>
    /// Clamp carries the end colours on: above y0 stays top, below y1 stays bottom.
    /// </summary>
    public static SKPaint Vertical(SKColor top, SKColor bottom, float y0, float y1) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, y1), [top, bottom], SKShaderTileMode.Clamp),
    };

    public static SKPaint Horizontal(SKColor left, SKColor right, float x0, float x1) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(x0, 0), new SKPoint(x1, 0), [left, right], SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(SKPoint centre, float radius, SKColor inner, SKColor outer) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(centre, radius, [inner, outer], SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// With no Style set the paint fills, and its blur spills outside the shape unless a clip holds
    /// it.
    /// </summary>
    public static SKPaint Soft(SKColor color, float blur) => new()
    {
        Color = color,
        IsAntialias = true,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
    };

    /// <summary>Fills the path, then outlines it.</summary>
    public static void FillAndOutline(SKCanvas canvas, SKPath path, SKPaint fill, SKColor outline, float width)
    {
        // The fill goes first because the stroke straddles the edge: at width 6, 3 lie inside over
        // the fill and 3 outside. The fill paint stays the caller's to dispose.
        canvas.DrawPath(path, fill);
        using var stroke = Stroke(outline, width);
        canvas.DrawPath(path, stroke);
    }

    public static void FillAndOutline(SKCanvas canvas, SKPath path, SKColor fill, SKColor outline, float width)
    {
        using var paint = Fill(fill);
        FillAndOutline(canvas, path, paint, outline, width);
    }
}
