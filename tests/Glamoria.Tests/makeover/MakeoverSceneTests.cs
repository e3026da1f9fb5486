/*
 * Plays the make-over from the main menu by clicks and checks that the panel's widgets, the
 * manager's record of the look and the navigation state agree afterwards. Play brings the game
 * into the panel in free or copy mode, Choose opens a list and clicks an item, and Panel looks up
 * the Game_Play component to inspect. Panel has to be called after Play, and again after a further
 * make-over, since it finds the component present at that moment. The tests cover the reset, the
 * item lists, hair colouring, paging and the ways out of the panel.
 */
using Glamoria.Catalogue;
using Glamoria.CopyMode;
using Glamoria.Makeover;
using Glamoria.Platform;
using Glamoria.Platform.UI;
using Glamoria.Shell;
using Glamoria.Tests.CopyMode;
using Glamoria.Tests.Scenes;
using Glamoria.Tests.Shell;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Tests.Makeover;

/// <summary>The make-over panel of the real "MainScene", played by clicks through hit-testing.</summary>
public sealed class MakeoverSceneTests
{
    /// <summary>What a new make-over shows and records, whatever the one before did.</summary>
    private static readonly Dictionary<string, string> Reset = MakeoverReset.Record(MakeoverReset.RealSkinZeroHair);

    /// <summary>
    /// Each row gives the list's index, the Game_Play field of its widget, the picture folder and
    /// the manager's field. The names are resolved at run time, so a rename shows up as a failing
    /// test and not as a build error. Lists 0, 12 and 13 (skin, fringe and hair colour) are tested
    /// on their own, as they work on the hair or on several pictures.
    /// </summary>
    public static TheoryData<int, string, string, string> ItemLists => new()
    {
        { 1, "Blushon", "tressique blushon/", "CurrentBlushOn" },
        { 2, "Eyelense", "Tressique Lens 3/", "Currentlense" },
        { 3, "EyeShades", "Eyeshade/", "CurrenteyeShadeName" },
        { 4, "EyeLashes", "Eyeleshes/", "CurrenteyeLashesName" },
        { 5, "EyeBrows", "Eyebrow/", "CurrenteyeBrowName" },
        { 6, "Lips", "lips/", "CurrentlipsName" },
        { 7, "UIGlasses", "Glasses/", "CurrentglassesName" },
        { 8, "earings", "new earings/", "CurrentearirngsName" },
        { 9, "Caps", "headwear/", "CurrentcapsName" },
        { 10, "Necklace", "neclacess/", "CurrentnecklaceName" },
        { 11, "Dress", "Dresses/", "CurrentdressName" },
    };

    [Fact]
    public void A_second_make_over_starts_from_the_reset_record_and_the_scene_s_girl()
    {
        using var game = GameFixture.Start().AtMainMenu();
        Play(game, copyMode: true);
        // Changes skin, lips and fringe, so that the reset has something to undo in the record and
        // on the girl.
        Choose(game, 0, "2");
        Choose(game, 6, "5");
        Choose(game, 12, "4");
        // The Next button shows only after five seconds of make-over; a shorter wait would leave
        // nothing to click.
        game.Host.Wait(5.2);
        game.Click("**/Nextbtn");
        game.Host.Wait(2.1);
        Assert.True(game.Host.Find("**/comparisonPanel").ActiveSelf);
        game.Click("**/comparisonPanel/HomeButton");

        Play(game);

        var panel = Panel(game);
        Assert.Equal(Reset, LookFields.Read(game.Manager, Reset.Keys));
        // The null is the fringe: no piece is worn at the start, although the make-over before put
        // one on.
        Assert.Equal(["girl/0/head", "girl/0/lips", null], new[] { panel.Head, panel.Lips, panel.artificialHairs }.Select(w => w!.Sprite?.Path));
        // The hair has to be back in skin 0's tint, although skin 2 was picked before.
        Assert.All(panel.girlsHair, w => Assert.Equal((MakeoverPalette.SkinHair[0].ToColor(), "0"), (w!.Color, w.Sprite?.Name)));
        Assert.Equal((false, false, true), (panel.Nextbtn!.ActiveSelf, panel.comparisonPanel!.ActiveSelf, panel.UIPanel!.ActiveSelf));
        Assert.False(panel.EyeShades!.SceneObject.ActiveSelf);
        Assert.False(panel.Necklace!.SceneObject.ActiveSelf);
        // The static instance must follow to the new panel, or code that goes through it would
        // work on the old one.
        Assert.Same(panel, Game_Play.Instance);
        Assert.Equal("Camera", panel.SceneObject.Parent?.Name);
        Assert.Empty(game.Engine.Log.Errors);
    }

