/*
 * Moves each spine point half its width to both sides, at right angles to the line between its
 * neighbours, and lets Shapes.Smooth close the two sides into one outline.
 */
using SkiaSharp;

namespace Glamoria.Art.Drawing;

/// <summary>Builds a smooth tapered outline around a spine of points with a width at each point.</summary>
internal static class Limb
{
    public static SKPath Around(IReadOnlyList<SKPoint> spine, IReadOnlyList<float> widths)
    {
        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        for (var i = 0; i < spine.Count; i++)
        {
            var prev = spine[Math.Max(i - 1, 0)];
            var next = spine[Math.Min(i + 1, spine.Count - 1)];
            var d = new SKPoint(next.X - prev.X, next.Y - prev.Y);
            // The floor avoids dividing by zero when the neighbouring points coincide, as with a
            // single-point spine.
            var len = MathF.Max(d.Length, 0.001f);
            var n = new SKPoint(-d.Y / len, d.X / len);
            var h = widths[i] / 2;
            left.Add(new SKPoint(spine[i].X + (n.X * h), spine[i].Y + (n.Y * h)));
            right.Add(new SKPoint(spine[i].X - (n.X * h), spine[i].Y - (n.Y * h)));
        }

        // The outline runs along one side and back along the other; unreversed, it would cross
        // itself.
        right.Reverse();
        return Shapes.Smooth([.. left, .. right]);
    }
}
