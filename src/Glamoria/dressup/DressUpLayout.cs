using System.Globalization;
using Glamoria.Ads;
using Glamoria.DressUp;
using Glamoria.Keepsake;
using Glamoria.Look;
using Glamoria.Makeover;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Scenes;
using Glamoria.Scenes.Effects;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.DressUp;

/// <summary>
/// The dress-up panel: the girl on the left on the panel's own backdrop, the category tabs over the item
/// grids on the right, home and background buttons on the left edge, Back to the make-over at the bottom
/// left, Next at the bottom right after five seconds, and the closing screen (the girl with sparkles, rate and start again) that Next turns it into.
/// </summary>
internal static class DressUpLayout
{
    private const int GirlDepth = 10;
    private const int GridDepth = 60;
    private const int ButtonDepth = 90;
    private static readonly Vector3 GirlPosition = new(-250f, -35f, 0f);
    private const float GirlScale = 0.52f;

    private static readonly Vector3 GridPosition = new(330f, 0f, 0f);
    private static readonly Vector2 ViewSize = new(480f, 440f);
    private const int Columns = 4;
    private const float Cell = 118f;
    private const float ItemSize = 108f;

    /// <summary>One grid: its tab's icon and name, and the kinds of item it lists; its name is their list's.</summary>
    private static readonly (string Icon, string Caption, LookItem[] Items)[] Grids =
    [
        ("ui/cat_top", "Tops", [LookItems.Top, LookItems.DressTop]),
        ("ui/cat_pants", "Trousers", [LookItems.Pants]),
        ("ui/cat_fulldress", "Dresses", [LookItems.FullDress]),
        ("ui/cat_necklace", "Necklaces", [LookItems.Necklace]),
        ("ui/cat_earrings", "Earrings and glasses", [LookItems.Earrings, LookItems.Glasses]),
        ("ui/cat_bracelet", "Bracelets", [LookItems.Bracelet]),
        ("ui/cat_shoes", "Shoes", [LookItems.Shoes]),
        ("ui/cat_bag", "Bags", [LookItems.Bag]),
    ];

    public static DressUpPanel Build(Engine engine, SceneObject holder)
    {
        var panel = SceneBuild.PanelTemplate<DressUpPanel>(engine, holder, GameState.DressUp.ToString(), p => p.state = GameState.DressUp);
        panel.SceneObject.AddComponent<Ads.BannerAway>();
        var root = panel.SceneObject;
        panel.bg = SceneBuild.Backdrop(engine, root, "ui/bg_dressup");
        var figure = GirlFigure.Build(engine, root, "Girl", GirlPosition, GirlScale, GirlDepth, liveLocks: false);
        Girl(engine, panel, figure);

        var gridHolder = SceneBuild.Object(engine, root, "Grids", GridPosition);
        for (var i = 0; i < Grids.Length; i++)
        {
            panel.Mainscrollviews[i] = Grid(engine, gridHolder, panel, Grids[i].Items);
        }

        var tabs = SceneBuild.Object(engine, root, "Tabs", new Vector3(GridPosition.X - 260f, 300f, 0f));
        Button? wholeGirlTab = null;
        for (var i = 0; i <= Grids.Length; i++)
        {
            var name = i.ToString(CultureInfo.InvariantCulture);
            var icon = i < Grids.Length ? Grids[i].Icon : "ui/cat_all";
            var tab = SceneBuild.Button(engine, tabs, name, "ui/button_round", new Vector3(65f * i, 0f, 0f), new Vector2(62f, 62f), ButtonDepth, panel, nameof(DressUpPanel.GridITemClick), icon: icon);
            tab.ClickBindings[0].Argument = tab.SceneObject;
            wholeGirlTab = tab;
        }

        var home = SceneBuild.RoundButton(engine, root, "HomeButton", "ui/icon_home", new Vector3(-570f, 290f, 0f), ButtonDepth, panel, nameof(DressUpPanel.HomeButtonClick));
        var background = SceneBuild.RoundButton(engine, root, "BgButton", "ui/cat_background", new Vector3(-570f, 165f, 0f), ButtonDepth, panel, nameof(DressUpPanel.BgButtonClick));
        // Next reads as the make-over's does, in the same corner; Back, its mirror, returns to the make-over.
        var next = SceneBuild.Button(engine, root, "Nextbtn", "ui/button_green", new Vector3(535f, -318f, 0f), new Vector2(190f, 68f), ButtonDepth, panel, nameof(DressUpPanel.NextButton), icon: "ui/icon_next", caption: "Next");
        next.SceneObject.SetActive(false);
        var back = SceneBuild.Button(engine, root, "BackButton", "ui/button_pink", new Vector3(-535f, -318f, 0f), new Vector2(190f, 68f), ButtonDepth, panel, nameof(DressUpPanel.BackToMakeover), icon: "ui/icon_back", caption: "Back");
        panel.Nextbtn = next.SceneObject;

        var closing = ClosingScreen(engine, root, panel, figure);

        // The camera stays on the closing screen too.
        var camera = CameraLayout.Build(engine, root, new Vector3(-570f, 40f, 0f), ButtonDepth, panel.bg, figure.Root);
        var photo = camera.SceneObject.FindChild("CameraButton")!.GetComponent<Button>()!;
        DressUpMarks.Build(engine, panel, figure, [.. Grids.Select(g => (g.Caption, g.Items))], tabs,
        [
            (wholeGirlTab!, "All of her", LabelSide.Below), (home, "Home", LabelSide.Right), (background, "Background", LabelSide.Right),
            (photo, "Photo", LabelSide.Right),
        ]);
        panel.itemsToDeactive = [gridHolder, tabs, home.SceneObject, background.SceneObject, next.SceneObject, back.SceneObject];
        panel.itemsToActivate = [closing];
        return panel;
    }

