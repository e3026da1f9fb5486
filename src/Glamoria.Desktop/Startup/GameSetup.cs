using Glamoria.Desktop.Bench;
using Glamoria.Desktop.Hosting;
using Glamoria.Platform;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;

namespace Glamoria.Desktop.Startup;

/// <summary>
/// The one place where the game's parts join the desktop host: the scenes, where pictures and sounds come
/// from, the stored settings, and the script runner. Each member says what stands in until the part arrives.
/// </summary>
internal static class GameSetup
{
    /// <summary>Registers every scene; the first registered is the one the game starts in.</summary>
    public static void RegisterScenes(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);

        // The game's own scenes go first once they exist; until then a title screen stands in.
        engine.Scenes.Register(PlaceholderTitle.SceneName, PlaceholderTitle.Build);

        // The desktop's own measuring screen (the UI kit's "demo" and "bench" scenes join here).
        engine.Scenes.Register(RenderTestScreen.SceneName, RenderTestScreen.Build);
    }

    /// <summary>The scene a run starts in when none is named.</summary>
    public static string FirstScene(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return engine.Scenes.RegisteredNames.First();
    }

    /// <summary>Where pictures and sounds come from, the first source that has a path winning.</summary>
    public static IReadOnlyList<IAssetSource> AssetSources() => [];

    /// <summary>The stored settings for a run; <paramref name="settingsDir"/> as given with --settings-dir.</summary>
    public static IStoredSettings CreateSettings(string? settingsDir, GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _ = settingsDir;
        return new InMemorySettings();
    }

    /// <summary>Runs a script against a host and gives the exit code.</summary>
    public static int RunScript(IGameHost host, string scriptPath) => InterimScriptRunner.Run(host, scriptPath);

    /// <summary>Writes the contact sheets of the pictures; false when this build cannot.</summary>
    public static bool WriteArtSheets(Engine engine, string directory)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.Log.Error($"Cannot write art sheets to {directory}: the sheet writer is not part of this build yet.");
        return false;
    }
}
