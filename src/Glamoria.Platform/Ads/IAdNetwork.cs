namespace Glamoria.Platform.Ads;

/// <summary>
/// An advertising network as the game uses it: one banner, interstitials and the single rewarded video.
/// Every notification arrives on the network's own thread.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Creates the banner; one created earlier is taken off the screen and stays silent from then on.</summary>
    IBannerAd CreateBanner(string unitId, AdSize size, AdPosition position);

    /// <summary>Creates a new interstitial for the ad unit; earlier ones keep working.</summary>
    IInterstitialAd CreateInterstitial(string unitId);

    /// <summary>The one rewarded-video object, the same throughout the run.</summary>
    IRewardedVideoAd RewardedVideo { get; }
}
