using Glamoria.CopyMode;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Makeover;

/// <summary>
/// Shows the fringe pieces in the list in the colour of the girl's top hair, the hair a fringe sits on, so
/// she sees each piece as it would look on her; follows every colour change.
/// </summary>
public sealed class FringeListTint : Component
{
    private string _shown = "";

    protected override void OnFrame()
    {
        var colour = GameManager.Instance?.CurrentMain_Front_Left_Color ?? "";
        if (colour == _shown)
        {
            return;
        }

        _shown = colour;
        if (!ColorText.TryFromHex(colour, out var tint))
        {
            return;
        }

        var buttons = SceneObject.Children;
        for (var i = 0; i < buttons.Count; i++)
        {
            if (buttons[i].GetComponent<SpriteWidget>() is { } picture)
            {
                picture.Color = tint;
            }
        }
    }
}
