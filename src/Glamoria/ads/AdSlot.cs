using Glamoria.Platform.Ads;

namespace Glamoria.Ads;

/// <summary>
/// One kind of advertisement the manager keeps loaded: the current one, the back-off of its retries, and
/// the loaded and failed handlers. Only the current one is listened to; one replaced falls silent.
/// </summary>
internal sealed class AdSlot<TAd>
    where TAd : class, IAd
{
    private readonly AdManager _manager;
    private readonly string _what;
    private readonly string _retryOperation;
    private readonly LoadRetry _retry = new();

    /// <param name="what">How the log names this kind.</param>
    /// <param name="retryOperation">The manager's operation a failed load schedules, by name.</param>
    public AdSlot(AdManager manager, string what, string retryOperation)
    {
        _manager = manager;
        _what = what;
        _retryOperation = retryOperation;
    }

    public TAd? Ad { get; private set; }

    /// <summary>Makes <paramref name="ad"/> the current one, in place of any before it.</summary>
    public TAd Take(TAd ad)
    {
        Drop();
        Ad = ad;
        ad.Loaded += OnLoaded;
        ad.FailedToLoad += OnFailedToLoad;
        return ad;
    }

    /// <summary>Stops listening to the current one; it is kept, neither hidden nor destroyed.</summary>
    public void Drop()
    {
        if (Ad is null)
        {
            return;
        }

        Ad.Loaded -= OnLoaded;
        Ad.FailedToLoad -= OnFailedToLoad;
    }

    private void OnLoaded(object? sender, EventArgs e) => _manager.OnMainThread(() =>
    {
        if (sender == Ad)
        {
            _retry.Reset();
        }
    });

    private void OnFailedToLoad(object? sender, AdFailedEventArgs e) => _manager.OnMainThread(() =>
    {
        if (sender != Ad || _manager.IsScheduled(_retryOperation))
        {
            return;
        }

        var delay = _retry.TakeDelay();
        _manager.Engine.Log.Warning($"The {_what} failed to load ({e.Reason}); trying again in {delay:0} s.", _manager);
        _manager.Schedule(_retryOperation, delay);
    });
}
