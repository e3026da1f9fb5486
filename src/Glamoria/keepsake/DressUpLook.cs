using Glamoria.DressUp;
using Glamoria.Look;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Keepsake;

/// <summary>
/// Puts the garments back on a dress-up panel's girl once the panel has drawn her from the look: the
/// panel's start draws the face, hair and jewellery and starts her in the default trousers; this adds the
/// top, the trousers or the full dress, shoes, bag and bracelet the player had chosen, in the room she chose.
/// </summary>
internal static class DressUpLook
{
    public static void Draw(DressUpPanel panel, LookInProgress look)
    {
        var engine = panel.Engine;
        if (look.Room is { } room)
        {
            panel.ShowRoom(room);
        }

        var f = look.Fields;
        var fullDress = f[LookItems.FullDress.Current];
        if (LookItems.FullDress.Picture(fullDress) is { } dress)
        {
            Wear(panel.Full_Dress, engine.Assets.GetSprite(dress));
            Wear(panel.Top, null);
            Wear(panel.Pant, null);
        }
        else
        {
            var trousers = f[LookItems.Pants.Current];
            Wear(panel.Pant, engine.Assets.GetSprite(LookItems.Pants.Picture(trousers) ?? LookItems.Pants.Folder + "0"));
            var top = look.TopPicture is { } picture ? engine.Assets.GetSprite(picture) : panel.Top?.Sprite;
            Wear(panel.Top, top);
            panel.Full_Dress?.SceneObject.SetActive(false);
        }

        foreach (var item in new[] { LookItems.Shoes, LookItems.Bag, LookItems.Bracelet })
        {
            var widget = item.Widget(panel);
            if (widget is not null)
            {
                widget.Sprite = item.Picture(f[item.Current]) is { } picture ? engine.Assets.GetSprite(picture) : null;
            }
        }
    }

    /// <summary>Writes the dress-up's garments of <paramref name="look"/> (trousers, gown, shoes, bag, bracelet) into the manager.</summary>
    public static void WriteGarments(GameManager manager, LookInProgress look)
    {
        foreach (var item in DressUpPanel.Garments)
        {
            item.Write(manager, look.Fields[item.Current]);
        }
    }

    private static void Wear(SpriteWidget? widget, Platform.Assets.Sprite? sprite)
    {
        if (widget is null)
        {
            return;
        }

        widget.Sprite = sprite;
        widget.SceneObject.SetActive(sprite is not null);
    }
}
