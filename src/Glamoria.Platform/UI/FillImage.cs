using Glamoria.Platform.Assets;
using Glamoria.Platform.Copying;
using Glamoria.Platform.Rendering;

namespace Glamoria.Platform.UI;

/// <summary>A picture filled from the left by <see cref="FillAmount"/>: only that part of it is drawn.</summary>
public sealed class FillImage : PictureWidget
{
    [SceneValue]
    private float _fillAmount = 1f;

    /// <summary>The sprite to fill with.</summary>
    [field: SceneValue]
    public Sprite? Sprite { get; set; }

    /// <summary>How much of the picture shows, from 0 (nothing) to 1 (all of it).</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = KitLog.Clamp(this, nameof(FillAmount), value, 0f, 1f, 0f);
    }

    /// <inheritdoc/>
    public override Sprite? CurrentSprite => Sprite;

    /// <inheritdoc/>
    protected override void ShapeRegion(ref float right, ref UvRect uv, float left)
    {
        right = left + ((right - left) * _fillAmount);
        uv = uv with { U1 = uv.U0 + ((uv.U1 - uv.U0) * _fillAmount) };
    }
}
