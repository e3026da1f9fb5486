using Glamoria.Art.Rendering;
using Glamoria.CopyMode;
using Glamoria.Makeover;
using Glamoria.Tests.Scenes;

namespace Glamoria.Tests.CopyMode;

/// <summary>Copy mode on the real "MainScene": choosing a girl, her make-over and its result, by clicks through hit-testing.</summary>
internal static class CopyGame
{
    /// <summary>From the main menu to girl <paramref name="key"/>'s detail panel.</summary>
    public static void Choose(RealGame game, string key)
    {
        game.Click("**/PlayButton");
        game.Click("**/CopyModeButton");
        game.Click($"**/CopyModeState/Girls/{key}");
        game.Host.RunFrame();
    }

    /// <summary>From the main menu to girl <paramref name="key"/>'s make-over.</summary>
    public static Game_Play MakeOver(RealGame game, string key)
    {
        Choose(game, key);
        game.Click("**/CopyDetailState/NextButton");
        game.Host.RunFrame();
        return Panel(game);
    }

    /// <summary>Next, once it shows, and the 2 s until the result.</summary>
    public static void Finish(RealGame game)
    {
        game.Host.Wait(5.1);
        game.Click("**/Nextbtn");
        game.Host.Wait(2.1);
    }

    public static Game_Play Panel(RealGame game) => game.Engine.FindComponent<Game_Play>() ?? throw new InvalidOperationException("No make-over panel is shown.");

    public static CopyDetailPanel Detail(RealGame game) => game.Engine.FindComponent<CopyDetailPanel>() ?? throw new InvalidOperationException("No detail panel is shown.");

    public static void Shot(RealGame game, string folder, string name)
    {
        Directory.CreateDirectory(folder);
        using var painter = new ScreenshotPainter(game.Engine);
        painter.Write(Path.Combine(folder, name + ".png"));
    }
}
