namespace Glamoria.Platform.Rendering;

/// <summary>An axis-aligned rectangle of the virtual screen outside which nothing of a command shows.</summary>
public readonly record struct ClipRect(float X, float Y, float Width, float Height);
