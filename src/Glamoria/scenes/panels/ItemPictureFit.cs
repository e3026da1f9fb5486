using Glamoria.Platform.UI;

namespace Glamoria.Scenes.Panels;

/// <summary>
/// Fits an item's picture, drawn on the girl's frame, into its list cell: centred on the button and scaled
/// down to the box with its shape kept. It runs when the list is first shown, so a list's pictures are
/// drawn only once somebody opens it.
/// </summary>
public sealed class ItemPictureFit : Component
{
    /// <summary>The side of the square the picture must fit in.</summary>
    public float Box { get; set; } = 84f;

    protected override void OnFirstFrame()
    {
        if (GetComponent<SpriteWidget>() is not { Sprite.Picture: { } picture } widget)
        {
            return;
        }

        var scale = MathF.Min(1.5f, MathF.Min(Box / picture.Width, Box / picture.Height));
        widget.Pivot = new Vector2(0.5f, 0.5f);
        widget.Width = picture.Width * scale;
        widget.Height = picture.Height * scale;
    }
}
