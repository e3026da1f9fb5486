/*
 * Checks how the stored privacy answer decides three things: whether the question is shown,
 * whether the ad object is active, and whether requests carry the "npa" extra. The tests store or
 * click an answer, let game time pass and read the network's recorded requests. Where two games
 * share one settings object, the second stands for the next start of the program.
 */
using Glamoria.Ads;
using Glamoria.Platform;
using Glamoria.Platform.Ads;

namespace Glamoria.Tests.Ads;

public sealed class ConsentTests
{
    [Theory]
    [InlineData(null, false, true, true)]
    [InlineData(0, false, false, true)]
    [InlineData(1, false, false, false)]
    [InlineData(2, false, false, true)]
    [InlineData(5, false, false, true)]
    [InlineData(null, true, true, true)]
    [InlineData(0, true, true, true)]
    [InlineData(1, true, false, false)]
    [InlineData(5, true, false, true)]
    public void The_stored_answer_decides_the_question_the_ads_and_npa(int? stored, bool askedAgainAfterNo, bool asks, bool nonPersonalised)
    {
        // Only a stored 1 gives personalised ads; 0, 2, 5 and no answer do not. The deployment
        // rule brings the question back for a stored 0 but not for a 5.
        using var game = GameFixture.Start().Ads(deployment: AdsGame.Unpaced with { PrivacyAskedAgainAfterNo = askedAgainAfterNo }).Start(stored);
        // Long enough for the ads to have been requested, so an empty list below means the open
        // question holds them back.
        game.Host.Wait(3);

        Assert.Equal(asks, game.Privacy.PrivacyMenu!.ActiveSelf);
        Assert.Equal(!asks, game.AdObject.ActiveSelf);
        if (asks)
        {
            Assert.Empty(game.Requests);
            game.Host.Click("@disagreetoPrivacy");
            // The fallback of -1 tells a stored 0 from no answer at all.
            Assert.Equal(0, game.Settings.GetInt(AdManager.ConsentKey, -1));
            Assert.True(game.AdObject.ActiveSelf);
            Assert.False(game.Privacy.PrivacyMenu.ActiveSelf);
        }

        game.Host.Wait(1);
        Assert.Equal([AdKind.Banner, AdKind.Interstitial, AdKind.RewardedVideo], game.Requests.Select(r => r.Kind));
        Assert.All(game.Requests, r => Assert.Equal(nonPersonalised, r.Extras.TryGetValue("npa", out var npa) && npa == "1"));
        // Together with the line above: a non-personalised request carries "npa" and nothing else,
        // a personalised one no extras.
        Assert.All(game.Requests, r => Assert.True(r.Extras.Count == (nonPersonalised ? 1 : 0)));
    }

    [Fact]
    public void Agreeing_asks_for_personalised_ads_and_a_later_answer_changes_only_later_requests()
    {
        using var game = GameFixture.Start().Ads().Start();

        game.Host.Click("@agreetoPrivacy");
        game.Host.Wait(2);
        Assert.Equal(1, game.Settings.GetInt(AdManager.ConsentKey));
        Assert.All(game.Requests, r => Assert.Empty(r.Extras));
        // The interstitial asked for a second after the answer had not loaded by then.
        Assert.Empty(game.Shows);

        game.Privacy.disagreetoPrivacy();
        game.Ads.ShowInterstitiol();
        // Showing adds one new request, made under the new answer; the one before it keeps the
        // extras it was sent with.
        Assert.Equal("1", game.Requests[^1].Extras["npa"]);
        Assert.Empty(game.Requests[^2].Extras);
    }

    [Theory]
    [InlineData("@agreetoPrivacy", false, false)]
    [InlineData("@disagreetoPrivacy", false, false)]
    [InlineData("@PlayWithoutAnswer", false, false)]
    [InlineData("@disagreetoPrivacy", true, true)]
    [InlineData("@PlayWithoutAnswer", true, true)]
    [InlineData("@agreetoPrivacy", true, false)]
    public void A_choice_holds_for_the_run_and_the_next_start_asks_only_under_the_old_rule(string choice, bool askedAgainAfterNo, bool nextStartAsks)
    {
        var settings = new MemorySettings();
        var deployment = AdsGame.Unpaced with { PrivacyAskedAgainAfterNo = askedAgainAfterNo };
        using (var game = GameFixture.Start().WithSettings(settings).Ads(deployment: deployment).Start())
        {
            game.Host.Click(choice);
            game.Reload();

            Assert.False(game.Privacy.PrivacyMenu!.ActiveSelf);
            Assert.True(game.AdObject.ActiveSelf);
            // Three requests from the first scene and three from the reloaded one, so the reload
            // started the ads without asking again.
            Assert.Equal(6, game.Requests.Count);
        }

        using var next = GameFixture.Start().WithSettings(settings).Ads(deployment: deployment).Start();
        next.Host.Wait(3);
        Assert.Equal(nextStartAsks, next.Privacy.PrivacyMenu!.ActiveSelf);
        // The question and the requests exclude each other: a start that asks has sent none after
        // three seconds.
        Assert.Equal(nextStartAsks, next.Requests.Count == 0);
    }

    [Fact]
    public void Playing_on_answers_nothing_and_every_request_is_non_personalised()
    {
        using var game = GameFixture.Start().Ads().Start();

        game.Host.Click("@PlayWithoutAnswer");
        game.Host.Wait(2);

        // The run goes on with ads, yet nothing is stored, so the key is missing and not 0.
        Assert.False(game.Settings.HasKey(AdManager.ConsentKey));
        Assert.Equal(3, game.Requests.Count);
        Assert.All(game.Requests, r => Assert.Equal("1", r.Extras["npa"]));
        Assert.Empty(game.Shows);
    }

    [Fact]
    public void The_policy_link_waits_for_the_gate()
    {
        using var game = GameFixture.Start().Ads().Start();

        game.Host.Click("@OpenLink");
        Assert.True(game.Gate.IsOpen);
        // The click only opens the gate; the address is opened after the right product is typed.
        Assert.Empty(game.Opened);
        game.AnswerGate(right: true);

        Assert.Equal([Deployment.Defaults.PrivacyPolicyUrl], game.Opened);
    }
}
