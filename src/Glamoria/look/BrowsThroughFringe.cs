using Glamoria.Platform.Copying;
using Glamoria.Platform.UI;

namespace Glamoria.Look;

/// <summary>
/// Her brows show through a fringe, softly, as they would through a few strands: a copy of the brows drawn
/// over the fringe at part strength. Without a fringe the copy draws nothing, and it is never part of the
/// look (the brows she wears stay on their own layer).
/// </summary>
public sealed class BrowsThroughFringe : Component
{
    /// <summary>How strongly the brows show through the hair.</summary>
    public const float Strength = 0.55f;

    [field: SceneValue]
    public SpriteWidget? Brows { get; set; }

    [field: SceneValue]
    public SpriteWidget? Fringe { get; set; }

    /// <summary>The copy over the fringe.</summary>
    [field: SceneValue]
    public SpriteWidget? Through { get; set; }

    protected override void OnFrame()
    {
        if (Brows is null || Fringe is null || Through is null)
        {
            return;
        }

        var fringeShows = Fringe.IsActiveAndEnabled && Fringe.CurrentSprite is not null && Fringe.Color.A > 0f;
        Through.Sprite = fringeShows && Brows.IsActiveAndEnabled ? Brows.CurrentSprite : null;
        Through.Color = Brows.Color.WithAlpha(Brows.Color.A * Strength);
        Through.FlipX = Brows.FlipX;
    }
}
