using Glamoria.Platform.Logging;

namespace Glamoria.Platform.Ads;

/// <summary>
/// The network's own thread: runs scheduled work in due order (ties in the order scheduled) when its
/// clock reaches it. With a pumped clock, <see cref="Pump"/> moves the clock and waits until everything
/// due by then, including work that the run itself scheduled, has run.
/// </summary>
internal sealed class AdWorker : IDisposable
{
    private const double Epsilon = 1e-9;

    private readonly object _gate = new();
    private readonly PriorityQueue<ScheduledWork, (double Due, long Order)> _queue = new();
    private readonly IAdClock _clock;
    private readonly GameLog _log;
    private readonly Thread _thread;
    private long _order;
    private long _pumpsAsked;
    private long _pumpsDone;
    private bool _running;
    private bool _stopping;

    public AdWorker(IAdClock clock, GameLog log)
    {
        _clock = clock;
        _log = log;
        _thread = new Thread(Run) { IsBackground = true, Name = "House ad network" };
        _thread.Start();
    }

    public bool IsWorkerThread => Environment.CurrentManagedThreadId == _thread.ManagedThreadId;

    public double Now
    {
        get
        {
            lock (_gate)
            {
                return _clock.Now;
            }
        }
    }

    /// <summary>Runs the work on the worker once <paramref name="delaySeconds"/> have passed on the clock.</summary>
    public ScheduledWork Schedule(double delaySeconds, Action work)
    {
        var item = new ScheduledWork(work);
        lock (_gate)
        {
            _queue.Enqueue(item, (_clock.Now + Math.Max(0, delaySeconds), _order++));
            Monitor.PulseAll(_gate);
        }

        return item;
    }

    /// <summary>Moves a pumped clock to <paramref name="now"/> and blocks until the work due by then has run.</summary>
    public void Pump(double now)
    {
        if (_clock is not PumpedAdClock pumped)
        {
            throw new InvalidOperationException("This ad network follows the wall clock; only a pumped one is pumped.");
        }

        if (IsWorkerThread)
        {
            throw new InvalidOperationException("The ad network cannot be pumped from one of its own notifications.");
        }

        lock (_gate)
        {
            if (!pumped.AdvanceTo(now))
            {
                _log.Warning($"The ad network was pumped to {now} s, behind its clock at {pumped.Now} s; its clock stays.");
            }

            if (NothingDueBy(pumped.Now))
            {
                // The worker is idle and nothing falls due: no need to wake it and wait for its answer,
                // which a game pumping every frame would otherwise pay for on every frame.
                return;
            }

            var ticket = ++_pumpsAsked;
            Monitor.PulseAll(_gate);
            while (_pumpsDone < ticket && !_stopping)
            {
                Monitor.Wait(_gate);
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stopping = true;
            Monitor.PulseAll(_gate);
        }

        if (!IsWorkerThread)
        {
            _thread.Join(TimeSpan.FromSeconds(5));
        }
    }

    private void Run()
    {
        while (TakeNext() is { } work)
        {
            try
            {
                work.Run();
            }
            catch (Exception e)
            {
                _log.Error($"The ad network's thread caught {e.GetType().Name}: {e.Message}");
            }
        }
    }

    // Called under the gate.
    private bool NothingDueBy(double now) =>
        !_running && _pumpsDone == _pumpsAsked && !(_queue.TryPeek(out _, out var key) && key.Due <= now + Epsilon);

    private ScheduledWork? TakeNext()
    {
        lock (_gate)
        {
            _running = false;
            while (!_stopping)
            {
                var now = _clock.Now;
                var hasNext = _queue.TryPeek(out var work, out var key);
                if (hasNext && key.Due <= now + Epsilon)
                {
                    _queue.Dequeue();
                    if (!work!.IsCancelled)
                    {
                        _running = true;
                        return work;
                    }

                    continue;
                }

                if (_pumpsDone != _pumpsAsked)
                {
                    _pumpsDone = _pumpsAsked;
                    Monitor.PulseAll(_gate);
                }

                Monitor.Wait(_gate, hasNext ? _clock.SleepFor(key.Due - now) : Timeout.InfiniteTimeSpan);
            }

            return null;
        }
    }
}
