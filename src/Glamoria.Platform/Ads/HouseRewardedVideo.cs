/*
 * Hands loads to the network, which calls back to raise the reward before the close.
 */
namespace Glamoria.Platform.Ads;

/// <summary>The house network's single rewarded video.</summary>
internal sealed class HouseRewardedVideo(HouseAdNetwork network)
    : HouseFullScreenAd(network, AdKind.RewardedVideo), IRewardedVideoAd
{
    public event EventHandler<AdRewardEventArgs>? Rewarded;

    /// <summary>
    /// A load requested while this video is playing starts only after it closes.
    /// </summary>
    public void Load(AdRequest request, string unitId) => Network.StartLoad(this, unitId, request);

    internal void RaiseRewarded(string type, int amount) =>
        Network.Raise(Rewarded, this, new AdRewardEventArgs(type, amount), nameof(Rewarded));
}
