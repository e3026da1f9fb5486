using Glamoria.Art;
using Glamoria.Desktop.Bench;
using Glamoria.Desktop.Logging;
using Glamoria.KitDemo;
using Glamoria.Platform;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;
using Glamoria.Scenes;

namespace Glamoria.Desktop.Startup;

/// <summary>
/// The one place where the game's parts join the desktop host: the scenes, where pictures and sounds come
/// from, the stored settings, and the script runner.
/// </summary>
internal static class GameSetup
{
    /// <summary>Registers every scene; the first registered is the one the game starts in.</summary>
    public static void RegisterScenes(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);

        // The game's own scenes go first: the game starts in the first one registered.
        GlamoriaScenes.Register(engine);

        // The UI kit's demo, the frame-time screen and the renderer's own measuring screen.
        KitDemoScene.Register(engine);
        KitBenchScene.Register(engine);
        engine.Scenes.Register(RenderTestScreen.SceneName, RenderTestScreen.Build);
    }

    /// <summary>The scene a run starts in when none is named.</summary>
    public static string FirstScene(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return GlamoriaScenes.FirstScene;
    }

    /// <summary>The pictures the first scene shows at once, made while the window opens.</summary>
    public static IReadOnlyList<string> FirstScenePictures => GlamoriaScenes.FirstScenePictures;

    /// <summary>Pictures made in the background after those of the first scene, before the screens that show many of them.</summary>
    public static IReadOnlyList<string> PicturesWantedSoon => GlamoriaScenes.PicturesWantedSoon;

    /// <summary>Where pictures and sounds come from: the game's own, drawn and synthesised by code.</summary>
    public static IReadOnlyList<IAssetSource> AssetSources() => [new ProceduralArt()];

    /// <summary>The stored settings for a run, in <paramref name="settingsDir"/> or the user's data folder.</summary>
    public static IStoredSettings CreateSettings(string? settingsDir, GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        ISettingsStorage storage = SettingsLocation.Resolve(settingsDir) is { } folder ? new SettingsFile(folder, log) : new RunOnlyStorage();
        return new StoredSettings(storage, log);
    }

    /// <summary>
    /// Runs a script against a host and gives the exit code, the signal's when one cut it short. Relative
    /// screenshot and dump paths are taken from the data folder, so a script run from a clone leaves nothing in it.
    /// </summary>
    public static int RunScript(IScriptHost host, string scriptPath, string? settingsDir, TextWriter output, StopSignals signals)
    {
        var folder = SettingsLocation.Resolve(settingsDir);
        var runner = new ScriptRunner(host, output)
        {
            OutputDirectory = folder,
            StopRequested = () => signals.Requested,
            GameFiles = folder is null ? [] : [Path.Combine(folder, SettingsFile.FileName), .. LogFile.Names.Select(name => Path.Combine(folder, name))],
        };
        return signals.Or((int)runner.RunFile(scriptPath).ExitCode);
    }

    /// <summary>Writes one contact sheet per picture folder into <paramref name="directory"/> and says where.</summary>
    public static bool WriteArtSheets(Engine engine, string directory, TextWriter output)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(output);
        try
        {
            var sheets = ContactSheet.WriteAll(new ProceduralArt(), directory);
            output.WriteLine($"Wrote {sheets.Count} contact sheets to {Path.GetFullPath(directory)}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            engine.Log.Error($"Cannot write art sheets to {directory}: {e.Message}");
            return false;
        }
    }
}
