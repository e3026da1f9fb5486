/*
 * Builds the table that ties a kind of item to its pictures, its layer and widget on the girl, the
 * look field that records it, its locks and the lists that offer it. Rows hold lambdas and names,
 * so nothing touches a panel or a look until a caller passes one in; LookItem then finds the
 * recording field by reflection. The rows are gathered into one ordered array, from which the
 * make-over's subset is filtered, leaving out the fringe because it has no catalogue. Garment rows
 * reach their widget through a cast, so they work only with the dress-up's panel.
 */
using Glamoria.CopyMode;
using Glamoria.DressUp;
using Glamoria.Makeover;
using Glamoria.Platform.Assets;
using Glamoria.Shell;

namespace Glamoria.Look;

/// <summary>
/// Every kind of item the girl can wear, one row each: the make-over's eleven items and fringe pieces, the
/// dress-up's garments. The girls, the lists, the comparison and the keepsake all walk this table; a new
/// kind of accessory is a row here and its pictures.
/// </summary>
internal static class LookItems
{
    /// <summary>The key of "nothing chosen", in the look, the catalogue and the target looks.</summary>
    public const string NoChoice = AssetLibrary.NothingName;

    /// <summary>
    /// Current must name a public field of GameManager: nameof would also accept a property, but
    /// LookItem looks it up with GetField and throws on the first Read or Write if it finds none.
    /// With a count of 42 the keys run from "0" to "41", and key "7" gives the picture "tressique
    /// blushon/7".
    /// </summary>
    public static readonly LookItem Blushon = new()
    {
        Folder = "tressique blushon/",
        Count = 42,
        Layer = "Blushon",
        Widget = p => ref p.Blushon,
        Current = nameof(GameManager.CurrentBlushOn),
        Target = (d, _) => d.blushon_number,
        Catalogue = m => m.BlushOnDictionary,
        CatalogueName = nameof(GameManager.BlushOnDictionary),
        Makeover = new("blushonscrollview", nameof(Game_Play.onClickBlushon), "blush"),
    };

    /// <summary>
    /// OverSkin matters because Picture returns null for no choice, and clearing the layer on that
    /// null would take away her own eyes. The "3" belongs to the folder's name, so key "12" gives
    /// "Tressique Lens 3/12".
    /// </summary>
    public static readonly LookItem Lens = new()
    {
        Folder = "Tressique Lens 3/",
        Count = 70,
        Layer = "Eyelense",
        Widget = p => ref p.Eyelense,
        OverSkin = true,
        Current = nameof(GameManager.Currentlense),
        Target = (d, _) => d.lens_number,
        Catalogue = m => m.EyeLenseDictionary,
        CatalogueName = nameof(GameManager.EyeLenseDictionary),
        Makeover = new("eyelensscrollview", nameof(Game_Play.onClickeyelens), "lens"),
    };

    /// <summary>
    /// Target is handed both halves of a target look; this row reads the doll half and ignores the
    /// hair half. OverSkin stays false, so choosing nothing empties the layer.
    /// </summary>
    public static readonly LookItem EyeShade = new()
    {
        Folder = "Eyeshade/",
        Count = 39,
        Layer = "EyeShades",
        Widget = p => ref p.EyeShades,
        Current = nameof(GameManager.CurrenteyeShadeName),
        Target = (d, _) => d.eye_shadenumber,
        Catalogue = m => m.EyeshadeDictionary,
        CatalogueName = nameof(GameManager.EyeshadeDictionary),
        Makeover = new("eyeshadescrollview", nameof(Game_Play.onClickeyeshades), "eyeshade"),
    };

    /// <summary>
    /// The list's name has no "scrollview" ending, unlike its neighbours. It also keys the
    /// padlocks, so it has to stay as spelt.
    /// </summary>
    public static readonly LookItem EyeLashes = new()
    {
        Folder = "Eyeleshes/",
        Count = 23,
        Layer = "EyeLashes",
        Widget = p => ref p.EyeLashes,
        Current = nameof(GameManager.CurrenteyeLashesName),
        Target = (d, _) => d.eye_lashnumber,
        Catalogue = m => m.EyeLashesDictionary,
        CatalogueName = nameof(GameManager.EyeLashesDictionary),
        Makeover = new("eyelashes", nameof(Game_Play.onClickeyelashes), "lashes"),
    };

