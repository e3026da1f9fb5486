namespace Glamoria.Desktop.Rendering;

/// <summary>Where a picture lives on the graphics card: a texture, its size, and the picture's corners in it (0 to 1).</summary>
internal readonly record struct TextureRegion(uint TextureId, int TextureWidth, int TextureHeight, float U0, float V0, float U1, float V1)
{
    /// <summary>The picture's top-left corner in the texture's pixels.</summary>
    public Vector2 PixelOrigin => new(U0 * TextureWidth, V0 * TextureHeight);

    public float U(float fraction) => U0 + ((U1 - U0) * fraction);

    public float V(float fraction) => V0 + ((V1 - V0) * fraction);
}
