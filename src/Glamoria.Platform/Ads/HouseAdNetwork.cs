using Glamoria.Platform.Logging;

namespace Glamoria.Platform.Ads;

/// <summary>
/// The advertising network of this game: everything offline, no traffic, no identifiers, nothing
/// personalised. Loads settle after <see cref="HouseAdOptions.LoadSeconds"/> (or fail with "no fill" when
/// told to); cards are described for the game to draw (<see cref="Banner"/>, <see cref="Card"/>,
/// <see cref="CloseCard"/>). Every notification is raised on the network's own thread.
/// </summary>
/// <remarks>
/// With <see cref="AdClockMode.Pumped"/> nothing moves until the host calls <see cref="Pump"/> (or
/// <see cref="PumpEveryFrame"/>), so headless runs repeat exactly while still crossing threads.
/// </remarks>
public sealed partial class HouseAdNetwork : IAdNetwork, IDisposable
{
    /// <summary>The reason given by a load told to fail.</summary>
    public const string NoFill = "no fill";

    /// <summary>The reason given by a load without an ad unit id.</summary>
    public const string MissingUnitId = "missing unit id";

    /// <summary>The reason given by a load of a banner that a newer one replaced.</summary>
    public const string Replaced = "replaced by a newer banner";

    private const double Epsilon = 1e-9;

    private readonly Lock _gate = new();
    private readonly GameLog _log;
    private readonly AdWorker _worker;
    private readonly HouseRewardedVideo _video;
    private readonly double _loadSeconds;
    private readonly double _closeAfterSeconds;
    private readonly double _videoSeconds;
    private readonly string _rewardType;
    private readonly int _rewardAmount;
    private readonly List<PendingLoad> _loadsAfterVideo = [];
    private HouseBanner? _banner;
    private ActiveCard? _card;
    private AdFailurePlan _failure = AdFailurePlan.None;
    private int _failuresLeft;

    public HouseAdNetwork(HouseAdOptions? options = null, GameLog? log = null)
    {
        options ??= new HouseAdOptions();
        _log = log ?? new GameLog();
        ClockMode = options.Clock;
        _loadSeconds = Seconds(options.LoadSeconds, 1.5, nameof(options.LoadSeconds));
        _closeAfterSeconds = Seconds(options.CloseAfterSeconds, 5, nameof(options.CloseAfterSeconds));
        _videoSeconds = Seconds(options.VideoSeconds, 10, nameof(options.VideoSeconds));
        _rewardType = options.RewardType ?? "unlock";
        _rewardAmount = options.RewardAmount;
        IAdClock clock = ClockMode == AdClockMode.Pumped ? new PumpedAdClock() : new WallAdClock(TimeProvider.System);
        _worker = new AdWorker(clock, _log);
        _video = new HouseRewardedVideo(this);
        FailLoads(options.Failure ?? AdFailurePlan.None);
    }

    public AdClockMode ClockMode { get; }

    /// <summary>Every request and show so far.</summary>
    public AdLog AdLog { get; } = new();

    /// <summary>The network's clock in seconds: real time since it started, or the last pumped time.</summary>
    public double Now => _worker.Now;

    public IRewardedVideoAd RewardedVideo => _video;

    public IBannerAd CreateBanner(string unitId, AdSize size, AdPosition position)
    {
        if (!size.IsValid)
        {
            _log.Warning($"A banner of size {size} cannot be shown; the standard {AdSize.Standard} is used.");
            size = AdSize.Standard;
        }

        if (!Enum.IsDefined(position))
        {
            _log.Warning($"Banner position {(int)position} is unknown; the banner goes to the bottom.");
            position = AdPosition.Bottom;
        }

        var banner = new HouseBanner(this, unitId ?? "", size, position);
        lock (_gate)
        {
            _banner?.SetLoaded(false);
            _banner = banner;
        }

        return banner;
    }

    public IInterstitialAd CreateInterstitial(string unitId) => new HouseInterstitial(this, unitId ?? "");

