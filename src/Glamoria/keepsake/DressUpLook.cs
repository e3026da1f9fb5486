using Glamoria.DressUp;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Keepsake;

/// <summary>
/// Puts the garments back on a dress-up panel's girl once the panel has drawn her from the look: the
/// panel's start draws the face, hair and jewellery and starts her in the default trousers; this adds the
/// top, the trousers or the full dress, shoes, bag and bracelet the player had chosen.
/// </summary>
internal static class DressUpLook
{
    private const string None = "-1";

    public static void Draw(DressUpPanel panel, LookInProgress look)
    {
        var engine = panel.Engine;
        var f = look.Fields;
        var fullDress = f[nameof(GameManager.CurrentFullDressName)];
        if (fullDress != None && fullDress.Length > 0)
        {
            Wear(panel.Full_Dress, engine.Assets.GetSprite("Full Dress/" + fullDress));
            Wear(panel.Top, null);
            Wear(panel.Pant, null);
        }
        else
        {
            var trousers = f[nameof(GameManager.CurrentpantName)];
            Wear(panel.Pant, engine.Assets.GetSprite("pant1/" + (trousers is None or "" ? "0" : trousers)));
            var top = look.TopPicture is { } picture ? engine.Assets.GetSprite(picture) : panel.Top?.Sprite;
            Wear(panel.Top, top);
            panel.Full_Dress?.SceneObject.SetActive(false);
        }

        Item(engine, panel.shoes, "shoe1/", f[nameof(GameManager.CurrentshoesName)]);
        Item(engine, panel.bag, "bag/", f[nameof(GameManager.CurrentbagName)]);
        Item(engine, panel.Bracelet, "braclet/", f[nameof(GameManager.CurrentbracletName)]);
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

    private static void Item(Engine engine, SpriteWidget? widget, string folder, string name)
    {
        if (widget is not null)
        {
            widget.Sprite = name is None or "" ? null : engine.Assets.GetSprite(folder + name);
        }
    }
}
