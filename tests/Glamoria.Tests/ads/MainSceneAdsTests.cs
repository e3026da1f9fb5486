/*
 * Starts the real main scene headless and follows the privacy card, the gate and the rating as a
 * player would, by clicks and typed digits. What the answers lead to is read from the stored
 * settings, the ad network's request log and the addresses opened. Tests about a later run start a
 * second host on the same MemorySettings after the first is disposed. Start and PassGate are the
 * shared steps.
 */
using Glamoria.Ads;
using Glamoria.Platform.Ads;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Settings;
using Glamoria.Scenes;

namespace Glamoria.Tests.Ads;

/// <summary>The first start's "Ask a grown-up" card, the privacy question behind the gate and the rating in the real "MainScene".</summary>
public sealed class MainSceneAdsTests
{
    [Theory]
    [InlineData("Agree", 1, false)]
    [InlineData("Disagree", 0, true)]
    public void A_first_start_asks_a_grown_up_and_the_answer_behind_the_gate_is_kept_across_runs(string button, int stored, bool nonPersonalised)
    {
        // Shared by both hosts, so the second one finds what the first one stored.
        var settings = new MemorySettings();
        using (var host = Start(settings))
        {
            Assert.Single(host.FindAll("**/PrivacyMenu/AskGrownUp"));
            Assert.Empty(host.FindAll("**/PrivacyMenu/Question"));
            host.Wait(2);
            // Two seconds without a request show that the ads wait for the answer.
            Assert.Empty(Requests(host));

            host.Click("**/PrivacyMenu/AskGrownUp/GrownUp");
            // Asking for the grown-up only opens the gate; the question itself must not show until
            // the gate is passed.
            Assert.Empty(host.FindAll("**/PrivacyMenu/Question"));
            PassGate(host);
            Assert.Empty(host.FindAll("**/PrivacyMenu/AskGrownUp"));
            host.Click($"**/PrivacyMenu/Question/{button}");
            host.Wait(2);

            // The default of -1 tells a missing key from the 0 that Disagree stores.
            Assert.Equal(stored, settings.GetInt(AdManager.ConsentKey, -1));
            Assert.Equal(3, Requests(host).Count);
            // The "npa" key is there only for non-personalised ads. Agree leaves it out
            // altogether, so the test looks for the key and not for a value.
            Assert.All(Requests(host), r => Assert.Equal(nonPersonalised, r.Extras.ContainsKey("npa")));
        }

        using var next = Start(settings);
        next.Wait(2);
        Assert.Empty(next.FindAll("**/PrivacyMenu"));
        Assert.All(Requests(next), r => Assert.Equal(nonPersonalised, r.Extras.ContainsKey("npa")));
        Assert.Equal(3, Requests(next).Count);
    }

    [Fact]
    public void Play_on_the_card_goes_on_at_once_with_non_personalised_ads_and_the_card_does_not_come_back()
    {
        var settings = new MemorySettings();
        using (var host = Start(settings))
        {
            host.Click("**/PrivacyMenu/AskGrownUp/PlayNow");
            host.Wait(2);

            // Playing on stores no consent, yet the next run shows no card. The missing consent
            // key alone must therefore not bring the card back.
            Assert.False(settings.HasKey(AdManager.ConsentKey));
            Assert.Equal(3, Requests(host).Count(r => r.Extras["npa"] == "1"));
            Assert.False(AdOverlay.Ensure(host.Engine).Gate.IsOpen);
        }

        using var next = Start(settings);
        Assert.Empty(next.FindAll("**/PrivacyMenu"));
    }

    [Fact]
    public void Both_digits_of_an_answer_typed_within_one_frame_are_taken_in_the_order_typed()
    {
        using var host = Start();
        host.Click("@PlayWithoutAnswer");
        host.Click("**/MoreGamesButton");
        var gate = AdOverlay.Ensure(host.Engine).Gate;
        // Read before typing, because the two numbers belong to the question now on the gate.
        var answer = gate.First * gate.Second;

        // For 6 times 7 this types 4 and then 2 with no frame between them; taken in the wrong
        // order they would give 24 and a wrong answer. Adding to Digit0 relies on the digit keys
        // following one another.
        host.Type(Platform.Input.Key.Digit0 + (answer / 10), Platform.Input.Key.Digit0 + (answer % 10));

        Assert.False(gate.IsOpen);
        Assert.Equal(Deployment.Current.DeveloperPageUrl, host.DumpText("opened.0"));
    }

    [Fact]
    public void Two_stars_after_the_gate_open_the_feedback_mail_without_a_second_gate()
    {
        using var host = Start();
        host.Click("@PlayWithoutAnswer");
        host.Click("**/RateButton");
        PassGate(host);
        host.RunFrames(1);
        host.Click("**/RateUS/Stars/2");
        host.Click("@btnRate");

        // The gate was passed before the stars, so the rate button must lead straight to the mail.
        Assert.False(AdOverlay.Ensure(host.Engine).Gate.IsOpen);
        Assert.StartsWith("mailto:feedback@glamoria.example.com?subject=Deficiencies%20in%20Glamoria", host.DumpText("opened.0"), StringComparison.Ordinal);
    }

    private static IReadOnlyList<AdRequestRecord> Requests(HeadlessHost host) => ((HouseAdNetwork)host.Engine.Ads!).AdLog.Requests;

    /// <summary>
    /// Works the answer out from the gate's two numbers and clicks it as tens and units, so 56 is
    /// Key5 and then Key6. It needs an open gate that is asking, and the last frame lets what lies
    /// behind the gate appear.
    /// </summary>
    private static void PassGate(HeadlessHost host)
    {
        var gate = AdOverlay.Ensure(host.Engine).Gate;
        var answer = gate.First * gate.Second;
        host.Click($"AdOverlay/ParentalGate/Dialog/Key{answer / 10}");
        host.Click($"AdOverlay/ParentalGate/Dialog/Key{answer % 10}");
        host.RunFrames(1);
    }

    /// <summary>
    /// The scenes are registered before one is loaded by name, and two frames run so that the
    /// caller finds it started. The caller disposes the host.
    /// </summary>
    private static HeadlessHost Start(IStoredSettings? settings = null)
    {
        var host = GameFixture.Start().WithSettings(settings).Host();
        GlamoriaScenes.Register(host.Engine);
        host.LoadScene(GlamoriaScenes.MainSceneName);
        host.RunFrames(2);
        return host;
    }
}
