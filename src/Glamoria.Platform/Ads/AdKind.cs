namespace Glamoria.Platform.Ads;

/// <summary>The three kinds of advertisement the game asks for.</summary>
public enum AdKind
{
    Banner,
    Interstitial,
    RewardedVideo,
}
