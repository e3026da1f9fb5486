using System.Runtime.CompilerServices;
using Glamoria.Platform.Assets;
using Glamoria.Platform.UI;

namespace Glamoria.Scenes;

/// <summary>
/// Fits an item's picture, drawn on the girl's frame, into its list cell: what the picture shows (its visible
/// bounds, not the transparent frame around them) is centred on the button and scaled to the box with its
/// shape kept, so a small earring fills its cell as a long dress does. A pair worn apart (earrings at both
/// ears, bracelets at both wrists) shows one of the two. It runs when the list is first shown, so a list's
/// pictures are drawn only once somebody opens it.
/// </summary>
public sealed class ItemPictureFit : Component
{
    // One crop per picture for the whole run: every showing of a list is a fresh copy of its cells.
    private static readonly ConditionalWeakTable<Picture, Picture> Crops = [];

    private const float MaxScale = 3.5f;

    /// <summary>The side of the square the picture must fit in.</summary>
    public float Box { get; set; } = 84f;

    protected override void OnFirstFrame()
    {
        if (GetComponent<SpriteWidget>() is not { Sprite: { Picture: { } picture } sprite } widget || picture.VisibleBounds.IsEmpty)
        {
            return;
        }

        var shown = OneOfAPair(picture);
        if (shown is not null)
        {
            widget.Sprite = Sprite.FromPicture(sprite.Path, shown);
            picture = shown;
        }

        var bounds = picture.VisibleBounds;
        // Enlarged past a few times a tiny stud only blurs.
        var scale = MathF.Min(MaxScale, MathF.Min(Box / bounds.Width, Box / bounds.Height));
        widget.Pivot = new Vector2((bounds.Left + (bounds.Width / 2f)) / picture.Width, (bounds.Top + (bounds.Height / 2f)) / picture.Height);
        widget.Width = picture.Width * scale;
        widget.Height = picture.Height * scale;
    }

    /// <summary>The left one of two pieces with a wide empty gap between them, or null for a picture of one piece.</summary>
    private static Picture? OneOfAPair(Picture picture)
    {
        if (Crops.TryGetValue(picture, out var known))
        {
            return known;
        }

        var bounds = picture.VisibleBounds;
        var (gapStart, gapEnd) = WidestEmptyColumns(picture, bounds);
        Picture? crop = null;
        if (gapEnd - gapStart > bounds.Width / 4)
        {
            crop = Crop(picture, new PixelBounds(bounds.Left, bounds.Top, gapStart, bounds.Bottom));
        }

        if (crop is not null)
        {
            Crops.AddOrUpdate(picture, crop);
        }

        return crop;
    }

    private static (int Start, int End) WidestEmptyColumns(Picture picture, PixelBounds bounds)
    {
        var (bestStart, bestEnd, runStart) = (0, 0, -1);
        for (var x = bounds.Left; x < bounds.Right; x++)
        {
            var empty = true;
            for (var y = bounds.Top; y < bounds.Bottom && empty; y++)
            {
                empty = picture.Pixels[(((y * picture.Width) + x) * 4) + 3] <= 8;
            }

            if (empty && runStart < 0)
            {
                runStart = x;
            }
            else if (!empty && runStart >= 0)
            {
                if (x - runStart > bestEnd - bestStart)
                {
                    (bestStart, bestEnd) = (runStart, x);
                }

                runStart = -1;
            }
        }

        return (bestStart, bestEnd);
    }

    private static Picture Crop(Picture picture, PixelBounds rect)
    {
        var pixels = new byte[rect.Width * rect.Height * 4];
        for (var y = 0; y < rect.Height; y++)
        {
            Array.Copy(picture.Pixels, (((rect.Top + y) * picture.Width) + rect.Left) * 4, pixels, y * rect.Width * 4, rect.Width * 4);
        }

        return Picture.Centered(rect.Width, rect.Height, pixels);
    }
}
