/*
 * Checks how padlock badges get their storage keys, which stored values unlock them and how a
 * padlock reacts to clicks. A badge settles its key and its lock in its first frame. Tests that
 * must change a badge beforehand therefore call LoadNow, set the field and run one frame
 * themselves, where the others use Start.
 */
using Glamoria.Ads;
using Glamoria.Platform;

namespace Glamoria.Tests.Ads;

public sealed class BadgeKeyTests
{
    /// <summary>
    /// The number counts badges and not items: items 0 to 4 have none, so item 5 holds
    /// "lipsscrollview0" and item 9 "lipsscrollview4".
    /// </summary>
    private static readonly string[] Expected = ["lipsscrollview0", "lipsscrollview1", "lipsscrollview2", "lipsscrollview3", "lipsscrollview4"];

    public static TheoryData<string> Showings => ["first load", "reload", "copy", "next run"];

    [Theory]
    [MemberData(nameof(Showings))]
    public void Badges_are_numbered_by_position_on_every_showing(string showing)
    {
        var settings = new MemorySettings();
        using (var first = GameFixture.Start().WithSettings(settings).Ads().Start(agreed: 1))
        {
            Assert.Equal(Expected, Keys(first.List));
            if (showing == "reload")
            {
                // Two reloads show that numbering begins afresh with each scene; a count running
                // on would give "lipsscrollview5" and up.
                first.Reload();
                first.Reload();
                Assert.Equal(Expected, Keys(first.List));
            }
            else if (showing == "copy")
            {
                var copy = first.Engine.Instantiate(first.List);
                first.Host.RunFrames(1);
                Assert.Equal(Expected, Keys(copy));
                // The copied item already brings its padlock along. Two children, picture and
                // padlock, mean the copied badge did not add a second one.
                Assert.All(copy.GetComponentsInChildren<RewardFinalRemover>(), b => Assert.Equal(2, b.SceneObject.ChildCount));
            }
        }

        if (showing == "next run")
        {
            using var next = GameFixture.Start().WithSettings(settings).Ads().Start();
            Assert.Equal(Expected, Keys(next.List));
        }
    }

    [Fact]
    public void A_stored_1_unlocks_a_stored_2_does_not_and_PlayPrefs_unlocks_too()
    {
        var settings = new MemorySettings();
        // These keys belong to items 5 and 6. Item 7's own key, "lipsscrollview2", stays unset, so
        // only "open all" can unlock it.
        settings.SetInt("lipsscrollview0", 1);
        settings.SetInt("lipsscrollview1", 2);
        settings.SetInt("open all", 1);
        using var game = GameFixture.Start().WithSettings(settings).Ads();
        game.Engine.Scenes.LoadNow(AdsGame.MainScene);
        // Has to be set between the load and the first frame, when the badge reads the settings.
        game.Badge(7).PlayPrefs = "open all";
        game.Host.RunFrames(1);

        Assert.False(game.IsLocked(5));
        Assert.True(game.Badge(5).isOnePurchased);
        Assert.True(game.IsLocked(6));
        Assert.False(game.IsLocked(7));
        game.Host.Click("lipsscrollview/Grid/5");
        Assert.Equal(1, game.Item(5).GetComponent<ItemProbe>()!.Clicks);

        // An unlocked badge ignores its padlock's click.
        game.Badge(5).myFunctionForOnClickEvent();
        Assert.DoesNotContain(game.Log.Tail, l => l.Message == "RewardedCall2222");
    }

    [Fact]
    public void A_list_whose_name_is_not_in_the_table_logs_and_keeps_the_key_from_the_scene()
    {
        // The trailing space is the point: it makes the name miss the table.
        using var game = GameFixture.Start().Ads(listName: "lipsscrollview ");
        game.Engine.Scenes.LoadNow(AdsGame.MainScene);
        game.Badge(6).key = "chosen";
        game.Host.RunFrames(1);

        Assert.Contains(game.Log.Tail, l => l.Message == RewardFinalRemover.IncorrectScrollView);
        Assert.Equal("chosen", game.Badge(6).key);
        // Item 5 was given no key, so it stays empty, and the item stays locked.
        Assert.Equal("", game.Badge(5).key);
        Assert.True(game.IsLocked(5));
    }

    [Fact]
    public void Two_quick_clicks_keep_the_padlock_dimmed_until_0_4_s_after_the_second_and_ask_twice()
    {
        using var game = GameFixture.Start().Ads();
        // Set before the start so that the very first video load fails too.
        game.Network.FailLoads(Platform.Ads.AdFailurePlan.Of(Platform.Ads.AdKind.RewardedVideo));
        game.StartWithAdsLoaded();
        var sprite = game.Padlock(5).GetComponent<Platform.UI.SpriteWidget>()!;
        // Requests made while starting are counted here, so the final check sees only the two
        // taps.
        var videoRequests = game.Requests.Count(r => r.Kind == Platform.Ads.AdKind.RewardedVideo);

        // With no video each tap asks for one; the card that says so is closed between the taps.
        game.ClickPadlock(5);
        game.Answer(yes: false);
        game.Host.Wait(0.2);
        game.ClickPadlock(5);
        // About 0.3 s after the second tap but over 0.4 s after the first: still dimmed, so the
        // second tap restarted the delay. Another 0.15 s brings it to about 0.45 s, past the end.
        game.Host.Wait(0.3);
        Assert.Equal(0.7f, sprite.Color.A);
        game.Host.Wait(0.15);
        Assert.Equal(1f, sprite.Color.A);
        Assert.Equal(videoRequests + 2, game.Requests.Count(r => r.Kind == Platform.Ads.AdKind.RewardedVideo));
    }

    private static string[] Keys(SceneObject list) =>
        [.. list.GetComponentsInChildren<RewardFinalRemover>().Select(b => b.key)];
}
