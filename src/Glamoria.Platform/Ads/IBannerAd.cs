namespace Glamoria.Platform.Ads;

/// <summary>A banner that stays on screen, at its position, once it has loaded.</summary>
public interface IBannerAd : IAd
{
    string UnitId { get; }

    AdSize Size { get; }

    AdPosition Position { get; }

    void Load(AdRequest request);
}
