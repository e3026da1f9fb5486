using Glamoria.Platform;
using Glamoria.Platform.Rendering;

namespace Glamoria.Art.Rendering;

/// <summary>Builds an engine's current frame and paints it to a PNG file: screenshots without a window.</summary>
public sealed class ScreenshotPainter : IDisposable
{
    private readonly DrawListBuilder _builder;
    private readonly DrawListPainter _painter = new();

    public ScreenshotPainter(Engine engine) => _builder = new DrawListBuilder(engine);

    /// <summary>Writes what the engine shows now to <paramref name="path"/>.</summary>
    public void Write(string path, float scale = 1f) => _painter.WritePng(_builder.Build(), path, scale);

    public void Dispose() => _painter.Dispose();
}
