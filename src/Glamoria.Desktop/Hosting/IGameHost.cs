using Glamoria.Platform;

namespace Glamoria.Desktop.Hosting;

/// <summary>
/// What a script runner drives: the engine (its input is written before frames run), frames on the
/// simulated clock of 1/60 s each, and pictures of the screen. The window and the headless run both offer it.
/// </summary>
internal interface IGameHost
{
    Engine Engine { get; }

    /// <summary>Whether there is a window (and so screenshots can be taken).</summary>
    bool HasWindow { get; }

    /// <summary>
    /// Runs <paramref name="count"/> frames of 1/60 s each, drawn and shown in windowed mode. False when the
    /// run ended first (the window was closed or the game quit).
    /// </summary>
    bool RunFrames(int count);

    /// <summary>Writes a PNG of the virtual screen (1280 x 720) as the last frame showed it.</summary>
    void Screenshot(string path);
}
