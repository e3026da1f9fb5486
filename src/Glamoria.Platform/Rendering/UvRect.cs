namespace Glamoria.Platform.Rendering;

/// <summary>A region of a picture as fractions of its width and height (0,0 top-left).</summary>
public readonly record struct UvRect(float U0, float V0, float U1, float V1)
{
    public static UvRect Full => new(0f, 0f, 1f, 1f);
}
