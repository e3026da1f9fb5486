using System.Globalization;

namespace Glamoria.Catalogue;

/// <summary>
/// Builds the item catalogues: each maps the item number ("0" up to count − 1) to a fresh, unlocked record.
/// Building writes "False" under every item's lock key, so every item is free to use after start-up.
/// </summary>
/// <remarks>
/// The category words are part of the stored format: trousers share "Super girl" with the characters and
/// shoes share "earings" with the earrings, so shoe n and earring n read and write the same key.
/// </remarks>
public static class DataProvider
{
    public static Dictionary<string, BaseItem> GetLipsDictionary() => Build("Lips", 70);

    public static Dictionary<string, BaseItem> GetEyeLensesDictionary() => Build("lens", 70);

    public static Dictionary<string, BaseItem> GetEyeBrowDictionary() => Build("EyeBrow", 20);

    public static Dictionary<string, BaseItem> GetEyelashessDictionary() => Build("Eyelashes", 23);

    public static Dictionary<string, BaseItem> GetcapsDictionary() => Build("Cap", 27);

    public static Dictionary<string, BaseItem> GetDRessDictionary() => Build("Dress", 49);

    public static Dictionary<string, BaseItem> GetearingDictionary() => Build("earings", 24);

    public static Dictionary<string, BaseItem> GetBlushonDictionary() => Build("Blushon", 42);

    public static Dictionary<string, BaseItem> GetGlassessDictionary() => Build("Glasses", 20);

    public static Dictionary<string, BaseItem> GetEyeShadeDictionary() => Build("EyeShade", 39);

    public static Dictionary<string, BaseItem> GetNecklaceDictionary() => Build("Necklace", 29);

    public static Dictionary<string, BaseItem> GetPantDictionary() => Build("Super girl", 29);

    public static Dictionary<string, BaseItem> Getshoesdictionary() => Build("earings", 22);

    public static Dictionary<string, BaseItem> GetFullDtressDictionary() => Build("Fulldress", 25);

    public static Dictionary<string, BaseItem> GetBraceletDictionary() => Build("bracelet", 23);

    public static Dictionary<string, BaseItem> GetbagsDictionary() => Build("bags", 26);

    public static Dictionary<string, BaseItem> GetTopDictionary() => Build("Top", 25);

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
