namespace Glamoria.Platform.Hosting.RandomPlay;

/// <summary>Which rule of random play a run broke; shrinking keeps a failure of the same kind.</summary>
public enum PlayFailureKind
{
    /// <summary>The game logged an error.</summary>
    LoggedError,

    /// <summary>A component threw and the engine caught it.</summary>
    CaughtException,

    /// <summary>A stored key disappeared or holds a value of another type.</summary>
    StoredKeyLost,

    /// <summary>One frame took more processor time than the limit.</summary>
    SlowFrame,

    /// <summary>A check of the game's own (see <see cref="RandomPlayGame.Checks"/>) failed.</summary>
    GameCheck,

    /// <summary>The game never became ready to play.</summary>
    NeverReady,

    /// <summary>The harness itself threw while carrying out an event.</summary>
    HarnessThrew,
}
