namespace Glamoria.Platform.Ads;

/// <summary>Game time as the host hands it in; the worker sleeps until the next pump.</summary>
internal sealed class PumpedAdClock : IAdClock
{
    public double Now { get; private set; }

    public TimeSpan SleepFor(double secondsUntilDue) => Timeout.InfiniteTimeSpan;

    /// <summary>Moves the clock on; false (and no change) for a time that is not a number or lies behind.</summary>
    public bool AdvanceTo(double now)
    {
        if (!double.IsFinite(now) || now < Now)
        {
            return false;
        }

        Now = now;
        return true;
    }
}
