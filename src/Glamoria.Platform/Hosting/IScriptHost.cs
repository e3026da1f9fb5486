using System.Text.Json.Nodes;
using Glamoria.Platform.Input;

namespace Glamoria.Platform.Hosting;

/// <summary>
/// What a script drives: the headless host, or the window host in scripted mode. Steps go through these
/// calls only, so one script runs the same way in both.
/// </summary>
public interface IScriptHost
{
    /// <summary>The running game, for finding objects, hit-testing and converting points.</summary>
    Engine Engine { get; }

    /// <summary>Frames per second of game time; <c>wait 1</c> runs this many frames.</summary>
    int FramesPerSecond { get; }

    /// <summary>Takes screenshots, or null when the host has no window.</summary>
    IScreenshotTaker? Screenshots { get; }

    /// <summary>Runs <paramref name="count"/> frames.</summary>
    void RunFrames(int count);

    /// <summary>
    /// Puts the pointer at a virtual-screen point with its button down or up, for the next frame. Calls before
    /// one frame queue up in order: down then up is a press and its release within that frame.
    /// </summary>
    void SetPointer(Vector2 screenPoint, bool held);

    /// <summary>Makes a key go down in the next frame, after any keys already given for it.</summary>
    void PressKey(Key key);

    /// <summary>The state dump now.</summary>
    JsonObject BuildDump();
}
