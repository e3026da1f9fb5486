using System.Globalization;
using Glamoria.Platform.Ads;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Ads;

/// <summary>
/// The full-screen card of an interstitial or the rewarded video. A dark screen with a striped yellow
/// frame, so it never passes for a game screen; labelled "Advertisement"; a countdown, then a close button.
/// The video adds a progress bar. The dark screen's trigger area takes every click while the card is up.
/// </summary>
internal sealed class AdCardView
{
    public const string Label = "Advertisement";
    public const float PictureWidth = 800f;
    public const float BarWidth = 800f;

    private readonly SceneObject _root;
    private readonly SpriteWidget _frame;
    private readonly SpriteWidget _frameInner;
    private readonly SpriteWidget _picture;
    private readonly Label _title;
    private readonly Label _countdown;
    private readonly SceneObject _countdownBadge;
    private readonly SceneObject _close;
    private readonly SceneObject _bar;
    private readonly SpriteWidget _barFill;
    private readonly Label _hint;
    /// <summary>
    /// The kind the picture and frame are laid out for; null while hidden, so the next card is laid
    /// out afresh.
    /// </summary>
    private AdKind? _kind;

    public AdCardView(SceneObject overlay, Action close)
    {
        var engine = overlay.Engine;
        var depth = AdOverlay.CardDepth;
        _root = OverlayBuild.Object(engine, overlay, "Card");
        OverlayBuild.Shade(engine, _root, depth, new Color(0.06f, 0.06f, 0.09f, 0.97f));

        // Yellow and black stripes round the picture: the house mark of every card.
        var centre = new Vector3(0f, 25f, 0f);
        _frame = OverlayBuild.Sprite(engine, _root, "Frame", "ui/white", centre, depth + 1, Vector2.Zero, new Color(1f, 0.82f, 0.1f));
        _frameInner = OverlayBuild.Sprite(engine, _root, "FrameInner", "ui/white", centre, depth + 2, Vector2.Zero, new Color(0.1f, 0.1f, 0.1f));
        _picture = OverlayBuild.Sprite(engine, _root, "Picture", "ads/interstitial", centre, depth + 3, Vector2.Zero);

        var labelChip = OverlayBuild.Sprite(engine, _root, "LabelChip", "ui/white", new Vector3(-PictureWidth / 2f + 90f, 330f, 0f), depth + 4, new Vector2(190f, 34f), new Color(1f, 0.82f, 0.1f));
        _title = OverlayBuild.Text(engine, labelChip.SceneObject, "Words", Label, Vector3.Zero, 20f, depth + 5, new Color(0.1f, 0.1f, 0.1f));

        _countdownBadge = OverlayBuild.Sprite(engine, _root, "Countdown", "ui/button_round", new Vector3(PictureWidth / 2f - 10f, 315f, 0f), depth + 4, new Vector2(64f, 64f)).SceneObject;
        _countdown = OverlayBuild.Text(engine, _countdownBadge, "Seconds", "5", Vector3.Zero, 30f, depth + 5, Color.White);

        // The way out is big and plain: a round button with a cross, nothing else.
        var closeButton = OverlayBuild.Button(engine, _root, "Close", "ui/button_round", new Vector3(PictureWidth / 2f - 10f, 310f, 0f), new Vector2(84f, 84f), depth + 4, close);
        _close = closeButton.SceneObject;
        OverlayBuild.Sprite(engine, _close, "Icon", "ui/icon_close", Vector3.Zero, depth + 5, new Vector2(58f, 58f));

        _bar = OverlayBuild.Object(engine, _root, "Progress", new Vector3(0f, -242f, 0f));
        OverlayBuild.Sprite(engine, _bar, "Track", "ui/white", Vector3.Zero, depth + 4, new Vector2(BarWidth, 16f), new Color(0.3f, 0.3f, 0.35f));
        _barFill = OverlayBuild.Sprite(engine, _bar, "Fill", "ui/white", new Vector3(-BarWidth / 2f, 0f, 0f), depth + 5, new Vector2(0f, 16f), new Color(1f, 0.45f, 0.7f));
        _barFill.Pivot = new Vector2(0f, 0.5f);
        _hint = OverlayBuild.Text(engine, _root, "Hint", "", new Vector3(0f, -282f, 0f), 20f, depth + 4, Color.White);

        // A running advertisement ignores the back key; only its own close button ends it.
        _root.AddComponent<BackKeyTarget>();
        _root.SetActive(false);
    }

    public SceneObject Root => _root;

    public bool IsShown => _root.ActiveSelf;

    public string CountdownText => _countdown.Text;

    public bool CloseOffered => _close.ActiveSelf;

    public float Progress => _barFill.Width / BarWidth;

    public string Title => _title.Text;

    public void Show(AdCard? card)
    {
        _root.SetActive(card is not null);
        if (card is null)
        {
            _kind = null;
            return;
        }

        var video = card.Kind == AdKind.RewardedVideo;
        // Runs on the first call for a kind, not every frame; anything that changes while a card
        // is up belongs below this block.
        if (_kind != card.Kind)
        {
            _kind = card.Kind;
            _picture.Sprite = _picture.Engine.Assets.GetSprite(video ? "ads/video" : "ads/interstitial");
            // The height follows the picture's proportions: 800 wide gives about 444 for the video
            // and 533 for the interstitial. The frame adds 14 units per side and the inner part 6,
            // leaving a yellow band 8 wide.
            var height = video ? PictureWidth * 500f / 900f : PictureWidth * 600f / 900f;
            _picture.Width = PictureWidth;
            _picture.Height = height;
            _frame.Width = PictureWidth + 28f;
            _frame.Height = height + 28f;
            _frameInner.Width = PictureWidth + 12f;
            _frameInner.Height = height + 12f;
            _bar.SetActive(video);
        }

        _close.SetActive(card.CanClose);
        if (video)
        {
            // One countdown only, the one that matters to the child: the seconds until the item unlocks.
            _countdownBadge.SetActive(false);
            _barFill.Width = (float)(BarWidth * card.Progress);
            // Rounds up, so 4.2 seconds reads 5 and 0 appears only when no time is left.
            var left = Math.Ceiling(card.SecondsLeft).ToString(CultureInfo.InvariantCulture);
            // Still written although the badge is hidden, so CountdownText is right for videos
            // too.
            _countdown.Text = left;
            _hint.Text = card.Progress >= 1 ? "Unlocked!" : $"Watch to the end to unlock: {left} s";
        }
        else
        {
            // The badge gives way to the close button in the same call that makes the card
            // closable.
            _countdownBadge.SetActive(!card.CanClose);
            _countdown.Text = Math.Ceiling(card.CloseCountdown).ToString(CultureInfo.InvariantCulture);
            _hint.Text = card.CanClose ? "" : $"You can close this in {_countdown.Text} s";
        }
    }
}
