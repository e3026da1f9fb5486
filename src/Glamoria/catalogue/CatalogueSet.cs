namespace Glamoria.Catalogue;

/// <summary>
/// The nineteen catalogues the game manager holds for the whole run, under the names of its own fields.
/// The game manager builds one in its creation step and copies each map into its field of the same name.
/// </summary>
public sealed class CatalogueSet
{
    public Dictionary<string, BaseItem> LipsDictionary;
    public Dictionary<string, BaseItem> EyeLenseDictionary;
    public Dictionary<string, BaseItem> EyeBrowDictionary;
    public Dictionary<string, BaseItem> EyeLashesDictionary;
    public Dictionary<string, Hairbaseclass> HairsDictionary;
    public Dictionary<string, BaseItem> BlushOnDictionary;
    public Dictionary<string, BaseItem> GlassesDictionary;
    public Dictionary<string, BaseItem> DreessDictionary;
    public Dictionary<string, BaseItem> EaringDictionary;
    public Dictionary<string, BaseItem> CapsDictionary;
    public Dictionary<string, BaseItem> EyeshadeDictionary;
    public Dictionary<string, BaseItem> NecklaceDictionary;
    public Dictionary<string, DollBaseClass> DollDictionary;
    public Dictionary<string, BaseItem> PantsDictionary;
    public Dictionary<string, BaseItem> ShoesDictionary;
    public Dictionary<string, BaseItem> FullDressDictionary;
    public Dictionary<string, BaseItem> BraceletDictionary;
    public Dictionary<string, BaseItem> BagDictionary;
    public Dictionary<string, BaseItem> TopDictionary;

    // Every builder is called once. The order is the order of the stored lock writes, so it is kept
    // exactly, although it differs from the order of the fields.
    private CatalogueSet()
    {
        LipsDictionary = DataProvider.GetLipsDictionary();
        EyeLenseDictionary = DataProvider.GetEyeLensesDictionary();
        EyeBrowDictionary = DataProvider.GetEyeBrowDictionary();
        EyeLashesDictionary = DataProvider.GetEyelashessDictionary();
        CapsDictionary = DataProvider.GetcapsDictionary();
        DreessDictionary = DataProvider.GetDRessDictionary();
        EaringDictionary = DataProvider.GetearingDictionary();
        BlushOnDictionary = DataProvider.GetBlushonDictionary();
        GlassesDictionary = DataProvider.GetGlassessDictionary();
        EyeshadeDictionary = DataProvider.GetEyeShadeDictionary();
        HairsDictionary = Hair_Dictionary.GetHairDictionary();
        NecklaceDictionary = DataProvider.GetNecklaceDictionary();
        DollDictionary = DataStore.GetDollDictionary();
        PantsDictionary = DataProvider.GetPantDictionary();
        ShoesDictionary = DataProvider.Getshoesdictionary();
        FullDressDictionary = DataProvider.GetFullDtressDictionary();
        BraceletDictionary = DataProvider.GetBraceletDictionary();
        BagDictionary = DataProvider.GetbagsDictionary();
        TopDictionary = DataProvider.GetTopDictionary();
    }

    /// <summary>Builds all nineteen catalogues; the item builders write every item's lock value.</summary>
    public static CatalogueSet Build() => new();
}
