/*
 * Follows full-screen ads from Show to close on a pumped clock. A test loads an ad, which leaves
 * the clock at second 1.5, shows it, and pumps to absolute times just before and exactly at a
 * limit. The results are read in three places: the card on screen, the recorded notifications and
 * the ad log's list of shows. Interstitials wait for CloseCard, while a video closes by itself
 * after ten seconds.
 */
using Glamoria.Platform.Ads;

namespace Glamoria.Platform.Tests.Ads;

public sealed class HouseAdCardTests : IDisposable
{
    private readonly PumpedAds _ads = new();

    public void Dispose() => _ads.Dispose();

    [Theory]
    [InlineData(AdKind.Interstitial)]
    [InlineData(AdKind.RewardedVideo)]
    public void Nothing_loaded_nothing_shown(AdKind kind)
    {
        IFullScreenAd ad = kind == AdKind.Interstitial ? _ads.Interstitial : _ads.Video;

        // A refused show still leaves a record with its reason, but no card and no notification,
        // even after more time has been pumped.
        Assert.False(ad.Show());
        _ads.Pump(1);

        Assert.Null(_ads.Network.Card);
        Assert.Empty(_ads.Events.Names);
        Assert.Equal("not loaded", Assert.Single(_ads.Network.AdLog.Shows).RefusedBecause);
    }

    [Theory]
    [InlineData(AdKind.Interstitial)]
    [InlineData(AdKind.RewardedVideo)]
    public void A_card_offers_its_close_button_after_five_seconds(AdKind kind)
    {
        _ads.Loaded(kind);
        IFullScreenAd ad = kind == AdKind.Interstitial ? _ads.Interstitial : _ads.Video;
        Assert.True(ad.Show());
        // Showing uses up the loaded ad, so another show needs a new load.
        Assert.False(ad.IsLoaded);
        // Pumping to the time already reached moves nothing forward but lets the waiting Opened
        // notification arrive before the names are read.
        _ads.Pump(1.5);
        Assert.Equal(["Opened"], _ads.Events.Names);

        _ads.Pump(6.49);
        // The card opened at 1.5, so its button is due at 6.5 and 0.01 seconds remain at 6.49. The
        // comparison rounds to 6 decimals because the difference of two doubles is not exact.
        Assert.Equal(0.01, _ads.Network.Card!.CloseCountdown, 6);
        Assert.False(_ads.Network.Card.CanClose);
        Assert.False(_ads.Network.CloseCard());

        _ads.Pump(6.5);
        Assert.True(_ads.Network.Card!.CanClose);
        Assert.True(_ads.Network.CloseCard());
        Assert.Null(_ads.Network.Card);
        // A second close finds no card and returns false; the single Closed below shows that it
        // raises nothing either.
        Assert.False(_ads.Network.CloseCard());
        _ads.Pump(6.5);

        Assert.Equal(["Opened", "Closed"], _ads.Events.Names);
        var show = Assert.Single(_ads.Network.AdLog.Shows);
        Assert.Equal((true, 1.5, 6.5, false), (show.Shown, show.At, show.ClosedAt!.Value, show.Rewarded));
    }

    [Fact]
    public void A_second_show_while_a_card_is_up_is_refused()
    {
        _ads.Loaded(AdKind.Interstitial);
        _ads.Video.Load(PumpedAds.Request, PumpedAds.VideoUnit);
        var second = _ads.Network.CreateInterstitial(PumpedAds.InterstitialUnit);
        second.Load(PumpedAds.Request);
        // The video and the second interstitial were requested at 1.5, so all three ads are ready
        // at second 3 and only the card on screen can be the reason for a refusal.
        _ads.Pump(3);

        Assert.True(_ads.Interstitial.Show());
        Assert.False(_ads.Video.Show());
        Assert.False(second.Show());

        Assert.Equal(AdKind.Interstitial, _ads.Network.Card?.Kind);
        // A refused show does not use up the ad: both can still be shown later.
        Assert.True(_ads.Video.IsLoaded && second.IsLoaded);
        Assert.Equal(
            [null, "another card is on screen", "another card is on screen"],
            _ads.Network.AdLog.Shows.Select(s => s.RefusedBecause));
    }

    [Fact]
    public void The_video_plays_ten_seconds_then_pays_its_reward_and_closes()
    {
        _ads.Loaded(AdKind.RewardedVideo);
        Assert.True(_ads.Video.Show());
        _ads.Pump(6.5);
        // Five of the ten seconds have played, 6.5 − 1.5, which gives a progress of 0.5.
        Assert.Equal((AdKind.RewardedVideo, PumpedAds.VideoUnit, 0.5), (_ads.Network.Card!.Kind, _ads.Network.Card.UnitId, _ads.Network.Card.Progress));

        _ads.Pump(11.49);
        Assert.Equal(["Opened"], _ads.Events.Names);

        _ads.Pump(11.5);
        // The reward comes before the close, so a handler of Closed can already know whether it
        // was earned.
        Assert.Equal(["Opened", "Rewarded unlock 1", "Closed"], _ads.Events.Names);
        Assert.Null(_ads.Network.Card);
        Assert.True(Assert.Single(_ads.Network.AdLog.Shows).Rewarded);
    }

    [Fact]
    public void A_video_closed_at_six_seconds_pays_nothing()
    {
        _ads.Loaded(AdKind.RewardedVideo);
        Assert.True(_ads.Video.Show());
        // The card opened at 1.5, so 7.5 is six seconds in: past the five-second button but short
        // of the ten-second reward. Pumping on to 20 passes 11.5, when the reward would have been
        // due.
        _ads.Pump(7.5);
        Assert.True(_ads.Network.CloseCard());
        _ads.Pump(20);

        Assert.Equal(["Opened", "Closed"], _ads.Events.Names);
        Assert.False(Assert.Single(_ads.Network.AdLog.Shows).Rewarded);
    }

    /// <summary>
    /// The video opens at 1.5 and ends by itself at 11.5; the second row closes it by hand at 7.5.
    /// </summary>
    [Theory]
    [InlineData(false, 11.5)]
    [InlineData(true, 7.5)]
    public void A_video_load_asked_for_while_it_plays_starts_when_it_closes(bool closedEarly, double closesAt)
    {
        _ads.Loaded(AdKind.RewardedVideo);
        Assert.True(_ads.Video.Show());
        _ads.Pump(2);
        // This load is asked for at second 2 but its 1.5 seconds count from the close. In the
        // first row it settles at 11.5 + 1.5 = 13, in the second at 7.5 + 1.5 = 9.
        _ads.Video.Load(PumpedAds.Request, PumpedAds.VideoUnit);
        _ads.Pump(closesAt);
        if (closedEarly)
        {
            Assert.True(_ads.Network.CloseCard());
        }

        _ads.Pump(closesAt + 1.49);
        Assert.False(_ads.Video.IsLoaded);
        _ads.Pump(closesAt + 1.5);

        Assert.True(_ads.Video.IsLoaded);
        Assert.Equal("Loaded", _ads.Events.Names[^1]);
        var reload = _ads.Network.AdLog.Requests[^1];
        // The record keeps the time of the call, 2, and not the later time at which loading began.
        Assert.Equal((2.0, closesAt + 1.5), (reload.RequestedAt, reload.SettledAt!.Value));
    }
}
