namespace Glamoria.Desktop.Rendering;

/// <summary>A placed rectangle in an atlas, in pixels, without its padding.</summary>
internal readonly record struct PackedRect(int X, int Y, int Width, int Height);
