using Glamoria.Platform;
using Glamoria.Platform.Hosting;

namespace Glamoria.Art.Rendering;

/// <summary>Screenshots for a run without a window: the frame the engine shows now, painted in software.</summary>
public sealed class PaintedScreenshots : IScreenshotTaker, IDisposable
{
    private readonly ScreenshotPainter _painter;

    public PaintedScreenshots(Engine engine) => _painter = new ScreenshotPainter(engine);

    public void TakeScreenshot(string path) => _painter.Write(path);

    public void Dispose() => _painter.Dispose();
}
