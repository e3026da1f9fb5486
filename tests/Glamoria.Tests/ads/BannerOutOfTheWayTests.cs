/*
 * Plays the real game to a main menu with a loaded banner, puts one thing over it and checks that
 * the banner goes and later returns. Overlays holds the ways to cover the menu, and each entry
 * becomes one theory case by its name. CloseEverything undoes whichever was opened, so a new entry
 * must also be something it can close.
 */
using Glamoria.Ads;
using Glamoria.Menus;
using Glamoria.Platform.Ads;
using Glamoria.Platform.Input;
using Glamoria.Shell;
using Glamoria.Tests.Scenes;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Tests.Ads;

/// <summary>The banner on a bare main menu, and hidden while anything is put up over play or the girl stands under its strip.</summary>
public sealed class BannerOutOfTheWayTests
{
    private static readonly Dictionary<string, Action<RealGame>> Overlays = new(StringComparer.Ordinal)
    {
        ["privacy card"] = game => GDPRManager.Instance!.EnablePrivacyMenu(),
        ["gate"] = game => game.Click("**/RateButton"),
        ["rate dialog"] = game => game.Controller.PushPanel(GameState.RateUS),
        ["album"] = game => game.Click("**/AlbumButton"),
        ["grown-ups' card"] = game => game.Engine.FindComponent<GrownUpsCorner>()!.ShowCard(),
        ["leave question"] = game => game.Host.Key(Key.Escape),
        ["advertisement"] = game =>
        {
            // Made straight from the network and not through the ad manager, so the manager's
            // pacing plays no part. The wait lets the load finish before Show.
            var interstitial = ((HouseAdNetwork)game.Engine.Ads!).CreateInterstitial("test");
            interstitial.Load(new AdRequestBuilder().Build());
            game.Host.Wait(2);
            interstitial.Show();
        },
        ["make-over"] = game =>
        {
            game.Click("**/PlayButton");
            game.Click("**/FreeModeButton");
        },
    };

    public static TheoryData<string> OverlayNames => [.. Overlays.Keys];

    [Theory]
    [MemberData(nameof(OverlayNames))]
    public void The_banner_hides_while_it_is_up_and_comes_back_after(string overlay)
    {
        using var game = WithBanner();
        // Proves the banner was there first; otherwise finding none below would say nothing about
        // hiding.
        Assert.Single(game.Host.FindAll("AdOverlay/Banner"));

        Overlays[overlay](game);
        game.Host.RunFrames(2);
        Assert.Empty(game.Host.FindAll("AdOverlay/Banner"));

        CloseEverything(game);
        Assert.Single(game.Host.FindAll("AdOverlay/Banner"));
    }

    [Fact]
    public void The_banner_is_marked_as_an_ad_and_every_advertisement_card_is_labelled()
    {
        using var game = WithBanner();

        Assert.Equal("Ad", game.Host.Find("AdOverlay/Banner/AdTag/Words").GetComponent<Platform.UI.Label>()!.Text);
        Assert.Equal("Advertisement", AdOverlay.Ensure(game.Engine).CardView!.Title);
    }

    // A returning player on the main menu once the house banner has loaded.
    private static RealGame WithBanner()
    {
        // Banner loads fail in this game until the next line lifts that, so the first request is
        // lost. The wait therefore runs past the first retry delay, with five seconds over for the
        // retry to load.
        var game = GameFixture.Start().AtMainMenu();
        ((HouseAdNetwork)game.Engine.Ads!).FailLoads(AdFailurePlan.None);
        game.Host.Wait(LoadRetry.FirstDelay + 5f);
        return game;
    }

    private static void CloseEverything(RealGame game)
    {
        var card = AdOverlay.Ensure(game.Engine).CardView!;
        if (card.IsShown)
        {
            // The advertisement is given six seconds on screen before its Close is clicked.
            game.Host.Wait(6);
            game.Click("AdOverlay/Card/Close");
        }

        // Each round closes one layer and looks again. The limit of four makes an overlay that
        // will not close end in a failed assertion and not in an endless loop.
        for (var i = 0; i < 4 && BannerAway.Hides(game.Engine); i++)
        {
            if (game.Host.FindAll("**/PrivacyMenu").Count > 0)
            {
                // The privacy card is left by its own button, and panels above the menu by popping
                // back to it. The rate dialog, though also on the stack, goes by Escape like the
                // rest.
                game.Click("@PlayWithoutAnswer");
            }
            else if (game.Stack.Count > 1 && game.Stack[^1] != "RateUS")
            {
                game.Controller.PopMenuToState(GameState.MainMenu);
            }
            else
            {
                game.Host.Key(Key.Escape);
            }

            game.Host.RunFrames(2);
        }
    }
}