    /// <summary>Decides which loads asked for from now on fail with "no fill"; the count of next loads starts afresh.</summary>
    public void FailLoads(AdFailurePlan plan)
    {
        ArgumentNullException.ThrowIfNull(plan);
        lock (_gate)
        {
            _failure = plan;
            _failuresLeft = plan.NextLoads;
        }

        if (plan != AdFailurePlan.None)
        {
            _log.Info($"House ads fail with \"{NoFill}\": {plan}.");
        }
    }

    /// <summary>
    /// Pumped clock only: moves the clock to <paramref name="now"/> (seconds of game time), has the
    /// network's thread raise every notification due by then and returns when it has. Not to be called
    /// from a notification.
    /// </summary>
    public void Pump(double now) => _worker.Pump(now);

    /// <summary>Pumps the network with the engine's unscaled time at the end of every frame.</summary>
    public void PumpEveryFrame(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (ClockMode != AdClockMode.Pumped)
        {
            throw new InvalidOperationException("This ad network follows the wall clock; only a pumped one is pumped.");
        }

        engine.FrameEnded += () => Pump(engine.Time.UnscaledTime);
    }

    /// <summary>Stops the network's thread; notifications not yet raised are dropped.</summary>
    public void Dispose() => _worker.Dispose();

    internal void StartLoad(HouseAd ad, string unitId, AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        lock (_gate)
        {
            var number = AdLog.AddRequest(ad.Kind, unitId, request, _worker.Now);
            var load = new PendingLoad(ad, number, unitId, FailureFor(ad.Kind, unitId));
            if (ad == _video && _card?.Ad == _video)
            {
                // The video is playing: its next load begins when it closes.
                _loadsAfterVideo.Add(load);
                return;
            }

            Begin(load);
        }
    }

    internal void Raise(EventHandler? handler, object sender, EventArgs args, string name)
    {
        foreach (var one in handler?.GetInvocationList() ?? [])
        {
            Guard(name, () => ((EventHandler)one)(sender, args));
        }
    }

    internal void Raise<T>(EventHandler<T>? handler, object sender, T args, string name)
    {
        foreach (var one in handler?.GetInvocationList() ?? [])
        {
            Guard(name, () => ((EventHandler<T>)one)(sender, args));
        }
    }

    private void Guard(string name, Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            _log.Error($"A handler of the ad notification {name} threw {e.GetType().Name}: {e.Message}");
        }
    }

    private string? FailureFor(AdKind kind, string unitId)
    {
        if (string.IsNullOrWhiteSpace(unitId))
        {
            _log.Warning($"A {kind} load was asked for without an ad unit id; it fails.");
            return MissingUnitId;
        }

        if (_failure.All || _failure.Kinds.Contains(kind))
        {
            return NoFill;
        }

        if (_failuresLeft > 0)
        {
            _failuresLeft--;
            return NoFill;
        }

        return null;
    }

    private void Begin(PendingLoad load) => _worker.Schedule(_loadSeconds, () => Settle(load));

    private void Settle(PendingLoad load)
    {
        string? reason;
        lock (_gate)
        {
            var now = _worker.Now;
            if (load.Ad is HouseBanner banner && banner != _banner)
            {
                AdLog.Settle(load.Number, AdRequestOutcome.Dropped, Replaced, now);
                return;
            }

            reason = load.FailReason;
            if (reason is null)
            {
                load.Ad.SetLoaded(true);
                if (load.Ad is HouseFullScreenAd fullScreen)
                {
                    fullScreen.LoadedUnitId = load.UnitId;
                }
            }

            AdLog.Settle(load.Number, reason is null ? AdRequestOutcome.Loaded : AdRequestOutcome.Failed, reason, now);
        }

        if (reason is null)
        {
            load.Ad.RaiseLoaded();
        }
        else
        {
            load.Ad.RaiseFailedToLoad(reason);
        }
    }

    private double Seconds(double value, double fallback, string name)
    {
        if (double.IsFinite(value) && value >= 0)
        {
            return value;
        }

        _log.Warning($"House ad setting {name} = {value} is not a number of seconds; {fallback} s is used.");
        return fallback;
    }

    private sealed record PendingLoad(HouseAd Ad, int Number, string UnitId, string? FailReason);
}
