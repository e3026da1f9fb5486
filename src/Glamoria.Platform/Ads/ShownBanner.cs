namespace Glamoria.Platform.Ads;

/// <summary>The banner on screen: its ad unit, size and position.</summary>
public sealed record ShownBanner(string UnitId, AdSize Size, AdPosition Position)
{
    /// <summary>
    /// The banner's top-left corner on a screen of the given size, in pixels from the screen's top-left
    /// corner with y growing downwards: centred horizontally, against the bottom or the top edge.
    /// </summary>
    public Vector2 TopLeftIn(Vector2 screenSize)
    {
        var x = (screenSize.X - Size.Width) / 2f;
        var y = Position == AdPosition.Bottom ? screenSize.Y - Size.Height : 0f;
        return new Vector2(x, y);
    }
}
