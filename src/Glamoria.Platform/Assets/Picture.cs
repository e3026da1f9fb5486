namespace Glamoria.Platform.Assets;

/// <summary>
/// A decoded picture: straight (not premultiplied) RGBA, 8 bits a channel, rows top to bottom.
/// </summary>
/// <remarks>
/// <see cref="Origin"/> is the point, in the picture's own pixels from its top-left corner, that
/// lands on the widget's position. Pictures of one layered figure share a frame of reference, so
/// each is trimmed to what it shows and its origin says where that frame's origin lies.
/// </remarks>
public sealed class Picture
{
    private bool? _opaque;
    private PixelBounds? _visible;

    public Picture(int width, int height, byte[] pixels, Vector2 origin)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentNullException.ThrowIfNull(pixels);
        if (pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"Expected {width * height * 4} bytes for {width}x{height}, got {pixels.Length}.", nameof(pixels));
        }

        Width = width;
        Height = height;
        Pixels = pixels;
        Origin = origin;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA bytes, <c>Width * Height * 4</c> of them.</summary>
    public byte[] Pixels { get; }

    /// <summary>Where the widget's position falls inside the picture, in pixels from the top-left.</summary>
    public Vector2 Origin { get; }

    /// <summary>Whether every pixel is fully opaque; worked out the first time it is asked.</summary>
    public bool IsOpaque => _opaque ??= AllOpaque(Pixels);

    /// <summary>
    /// The smallest rectangle holding every pixel that shows (alpha above a faint haze), worked out the first
    /// time it is asked; empty when nothing shows. Lets a small item fill its cell as a large one does.
    /// </summary>
    public PixelBounds VisibleBounds => _visible ??= FindVisible(Width, Height, Pixels);

    /// <summary>The origin as a fraction of the picture's size (0,0 top-left, 1,1 bottom-right).</summary>
    public Vector2 Pivot => new(Origin.X / Width, Origin.Y / Height);

    /// <summary>A picture whose origin is its centre.</summary>
    public static Picture Centered(int width, int height, byte[] pixels) =>
        new(width, height, pixels, new Vector2(width / 2f, height / 2f));

    private static PixelBounds FindVisible(int width, int height, byte[] pixels)
    {
        const byte Haze = 8;
        int left = width, top = height, right = 0, bottom = 0;
        for (var y = 0; y < height; y++)
        {
            var row = y * width * 4;
            for (var x = 0; x < width; x++)
            {
                if (pixels[row + (x * 4) + 3] > Haze)
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x + 1);
                    top = Math.Min(top, y);
                    bottom = y + 1;
                }
            }
        }

        return right > left ? new PixelBounds(left, top, right, bottom) : default;
    }

    private static bool AllOpaque(byte[] pixels)
    {
        for (var i = 3; i < pixels.Length; i += 4)
        {
            if (pixels[i] != byte.MaxValue)
            {
                return false;
            }
        }

        return true;
    }
}
