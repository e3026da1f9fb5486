/*
 * Covers the make-over panel's navigation: opening lists and tools, the menu, and leaving by next,
 * replay or home. Most tests call the panel's handlers directly or by name, while others go
 * through a real click on a button bound to them. Results are read from the active flags of the
 * panel's object arrays and from the controller's state stack, listed from the bottom up. Delayed
 * effects are checked by waiting on the host's clock.
 */
using Glamoria.Platform;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;
using Glamoria.Tests.CopyMode;
using Glamoria.Tests.Shell;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Tests.Makeover;

public sealed class ListsAndLeavingTests
{
    [Fact]
    public void A_list_button_opens_its_list_alone_closes_the_tools_and_spins_its_icon_for_a_second()
    {
        using var world = GameFixture.Start().Makeover().Start();
        var panel = world.Panel;
        // A tool and another list are opened beforehand; without them the checks that they get
        // closed would pass for nothing.
        panel.screenITems[3]!.SetActive(true);
        panel.subScrollView[0]!.SetActive(true);
        var listButton = panel.tableITems[2]!;
        var spin = listButton.GetChild(0).GetComponent<TweenRotation>()!;
        listButton.AddComponent<Button>(b => b.AddBinding(panel, "ScrollViewsButtons", listButton));
        world.Host.RunFrame();

        world.Host.Click(listButton.Path);

        Assert.Equal(["eyelensscrollview"], panel.subScrollView.Where(l => l!.ActiveSelf).Select(l => l!.Name));
        Assert.DoesNotContain(panel.screenITems, t => t!.ActiveSelf);
        Assert.True(spin.Enabled);
        // The spin lasts a second, so 1.1 s is just past its end; the icon must then stand upright
        // and not stop at an angle.
        world.Host.Wait(1.1);
        Assert.False(spin.Enabled);
        Assert.Equal(Vector3.Zero, listButton.GetChild(0).LocalEulerAngles);
    }

    [Fact]
    public void A_tool_button_shows_its_tool_and_toggles_while_the_colour_touch_disarms()
    {
        using var world = GameFixture.Start().Makeover().Start();
        var panel = world.Panel;
        panel.isColorSelected = true;
        var tool = panel.tableITems[0]!;
        var icon = tool.GetChild(0);
        // The icon's name is the index of the tool to show, so "9" opens screenITems[9].
        icon.Name = "9";
        var area = tool.GetComponent<TriggerArea>()!;
        var spin = icon.GetComponent<TweenRotation>()!;

        panel.ScreenITemsButtons(icon);
        Assert.Equal((true, true, false, false), (panel.screenITems[9]!.ActiveSelf, panel.isToolClicked, area.Enabled, panel.isColorSelected));
        Assert.True(spin.Enabled);

        world.Host.Wait(0.4);
        // The touch area goes off with the click and is back within 0.4 s, while isToolClicked
        // stays set until the next click.
        Assert.True(area.Enabled);
        panel.ScreenITemsButtons(icon);
        Assert.False(panel.isToolClicked);

        // While the toggle is set, a table item opens a list only when it is list "0".
        panel.isToolClicked = true;
        panel.TableITemClick(panel.tableITems[1]!);
        Assert.DoesNotContain(panel.subScrollView, l => l!.ActiveSelf);
        panel.TableITemClick(panel.tableITems[0]!);
        Assert.True(panel.subScrollView[0]!.ActiveSelf);
    }

    [Fact]
    public void The_menu_button_alternates_its_picture_and_the_menu()
    {
        using var world = GameFixture.Start().Makeover().Start();
        // The handler changes the picture of whichever widget it is given, so the head serves as
        // the button here.
        var picture = world.Widget("Head");
        world.Panel.onClickMenuButton(picture);
        Assert.Equal(("newdata/Menu/btn  (10)", true), (picture.Sprite?.Path, world.Panel.MenuItems[0]!.ActiveSelf));
        world.Panel.onClickMenuButton(picture);
        Assert.Equal(("newdata/Menu/btn  (1)", false), (picture.Sprite?.Path, world.Panel.MenuItems[1]!.ActiveSelf));
    }

