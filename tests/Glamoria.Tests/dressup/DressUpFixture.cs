/*
 * Builds a complete dress-up panel in code, with made-up positions and colours that are easy to
 * recognise in a check. Build creates an inactive root, hangs the girl's widgets under it and
 * fills the tables that are indexed by skin, hair state or necklace number. It then adds grids,
 * tabs and the remaining buttons, and lastly the lists that Next switches off and on. The order
 * matters where later steps use earlier objects: the hair list reuses the lock widgets, and the
 * shared groups need their grids. The small helpers below Build make one widget, one button or one
 * row of pictures each.
 */
using System.Globalization;
using Glamoria.DressUp;
using Glamoria.Platform;
using Glamoria.Platform.Assets;
using Glamoria.Platform.UI;
using static Glamoria.Frame.GameNavigationController;

namespace Glamoria.Tests.DressUp;

/// <summary>
/// A dress-up panel template built in code: the girl's widgets, the per-skin tables and hair lists, eight
/// item grids with a few numbered item buttons each, the category tabs "0" to "8", the background, home and
/// Next buttons and a closing screen with "rateUsButton" and "moreGameButton". Every button is bound to the
/// panel's operation with its own object, as the scene binds them.
/// </summary>
internal static class DressUpFixture
{
    /// <summary>
    /// Item buttons are named "0" to "5". A shared grid gets this number twice, once for its own
    /// items and once for the group added to it.
    /// </summary>
    public const int ItemsPerGrid = 6;

    /// <summary>The grids in tab order with the operation their items call.</summary>
    public static readonly (string Grid, string Operation)[] Grids =
    [
        ("Drscrollview", nameof(DressUpPanel.onClickDresses)),
        ("panscrollview", nameof(DressUpPanel.onClickPants)),
        ("fullscrollview", nameof(DressUpPanel.onClickFullDress)),
        ("neckscrollview", nameof(DressUpPanel.onClickNecklace)),
        ("earscrollview", nameof(DressUpPanel.onClickearings)),
        ("braclescrollview", nameof(DressUpPanel.onClickBracelet)),
        ("shoescrollview", nameof(DressUpPanel.onClickshoes)),
        ("bagscrollview", nameof(DressUpPanel.onClickbag)),
    ];

    /// <summary>Operations whose buttons sit in a grid beside another: tops with dresses, glasses with earrings.</summary>
    public static readonly (string Grid, string Operation, string Prefix)[] SharedGrids =
    [
        ("Drscrollview", nameof(DressUpPanel.onClickTop), "top"),
        ("earscrollview", nameof(DressUpPanel.onClickGlasses), "glasses"),
    ];

    /// <summary>
    /// Gives each necklace number its own place: number 4 lies at (12, 104, 0), so a check can tell
    /// which entry was used.
    /// </summary>
    public static Vector3 NecklacePosition(int n) => new(3f * n, 100f + n, 0f);

    /// <summary>
    /// Skin 3 puts the head at (0, 30, 0); skin 0 stays at the origin.
    /// </summary>
    public static Vector3 HeadPosition(int skin) => new(0f, 10f * skin, 0f);

    /// <summary>
    /// Rises twice as fast as the head, so skin 3 puts the lips at (0, 60, 0). For skin 0 head and
    /// lips coincide, so only the other skins can tell the two tables apart.
    /// </summary>
    public static Vector3 LipsPosition(int skin) => new(0f, 20f * skin, 0f);

    /// <summary>
    /// Only red varies, from 0.1 for skin 0 to 0.4 for skin 3, which stays within the range of a
    /// colour channel.
    /// </summary>
    public static Color SkinHairColor(int skin) => new(0.1f * (skin + 1), 0.2f, 0.3f, 1f);

