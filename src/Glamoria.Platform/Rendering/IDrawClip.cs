namespace Glamoria.Platform.Rendering;

/// <summary>
/// Implemented by a component that clips what its object's subtree draws (a scroll view's panel). Nested
/// clips intersect.
/// </summary>
public interface IDrawClip
{
    /// <summary>Whether the subtree is clipped now.</summary>
    bool ClipsDrawing { get; }

    /// <summary>The clip rectangle on the virtual screen.</summary>
    ClipRect ScreenClip { get; }
}
