/*
 * Brings a headless game to the dress-up panel for the benchmarks that start there. AtDressUp
 * builds the host, loads the main scene, fills in a complete look and then opens the panel;
 * OpenDressUp does only the navigation, so it can be repeated on a running host and leaves the
 * look as it finds it. The scene must be loaded first, since both rely on instances that exist
 * only from then on.
 */
using Glamoria.Ads;
using Glamoria.Art;
using Glamoria.DressUp;
using Glamoria.Platform;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;
using Glamoria.Scenes;
using Glamoria.Shell;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Benchmarks.DressUp;

/// <summary>The real game headless, at the dress-up panel of free mode with a look in which every slot is chosen.</summary>
internal static class DressUpGameSetup
{
    /// <summary>
    /// The caller owns the returned host and must dispose of it.
    /// </summary>
    public static HeadlessHost AtDressUp()
    {
        var host = new HeadlessHost(new EngineOptions { Settings = new StoredSettings(null, new GameLog()), AssetSources = [new ProceduralArt()], Seed = 1 });
        GlamoriaScenes.Register(host.Engine);
        host.LoadScene(GlamoriaScenes.MainSceneName);
        host.RunFrames(2);
        // Filled before the panel opens, so its first frame already draws the whole look.
        FillLook(GameManager.Instance!);
        OpenDressUp(host);
        return host;
    }

    /// <summary>Free mode to the dress-up panel, as the make-over's Next leaves it, and its first frame.</summary>
    public static DressUpPanel OpenDressUp(HeadlessHost host)
    {
        // Read afresh on each call, because a restart of the scene brings a new controller.
        var navigation = GameNavigationController.Instance!;
        navigation.PushPanel(GameState.SelectionScene);
        navigation.PushPanel(GameState.GamePlay);
        navigation.PushPanel(GameState.DressUp);
        host.RunFrames(1);
        return host.Engine.FindComponent<DressUpPanel>()!;
    }

    /// <summary>
    /// Choices are strings, numbers included, and each hair colour is six hex digits without a
    /// prefix.
    /// </summary>
    private static void FillLook(GameManager look)
    {
        look.skinNumber = "2";
        (look.CurrentBackHair_State, look.CurrentBackHair_Step, look.CurrentBackHair_Color) = ("3", "1", "C23B7A");
        (look.CurrentFront_Left_State, look.CurrentFront_Left_Step, look.CurrentFront_Left_Color) = ("2", "2", "F2C14E");
        (look.CurrentFront_Right_State, look.CurrentFront_Right_Step, look.CurrentFront_Right_Color) = ("1", "1", "F2C14E");
        (look.CurrentMain_Front_Left_State, look.CurrentMain_Front_Left_Step, look.CurrentMain_Front_Left_Color) = ("4", "3", "8A5A3C");
        (look.CurrentMain_Front_Right_State, look.CurrentMain_Front_Right_Step, look.CurrentMain_Front_Right_Color) = ("5", "0", "8A5A3C");
        (look.CurrentArtifical_Hair, look.Currentartifical_Hair_color) = ("4", "112233");
        (look.CurrentBlushOn, look.Currentlense, look.CurrentnecklaceName, look.CurrentdressName) = ("3", "7", "2", "5");
        (look.CurrentlipsName, look.CurrentglassesName, look.CurrentearirngsName, look.CurrentcapsName) = ("12", "1", "2", "3");
        (look.CurrenteyeBrowName, look.CurrenteyeShadeName, look.CurrenteyeLashesName) = ("3", "5", "4");
    }
}
