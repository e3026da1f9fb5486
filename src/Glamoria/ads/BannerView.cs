using Glamoria.Platform.Ads;
using Glamoria.Platform.UI;

namespace Glamoria.Ads;

/// <summary>The house banner as the player sees it: the 320 × 50 picture at the bottom edge, tagged "Ad".</summary>
internal sealed class BannerView
{
    public const string Tag = "Ad";

    private readonly SceneObject _root;
    private readonly SpriteWidget _picture;
    private ShownBanner? _shown;

    public BannerView(SceneObject overlay)
    {
        var engine = overlay.Engine;
        _root = OverlayBuild.Object(engine, overlay, "Banner");
        _picture = OverlayBuild.Sprite(engine, _root, "Picture", "ads/banner", Vector3.Zero, AdOverlay.BannerDepth, new Vector2(320f, 50f));
        // The "Ad" tag sits beside the banner's top-left corner, clear of its words and within the banner's own band,
        // so the cards and frames that end just above the banner are not crowded by it.
        var chip = OverlayBuild.Sprite(engine, _root, "AdTag", "ui/white", new Vector3(-182f, 14f, 0f), AdOverlay.BannerDepth + 1, new Vector2(36f, 22f), new Color(1f, 0.85f, 0.2f));
        OverlayBuild.Text(engine, chip.SceneObject, "Words", Tag, Vector3.Zero, 16f, AdOverlay.BannerDepth + 2, new Color(0.2f, 0.15f, 0.1f));
        _root.SetActive(false);
    }

    public SceneObject Root => _root;

    public void Show(ShownBanner? banner)
    {
        if (banner == _shown)
        {
            return;
        }

        _shown = banner;
        _root.SetActive(banner is not null);
        if (banner is null)
        {
            return;
        }

        // The banner's top-left corner in screen pixels, turned into the layer's centre-based units (y up).
        var screen = VirtualScreen.Size;
        var topLeft = banner.TopLeftIn(screen);
        var centre = new Vector2(topLeft.X + (banner.Size.Width / 2f), topLeft.Y + (banner.Size.Height / 2f));
        _root.LocalPosition = new Vector3(centre.X - (screen.X / 2f), (screen.Y / 2f) - centre.Y, 0f);
        _picture.Width = banner.Size.Width;
        _picture.Height = banner.Size.Height;
    }
}
