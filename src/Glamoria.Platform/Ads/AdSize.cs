namespace Glamoria.Platform.Ads;

/// <summary>The size of a banner in screen pixels.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    /// <summary>The standard banner: 320 × 50.</summary>
    public static AdSize Standard { get; } = new(320, 50);

    /// <summary>Whether both sides are more than zero.</summary>
    public bool IsValid => Width > 0 && Height > 0;

    public override string ToString() => $"{Width}x{Height}";
}