    /// <summary>
    /// Widget returns a reference to the panel's own field, so a caller can assign the widget
    /// through it as well as read it. That needs a field on GirlPanel; a property could not be
    /// returned by ref.
    /// </summary>
    public static readonly LookItem EyeBrows = new()
    {
        Folder = "Eyebrow/",
        Count = 20,
        Layer = "EyeBrows",
        Widget = p => ref p.EyeBrows,
        Current = nameof(GameManager.CurrenteyeBrowName),
        Target = (d, _) => d.eye_brownumber,
        Catalogue = m => m.EyeBrowDictionary,
        CatalogueName = nameof(GameManager.EyeBrowDictionary),
        Makeover = new("eyebrowscroll", nameof(Game_Play.onClickeyebrow), "brows"),
    };

    /// <summary>
    /// As with the lenses, the layer carries her own picture while nothing is chosen, so a null
    /// picture here means "leave it" and not "clear it".
    /// </summary>
    public static readonly LookItem Lips = new()
    {
        Folder = "lips/",
        Count = 70,
        Layer = "Lips",
        Widget = p => ref p.Lips,
        OverSkin = true,
        Current = nameof(GameManager.CurrentlipsName),
        Target = (d, _) => d.Lips_number,
        Catalogue = m => m.LipsDictionary,
        CatalogueName = nameof(GameManager.LipsDictionary),
        Makeover = new("lipsscrollview", nameof(Game_Play.onClickLips), "lips"),
    };

    /// <summary>
    /// Both panels offer glasses and record them in the same field, so a choice in one replaces a
    /// choice made in the other. The dress-up's list name is shared with the earrings, so that name
    /// alone does not identify this row; the handler does.
    /// </summary>
    public static readonly LookItem Glasses = new()
    {
        Folder = "Glasses/",
        Count = 20,
        Layer = "UIGlasses",
        Widget = p => ref p.UIGlasses,
        Current = nameof(GameManager.CurrentglassesName),
        Target = (d, _) => d.glasses_number,
        Catalogue = m => m.GlassesDictionary,
        CatalogueName = nameof(GameManager.GlassesDictionary),
        Makeover = new("Glassesscrollview", nameof(Game_Play.onClickGlasses), "glasses"),
        DressUp = new("earscrollview", nameof(DressUpPanel.onClickGlasses)),
    };

    /// <summary>
    /// Shares the dress-up's "earscrollview" with the glasses, and their keys overlap: "5" is "new
    /// earings/5" here but "Glasses/5" there. The click handler has to match the row.
    /// </summary>
    public static readonly LookItem Earrings = new()
    {
        Folder = "new earings/",
        Count = 24,
        Layer = "earings",
        Widget = p => ref p.earings,
        Current = nameof(GameManager.CurrentearirngsName),
        Target = (d, _) => d.earing_number,
        Catalogue = m => m.EaringDictionary,
        CatalogueName = nameof(GameManager.EaringDictionary),
        Makeover = new("earingscrollview", nameof(Game_Play.onClickearings), "earrings"),
        DressUp = new("earscrollview", nameof(DressUpPanel.onClickearings)),
    };

    /// <summary>
    /// DressUp is left null, so code that walks the table for the dress-up's grids must check for
    /// null before reading a list's name.
    /// </summary>
    public static readonly LookItem Caps = new()
    {
        Folder = "headwear/",
        Count = 27,
        Layer = "Caps",
        Widget = p => ref p.Caps,
        Current = nameof(GameManager.CurrentcapsName),
        Target = (d, _) => d.cap_number,
        Catalogue = m => m.CapsDictionary,
        CatalogueName = nameof(GameManager.CapsDictionary),
        Makeover = new("capsscrollview", nameof(Game_Play.onClickcaps), "headwear"),
    };

