namespace Glamoria.Platform.Hosting.RandomPlay;

/// <summary>How a run failed: the rule broken, the index of the event during which it happened (-1: before the first), and what was seen.</summary>
public sealed record PlayFailure(PlayFailureKind Kind, int EventIndex, string Message)
{
    public override string ToString() => EventIndex < 0
        ? $"{Kind} before the first event: {Message}"
        : $"{Kind} at event {EventIndex + 1}: {Message}";
}
