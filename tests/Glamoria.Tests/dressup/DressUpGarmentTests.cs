/*
 * Checks what clicks on the dress-up panel's item buttons do to the drawn girl and to the look
 * held in GameManager. A test sets the starting look with WithMadeOverLook, opens the panel with
 * OpenDressUp, and only then plays clicks through PressItem and compares widgets and look fields.
 * The data rows carry field names, which the reflection helpers turn back into widgets, texts or
 * catalogues. Snapshots of the girl and the look, taken before and after a click, show that
 * nothing beyond the expected part has changed.
 */
using Glamoria.Catalogue;
using Glamoria.DressUp;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Tests.DressUp;

public sealed class DressUpGarmentTests
{
    /// <summary>
    /// Each word is a kind and a button name, which PressItem splits at the colon. The sequences
    /// join these words with spaces, so a word must hold none. The kinds and the picture folders
    /// cross over: dress:5 is expected to show top1/5 and top:4 to show Dresses/4, both on the Top
    /// widget and both written to CurrentdressName.
    /// </summary>
    private const string FullDress = "full:2";
    private const string Dress = "dress:5";
    private const string TopItem = "top:4";
    private const string Trousers = "pants:3";

    /// <summary>Clicks in order (space between), the dress the look starts with, then top, trousers and full dress as shown, and the three look fields.</summary>
    public static TheoryData<string, string, string, string, string, string, string, string> Sequences => new()
    {
        // The start without a dress: the scene's top, the default trousers, yet no trousers in the look.
        { "", "-1", "shown top1/0", "shown pant1/0", "hidden nothing", "-1", "-1", "-1" },
        // The make-over's dress comes as she chose it, dress 0 too (top 0 is the plain vest).
        { "", "7", "shown Dresses/7", "shown pant1/0", "hidden nothing", "7", "-1", "-1" },
        { "", "0", "shown Dresses/0", "shown pant1/0", "hidden nothing", "0", "-1", "-1" },
        { Trousers, "-1", "shown top1/0", "shown pant1/3", "hidden nothing", "-1", "3", "-1" },
        { $"{FullDress} {Dress}", "-1", "shown top1/5", "shown pant1/0", "hidden Full Dress/2", "5", "0", "-1" },
        { $"{FullDress} {TopItem}", "-1", "shown Dresses/4", "shown pant1/0", "hidden Full Dress/2", "4", "0", "-1" },
        { $"{Trousers} {Dress} {FullDress}", "-1", "hidden nothing", "hidden nothing", "shown Full Dress/2", "-1", "-1", "2" },
        { $"{Trousers} {Dress}", "-1", "shown top1/5", "shown pant1/3", "hidden nothing", "5", "3", "-1" },
        { $"{Dress} {Trousers}", "-1", "shown top1/5", "shown pant1/3", "hidden nothing", "5", "3", "-1" },
        { $"{TopItem} {Dress}", "-1", "shown top1/5", "shown pant1/0", "hidden nothing", "5", "0", "-1" },
    };

    /// <summary>
    /// The rows with an empty click text check the panel just as it opens. The others check how
    /// garments displace each other: a full dress sets the other two look fields to -1 and hides
    /// their widgets, and a later dress or top brings the default trousers back as 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sequences))]
    public void Garment_clicks_dress_the_girl_and_write_the_look(
        string clicks, string startDress, string top, string pant, string full, string dressName, string pantName, string fullName)
    {
        // The starting dress is written after the reset record, so it wins over the record's own
        // value.
        using var game = GameFixture.Start().DressUp().WithMadeOverLook(l => l.CurrentdressName = startDress);
        var panel = game.OpenDressUp();

        // Without RemoveEmptyEntries an empty text would still yield one empty word, and PressItem
        // would throw on it because it finds no colon.
        foreach (var click in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            game.PressItem(click);
        }

        // One tuple holds all six values, so a failure shows pictures and look fields side by
        // side.
        Assert.Equal(
            (top, pant, full, dressName, pantName, fullName),
            (DressUpGame.Describe(panel.Top), DressUpGame.Describe(panel.Pant), DressUpGame.Describe(panel.Full_Dress),
                game.Look.CurrentdressName, game.Look.CurrentpantName, game.Look.CurrentFullDressName));
        Assert.Empty(game.Engine.Log.Errors);
    }

