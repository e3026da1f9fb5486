using System.Globalization;
using Glamoria.Look;

namespace Glamoria.Catalogue;

/// <summary>
/// Builds the item catalogues: each maps the item number ("0" up to count − 1, the count of its kind in the
/// look table) to a fresh, unlocked record.
/// Building writes "False" under every item's lock key, so every item is free to use after start-up.
/// </summary>
/// <remarks>
/// The category words are part of the stored format: trousers share "Super girl" with the characters and
/// shoes share "earings" with the earrings, so shoe n and earring n read and write the same key.
/// </remarks>
public static class DataProvider
{
    public static Dictionary<string, BaseItem> GetLipsDictionary() => Build("Lips", LookItems.Lips.Count);

    public static Dictionary<string, BaseItem> GetEyeLensesDictionary() => Build("lens", LookItems.Lens.Count);

    public static Dictionary<string, BaseItem> GetEyeBrowDictionary() => Build("EyeBrow", LookItems.EyeBrows.Count);

    public static Dictionary<string, BaseItem> GetEyelashessDictionary() => Build("Eyelashes", LookItems.EyeLashes.Count);

    public static Dictionary<string, BaseItem> GetcapsDictionary() => Build("Cap", LookItems.Caps.Count);

    public static Dictionary<string, BaseItem> GetDRessDictionary() => Build("Dress", LookItems.Dress.Count);

    public static Dictionary<string, BaseItem> GetearingDictionary() => Build("earings", LookItems.Earrings.Count);

    public static Dictionary<string, BaseItem> GetBlushonDictionary() => Build("Blushon", LookItems.Blushon.Count);

    public static Dictionary<string, BaseItem> GetGlassessDictionary() => Build("Glasses", LookItems.Glasses.Count);

    public static Dictionary<string, BaseItem> GetEyeShadeDictionary() => Build("EyeShade", LookItems.EyeShade.Count);

    public static Dictionary<string, BaseItem> GetNecklaceDictionary() => Build("Necklace", LookItems.Necklace.Count);

    public static Dictionary<string, BaseItem> GetPantDictionary() => Build("Super girl", LookItems.Pants.Count);

    public static Dictionary<string, BaseItem> Getshoesdictionary() => Build("earings", LookItems.Shoes.Count);

    public static Dictionary<string, BaseItem> GetFullDtressDictionary() => Build("Fulldress", LookItems.FullDress.Count);

    public static Dictionary<string, BaseItem> GetBraceletDictionary() => Build("bracelet", LookItems.Bracelet.Count);

    public static Dictionary<string, BaseItem> GetbagsDictionary() => Build("bags", LookItems.Bag.Count);

    public static Dictionary<string, BaseItem> GetTopDictionary() => Build("Top", LookItems.DressTop.Count);

    public static Dictionary<string, BaseItem> GetCharacterDictionary() => Build("Super girl", 8);

    public static Dictionary<string, BaseItem> GeHairDictionary() => Build("Hair", 70);

    private static Dictionary<string, BaseItem> Build(string itemName, int count)
    {
        var map = new Dictionary<string, BaseItem>(count);
        for (var number = 0; number < count; number++)
        {
            var id = number.ToString(CultureInfo.InvariantCulture);
            map.Add(id, new BaseItem(id, itemName, BaseItem.CurrencyType.Default, 0f, false));
        }

        return map;
    }
}
