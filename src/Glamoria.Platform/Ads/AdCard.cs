namespace Glamoria.Platform.Ads;

/// <summary>The full-screen card that is up, as the game's card UI draws it. Times in seconds.</summary>
/// <param name="Kind">An interstitial or the rewarded video.</param>
/// <param name="UnitId">The ad unit the card was loaded for.</param>
/// <param name="Elapsed">How long the card has been up.</param>
/// <param name="CloseCountdown">Seconds until the close button is offered; 0 once it is.</param>
/// <param name="Progress">How far the video has played, 0 to 1; an interstitial has nothing to play and shows 1.</param>
/// <param name="Length">How long the video plays; 0 for an interstitial.</param>
public sealed record AdCard(AdKind Kind, string UnitId, double Elapsed, double CloseCountdown, double Progress, double Length = 0)
{
    /// <summary>Seconds until the video has played to its end; 0 for an interstitial.</summary>
    public double SecondsLeft => Math.Max(0, Length - Elapsed);

    /// <summary>Whether the close button is offered.</summary>
    public bool CanClose => CloseCountdown <= 0;
}
