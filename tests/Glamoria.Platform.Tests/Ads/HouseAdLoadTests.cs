/*
 * Checks how ad requests settle: when, with what outcome, on which thread and with what record in
 * the ad log. The tests share a pattern: start loads through PumpedAds, pump the clock to an
 * absolute second, then compare notifications and records. A load settles 1.5 seconds after it was
 * asked for. Until then its record is pending and IsLoaded is false.
 */
using Glamoria.Platform.Ads;

namespace Glamoria.Platform.Tests.Ads;

public sealed class HouseAdLoadTests : IDisposable
{
    private readonly PumpedAds _ads = new();

    public void Dispose() => _ads.Dispose();

    [Theory]
    [InlineData(AdKind.Banner)]
    [InlineData(AdKind.Interstitial)]
    [InlineData(AdKind.RewardedVideo)]
    public void A_load_settles_after_exactly_one_and_a_half_seconds_of_pumped_time(AdKind kind)
    {
        // Starting at second 10 shows that the 1.5 seconds count from the request and not from
        // zero. The load is due at 11.5, so 11.49 must still find nothing.
        _ads.Pump(10);
        var ad = _ads.Load(kind);

        _ads.Pump(10);
        _ads.Pump(11.49);
        Assert.False(ad.IsLoaded);
        Assert.Empty(_ads.Events.Names);

        _ads.Pump(11.5);
        Assert.True(ad.IsLoaded);
        Assert.Equal(["Loaded"], _ads.Events.Names);
        var request = Assert.Single(_ads.Network.AdLog.Requests);
        Assert.Equal((AdRequestOutcome.Loaded, 10.0, 11.5), (request.Outcome, request.RequestedAt, request.SettledAt!.Value));
    }

