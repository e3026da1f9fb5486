namespace Glamoria.Platform.Input;

/// <summary>
/// Implemented by drawn components (widgets). Pictures are drawn by ascending depth, ties in hierarchy
/// order; pointer input goes to the trigger area whose object draws on top by the same rule.
/// </summary>
public interface IDrawDepth
{
    int DrawDepth { get; }
}
