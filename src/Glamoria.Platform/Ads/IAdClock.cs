namespace Glamoria.Platform.Ads;

/// <summary>The seam between the network's worker and time: the wall clock or pumped game time.</summary>
/// <remarks>Only read under the worker's lock.</remarks>
internal interface IAdClock
{
    /// <summary>Seconds on this clock.</summary>
    double Now { get; }

    /// <summary>How long the worker may sleep while the next work is this many seconds away.</summary>
    TimeSpan SleepFor(double secondsUntilDue);
}
