namespace Glamoria.Platform.Ads;

/// <summary>A full-screen advertisement for one ad unit, shown once per load.</summary>
public interface IInterstitialAd : IFullScreenAd
{
    string UnitId { get; }

    void Load(AdRequest request);
}
