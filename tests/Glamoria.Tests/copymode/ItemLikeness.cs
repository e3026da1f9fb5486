using System.Globalization;
using Glamoria.CopyMode;
using Glamoria.Look;
using Glamoria.Platform;
using Glamoria.Platform.Assets;

namespace Glamoria.Tests.CopyMode;

/// <summary>
/// How alike two items of one kind look where a child compares them: each picture drawn on the default girl
/// (her body, head, eyes and lips beneath it, the one it replaces left out), shrunk to the thumbnail's size,
/// and the CIEDE2000 difference taken pixel by pixel over the part of her either item covers. Two items look
/// alike when that mean difference is at most <see cref="AlikeAtMost"/>.
/// </summary>
internal sealed class ItemLikeness
{
    /// <summary>The thumbnail draws the girl at 0.4 in a frame scaled 0.75, the result card at 0.4 × 0.9: about a third.</summary>
    public const int Shrink = 3;

    /// <summary>The largest mean difference at which two items read as one at thumbnail size.</summary>
    public const double AlikeAtMost = 5.0;

    /// <summary>A fringe piece is compared in one hair colour: its shape is what tells it apart.</summary>
    private static readonly Color32 FringeTint = new(150, 100, 70);

    private readonly IAssetSource _art;

    public ItemLikeness(IAssetSource art) => _art = art;

    /// <summary>The kinds of item a target wears, in the order of the compared pairs.</summary>
    public static IEnumerable<LookItem> Compared =>
        LookPairs.All.Where(p => p.Picture is PairPicture.Item or PairPicture.Fringe)
            .Select(p => LookItems.All.First(i => i.Folder == p.Folder && i.Target is not null && i.Makeover is not null));

    /// <summary>Every pair of the kind's pictures with their difference, nearest first.</summary>
    public List<(int A, int B, double Difference)> Differences(LookItem item)
    {
        var keys = Keys(item.Folder);
        var pictures = keys.Select(k => _art.LoadPicture(item.Folder + k.ToString(CultureInfo.InvariantCulture))!).ToArray();
        var box = Box(pictures);
        var under = Under(item, box);
        var shrunk = pictures.Select(p => Shrunk(Over(under, p, box, item == LookItems.Fringe), box)).ToArray();
        var result = new List<(int, int, double)>();
        for (var a = 0; a < shrunk.Length; a++)
        {
            for (var b = a + 1; b < shrunk.Length; b++)
            {
                result.Add((keys[a], keys[b], MeanDifference(shrunk[a], shrunk[b])));
            }
        }

        return [.. result.OrderBy(r => r.Item3)];
    }

    /// <summary>The numbered pictures the art draws for a folder: the lists' items and any a target wears beyond them.</summary>
    private int[] Keys(string folder) =>
        [.. _art.PicturePaths.Where(p => p.StartsWith(folder, StringComparison.Ordinal) && int.TryParse(p.AsSpan(folder.Length), NumberStyles.None, CultureInfo.InvariantCulture, out _))
            .Select(p => int.Parse(p.AsSpan(folder.Length), NumberStyles.None, CultureInfo.InvariantCulture)).Order()];

    /// <summary>The box, in the girl's frame (origins at 0, 0), that holds every picture of the kind.</summary>
    private static (int Left, int Top, int Width, int Height) Box(Picture[] pictures)
    {
        var left = (int)MathF.Floor(pictures.Min(p => -p.Origin.X));
        var top = (int)MathF.Floor(pictures.Min(p => -p.Origin.Y));
        var right = (int)MathF.Ceiling(pictures.Max(p => p.Width - p.Origin.X));
        var bottom = (int)MathF.Ceiling(pictures.Max(p => p.Height - p.Origin.Y));
        return (left, top, right - left, bottom - top);
    }

    /// <summary>The default girl in the box, as straight RGBA over white, without the layer the item replaces.</summary>
    private float[] Under(LookItem item, (int Left, int Top, int Width, int Height) box)
    {
        var canvas = new float[box.Width * box.Height * 4];
        for (var i = 0; i < canvas.Length; i += 4)
        {
            (canvas[i], canvas[i + 1], canvas[i + 2]) = (1f, 1f, 1f);
        }

        foreach (var layer in new[] { "body", "head", "eyes", "lips" })
        {
            if ((layer == "eyes" && item == LookItems.Lens) || (layer == "lips" && item == LookItems.Lips))
            {
                continue;
            }

            Paint(canvas, _art.LoadPicture("girl/0/" + layer)!, box, null, covers: false);
        }

        return canvas;
    }

