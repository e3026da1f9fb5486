using Glamoria.Platform.Assets;
using Glamoria.Platform.Copying;

namespace Glamoria.Platform.UI;

/// <summary>Shows a sprite, tinted, at a size; null shows nothing.</summary>
/// <remarks>
/// A stand-in is a picture drawn for a while in place of <see cref="Sprite"/> (a passing smile on a face, a
/// garment hidden under another) without changing what the widget holds: whatever reads
/// <see cref="Sprite"/> (a look, an undo) never sees it, whatever draws or measures the picture does.
/// </remarks>
public sealed class SpriteWidget : PictureWidget
{
    private Sprite? _standIn;

    /// <summary>The sprite to show, or null for nothing.</summary>
    [field: SceneValue]
    public Sprite? Sprite { get; set; }

    /// <summary>Whether a stand-in is drawn in place of <see cref="Sprite"/>.</summary>
    public bool StoodIn { get; private set; }

    /// <inheritdoc/>
    public override Sprite? CurrentSprite => StoodIn ? _standIn : Sprite;

    /// <summary>Draws <paramref name="picture"/> in place of <see cref="Sprite"/> until <see cref="EndStandIn"/>; null draws nothing.</summary>
    public void StandIn(Sprite? picture) => (_standIn, StoodIn) = (picture, true);

    /// <summary>Draws <see cref="Sprite"/> again.</summary>
    public void EndStandIn() => (_standIn, StoodIn) = (null, false);
}
