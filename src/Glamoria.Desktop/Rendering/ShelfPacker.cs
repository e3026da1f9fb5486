namespace Glamoria.Desktop.Rendering;

/// <summary>
/// Places rectangles on horizontal shelves in a square of fixed size. Each rectangle keeps
/// <see cref="Padding"/> free pixels on every side, so filtering never reaches a neighbour.
/// </summary>
internal sealed class ShelfPacker
{
    private readonly List<Shelf> _shelves = [];
    private int _nextShelfY;

    public ShelfPacker(int width, int height, int padding)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfNegative(padding);
        Width = width;
        Height = height;
        Padding = padding;
    }

    public int Width { get; }

    public int Height { get; }

    public int Padding { get; }

    /// <summary>Whether a rectangle of this size could ever fit, in an empty packer.</summary>
    public bool CanEverFit(int width, int height) =>
        width + (2 * Padding) <= Width && height + (2 * Padding) <= Height;

    /// <summary>Places a rectangle; false when there is no room left for it.</summary>
    public bool TryPack(int width, int height, out PackedRect placed)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        var outerWidth = width + (2 * Padding);
        var outerHeight = height + (2 * Padding);
        placed = default;

        // The shelf that wastes the least height wins.
        var best = -1;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Height >= outerHeight && Width - shelf.UsedWidth >= outerWidth
                && (best < 0 || shelf.Height < _shelves[best].Height))
            {
                best = i;
            }
        }

        // A short picture on a tall shelf wastes the rest: open a new shelf while there is room.
        var roomForShelf = outerWidth <= Width && _nextShelfY + outerHeight <= Height;
        if (best >= 0 && roomForShelf && _shelves[best].Height > outerHeight * 2)
        {
            best = -1;
        }

        if (best < 0)
        {
            if (!roomForShelf)
            {
                return false;
            }

            _shelves.Add(new Shelf(_nextShelfY, outerHeight, 0));
            _nextShelfY += outerHeight;
            best = _shelves.Count - 1;
        }

        var chosen = _shelves[best];
        placed = new PackedRect(chosen.UsedWidth + Padding, chosen.Y + Padding, width, height);
        _shelves[best] = chosen with { UsedWidth = chosen.UsedWidth + outerWidth };
        return true;
    }

    private readonly record struct Shelf(int Y, int Height, int UsedWidth);
}