    public static DressUpPanel Build(Engine engine, SceneObject parent)
    {
        var root = engine.CreateObject("DressUp", parent);
        // The root is switched off before the panel is added and is returned that way, so nothing
        // is shown while the fields are still empty. Whoever uses the panel has to activate it.
        root.SetActive(false);
        var panel = root.AddComponent<DressUpPanel>(p => p.state = GameState.DressUp);

        panel.bg = Widget(engine, root, "Background", "ui/bg_dressup");
        var girl = engine.CreateObject("Girl", root);
        panel.backHairs = Widget(engine, girl, "BackHairs");
        panel.Body = Widget(engine, girl, "Body");
        panel.shoes = Widget(engine, girl, "shoes");
        panel.Pant = Widget(engine, girl, "Pant");
        // Apart from the background, the top is the only widget that starts with a picture; the
        // others are given none.
        panel.Top = Widget(engine, girl, "Top", "top1/0");
        panel.Full_Dress = Widget(engine, girl, "Full_Dress");
        panel.Bracelet = Widget(engine, girl, "Bracelet");
        panel.bag = Widget(engine, girl, "bag");
        panel.Head = Widget(engine, girl, "Head");
        panel.EyeShades = Widget(engine, girl, "EyeShades");
        panel.Eyelense = Widget(engine, girl, "Eyelense");
        panel.eyelidOnEye = Widget(engine, girl, "eyelidOnEye");
        panel.EyeLashes = Widget(engine, girl, "EyeLashes");
        panel.EyeBrows = Widget(engine, girl, "EyeBrows");
        panel.Blushon = Widget(engine, girl, "Blushon");
        panel.Lips = Widget(engine, girl, "Lips");
        panel.Necklace = Widget(engine, girl, "Necklace");
        // Both fields hold the same widget, so a picture set through one name is seen through the
        // other.
        panel.earings = panel.earing = Widget(engine, girl, "earings");
        panel.frontLeftHairs = Widget(engine, girl, "FrontLeft");
        panel.frontRightHairs = Widget(engine, girl, "FrontRight");
        panel.mainfrontleftHairs = Widget(engine, girl, "mainFrontLeft");
        panel.mainfrontRightHairs = Widget(engine, girl, "mainFrontRight");
        panel.artificialHairs = Widget(engine, girl, "artificialHairs");
        panel.UIGlasses = Widget(engine, girl, "UIGlasses");
        panel.Caps = Widget(engine, girl, "Caps");

        // The skin tables have four entries each, and the index is the skin number. The position
        // and hair colour tables below keep the same length, so one skin number fits them all.
        panel.defaulthead = Skins(engine, "head");
        panel.defaultBody = Skins(engine, "body");
        panel.defaultLips = Skins(engine, "lips");
        panel.defaultEyes = Skins(engine, "eyes");
        panel.defaultEyesLids = Skins(engine, "eyelid");
        panel.headPositions = [.. Enumerable.Range(0, 4).Select(HeadPosition)];
        panel.lipsPositions = [.. Enumerable.Range(0, 4).Select(LipsPosition)];
        panel.DefaultHairsColor = [.. Enumerable.Range(0, 4).Select(SkinHairColor)];
        // These are the same five widgets as in the single fields, so colouring through the list
        // colours those fields too. The artificial hair is not among them.
        panel.girlsHair = [panel.backHairs, panel.frontLeftHairs, panel.frontRightHairs, panel.mainfrontleftHairs, panel.mainfrontRightHairs];
        // The outer index is the hair state, 0 to 6, and the inner one the cutting step, 0 to 3:
        // state 2 at step 3 holds "hair/FrontLeft/2/3".
        panel.hairSpritesList = [.. Enumerable.Range(0, 7).Select(s => new DressUpPanel.hairsSprites { hairsprites = Steps(engine, "FrontLeft", s) })];
        panel.BackhairSpritesList = [.. Enumerable.Range(0, 7).Select(s => new DressUpPanel.backhairs { backhairsprites = Steps(engine, "BackHairs", s) })];
        // Holds places for necklaces 0 to 28, more than the grid has buttons for, so a look with a
        // higher necklace number still finds its entry.
        panel.necklacePos = [.. Enumerable.Range(0, 29).Select(NecklacePosition)];

        var grids = engine.CreateObject("Grids", root);
        // A grid's place in Mainscrollviews is its place in Grids, and the tabs are named with
        // that number: tab "5" belongs to the bracelets. Reordering Grids therefore changes what a
        // tab opens. The grids start closed.
        for (var i = 0; i < Grids.Length; i++)
        {
            var grid = engine.CreateObject(Grids[i].Grid, grids);
            grid.SetActive(false);
            panel.Mainscrollviews[i] = grid;
            ItemButtons(engine, panel, grid, Grids[i].Operation, "");
        }

        // Has to follow the loop above, because the groups are added to grids that are found by
        // name.
        foreach (var (gridName, operation, prefix) in SharedGrids)
        {
            ItemButtons(engine, panel, grids.FindChild(gridName)!, operation, prefix);
        }

        var tabs = engine.CreateObject("Tabs", root);
        // Nine tabs for eight grids: tab "8" has no grid behind it.
        for (var i = 0; i <= 8; i++)
        {
            Bound(engine, tabs, i.ToString(CultureInfo.InvariantCulture), panel, nameof(DressUpPanel.GridITemClick), withObject: true);
        }

        var bgButton = Bound(engine, root, "BgButton", panel, nameof(DressUpPanel.BgButtonClick));
        var home = Bound(engine, root, "HomeButton", panel, nameof(DressUpPanel.HomeButtonClick));
        panel.Nextbtn = Bound(engine, root, "Nextbtn", panel, nameof(DressUpPanel.NextButton));
        // Next starts hidden, so it takes a later step to bring it up.
        panel.Nextbtn.SetActive(false);

        var closing = engine.CreateObject("ClosingScreen", root);
        closing.SetActive(false);
        // Both closing buttons call the same operation, which can tell them apart only by the
        // object handed over.
        Bound(engine, closing, "rateUsButton", panel, nameof(DressUpPanel.FinalPanelButtonClick), withObject: true);
        Bound(engine, closing, "moreGameButton", panel, nameof(DressUpPanel.FinalPanelButtonClick), withObject: true);

        // The closing screen stands in the other list and outside these objects, so switching
        // these off does not hide it.
        panel.itemsToDeactive = [grids, tabs, home, bgButton, panel.Nextbtn];
        panel.itemsToActivate = [closing];
        return panel;
    }

