using Glamoria.Platform;
using Glamoria.Platform.Rendering;

namespace Glamoria.Desktop.Rendering;

/// <summary>
/// Builds a frame's draw list from the scene: every switched-on drawable of an active object adds its
/// commands, by ascending draw depth, ties in hierarchy order. Reuses its buffers from frame to frame.
/// </summary>
internal sealed class FrameComposer
{
    private readonly List<(IDrawable Drawable, int Depth, int Order)> _drawables = [];

    public void Compose(Engine engine, DrawList list)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(list);
        list.Clear();
        _drawables.Clear();
        foreach (var obj in engine.ActiveObjects())
        {
            foreach (var component in obj.Components)
            {
                if (component is IDrawable drawable && component.Enabled && !component.IsDestroyed)
                {
                    _drawables.Add((drawable, drawable.DrawDepth, _drawables.Count));
                }
            }
        }

        // The walk meets objects in hierarchy order; the order index keeps the sort stable.
        _drawables.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Order.CompareTo(b.Order));
        foreach (var (drawable, _, _) in _drawables)
        {
            drawable.Draw(list, -1);
        }
    }
}
