namespace Glamoria.Platform.Ads;

/// <summary>One call to show an advertisement, shown or refused. Times are the network's clock in seconds.</summary>
/// <param name="Number">Counts the shows from 1, in the order they were asked for.</param>
/// <param name="Kind">An interstitial or the rewarded video.</param>
/// <param name="UnitId">The ad unit of the advertisement (empty for a video never loaded).</param>
/// <param name="At">When the show was asked for.</param>
/// <param name="RefusedBecause">Why nothing was shown; null when the card went up.</param>
/// <param name="ClosedAt">When the card went away; null while it is up or when it was refused.</param>
/// <param name="Rewarded">Whether a video paid its reward.</param>
public sealed record AdShowRecord(
    int Number,
    AdKind Kind,
    string UnitId,
    double At,
    string? RefusedBecause,
    double? ClosedAt,
    bool Rewarded)
{
    public bool Shown => RefusedBecause is null;
}