    [Theory]
    [MemberData(nameof(ItemLists))]
    public void A_clicked_item_is_on_the_girl_and_in_the_look_in_the_same_frame(int list, string widget, string folder, string field)
    {
        using var game = GameFixture.Start().AtMainMenu();
        Play(game);

        Choose(game, list, "5");

        // Reads the widget by reflection, which finds only a public field. For list 6 this is
        // Lips, and its sprite path has to be "lips/5".
        var picture = (SpriteWidget)typeof(Game_Play).GetField(widget)!.GetValue(Panel(game))!;
        Assert.Equal(folder + "5", picture.Sprite?.Path);
        Assert.Equal("5", LookFields.Read(game.Manager, [field])[field]);
        // The log line is demanded for every list but 3: the eye shade still waits for its brush
        // at this point, so its row passes with or without the line.
        Assert.True(game.HasLog("StopEmittingParticles") || list == 3);
        Assert.Empty(game.Engine.Log.Errors);
    }

    [Fact]
    public void The_eye_shade_waits_faded_out_for_the_brush_which_comes_out_below_it()
    {
        using var game = GameFixture.Start().AtMainMenu();
        Play(game);
        Choose(game, 3, "4");

        var panel = Panel(game);
        // The shade is active with alpha 0: its picture is already set, but nothing is seen of it
        // until the brush is used.
        Assert.Equal((true, 0f), (panel.EyeShades!.SceneObject.ActiveSelf, panel.EyeShades.Alpha));
        var brush = panel.screenITems[9]!;
        // The brush is reached by index 9, so the order of screenITems matters. The position is
        // local to its parent.
        Assert.Equal(("EyeShadeBrushHandle", new Vector3(10f, -180f, 0f), true), (brush.Name, brush.LocalPosition, brush.ActiveSelf));
    }

