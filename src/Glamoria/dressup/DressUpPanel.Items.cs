using System.Runtime.CompilerServices;
using Glamoria.Catalogue;
using Glamoria.Platform.Assets;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.DressUp;

/// <summary>
/// The item clicks: each looks the clicked number up in its catalogue, ignores a locked item, shows its
/// picture on the girl and writes the number into the current look.
/// </summary>
public partial class DressUpPanel
{
    public void onClickDresses(SceneObject obj)
    {
        PlayClick();
        if (Look() is { } look && Unlocked(obj, look.DreessDictionary) is { } n)
        {
            WearTop(look, "top1/", n);
        }
    }

    public void onClickTop(SceneObject obj)
    {
        PlayClick();
        Log("TopSelected");
        if (Look() is { } look && Unlocked(obj, look.TopDictionary) is { } n)
        {
            WearTop(look, "dresses/", n);
        }
    }

    public void onClickPants(SceneObject obj)
    {
        PlayClick();
        if (Look() is not { } look || Unlocked(obj, look.PantsDictionary) is not { } n)
        {
            return;
        }

        SetPicture(Pant, "pant1/" + n);
        EmitSparkle();
        Show(Full_Dress, false);
        look.CurrentpantName = n;
        Log(look.CurrentdressName);
        Show(Pant, true);

        // Trousers alone still come with the plain top; the look keeps saying no top is chosen.
        if (look.CurrentdressName == None)
        {
            SetPicture(Top, "top1/0");
        }

        Show(Top, true);
        look.CurrentFullDressName = None;
    }

    public void onClickFullDress(SceneObject obj)
    {
        PlayClick();
        if (Look() is not { } look || Unlocked(obj, look.FullDressDictionary) is not { } n)
        {
            return;
        }

        SetPicture(Full_Dress, "Full Dress/" + n);
        Show(Full_Dress, true);
        look.CurrentFullDressName = n;

        // A full dress replaces both the top and the trousers.
        Show(Pant, false);
        Show(Top, false);
        SetPicture(Pant, (Sprite?)null);
        SetPicture(Top, (Sprite?)null);
        look.CurrentdressName = None;
        look.CurrentpantName = None;
    }

    public void onClickNecklace(SceneObject obj)
    {
        PlayClick();
        if (Look() is not { } look || Unlocked(obj, look.NecklaceDictionary) is not { } n)
        {
            return;
        }

        SetPicture(Necklace, "neclacess/" + n);
        if (Number(n) is { } index)
        {
            Place(Necklace, ValueEntry(necklacePos, index));
        }

        look.CurrentnecklaceName = n;
    }

    public void onClickGlasses(SceneObject obj)
    {
        PlayClick();
        if (Look() is { } look && Unlocked(obj, look.GlassesDictionary) is { } n)
        {
            SetPicture(UIGlasses, "Glasses/" + n);
            look.CurrentglassesName = n;
        }
    }

    public void onClickearings(SceneObject obj)
    {
        PlayClick();
        if (Look() is { } look && Unlocked(obj, look.EaringDictionary) is { } n)
        {
            SetPicture(earing, "new earings/" + n);
            look.CurrentearirngsName = n;
        }
    }

    public void onClickBracelet(SceneObject obj)
    {
        PlayClick();
        if (Look() is { } look && Unlocked(obj, look.BraceletDictionary) is { } n)
        {
            SetPicture(Bracelet, "braclet/" + n);
            look.CurrentbracletName = n;
        }
    }

    public void onClickshoes(SceneObject obj)
    {
        PlayClick();
        if (Look() is { } look && Unlocked(obj, look.ShoesDictionary) is { } n)
        {
            SetPicture(shoes, "shoe1/" + n);
            look.CurrentshoesName = n;
        }
    }

    public void onClickbag(SceneObject obj)
    {
        PlayClick();
        if (Look() is { } look && Unlocked(obj, look.BagDictionary) is { } n)
        {
            SetPicture(bag, "bag/" + n);
            look.CurrentbagName = n;
        }
    }

    /// <summary>A dress or a top: both use the top widget and the dress field, over trousers.</summary>
    private void WearTop(GameManager look, string folder, string n)
    {
        SetPicture(Top, folder + n);
        Show(Full_Dress, false);
        look.CurrentdressName = n;
        Log(n);
        if (look.CurrentpantName == None)
        {
            look.CurrentpantName = "0";
            SetPicture(Pant, "pant1/0");
        }

        Show(Pant, true);
        look.CurrentFullDressName = None;
        Show(Top, true);
    }

    /// <summary>The clicked item's number, or null when the catalogue has no such item or it is locked.</summary>
    private string? Unlocked(SceneObject obj, Dictionary<string, BaseItem> catalogue, [CallerArgumentExpression(nameof(catalogue))] string catalogueName = "")
    {
        if (obj is null)
        {
            Engine.Log.Error($"DressUpPanel: an item button of {catalogueName} is bound without its item object; the click is ignored.", this);
            return null;
        }

        if (!catalogue.TryGetValue(obj.Name, out var item) || item is null)
        {
            Engine.Log.Warning($"DressUpPanel: '{obj.Path}' names no item of {catalogueName}; the click is ignored.", this);
            return null;
        }

        return item.isLocked ? null : obj.Name;
    }
}
