/*
 * Plays one dress-up session from the freshly opened panel to the main menu and writes a picture
 * at chosen steps. The steps build on each other: garments and backgrounds come first, then the
 * closing screen, the gate, the rate dialog and the way back. The test itself asserts only that no
 * error was logged; the pictures are judged by a person.
 */
using Glamoria.Art.Rendering;

namespace Glamoria.Tests.DressUp;

/// <summary>
/// Paints the dress-up screens as the window would show them, into the temporary folder
/// ("glamoria-screens/dressup"), for a look by eye.
/// </summary>
[Trait("Category", "Long")]
public sealed class DressUpScreenshotTests
{
    private static readonly string Folder = Path.Combine(Path.GetTempPath(), "glamoria-screens", "dressup");

    [Fact]
    public void Every_dress_up_screen_paints()
    {
        using var game = GameFixture.Start().DressUp().WithMadeOverLook(l =>
        {
            (l.skinNumber, l.CurrentlipsName, l.Currentlense, l.CurrentBlushOn, l.CurrenteyeShadeName) = ("2", "12", "7", "3", "5");
            (l.CurrentFront_Left_State, l.CurrentFront_Left_Step, l.CurrentBackHair_State, l.CurrentBackHair_Step) = ("2", "1", "3", "1");
            (l.CurrentBackHair_Color, l.CurrentFront_Left_Color, l.CurrentArtifical_Hair) = ("C23B7A", "F2C14E", "4");
            (l.CurrentnecklaceName, l.CurrentearirngsName) = ("3", "2");
        });
        // Declared after the game, so it is disposed first, while the engine it paints from still
        // exists.
        using var painter = new ScreenshotPainter(game.Engine);
        void Shot(string name) => painter.Write(Path.Combine(Folder, name + ".png"));

        game.OpenDressUp();
        Shot("after-next");
        game.Press("Tabs/0");
        game.PressItem("dress:5");
        game.PressItem("pants:3");
        Shot("dress-and-trousers");
        game.PressItem("top:6");
        game.Press("Tabs/6");
        game.PressItem("shoes:2");
        Shot("top");
        game.Press("Tabs/2");
        game.PressItem("full:4");
        game.Press("Tabs/7");
        game.PressItem("bag:1");
        game.Press("Tabs/8");
        Shot("full-dress");
        // Each press of the button moves to another background, so six presses give the pictures
        // room-0 to room-5.
        for (var room = 0; room < 6; room++)
        {
            game.Press("BgButton");
            Shot($"room-{room}");
        }

        // A fresh panel opens with Next hidden, so time has to pass before it is pressed.
        game.Host.Wait(5);
        game.Press("Nextbtn");
        Shot("closing");
        game.Press("ClosingScreen/rateUsButton");
        Shot("gate-over-closing");
        game.Game.PassGate();
        Shot("rate-over-closing");
        // Press searches only below the dress-up panel, so the dialog's button is clicked through
        // the game instead.
        game.Game.Click("**/RateUS/BackButton");
        Shot("after-rate");
        game.Press("ClosingScreen/moreGameButton");
        game.Host.RunFrames(2);
        Shot("main-menu-again");
        Assert.Empty(game.Engine.Log.Errors);
    }
}
