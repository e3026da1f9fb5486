namespace Glamoria.Platform.Hosting.RandomPlay;

/// <summary>
/// The end of a random-play run: the seed, the events carried out, the failure (null when every rule held)
/// with the shortest event list that still fails it, and figures on the frames.
/// </summary>
public sealed record PlayOutcome(
    int Seed,
    IReadOnlyList<PlayEvent> Events,
    PlayFailure? Failure,
    IReadOnlyList<PlayEvent> Shrunk,
    long Frames,
    TimeSpan LongestFrame,
    int Relaunches)
{
    public bool Passed => Failure is null;

    public override string ToString() => Failure is null
        ? $"seed {Seed}: {Events.Count} events, {Frames} frames, longest {LongestFrame.TotalMilliseconds:0.#} ms, {Relaunches} relaunches: passed"
        : $"seed {Seed}: {Failure}; shrunk from {Events.Count} to {Shrunk.Count} events:{Environment.NewLine}"
            + string.Join(Environment.NewLine, Shrunk.Select(e => "  " + e.ToLine()));
}
