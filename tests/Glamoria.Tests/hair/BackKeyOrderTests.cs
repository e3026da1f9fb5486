using Glamoria.Platform;
using Glamoria.Platform.Input;
using Glamoria.Platform.UI;

namespace Glamoria.Tests.Styling;

/// <summary>
/// Escape on the make-over undoes the nearest thing first: the tool in the hand, then the open menu or list,
/// then the screen itself (the leave question).
/// </summary>
public sealed class BackKeyOrderTests : IDisposable
{
    private readonly MakeoverHair _scene = GameFixture.Start().MakeoverHair();

    public void Dispose() => _scene.Dispose();

    private string Top => _scene.Game.Stack[^1];

    [Fact]
    public void Escape_lets_go_of_the_held_tool_then_closes_the_list_then_asks_to_leave()
    {
        var hair = _scene.Lock("FrontLeft");
        var scissor = _scene.Take("Scissor");
        var home = scissor.Position;
        var over = _scene.DropPoint("FrontLeft");
        _scene.DragTo(scissor, over, release: false);

        // Mid-drag: the tool goes home and the cut never happens, not even when the finger comes up on the lock.
        _scene.Host.Key(Key.Escape);
        _scene.Host.Release(_scene.ToScreen(over));
        _scene.Host.Wait(3);
        Assert.Equal((0, "0"), (hair.HairCuttingStep, _scene.Manager.CurrentFront_Left_Step));
        Assert.InRange(Vector3.Distance(home, scissor.Position), 0f, 2f);
        Assert.False(scissor.GetComponent<DragHandle>()!.IsHeld);
        Assert.Equal("GamePlay", Top);
        Assert.True(MakeoverHair.Usable(scissor));

        // The same drag afterwards cuts as ever.
        _scene.DragTo(scissor, over);
        _scene.Host.Wait(3);
        Assert.Equal(1, hair.HairCuttingStep);

        // Then the tool that is out, then an open list, each closes before the screen is asked to go.
        _scene.Host.Key(Key.Escape);
        Assert.False(scissor.ActiveSelf);
        _scene.Game.Click("**/Categories/6");
        var list = _scene.Host.Find("**/lipsscrollview");
        _scene.Host.Key(Key.Escape);
        Assert.False(list.ActiveSelf);
        Assert.Equal("GamePlay", Top);

        _scene.Host.Key(Key.Escape);
        Assert.Equal("ExitPopUp", Top);
    }

    [Fact]
    public void Escape_closes_the_menus_before_the_list_and_a_tap_elsewhere_closes_the_drop_down()
    {
        var home = _scene.Engine.FindComponent<Glamoria.Makeover.Game_Play>()!.MenuItems[0]!;
        _scene.Game.Click("**/DropDownMenuButton");
        Assert.True(home.ActiveSelf);

        _scene.Host.Key(Key.Escape);
        Assert.False(home.ActiveSelf);
        Assert.Equal("newdata/Menu/btn  (1)", _scene.Host.Find("**/DropDownMenuButton").GetComponent<SpriteWidget>()!.Sprite!.Path);
        Assert.Equal("GamePlay", Top);

        _scene.Game.Click("**/DropDownMenuButton");
        _scene.Game.Click("**/Categories/6");
        Assert.False(home.ActiveSelf);
        Assert.True(_scene.Host.Find("**/lipsscrollview").ActiveSelf);

        // The folded-out menu folds back before the open list closes.
        var menu = _scene.Host.Find("**/GamePlay/ButtonsMenu").GetComponent<Glamoria.Shell.BaseButtonsMenu>()!;
        _scene.Game.Click("**/GamePlay/ButtonsMenu/MenuButton");
        _scene.Host.Wait(0.5);
        _scene.Host.Key(Key.Escape);
        Assert.False(menu.IsMenuExpanded);
        Assert.True(_scene.Host.Find("**/lipsscrollview").ActiveSelf);
    }
}
