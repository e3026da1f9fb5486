using Glamoria.Platform.Ads;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Ads;

/// <summary>
/// The one component that talks to the advertising network: a banner for the whole run, one interstitial
/// and the rewarded video kept loaded, and the unlock of the item that asked for the video. Every request
/// asks for non-personalised ads unless the player agreed. The network notifies on its own thread; each
/// notification is handed to the main thread before it touches the scene or the stored settings.
/// </summary>
public class AdManager : Component
{
    public const string ConsentKey = "agreedprivacy";

    private static readonly EngineInstance<AdManager> Registered = new(static engine => engine.FindComponent<AdManager>());

    public SceneObject? CallerObj;
    public int CallerObjid;
    public string CallerObjkey = "";
    public string adAndroidBannerId = "";
    public string adAndroidInterstitiolId = "";
    public string adAndroidrewardedId = "";

    private readonly AdSlot<IBannerAd> _banner;
    private readonly AdSlot<IInterstitialAd> _interstitial;
    private readonly AdSlot<IRewardedVideoAd> _video;
    private Engine? _engine;

    public AdManager()
    {
        _banner = new(this, "banner", nameof(RetryBanner));
        _interstitial = new(this, "interstitial", nameof(RetryInterstitial));
        _video = new(this, "rewarded video", nameof(RetryRewardBasedVideo));
    }

    /// <summary>The cached manager, or else the first active one in the loaded scenes; null when there is none.</summary>
    public static AdManager? Instance
    {
        get => Registered.Value;
        set => Registered.Value = value;
    }

    /// <summary>The current interstitial; replaced after every show.</summary>
    public IInterstitialAd? interstitial => _interstitial.Ad;

    /// <summary>The network's single rewarded video, once it has been asked for.</summary>
    public IRewardedVideoAd? rewardBasedVideo => _video.Ad;

    /// <summary>The banner this manager created, if any.</summary>
    public IBannerAd? Banner => _banner.Ad;

    protected override void OnCreate()
    {
        var deployment = Deployment.Current;
        if (string.IsNullOrEmpty(adAndroidBannerId))
        {
            adAndroidBannerId = deployment.BannerUnitId;
        }

        if (string.IsNullOrEmpty(adAndroidInterstitiolId))
        {
            adAndroidInterstitiolId = deployment.InterstitialUnitId;
        }

        if (string.IsNullOrEmpty(adAndroidrewardedId))
        {
            adAndroidrewardedId = deployment.RewardedUnitId;
        }

        _engine = Engine;
        AdOverlay.Ensure(Engine);
    }

    protected override void OnFirstFrame()
    {
        if (Engine.Ads is null)
        {
            Engine.Log.Warning("The game runs without an advertising network; no advertisement is requested.", this);
            return;
        }

        RequestBanner();
        RequestInterstitial();
        RequestRewardBasedVideo();
    }

    protected override void OnDestroy()
    {
        // A manager that came and went with a scene must not act on the next scene's rewards.
        if (_video.Ad is { } video)
        {
            video.Rewarded -= RewardBasedVideo_OnAdRewarded;
        }

        _video.Drop();
        _banner.Drop();
        _interstitial.Drop();
        if (Registered.Get(Engine) == this)
        {
            Registered.Set(Engine, null);
        }
    }

    /// <summary>Creates and loads the banner; a newer banner takes the place of any older one on screen.</summary>
    public void RequestBanner()
    {
        if (Engine.Ads is not { } network)
        {
            return;
        }

        _banner.Take(network.CreateBanner(adAndroidBannerId, AdSize.Standard, AdPosition.Bottom)).Load(BuildRequest());
    }

    /// <summary>Creates and loads a new interstitial in place of the last one.</summary>
    public void RequestInterstitial()
    {
        if (Engine.Ads is not { } network)
        {
            return;
        }

        _interstitial.Take(network.CreateInterstitial(adAndroidInterstitiolId)).Load(BuildRequest());
    }

    /// <summary>Loads the network's single rewarded video; the first call also listens to its reward.</summary>
    public void RequestRewardBasedVideo()
    {
        if (Engine.Ads is not { } network)
        {
            return;
        }

        if (_video.Ad is not { } video)
        {
            video = _video.Take(network.RewardedVideo);
            video.Rewarded += RewardBasedVideo_OnAdRewarded;
        }

        video.Load(BuildRequest(), adAndroidrewardedId);
    }

