namespace Glamoria.Platform.Ads;

/// <summary>Which clock times the house network's loads and cards.</summary>
public enum AdClockMode
{
    /// <summary>Real seconds: the network's thread raises notifications by itself when they fall due (the window).</summary>
    WallClock,

    /// <summary>
    /// Game time handed in by the host: nothing happens until <see cref="HouseAdNetwork.Pump"/>, which has
    /// the network's thread raise what is due and waits for it (headless runs repeat exactly).
    /// </summary>
    Pumped,
}
