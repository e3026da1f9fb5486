/*
 * Sends Escape to a running game and checks that whatever lies on top answers it. The first test
 * works through the layers of the main menu, closing each before the next is opened, and ends on
 * the bare screen where the key opens the exit popup. The second stacks the album, a photo and the
 * delete question, then takes them off one press at a time.
 */
using Glamoria.Ads;
using Glamoria.Platform.Ads;
using Glamoria.Platform.Input;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Tests.Shell;

public sealed class BackKeyTests
{
    [Fact]
    public void The_back_key_goes_to_the_overlay_on_top_and_only_a_bare_screen_opens_the_exit_popup_once()
    {
        using var game = GameFixture.Start().AtMainMenu();
        var gate = AdOverlay.Ensure(game.Engine).Gate;

        // The "Ask a grown-up" card waits for Play or a grown-up: the key changes nothing.
        GDPRManager.Instance!.EnablePrivacyMenu();
        game.Host.RunFrame();
        Assert.Single(game.Host.FindAll("**/PrivacyMenu"));
        game.Host.Key(Key.Escape);
        Assert.Single(game.Host.FindAll("**/PrivacyMenu"));
        Assert.Equal(["MainMenu"], game.Stack);
        game.Click("@PlayWithoutAnswer");

        // The gate, the album and the rate dialog close as their close buttons would.
        game.Click("**/RateButton");
        Assert.True(gate.IsOpen);
        game.Host.Key(Key.Escape);
        Assert.False(gate.IsOpen);
        // The recording opener must still be empty: the key dismisses the gate without the rate
        // link being opened.
        Assert.Empty(((Platform.Opening.RecordingUrlOpener)game.Engine.Opener).Opened);

        game.Click("**/AlbumButton");
        Assert.Single(game.Host.FindAll("**/Album"));
        game.Host.Key(Key.Escape);
        Assert.Empty(game.Host.FindAll("**/Album"));

        // Pushed straight onto the controller, because the rate button leads to the gate tested
        // above.
        game.Controller.PushPanel(GameState.RateUS);
        game.Host.RunFrame();
        game.Host.Key(Key.Escape);
        Assert.Equal(["MainMenu"], game.Stack);

        // A running advertisement ignores the key; its own close button ends it.
        var network = (HouseAdNetwork)game.Engine.Ads!;
        network.FailLoads(AdFailurePlan.None);
        var interstitial = network.CreateInterstitial("back-key");
        interstitial.Load(new AdRequestBuilder().Build());
        // The load needs time to finish, since Show must return true below.
        game.Host.Wait(2);
        Assert.True(interstitial.Show());
        game.Host.RunFrame();
        Assert.True(AdOverlay.Ensure(game.Engine).CardView!.IsShown);
        game.Host.Key(Key.Escape);
        Assert.True(AdOverlay.Ensure(game.Engine).CardView!.IsShown);
        Assert.Equal(["MainMenu"], game.Stack);
        game.Host.Wait(6);
        game.Click("AdOverlay/Card/Close");
        Assert.False(AdOverlay.Ensure(game.Engine).CardView!.IsShown);

        // Nothing on top: the exit popup, once; the key closes it as Stay does, and then does nothing.
        Assert.False(game.Controller.isBackBtnPressed);
        game.Host.Key(Key.Escape);
        Assert.Equal(["MainMenu", "ExitPopUp"], game.Stack);
        game.Host.Key(Key.Escape);
        Assert.Equal(["MainMenu"], game.Stack);
        // Opening the popup earlier used up its single appearance, so this press leaves the stack
        // alone even though the screen is bare again.
        game.Host.Key(Key.Escape);
        Assert.Equal(["MainMenu"], game.Stack);
        Assert.False(game.Engine.QuitRequested);
    }

    [Fact]
    public void In_the_album_the_back_key_closes_the_delete_question_then_the_photo_then_the_album()
    {
        using var game = GameFixture.Start().Photo();
        game.OpenDressUp();
        var photo = game.TakePhoto();
        game.Press("HomeButton");
        game.Host.RunFrames(2);
        game.Game.Click("**/AlbumButton");
        // The album names each photo's object after its file without the extension, so a file
        // "a.png" is found as "a".
        game.Game.Click($"**/Photos/{Path.GetFileNameWithoutExtension(photo)}");
        game.Game.Click("**/Viewer/DeleteButton");

        game.Host.Key(Key.Escape);
        Assert.Empty(game.Host.FindAll("**/Confirm"));
        Assert.Single(game.Host.FindAll("**/Viewer"));
        // The file must survive, which shows that the key answers the question with a no.
        Assert.True(File.Exists(photo));

        game.Host.Key(Key.Escape);
        Assert.Empty(game.Host.FindAll("**/Viewer"));
        Assert.Single(game.Host.FindAll("**/Album"));

        game.Host.Key(Key.Escape);
        Assert.Empty(game.Host.FindAll("**/Album"));
        Assert.Equal(["MainMenu"], game.Game.Stack);
    }
}
