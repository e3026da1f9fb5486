/*
 * Plays the free make-over and writes pictures of it as PNG files for a person to judge. The tests
 * themselves only assert that the engine logged no errors; a wrong picture does not fail them.
 * Press picks an item whether or not it is in view, and Shot paints the engine's scene as it
 * stands, so motion has to be waited out before a shot.
 */
using Glamoria.Art.Rendering;
using Glamoria.Tests.Scenes;
using Glamoria.Tests.Shell;

namespace Glamoria.Tests.Makeover;

/// <summary>
/// Paints the make-over panel as a player sees it (under the temporary folder, "glamoria-screens") for a
/// look by eye: at start, with each list open, and made over on each skin.
/// </summary>
[Trait("Category", "Long")]
public sealed class MakeoverScreensTests
{
    /// <summary>
    /// Both tests create this folder themselves, since either may be run alone.
    /// </summary>
    private static readonly string Folder = Path.Combine(Path.GetTempPath(), "glamoria-screens");

    [Fact]
    public void The_panel_paints_at_start_with_every_list_open_and_made_over_on_every_skin()
    {
        Directory.CreateDirectory(Folder);
        using var game = GameFixture.Start().AtMainMenu();
        game.Click("**/PlayButton");
        game.Click("**/FreeModeButton");
        // Waits past the five seconds after which the Next button shows, so that it is in the
        // start picture.
        game.Host.Wait(5.2);
        Shot(game, "makeover-start");
        for (var i = 0; i < 14; i++)
        {
            game.Click($"**/Categories/{i}");
            game.Host.Wait(1.1);
            // The two-digit number keeps the files in list order when sorted by name: 03 comes
            // before 10.
            Shot(game, $"makeover-list-{i:00}");
        }

        game.Click("**/Categories/Tool0");
        game.Host.Wait(0.5);
        Shot(game, "makeover-tool-scissor");
        game.Click("**/Categories/3");
        game.Click("**/eyeshadescrollview/View/Grid/4");
        game.Host.Wait(0.5);
        Shot(game, "makeover-eyeshade-brush");
        Assert.Empty(game.Engine.Log.Errors);
    }

    /// <summary>Skin, then blush-on, lens, eyelashes, eyebrows, lipstick, glasses, earrings, headwear, necklace, dress, fringe.</summary>
    [Theory]
    [InlineData(0, new[] { "3", "10", "4", "6", "12", "2", "5", "2", "7", "1", "9" })]
    [InlineData(1, new[] { "8", "22", "11", "9", "30", "5", "8", "6", "14", "5", "2" })]
    [InlineData(2, new[] { "15", "40", "20", "12", "45", "9", "12", "11", "20", "12", "17" })]
    [InlineData(3, new[] { "25", "60", "22", "18", "66", "15", "18", "20", "26", "20", "24" })]
    public void The_girl_paints_made_over_on_each_skin(int skin, string[] keys)
    {
        Directory.CreateDirectory(Folder);
        using var game = GameFixture.Start().AtMainMenu();
        game.Click("**/PlayButton");
        game.Click("**/FreeModeButton");
        // Runs parallel to the chosen keys: list 0 takes the skin, list 1 the first key and so on,
        // twelve in all. List 3 is left out because a shade needs its brush, and list 13 because
        // its key is a colour worked out below.
        int[] lists = [0, 1, 2, 4, 5, 6, 7, 8, 9, 10, 11, 12];
        string[] chosen = [skin.ToString(System.Globalization.CultureInfo.InvariantCulture), .. keys];
        for (var i = 0; i < lists.Length; i++)
        {
            Press(game, lists[i], chosen[i]);
        }

        // Takes palette entry 6, 9, 12 or 15 for skins 0 to 3, so each picture uses a different
        // entry. The hex text is the swatch's name, and the swatch must be pressed before the
        // locks are touched.
        Press(game, 13, Glamoria.CopyMode.ColorText.ToHex(Glamoria.Makeover.MakeoverPalette.Colours()[6 + (3 * skin)]));
        game.Host.Touch("**/FrontLeft/TouchSpots/Spot8");
        game.Host.Touch("**/FrontRight/TouchSpots/Spot8");
        game.Host.Wait(1.1);
        Shot(game, $"makeover-skin-{skin}");
        Assert.Empty(game.Engine.Log.Errors);
    }

    /// <summary>Opens list <paramref name="list"/> and presses its item <paramref name="key"/>, scrolled into view or not.</summary>
    private static void Press(RealGame game, int list, string key)
    {
        game.Click($"**/Categories/{list}");
        // Calls the button's handler directly, as a click by position can't reach an item scrolled
        // out of view. The path names no list, so the wanted one has to be opened first.
        game.Host.Find($"**/View/Grid/{key}").GetComponent<Platform.UI.Button>()!.OnClick();
        game.Host.RunFrame();
    }

    private static void Shot(RealGame game, string name)
    {
        using var painter = new ScreenshotPainter(game.Engine);
        painter.Write(Path.Combine(Folder, name + ".png"));
    }
}
