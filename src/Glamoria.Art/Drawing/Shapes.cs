/*
 * Builds SKPath outlines in canvas coordinates, where y grows downwards. Each method returns a new
 * path that the caller should dispose, and none of them draws.
 */
using SkiaSharp;

namespace Glamoria.Art.Drawing;

/// <summary>Path builders for the shapes the art uses again and again.</summary>
internal static class Shapes
{
    public static SKPath Star(SKPoint centre, float outer, float inner, int points, float rotation = -90)
    {
        var path = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // Corners alternate between the outer and inner radius, 180 / points degrees apart.
            // Five points give ten corners 36 degrees apart, and the default rotation of -90 puts
            // the first tip straight up.
            var a = (rotation + (i * 180f / points)) * MathF.PI / 180f;
            var p = new SKPoint(centre.X + (r * MathF.Cos(a)), centre.Y + (r * MathF.Sin(a)));
            if (i == 0) path.MoveTo(p); else path.LineTo(p);
        }

        path.Close();
        return path;
    }

    public static SKPath Heart(SKPoint centre, float size)
    {
        var s = size / 2;
        var path = new SKPath();
        // Starts at the bottom tip, climbs the left lobe to the notch and returns down the right
        // lobe with mirrored control points. For size 20 the tip lies 10 below the centre and the
        // notch 5.5 above it.
        path.MoveTo(centre.X, centre.Y + s);
        path.CubicTo(centre.X - (s * 2.1f), centre.Y - (s * 0.2f), centre.X - (s * 0.9f), centre.Y - (s * 1.6f), centre.X, centre.Y - (s * 0.55f));
        path.CubicTo(centre.X + (s * 0.9f), centre.Y - (s * 1.6f), centre.X + (s * 2.1f), centre.Y - (s * 0.2f), centre.X, centre.Y + s);
        path.Close();
        return path;
    }

    public static SKPath Flower(SKPoint centre, float radius, int petals)
    {
        var path = new SKPath();
        for (var i = 0; i < petals; i++)
        {
            var a = i * 2 * MathF.PI / petals;
            // Petal centres sit at 0.55 of the radius and petals are 0.45 wide from their centre,
            // so the flower reaches exactly the radius.
            path.AddCircle(centre.X + (radius * 0.55f * MathF.Cos(a)), centre.Y + (radius * 0.55f * MathF.Sin(a)), radius * 0.45f);
        }

        return path;
    }

    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return path;
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, true);
        return path;
    }

    /// <summary>A smooth closed curve through the points (Catmull-Rom turned into cubic segments).</summary>
    public static SKPath Smooth(IReadOnlyList<SKPoint> points, bool closed = true)
    {
        var path = new SKPath();
        var n = points.Count;
        // Needs at least one point; an empty list fails here.
        path.MoveTo(points[0]);
        var segments = closed ? n : n - 1;
        for (var i = 0; i < segments; i++)
        {
            // A closed curve takes neighbours from round the ring: with four points, segment 0
            // uses points 3, 0, 1 and 2. An open curve repeats its end points instead.
            var p0 = points[closed ? (i - 1 + n) % n : Math.Max(i - 1, 0)];
            var p1 = points[i];
            var p2 = points[(i + 1) % n];
            var p3 = points[closed ? (i + 2) % n : Math.Min(i + 2, n - 1)];
            // The tangent at a point follows the line between its two neighbours. Adjoining
            // segments share that tangent, so the curve passes through the points without a kink.
            var c1 = new SKPoint(p1.X + ((p2.X - p0.X) / 6), p1.Y + ((p2.Y - p0.Y) / 6));
            var c2 = new SKPoint(p2.X - ((p3.X - p1.X) / 6), p2.Y - ((p3.Y - p1.Y) / 6));
            path.CubicTo(c1, c2, p2);
        }

        if (closed) path.Close();
        return path;
    }

    /// <summary>Mirrors a path about the vertical line x = <paramref name="axis"/>.</summary>
    public static SKPath MirrorX(SKPath path, float axis)
    {
        var copy = new SKPath(path);
        // Scaling by -1 about the axis maps x to 2 * axis - x, so 130 about 100 becomes 70.
        // Working on a copy leaves the caller's path as it was.
        copy.Transform(SKMatrix.CreateScale(-1, 1, axis, 0));
        return copy;
    }

    /// <summary>Four little sparkle rays, the game's signature glint.</summary>
    public static SKPath Sparkle(SKPoint c, float r)
    {
        var path = new SKPath();
        path.MoveTo(c.X, c.Y - r);
        // With the centre as control point, each side bends inwards and leaves four thin rays.
        path.QuadTo(c.X, c.Y, c.X + r, c.Y);
        path.QuadTo(c.X, c.Y, c.X, c.Y + r);
        path.QuadTo(c.X, c.Y, c.X - r, c.Y);
        path.QuadTo(c.X, c.Y, c.X, c.Y - r);
        path.Close();
        return path;
    }
}
