/*
 * Follows a padlock from the tap through the question and the rewarded video to the stored unlock.
 * The test list locks its items from place 5 on, so item 6 has the key lipsscrollview1.
 * ClickPadlock brings up the question, Answer says yes or no, and the video needs 10 s of game
 * time before it pays. The ad manager holds the item asked for in CallerObj until then.
 * MemorySettings notes what is written, how often and on which thread.
 */
using Glamoria.Ads;
using Glamoria.Platform;
using Glamoria.Platform.Ads;
using Glamoria.Platform.Input;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Tests.Ads;

public sealed class UnlockTests
{
    [Fact]
    public void A_watched_video_unlocks_the_item_under_its_three_keys_on_the_main_thread_within_a_frame()
    {
        var settings = new MemorySettings();
        using var game = GameFixture.Start().WithSettings(settings).Ads().StartWithAdsLoaded();
        // The test runs the frames itself, so its own thread is the game's main thread.
        var mainThread = Environment.CurrentManagedThreadId;
        Assert.True(game.IsLocked(6));
        // A locked item does not take taps; its padlock does.
        Assert.False(game.Item(6).GetComponent<TriggerArea>()!.Enabled);

        // The tap only asks; the video starts on Yes.
        game.ClickPadlock(6);
        Assert.True(game.Question.IsOpen);
        Assert.Equal(UnlockQuestion.Question, game.Question.Words);
        Assert.Empty(game.Shows);
        Assert.Contains(game.Log.Tail, l => l.Message == "RewardedCall2222");
        Assert.Equal(0.7f, game.Padlock(6).GetComponent<SpriteWidget>()!.Color.A);
        game.Answer(yes: true);
        Assert.False(game.Question.IsOpen);
        Assert.True(game.Card.IsShown);
        Assert.Contains(game.Log.Tail, l => l.Message == "rewarded vedio Called");

        // Frame by frame until the network has paid: the padlock must be gone one frame later.
        var frames = 0;
        // Stops at the very frame in which the network pays; the limit of 1000 frames keeps a
        // reward that never comes from hanging the test.
        while (!game.Shows[^1].Rewarded)
        {
            game.Host.RunFrame();
            Assert.True(++frames < 1000);
        }

        // The payment is noted but not yet applied: the unlock belongs to the next frame.
        Assert.True(game.IsLocked(6));
        game.Host.RunFrame();
        Assert.False(game.IsLocked(6));
        // Were the padlock's area still on, it would go on taking the taps meant for the item.
        Assert.False(game.Padlock(6).GetComponent<TriggerArea>()!.Enabled);
        Assert.False(game.Padlock(6).GetComponent<Button>()!.Enabled);
        Assert.True(game.Item(6).GetComponent<TriggerArea>()!.Enabled);
        // The three keys are the list's name, the item's name and the padlock's own key, here 6 -
        // 5 = 1.
        Assert.Equal(1, settings.GetInt("lipsscrollview"));
        Assert.Equal(1, settings.GetInt("6"));
        Assert.Equal(1, settings.GetInt("lipsscrollview1"));
        // A write from another thread would add a second entry to the list.
        Assert.Equal([mainThread], settings.WritingThreads);

        // The item the video paid for is put on at once, as a tap on it would; then it takes taps as any other.
        Assert.Equal(1, game.Item(6).GetComponent<ItemProbe>()!.Clicks);
        game.Host.Click("lipsscrollview/Grid/6");
        Assert.Equal(2, game.Item(6).GetComponent<ItemProbe>()!.Clicks);
        Assert.True(game.IsLocked(5));
    }

    [Fact]
    public void No_on_the_question_shows_nothing_and_a_video_closed_early_pays_nothing()
    {
        using var game = GameFixture.Start().Ads().StartWithAdsLoaded();

        game.ClickPadlock(5);
        Assert.NotNull(game.Host.Find($"AdOverlay/{UnlockQuestion.ObjectName}/Dialog/Picture"));
        game.Answer(yes: false);
        game.Host.Wait(1);
        Assert.False(game.Question.IsOpen);
        Assert.Empty(game.Shows);
        // No also lets go of the item, so a later reward cannot land on it.
        Assert.Null(game.Ads.CallerObj);

        // The back key is No too.
        game.ClickPadlock(5);
        game.Host.Key(Key.Escape);
        Assert.False(game.Question.IsOpen);
        Assert.Empty(game.Shows);

        // While the question is up its shade takes every tap: the item under it is not touched.
        game.ClickPadlock(5);
        game.TapAt(game.Item(0));
        Assert.Equal(0, game.Item(0).GetComponent<ItemProbe>()!.Clicks);
        Assert.True(game.Question.IsOpen);

        game.Answer(yes: true);
        Assert.Equal("10", game.Card.CountdownText);
        // Of 10 s, 5.1 have run: the progress is about 0.51, and the 4.9 s left are shown rounded
        // up as 5. Closing is already offered, though the reward is not yet earned.
        game.Host.Wait(5.1);
        Assert.True(game.Card.CloseOffered);
        Assert.InRange(game.Card.Progress, 0.5f, 0.55f);
        Assert.Equal("5", game.Card.CountdownText);
        game.Host.Click("AdOverlay/Card/Close");
        // Leaves a second for a late reward to arrive, so that the checks below would catch it.
        game.Host.Wait(1);

        Assert.False(game.Card.IsShown);
        Assert.True(game.IsLocked(5));
        Assert.False(game.Settings.HasKey("lipsscrollview0"));
        Assert.Equal(0, game.Item(5).GetComponent<ItemProbe>()!.Clicks);
    }

