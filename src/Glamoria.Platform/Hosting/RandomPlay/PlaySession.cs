using Glamoria.Platform.Input;
using Glamoria.Platform.Timing;

namespace Glamoria.Platform.Hosting.RandomPlay;

/// <summary>
/// One run of random play: a fresh game, events carried out frame by frame, and the rules checked after
/// each. A game that quits is started again with its settings, as a player opens it again.
/// </summary>
internal sealed class PlaySession : IDisposable
{
    private readonly RandomPlayGame _game;
    private readonly int _seed;
    private HeadlessHost _host;
    private int _errorsSeen;
    private int _exceptionsSeen;
    /// <summary>
    /// The first frame over the limit. It is never cleared, so it outlives a relaunch.
    /// </summary>
    private PlayFailure? _slowFrame;
    /// <summary>
    /// Stays -1 until the first Play; RandomPlayer does not shrink a failure with a negative index.
    /// </summary>
    private int _eventIndex = -1;

    public PlaySession(RandomPlayGame game, int seed)
    {
        _game = game;
        _seed = seed;
        _host = game.Start(seed, null);
    }

    public Engine Engine => _host.Engine;

    public HeadlessHost Host => _host;

    /// <summary>Frames run so far.</summary>
    public long Frames { get; private set; }

    /// <summary>The most processor time a frame has taken so far (<see cref="ThreadClock"/>).</summary>
    public TimeSpan LongestFrame { get; private set; }

    /// <summary>How often the game quit and was started again.</summary>
    public int Relaunches { get; private set; }

    /// <summary>Asked between the frames of a wait: once true the wait ends there.</summary>
    public Func<bool> StopRequested { get; init; } = static () => false;

    /// <summary>Runs frames until the game takes input; a failure when it never does or breaks a rule meanwhile.</summary>
    public PlayFailure? BecomeReady()
    {
        // Readiness is asked before the limit is checked: a game ready at once runs no frames, and
        // with a limit of 3 it is asked a fourth time, after the third frame, before NeverReady is
        // returned.
        for (var frame = 0; !_game.IsReady(Engine); frame++)
        {
            if (frame >= _game.ReadyFrameLimit)
            {
                return new PlayFailure(PlayFailureKind.NeverReady, _eventIndex, $"the game was not ready for input after {_game.ReadyFrameLimit} frames");
            }

            RunFrame();
            if (_slowFrame is not null)
            {
                return _slowFrame;
            }
        }

        // The baseline is taken only now, so stored keys are compared from readiness on, not
        // across the starting frames.
        return CheckRules(Engine.Settings.Snapshot());
    }

    /// <summary>Carries out event number <paramref name="index"/> and checks the rules.</summary>
    public PlayFailure? Play(PlayEvent playEvent, int index)
    {
        _eventIndex = index;
        var before = Engine.Settings.Snapshot();
        try
        {
            Carry(playEvent);
        }
        catch (Exception e)
        {
            return new PlayFailure(PlayFailureKind.HarnessThrew, index, $"{playEvent.ToLine()} threw {e.GetType().Name}: {e.Message}");
        }

        // Rules come before the relaunch, because Relaunch disposes the host whose log and
        // settings they read.
        var failure = CheckRules(before);
        if (failure is null && Engine.QuitRequested)
        {
            failure = Relaunch();
        }

        return failure;
    }

    public void Dispose() => _host.Dispose();

    private void Carry(PlayEvent playEvent)
    {
        switch (playEvent.Kind)
        {
            case PlayEventKind.Click:
                Pointer(playEvent.From, held: true);
                Pointer(playEvent.From, held: false);
                break;
            case PlayEventKind.Drag:
                Pointer(playEvent.From, held: true);
                for (var frame = 1; frame <= PointerGestures.DragFrames; frame++)
                {
                    Pointer(Vector2.Lerp(playEvent.From, playEvent.To, frame / (float)PointerGestures.DragFrames), held: true);
                }

                for (var frame = 0; frame < PointerGestures.HoldFrames; frame++)
                {
                    RunFrame();
                }

                Pointer(playEvent.To, held: false);
                break;
            case PlayEventKind.Back:
                _host.PressKey(Key.Escape);
                RunFrame();
                break;
            case PlayEventKind.Wait:
                for (var frame = 0; frame < playEvent.Frames && !StopRequested(); frame++)
                {
                    RunFrame();
                }

                break;
            case PlayEventKind.Reload:
                Engine.Scenes.Load(_game.ReloadScene ?? Engine.Scenes.Active.Name);
                RunFrame();
                RunFrame();
                break;
        }
    }

    private void Pointer(Vector2 point, bool held)
    {
        _host.SetPointer(point, held);
        RunFrame();
    }

    private void RunFrame()
    {
        // Processor time, not the wall clock: other work on a busy machine must not make a frame look slow.
        var start = ThreadClock.Now;
        _host.RunFrame();
        var took = ThreadClock.Now - start;
        Frames++;
        if (took > LongestFrame)
        {
            LongestFrame = took;
        }

        // A frame that takes exactly the limit passes.
        if (took > _game.FrameLimit && _slowFrame is null)
        {
            _slowFrame = new PlayFailure(
                PlayFailureKind.SlowFrame, _eventIndex, $"frame {Engine.Time.FrameCount} took {took.TotalMilliseconds:0} ms of processor time, more than {_game.FrameLimit.TotalMilliseconds:0} ms");
        }
    }

    /// <summary>
    /// The first broken rule wins, and its kind is what Shrink matches candidates against, so
    /// reordering these checks changes which failures count as the same.
    /// </summary>
    private PlayFailure? CheckRules(IReadOnlyDictionary<string, object> before)
    {
        var errors = Engine.Log.Errors;
        while (errors.Count > _errorsSeen)
        {
            var next = errors[_errorsSeen++];
            if (_game.ExpectedError(next.Message))
            {
                continue;
            }

            // Skips the remaining lines, so one failure covers the whole batch.
            _errorsSeen = errors.Count;
            var kind = Engine.ExceptionsCaught > _exceptionsSeen ? PlayFailureKind.CaughtException : PlayFailureKind.LoggedError;
            return new PlayFailure(kind, _eventIndex, $"logged \"{next.Message}\"");
        }

        // Reached when no unexpected line was logged; an expected error line does not excuse a
        // caught exception.
        if (Engine.ExceptionsCaught > _exceptionsSeen)
        {
            _exceptionsSeen = Engine.ExceptionsCaught;
            return new PlayFailure(PlayFailureKind.CaughtException, _eventIndex, "the engine caught an exception from a component");
        }

        if (_slowFrame is not null)
        {
            return _slowFrame;
        }

        if (StoredKeys.FindLoss(before, Engine.Settings.Snapshot()) is { } loss)
        {
            return new PlayFailure(PlayFailureKind.StoredKeyLost, _eventIndex, loss);
        }

        foreach (var check in _game.Checks)
        {
            if (check(Engine) is { } problem)
            {
                return new PlayFailure(PlayFailureKind.GameCheck, _eventIndex, problem);
            }
        }

        return null;
    }

    private PlayFailure? Relaunch()
    {
        // Fetched before the host is disposed, to be handed to the next one.
        var settings = Engine.Settings;
        _host.Dispose();
        _host = _game.Start(_seed, settings);
        // The new engine has its own log and exception count, so old positions would hide its
        // first errors.
        _errorsSeen = 0;
        _exceptionsSeen = 0;
        Relaunches++;
        // The event index is unchanged, so a failure while starting again is put down to the event
        // that quit the game.
        return BecomeReady();
    }
}
