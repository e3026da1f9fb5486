namespace Glamoria.Platform.Ads;

/// <summary>A house interstitial: a card whose close button comes after a countdown.</summary>
internal sealed class HouseInterstitial(HouseAdNetwork network, string unitId)
    : HouseFullScreenAd(network, AdKind.Interstitial), IInterstitialAd
{
    public string UnitId { get; } = unitId;

    public void Load(AdRequest request) => Network.StartLoad(this, UnitId, request);
}