    /// <summary>
    /// The folder's spelling differs from the layer's, and each must match what it names: the
    /// folder is joined to the key to find the picture, the layer is the object's name on the girl.
    /// </summary>
    public static readonly LookItem Necklace = new()
    {
        Folder = "neclacess/",
        Count = 29,
        Layer = "Necklace",
        Widget = p => ref p.Necklace,
        Current = nameof(GameManager.CurrentnecklaceName),
        Target = (d, _) => d.necklace_number,
        Catalogue = m => m.NecklaceDictionary,
        CatalogueName = nameof(GameManager.NecklaceDictionary),
        Makeover = new("necklacescrollview", nameof(Game_Play.onClickNecklace), "necklace"),
        DressUp = new("neckscrollview", nameof(DressUpPanel.onClickNecklace)),
    };

    /// <summary>
    /// DressCovers.IsDress compares a sprite's path with this Folder, ignoring case, to tell
    /// dresses from tops on the top layer: "Dresses/3" hides the trousers, "top1/3" does not.
    /// Changing the folder here changes that test too.
    /// </summary>
    public static readonly LookItem Dress = new()
    {
        Folder = "Dresses/",
        Count = 49,
        Layer = "Dress",
        Widget = p => ref p.Dress,
        Current = nameof(GameManager.CurrentdressName),
        Target = (d, _) => d.Dress_number,
        Catalogue = m => m.DreessDictionary,
        CatalogueName = nameof(GameManager.DreessDictionary),
        Makeover = new("Dressscrollview", nameof(Game_Play.onClickDresses), "dress"),
    };

    /// <summary>The fringe pieces: part of the hair half of a target, free to wear, tinted like the locks.</summary>
    public static readonly LookItem Fringe = new()
    {
        Folder = "TempHair2/Artificialfront-hairs/",
        Count = 25,
        Layer = "artificialHairs",
        Widget = p => ref p.artificialHairs,
        Current = nameof(GameManager.CurrentArtifical_Hair),
        Target = (_, h) => h.Artifical_Hair,
        Makeover = new("hairscrollview", nameof(Game_Play.onClickHair), "fringe"),
    };

    // The dress-up's garments. Its first grid offers the dresses as tops and a second set of dress pictures,
    // both worn on the top layer and recorded as the dress.
    public static readonly LookItem Top = new()
    {
        Folder = "top1/",
        Count = 49,
        Layer = "Top",
        Widget = p => ref DressUpGirl(p).Top,
        Current = nameof(GameManager.CurrentdressName),
        Catalogue = m => m.DreessDictionary,
        CatalogueName = nameof(GameManager.DreessDictionary),
        DressUp = new("Drscrollview", nameof(DressUpPanel.onClickDresses)),
    };

    /// <summary>
    /// Uses the Dress row's pictures but the top layer, so DressCovers hides the trousers under it.
    /// The key goes into the same field as Top and Dress, so a recorded "7" does not tell
    /// "Dresses/7" from "top1/7". Its locks come from TopDictionary, while Top takes its own from
    /// DreessDictionary.
    /// </summary>
    public static readonly LookItem DressTop = new()
    {
        Folder = "Dresses/",
        Count = 25,
        Layer = "Top",
        Widget = p => ref DressUpGirl(p).Top,
        Current = nameof(GameManager.CurrentdressName),
        Catalogue = m => m.TopDictionary,
        CatalogueName = nameof(GameManager.TopDictionary),
        DressUp = new("Drscrollview", nameof(DressUpPanel.onClickTop)),
    };

