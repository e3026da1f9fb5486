namespace Glamoria.Platform.Ads;

/// <summary>What the house network's advertisements share: their notifications and loaded flag.</summary>
internal abstract class HouseAd(HouseAdNetwork network, AdKind kind) : IAd
{
    private volatile bool _isLoaded;

    public event EventHandler? Loaded;

    public event EventHandler<AdFailedEventArgs>? FailedToLoad;

    public bool IsLoaded => _isLoaded;

    public AdKind Kind { get; } = kind;

    protected HouseAdNetwork Network { get; } = network;

    /// <summary>Set only under the network's lock.</summary>
    internal void SetLoaded(bool loaded) => _isLoaded = loaded;

    internal void RaiseLoaded() => Network.Raise(Loaded, this, EventArgs.Empty, nameof(Loaded));

    internal void RaiseFailedToLoad(string reason) =>
        Network.Raise(FailedToLoad, this, new AdFailedEventArgs(reason), nameof(FailedToLoad));
}
