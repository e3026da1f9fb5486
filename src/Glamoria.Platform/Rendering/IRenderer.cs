namespace Glamoria.Platform.Rendering;

/// <summary>Draws a frame's <see cref="DrawList"/>: the window's renderer, or one that draws nothing.</summary>
public interface IRenderer
{
    void Render(DrawList frame);
}