    [Fact]
    public void Every_item_button_is_a_catalogue_key_with_its_picture_and_one_child_and_the_palette_every_target_colour()
    {
        using var game = GameFixture.Start().AtMainMenu();
        Play(game);
        var panel = Panel(game);
        var manager = game.Manager;
        // Stands in the order of lists 1 to 11, so list i belongs to entry i - 1: list 6, the
        // lips, takes entry 5. A catalogue put in elsewhere would shift the ones after it.
        Dictionary<string, BaseItem>[] catalogues =
        [
            manager.BlushOnDictionary, manager.EyeLenseDictionary, manager.EyeshadeDictionary, manager.EyeLashesDictionary, manager.EyeBrowDictionary,
            manager.LipsDictionary, manager.GlassesDictionary, manager.EaringDictionary, manager.CapsDictionary, manager.NecklaceDictionary, manager.DreessDictionary,
        ];
        // Stops before the last category; the hair colour swatches in list 13 are named by colour
        // and are checked separately below.
        for (var i = 0; i < MakeoverLists.Categories.Length - 1; i++)
        {
            var (name, _, _, folder, count) = MakeoverLists.Categories[i];
            var list = panel.subScrollView[i]!;
            Assert.Equal(name, list.Name);
            var buttons = list.FindChild("View")!.FindChild("Grid")!.Children;
            Assert.Equal(count, buttons.Count);
            if (i is >= 1 and <= 11)
            {
                // Both sides are sorted because only the names have to agree, not the order of
                // buttons and catalogue; a duplicate or missing button still fails.
                Assert.Equal(catalogues[i - 1].Keys.Order(), buttons.Select(b => b.Name).Order());
            }

            Assert.All(buttons, b => Assert.Equal(1, b.ChildCount));
            Assert.All(buttons, b => Assert.True(game.Engine.Assets.HasPicture(b.GetComponent<SpriteWidget>()!.Sprite!.Path), b.Path));
            // A list with an empty folder in the table has no common picture path, so only the
            // existence of its pictures is checked.
            Assert.True(folder.Length == 0 || buttons.All(b => b.GetComponent<SpriteWidget>()!.Sprite!.Path == folder + b.Name));
        }

        var swatches = panel.subScrollView[13]!.FindChild("View")!.FindChild("Grid")!.Children;
        // A swatch's name is its own colour in hex. Other tests rely on this when they compare a
        // swatch's name with a recorded colour.
        Assert.All(swatches, s => Assert.Equal(s.Name, ColorText.ToHex(s.GetComponent<SpriteWidget>()!.Color)));
        // Gathers the colours a target look can ask for: five locks and the fringe of each
        // catalogue hair style, plus the skins' own tints. Entries under six characters are
        // dropped, and longer ones are cut to six upper-case digits, so "261c1aff" would become
        // "261C1A".
        var wanted = manager.HairsDictionary.Values
            .SelectMany(h => new[] { h.BackHair_Color, h.Front_Left_Color, h.Front_Right_Color, h.Main_Front_Left_Color, h.Main_Front_Right_Color, h.artifical_Hair_color })
            .Where(c => c.Length >= 6).Select(c => c[..6].ToUpperInvariant())
            .Concat(MakeoverPalette.SkinHair.Select(ColorText.ToHex));
        var offered = swatches.Select(s => s.Name).ToList();
        // A wanted colour needs a swatch that LookPairs accepts as a match, not necessarily an
        // equal one.
        Assert.All(wanted, c => Assert.Contains(offered, s => LookPairs.Matches(c, s, PairKind.Colour)));
        Assert.Equal(27, offered.Count);
        // The first argument is the superset: each swatch offered has to be one of the wanted
        // colours, so the palette holds none that no look uses.
        Assert.Subset(wanted.ToHashSet(), offered.ToHashSet());
    }

    [Fact]
    public void A_tapped_swatch_then_a_touched_lock_colours_that_lock_alone()
    {
        using var game = GameFixture.Start().AtMainMenu();
        Play(game);
        var panel = Panel(game);
        game.Click("**/Categories/13");
        game.Host.Wait(1.1);
        var swatch = game.Host.Find("**/haircolorscrollview/View/Grid").GetChild(4);
        game.Click(swatch.Path);
        // The tap only arms the colour; no lock changes until one is touched.
        Assert.True(panel.isColorSelected);

        game.Host.Touch("**/FrontRight/TouchSpots/Spot8");

        Assert.True(game.HasLog("color"));
        Assert.Equal(swatch.Name, game.Manager.CurrentFront_Right_Color);
        Assert.Equal(swatch.GetComponent<SpriteWidget>()!.Color, panel.girlsHair[2]!.Color);
        // The left lock still has skin 0's tint, which shows that the touch coloured the right one
        // alone.
        Assert.Equal(MakeoverReset.RealSkinZeroHair, game.Manager.CurrentFront_Left_Color);
    }

    [Fact]
    public void The_fringe_pieces_in_the_list_show_in_the_colour_of_her_top_hair()
    {
        using var game = GameFixture.Start().AtMainMenu();
        Play(game);
        game.Click("**/Categories/12");
        game.Host.Wait(1.1);
        // The widgets are fetched once and checked again at the end, so the pieces in the list
        // have to be recoloured in place.
        var pieces = game.Host.Find("**/hairscrollview/View/Grid").Children.Select(c => c.GetComponent<SpriteWidget>()!).ToList();
        Assert.All(pieces, p => Assert.Equal(MakeoverReset.RealSkinZeroHair, ColorText.ToHex(p.Color)));

        game.Click("**/Categories/13");
        game.Host.Wait(1.1);
        var swatch = game.Host.Find("**/haircolorscrollview/View/Grid").GetChild(6);
        game.Click(swatch.Path);
        // Touching the top lock is what passes the colour on to the list; picking the swatch does
        // not yet change her hair.
        game.Host.Touch("**/mainFrontLeft/TouchSpots/Spot2");
        game.Click("**/Categories/12");
        game.Host.Wait(1.1);

        Assert.All(pieces, p => Assert.Equal(swatch.Name, ColorText.ToHex(p.Color)));
    }

