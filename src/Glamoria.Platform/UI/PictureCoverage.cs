using System.Runtime.CompilerServices;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Physics;

namespace Glamoria.Platform.UI;

/// <summary>
/// Where a picture widget really shows its picture: the pixels that are not (nearly) see-through. Each
/// picture is read once into a coarse grid of cells, so a question costs a few cells, not its pixels.
/// </summary>
public static class PictureCoverage
{
    /// <summary>Pixels per side of a grid cell.</summary>
    private const int CellPixels = 4;

    /// <summary>The alpha from which a pixel counts as drawn.</summary>
    private const byte DrawnAlpha = 48;

    private static readonly ConditionalWeakTable<Picture, bool[]> Grids = [];

    /// <summary>Whether any drawn pixel of the widget's picture lies in the world box.</summary>
    public static bool Covers(PictureWidget widget, WorldRect box)
    {
        ArgumentNullException.ThrowIfNull(widget);
        if (widget.CurrentSprite?.Picture is not { } picture || picture.Width == 0 || picture.Height == 0
            || !Matrix4x4.Invert(widget.SceneObject.WorldMatrix, out var toLocal))
        {
            return false;
        }

        // The box's corners in the widget's own units, and the box round them.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var corner = 0; corner < 4; corner++)
        {
            var world = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, 0f);
            var local = Vector3.Transform(world, toLocal);
            var x = widget.FlipX ? -local.X : local.X;
            min = Vector2.Min(min, new Vector2(x, local.Y));
            max = Vector2.Max(max, new Vector2(x, local.Y));
        }

        var (left, top, right, bottom) = widget.LocalRect;
        if (right <= left || top <= bottom)
        {
            return false;
        }

        // Local units to pixels: x grows right, rows grow down from the top.
        var toPixelsX = picture.Width / (right - left);
        var toPixelsY = picture.Height / (top - bottom);
        var firstX = (int)MathF.Floor((min.X - left) * toPixelsX);
        var lastX = (int)MathF.Floor((max.X - left) * toPixelsX);
        var firstRow = (int)MathF.Floor((top - max.Y) * toPixelsY);
        var lastRow = (int)MathF.Floor((top - min.Y) * toPixelsY);
        return AnyDrawn(picture, firstX, lastX, firstRow, lastRow);
    }

    /// <summary>The alpha (0 to 255) of the widget's picture at a world point, the pixel itself: 0 off the picture.</summary>
    public static byte AlphaAt(PictureWidget widget, Vector2 point)
    {
        ArgumentNullException.ThrowIfNull(widget);
        if (widget.CurrentSprite?.Picture is not { } picture || picture.Width == 0 || picture.Height == 0
            || !Matrix4x4.Invert(widget.SceneObject.WorldMatrix, out var toLocal))
        {
            return 0;
        }

        var local = Vector3.Transform(new Vector3(point, 0f), toLocal);
        var x = widget.FlipX ? -local.X : local.X;
        var (left, top, right, bottom) = widget.LocalRect;
        if (right <= left || top <= bottom)
        {
            return 0;
        }

        var column = (int)MathF.Floor((x - left) * picture.Width / (right - left));
        var row = (int)MathF.Floor((top - local.Y) * picture.Height / (top - bottom));
        return column < 0 || row < 0 || column >= picture.Width || row >= picture.Height
            ? (byte)0
            : picture.Pixels[(((row * picture.Width) + column) * 4) + 3];
    }

    /// <summary>Whether the widget's picture is drawn within <paramref name="reach"/> world units of a world point.</summary>
    public static bool CoversNear(PictureWidget widget, Vector2 point, float reach) =>
        Covers(widget, new WorldRect(point - new Vector2(reach), point + new Vector2(reach)));

    private static bool AnyDrawn(Picture picture, int firstX, int lastX, int firstRow, int lastRow)
    {
        var columns = (picture.Width + CellPixels - 1) / CellPixels;
        var rows = (picture.Height + CellPixels - 1) / CellPixels;
        var fromColumn = Math.Max(0, firstX / CellPixels);
        var toColumn = Math.Min(columns - 1, lastX / CellPixels);
        var fromRow = Math.Max(0, firstRow / CellPixels);
        var toRow = Math.Min(rows - 1, lastRow / CellPixels);
        if (lastX < 0 || lastRow < 0 || fromColumn > toColumn || fromRow > toRow)
        {
            return false;
        }

        var grid = Grids.GetValue(picture, Build);
        for (var row = fromRow; row <= toRow; row++)
        {
            for (var column = fromColumn; column <= toColumn; column++)
            {
                if (grid[(row * columns) + column])
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool[] Build(Picture picture)
    {
        var columns = (picture.Width + CellPixels - 1) / CellPixels;
        var rows = (picture.Height + CellPixels - 1) / CellPixels;
        var grid = new bool[columns * rows];
        var pixels = picture.Pixels;
        for (var y = 0; y < picture.Height; y++)
        {
            var rowStart = (y / CellPixels) * columns;
            for (var x = 0; x < picture.Width; x++)
            {
                if (pixels[(((y * picture.Width) + x) * 4) + 3] >= DrawnAlpha)
                {
                    grid[rowStart + (x / CellPixels)] = true;
                }
            }
        }

        return grid;
    }
}
