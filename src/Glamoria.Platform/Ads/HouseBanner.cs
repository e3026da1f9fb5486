namespace Glamoria.Platform.Ads;

/// <summary>The house banner; it never opens, as nobody can tap a house banner through to anything.</summary>
internal sealed class HouseBanner(HouseAdNetwork network, string unitId, AdSize size, AdPosition position)
    : HouseAd(network, AdKind.Banner), IBannerAd
{
    public string UnitId { get; } = unitId;

    public AdSize Size { get; } = size;

    public AdPosition Position { get; } = position;

    public void Load(AdRequest request) => Network.StartLoad(this, UnitId, request);
}