    [Fact]
    public void Paging_the_lips_by_arrow_and_a_list_button_spinning_its_icon()
    {
        using var game = GameFixture.Start().AtMainMenu();
        Play(game);
        game.Click("**/Categories/6");
        var paging = game.Host.Find("**/lipsscrollview/View/Grid").GetComponent<MyScrollViewReal>()!;
        // The icon spins from the opening of the list until an item is picked, as the last
        // assertion shows.
        Assert.True(game.Host.Find("**/Categories/6/Icon").GetComponent<TweenRotation>()!.Enabled);

        game.Click("**/lipsscrollview/NextArrow");
        game.Host.Wait(1);
        game.Click("**/lipsscrollview/NextArrow");
        game.Host.Wait(1);
        // Both arrow clicks must have counted to reach 14. Item 16 is then clicked by hit-testing,
        // which needs it to be in view.
        Assert.Equal(14, paging.currentScrolledElements);
        game.Click("**/lipsscrollview/View/Grid/16");
        Assert.Equal("16", game.Manager.CurrentlipsName);
        Assert.False(game.Host.Find("**/Categories/6/Icon").GetComponent<TweenRotation>()!.Enabled);
    }

    [Fact]
    public void Free_mode_next_leads_to_dress_up_and_the_drop_down_menu_s_home_to_the_main_menu()
    {
        using var game = GameFixture.Start().AtMainMenu();
        Play(game);
        game.Click("**/DropDownMenuButton");
        // The picture is checked while the menu is down. The two spaces in its path are part of
        // the asset's name.
        Assert.Equal("newdata/Menu/btn  (10)", game.Host.Find("**/DropDownMenuButton").GetComponent<SpriteWidget>()!.Sprite?.Path);
        game.Click("**/GamePlay/Home");
        Assert.Equal(GameState.MainMenu, game.Controller.NavigationStackPeek());

        // Play begins at the main menu's button, so this second run also shows that Home left a
        // menu that can be used.
        Play(game);
        game.Host.Wait(5.1);
        game.Click("**/Nextbtn");
        Assert.Equal(GameState.DressUp, game.Controller.NavigationStackPeek());
        Assert.Empty(game.Engine.Log.Errors);
    }

    /// <summary>Main menu, play, a mode; copy mode goes straight to the make-over as the detail panel's next will.</summary>
    private static void Play(RealGame game, bool copyMode = false)
    {
        game.Click("**/PlayButton");
        if (!copyMode)
        {
            game.Click("**/FreeModeButton");
            return;
        }

        game.Click("**/CopyModeButton");
        game.Click("**/CopyModeState/Girls/5");
        game.Controller.PopMenu();
        game.Controller.PushPanel(GameState.GamePlay);
        // The panel was pushed directly and not by a click, so a frame is run here to let it start
        // before the caller looks for it.
        game.Host.RunFrame();
    }

    /// <summary>Opens list <paramref name="list"/> and clicks its item <paramref name="key"/> (on its first page).</summary>
    private static void Choose(RealGame game, int list, string key)
    {
        // The button is found by index but the list by its name in MakeoverLists, so both have to
        // keep the same order.
        game.Click($"**/Categories/{list}");
        game.Click($"**/{MakeoverLists.Categories[list].Name}/View/Grid/{key}");
    }

    /// <summary>
    /// Before Play there is no such component; the lookup then gives null in spite of the return
    /// type, and the caller fails at its first use.
    /// </summary>
    private static Game_Play Panel(RealGame game) => game.Engine.FindComponent<Game_Play>()!;
}
