namespace Glamoria.Platform.Hosting.RandomPlay;

/// <summary>
/// Plays a game with a seeded stream of random events and checks, after every event, that no error was
/// logged, no component threw, no stored key disappeared or changed type, no frame was slow, and the game's
/// own rules hold. A failure is shrunk to the shortest event list that still fails the same way, each
/// candidate replayed on a fresh game.
/// </summary>
public sealed class RandomPlayer
{
    private readonly RandomPlayGame _game;

    public RandomPlayer(RandomPlayGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
    }

    /// <summary>How many replays a shrink may take at most.</summary>
    public int MaxShrinkTrials { get; init; } = 400;

    /// <summary>Plays <paramref name="count"/> events from <paramref name="seed"/>; on a failure, shrinks it.</summary>
    public PlayOutcome Play(int seed, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        return PlayWhile(seed, (events, _, _) => events < count);
    }

    /// <summary>
    /// Plays events from <paramref name="seed"/> for as long as <paramref name="goOn"/> says, asked before
    /// every event with the events and frames played so far and the engine now playing; on a failure, shrinks it.
    /// </summary>
    public PlayOutcome PlayWhile(int seed, Func<int, long, Engine, bool> goOn)
    {
        ArgumentNullException.ThrowIfNull(goOn);
        var events = new List<PlayEvent>();
        var source = new PlayEventSource(seed);
        PlayFailure? failure;
        long frames;
        TimeSpan longest;
        int relaunches;
        using (var session = new PlaySession(_game, seed))
        {
            failure = session.BecomeReady();
            while (failure is null && goOn(events.Count, session.Frames, session.Engine))
            {
                var next = source.Next(session.Engine);
                events.Add(next);
                failure = session.Play(next, events.Count - 1);
            }

            (frames, longest, relaunches) = (session.Frames, session.LongestFrame, session.Relaunches);
        }

        var shrunk = failure is null || failure.EventIndex < 0 ? (IReadOnlyList<PlayEvent>)[] : Shrink(seed, events, failure.Kind);
        return new PlayOutcome(seed, events, failure, shrunk, frames, longest, relaunches);
    }

    /// <summary>Plays <paramref name="events"/> on a fresh game; the first failure, or null when every rule held.</summary>
    public PlayFailure? Replay(int seed, IReadOnlyList<PlayEvent> events) => Replay(seed, events, static () => false, out _);

    /// <summary>
    /// As the other overload, until <paramref name="stop"/> says to stop (asked between events and between the
    /// frames of a wait); <paramref name="stoppedAt"/> is then the index of the event it stopped at, else -1.
    /// </summary>
    public PlayFailure? Replay(int seed, IReadOnlyList<PlayEvent> events, Func<bool> stop, out int stoppedAt)
    {
        ArgumentNullException.ThrowIfNull(events);
        ArgumentNullException.ThrowIfNull(stop);
        stoppedAt = -1;
        using var session = new PlaySession(_game, seed) { StopRequested = stop };
        var failure = session.BecomeReady();
        for (var i = 0; failure is null && i < events.Count; i++)
        {
            if (stop())
            {
                stoppedAt = i;
                break;
            }

            failure = session.Play(events[i], i);
            if (failure is null && stop())
            {
                stoppedAt = i;
            }
        }

        return failure;
    }

    /// <summary>The shortest list found that still fails with a failure of <paramref name="kind"/>.</summary>
    public IReadOnlyList<PlayEvent> Shrink(int seed, IReadOnlyList<PlayEvent> failing, PlayFailureKind kind) =>
        DeltaDebugging.Minimise(
            failing,
            candidate => Replay(seed, candidate) is { } failure && failure.Kind == kind && failure.EventIndex >= 0 ? failure.EventIndex + 1 : null,
            MaxShrinkTrials);
}
