/*
 * Starts a headless game that paints frames with the caller's painter and uses the caller's folder
 * for settings. AtDressUp builds on AtMainMenu and the dress-up navigation, without filling in a
 * look. Painter and folder stay with the caller, who disposes of the host before them.
 */
using Glamoria.Ads;
using Glamoria.Art;
using Glamoria.Art.Rendering;
using Glamoria.Benchmarks.DressUp;
using Glamoria.Platform;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;
using Glamoria.Scenes;
using Glamoria.Shell;

namespace Glamoria.Benchmarks.Keepsake;

/// <summary>The real game headless with a painter and a folder of its own, at the main menu.</summary>
internal static class KeepsakeGameSetup
{
    public static HeadlessHost AtMainMenu(SoftwareFramePainter painter, string folder)
    {
        var settings = new StoredSettings(null, new GameLog());
        // Written before the host exists, so the scene finds it on loading.
        settings.SetInt(AdManager.ConsentKey, 2);
        var host = new HeadlessHost(new EngineOptions
        {
            Settings = settings,
            AssetSources = [new ProceduralArt()],
            Seed = 1,
            FramePainter = painter,
            SettingsFolder = folder,
        });
        GlamoriaScenes.Register(host.Engine);
        host.LoadScene(GlamoriaScenes.MainSceneName);
        host.RunFrames(2);
        return host;
    }

    public static HeadlessHost AtDressUp(SoftwareFramePainter painter, string folder)
    {
        var host = AtMainMenu(painter, folder);
        DressUpGameSetup.OpenDressUp(host);
        // A second frame, after the one OpenDressUp has already run.
        host.RunFrames(1);
        return host;
    }
}
