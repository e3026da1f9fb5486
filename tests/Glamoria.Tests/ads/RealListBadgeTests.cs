/*
 * Checks the padlocks in the real main scene: which items carry one, under which key, and what a
 * click on one shows. AllKeys walks through each make-over list and dress-up grid and gathers
 * "list/place" with the padlock's key, and the first test compares two such walks. Those keys are
 * also the names under which unlocks are stored, so a key that moved would open the wrong item for
 * a returning player. AllKeys starts at the main menu, and the game has to be back there before it
 * is called again.
 */
using Glamoria.Ads;
using Glamoria.CopyMode;
using Glamoria.DressUp;
using Glamoria.Makeover;
using Glamoria.Platform;
using Glamoria.Tests.Scenes;
using Glamoria.Tests.Shell;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Tests.Ads;

/// <summary>The padlocks on the real make-over lists and dress-up grids of "MainScene".</summary>
public sealed class RealListBadgeTests
{
    /// <summary>
    /// What happens between the two walks; "first load" has no second walk.
    /// </summary>
    public static TheoryData<string> Showings => ["first load", "reload", "template copy", "next run"];

    /// <summary>
    /// The lips list has 70 places, so its last fifth is 14 padlocks: place 56 has the key
    /// lipsscrollview0 and place 69 has lipsscrollview13.
    /// </summary>
    [Theory]
    [MemberData(nameof(Showings))]
    public void Every_list_keeps_its_badge_keys_on_every_showing(string showing)
    {
        var settings = new MemorySettings();
        Dictionary<string, string> first;
        // Stays null for "first load", where there is nothing to compare.
        Dictionary<string, string>? again = null;
        using (var game = GameFixture.Start().WithSettings(settings).AtMainMenu())
        {
            first = AllKeys(game);
            if (showing == "reload")
            {
                // Start again from the closing screen: the scene loads afresh.
                game.Host.Wait(5);
                game.Click("Camera/DressUp/Nextbtn");
                game.Click("@FinalPanelButtonClick:moreGameButton");
                game.Host.RunFrames(2);
                again = AllKeys(game);
            }
            else if (showing == "template copy")
            {
                // Goes back through the panels that AllKeys opened, because its next walk begins
                // with the main menu's play button.
                game.Controller.PopMenu();
                game.Controller.PopMenu();
                game.Controller.PopMenu();
                game.Host.RunFrames(1);
                again = AllKeys(game);
            }
        }

        if (showing == "next run")
        {
            // Runs after the first game is disposed, on the same settings, as a new start of the
            // program would.
            using var next = GameFixture.Start().WithSettings(settings).AtMainMenu();
            again = AllKeys(next);
        }

        // The last fifth of each list, numbered from 0 by place; every key once in the scene.
        Assert.Equal(
            [.. Enumerable.Range(56, 14).Select(i => KeyValuePair.Create($"lipsscrollview/{i}", $"lipsscrollview{i - 56}"))],
            first.Where(k => k.Key.StartsWith("lipsscrollview/", StringComparison.Ordinal)));
        // Two items sharing a key would be unlocked by one video.
        Assert.Equal(first.Count, first.Values.Distinct().Count());
        // Every list but the four skins, and every dress-up grid, ends in padlocks.
        Assert.Equal(
            [.. BadgeKeys.ScrollViews.Except(["SkinScrollView"]).Order(StringComparer.Ordinal)],
            first.Keys.Select(k => k[..k.IndexOf('/', StringComparison.Ordinal)]).Distinct().Order(StringComparer.Ordinal));
        if (again is not null)
        {
            // Places and keys must both match, so a padlock that moved, vanished or was numbered
            // anew fails here.
            Assert.Equal(first, again);
        }
    }

