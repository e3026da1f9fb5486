/*
 * Loads the first scene, or one built around a lone `bar`, through `GameFixture` and checks what
 * the bar does by the name of the active scene. The fill grows by 0.3 per second of frame time,
 * the number on which the waits rest. A click on the title or a missing fill picture leads to the
 * same scene without that wait.
 */
using Glamoria.Platform.UI;
using Glamoria.Scenes;
using Glamoria.Shell;

namespace Glamoria.Tests.Scenes;

/// <summary>The first scene: its bar fills from the frame time and loads "MainScene" when full.</summary>
public sealed class LoadingSceneTests
{
    /// <summary>
    /// From 0 the bar needs 1 / 0.3, about 3.33 s, and from 0.9 it needs 0.1 / 0.3, about 0.33 s,
    /// so each pair of times brackets the load.
    /// </summary>
    [Theory]
    [InlineData(0f, 3.2, 3.4)]
    [InlineData(0.9f, 0.3, 0.4)]
    public void The_bar_loads_the_main_scene_once_full(float start, double stillLoading, double loaded)
    {
        using var game = GameFixture.Start().Real();
        game.Host.LoadScene(GlamoriaScenes.FirstScene);
        game.Host.Find("Title/LoadingFrame/LoadingFill").GetComponent<FillImage>()!.FillAmount = start;

        game.Host.Wait(stillLoading);
        Assert.Equal("Loading", game.Engine.Scenes.Active.Name);
        // Wait takes a duration, so only the remainder is passed: 3.4 - 3.2 = 0.2 s.
        game.Host.Wait(loaded - stillLoading);
        Assert.Equal("MainScene", game.Engine.Scenes.Active.Name);

        game.Host.RunFrames(2);
        Assert.Equal(["MainMenu"], game.Stack);
    }

    [Fact]
    public void The_bar_follows_frame_time_not_the_frame_count()
    {
        using var game = GameFixture.Start().Real();
        game.Host.LoadScene(GlamoriaScenes.FirstScene);
        var fill = game.Host.Find("Title/LoadingFrame/LoadingFill").GetComponent<FillImage>()!;

        // Two frames of half a second make one second, hence 0.3.
        game.Engine.RunFrame(0.5f);
        game.Engine.RunFrame(0.5f);

        Assert.Equal(0.3f, fill.FillAmount, 3);
    }

    [Fact]
    public void A_tap_on_the_title_skips_the_wait()
    {
        using var game = GameFixture.Start().Real();
        game.Host.LoadScene(GlamoriaScenes.FirstScene);
        game.Host.RunFrame();

        game.Host.Click("Title");

        Assert.Equal("MainScene", game.Engine.Scenes.Active.Name);
    }

    [Fact]
    public void A_bar_without_its_fill_picture_says_so_and_loads_at_once()
    {
        using var game = GameFixture.Start().Real();
        game.Engine.Scenes.Register("Broken", engine => engine.CreateObject("Bar").AddComponent<bar>());
        game.Host.LoadScene("Broken");

        game.Host.RunFrame();

        Assert.Equal("MainScene", game.Engine.Scenes.Active.Name);
        Assert.Contains(game.Engine.Log.Errors, l => l.Message.Contains("FilBar", StringComparison.Ordinal));
    }
}
