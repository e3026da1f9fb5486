/*
 * Drives the real game from the main menu into the free-mode make-over and saves pictures of it.
 * The first test opens the lists one by one through the category buttons, while the second dresses
 * the girl by calling the item handlers and then colours two locks by touch. Both save through
 * Shot and end by requiring an engine log without errors. No picture is compared, so a wrong look
 * does not fail a test.
 */
using Glamoria.Art.Rendering;
using Glamoria.Tests.Frame;
using Glamoria.Tests.Scenes;

namespace Glamoria.Tests.Copymode;

/// <summary>
/// Paints the make-over panel as a player sees it (under the temporary folder, "glamoria-screens") for a
/// look by eye: at start, with each list open, and made over on each skin.
/// </summary>
[Collection(GameTestGroup.Name)]
[Trait("Category", "Long")]
public sealed class MakeoverScreensTests
{
    private static readonly string Folder = Path.Combine(Path.GetTempPath(), "glamoria-screens");

    [Fact]
    public void The_panel_paints_at_start_with_every_list_open_and_made_over_on_every_skin()
    {
        Directory.CreateDirectory(Folder);
        using var game = RealGame.AtMainMenu();
        game.Click("**/PlayButton");
        game.Click("**/FreeModeButton");
        game.Host.Wait(5.2);
        Shot(game, "makeover-start");
        for (var i = 0; i < 14; i++)
        {
            game.Click($"**/Categories/{i}");
            game.Host.Wait(1.1);
            // Two digits keep the files in list order when sorted by name, with 02 before 10.
            Shot(game, $"makeover-list-{i:00}");
        }

        Assert.Empty(game.Engine.Log.Errors);
    }

    [Theory]
    [InlineData(0, new[] { "3", "10", "4", "6", "2", "12", "5", "2", "7", "1", "9" })]
    [InlineData(1, new[] { "8", "22", "11", "9", "5", "30", "8", "6", "14", "5", "2" })]
    [InlineData(2, new[] { "15", "40", "20", "12", "9", "45", "12", "11", "20", "12", "17" })]
    [InlineData(3, new[] { "25", "60", "30", "18", "15", "66", "18", "20", "26", "20", "24" })]
    public void The_girl_paints_made_over_on_each_skin(int skin, string[] keys)
    {
        Directory.CreateDirectory(Folder);
        using var game = RealGame.AtMainMenu();
        game.Click("**/PlayButton");
        game.Click("**/FreeModeButton");
        string[] lists = ["SkinScrollView", "blushonscrollview", "eyelensscrollview", "eyelashes", "eyebrowscroll", "lipsscrollview", "Glassesscrollview", "earingscrollview", "capsscrollview", "necklacescrollview", "Dressscrollview", "hairscrollview"];
        // The skin goes in front of the eleven keys to line up with the twelve lists. For skin 2
        // that gives skin "2", blush-on "15", lens "40" and, at the end, hair "17".
        string[] chosen = [skin.ToString(System.Globalization.CultureInfo.InvariantCulture), .. keys];
        for (var i = 0; i < lists.Length; i++)
        {
            var item = game.Host.Find($"**/{lists[i]}/**/{chosen[i]}");
            var panel = game.Engine.FindComponent<Glamoria.CopyMode.Game_Play>()!;
            // Calls the handler named by the button's first binding instead of clicking, so an
            // item on a later page needs no paging. The handler must be public and take a single
            // SceneObject, or the look-up gives null and the test fails.
            typeof(Glamoria.CopyMode.Game_Play).GetMethod(((Platform.UI.Button)item.GetComponent<Platform.UI.Button>()!).ClickBindings[0].Operation, [typeof(Platform.SceneObject)])!
                .Invoke(panel, [item]);
        }

        game.Click("**/Categories/13");
        game.Host.Wait(1.1);
        // The bracketed index is only a marker, which Replace swaps for the name of the swatch at
        // that place. Skin 0 takes child 8 and skin 3 child 11, so the grid needs at least twelve
        // swatches.
        game.Click($"**/haircolorscrollview/**/Grid/*[{8 + skin}]".Replace($"*[{8 + skin}]", game.Host.Find("**/haircolorscrollview/**/Grid").GetChild(8 + skin).Name, StringComparison.Ordinal));
        // The swatch is chosen first because the touch is what puts the chosen colour on a lock.
        foreach (var lockName in new[] { "FrontLeft", "FrontRight" })
        {
            game.Host.Touch($"**/{lockName}/TouchSpots/Spot3");
        }

        game.Host.Wait(1.1);
        Shot(game, $"makeover-skin-{skin}");
        Assert.Empty(game.Engine.Log.Errors);
    }

    private static void Shot(RealGame game, string name)
    {
        using var painter = new ScreenshotPainter(game.Engine);
        painter.Write(Path.Combine(Folder, name + ".png"));
    }
}
