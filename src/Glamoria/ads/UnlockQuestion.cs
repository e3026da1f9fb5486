using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Ads;

/// <summary>
/// The card a padlock opens: the item's picture and "Watch a short video to unlock this?" with Yes and No.
/// Only Yes plays the video. While no video has loaded the same card says so and offers only OK; when one
/// loads while the card is up, the question comes back. It lives on the overlay layer, above every panel.
/// </summary>
public class UnlockQuestion : Component
{
    public const string ObjectName = "UnlockQuestion";
    public const string Question = "Watch a short video to unlock this?";
    public const string NoVideo = "No video right now, try again later";

    private const float PictureBox = 130f;

    private SceneObject? _dialog;
    private SpriteWidget? _picture;
    private Label? _words;
    private SceneObject? _yes;
    private SceneObject? _no;
    private SceneObject? _ok;
    private RewardFinalRemover? _badge;
    private BackKeyTarget? _backKey;

    /// <summary>Whether the card is up.</summary>
    public bool IsOpen => _dialog is { ActiveSelf: true };

    /// <summary>Whether the card offers the video (else it says none is ready).</summary>
    public bool OffersVideo => _yes is { ActiveSelf: true };

    /// <summary>The words on the card.</summary>
    public string Words => _words?.Text ?? "";

    /// <summary>Puts the card up for the badge's item; without a video it starts a load and says so.</summary>
    public void Ask(RewardFinalRemover badge)
    {
        ArgumentNullException.ThrowIfNull(badge);
        _dialog ??= Build();
        _badge = badge;
        var shown = ItemPicture(badge.SceneObject, badge.image);
        _picture!.Sprite = shown?.CurrentSprite;
        _picture.Color = shown?.Color ?? Color.White;
        _picture.Enabled = _picture.Sprite is not null;
        Fit(_picture, shown, PictureBox);
        _dialog.SetActive(true);
        if (!VideoReady())
        {
            // As a padlock always has: a click while nothing has loaded asks for a video and keeps the item in mind.
            ManagerLink.Use(AdManager.Instance, "the rewarded video")?.ShowRewardedVedio(badge.SceneObject, 0, badge.key);
        }

        Refresh();
        ManagerLink.Use(SoundManager.Instance, "the pop-up sound")?.PlayPopUpSound();
    }

    /// <summary>Yes: the video plays, and its reward unlocks the item. Without a video the card says so.</summary>
    public void Accept()
    {
        if (!IsOpen || _badge is not { IsDestroyed: false } badge)
        {
            Close();
            return;
        }

        if (!VideoReady())
        {
            Refresh();
            return;
        }

        Close();
        ManagerLink.Use(AdManager.Instance, "the rewarded video")?.ShowRewardedVedio(badge.SceneObject, 0, badge.key);
    }

    /// <summary>No, OK, or the back key: the card goes and nothing is shown.</summary>
    public void Close()
    {
        _badge = null;
        _dialog?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (IsOpen)
        {
            Refresh();
        }
    }

    private static bool VideoReady() => AdManager.Instance?.rewardBasedVideo is { IsLoaded: true };

    /// <summary>
    /// The item's picture as its list cell shows it: a "Picture" child over the cell's frame (the dress-up's
    /// grids), else its own (the make-over's lists), else the first of its children's but the padlock's and the frame's.
    /// </summary>
    private static PictureWidget? ItemPicture(SceneObject item, SceneObject? padlock)
    {
        if (item.FindChild("Picture")?.GetComponent<PictureWidget>() is { CurrentSprite: not null } inFrame)
        {
            return inFrame;
        }

        if (item.GetComponent<PictureWidget>() is { CurrentSprite: not null } own)
        {
            return own;
        }

        foreach (var child in item.Children)
        {
            if (child != padlock && child.Name != "Frame" && child.GetComponent<PictureWidget>() is { CurrentSprite: not null } picture)
            {
                return picture;
            }
        }

        return null;
    }

    /// <summary>Sizes the picture as its cell shows it, scaled up to the box, so a tall dress is not squashed.</summary>
    private static void Fit(SpriteWidget widget, PictureWidget? shown, float box)
    {
        var (width, height) = shown is { Width: > 0f, Height: > 0f } ? (shown.Width, shown.Height) : (box, box);
        var scale = box / MathF.Max(width, height);
        widget.Width = width * scale;
        widget.Height = height * scale;
    }

    private void Refresh()
    {
        var ready = VideoReady();
        _words!.Text = ready ? Question : NoVideo;
        _yes!.SetActive(ready);
        _no!.SetActive(ready);
        _ok!.SetActive(!ready);

        // The back key answers as the way out on show does: No, or OK.
        _backKey!.CloseButton = (ready ? _no : _ok).GetComponent<Button>();
    }

    private SceneObject Build()
    {
        var engine = Engine;
        var depth = AdOverlay.QuestionDepth;
        var dialog = OverlayBuild.Object(engine, SceneObject, "Dialog");
        OverlayBuild.Shade(engine, dialog, depth, new Color(0.15f, 0.05f, 0.2f, 0.7f));
        OverlayBuild.Sprite(engine, dialog, "Card", "ui/panel_large", new Vector3(0f, 20f, 0f), depth + 1, new Vector2(640f, 500f));
        OverlayBuild.Sprite(engine, dialog, "Frame", "ui/item_frame", new Vector3(0f, 120f, 0f), depth + 2, new Vector2(190f, 190f));
        _picture = OverlayBuild.Sprite(engine, dialog, "Picture", "ui/white", new Vector3(0f, 120f, 0f), depth + 3, new Vector2(124f, 124f));
        // A play badge on the item's corner says "a video" without words.
        var badge = OverlayBuild.Sprite(engine, dialog, "Video", "ui/button_round", new Vector3(88f, 48f, 0f), depth + 4, new Vector2(64f, 64f));
        OverlayBuild.Sprite(engine, badge.SceneObject, "Icon", "ui/icon_play", Vector3.Zero, depth + 5, new Vector2(40f, 40f));
        _words = OverlayBuild.Text(engine, dialog, "Words", Question, new Vector3(0f, -20f, 0f), 30f, depth + 2, new Color(0.45f, 0.12f, 0.4f));

        _yes = TextButton(dialog, "Yes", "ui/button_green", new Vector3(-120f, -120f, 0f), "Yes", depth + 2, Accept);
        _no = TextButton(dialog, "No", "ui/button_pink", new Vector3(120f, -120f, 0f), "No", depth + 2, Close);
        _ok = TextButton(dialog, "OK", "ui/button_blue", new Vector3(0f, -120f, 0f), "OK", depth + 2, Close);
        _backKey = dialog.AddComponent<BackKeyTarget>();
        dialog.SetActive(false);
        return dialog;
    }

    private SceneObject TextButton(SceneObject parent, string name, string sprite, Vector3 position, string text, int depth, Action onClick)
    {
        var button = OverlayBuild.Button(Engine, parent, name, sprite, position, new Vector2(190f, 76f), depth, onClick);
        var label = OverlayBuild.Text(Engine, button.SceneObject, "Words", text, Vector3.Zero, 34f, depth + 1, Color.White);
        label.Effect = LabelEffect.Outline;
        label.EffectColor = new Color(0.2f, 0.1f, 0.3f, 0.8f);
        return button.SceneObject;
    }
}
