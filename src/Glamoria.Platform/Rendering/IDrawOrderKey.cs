namespace Glamoria.Platform.Rendering;

/// <summary>
/// Implemented by a component that puts everything drawn on its object and below it in a queue of the
/// drawing order: queues draw in ascending order, depth and hierarchy order decide within one.
/// </summary>
public interface IDrawOrderKey
{
    /// <summary>The queue this object's subtree draws in.</summary>
    int DrawQueue { get; }
}
