/*
 * Checks that a shut-down engine can be garbage collected while its log and settings live on and a
 * second engine uses those settings.
 */
using System.Runtime.CompilerServices;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;

namespace Glamoria.Platform.Tests.Core;

public class ShutdownTests
{
    [Fact]
    public void A_finished_engine_is_not_kept_alive_by_the_log_and_settings_that_outlive_it()
    {
        // A game started again in the same process keeps its settings, and with them their log.
        var log = new GameLog();
        var settings = new StoredSettings(null, log);
        var finished = StartAndFinish(log, settings);
        var next = new Platform.Engine(new EngineOptions { Log = new GameLog(), Settings = settings, Seed = 7 });

        // The second collection picks up objects that were released only when finalizers ran.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(finished.IsAlive);
        GC.KeepAlive(next);
        log.Info("a late line after the end");
        // The log still reports the last frame of the finished engine, 3, without holding on to
        // that engine.
        Assert.Equal(3, log.Tail[^1].Frame);
    }

    /// <summary>
    /// Without inlining, the engine local ends with this method. Inlined into the test, it could
    /// keep the engine reachable and IsAlive true.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference StartAndFinish(GameLog log, StoredSettings settings)
    {
        var engine = new Platform.Engine(new EngineOptions { Log = log, Settings = settings, Seed = 7 });
        engine.Scenes.Register("test", _ => { });
        engine.Scenes.LoadNow("test");
        engine.RunFrames(3);
        engine.Shutdown();
        return new WeakReference(engine);
    }
}
