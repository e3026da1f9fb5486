using Glamoria.Platform.Ads;

namespace Glamoria.Ads;

/// <summary>
/// The layer above every scene that draws what the house network has on screen (the banner and the
/// cards) and the grown-ups' gate. One persistent object per engine, kept across scene loads, following
/// the camera so its pieces sit in screen space; depths from 5000 up keep it on top of every panel.
/// </summary>
public class AdOverlay : Component
{
    public const string ObjectName = "AdOverlay";
    public const int BannerDepth = 5000;
    public const int QuestionDepth = 5004;
    public const int CardDepth = 5010;
    public const int GateDepth = 5100;

    private static readonly EngineLocal<AdOverlay?> current = new();

    private BannerView? _banner;
    private AdCardView? _card;

    /// <summary>The gate that stands before addresses leaving the game.</summary>
    public ParentalGate Gate { get; private set; } = null!;

    /// <summary>When the run last showed an interstitial; kept here because this layer outlives scene loads.</summary>
    public InterstitialPacing Pacing { get; } = new();

    /// <summary>The card a padlock opens before any video plays.</summary>
    public UnlockQuestion Unlock { get; private set; } = null!;

    /// <summary>The card view, for tests and screenshots.</summary>
    internal AdCardView? CardView => _card;

    /// <summary>The overlay of this engine, made the first time it is asked for.</summary>
    public static AdOverlay Ensure(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (current.Get(engine) is { IsDestroyed: false } existing)
        {
            return existing;
        }

        var root = engine.CreateObject(ObjectName);
        root.SurviveSceneLoads();
        var overlay = root.AddComponent<AdOverlay>();
        current.Set(engine, overlay);
        return overlay;
    }

    protected override void OnCreate()
    {
        _banner = new BannerView(SceneObject);
        _card = new AdCardView(SceneObject, CloseCard);
        Gate = OverlayBuild.Object(Engine, SceneObject, "ParentalGate").AddComponent<ParentalGate>();
        Unlock = OverlayBuild.Object(Engine, SceneObject, UnlockQuestion.ObjectName).AddComponent<UnlockQuestion>();
        FollowCamera();
        Refresh();
    }

    protected override void OnFrame()
    {
        FollowCamera();
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (current.Get(Engine) == this)
        {
            current.Set(Engine, null);
        }
    }

    private void Refresh()
    {
        var house = Engine.Ads as HouseAdNetwork;
        _card?.Show(house?.Card);

        // The banner keeps out of the way of the girl and of anything put up over play.
        _banner?.Show(BannerAway.Hides(Engine) ? null : house?.Banner);
    }

    private void CloseCard()
    {
        if (Engine.Ads is HouseAdNetwork house && house.CloseCard())
        {
            _card?.Show(null);
        }
    }

    /// <summary>Keeps the layer's centre on the screen's centre at one virtual pixel per unit.</summary>
    private void FollowCamera()
    {
        var camera = Engine.MainCamera;
        var position = camera?.SceneObject.Position ?? Vector3.Zero;
        var zoom = camera?.Zoom ?? 1f;
        SceneObject.LocalPosition = new Vector3(position.X, position.Y, 0f);
        SceneObject.LocalScale = new Vector3(1f / zoom, 1f / zoom, 1f);
    }
}
