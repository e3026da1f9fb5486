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
    private readonly Engine _engine;
    private readonly DateTime _processStart;
    private bool _firstFrameShown;
    private bool _mainSceneShown;

    public StartupClock(Engine engine)
    {
        _engine = engine;
        using var self = Process.GetCurrentProcess();
        _processStart = self.StartTime.ToUniversalTime();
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
    public static void Mark(GameLog log, string step)
    {
        using var self = Process.GetCurrentProcess();
        log.Debug($"Start-up: {step} after {(long)(DateTime.UtcNow - self.StartTime.ToUniversalTime()).TotalMilliseconds} ms.");
    }

    private long SinceStart() => (long)(DateTime.UtcNow - _processStart).TotalMilliseconds;
}
