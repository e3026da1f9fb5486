using Glamoria.Platform.Settings;

namespace Glamoria.Platform.Hosting.RandomPlay;

/// <summary>
/// What random play plays: how to start a fresh copy of the game, when it is ready for input, which scene a
/// reload loads, and the game's own rules on top of the harness's.
/// </summary>
public sealed class RandomPlayGame
{
    /// <summary>
    /// Starts a fresh game with the given seed: a new host with the scenes registered and the first scene
    /// loaded. The settings are null at the start of a run (a new player) and the last game's settings when
    /// the game quit during play and is started again. Every run of a replay or a shrink calls it anew, so
    /// it must leave nothing behind from an earlier run.
    /// </summary>
    public required Func<int, IStoredSettings?, HeadlessHost> Start { get; init; }

    /// <summary>Whether the game takes input now; frames run until it does (at most <see cref="ReadyFrameLimit"/>).</summary>
    public Func<Engine, bool> IsReady { get; init; } = _ => true;

    /// <summary>How many frames the game may take to become ready.</summary>
    public int ReadyFrameLimit { get; init; } = 60 * 30;

    /// <summary>The scene a reload event loads; without one, reloads load the active scene again.</summary>
    public string? ReloadScene { get; init; }

    /// <summary>The game's own rules, asked after every event: each gives null when all is well, else what is wrong.</summary>
    public IReadOnlyList<Func<Engine, string?>> Checks { get; init; } = [];

    /// <summary>
    /// The most processor time one frame may take on the thread that runs it (<see cref="Timing.ThreadClock"/>):
    /// a frame that does too much breaks it, a machine busy with other work does not.
    /// </summary>
    public TimeSpan FrameLimit { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Error lines this run expects as the game's own report of a setup it was given on purpose (a run
    /// without pictures, say); any other error line breaks the rules.
    /// </summary>
    public Func<string, bool> ExpectedError { get; init; } = _ => false;
}