    /// <summary>The panel's girl widgets and tables on the figure: four skins, one list for the four front locks.</summary>
    private static void Girl(Engine engine, DressUpPanel panel, GirlFigure girl)
    {
        girl.Link(panel);
        panel.earing = girl.earings;
        panel.backHairs = girl.BackHairs;
        panel.frontLeftHairs = girl.FrontLeft;
        panel.frontRightHairs = girl.FrontRight;
        panel.mainfrontleftHairs = girl.MainFrontLeft;
        panel.mainfrontRightHairs = girl.MainFrontRight;
        panel.girlsHair = [.. girl.HairLocks];

        Sprite?[] Skins(string layer) =>
            [.. Enumerable.Range(0, 4).Select(s => engine.Assets.GetSprite(string.Create(CultureInfo.InvariantCulture, $"girl/{s}/{layer}")))];
        panel.defaulthead = Skins("head");
        panel.defaultBody = Skins("body");
        panel.defaultLips = Skins("lips");
        panel.defaultEyes = Skins("eyes");
        panel.defaultEyesLids = Skins("eyelid");

        // Every layer is anchored at the figure's origin: heads, lips and necklaces all sit at their own place.
        panel.headPositions = [.. Enumerable.Repeat(girl.Head.SceneObject.LocalPosition, 4)];
        panel.lipsPositions = [.. Enumerable.Repeat(girl.Lips.SceneObject.LocalPosition, 4)];
        panel.necklacePos = [.. Enumerable.Repeat(girl.Necklace.SceneObject.LocalPosition, 29)];
        panel.DefaultHairsColor = [.. Enumerable.Repeat(girl.BackHairs.Color, 4)];

        panel.hairSpritesList = [.. Enumerable.Range(0, 7).Select(s => new DressUpPanel.hairsSprites { hairsprites = LockSteps(engine, "FrontLeft", s) })];
        panel.BackhairSpritesList = [.. Enumerable.Range(0, 7).Select(s => new DressUpPanel.backhairs { backhairsprites = LockSteps(engine, "BackHairs", s) })];
        panel.mainHairSpritesList = [.. Enumerable.Range(0, 7).Select(s => new DressUpPanel.hairsSprites { hairsprites = LockSteps(engine, "mainFrontLeft", s) })];

        // The look always names the lashes; no choice would draw none.
        girl.EyeLashes.Sprite = null;

        // The right locks are the left ones mirrored about the girl's middle.
        girl.FrontRight.SceneObject.LocalScale = new Vector3(-1f, 1f, 1f);
        girl.MainFrontRight.SceneObject.LocalScale = new Vector3(-1f, 1f, 1f);
    }

    private static Sprite?[] LockSteps(Engine engine, string lockName, int state) =>
        [.. Enumerable.Range(0, 4).Select(step => engine.Assets.GetSprite(string.Create(CultureInfo.InvariantCulture, $"hair/{lockName}/{state}/{step}")))];

