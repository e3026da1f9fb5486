namespace Glamoria.Platform.Rendering;

/// <summary>One entry of the drawing order: a text (<see cref="IsText"/>) or a quad, by index.</summary>
public readonly record struct DrawItem(bool IsText, int Index);
