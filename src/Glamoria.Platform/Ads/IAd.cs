namespace Glamoria.Platform.Ads;

/// <summary>
/// What every advertisement reports. Notifications come on the network's own thread, never the main
/// thread: hand them to the main thread (<see cref="Engine.Post"/>) before touching scene objects.
/// </summary>
public interface IAd
{
    /// <summary>A load finished and the advertisement can be shown.</summary>
    event EventHandler? Loaded;

    /// <summary>A load failed; the reason says why (for example "no fill").</summary>
    event EventHandler<AdFailedEventArgs>? FailedToLoad;

    /// <summary>Whether a loaded advertisement waits to be shown; safe to ask from any thread.</summary>
    bool IsLoaded { get; }
}
