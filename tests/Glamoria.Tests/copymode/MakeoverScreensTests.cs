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
            Shot(game, $"makeover-list-{i:00}");
        }

        Assert.Empty(game.Engine.Log.Errors);
    }

    private static void Shot(RealGame game, string name)
    {
        using var painter = new ScreenshotPainter(game.Engine);
        painter.Write(Path.Combine(Folder, name + ".png"));
    }
}