    /// <summary>Shows the interstitial if one has loaded, and starts loading the next.</summary>
    public void ShowInterstitiol()
    {
        if (interstitial is not { IsLoaded: true } loaded)
        {
            return;
        }

        var now = Engine.Time.UnscaledTime;
        var pacing = AdOverlay.Ensure(Engine).Pacing;
        if (!pacing.Allows(now, Deployment.Current.InterstitialMinimumSeconds))
        {
            Engine.Log.Debug("interstitial held back: too soon after the start or the last one");
            return;
        }

        pacing.Shown(now);
        loaded.Show();
        RequestInterstitial();
        Engine.Log.Debug("interstitiol Load");
    }

    /// <summary>Shows the rewarded video if one has loaded; either way remembers the caller and loads the next.</summary>
    public void ShowRewardedVedio(SceneObject Obj, int a, string key)
    {
        if (rewardBasedVideo is { IsLoaded: true } video)
        {
            video.Show();
            Engine.Log.Debug("rewarded vedio Called");
            CallerObj = Obj;
            CallerObjid = a;
            CallerObjkey = key;
            RequestRewardBasedVideo();
            return;
        }

        RequestRewardBasedVideo();
        CallerObj = Obj;
        CallerObjid = a;
        CallerObjkey = key;
        Engine.Log.Debug("rewarded vedio not loaded yet; a load was asked for");
    }

    /// <summary>The network's reward: taken to the main thread, then the caller is unlocked.</summary>
    public void RewardBasedVideo_OnAdRewarded(object? sender, AdRewardEventArgs e) => OnMainThread(UnlockCaller);

    /// <summary>The unlock a reward pays for: the item takes clicks, its padlock goes, the three keys hold 1.</summary>
    internal void UnlockCaller()
    {
        if (CallerObjid != 0)
        {
            return;
        }

        if (CallerObj is not { } caller)
        {
            Engine.Log.Warning("A reward came in but no item asked for it.", this);
            return;
        }

        if (!caller.IsDestroyed)
        {
            if (caller.GetComponent<TriggerArea>() is { } itemArea)
            {
                itemArea.Enabled = true;
            }

            if (caller.ChildCount > 1)
            {
                var padlock = caller.GetChild(1);
                SwitchOff(padlock.GetComponent<SpriteWidget>());
                SwitchOff(padlock.GetComponent<TriggerArea>());
                SwitchOff(padlock.GetComponent<Button>());
            }
            else
            {
                Engine.Log.Warning($"{caller.Path} has no padlock at child index 1.", this);
            }
        }

        var settings = Engine.Settings;
        if (BadgeKeys.ScrollViewOf(caller) is { } scrollView)
        {
            settings.SetInt(scrollView.Name, 1);
        }
        else
        {
            Engine.Log.Warning($"{caller.Name} lies under no scroll view; only its own keys are stored.", this);
        }

        settings.SetInt(caller.Name, 1);
        if (!string.IsNullOrEmpty(CallerObjkey))
        {
            settings.SetInt(CallerObjkey, 1);
        }

        PutOn(caller);
    }

    /// <summary>The item the video paid for goes on at once, as the player's own tap on it would put it on.</summary>
    private static void PutOn(SceneObject item)
    {
        if (!item.IsDestroyed && item.ActiveInHierarchy && item.GetComponent<Button>() is { } button)
        {
            button.OnClick();
        }
    }

    /// <summary>A fresh request; without consent it asks for non-personalised ads.</summary>
    internal AdRequest BuildRequest()
    {
        var builder = AdRequest.Builder();
        if (Engine.Settings.GetInt(ConsentKey, 0) != 1)
        {
            builder.AddExtra("npa", "1");
        }

        return builder.Build();
    }

    // Retries, by delayed call, after a failed load.
    public void RetryBanner()
    {
        if (_banner.Ad is { IsLoaded: false } banner)
        {
            banner.Load(BuildRequest());
        }
    }

    public void RetryInterstitial()
    {
        if (interstitial is not { IsLoaded: true })
        {
            RequestInterstitial();
        }
    }

    public void RetryRewardBasedVideo()
    {
        if (rewardBasedVideo is not { IsLoaded: true })
        {
            RequestRewardBasedVideo();
        }
    }

    private static void SwitchOff(Component? component)
    {
        if (component is not null)
        {
            component.Enabled = false;
        }
    }

    /// <summary>Runs the work at the start of the next frame on the main thread, unless this manager is gone by then.</summary>
    internal void OnMainThread(Action work)
    {
        var engine = _engine;
        if (engine is null)
        {
            return;
        }

        void RunIfAlive()
        {
            if (!IsDestroyed)
            {
                engine.Guard(this, "ad notification", work);
            }
        }

        if (engine.IsMainThread)
        {
            RunIfAlive();
        }
        else
        {
            engine.Post(RunIfAlive);
        }
    }
}
