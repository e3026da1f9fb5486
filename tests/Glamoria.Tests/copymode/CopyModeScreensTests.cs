
/*
 * Drives a real game by clicks to each copy-mode screen and writes what it shows as a PNG. The
 * only assertion is that the engine logged no errors, so a picture that merely looks wrong still
 * passes. Each test starts its own game at the main menu, since CopyGame's Choose and MakeOver
 * click their way from there.
 */
namespace Glamoria.Tests.CopyMode;

/// <summary>
/// Paints copy mode as a player sees it (under the temporary folder, "glamoria-screens") for a look by eye:
/// the detail panel of a few girls, the thumbnail small, enlarged and away, and results.
/// </summary>
[Trait("Category", "Long")]
public sealed class CopyModeScreensTests
{
    private static readonly string Folder = Path.Combine(Path.GetTempPath(), "glamoria-screens");

    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    [InlineData("3")]
    [InlineData("5")]
    [InlineData("14")]
    public void The_detail_panel_paints_the_girl(string key)
    {
        using var game = GameFixture.Start().AtMainMenu();
        CopyGame.Choose(game, key);
        // The key in the name, as in copy-detail-14, keeps one girl's picture from overwriting
        // another's.
        CopyGame.Shot(game, Folder, $"copy-detail-{key}");
        Assert.Empty(game.Engine.Log.Errors);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    public void A_perfect_copy_s_result_paints(string key)
    {
        using var game = GameFixture.Start().WithVideos().AtMainMenu();
        CopyGame.MakeOver(game, key);
        // The look has to be put on before Finish, which clicks next and waits for the result.
        new PerfectCopy(game).Play(Glamoria.Catalogue.DataStore.GetDollDictionary()[key], Glamoria.Catalogue.Hair_Dictionary.GetHairDictionary()[key]);
        CopyGame.Finish(game);
        CopyGame.Shot(game, Folder, $"copy-result-perfect-{key}");
        Assert.Empty(game.Engine.Log.Errors);
    }

    [Fact]
    public void The_thumbnail_paints_small_enlarged_and_away_and_an_untouched_girl_s_result()
    {
        using var game = GameFixture.Start().AtMainMenu();
        CopyGame.MakeOver(game, "7");
        game.Host.Wait(1);
        CopyGame.Shot(game, Folder, "copy-thumbnail-small");
        game.Click("**/thumbnailPanel");
        game.Host.Wait(1);
        CopyGame.Shot(game, Folder, "copy-thumbnail-enlarged");
        // A second click on the same panel ends the enlargement before the cross sends the
        // thumbnail away.
        game.Click("**/thumbnailPanel");
        game.Host.Wait(1);
        game.Click("**/thumbnailCross");
        game.Host.Wait(1);
        CopyGame.Shot(game, Folder, "copy-thumbnail-away");
        CopyGame.Finish(game);
        CopyGame.Shot(game, Folder, "copy-result-untouched");
        Assert.Empty(game.Engine.Log.Errors);
    }
}
