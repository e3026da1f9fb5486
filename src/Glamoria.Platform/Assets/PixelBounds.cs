namespace Glamoria.Platform.Assets;

/// <summary>A rectangle of a picture's pixels, from the top-left: <see cref="Right"/> and <see cref="Bottom"/> lie just outside.</summary>
public readonly record struct PixelBounds(int Left, int Top, int Right, int Bottom)
{
    public int Width => Right - Left;

    public int Height => Bottom - Top;

    public bool IsEmpty => Width <= 0 || Height <= 0;
}
