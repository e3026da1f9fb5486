namespace Glamoria.Platform.Ads;

/// <summary>A house advertisement that goes up as a card.</summary>
internal abstract class HouseFullScreenAd(HouseAdNetwork network, AdKind kind) : HouseAd(network, kind), IFullScreenAd
{
    public event EventHandler? Opened;

    public event EventHandler? Closed;

    /// <summary>The ad unit of the last successful load, shown on the card.</summary>
    internal string LoadedUnitId { get; set; } = "";

    public bool Show() => Network.Show(this);

    internal void RaiseOpened() => Network.Raise(Opened, this, EventArgs.Empty, nameof(Opened));

    internal void RaiseClosed() => Network.Raise(Closed, this, EventArgs.Empty, nameof(Closed));
}
