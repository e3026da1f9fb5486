using Glamoria.Look;
using Glamoria.Platform.Assets;
using Glamoria.Shell;

namespace Glamoria.DressUp;

/// <summary>
/// The item clicks: each looks the clicked number up in its catalogue, ignores a locked item, shows its
/// picture on the girl and writes the number into the current look. Tops, trousers and full dresses then
/// settle what else she wears.
/// </summary>
public partial class DressUpPanel
{
    public void onClickDresses(SceneObject obj) => Wear(obj, LookItems.Top);

    public void onClickTop(SceneObject obj) => Wear(obj, LookItems.DressTop);

    public void onClickPants(SceneObject obj) => Wear(obj, LookItems.Pants);

    public void onClickFullDress(SceneObject obj) => Wear(obj, LookItems.FullDress);

    public void onClickNecklace(SceneObject obj) => Wear(obj, LookItems.Necklace);

    public void onClickGlasses(SceneObject obj) => Wear(obj, LookItems.Glasses);

    public void onClickearings(SceneObject obj) => Wear(obj, LookItems.Earrings);

    public void onClickBracelet(SceneObject obj) => Wear(obj, LookItems.Bracelet);

    public void onClickshoes(SceneObject obj) => Wear(obj, LookItems.Shoes);

    public void onClickbag(SceneObject obj) => Wear(obj, LookItems.Bag);

    private void Wear(SceneObject obj, LookItem item)
    {
        PlayClick();
        if (item == LookItems.DressTop)
        {
            Log("TopSelected");
        }

        if (Look() is not { } look || Unlocked(obj, look, item) is not { } n)
        {
            return;
        }

        SetPicture(item.Widget(this), item.Folder + n, item.Field);
        item.Write(look, n);
        if (item == LookItems.Top || item == LookItems.DressTop)
        {
            OverTrousers(look, n);
        }
        else if (item == LookItems.Pants)
        {
            UnderTop(look);
        }
        else if (item == LookItems.FullDress)
        {
            Alone(look);
        }
        else if (item == LookItems.Necklace && Number(n) is { } index)
        {
            Place(Necklace, ValueEntry(necklacePos, index));
        }
    }

    /// <summary>A dress or a top: both use the top widget and the dress field, over trousers.</summary>
    private void OverTrousers(GameManager look, string n)
    {
        Show(Full_Dress, false);
        Log(n);
        if (look.CurrentpantName == LookItems.NoChoice)
        {
            look.CurrentpantName = "0";
            SetPicture(Pant, LookItems.Pants.Folder + "0");
        }

        Show(Pant, true);
        look.CurrentFullDressName = LookItems.NoChoice;
        Show(Top, true);
    }

    /// <summary>
    /// Trousers come with the plain top while no top is chosen; the look keeps saying none is. A dress she
    /// wears becomes its own top, the same design cut at the hip, so the trousers show.
    /// </summary>
    private void UnderTop(GameManager look)
    {
        EmitSparkle();
        Show(Full_Dress, false);
        Log(look.CurrentdressName);
        Show(Pant, true);
        if (look.CurrentdressName == LookItems.NoChoice)
        {
            SetPicture(Top, LookItems.Top.Folder + "0");
        }
        else if (DressCovers.IsDress(Top) && Engine.Assets.HasPicture(LookItems.Top.Folder + look.CurrentdressName))
        {
            SetPicture(Top, LookItems.Top.Folder + look.CurrentdressName);
        }

        Show(Top, true);
        look.CurrentFullDressName = LookItems.NoChoice;
    }

    /// <summary>A full dress replaces both the top and the trousers.</summary>
    private void Alone(GameManager look)
    {
        Show(Full_Dress, true);
        Show(Pant, false);
        Show(Top, false);
        SetPicture(Pant, (Sprite?)null);
        SetPicture(Top, (Sprite?)null);
        look.CurrentdressName = LookItems.NoChoice;
        look.CurrentpantName = LookItems.NoChoice;
    }

    /// <summary>The clicked item's number, or null when the catalogue has no such item or it is locked.</summary>
    private string? Unlocked(SceneObject obj, GameManager look, LookItem item)
    {
        var catalogueName = "look." + item.CatalogueName;
        if (obj is null)
        {
            Engine.Log.Error($"DressUpPanel: an item button of {catalogueName} is bound without its item object; the click is ignored.", this);
            return null;
        }

        if (!item.Catalogue!(look).TryGetValue(obj.Name, out var record) || record is null)
        {
            Engine.Log.Warning($"DressUpPanel: '{obj.Path}' names no item of {catalogueName}; the click is ignored.", this);
            return null;
        }

        return record.isLocked ? null : obj.Name;
    }
}