    /// <summary>
    /// Field is given because the panel's field is "Pant" while the layer is "Pants"; without it,
    /// Field would fall back to the layer's name.
    /// </summary>
    public static readonly LookItem Pants = new()
    {
        Folder = "pant1/",
        Count = 29,
        Layer = "Pants",
        Field = "Pant",
        Widget = p => ref DressUpGirl(p).Pant,
        Current = nameof(GameManager.CurrentpantName),
        Catalogue = m => m.PantsDictionary,
        CatalogueName = nameof(GameManager.PantsDictionary),
        DressUp = new("panscrollview", nameof(DressUpPanel.onClickPants)),
    };

    /// <summary>
    /// "Full Dress/" does not begin with "Dresses/", so IsDress is false for these pictures.
    /// DressCovers instead treats whatever is worn on its FullDress widget as covering both the top
    /// and the trousers.
    /// </summary>
    public static readonly LookItem FullDress = new()
    {
        Folder = "Full Dress/",
        Count = 25,
        Layer = "FullDress",
        Field = "Full_Dress",
        Widget = p => ref DressUpGirl(p).Full_Dress,
        Current = nameof(GameManager.CurrentFullDressName),
        Catalogue = m => m.FullDressDictionary,
        CatalogueName = nameof(GameManager.FullDressDictionary),
        DressUp = new("fullscrollview", nameof(DressUpPanel.onClickFullDress)),
    };

    /// <summary>
    /// The panel's field and the layer share one name, so Field is left to its default. Asking for
    /// the widget with a panel that is not a DressUpPanel throws InvalidCastException.
    /// </summary>
    public static readonly LookItem Bracelet = new()
    {
        Folder = "braclet/",
        Count = 23,
        Layer = "Bracelet",
        Widget = p => ref DressUpGirl(p).Bracelet,
        Current = nameof(GameManager.CurrentbracletName),
        Catalogue = m => m.BraceletDictionary,
        CatalogueName = nameof(GameManager.BraceletDictionary),
        DressUp = new("braclescrollview", nameof(DressUpPanel.onClickBracelet)),
    };

    /// <summary>
    /// The "1" is part of the folder, before the slash: key "3" gives "shoe1/3". Layer and Field
    /// differ only in case, yet both are needed as they stand.
    /// </summary>
    public static readonly LookItem Shoes = new()
    {
        Folder = "shoe1/",
        Count = 22,
        Layer = "Shoes",
        Field = "shoes",
        Widget = p => ref DressUpGirl(p).shoes,
        Current = nameof(GameManager.CurrentshoesName),
        Catalogue = m => m.ShoesDictionary,
        CatalogueName = nameof(GameManager.ShoesDictionary),
        DressUp = new("shoescrollview", nameof(DressUpPanel.onClickshoes)),
    };

    /// <summary>
    /// A new row belongs above All as well as in it. Static fields are initialised in the order
    /// they are written, so a row declared below All would still be null when All is built, and the
    /// MakeoverItems filter would then fail on it and stop the whole class from loading.
    /// </summary>
    public static readonly LookItem Bag = new()
    {
        Folder = "bag/",
        Count = 26,
        Layer = "Bag",
        Field = "bag",
        Widget = p => ref DressUpGirl(p).bag,
        Current = nameof(GameManager.CurrentbagName),
        Catalogue = m => m.BagDictionary,
        CatalogueName = nameof(GameManager.BagDictionary),
        DressUp = new("bagscrollview", nameof(DressUpPanel.onClickbag)),
    };

    /// <summary>Every row, in the order the make-over's lists stand, then the dress-up's grids.</summary>
    public static readonly LookItem[] All =
    [
        Blushon, Lens, EyeShade, EyeLashes, EyeBrows, Lips, Glasses, Earrings, Caps, Necklace, Dress, Fringe,
        Top, DressTop, Pants, FullDress, Bracelet, Shoes, Bag,
    ];

    /// <summary>The make-over's eleven make-up and accessory items, each with its catalogue and a target value.</summary>
    public static readonly LookItem[] MakeoverItems = [.. All.Where(i => i.Makeover is not null && i.Catalogue is not null)];

    // Only the dress-up panel's girl wears garments.
    private static DressUpPanel DressUpGirl(GirlPanel panel) => (DressUpPanel)panel;
}
