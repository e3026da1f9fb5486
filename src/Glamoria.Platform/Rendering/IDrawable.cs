namespace Glamoria.Platform.Rendering;

/// <summary>
/// A component that draws (a widget). The frame's draw list is built by walking the active objects:
/// every switched-on drawable adds its commands, sorted by <see cref="Input.IDrawDepth.DrawDepth"/>, ties in hierarchy order.
/// </summary>
public interface IDrawable : Input.IDrawDepth
{
    /// <summary>Adds this frame's commands; <paramref name="clip"/> is the clip index of the enclosing clip region, or -1.</summary>
    void Draw(DrawList list, int clip);
}
