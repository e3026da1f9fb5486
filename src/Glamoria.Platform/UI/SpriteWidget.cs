using Glamoria.Platform.Assets;
using Glamoria.Platform.Copying;

namespace Glamoria.Platform.UI;

/// <summary>Shows a sprite, tinted, at a size; null shows nothing.</summary>
public sealed class SpriteWidget : PictureWidget
{
    /// <summary>The sprite to show, or null for nothing.</summary>
    [field: SceneValue]
    public Sprite? Sprite { get; set; }

    /// <inheritdoc/>
    public override Sprite? CurrentSprite => Sprite;
}
