/*
 * Computes ten RGBA test pictures in memory, without files or random numbers, so repeated runs
 * draw the same set. Make picks a size and a hue for each index, and Blob fills in the pixels with
 * the help of FromHue and To8.
 */
using Glamoria.Platform.Assets;

namespace Glamoria.Desktop.Bench;

/// <summary>Ten soft, bright blobs from 64 to 256 pixels with smooth transparent edges, for measuring drawing.</summary>
internal static class TestPictures
{
    public const int Count = 10;

    public static Picture[] Make()
    {
        var pictures = new Picture[Count];
        for (var i = 0; i < Count; i++)
        {
            var width = 64 + (i * 21);
            // Since 7 and 10 share no factor, i * 7 % 10 takes each value from 0 to 9 once: the
            // heights are the widths in another order. Index 1, for example, is 85 wide and 211
            // high.
            var height = 64 + (((i * 7) % Count) * 21);
            var hue = i / (float)Count;
            pictures[i] = Blob(width, height, hue);
        }

        return pictures;
    }

    private static Picture Blob(int width, int height, float hue)
    {
        var pixels = new byte[width * height * 4];
        var (r, g, b) = FromHue(hue);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var dx = ((x + 0.5f) / width * 2f) - 1f;
                var dy = ((y + 0.5f) / height * 2f) - 1f;
                var distance = MathF.Sqrt((dx * dx) + (dy * dy));
                // The factor makes the edge fade about 1.5 pixels wide along the shorter side,
                // whatever the picture's size.
                var alpha = Math.Clamp((1f - distance) * Math.Min(width, height) / 3f, 0f, 1f);
                var light = Math.Clamp(1.25f - MathF.Sqrt(((dx + 0.35f) * (dx + 0.35f)) + ((dy + 0.35f) * (dy + 0.35f))), 0.55f, 1f);
                var ring = MathF.Abs(distance - 0.8f) < 0.04f ? 0.6f : 1f;
                var at = ((y * width) + x) * 4;
                pixels[at] = To8(r * light * ring + (1f - light) * 0.2f);
                pixels[at + 1] = To8(g * light * ring + (1f - light) * 0.2f);
                pixels[at + 2] = To8(b * light * ring + (1f - light) * 0.2f);
                pixels[at + 3] = To8(alpha);
            }
        }

        return Picture.Centered(width, height, pixels);
    }

    private static (float R, float G, float B) FromHue(float hue)
    {
        // The cosine keeps each channel between 0.1 and 1; hue 0 gives (1, 0.325, 0.325), a red.
        float Channel(float offset) => 0.55f + (0.45f * MathF.Cos(2f * MathF.PI * (hue + offset)));
        return (Channel(0f), Channel(2f / 3f), Channel(1f / 3f));
    }

    private static byte To8(float value) => (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);
}
