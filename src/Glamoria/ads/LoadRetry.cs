namespace Glamoria.Ads;

/// <summary>How long to wait before loading again after a failure: 10 s, doubling up to 5 minutes, back to 10 s after a success.</summary>
internal sealed class LoadRetry
{
    public const float FirstDelay = 10f;
    public const float LongestDelay = 300f;

    public float NextDelay { get; private set; } = FirstDelay;

    /// <summary>The delay for this failure; the next one waits twice as long.</summary>
    public float TakeDelay()
    {
        var delay = NextDelay;
        NextDelay = Math.Min(LongestDelay, NextDelay * 2f);
        return delay;
    }

    public void Reset() => NextDelay = FirstDelay;
}