    /// <summary>
    /// Each row gives the click, the panel field of the widget, the picture expected on it and the
    /// look field that takes the number. The bag row uses 0, so the lowest number is covered as
    /// well.
    /// </summary>
    public static TheoryData<string, string, string, string> Accessories => new()
    {
        { "necklace:4", nameof(DressUpPanel.Necklace), "neclacess/4", nameof(GameManager.CurrentnecklaceName) },
        { "glasses:3", nameof(DressUpPanel.UIGlasses), "Glasses/3", nameof(GameManager.CurrentglassesName) },
        { "earrings:2", nameof(DressUpPanel.earing), "new earings/2", nameof(GameManager.CurrentearirngsName) },
        { "bracelet:5", nameof(DressUpPanel.Bracelet), "braclet/5", nameof(GameManager.CurrentbracletName) },
        { "shoes:1", nameof(DressUpPanel.shoes), "shoe1/1", nameof(GameManager.CurrentshoesName) },
        { "bag:0", nameof(DressUpPanel.bag), "bag/0", nameof(GameManager.CurrentbagName) },
    };

    [Theory]
    [MemberData(nameof(Accessories))]
    public void An_accessory_click_shows_its_picture_and_writes_its_number(string click, string widget, string picture, string lookField)
    {
        using var game = GameFixture.Start().DressUp().WithMadeOverLook();
        var panel = game.OpenDressUp();
        // Taken after opening and before the click, so the differences found later come from the
        // click alone.
        var before = GirlSnapshot(panel);

        game.PressItem(click);

        Assert.Equal($"shown {picture}", DressUpGame.Describe(Widget(panel, widget)));
        // The look stores the button's number as text: necklace:4 must leave "4" in
        // CurrentnecklaceName.
        Assert.Equal(click[(click.IndexOf(':', StringComparison.Ordinal) + 1)..], LookField(game.Look, lookField));
        // Nothing else changes (the earrings are one widget under two names).
        bool Others(KeyValuePair<string, string> entry) => !ReferenceEquals(Widget(panel, entry.Key), Widget(panel, widget));
        // Entries are left out by widget identity, not by field name. Leaving out only the name
        // earing would keep earings in the comparison, and the changed picture would fail it.
        Assert.Equal(before.Where(Others), GirlSnapshot(panel).Where(Others));
    }

    [Fact]
    public void Necklace_4_moves_to_its_own_place_while_the_start_leaves_the_necklace_where_the_scene_put_it()
    {
        // Necklace 6 is worn from the start, so the panel draws a necklace by itself and its place
        // can be read before any click.
        using var game = GameFixture.Start().DressUp().WithMadeOverLook(l => l.CurrentnecklaceName = "6");
        var panel = game.OpenDressUp();
        var scenePlace = panel.Necklace!.SceneObject.LocalPosition;
        Assert.Equal("shown neclacess/6", DressUpGame.Describe(panel.Necklace));
        Assert.All(panel.necklacePos, p => Assert.Equal(scenePlace, p));

        // A place of its own for necklace 4 shows that the click takes its entry.
        panel.necklacePos[4] = scenePlace + new Vector3(3f, 7f, 0f);
        game.PressItem("necklace:4");

        Assert.Equal(panel.necklacePos[4], panel.Necklace.SceneObject.LocalPosition);
    }

    /// <summary>
    /// Item 1 of each kind, paired with the GameManager dictionary whose entry "1" is to be locked.
    /// </summary>
    public static TheoryData<string, string> ItemsAndCatalogues => new()
    {
        { "dress:1", nameof(GameManager.DreessDictionary) },
        { "top:1", nameof(GameManager.TopDictionary) },
        { "pants:1", nameof(GameManager.PantsDictionary) },
        { "full:1", nameof(GameManager.FullDressDictionary) },
        { "necklace:1", nameof(GameManager.NecklaceDictionary) },
        { "glasses:1", nameof(GameManager.GlassesDictionary) },
        { "earrings:1", nameof(GameManager.EaringDictionary) },
        { "bracelet:1", nameof(GameManager.BraceletDictionary) },
        { "shoes:1", nameof(GameManager.ShoesDictionary) },
        { "bag:1", nameof(GameManager.BagDictionary) },
    };