    private static float[] Over(float[] under, Picture picture, (int Left, int Top, int Width, int Height) box, bool tinted)
    {
        var canvas = (float[])under.Clone();
        Paint(canvas, picture, box, tinted ? FringeTint : null, covers: true);
        return canvas;
    }

    /// <summary>
    /// Draws a picture by its origin into the box, tinted the way a widget's colour multiplies it; an item
    /// <paramref name="covers"/> the pixels it draws on, kept in the canvas's fourth channel.
    /// </summary>
    private static void Paint(float[] canvas, Picture picture, (int Left, int Top, int Width, int Height) box, Color32? tint, bool covers)
    {
        var dx = (int)MathF.Round(-picture.Origin.X) - box.Left;
        var dy = (int)MathF.Round(-picture.Origin.Y) - box.Top;
        var (tr, tg, tb) = tint is { } t ? (t.R / 255f, t.G / 255f, t.B / 255f) : (1f, 1f, 1f);
        var pixels = picture.Pixels;
        for (var y = 0; y < picture.Height; y++)
        {
            var cy = y + dy;
            if (cy < 0 || cy >= box.Height)
            {
                continue;
            }

            for (var x = 0; x < picture.Width; x++)
            {
                var cx = x + dx;
                var s = ((y * picture.Width) + x) * 4;
                var alpha = pixels[s + 3] / 255f;
                if (cx < 0 || cx >= box.Width || alpha == 0f)
                {
                    continue;
                }

                var d = ((cy * box.Width) + cx) * 4;
                canvas[d] += alpha * ((pixels[s] / 255f * tr) - canvas[d]);
                canvas[d + 1] += alpha * ((pixels[s + 1] / 255f * tg) - canvas[d + 1]);
                canvas[d + 2] += alpha * ((pixels[s + 2] / 255f * tb) - canvas[d + 2]);
                if (covers)
                {
                    canvas[d + 3] = Math.Max(canvas[d + 3], alpha);
                }
            }
        }
    }

    /// <summary>
    /// The girl shrunk by <see cref="Shrink"/> (a mean of each block), as CIELAB, with how much of each block
    /// the item covers.
    /// </summary>
    private static (double L, double A, double B, float Cover)[] Shrunk(float[] canvas, (int Left, int Top, int Width, int Height) box)
    {
        var (w, h) = (box.Width / Shrink, box.Height / Shrink);
        var result = new (double, double, double, float)[w * h];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                float r = 0, g = 0, b = 0, cover = 0;
                for (var j = 0; j < Shrink; j++)
                {
                    for (var i = 0; i < Shrink; i++)
                    {
                        var s = ((((y * Shrink) + j) * box.Width) + (x * Shrink) + i) * 4;
                        (r, g, b) = (r + canvas[s], g + canvas[s + 1], b + canvas[s + 2]);
                        cover += canvas[s + 3];
                    }
                }

                var n = Shrink * Shrink;
                var colour = new Color32(Byte(r / n), Byte(g / n), Byte(b / n));
                var (l, a, bb) = ColourDistance.Lab(colour);
                result[(y * w) + x] = (l, a, bb, cover / n);
            }
        }

        return result;
    }

    /// <summary>The mean difference over the blocks either item covers, so a small item counts as much as a large one.</summary>
    private static double MeanDifference((double L, double A, double B, float Cover)[] first, (double L, double A, double B, float Cover)[] second)
    {
        double sum = 0;
        var covered = 0;
        for (var i = 0; i < first.Length; i++)
        {
            if (first[i].Cover < 0.1f && second[i].Cover < 0.1f)
            {
                continue;
            }

            covered++;
            sum += ColourDistance.Ciede2000((first[i].L, first[i].A, first[i].B), (second[i].L, second[i].A, second[i].B));
        }

        return covered == 0 ? 0 : sum / covered;
    }

    private static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