    [Fact]
    public void In_free_mode_next_goes_on_to_dress_up_and_hides_nothing()
    {
        using var world = GameFixture.Start().Makeover().Start();
        var panel = world.Panel;
        var next = NextButton(world);

        world.Host.Click(next.Path);

        // Next pushes dress-up on top of the make-over, which stays on the stack below it.
        Assert.Equal([GameState.MainMenu, GameState.SelectionScene, GameState.GamePlay, GameState.DressUp], world.Controller.StackedStates);
        Assert.True(panel.UIPanel!.ActiveSelf);
        Assert.True(panel.thumbnailPanel!.ActiveSelf);
    }

    [Fact]
    public void In_copy_mode_next_hides_the_controls_and_thumbnail_and_shows_the_comparison_two_seconds_later()
    {
        using var world = GameFixture.Start().Makeover(copyMode: true).Start();
        var panel = world.Panel;
        var next = NextButton(world);
        var cross = world.Engine.CreateObject("cross", panel.SceneObject);

        // The thumbnail panel is not in this array, yet it must be hidden with the rest.
        panel.onNextButtonClick([next, panel.UIPanel, cross, panel.thumbnailContainer]);

        Assert.All(new[] { next, panel.UIPanel!, cross, panel.thumbnailPanel!, panel.thumbnailContainer! }, o => Assert.False(o.ActiveSelf));
        // 1.9 s and then 0.2 s more put the two checks on either side of the two-second delay.
        world.Host.Wait(1.9);
        Assert.False(panel.comparisonPanel!.ActiveSelf);
        world.Host.Wait(0.2);
        Assert.True(panel.comparisonPanel.ActiveSelf);
        Assert.All(panel.stars, s => Assert.False(s!.ActiveSelf));
        // The comparison is a panel within the make-over, so no new state is pushed for it.
        Assert.Equal(GameState.GamePlay, world.Controller.NavigationStackPeek());
    }

    [Theory]
    [InlineData("ReplayButton", new[] { GameState.MainMenu, GameState.SelectionScene })]
    [InlineData("HomeButton", new[] { GameState.MainMenu })]
    public void Replay_and_home_go_back_down_the_stack(string handler, GameState[] stack)
    {
        using var world = GameFixture.Start().Makeover().Start();
        typeof(Glamoria.Makeover.Game_Play).GetMethod(handler)!.Invoke(world.Panel, null);
        Assert.Equal(stack, world.Controller.StackedStates);
    }

    [Fact]
    public void The_menu_s_home_entry_goes_back_to_the_main_menu_and_other_entries_do_nothing()
    {
        using var world = GameFixture.Start().Makeover().Start();
        // MenuItems[0] is the home entry; the other one must leave the stack alone.
        world.Panel.onMenuItemsClick(world.Panel.MenuItems[1]!);
        Assert.Equal(GameState.GamePlay, world.Controller.NavigationStackPeek());
        world.Panel.onMenuItemsClick(world.Panel.MenuItems[0]!);
        Assert.Equal([GameState.MainMenu], world.Controller.StackedStates);
    }

    /// <summary>
    /// Turns the panel's Nextbtn into a button that can be hit: a drawn 40 by 40 widget, a touch
    /// area of the same size and a binding to onNextButtonClick. Both callers need a started world,
    /// and the call itself uses up 5.1 s of game time.
    /// </summary>
    private static SceneObject NextButton(MakeoverWorld world)
    {
        var panel = world.Panel;
        world.Host.Wait(5.1);
        var next = panel.Nextbtn!;
        next.AddComponent<SpriteWidget>(w => (w.Sprite, w.Width, w.Height) = (world.Engine.Assets.GetSprite("ui/white"), 40f, 40f));
        next.AddComponent<TriggerArea>(a => a.Size = new Vector2(40f, 40f));
        next.LocalPosition = new Vector3(560f, -300f, 0f);
        // The third entry, the cross, is null here, so a click also checks that the handler copes
        // with a gap in the array.
        next.AddComponent<Button>(b => b.AddBinding(panel, "onNextButtonClick", new SceneObject?[] { next, panel.UIPanel, null, panel.thumbnailContainer }));
        world.Host.RunFrame();
        return next;
    }
}