    /// <summary>
    /// Names the buttons by number alone, since the handler gets the button's object and the name
    /// carries the item number. Dress 2 is "Drscrollview/2" and top 2 is "Drscrollview/top/2", so
    /// equal numbers do not clash.
    /// </summary>
    private static void ItemButtons(Engine engine, DressUpPanel panel, SceneObject grid, string operation, string prefix)
    {
        // Tops and glasses share a grid with dresses and earrings: their buttons sit in a group of their own.
        var holder = prefix.Length == 0 ? grid : engine.CreateObject(prefix, grid);
        for (var n = 0; n < ItemsPerGrid; n++)
        {
            Bound(engine, holder, n.ToString(CultureInfo.InvariantCulture), panel, operation, withObject: true);
        }
    }

    /// <summary>
    /// Creates a button bound to one panel operation. With withObject the button's own object is
    /// passed along as the argument; otherwise the binding carries null, for operations that need
    /// no argument.
    /// </summary>
    private static SceneObject Bound(Engine engine, SceneObject parent, string name, DressUpPanel panel, string operation, bool withObject = false)
    {
        var obj = engine.CreateObject(name, parent);
        obj.AddComponent<Button>(b => b.AddBinding(panel, operation, withObject ? obj : null));
        return obj;
    }

    /// <summary>
    /// The picture may be left out, in which case the asset lookup is asked for null.
    /// </summary>
    private static SpriteWidget Widget(Engine engine, SceneObject parent, string name, string? picture = null) =>
        engine.CreateObject(name, parent).AddComponent<SpriteWidget>(w => w.Sprite = engine.Assets.GetSprite(picture));

    /// <summary>
    /// One picture per skin for a layer; skin 2 of "lips" is "girl/2/lips".
    /// </summary>
    private static Sprite?[] Skins(Engine engine, string layer) =>
        [.. Enumerable.Range(0, 4).Select(s => engine.Assets.GetSprite($"girl/{s}/{layer}"))];

    /// <summary>
    /// The four cutting steps of one lock in one state; "BackHairs" in state 1 ends with
    /// "hair/BackHairs/1/3".
    /// </summary>
    private static Sprite?[] Steps(Engine engine, string lockName, int state) =>
        [.. Enumerable.Range(0, 4).Select(step => engine.Assets.GetSprite($"hair/{lockName}/{state}/{step}"))];
}
