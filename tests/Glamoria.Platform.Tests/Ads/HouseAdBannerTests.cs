/*
 * Checks which banner the ad network shows, and where, as banners are created, loaded, replaced or
 * failed. Time moves only when a test pumps the network to an absolute second, and a load takes
 * 1.5 seconds.
 */
using Glamoria.Platform.Ads;

namespace Glamoria.Platform.Tests.Ads;

public sealed class HouseAdBannerTests : IDisposable
{
    private readonly PumpedAds _ads = new();

    public void Dispose() => _ads.Dispose();

    [Fact]
    public void A_loaded_banner_sits_at_the_bottom_centre_of_the_screen()
    {
        Assert.Null(_ads.Network.Banner);
        _ads.Loaded(AdKind.Banner);

        var banner = _ads.Network.Banner;
        Assert.Equal(new ShownBanner(PumpedAds.BannerUnit, new AdSize(320, 50), AdPosition.Bottom), banner);
        // The numbers fit a 1280 by 720 screen: (1280 − 320) / 2 = 480 from the left and 720 − 50
        // = 670 from the top.
        Assert.Equal(new Vector2(480, 670), banner!.TopLeftIn(VirtualScreen.Size));
    }

    [Fact]
    public void A_new_banner_replaces_the_old_one_which_stays_silent()
    {
        var events = new AdEventRecorder();
        var first = _ads.Network.CreateBanner("first", AdSize.Standard, AdPosition.Bottom);
        events.Watch(first, "first ");
        first.Load(AdRequest.Empty);
        // The second banner is created at second 1, before the first load is due at 1.5. The
        // second load therefore settles at 1 + 1.5 = 2.5, and pumping past 1.5 shows that the
        // replaced banner raises nothing.
        _ads.Pump(1);
        var second = _ads.Network.CreateBanner("second", AdSize.Standard, AdPosition.Top);
        events.Watch(second, "second ");
        second.Load(AdRequest.Empty);
        _ads.Pump(2.5);

        Assert.Equal(["second Loaded"], events.Names);
        Assert.Equal("second", _ads.Network.Banner?.UnitId);
        Assert.False(first.IsLoaded);
        Assert.Equal(
            [(AdRequestOutcome.Dropped, HouseAdNetwork.Replaced), (AdRequestOutcome.Loaded, null)],
            _ads.Network.AdLog.Requests.Select(r => (r.Outcome, r.Reason)));

        // Creating a banner is enough to take down the one on screen; the new one shows nothing
        // until it has loaded.
        _ads.Network.CreateBanner("third", AdSize.Standard, AdPosition.Bottom);
        Assert.Null(_ads.Network.Banner);
        Assert.False(second.IsLoaded);
    }

    [Fact]
    public void A_banner_that_fails_to_load_shows_nothing()
    {
        _ads.Network.FailLoads(AdFailurePlan.Of(AdKind.Banner));
        _ads.Loaded(AdKind.Banner);

        Assert.Null(_ads.Network.Banner);
    }

    [Fact]
    public void A_banner_of_no_size_gets_the_standard_size_with_a_warning()
    {
        // A width of zero is enough to have the whole size replaced, although the height of 50 is
        // usable.
        var banner = _ads.Network.CreateBanner(PumpedAds.BannerUnit, new AdSize(0, 50), AdPosition.Bottom);

        Assert.Equal(AdSize.Standard, banner.Size);
        Assert.Single(_ads.Log.Warnings);
    }
}
