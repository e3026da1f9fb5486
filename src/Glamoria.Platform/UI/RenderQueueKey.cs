using Glamoria.Platform.Copying;
using Glamoria.Platform.Rendering;

namespace Glamoria.Platform.UI;

/// <summary>
/// Places everything drawn on its object and below it in a queue of the drawing order: queues draw in
/// ascending key order, and depth and hierarchy order decide within a queue. An effect given a key above
/// <see cref="DefaultKey"/> draws over the ordinary widgets.
/// </summary>
public sealed class RenderQueueKey : Component, IDrawOrderKey
{
    /// <summary>The queue of everything that has no key of its own.</summary>
    public const int DefaultKey = DrawListBuilder.DefaultQueue;

    [SceneValue]
    private int _key = DefaultKey;

    /// <summary>The queue this object's subtree draws in.</summary>
    public int Key
    {
        get => _key;
        set
        {
            if (_key != value)
            {
                _key = value;
                DrawingOrderChanged();
            }
        }
    }

    int IDrawOrderKey.DrawQueue => Key;
}
