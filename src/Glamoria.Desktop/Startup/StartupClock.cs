using System.Diagnostics;
using Glamoria.Platform;
using Glamoria.Platform.Logging;
using Glamoria.Shell;

namespace Glamoria.Desktop.Startup;

/// <summary>
/// Times the start in the window from the moment the process started: when the first frame is on screen,
/// and when the main scene has run its first frame, from which its menu takes input. Each moment is one
/// information line, so <c>--log-level info</c> shows them and the start-up bench reads them.
/// </summary>
internal sealed class StartupClock
{
    private static readonly Lazy<DateTime> ProcessStart = new(static () =>
    {
        using var self = Process.GetCurrentProcess();
        return self.StartTime.ToUniversalTime();
    });

    private readonly Engine _engine;
    private bool _firstFrameShown;
    private bool _mainSceneShown;

    public StartupClock(Engine engine)
    {
        _engine = engine;
    }

    /// <summary>Called after each frame has been put on screen.</summary>
    public void FrameShown()
    {
        if (_mainSceneShown)
        {
            return;
        }

        if (!_firstFrameShown)
        {
            _firstFrameShown = true;
            _engine.Log.Info($"Start-up: the first frame is on screen after {SinceStart()} ms.");
        }

        if (_engine.Scenes.Active.Name == loading.MainSceneName)
        {
            _mainSceneShown = true;
            _engine.Log.Info($"Start-up: \"{loading.MainSceneName}\" takes input after {SinceStart()} ms.");
        }
    }

    /// <summary>A debug line saying how long after the process start a step of the start-up ended.</summary>
    public static void Mark(GameLog log, string step) => log.Debug($"Start-up: {step} after {SinceStart()} ms.");

    private static long SinceStart() => (long)(DateTime.UtcNow - ProcessStart.Value).TotalMilliseconds;
}
