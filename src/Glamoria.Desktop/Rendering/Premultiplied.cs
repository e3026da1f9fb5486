namespace Glamoria.Desktop.Rendering;

/// <summary>
/// Copies straight-alpha RGBA pixels into a larger buffer with the colour multiplied by alpha, so that
/// filtering between a visible pixel and a transparent one never darkens the edge.
/// </summary>
internal static class Premultiplied
{
    private const int RowsPerTask = 64;

    /// <summary>Copies <paramref name="source"/> (width x height) into <paramref name="target"/> at (x, y).</summary>
    public static void CopyInto(byte[] source, int width, int height, byte[] target, int targetWidth, int x, int y)
    {
        if (width * height < 256 * 256)
        {
            CopyRows(source, width, target, targetWidth, x, y, 0, height);
            return;
        }

        var tasks = (height + RowsPerTask - 1) / RowsPerTask;
        Parallel.For(0, tasks, task =>
        {
            var first = task * RowsPerTask;
            CopyRows(source, width, target, targetWidth, x, y, first, Math.Min(height, first + RowsPerTask));
        });
    }

    /// <summary>Whether every pixel of <paramref name="pixels"/> (RGBA) is fully opaque.</summary>
    public static bool IsOpaque(byte[] pixels)
    {
        for (var i = 3; i < pixels.Length; i += 4)
        {
            if (pixels[i] != 255)
            {
                return false;
            }
        }

        return true;
    }

    private static void CopyRows(byte[] source, int width, byte[] target, int targetWidth, int x, int y, int firstRow, int endRow)
    {
        for (var row = firstRow; row < endRow; row++)
        {
            var from = row * width * 4;
            var to = (((y + row) * targetWidth) + x) * 4;
            for (var i = 0; i < width * 4; i += 4)
            {
                int a = source[from + i + 3];
                if (a == 255)
                {
                    // Opaque, as most of a backdrop is: nothing to scale.
                    source.AsSpan(from + i, 4).CopyTo(target.AsSpan(to + i, 4));
                    continue;
                }

                target[to + i] = Scale(source[from + i], a);
                target[to + i + 1] = Scale(source[from + i + 1], a);
                target[to + i + 2] = Scale(source[from + i + 2], a);
                target[to + i + 3] = (byte)a;
            }
        }
    }

    private static byte Scale(byte channel, int alpha) => (byte)(((channel * alpha) + 127) / 255);
}
