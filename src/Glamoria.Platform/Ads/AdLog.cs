namespace Glamoria.Platform.Ads;

/// <summary>
/// Every advertisement request and every show, for the state dump and for tests. Thread-safe: the
/// network writes from its own thread and from callers' threads, readers get copies.
/// </summary>
public sealed class AdLog
{
    private readonly Lock _gate = new();
    private readonly List<AdRequestRecord> _requests = [];
    private readonly List<AdShowRecord> _shows = [];

    /// <summary>The requests in the order they were asked for.</summary>
    public IReadOnlyList<AdRequestRecord> Requests
    {
        get
        {
            lock (_gate)
            {
                return [.. _requests];
            }
        }
    }

    /// <summary>The shows in the order they were asked for.</summary>
    public IReadOnlyList<AdShowRecord> Shows
    {
        get
        {
            lock (_gate)
            {
                return [.. _shows];
            }
        }
    }

    internal int AddRequest(AdKind kind, string unitId, AdRequest request, double at)
    {
        lock (_gate)
        {
            var number = _requests.Count + 1;
            _requests.Add(new AdRequestRecord(number, kind, unitId, request.Extras, at, AdRequestOutcome.Pending, null, null));
            return number;
        }
    }

    internal void Settle(int number, AdRequestOutcome outcome, string? reason, double at)
    {
        lock (_gate)
        {
            _requests[number - 1] = _requests[number - 1] with { Outcome = outcome, Reason = reason, SettledAt = at };
        }
    }

    internal int AddShow(AdKind kind, string unitId, double at, string? refusedBecause)
    {
        lock (_gate)
        {
            var number = _shows.Count + 1;
            _shows.Add(new AdShowRecord(number, kind, unitId, at, refusedBecause, null, false));
            return number;
        }
    }

    internal void Close(int number, double at, bool rewarded)
    {
        lock (_gate)
        {
            _shows[number - 1] = _shows[number - 1] with { ClosedAt = at, Rewarded = rewarded };
        }
    }
}
