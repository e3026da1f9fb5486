/*
 * Builds ready engines and moves them forward in fixed steps, so results do not depend on the real
 * clock.
 */
using Glamoria.Platform.Assets;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;

namespace Glamoria.Platform.Tests.Core;

/// <summary>Engines for tests: in-memory settings, a fixed seed, an empty scene loaded.</summary>
internal static class TestEngines
{
    public const float Frame = 1f / 60f;

    public static Platform.Engine Create(params IAssetSource[] sources)
    {
        // Each engine gets a log of its own, so a test can count its warnings and errors exactly.
        var log = new GameLog();
        var engine = new Platform.Engine(new EngineOptions
        {
            Log = log,
            Settings = new StoredSettings(null, log),
            AssetSources = sources,
            Seed = 7,
        });
        engine.Scenes.Register("test", _ => { });
        engine.Scenes.LoadNow("test");
        return engine;
    }

    public static void RunFrames(this Platform.Engine engine, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            engine.RunFrame(Frame);
        }
    }

    /// <summary>
    /// Rounds to whole frames: 0.1 s runs 6 frames, 0.05 s runs 3, and 0.02 s (1.2 frames) runs 1.
    /// </summary>
    public static void RunSeconds(this Platform.Engine engine, float seconds) =>
        engine.RunFrames((int)MathF.Round(seconds * 60f));
}