    [Fact]
    public void Without_a_video_the_card_says_so_offers_only_OK_and_asks_again_once_one_loads()
    {
        using var game = GameFixture.Start().Ads();
        // Only the videos fail; the other ads load as usual.
        game.Network.FailLoads(AdFailurePlan.Of(AdKind.RewardedVideo));
        game.StartWithAdsLoaded();
        Assert.False(game.Ads.rewardBasedVideo!.IsLoaded);

        game.ClickPadlock(5);
        Assert.True(game.Question.IsOpen);
        Assert.Equal(UnlockQuestion.NoVideo, game.Question.Words);
        Assert.False(game.Question.OffersVideo);
        // The item is remembered even without a video, so the card can turn into the question for
        // it once one loads.
        Assert.Equal(game.Item(5), game.Ads.CallerObj);
        Assert.Contains(game.Log.Tail, l => l.Message == "rewarded vedio not loaded yet; a load was asked for");
        game.Answer(yes: true);
        Assert.False(game.Question.IsOpen);
        Assert.Empty(game.Shows);

        // A load that comes in while the card is up turns it back into the question.
        game.Network.FailLoads(AdFailurePlan.None);
        game.ClickPadlock(8);
        Assert.False(game.Question.OffersVideo);
        // Long enough for the load to come in while the card stays open.
        game.Host.Wait(2);
        Assert.True(game.Ads.rewardBasedVideo.IsLoaded);
        Assert.True(game.Question.OffersVideo);
        game.Answer(yes: true);
        game.Host.Wait(11);

        // Item 5 was asked for first, but the reward goes to the item of the latest question,
        // number 8, under key 8 - 5 = 3.
        Assert.True(game.IsLocked(5));
        Assert.False(game.IsLocked(8));
        Assert.Equal(1, game.Settings.GetInt("lipsscrollview3"));
        Assert.False(game.Settings.HasKey("lipsscrollview0"));
    }

    [Fact]
    public void A_caller_id_other_than_0_changes_nothing()
    {
        using var game = GameFixture.Start().Ads().StartWithAdsLoaded();

        // Starts the video directly, without the question, so that a caller id of 1 can be passed
        // in.
        game.Ads.ShowRewardedVedio(game.Item(7), 1, "lipsscrollview2");
        game.Host.Wait(11);

        // The video did pay, so the lock stays because of the caller id and not for want of a
        // reward.
        Assert.True(game.Shows[^1].Rewarded);
        Assert.True(game.IsLocked(7));
        Assert.False(game.Settings.HasKey("lipsscrollview2"));
    }

    [Fact]
    public void After_a_reload_one_reward_is_applied_once_by_the_new_manager_only()
    {
        var settings = new MemorySettings();
        using var game = GameFixture.Start().WithSettings(settings).Ads().StartWithAdsLoaded();
        game.WatchVideoFor(9);
        game.Host.Wait(11);
        // Kept to see that the manager of the old scene is gone after the reload.
        var oldManager = game.Ads;

        game.Reload();
        Assert.True(oldManager.IsDestroyed);
        Assert.True(game.IsLocked(5));
        // Item 9 is open in the new scene only because its key, lipsscrollview4, was stored.
        Assert.False(game.IsLocked(9));
        game.Host.Wait(2);
        game.WatchVideoFor(7);
        game.Host.Wait(11);

        Assert.False(game.IsLocked(7));
        Assert.Equal(1, settings.Writes["lipsscrollview2"]);
        Assert.Equal(1, settings.Writes["lipsscrollview4"]);
        // The list's own key is written once per reward, 2 in all. If the old manager still
        // listened, the second reward would be written twice and make it 3.
        Assert.Equal(2, settings.Writes["lipsscrollview"]);
    }
}
