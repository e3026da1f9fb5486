using Glamoria.Shell;

namespace Glamoria.Ads;

/// <summary>Shows an interstitial from a button in the scene, but only for a player who agreed to personalised ads.</summary>
public class Show_Interstitial : Component
{
    public void showIntersitial()
    {
        if (Engine.Settings.GetInt(AdManager.ConsentKey, 0) == 1)
        {
            ManagerLink.Use(AdManager.Instance, "the interstitial")?.ShowInterstitiol();
        }
    }
}
