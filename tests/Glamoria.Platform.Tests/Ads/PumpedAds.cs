using Glamoria.Platform.Ads;
using Glamoria.Platform.Logging;

namespace Glamoria.Platform.Tests.Ads;

/// <summary>A house network on pumped time, its log, a recorder and one ad of each kind.</summary>
internal sealed class PumpedAds : IDisposable
{
    public const string BannerUnit = "banner-unit";
    public const string InterstitialUnit = "interstitial-unit";
    public const string VideoUnit = "video-unit";

    public PumpedAds(AdFailurePlan? failure = null)
    {
        Network = new HouseAdNetwork(new HouseAdOptions { Clock = AdClockMode.Pumped, Failure = failure ?? AdFailurePlan.None }, Log);
        Interstitial = Network.CreateInterstitial(InterstitialUnit);
        Events.Watch(Interstitial).Watch(Network.RewardedVideo);
    }

    public GameLog Log { get; } = new();

    public HouseAdNetwork Network { get; }

    public AdEventRecorder Events { get; } = new();

    public IInterstitialAd Interstitial { get; }

    public IRewardedVideoAd Video => Network.RewardedVideo;

    public static AdRequest Request => AdRequest.Builder().AddExtra("npa", "1").Build();

    /// <summary>Starts a load of the kind and returns the ad it loads.</summary>
    public IAd Load(AdKind kind)
    {
        switch (kind)
        {
            case AdKind.Banner:
                var banner = Network.CreateBanner(BannerUnit, AdSize.Standard, AdPosition.Bottom);
                Events.Watch(banner);
                banner.Load(Request);
                return banner;
            case AdKind.Interstitial:
                Interstitial.Load(Request);
                return Interstitial;
            default:
                Video.Load(Request, VideoUnit);
                return Video;
        }
    }

    /// <summary>Loads the ad, pumps the 1.5 s the load takes and clears the recorder.</summary>
    public void Loaded(AdKind kind)
    {
        var now = Network.Now;
        Load(kind);
        Network.Pump(now + 1.5);
        Events.Clear();
    }

    public void Pump(double now) => Network.Pump(now);

    public void Dispose() => Network.Dispose();
}
