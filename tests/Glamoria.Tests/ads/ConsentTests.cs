/*
 * Checks how the privacy answer controls advertising: whether the question is asked, when the ad
 * object wakes up and what each request carries. The answer goes from a click through GDPRManager
 * into the settings, and the ad object then becomes active and makes its three requests. Tests
 * read the "npa" extra from the recorded requests. An answer has two lifetimes, the current run
 * and the store, and a second game over the same settings tells them apart.
 */
using Glamoria.Ads;
using Glamoria.Platform;
using Glamoria.Platform.Ads;
using Glamoria.Tests.Shell;

namespace Glamoria.Tests.Ads;

public sealed class ConsentTests
{
    /// <summary>
    /// Missing and 0 both ask. Any other value counts as answered, but only 1 gives personalised
    /// ads, so 2 and 5 skip the question and still send "npa".
    /// </summary>
    [Theory]
    [InlineData(null, true, true)]
    [InlineData(0, true, true)]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(5, false, true)]
    public void The_stored_answer_decides_the_question_the_ads_and_npa(int? stored, bool asks, bool nonPersonalised)
    {
        using var game = new AdsGame().Start(stored);
        game.Host.Wait(3);

        Assert.Equal(asks, game.Privacy.PrivacyMenu!.ActiveSelf);
        Assert.Equal(!asks, game.AdObject.ActiveSelf);
        if (asks)
        {
            Assert.Empty(game.Requests);
            game.Host.Click("@disagreetoPrivacy");
            // The default of -1 tells a stored 0 from a missing key.
            Assert.Equal(0, game.Settings.GetInt(AdManager.ConsentKey, -1));
            Assert.True(game.AdObject.ActiveSelf);
            Assert.False(game.Privacy.PrivacyMenu.ActiveSelf);
        }

        game.Host.Wait(1);
        Assert.Equal([AdKind.Banner, AdKind.Interstitial, AdKind.RewardedVideo], game.Requests.Select(r => r.Kind));
        Assert.All(game.Requests, r => Assert.Equal(nonPersonalised, r.Extras.TryGetValue("npa", out var npa) && npa == "1"));
        // The count also rules out any extra besides "npa".
        Assert.All(game.Requests, r => Assert.True(r.Extras.Count == (nonPersonalised ? 1 : 0)));
    }

    [Fact]
    public void Agreeing_asks_for_personalised_ads_and_a_later_answer_changes_only_later_requests()
    {
        using var game = new AdsGame().Start();

        game.Host.Click("@agreetoPrivacy");
        game.Host.Wait(2);
        Assert.Equal(1, game.Settings.GetInt(AdManager.ConsentKey));
        Assert.All(game.Requests, r => Assert.Empty(r.Extras));
        // The interstitial asked for a second after the answer had not loaded by then.
        Assert.Empty(game.Shows);

        game.Privacy.disagreetoPrivacy();
        // Showing an interstitial requests the next one right away, so the last record is from
        // after the new answer and the one before it from the first three.
        game.Ads.ShowInterstitiol();
        Assert.Equal("1", game.Requests[^1].Extras["npa"]);
        Assert.Empty(game.Requests[^2].Extras);
    }

    [Fact]
    public void An_answer_holds_for_the_rest_of_the_run_and_the_next_start_asks_again()
    {
        var settings = new MemorySettings();
        using (var game = new AdsGame(settings).Start())
        {
            game.Host.Click("@disagreetoPrivacy");
            game.Reload();

            Assert.False(game.Privacy.PrivacyMenu!.ActiveSelf);
            Assert.True(game.AdObject.ActiveSelf);
            // Three requests for each of the two loads. The reload builds a new privacy manager,
            // yet it does not ask again although the stored value is 0.
            Assert.Equal(6, game.Requests.Count);
        }

        using var next = new AdsGame(settings).Start();
        next.Host.Wait(3);
        Assert.True(next.Privacy.PrivacyMenu!.ActiveSelf);
        Assert.Empty(next.Requests);
    }

    [Fact]
    public void The_policy_link_waits_for_the_gate()
    {
        using var game = new AdsGame().Start();

        // The click opens the gate alone; the address is opened only after the right product is
        // typed.
        game.Host.Click("@OpenLink");
        Assert.True(game.Gate.IsOpen);
        Assert.Empty(game.Opened);
        game.AnswerGate(right: true);

        Assert.Equal([Deployment.Defaults.PrivacyPolicyUrl], game.Opened);
    }
}
