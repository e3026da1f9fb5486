using Glamoria.Platform.Assets;

namespace Glamoria.KitDemo;

/// <summary>
/// Sprites for the kit's demo and bench scenes: the game's picture when the asset library has the path,
/// otherwise a small picture drawn here, so the scenes work without the art project.
/// </summary>
internal static class DemoPictures
{
    public static Sprite Get(Engine engine, string path, Color color, DemoShape shape, int width = 64, int height = 64)
    {
        if (engine.Assets.HasPicture(path) && engine.Assets.GetSprite(path) is { Picture: not null } sprite)
        {
            return sprite;
        }

        return Sprite.FromPicture(path, Draw(width, height, color, shape));
    }

    /// <summary>
    /// A shape filled with a soft vertical gradient and a dark rim; transparent outside. Edges are smoothed
    /// over a pixel, so draw it at the size it is shown and it stays crisp.
    /// </summary>
    public static Picture Draw(int width, int height, Color color, DemoShape shape)
    {
        var pixels = new byte[width * height * 4];
        var rim = Math.Clamp(Math.Min(width, height) * 0.06f, 1f, 5f);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var edge = Edge(shape, (x + 0.5f) / width, (y + 0.5f) / height, width, height);
                var cover = Math.Clamp(0.5f - edge, 0f, 1f);
                if (cover <= 0f)
                {
                    continue;
                }

                // Rim to fill over a pixel as well: the rim's inner edge lies rim pixels inside the outline.
                var fill = Math.Clamp(-edge - rim + 0.5f, 0f, 1f);
                var shade = 0.55f + ((0.6f - (0.3f * y / height)) * fill);
                var i = ((y * width) + x) * 4;
                pixels[i] = To8(color.R * shade);
                pixels[i + 1] = To8(color.G * shade);
                pixels[i + 2] = To8(color.B * shade);
                pixels[i + 3] = To8(color.A * cover);
            }
        }

        return Picture.Centered(width, height, pixels);
    }

    // The distance in pixels from the shape's outline, negative inside.
    private static float Edge(DemoShape shape, float u, float v, int width, int height)
    {
        // Distances in pixels from the shape's edge (negative inside).
        float edge;
        switch (shape)
        {
            case DemoShape.Circle:
                {
                    var dx = (u - 0.5f) * width;
                    var dy = (v - 0.5f) * height;
                    edge = MathF.Sqrt((dx * dx) + (dy * dy)) - (Math.Min(width, height) / 2f);
                    break;
                }

            case DemoShape.Star:
                {
                    var dx = u - 0.5f;
                    var dy = v - 0.5f;
                    var angle = MathF.Atan2(dy, dx);
                    var radius = 0.5f * (0.62f + (0.38f * MathF.Cos(5f * (angle + (MathF.PI / 2f)))));
                    edge = (MathF.Sqrt((dx * dx) + (dy * dy)) - radius) * Math.Min(width, height);
                    break;
                }

            default:
                {
                    var corner = Math.Min(Math.Min(width, height) * 0.25f, 40f);
                    var qx = MathF.Max(MathF.Abs((u - 0.5f) * width) - ((width / 2f) - corner), 0f);
                    var qy = MathF.Max(MathF.Abs((v - 0.5f) * height) - ((height / 2f) - corner), 0f);
                    edge = MathF.Sqrt((qx * qx) + (qy * qy)) - corner;
                    break;
                }
        }

        return edge;
    }

    private static byte To8(float value) => (byte)Math.Clamp(MathF.Round(value * 255f), 0f, 255f);
}
