using System.Runtime.InteropServices;
using Glamoria.Art.Girl;
using SkiaSharp;

namespace Glamoria.Art.Drawing;

/// <summary>Runs a drawing on a fresh raster canvas and turns the result into a straight-alpha picture.</summary>
internal static class Render
{
    /// <summary>Draws on a canvas of the given size; the origin is the picture's centre.</summary>
    public static Picture Centered(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = Draw(width, height, 0, 0, draw);
        return ToPicture(bitmap, new SKRectI(0, 0, width, height), new Vector2(width / 2f, height / 2f));
    }

    /// <summary>Draws on a canvas of the given size with the origin at <paramref name="origin"/>.</summary>
    public static Picture WithOrigin(int width, int height, Vector2 origin, Action<SKCanvas> draw)
    {
        using var bitmap = Draw(width, height, 0, 0, draw);
        return ToPicture(bitmap, new SKRectI(0, 0, width, height), origin);
    }

    /// <summary>
    /// Draws in girl-frame coordinates inside <paramref name="region"/> (a frame rectangle that holds the
    /// whole drawing), trims to the visible pixels and sets the origin to the frame centre.
    /// </summary>
    public static Picture GirlLayer(SKRectI region, Action<SKCanvas> draw)
    {
        var clipped = SKRectI.Intersect(region, new SKRectI(0, 0, GirlFrame.Width, GirlFrame.Height));
        using var bitmap = Draw(clipped.Width, clipped.Height, clipped.Left, clipped.Top, draw);
        var bounds = OpaqueBounds(bitmap);
        if (bounds.IsEmpty)
        {
            bounds = new SKRectI(0, 0, 1, 1);
        }

        var origin = new Vector2(GirlFrame.Centre.X - clipped.Left - bounds.Left, GirlFrame.Centre.Y - clipped.Top - bounds.Top);
        return ToPicture(bitmap, bounds, origin);
    }

    private static SKBitmap Draw(int width, int height, int offsetX, int offsetY, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(-offsetX, -offsetY);
        draw(canvas);
        canvas.Flush();
        return bitmap;
    }

    private static SKRectI OpaqueBounds(SKBitmap bitmap)
    {
        var span = bitmap.GetPixelSpan();
        int w = bitmap.Width, h = bitmap.Height;
        int minX = w, minY = h, maxX = -1, maxY = -1;
        for (var y = 0; y < h; y++)
        {
            var row = span.Slice(y * bitmap.RowBytes, w * 4);
            for (var x = 0; x < w; x++)
            {
                if (row[(x * 4) + 3] > 2)
                {
                    if (x < minX) minX = x;
                    if (x > maxX) maxX = x;
                    if (y < minY) minY = y;
                    maxY = y;
                }
            }
        }

        return maxX < 0 ? SKRectI.Empty : new SKRectI(minX, minY, maxX + 1, maxY + 1);
    }

    private static Picture ToPicture(SKBitmap bitmap, SKRectI area, Vector2 origin)
    {
        var pixels = new byte[area.Width * area.Height * 4];
        var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var pixmap = bitmap.PeekPixels();
            pixmap.ReadPixels(info, handle.AddrOfPinnedObject(), area.Width * 4, area.Left, area.Top);
        }
        finally
        {
            handle.Free();
        }

        return new Picture(area.Width, area.Height, pixels, origin);
    }
}
