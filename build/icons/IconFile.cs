using SkiaSharp;

/// <summary>
/// A Windows icon file holding one picture per size: the small sizes as 32-bit bitmaps, which every
/// Windows reads, and the large ones as PNG, as Windows keeps them since Vista.
/// </summary>
internal static class IconFile
{
    private const int LargestBitmap = 64;

    /// <summary>The .ico bytes of <paramref name="pngs"/>, PNG files of square pictures of the sizes given.</summary>
    public static byte[] Write(IReadOnlyList<(int Size, byte[] Png)> pngs)
    {
        var images = pngs.Select(p => (p.Size, Data: p.Size <= LargestBitmap ? Bitmap(p.Png, p.Size) : p.Png)).ToList();
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write((ushort)0); // reserved
        w.Write((ushort)1); // an icon, not a cursor
        w.Write((ushort)images.Count);
        var offset = 6 + (16 * images.Count);
        foreach (var (size, data) in images)
        {
            w.Write((byte)(size >= 256 ? 0 : size)); // 0 stands for 256
            w.Write((byte)(size >= 256 ? 0 : size));
            w.Write((byte)0); // no palette
            w.Write((byte)0);
            w.Write((ushort)1); // colour planes
            w.Write((ushort)32); // bits per pixel
            w.Write(data.Length);
            w.Write(offset);
            offset += data.Length;
        }

        foreach (var (_, data) in images)
        {
            w.Write(data);
        }

        w.Flush();
        return stream.ToArray();
    }

    // A bottom-up BGRA bitmap without its file header, its height counted twice for the AND mask after it
    // (all zero: the alpha channel already says what is transparent).
    private static byte[] Bitmap(byte[] png, int size)
    {
        using var decoded = SKBitmap.Decode(png);
        using var bitmap = decoded.Copy(SKColorType.Bgra8888);
        var maskStride = ((size + 31) / 32) * 4;
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write(40); // header size
        w.Write(size);
        w.Write(size * 2);
        w.Write((ushort)1);
        w.Write((ushort)32);
        w.Write(0); // no compression
        w.Write((size * size * 4) + (maskStride * size));
        w.Write(0);
        w.Write(0);
        w.Write(0);
        w.Write(0);
        for (var y = size - 1; y >= 0; y--)
        {
            for (var x = 0; x < size; x++)
            {
                // Straight, not premultiplied, alpha.
                var c = bitmap.GetPixel(x, y);
                w.Write(c.Blue);
                w.Write(c.Green);
                w.Write(c.Red);
                w.Write(c.Alpha);
            }
        }

        w.Write(new byte[maskStride * size]);
        w.Flush();
        return stream.ToArray();
    }
}
