/*
 * Runs the game's main scene in a headless host and follows two paths through it: the privacy
 * answer down to the ad requests it shapes, and the rate button or rate dialog through a
 * multiplication gate to the address that gets opened. Each test gets its own host from Start,
 * drives it with clicks and keys, and reads the outcome from dumped values, the gate or the ad
 * network's log.
 */
using Glamoria.Ads;
using Glamoria.Platform;
using Glamoria.Platform.Ads;
using Glamoria.Platform.Hosting;
using Glamoria.Scenes;
using Glamoria.Tests.Shell;

namespace Glamoria.Tests.Ads;

/// <summary>The privacy question and the rate dialog in the real "MainScene".</summary>
public sealed class MainSceneAdsTests
{
    [Fact]
    public void A_first_start_asks_first_and_a_no_makes_the_three_requests_non_personalised()
    {
        using var host = Start();

        Assert.NotEmpty(host.FindAll("**/PrivacyMenu"));
        host.Wait(2);
        // The log must still be empty after two seconds without an answer: requests wait for the
        // answer, not just for time to pass.
        Assert.Empty(((HouseAdNetwork)host.Engine.Ads!).AdLog.Requests);
        host.Click("@disagreetoPrivacy");
        host.Wait(2);

        Assert.Equal("0", host.DumpText("settings.agreedprivacy"));
        Assert.Equal("1", host.DumpText("ads.requests.0.extras.npa"));
        Assert.Equal(3, ((HouseAdNetwork)host.Engine.Ads!).AdLog.Requests.Count(r => r.Extras["npa"] == "1"));
        Assert.NotNull(((HouseAdNetwork)host.Engine.Ads!).Banner);
    }

    [Fact]
    public void Two_stars_in_the_rate_dialog_open_the_feedback_mail_behind_the_gate()
    {
        using var host = Start();
        host.Click("@agreetoPrivacy");
        Glamoria.Shell.GameNavigationController.Instance!.PushPanel(Glamoria.Shell.GameNavigationController.GameState.RateUS);
        host.RunFrames(1);
        host.Click("**/RateUS/Stars/2");
        host.Click("@btnRate");
        var gate = AdOverlay.Ensure(host.Engine).Gate;
        // The tens digit is typed before the units: for 6 times 7 the answer is 42, so the keys
        // are 4 and then 2.
        host.Key(Platform.Input.Key.Digit0 + (gate.First * gate.Second / 10));
        host.Key(Platform.Input.Key.Digit0 + (gate.First * gate.Second % 10));

        Assert.StartsWith("mailto:feedback@glamoria.example.com?subject=Deficiencies%20in%20Glamoria", host.DumpText("opened.0"), StringComparison.Ordinal);
    }

    [Fact]
    public void Both_digits_of_an_answer_typed_within_one_frame_are_taken_in_the_order_typed()
    {
        using var host = Start();
        host.Click("@agreetoPrivacy");
        host.Click("**/RateButton");
        var gate = AdOverlay.Ensure(host.Engine).Gate;
        var answer = gate.First * gate.Second;

        // Type hands over both keys in one call. If the gate took one key per frame or swapped
        // them, 42 would arrive as 4 or 24 and the gate would not open the store page.
        host.Type(Platform.Input.Key.Digit0 + (answer / 10), Platform.Input.Key.Digit0 + (answer % 10));

        Assert.False(gate.IsOpen);
        Assert.Equal("https://store.example.com/app/glamoria", host.DumpText("opened.0"));
    }

    private static HeadlessHost Start()
    {
        var host = new HeadlessHost(new EngineOptions { Settings = new MemorySettings(), AssetSources = [Scenes.RealGame.Art], Seed = 7 });
        GlamoriaScenes.Register(host.Engine);
        host.LoadScene(GlamoriaScenes.MainSceneName);
        host.RunFrames(2);
        return host;
    }
}
