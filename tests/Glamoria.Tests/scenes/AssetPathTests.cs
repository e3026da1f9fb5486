/*
 * Runs the real game, then reads the engine's log, draw list or object tree to check that what the
 * scenes name can be loaded and drawn. Each test starts and disposes a game of its own.
 */
using Glamoria.Platform.Assets;
using Glamoria.Platform.Rendering;
using Glamoria.Platform.UI;

namespace Glamoria.Tests.Scenes;

public sealed class AssetPathTests
{
    [Fact]
    public void Every_picture_and_sound_the_scenes_name_exists()
    {
        using var game = GameFixture.Start().Real();
        game.Host.LoadScene(Glamoria.Scenes.GlamoriaScenes.FirstScene);
        game.Host.Wait(4);
        // Proves the wait reached the main scene; otherwise the warnings below would cover the
        // loading scene alone.
        Assert.Equal(Glamoria.Scenes.GlamoriaScenes.MainSceneName, game.Engine.Scenes.Active.Name);

        var missing = game.Engine.Log.Warnings.Select(w => w.Message).Where(m => m.StartsWith("Missing ", StringComparison.Ordinal));
        Assert.Empty(missing);
    }

    [Fact]
    public void The_first_frame_draws_exactly_the_pictures_the_first_scene_lists_for_making_ahead()
    {
        using var game = GameFixture.Start().Real();
        game.Host.LoadScene(Glamoria.Scenes.GlamoriaScenes.FirstScene);
        game.Host.RunFrames(1);

        // Compared by reference, so a picture drawn by several quads counts once, and both sets
        // must come from the same engine's assets.
        var drawn = new DrawListBuilder(game.Engine).Build().Quads.Select(q => q.Picture).OfType<Picture>().ToHashSet<object>(ReferenceEqualityComparer.Instance);
        var listed = Glamoria.Scenes.GlamoriaScenes.FirstScenePictures.Select(path => game.Engine.Assets.GetSprite(path)?.Picture).OfType<Picture>().ToHashSet<object>(ReferenceEqualityComparer.Instance);
        Assert.True(drawn.SetEquals(listed), $"drawn {drawn.Count} pictures, listed {listed.Count}");
    }

    [Fact]
    public void Every_sprite_of_every_panel_template_draws_a_picture()
    {
        using var game = GameFixture.Start().AtMainMenu();

        // Templates are inactive, so look at every object, not just the active ones.
        var blank = game.Engine.AllObjects()
            .SelectMany(o => o.Components.OfType<SpriteWidget>())
            .Where(w => w.Sprite is { } sprite && sprite.Picture is null)
            .Select(w => w.SceneObject.Path)
            .ToList();
        // A widget with no sprite passes; one whose sprite has no picture fails, named by its
        // path.
        Assert.Empty(blank);
    }
}
