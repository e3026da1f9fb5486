namespace Glamoria.Platform.Ads;

/// <summary>Where a banner sits: centred horizontally against the top or the bottom edge of the screen.</summary>
public enum AdPosition
{
    Bottom,
    Top,
}
