namespace Glamoria.Platform.Ads;

/// <summary>Real seconds since the network started; the worker wakes itself when work falls due.</summary>
internal sealed class WallAdClock(TimeProvider time) : IAdClock
{
    private readonly long _start = time.GetTimestamp();

    public double Now => time.GetElapsedTime(_start).TotalSeconds;

    public TimeSpan SleepFor(double secondsUntilDue) =>
        TimeSpan.FromMilliseconds(Math.Clamp(Math.Ceiling(secondsUntilDue * 1000), 1, int.MaxValue));
}
