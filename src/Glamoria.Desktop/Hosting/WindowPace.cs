using Glamoria.Platform.Logging;
using Raylib_cs;

namespace Glamoria.Desktop.Hosting;

/// <summary>
/// How hard the window works when played by hand: full rate in front, a few frames a second behind other
/// windows, and nothing drawn at all while it cannot be seen, so the game leaves the computer to others.
/// </summary>
internal sealed class WindowPace
{
    /// <summary>Frames a second while the window has the focus.</summary>
    public const int FrontRate = 60;

    /// <summary>Frames a second while another window has the focus.</summary>
    public const int BackgroundRate = 10;

    /// <summary>
    /// How long the loop sleeps between frames while the window is minimised or hidden: the game (timers,
    /// music) goes on at this pace, well inside the sound's buffer, and nothing is drawn.
    /// </summary>
    public const int AwayMilliseconds = 50;

    private int _rate = FrontRate;

    /// <summary>Whether the window can be seen at all.</summary>
    public static bool IsAway => Raylib.IsWindowMinimized() || Raylib.IsWindowHidden();

    /// <summary>Sets the frame rate for the window's focus; Raylib waits out the rest of each frame.</summary>
    public void Follow(GameLog log)
    {
        var rate = Raylib.IsWindowFocused() ? FrontRate : BackgroundRate;
        if (rate != _rate)
        {
            _rate = rate;
            Raylib.SetTargetFPS(rate);
            log.Debug($"The window draws {rate} frames a second.");
        }
    }
}
