namespace Glamoria.Ads;

/// <summary>
/// Keeps interstitials apart for a child: none in the first stretch of a run, and at most one in any
/// stretch of the same length after it. Times are the run's unscaled seconds; a span of 0 lets every
/// interstitial through.
/// </summary>
public sealed class InterstitialPacing
{
    private double? _lastShownAt;

    /// <summary>Whether an interstitial may show at <paramref name="now"/>.</summary>
    public bool Allows(double now, double minimumSeconds)
    {
        if (minimumSeconds <= 0)
        {
            return true;
        }

        return now >= minimumSeconds && (_lastShownAt is not { } last || now - last >= minimumSeconds);
    }

    /// <summary>Notes that one was shown at <paramref name="now"/>.</summary>
    public void Shown(double now) => _lastShownAt = now;
}
