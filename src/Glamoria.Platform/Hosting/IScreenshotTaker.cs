namespace Glamoria.Platform.Hosting;

/// <summary>Writes what the window shows to a PNG file; only a host with a window has one.</summary>
public interface IScreenshotTaker
{
    /// <summary>Writes the next presented frame to <paramref name="path"/>.</summary>
    void TakeScreenshot(string path);
}
