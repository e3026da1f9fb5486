/*
 * Checks the minimum time between interstitials: the pacing itself, its effect on the privacy
 * answer, how the setting is parsed, and a long random play. The first two use AdsGame with an
 * explicit deployment, because its own default switches pacing off. Time is game time, so minutes
 * pass by running frames.
 */
using Glamoria.Ads;
using Glamoria.Platform.Ads;
using Glamoria.Platform.Hosting.RandomPlay;

namespace Glamoria.Tests.Ads;

public sealed class InterstitialPacingTests
{
    [Fact]
    public void By_default_none_shows_in_the_first_three_minutes_then_at_most_one_every_three_minutes()
    {
        using var game = GameFixture.Start().Ads(deployment: Deployment.Defaults).StartWithAdsLoaded();
        Assert.Equal(180, Deployment.Current.InterstitialMinimumSeconds);

        // The privacy answer is the first moment of the game: nothing follows it.
        game.Host.Wait(2);
        game.Ads.ShowInterstitiol();
        // An attempt may be recorded without having shown, so this check is the stricter one:
        // there is no record of any kind.
        Assert.DoesNotContain(game.Shows, s => s.Kind == AdKind.Interstitial);

        game.Host.Wait(180);
        game.Ads.ShowInterstitiol();
        Assert.Single(game.Shows, s => s.Kind == AdKind.Interstitial && s.Shown);
        game.Host.Wait(6);
        game.Host.Click("AdOverlay/Card/Close");

        game.Host.Wait(60);
        // Rules out the other reason for not showing: an advertisement is ready, but only about 66
        // of the 180 seconds have passed since the last one.
        Assert.True(game.Ads.interstitial!.IsLoaded);
        game.Ads.ShowInterstitiol();
        Assert.Single(game.Shows, s => s.Kind == AdKind.Interstitial);

        // Brings the time since the last one to about 186 seconds, just past the minimum.
        game.Host.Wait(120);
        game.Ads.ShowInterstitiol();
        Assert.Equal(2, game.Shows.Count(s => s.Kind == AdKind.Interstitial && s.Shown));
    }

    [Theory]
    [InlineData(180, false)]
    [InlineData(0, true)]
    public void Only_unpaced_does_the_privacy_answer_ask_for_one_a_second_later(int minimumSeconds, bool asks)
    {
        using var game = GameFixture.Start().Ads(deployment: Deployment.Defaults with { InterstitialMinimumSeconds = minimumSeconds }).Start();

        game.Host.Click("@disagreetoPrivacy");

        // Looks for the pending call and not for an advertisement, so the result does not depend
        // on whether one has loaded.
        Assert.Equal(asks, game.Privacy.IsScheduled(nameof(GDPRManager.interstitial_show)));
    }

    [Theory]
    [InlineData("""{ "interstitialMinimumSeconds": 0 }""", 0, false)]
    [InlineData("""{ "interstitialMinimumSeconds": 600 }""", 600, false)]
    [InlineData("""{ "interstitialMinimumSeconds": -5 }""", 180, true)]
    [InlineData("""{ "interstitialMinimumSeconds": "soon" }""", 180, true)]
    [InlineData("""{ "interstitialMinimumSeconds": 1.5 }""", 180, true)]
    public void The_deployment_setting_takes_whole_seconds_from_0_up(string json, int expected, bool warns)
    {
        var log = new Platform.Logging.GameLog();

        // Zero is a valid value and gives no warning. Negative, fractional and text values fall
        // back to 180 and warn.
        Assert.Equal(expected, Deployment.Parse(json, log).InterstitialMinimumSeconds);
        Assert.Equal(warns, log.Warnings.Any(l => l.Message.Contains("interstitialMinimumSeconds", StringComparison.Ordinal)));
    }

    [Fact]
    public void Three_minutes_of_random_play_show_no_interstitial()
    {
        var shown = new List<string>();
        var heldBack = false;
        var outcome = new RandomPlayer(GameFixture.Start().RandomPlay()).PlayWhile(seed: 5, (_, frames, engine) =>
        {
            // Checked on each callback and remembered, so the message counts even if it later
            // drops out of the tail.
            heldBack |= engine.Log.Tail.Any(l => l.Message.StartsWith("interstitial held back", StringComparison.Ordinal));
            if (engine.Ads is HouseAdNetwork house && house.AdLog.Shows.Any(s => s.Kind == AdKind.Interstitial && s.Shown))
            {
                shown.Add($"an interstitial showed {engine.Time.UnscaledTime:0.0} s into the run");
            }

            // Returning false ends the run: at the first interstitial shown, or after 11,100
            // frames, which is 185 seconds at 60 frames a second.
            return frames < 60 * 185 && shown.Count == 0;
        });

        Assert.True(outcome.Passed, outcome.ToString());
        Assert.Empty(shown);
        // Without this the test would also pass if play never came to a point where an
        // interstitial is offered.
        Assert.True(heldBack, "random play never reached a moment that offers an interstitial");
    }
}
