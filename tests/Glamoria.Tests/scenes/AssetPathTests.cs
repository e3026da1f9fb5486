using Glamoria.Platform.UI;
using Glamoria.Tests.Shell;

namespace Glamoria.Tests.Scenes;

public sealed class AssetPathTests
{
    [Fact]
    public void Every_picture_and_sound_the_scenes_name_exists()
    {
        using var game = new RealGame();
        game.Host.LoadScene(Glamoria.Scenes.GlamoriaScenes.FirstScene);
        game.Host.Wait(4);
        Assert.Equal(Glamoria.Scenes.GlamoriaScenes.MainSceneName, game.Engine.Scenes.Active.Name);

        var missing = game.Engine.Log.Warnings.Select(w => w.Message).Where(m => m.StartsWith("Missing ", StringComparison.Ordinal));
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_sprite_of_every_panel_template_draws_a_picture()
    {
        using var game = RealGame.AtMainMenu();

        // Templates are inactive, so look at every object, not just the active ones.
        var blank = game.Engine.AllObjects()
            .SelectMany(o => o.Components.OfType<SpriteWidget>())
            .Where(w => w.Sprite is { } sprite && sprite.Picture is null)
            .Select(w => w.SceneObject.Path)
            .ToList();
        Assert.Empty(blank);
    }
}
