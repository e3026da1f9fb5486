namespace Glamoria.Platform.Rendering;

/// <summary>Draws nothing; the headless host uses it.</summary>
public sealed class NullRenderer : IRenderer
{
    public int FramesRendered { get; private set; }

    public void Render(DrawList frame) => FramesRendered++;
}
