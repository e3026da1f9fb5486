namespace Glamoria.Platform.Ads;

/// <summary>One load as the network saw it. Times are the network's clock in seconds.</summary>
/// <param name="Number">Counts the requests from 1, in the order they were asked for.</param>
/// <param name="Kind">What was loaded.</param>
/// <param name="UnitId">The ad unit asked for.</param>
/// <param name="Extras">The request's extras.</param>
/// <param name="RequestedAt">When the load was asked for.</param>
/// <param name="Outcome">How it ended, or <see cref="AdRequestOutcome.Pending"/>.</param>
/// <param name="Reason">Why the load failed or was dropped; null otherwise.</param>
/// <param name="SettledAt">When it ended; null while pending.</param>
public sealed record AdRequestRecord(
    int Number,
    AdKind Kind,
    string UnitId,
    IReadOnlyDictionary<string, string> Extras,
    double RequestedAt,
    AdRequestOutcome Outcome,
    string? Reason,
    double? SettledAt);
