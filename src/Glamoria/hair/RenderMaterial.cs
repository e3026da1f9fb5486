using Glamoria.Platform.UI;

namespace Glamoria.Styling;

/// <summary>
/// The drawing settings an effect is drawn with; here only its place in the drawing order. A component
/// that makes a copy of its own owns it and destroys it.
/// </summary>
public sealed class RenderMaterial
{
    public int RenderQueue { get; set; } = RenderQueueKey.DefaultKey;

    public bool IsDestroyed { get; private set; }

    /// <summary>A copy of the settings the drawing-order component shares.</summary>
    public static RenderMaterial CopyOf(RenderQueueKey shared) => new() { RenderQueue = shared.Key };

    public void Destroy() => IsDestroyed = true;
}
