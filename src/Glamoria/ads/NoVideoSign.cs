using Glamoria.Platform.UI;

namespace Glamoria.Ads;

/// <summary>
/// "No video now" over an item whose padlock was clicked while no video had loaded: a small card with an
/// icon and the words, built under the padlock the first time it is needed.
/// </summary>
internal sealed class NoVideoSign(SceneObject padlock)
{
    public const string ObjectName = "NoVideoSign";
    public const string Words = "No video now";

    private SceneObject? _sign;

    public bool IsShown => _sign is { ActiveSelf: true };

    public void Show()
    {
        _sign ??= padlock.FindChild(ObjectName) ?? Build();
        _sign.SetActive(true);
    }

    public void Hide() => _sign?.SetActive(false);

    private SceneObject Build()
    {
        var engine = padlock.Engine;
        var depth = (padlock.GetComponent<Widget>()?.Depth ?? 0) + 2;
        // Over the item's upper half (the padlock sits at its lower right): inside the list's clipping and
        // clear of the bottom banner, which covers the lower edge of a list along the screen's foot.
        var sign = OverlayBuild.Object(engine, padlock, ObjectName, new Vector3(-10.5f, 28.4f + 26f, 0f));
        sign.SetActive(false);
        OverlayBuild.Sprite(engine, sign, "Back", "ui/white", Vector3.Zero, depth, new Vector2(118f, 56f), new Color(0.2f, 0.12f, 0.3f, 0.85f));
        OverlayBuild.Sprite(engine, sign, "Icon", "ads/video", new Vector3(0f, 10f, 0f), depth + 1, new Vector2(36f, 20f));
        var cross = OverlayBuild.Sprite(engine, sign, "Cross", "ui/cross_mark", new Vector3(0f, 10f, 0f), depth + 2, new Vector2(22f, 22f));
        cross.Alpha = 0.9f;
        OverlayBuild.Text(engine, sign, "Words", Words, new Vector3(0f, -14f, 0f), 15f, depth + 2, Color.White);
        return sign;
    }
}