    /// <summary>A scroll view of item buttons over a card, named so the padlocks find their keys; shut at start.</summary>
    private static SceneObject Grid(Engine engine, SceneObject parent, DressUpPanel panel, LookItem[] kinds)
    {
        var name = kinds[0].DressUp!.Name;
        // The card is drawn by the view itself: its first child is what scrolls.
        var view = SceneBuild.Sprite(engine, parent, name, "ui/panel_small", Vector3.Zero, GridDepth - 2, ViewSize + new Vector2(40f, 40f)).SceneObject;
        view.AddComponent<Panel>(p =>
        {
            p.Clipping = true;
            p.ClipSize = ViewSize;
        });
        view.AddComponent<TriggerArea>(a => a.Size = ViewSize);
        view.AddComponent<ScrollView>(s => s.Movement = ScrollMovement.Vertical);

        var firstCell = new Vector3((-(Columns - 1) * Cell) / 2f, (ViewSize.Y / 2f) - (Cell / 2f), 0f);
        var grid = SceneBuild.Object(engine, view, "Grid", firstCell);
        foreach (var item in kinds)
        {
            for (var n = 0; n < item.Count; n++)
            {
                Item(engine, grid, panel, n.ToString(CultureInfo.InvariantCulture), item.Folder, item.DressUp!.Handler);
            }
        }

        RewardedItems.LockLastFifth(grid);
        grid.AddComponent<Grid>(g =>
        {
            g.CellWidth = Cell;
            g.CellHeight = Cell;
            g.MaxPerLine = Columns;
        }).Reposition();
        view.SetActive(false);
        return view;
    }

    /// <summary>An item button named by its number, its picture as its one child.</summary>
    private static void Item(Engine engine, SceneObject grid, DressUpPanel panel, string n, string folder, string operation)
    {
        var size = new Vector2(ItemSize, ItemSize);
        var button = SceneBuild.Button(engine, grid, n, "ui/item_frame", Vector3.Zero, size, GridDepth, panel, operation);
        button.ClickBindings[0].Argument = button.SceneObject;
        button.SceneObject.AddComponent<DragForwarder>();
        var picture = SceneBuild.Sprite(engine, button.SceneObject, "Picture", folder + n, Vector3.Zero, GridDepth + 1);
        picture.SceneObject.AddComponent<ItemPictureFit>(f => f.Box = ItemSize - 22f);
    }

    /// <summary>What Next shows: sparkles round the girl, a word of praise, start again, home and a small rate us above the room's bed.</summary>
    private static SceneObject ClosingScreen(Engine engine, SceneObject root, DressUpPanel panel, GirlFigure girl)
    {
        var closing = SceneBuild.Object(engine, root, "ClosingScreen");
        var sparkles = SceneBuild.Object(engine, closing, "Sparkle", GirlPosition);
        Vector3[] places = [new(-150f, 250f, 0f), new(160f, 180f, 0f), new(-190f, -40f, 0f), new(170f, -150f, 0f), new(-150f, -235f, 0f), new(120f, 320f, 0f)];
        for (var i = 0; i < places.Length; i++)
        {
            var sparkle = SceneBuild.Sprite(engine, sparkles, $"Sparkle{i}", "fx/sparkle", places[i], ButtonDepth - 5);
            var delay = 0.15f * i;
            sparkle.SceneObject.AddComponent<TweenScale>(t =>
            {
                t.From = new Vector3(0.4f, 0.4f, 1f);
                t.To = new Vector3(1.2f, 1.2f, 1f);
                t.Duration = 0.7f;
                t.Delay = delay;
                t.Style = TweenStyle.PingPong;
            });
        }

        var praise = SceneBuild.Text(engine, closing, "Praise", "Gorgeous!", new Vector3(330f, 270f, 0f), 64f, ButtonDepth);
        praise.SceneObject.AddComponent<PopIn>(p => (p.Delay, p.Sound, p.Breathes) = (0.3f, engine.Assets.GetClip("sounds/star 3"), true));
        // Start again and Home are the big ways on; rating is a grown-up's small button in the corner.
        var again = SceneBuild.Button(engine, closing, "moreGameButton", "ui/button_blue", new Vector3(330f, 160f, 0f), new Vector2(380f, 96f), ButtonDepth, panel, nameof(DressUpPanel.FinalPanelButtonClick), icon: "ui/icon_replay", caption: "Start again");
        again.ClickBindings[0].Argument = again.SceneObject;
        var home = SceneBuild.Button(engine, closing, "homeButton", "ui/button_green", new Vector3(330f, 50f, 0f), new Vector2(380f, 96f), ButtonDepth, panel, nameof(DressUpPanel.FinalPanelButtonClick), icon: "ui/icon_home", caption: "Home");
        home.ClickBindings[0].Argument = home.SceneObject;
        var rate = SceneBuild.Button(engine, closing, "rateUsButton", "ui/button_pink", new Vector3(470f, -290f, 0f), new Vector2(220f, 62f), ButtonDepth, panel, nameof(DressUpPanel.FinalPanelButtonClick), icon: "ui/icon_rate", caption: "Rate us");
        rate.ClickBindings[0].Argument = rate.SceneObject;
        closing.AddComponent<Feel.FaceOnShow>(f => (f.Face, f.Delay) = (girl.Face, 0.3f));
        closing.SetActive(false);
        return closing;
    }
}
