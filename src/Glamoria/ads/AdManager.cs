namespace Glamoria.Ads;

/// <summary>
/// The advertising manager. Until the advertising SDK is wired in, no scene carries one, so
/// <see cref="Instance"/> finds none and callers skip their advertisement.
/// </summary>
public class AdManager : Component
{
    private static AdManager? instance;

    /// <summary>The cached manager, or else the first active one in the loaded scenes; null when there is none.</summary>
    public static AdManager? Instance
    {
        get
        {
            if (instance is null || instance.IsDestroyed)
            {
                instance = Engine.HasCurrent ? Engine.Current.FindComponent<AdManager>() : null;
            }

            return instance;
        }

        set => instance = value;
    }

    /// <summary>Shows the loaded interstitial; without an advertising SDK there is nothing to show.</summary>
    public void ShowInterstitiol() => Engine.Log.Info("AdManager: no interstitial is loaded; nothing is shown.", this);
}