    [Fact]
    public void A_stored_unlock_opens_its_lipstick_and_leaves_the_next_one_locked()
    {
        var settings = new MemorySettings();
        // Key 0 belongs to place 56, the first padlock of the list. It is stored before the game
        // starts, as if left by an earlier run.
        settings.SetInt("lipsscrollview0", 1);
        using var game = GameFixture.Start().WithSettings(settings).AtMainMenu();
        OpenMakeover(game);
        game.Click("**/Categories/6");
        // Place 56 lies far down the list and has to be paged into view before it can be clicked;
        // the wait afterwards lets the list come to rest.
        for (var page = 0; page < 8; page++)
        {
            game.Click("**/lipsscrollview/NextArrow");
        }

        game.Host.Wait(1.5);
        game.Click("**/lipsscrollview/View/Grid/56");
        Assert.Equal("56", game.Manager.CurrentlipsName);

        // The next lipstick's padlock takes the click: with no video on this network its card says so and keeps the lipstick off.
        game.Click("**/lipsscrollview/View/Grid/57/Image");
        Assert.Equal("56", game.Manager.CurrentlipsName);
        var question = Glamoria.Ads.AdOverlay.Ensure(game.Engine).Unlock;
        Assert.True(question.IsOpen);
        Assert.Equal(Glamoria.Ads.UnlockQuestion.NoVideo, question.Words);
        game.Click($"AdOverlay/{Glamoria.Ads.UnlockQuestion.ObjectName}/Dialog/OK");
        Assert.False(question.IsOpen);
        Assert.Equal("56", game.Manager.CurrentlipsName);
    }

    /// <summary>
    /// Each place must lie in the padlocked end of its list, such as 60 in the lips list, where the
    /// padlocks start at 56.
    /// </summary>
    [Theory]
    [InlineData("**/Categories/6", "lipsscrollview", 60, "lips/60")]
    [InlineData("Camera/DressUp/Tabs/7", "bagscrollview", 23, "bag/23")]
    [InlineData("Camera/DressUp/Tabs/2", "fullscrollview", 22, "Full Dress/22")]
    public void The_unlock_question_shows_the_padlocked_item_s_own_picture(string opening, string list, int place, string picture)
    {
        using var game = GameFixture.Start().AtMainMenu();
        OpenMakeover(game);
        // The dress-up tabs exist on their own panel, which has to be pushed first; the lips are
        // reached from the make-over itself.
        if (opening.StartsWith("Camera/DressUp", StringComparison.Ordinal))
        {
            game.Controller.PushPanel(GameState.DressUp);
            game.Host.RunFrames(1);
        }

        game.Click(opening);
        var item = game.Host.Find(FormattableString.Invariant($"**/{list}/**/Grid/{place}"));
        // Calls the padlock's click handler directly, so the item need not be scrolled into view.
        item.GetComponent<RewardFinalRemover>()!.myFunctionForOnClickEvent();
        game.Host.RunFrame();

        var shown = game.Host.Find($"AdOverlay/{Glamoria.Ads.UnlockQuestion.ObjectName}/Dialog/Picture").GetComponent<Platform.UI.SpriteWidget>()!;
        Assert.Equal(picture, shown.Sprite?.Path);
        Assert.True(shown.Enabled);
    }

    private static void OpenMakeover(RealGame game)
    {
        game.Click("@PlayButtonClicked");
        game.Click("@onClickFreeMode");
        game.Host.RunFrames(1);
    }

    /// <summary>Free mode to the make-over and on to the dress-up, every list and grid shown once: "list/place" → key.</summary>
    private static Dictionary<string, string> AllKeys(RealGame game)
    {
        OpenMakeover(game);
        // Opens each list once, so that its padlocks have their keys before they are read.
        for (var i = 0; i < MakeoverLists.Categories.Length; i++)
        {
            game.Click(FormattableString.Invariant($"**/Categories/{i}"));
        }

        // Read while the make-over is still the shown panel, before the dress-up is pushed over
        // it.
        var keys = Keys(game.Shown<Game_Play>());
        game.Controller.PushPanel(GameState.DressUp);
        game.Host.RunFrames(1);
        for (var i = 0; i < 8; i++)
        {
            game.Click(FormattableString.Invariant($"Camera/DressUp/Tabs/{i}"));
        }

        foreach (var pair in Keys(game.Shown<DressUpPanel>()))
        {
            // Add throws on a repeated "list/place", so two panels with the same list name cannot
            // hide each other's keys.
            keys.Add(pair.Key, pair.Value);
        }

        return keys;
    }

    /// <summary>
    /// Inactive objects are included because only one list is open at a time. An entry reads
    /// "lipsscrollview/56" with "lipsscrollview0". A padlock outside a known list throws here, as
    /// does a second one at the same place.
    /// </summary>
    private static Dictionary<string, string> Keys(Component panel) =>
        panel.SceneObject.GetComponentsInChildren<RewardFinalRemover>(includeInactive: true).ToDictionary(
            b => FormattableString.Invariant($"{BadgeKeys.ScrollViewOf(b.SceneObject)!.Name}/{b.SceneObject.SiblingIndex}"),
            b => b.key);
}
