using Glamoria.Platform.Copying;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Scenes.Hair;

/// <summary>
/// Keeps a lock's trigger area on the picture it shows, so a cut lock is met only where hair is left.
/// With <see cref="Below"/> set (the back hair), the area starts below the lowest of those pictures, so
/// the locks in front are met where they hang and this one by its ends; it keeps at least
/// <see cref="MinBandHeight"/> of height.
/// </summary>
public sealed class HairAreaFit : Component
{
    [field: SceneValue]
    public List<SpriteWidget> Below { get; set; } = [];

    [field: SceneValue]
    public float MinBandHeight { get; set; } = 90f;

    protected override void OnFirstFrame() => Fit();

    protected override void OnFrame() => Fit();

    private void Fit()
    {
        if (GetComponent<SpriteWidget>() is not { Sprite: not null } widget || GetComponent<TriggerArea>() is not { } area)
        {
            return;
        }

        var (left, top, right, bottom) = widget.LocalRect;
        foreach (var front in Below)
        {
            if (front is { IsActiveAndEnabled: true, Sprite: not null })
            {
                top = MathF.Min(top, front.LocalRect.Bottom);
            }
        }

        top = MathF.Max(top, bottom + MinBandHeight);
        top = MathF.Min(top, widget.LocalRect.Top);
        area.Center = new Vector2((left + right) / 2f, (top + bottom) / 2f);
        area.Size = new Vector2(right - left, top - bottom);
    }
}
