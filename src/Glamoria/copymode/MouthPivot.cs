using Glamoria.Platform.Assets;
using Glamoria.Platform.UI;

namespace Glamoria.CopyMode;

/// <summary>
/// Anchors a lips picture, drawn on the girl's frame, at the mouth rather than at the frame's centre, so the
/// lips widget's position is where the mouth is drawn: the detail panel places the lips by world position.
/// </summary>
public sealed class MouthPivot : Component
{
    /// <summary>The mouth on the girl's 800 x 1200 frame lies this far above the frame's centre.</summary>
    public const float MouthAboveCentre = 316f;

    private Sprite? _anchored;

    protected override void OnFrame()
    {
        if (GetComponent<SpriteWidget>() is not { } widget || ReferenceEquals(widget.Sprite, _anchored))
        {
            return;
        }

        _anchored = widget.Sprite;
        if (_anchored?.Picture is { } picture)
        {
            widget.Pivot = new Vector2(picture.Origin.X / picture.Width, (picture.Origin.Y - MouthAboveCentre) / picture.Height);
        }
    }
}
