namespace Glamoria.Platform;

/// <summary>The screen the game is laid out for; windows scale it with letterboxing.</summary>
public static class VirtualScreen
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Vector2 Size => new(Width, Height);
}
