using Glamoria.Platform.Assets;
using Glamoria.Platform.Copying;

namespace Glamoria.Platform.UI;

/// <summary>Shows a picture made at run time (a photo, a thumbnail drawn by code).</summary>
public sealed class TextureWidget : PictureWidget
{
    [SceneValue]
    private Sprite? _sprite;

    /// <summary>The picture shown, or null for nothing.</summary>
    public Picture? Texture
    {
        get => _sprite?.Picture;
        set => _sprite = value is null ? null : Sprite.FromPicture($"runtime/{Name}", value);
    }

    /// <inheritdoc/>
    public override Sprite? CurrentSprite => _sprite;
}
