using Glamoria.Shell;

namespace Glamoria.Ads;

/// <summary>
/// The privacy question, a grown-up's. At the first start a friendly card says "Ask a grown-up": the child
/// plays on at once (ads then come non-personalised, as after No), or a grown-up goes through the
/// grown-ups' gate to the question itself. The answer is stored under "agreedprivacy" (1 yes, 0 no) and
/// kept: the card does not come back, and a grown-up changes the answer in the grown-ups' settings. The
/// advertising object stays off until the card is gone, so no advertisement is requested before.
/// A deployment that sets <see cref="Deployment.PrivacyAskedAgainAfterNo"/> asks at every start until Yes.
/// </summary>
public class GDPRManager : Component
{
    /// <summary>Set once the child played on from the card without a grown-up's answer: the card does not come back.</summary>
    public const string PlayedOnKey = "glamoria.privacyCardPlayedOn";

    private static readonly EngineInstance<GDPRManager> Registered = new(static engine => engine.FindComponent<GDPRManager>());

    /// <summary>Whether the card was dealt with in this run (this engine's game).</summary>
    private static readonly EngineLocal<bool> answeredInRun = new();

    public string privacyPolicyLink = "";
    public SceneObject? PrivacyMenu;
    public SceneObject? AdManagerObject;

    /// <summary>The "Ask a grown-up" card inside <see cref="PrivacyMenu"/>; null when the menu is the question alone.</summary>
    public SceneObject? AskGrownUpCard;

    /// <summary>The question with Yes and No inside <see cref="PrivacyMenu"/>, shown once a grown-up is through the gate.</summary>
    public SceneObject? QuestionCard;

    /// <summary>The cached manager, or else the first active one in the loaded scenes; null when there is none.</summary>
    public static GDPRManager? Instance
    {
        get => Registered.Value;
        set => Registered.Value = value;
    }

    /// <summary>Whether the question was answered in this run.</summary>
    public static bool AnsweredInRun => answeredInRun.Value;

    /// <summary>Whether a grown-up has answered, in this run or an earlier one.</summary>
    public static bool HasAnswer(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return engine.Settings.HasKey(AdManager.ConsentKey);
    }

    protected override void OnCreate()
    {
        if (string.IsNullOrEmpty(privacyPolicyLink))
        {
            privacyPolicyLink = Deployment.Current.PrivacyPolicyUrl;
        }
    }

    protected override void OnFirstFrame()
    {
        if (ShouldAsk())
        {
            EnablePrivacyMenu();
            return;
        }

        ActivateAds();
        PrivacyMenu?.SetActive(false);
    }

    /// <summary>Shows the privacy dialog at its "Ask a grown-up" card.</summary>
    public void EnablePrivacyMenu()
    {
        if (PrivacyMenu is null)
        {
            Engine.Log.Error("GDPRManager has no PrivacyMenu to show.", this);
            return;
        }

        AskGrownUpCard?.SetActive(true);
        QuestionCard?.SetActive(AskGrownUpCard is null);
        PrivacyMenu.SetActive(true);
    }

    /// <summary>The card's grown-up button: the question comes after the grown-ups' gate.</summary>
    public void AskGrownUp() => ParentalGate.Pass(Engine, ShowQuestion);

    /// <summary>Puts the question itself up, for a grown-up who is through the gate.</summary>
    public void ShowQuestion()
    {
        if (PrivacyMenu is null)
        {
            Engine.Log.Error("GDPRManager has no PrivacyMenu to show.", this);
            return;
        }

        AskGrownUpCard?.SetActive(false);
        QuestionCard?.SetActive(true);
        PrivacyMenu.SetActive(true);
    }

    /// <summary>The card's play button: the child goes on, nothing is answered and ads stay non-personalised.</summary>
    public void PlayWithoutAnswer()
    {
        Engine.Settings.SetInt(PlayedOnKey, 1);
        answeredInRun.Set(Engine, true);
        ActivateAds();
        PrivacyMenu?.SetActive(false);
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

    /// <summary>Opens the privacy policy; the question it sits on is a grown-up's already, so only the card's own link waits for the gate.</summary>
    public void OpenLink()
    {
        if (QuestionCard is { ActiveInHierarchy: true })
        {
            LinkOpening.Open(Engine, privacyPolicyLink);
        }
        else
        {
            ParentalGate.Open(Engine, privacyPolicyLink);
        }
    }

    public void interstitial_show() => ManagerLink.Use(AdManager.Instance, "the interstitial")?.ShowInterstitiol();

    // A kept answer, or a child who played on, is not asked again; the old rule asks at every start until Yes.
    private bool ShouldAsk()
    {
        if (answeredInRun.Get(Engine))
        {
            return false;
        }

        var settings = Engine.Settings;
        if (Deployment.Current.PrivacyAskedAgainAfterNo)
        {
            return settings.GetInt(AdManager.ConsentKey, 0) == 0;
        }

        return !settings.HasKey(AdManager.ConsentKey) && !settings.HasKey(PlayedOnKey);
    }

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