    /// <summary>
    /// Covers the refusal for each kind of item, since each has its own click handler and its own
    /// dictionary.
    /// </summary>
    [Theory]
    [MemberData(nameof(ItemsAndCatalogues))]
    public void A_locked_item_changes_nothing_but_plays_the_click(string click, string catalogue)
    {
        using var game = GameFixture.Start().DressUp().WithMadeOverLook();
        var panel = game.OpenDressUp();
        var item = ((Dictionary<string, BaseItem>)typeof(GameManager).GetField(catalogue)!.GetValue(game.Look)!)["1"];
        // The key is built from the entry's own id and name, and the value "True" marks it as
        // locked. It is written after the panel has opened, so the click has to read the setting
        // at that moment.
        game.Engine.Settings.SetString($"{item.id}_{item.itemName}", "True");
        var (girl, look, clicks) = (GirlSnapshot(panel), LookSnapshot(game.Look), game.Clicks);

        game.PressItem(click);

        Assert.Equal(girl, GirlSnapshot(panel));
        Assert.Equal(look, LookSnapshot(game.Look));
        // A refused click still sounds exactly once, so the count is compared with the one taken
        // just before it.
        Assert.Equal(clicks + 1, game.Clicks);
    }

    [Fact]
    public void An_item_button_named_outside_its_catalogue_is_ignored_with_a_warning()
    {
        using var game = GameFixture.Start().DressUp().WithMadeOverLook();
        var panel = game.OpenDressUp();
        // PressItem finds only buttons that are bound to a handler, so this plain object is handed
        // to the handler directly. The handler takes the item number from the object's name, here
        // 99.
        var stray = game.Engine.CreateObject("99", panel.SceneObject);
        var (girl, look) = (GirlSnapshot(panel), LookSnapshot(game.Look));

        panel.onClickDresses(stray);

        Assert.Equal(girl, GirlSnapshot(panel));
        Assert.Equal(look, LookSnapshot(game.Look));
        // The warning has to name both the dictionary and the number, so that the log leads to the
        // misnamed button.
        Assert.Contains(game.Engine.Log.Warnings, l => l.Message.Contains("DreessDictionary", StringComparison.Ordinal) && l.Message.Contains("99", StringComparison.Ordinal));
    }

    /// <summary>
    /// GetField sees public fields only, and a name that is not one fails the test with a null
    /// reference. An unset widget comes back as null, which Describe reports as "missing".
    /// </summary>
    private static SpriteWidget? Widget(DressUpPanel panel, string field) => (SpriteWidget?)typeof(DressUpPanel).GetField(field)!.GetValue(panel);

    /// <summary>
    /// Works for text fields of the look only, since the value is cast to string.
    /// </summary>
    private static string LookField(GameManager look, string field) => (string)typeof(GameManager).GetField(field)!.GetValue(look)!;

    /// <summary>Every widget of the girl and the background: shown or not, picture, place and colour.</summary>
    internal static Dictionary<string, string> GirlSnapshot(DressUpPanel panel) =>
        typeof(DressUpPanel).GetFields()
            .Where(f => f.FieldType == typeof(SpriteWidget))
            .ToDictionary(f => f.Name, f => f.GetValue(panel) is SpriteWidget w
                ? $"{DressUpGame.Describe(w)} at {w.SceneObject.LocalPosition} in {w.Color}"
                : "missing");

    /// <summary>Every text field of the look.</summary>
    internal static Dictionary<string, string> LookSnapshot(GameManager look) =>
        typeof(GameManager).GetFields()
            .Where(f => f.FieldType == typeof(string))
            .ToDictionary(f => f.Name, f => (string)f.GetValue(look)!);
}
