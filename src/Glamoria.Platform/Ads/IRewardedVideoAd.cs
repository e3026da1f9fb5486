namespace Glamoria.Platform.Ads;

/// <summary>
/// The network's single rewarded video. Each load names its ad unit; a video watched to its end pays
/// one reward before it closes.
/// </summary>
public interface IRewardedVideoAd : IFullScreenAd
{
    /// <summary>Raised once for every reward earned, just before <see cref="IFullScreenAd.Closed"/>.</summary>
    event EventHandler<AdRewardEventArgs>? Rewarded;

    void Load(AdRequest request, string unitId);
}
