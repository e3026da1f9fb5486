/*
 * Drives the folding menu by clicking its buttons in the running make-over scene and reading
 * BaseButtonsMenu's two flags. IsMenuExpanded flips at the click, while IsEnable stays false until
 * the tween ends, so a test must wait (0.5 s here) before its next click counts.
 */
using Glamoria.Platform.UI;
using Glamoria.Shell;
using Glamoria.Tests.Scenes;
using Glamoria.Tests.Shell;

namespace Glamoria.Tests.Makeover;

/// <summary>The in-game button menu on the make-over panel of the real scene.</summary>
public sealed class ButtonsMenuTests
{
    private const string Menu = "**/GamePlay/ButtonsMenu";

    [Fact]
    public void The_menu_button_unfolds_ignores_a_second_click_until_its_tween_ends_then_folds()
    {
        using var game = SoundButtonTests.AtMakeOver();
        var menu = game.Host.Find(Menu).GetComponent<BaseButtonsMenu>()!;
        var home = game.Host.Find(Menu + "/HomeButton");
        var folded = home.LocalPosition;

        game.Click(Menu + "/MenuButton");
        Assert.True(menu.IsMenuExpanded);
        Assert.False(menu.IsEnable);
        // The count is taken after the first click, so an unchanged count later shows that the
        // second click never reached the handler's log line.
        var lines = game.Engine.Log.Tail.Count(l => l.Message == "Menu Button Clicked");

        game.Click(Menu + "/MenuButton");
        Assert.True(menu.IsMenuExpanded);
        Assert.Equal(lines, game.Engine.Log.Tail.Count(l => l.Message == "Menu Button Clicked"));

        game.Host.Wait(0.5);
        Assert.True(menu.IsEnable);
        // HomeButton unfolds 118 units straight down from its folded place, and folding must bring
        // it back exactly.
        Assert.Equal(folded - new Vector3(0f, 118f, 0f), home.LocalPosition);

        game.Click(Menu + "/MenuButton");
        game.Host.Wait(0.5);
        Assert.False(menu.IsMenuExpanded);
        Assert.Equal(folded, home.LocalPosition);
    }

    [Fact]
    public void Switching_off_an_unfolded_usable_menu_folds_it_and_leaves_it_waiting()
    {
        using var game = SoundButtonTests.AtMakeOver();
        var menuObject = game.Host.Find(Menu);
        var menu = menuObject.GetComponent<BaseButtonsMenu>()!;
        game.Click(Menu + "/MenuButton");
        // The menu has to be usable again before it is switched off, as that is the case under
        // test.
        game.Host.Wait(0.5);

        menuObject.SetActive(false);

        Assert.False(menu.IsMenuExpanded);
        Assert.False(menu.IsEnable);
        foreach (var name in new[] { "HomeButton", "ReplayButton", "SoundButton" })
        {
            // The tweens are set to run backwards but have not run: the buttons' object is
            // inactive.
            var move = menuObject.FindChild(name)!.GetComponent<TweenPosition>()!;
            Assert.True(move.IsReversed && move.Enabled, $"{name} should be folding");
        }

        Assert.True(game.Host.Find("**/GamePlay/BackButton").ActiveSelf);
    }

    [Theory]
    [InlineData("HomeButton", "Home Button Clicked", new[] { "MainMenu" })]
    [InlineData("ReplayButton", "Replay Button Clicked", new[] { "MainMenu", "SelectionScene" })]
    public void On_the_make_over_home_and_replay_log_and_leave_as_the_panel_s_own_buttons_do(string button, string line, string[] stack)
    {
        using var game = SoundButtonTests.AtMakeOver();
        game.Click(Menu + "/MenuButton");
        game.Host.Wait(0.5);

        game.Click(Menu + "/" + button);

        // Home leaves one state on the stack and replay leaves two, with the selection scene on
        // top.
        Assert.True(game.HasLog(line));
        Assert.Equal(stack, game.Stack);
    }
}
