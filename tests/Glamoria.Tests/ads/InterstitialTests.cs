/*
 * Plays the interstitial card and the banner in a headless game on a test ad network. Each test
 * builds its own game, moves time on with Host.Wait or RunFrames, and then reads what the network
 * noted in Requests and Shows or what stands on the screen. Load failures are set before
 * StartWithAdsLoaded so that the first requests already meet them. Two of the tests also reload
 * the scene, to see that the card and the banner outlive it.
 */
using Glamoria.Ads;
using Glamoria.Platform;
using Glamoria.Platform.Ads;

namespace Glamoria.Tests.Ads;

public sealed class InterstitialTests
{
    [Fact]
    public void Two_shows_in_a_row_show_one_card_and_load_the_next_once()
    {
        using var game = GameFixture.Start().Ads().StartWithAdsLoaded();

        game.Ads.ShowInterstitiol();
        game.Ads.ShowInterstitiol();

        Assert.Single(game.Shows);
        // One request comes from the start and one from the show. If the refused second show
        // loaded as well, there would be 3.
        Assert.Equal(2, game.Requests.Count(r => r.Kind == AdKind.Interstitial));
        Assert.Single(game.Log.Tail, l => l.Message == "interstitiol Load");
    }

    [Fact]
    public void A_failed_load_is_tried_again_after_10_then_20_seconds_and_stops_once_one_loads()
    {
        using var game = GameFixture.Start().Ads();
        game.Network.FailLoads(AdFailurePlan.Of(AdKind.Interstitial, AdKind.Banner, AdKind.RewardedVideo));
        game.StartWithAdsLoaded();

        // Counted from the first request, the tries fall at about 0, 11.5 and 33 s, so 40 s take
        // in three of them.
        game.Host.Wait(40);
        foreach (var kind in new[] { AdKind.Banner, AdKind.Interstitial, AdKind.RewardedVideo })
        {
            var times = game.Requests.Where(r => r.Kind == kind).Select(r => r.RequestedAt).ToArray();
            Assert.Equal(3, times.Length);
            // Each failure settles 1.5 s after its request and is seen a frame later.
            Assert.Equal(11.5, times[1] - times[0], 0.05);
            // 21.5 is the 1.5 s until the failure plus the 20 s pause; the tolerance of 0.05 takes
            // up the frame in between.
            Assert.Equal(21.5, times[2] - times[1], 0.05);
        }

        Assert.Contains(game.Log.Warnings, l => l.Message == "The interstitial failed to load (no fill); trying again in 20 s.");
        game.Network.FailLoads(AdFailurePlan.None);
        game.Host.Wait(45);
        Assert.NotNull(game.Network.Banner);
        Assert.True(game.Ads.interstitial!.IsLoaded);
        // Taken once the loads have succeeded: a retry timer still running would raise it during
        // the next 300 s.
        var count = game.Requests.Count;
        game.Host.Wait(300);
        Assert.Equal(count, game.Requests.Count);
    }

    [Fact]
    public void The_card_counts_down_from_5_offers_close_only_then_outlives_a_reload_and_holds_input()
    {
        using var game = GameFixture.Start().Ads().StartWithAdsLoaded(agreed: 1);
        // Held from the scene before the reload, to prove below that the scene really went while
        // the card stayed.
        var item = game.Item(0);
        game.Ads.ShowInterstitiol();
        game.Host.RunFrames(1);

        Assert.True(game.Card.IsShown);
        Assert.Equal(AdCardView.Label, game.Card.Title);
        Assert.Equal("5", game.Card.CountdownText);
        Assert.False(game.Card.CloseOffered);

        game.Reload();
        game.Host.Wait(2);
        Assert.True(game.Card.IsShown);
        Assert.Equal("3", game.Card.CountdownText);
        game.TapAt(game.Item(0));
        Assert.Equal(0, game.Item(0).GetComponent<ItemProbe>()!.Clicks);
        Assert.True(item.IsDestroyed);

        // The card is now about 4.8 s old, short of its 5, so even the network's own CloseCard is
        // refused. The next 0.2 s carry it over.
        game.Host.Wait(2.8);
        Assert.False(game.Card.CloseOffered);
        Assert.False(game.Network.CloseCard());
        game.Host.Wait(0.2);
        Assert.True(game.Card.CloseOffered);
        game.Host.Click("AdOverlay/Card/Close");

        Assert.False(game.Card.IsShown);
        Assert.NotNull(game.Shows[0].ClosedAt);
        // The same tap as before now counts, which shows that the card was what held it back.
        game.TapAt(game.Item(0));
        Assert.Equal(1, game.Item(0).GetComponent<ItemProbe>()!.Clicks);
    }

    [Fact]
    public void The_banner_sits_at_the_bottom_centre_at_320_by_50_tagged_Ad_and_a_reload_keeps_one()
    {
        using var game = GameFixture.Start().Ads().StartWithAdsLoaded();

        var banner = game.Engine.FindObject("Banner")!;
        var picture = banner.FindChild("Picture")!.GetComponent<Platform.UI.SpriteWidget>()!;
        var bounds = picture.WorldBounds;
        // World Y grows upwards and screen Y downwards, so the top left corner takes the smallest
        // X with the largest Y. The corners give 800 - 480 = 320 by 720 - 670 = 50.
        var topLeft = game.Engine.WorldToScreen(new Vector2(bounds.Min.X, bounds.Max.Y));
        var bottomRight = game.Engine.WorldToScreen(new Vector2(bounds.Max.X, bounds.Min.Y));
        Assert.Equal(new Vector2(480f, 670f), topLeft);
        Assert.Equal(new Vector2(800f, 720f), bottomRight);
        Assert.Equal("Ad", banner.FindChild("AdTag")!.FindChild("Words")!.GetComponent<Platform.UI.Label>()!.Text);

        game.Reload();
        game.Host.Wait(2);
        Assert.Single(game.Engine.ActiveObjects(), o => o.Name == "Banner");
        Assert.Equal(AdRequestOutcome.Loaded, game.Requests.Last(r => r.Kind == AdKind.Banner).Outcome);
    }
}
