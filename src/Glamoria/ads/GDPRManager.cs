using Glamoria.Shell;

namespace Glamoria.Ads;

/// <summary>
/// Asks the privacy question before any advertisement is requested, stores the answer under
/// "agreedprivacy" and only then switches the advertising object on. The answer is also remembered for the
/// rest of the run, so a reloaded main scene turns ads on without asking again; the next start asks again
/// unless the player agreed.
/// </summary>
public class GDPRManager : Component
{
    private static readonly EngineLocal<GDPRManager?> Registered = new();

    /// <summary>Whether the player answered the question in this run (this engine's game).</summary>
    private static readonly EngineLocal<bool> answeredInRun = new();

    public string privacyPolicyLink = "";
    public SceneObject? PrivacyMenu;
    public SceneObject? AdManagerObject;

    /// <summary>The cached manager, or else the first active one in the loaded scenes; null when there is none.</summary>
    public static GDPRManager? Instance
    {
        get
        {
            if (Registered.Value is not { IsDestroyed: false } registered)
            {
                registered = Engine.HasCurrent ? Engine.Current.FindComponent<GDPRManager>() : null;
                Registered.Value = registered;
            }

            return registered;
        }

        set => Registered.Value = value;
    }

    /// <summary>Whether the question was answered in this run.</summary>
    public static bool AnsweredInRun => answeredInRun.Value;

    protected override void OnCreate()
    {
        if (string.IsNullOrEmpty(privacyPolicyLink))
        {
            privacyPolicyLink = Deployment.Current.PrivacyPolicyUrl;
        }
    }

    protected override void OnFirstFrame()
    {
        if (Engine.Settings.GetInt(AdManager.ConsentKey, 0) == 0 && !answeredInRun.Get(Engine))
        {
            EnablePrivacyMenu();
            return;
        }

        ActivateAds();
        PrivacyMenu?.SetActive(false);
    }

    /// <summary>Shows the privacy dialog.</summary>
    public void EnablePrivacyMenu()
    {
        if (PrivacyMenu is null)
        {
            Engine.Log.Error("GDPRManager has no PrivacyMenu to show.", this);
            return;
        }

        PrivacyMenu.SetActive(true);
    }

    /// <summary>Switches ads on, asks for an interstitial a second later and closes the dialog.</summary>
    public void DisablePrivacyMenu()
    {
        answeredInRun.Set(Engine, true);
        ActivateAds();

        // The answer is the first moment of the game: no advertisement follows it unless interstitials are unpaced.
        if (Deployment.Current.InterstitialMinimumSeconds == 0)
        {
            Schedule(nameof(interstitial_show), 1.0f);
        }

        PrivacyMenu?.SetActive(false);
    }

    public void agreetoPrivacy()
    {
        Engine.Settings.SetInt(AdManager.ConsentKey, 1);
        DisablePrivacyMenu();
    }

    public void disagreetoPrivacy()
    {
        Engine.Settings.SetInt(AdManager.ConsentKey, 0);
        DisablePrivacyMenu();
    }

    /// <summary>Opens the privacy policy (behind the grown-ups' gate).</summary>
    public void OpenLink() => ParentalGate.Open(Engine, privacyPolicyLink);

    public void interstitial_show() => ManagerLink.Use(AdManager.Instance, "the interstitial")?.ShowInterstitiol();

    private void ActivateAds()
    {
        if (AdManagerObject is null)
        {
            Engine.Log.Error("GDPRManager has no AdManagerObject to switch on; no advertisement is requested.", this);
            return;
        }

        AdManagerObject.SetActive(true);
    }
}