    /// <summary>
    /// Next(2) counts loads of any kind, so it fails the banner and the first interstitial. A plan
    /// by kind fails its kinds each time, so both interstitials fail in the third row.
    /// </summary>
    public static TheoryData<AdFailurePlan, AdRequestOutcome[]> Failures => new()
    {
        // Loads in the order banner, interstitial, video, interstitial.
        { AdFailurePlan.AllLoads, [AdRequestOutcome.Failed, AdRequestOutcome.Failed, AdRequestOutcome.Failed, AdRequestOutcome.Failed] },
        { AdFailurePlan.Next(2), [AdRequestOutcome.Failed, AdRequestOutcome.Failed, AdRequestOutcome.Loaded, AdRequestOutcome.Loaded] },
        { AdFailurePlan.Of(AdKind.Interstitial), [AdRequestOutcome.Loaded, AdRequestOutcome.Failed, AdRequestOutcome.Loaded, AdRequestOutcome.Failed] },
        { AdFailurePlan.Of(AdKind.Banner, AdKind.RewardedVideo), [AdRequestOutcome.Failed, AdRequestOutcome.Loaded, AdRequestOutcome.Failed, AdRequestOutcome.Loaded] },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Loads_told_to_fail_report_no_fill_whether_set_up_front_or_later(AdFailurePlan plan, AdRequestOutcome[] expected)
    {
        // One network gets the plan when it is built and the other through FailLoads. Both receive
        // the same plan object, so Next(2) passes only if the loads of one network do not use up
        // the count of the other.
        using var fromOptions = new PumpedAds(plan);
        _ads.Network.FailLoads(plan);

        foreach (var ads in new[] { fromOptions, _ads })
        {
            var loaded = new[] { AdKind.Banner, AdKind.Interstitial, AdKind.RewardedVideo, AdKind.Interstitial }
                .Select(kind => ads.Load(kind)).ToArray();
            // All four loads were asked for at second 0, so one pump to 1.5 settles them together.
            ads.Pump(1.5);

            var requests = ads.Network.AdLog.Requests;
            Assert.Equal(expected, requests.Select(r => r.Outcome));
            // The reason is set only for failed requests; a loaded one must have null there.
            Assert.All(requests, r => Assert.Equal(r.Outcome == AdRequestOutcome.Failed ? HouseAdNetwork.NoFill : null, r.Reason));
            Assert.Equal(expected.Count(o => o == AdRequestOutcome.Failed), ads.Events.Names.Count(n => n == "FailedToLoad no fill"));
            // The last load is checked on the ad itself as well, so the log and IsLoaded cannot
            // disagree.
            Assert.Equal(expected[^1] == AdRequestOutcome.Loaded, loaded[^1].IsLoaded);
        }
    }

    [Fact]
    public void Failing_can_be_switched_off_again()
    {
        _ads.Network.FailLoads(AdFailurePlan.AllLoads);
        _ads.Load(AdKind.Interstitial);
        // The plan is changed while the first load is still pending, yet that load fails. The
        // outcome is decided when a load is asked for, not when it settles.
        _ads.Network.FailLoads(AdFailurePlan.None);
        _ads.Load(AdKind.Interstitial);
        _ads.Pump(1.5);

        Assert.Equal([AdRequestOutcome.Failed, AdRequestOutcome.Loaded], _ads.Network.AdLog.Requests.Select(r => r.Outcome));
    }

    [Fact]
    public void A_load_without_an_ad_unit_fails_with_a_warning()
    {
        // An empty unit id does not make Load throw: the failure arrives as a notification once
        // time is pumped, and a warning goes to the log.
        _ads.Video.Load(AdRequest.Empty, "");
        _ads.Pump(1.5);

        Assert.Equal(["FailedToLoad " + HouseAdNetwork.MissingUnitId], _ads.Events.Names);
        Assert.Contains(_ads.Log.Warnings, w => w.Message.Contains("without an ad unit id", StringComparison.Ordinal));
    }

    [Fact]
    public void Notifications_come_on_the_networks_own_thread()
    {
        // The interstitial is ready and shown at 1.5. The video, requested at the same moment,
        // loads at 3, and the card may be closed from 6.5, which gives the order Opened, Loaded,
        // Closed.
        _ads.Loaded(AdKind.Interstitial);
        _ads.Video.Load(PumpedAds.Request, PumpedAds.VideoUnit);
        Assert.True(_ads.Interstitial.Show());
        _ads.Pump(1.5);
        _ads.Pump(3);
        _ads.Pump(6.5);
        Assert.True(_ads.Network.CloseCard());
        // Time stands still here; the pump lets the Closed notification arrive before the names
        // are read.
        _ads.Pump(6.5);

        Assert.Equal(["Opened", "Loaded", "Closed"], _ads.Events.Names);
        // Single after Distinct proves that one thread raised all three, and the next line that it
        // is not the thread that pumps.
        var thread = Assert.Single(_ads.Events.Threads.Distinct());
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
    }

    [Fact]
    public async Task IsLoaded_can_be_asked_from_any_thread()
    {
        var ad = _ads.Load(AdKind.Interstitial);
        Assert.False(await Task.Run(() => ad.IsLoaded));

        _ads.Pump(1.5);
        Assert.True(await Task.Run(() => ad.IsLoaded));
    }

    [Fact]
    public void Every_request_is_recorded_with_its_kind_unit_extras_and_outcome()
    {
        _ads.Network.FailLoads(AdFailurePlan.Of(AdKind.RewardedVideo));
        _ads.Pump(2);
        // Adding the same extra twice must not throw, and leaves one entry.
        _ads.Interstitial.Load(AdRequest.Builder().AddExtra("npa", "1").AddExtra("npa", "1").Build());
        _ads.Video.Load(AdRequest.Empty, "other-video-unit");
        // Both loads were asked for at 2 and are due at 3.5, so at 3 they are still pending.
        _ads.Pump(3);

        var pending = _ads.Network.AdLog.Requests;
        Assert.All(pending, r => Assert.Equal(AdRequestOutcome.Pending, r.Outcome));
        _ads.Pump(3.5);

        // The extras are taken from the pending records so that whole records can be compared
        // here; what they contain is checked separately below. Numbering starts at 1 and follows
        // the order of the loads.
        Assert.Equal(
            [
                new AdRequestRecord(1, AdKind.Interstitial, PumpedAds.InterstitialUnit, pending[0].Extras, 2, AdRequestOutcome.Loaded, null, 3.5),
                new AdRequestRecord(2, AdKind.RewardedVideo, "other-video-unit", pending[1].Extras, 2, AdRequestOutcome.Failed, HouseAdNetwork.NoFill, 3.5),
            ],
            _ads.Network.AdLog.Requests);
        Assert.Equal(new Dictionary<string, string> { ["npa"] = "1" }, pending[0].Extras);
        Assert.Empty(pending[1].Extras);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_others_still_hear()
    {
        _ads.Interstitial.Loaded += (_, _) => throw new InvalidOperationException("boom");
        _ads.Load(AdKind.Interstitial);
        _ads.Pump(1.5);
        // A second load after the exception shows that the network's thread is still delivering.
        // It is asked for at 1.5 and settles at 3.
        _ads.Load(AdKind.RewardedVideo);
        _ads.Pump(3);

        Assert.Equal(["Loaded", "Loaded"], _ads.Events.Names);
        Assert.Contains(_ads.Log.Errors, e => e.Message.Contains("Loaded threw InvalidOperationException: boom", StringComparison.Ordinal));
    }

    [Fact]
    public void A_pump_behind_the_clock_leaves_it_where_it_is_with_a_warning()
    {
        _ads.Pump(5);
        _ads.Pump(4);
        // NaN is neither before nor after the clock in any comparison, so it needs its own case.
        // It is treated like the step back to 4: one warning, and the time stays at 5.
        _ads.Pump(double.NaN);

        Assert.Equal(5, _ads.Network.Now);
        Assert.Equal(2, _ads.Log.Warnings.Count);
    }
}
