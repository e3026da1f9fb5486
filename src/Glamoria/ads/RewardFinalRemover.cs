using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Ads;

/// <summary>
/// The padlock of one item in an item list. While the item is locked the padlock lies over it and takes
/// its clicks; a click asks for the rewarded video, whose reward removes the padlock for good (the
/// advertising manager stores 1 under the badge's key). Layout: scroll view → grid → item (with its own
/// trigger area and one child) → the padlock "Image", added here as the item's second child.
/// </summary>
public class RewardFinalRemover : Component
{
    public const string IncorrectScrollView = "Incorrect intelligence level.";

    public bool isOnePurchased;
    public string PlayPrefs = "";
    public string key = "";
    public SceneObject? image;

    protected override void OnCreate()
    {
        var itemArea = GetComponent<TriggerArea>();
        if (itemArea is null)
        {
            Engine.Log.Warning($"{SceneObject.Path} carries a padlock but no trigger area of its own.", this);
        }

        // A copy of an item brings the copied padlock along; only its click has to be hooked up again.
        if (image is null || image.IsDestroyed || image.Parent != SceneObject)
        {
            image = BuildPadlock(itemArea);
        }

        image.GetComponent<Button>()?.AddClickAction(myFunctionForOnClickEvent);
    }

    protected override void OnFirstFrame()
    {
        if (BadgeKeys.For(this) is { } numbered)
        {
            key = numbered;
        }
        else
        {
            Engine.Log.Debug(IncorrectScrollView, this);
        }

        var settings = Engine.Settings;
        var unlocked = (PlayPrefs.Length > 0 && settings.GetInt(PlayPrefs, 0) == 1)
            || (key.Length > 0 && settings.GetInt(key, 0) == 1);
        var itemArea = GetComponent<TriggerArea>();
        var sprite = image?.GetComponent<SpriteWidget>();
        var area = image?.GetComponent<TriggerArea>();
        var button = image?.GetComponent<Button>();
        SetEnabled(itemArea, unlocked);
        SetEnabled(sprite, !unlocked);
        SetEnabled(area, !unlocked);
        if (area is not null)
        {
            area.IsTrigger = true;
        }

        SetEnabled(button, !unlocked);
        isOnePurchased = unlocked;
    }

    /// <summary>The padlock's click: dims it for a moment and asks the player whether to watch the video.</summary>
    public void myFunctionForOnClickEvent()
    {
        if (isOnePurchased)
        {
            return;
        }

        Engine.Log.Debug("RewardedCall2222");
        if (image?.GetComponent<SpriteWidget>() is { } sprite)
        {
            sprite.Color = new Color(1f, 1f, 1f, 0.7f);
        }

        if (IsScheduled(nameof(color)))
        {
            CancelScheduled(nameof(color));
        }

        Schedule(nameof(color), 0.4f);

        // A child's tap never starts a video by itself: the card asks first, and only its Yes plays one.
        AdOverlay.Ensure(Engine).Unlock.Ask(this);
    }

    /// <summary>Gives the padlock its colour back after the click's dimming.</summary>
    public void color()
    {
        if (image?.GetComponent<SpriteWidget>() is { } sprite)
        {
            sprite.Color = Color.White;
        }
    }

    private static void SetEnabled(Component? component, bool enabled)
    {
        if (component is not null)
        {
            component.Enabled = enabled;
        }
    }

    private SceneObject BuildPadlock(TriggerArea? itemArea)
    {
        var itemDepth = SceneObject.GetComponentInChildren<Widget>(includeInactive: true)?.Depth ?? 0;
        var padlock = Engine.CreateObject("Image");
        var sprite = padlock.AddComponent<SpriteWidget>();
        padlock.AddComponent<Button>();
        var area = padlock.AddComponent<TriggerArea>();
        var forwarder = padlock.AddComponent<DragForwarder>();
        padlock.SetParent(SceneObject, keepWorldPosition: false);
        padlock.LocalPosition = new Vector3(10.5f, -28.4f, 1f);

        sprite.Sprite = Engine.Assets.GetSprite("icon");
        // Depths count across the whole screen here, so "3 above the item" keeps the padlock over its picture.
        sprite.Depth = 3 + itemDepth;
        sprite.AspectRatio = 1f;
        sprite.Height = 35f;
        sprite.Width = 35f;

        if (itemArea is not null)
        {
            area.Size = itemArea.Size;
        }

        // The picture sits at the item's lower right; the hit area lies exactly over the item.
        area.Center = new Vector2(-10.5f, 28.4f);
        forwarder.ScrollView = SceneObject.Parent?.Parent?.GetComponent<ScrollView>();
        return padlock;
    }
}
