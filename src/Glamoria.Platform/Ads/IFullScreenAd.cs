namespace Glamoria.Platform.Ads;

/// <summary>An advertisement that covers the screen as a card until it closes.</summary>
public interface IFullScreenAd : IAd
{
    /// <summary>The card went up.</summary>
    event EventHandler? Opened;

    /// <summary>The card went away.</summary>
    event EventHandler? Closed;

    /// <summary>
    /// Puts the loaded advertisement on screen. Refused (false) when nothing is loaded or another card is
    /// up. A shown advertisement is used up: it has to be loaded again before the next show.
    /// </summary>
    bool Show();
}
