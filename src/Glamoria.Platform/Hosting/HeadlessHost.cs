using System.Text.Json.Nodes;
using Glamoria.Platform.Ads;
using Glamoria.Platform.Input;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Rendering;

namespace Glamoria.Platform.Hosting;

/// <summary>
/// Runs the game without a window on a simulated clock: every frame is exactly 1/60 s of real time, so a
/// wait of 2.5 s is 150 frames on every machine. Input is plain data handed to the engine's own pointer
/// dispatch; tests and scripts drive it like a player. Each frame ends as the window's does: its draw list
/// is built and handed to its renderer (see <see cref="Frames"/>), one that draws nothing unless another is given.
/// </summary>
public sealed class HeadlessHost : IScriptHost, IDisposable
{
    /// <summary>Frames per second of simulated time.</summary>
    public const int Rate = 60;

    /// <summary>The length of one frame in seconds.</summary>
    public const float FrameSeconds = 1f / Rate;

    private readonly List<IDumpContributor> _contributors = [];
    private readonly HouseAdNetwork? _ownAds;
    private bool _disposed;

    /// <summary>
    /// Builds the engine from <paramref name="options"/> (stored settings are required). Without an
    /// advertising network of its own the game gets a house network on game time, pumped every frame.
    /// Frames are drawn by <paramref name="renderer"/>, by default one that draws nothing.
    /// </summary>
    public HeadlessHost(EngineOptions options, IRenderer? renderer = null)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (options.AdNetwork is null)
        {
            options = options.WithLog(options.Log ?? new GameLog());
            _ownAds = new HouseAdNetwork(new HouseAdOptions { Clock = AdClockMode.Pumped }, options.Log);
            options = options.WithAdNetwork(_ownAds);
        }

        Engine = new Engine(options);
        _ownAds?.PumpEveryFrame(Engine);
        Frames = new FramePresenter(Engine, renderer ?? new NullRenderer());
        _contributors.Add(new DrawnDump(Frames));
    }

    public Engine Engine { get; }

    /// <summary>Builds and draws each frame's list; <see cref="FramePresenter.LastFrame"/> is what the window would show.</summary>
    public FramePresenter Frames { get; }

    int IScriptHost.FramesPerSecond => Rate;

    /// <summary>Paints screenshots without a window when a painter is given; otherwise screenshot steps are skipped.</summary>
    public IScreenshotTaker? Screenshots { get; set; }

    /// <summary>Loads the scene at once, before the first frame.</summary>
    public void LoadScene(string name) => Engine.Scenes.LoadNow(name);

    /// <summary>Runs one frame of 1/60 s.</summary>
    public void RunFrame()
    {
        Engine.RunFrame(FrameSeconds);
        Frames.Present();
    }

    public void RunFrames(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        for (var i = 0; i < count; i++)
        {
            RunFrame();
        }
    }

    /// <summary>Runs the frames <paramref name="seconds"/> of game time take at 60 frames a second, rounded.</summary>
    public void Wait(double seconds) => RunFrames(FramesFor(seconds));

    /// <summary>How many frames a wait of <paramref name="seconds"/> runs.</summary>
    public static int FramesFor(double seconds)
    {
        if (!double.IsFinite(seconds) || seconds < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A wait is a finite number of seconds, 0 or more.");
        }

        return (int)Math.Round(seconds * Rate, MidpointRounding.AwayFromZero);
    }

    public void SetPointer(Vector2 screenPoint, bool held) => Engine.Input.SetPointer(screenPoint, held);

    public void PressKey(Key key) => Engine.Input.PressKey(key);

    /// <summary>Puts the pointer down at a virtual-screen point and runs a frame.</summary>
    public void Press(Vector2 screenPoint)
    {
        SetPointer(screenPoint, held: true);
        RunFrame();
    }

    /// <summary>Lifts the pointer at a virtual-screen point and runs a frame.</summary>
    public void Release(Vector2 screenPoint)
    {
        SetPointer(screenPoint, held: false);
        RunFrame();
    }

    /// <summary>Moves the pointer in a straight line to <paramref name="screenPoint"/> over <paramref name="frames"/> frames, its button as it is.</summary>
    public void Move(Vector2 screenPoint, int frames = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        var start = Engine.Input.PointerPosition;
        for (var frame = 1; frame <= frames; frame++)
        {
            SetPointer(Vector2.Lerp(start, screenPoint, frame / (float)frames), Engine.Input.PointerHeld);
            RunFrame();
        }
    }

    /// <summary>A key going down, and a frame for it to be seen.</summary>
    public void Key(Key key)
    {
        PressKey(key);
        RunFrame();
    }

    /// <summary>Keys that all go down within one frame, in order, as fast typing gives them, and that frame.</summary>
    public void Type(params Key[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        foreach (var key in keys)
        {
            PressKey(key);
        }

        RunFrame();
    }

    /// <summary>The active objects <paramref name="selector"/> picks (see <see cref="ObjectSelector"/>).</summary>
    public List<SceneObject> FindAll(string selector) => ObjectSelector.Parse(selector).Match(Engine.ActiveObjects());

    /// <summary>The one active object <paramref name="selector"/> picks; throws <see cref="ScriptStepException"/> otherwise.</summary>
    public SceneObject Find(string selector) => ObjectSelector.Parse(selector).FindOne(Engine);

    /// <summary>Clicks the object's trigger area through hit-testing (see <see cref="PointerGestures.Click"/>).</summary>
    public void Click(string selector) => PointerGestures.Click(this, Find(selector));

    /// <summary>Presses and releases within one frame on the object's trigger area (see <see cref="PointerGestures.Tap"/>).</summary>
    public void Tap(string selector) => PointerGestures.Tap(this, Find(selector));

    /// <summary>Presses and releases at the object's position, trigger area or not (see <see cref="PointerGestures.Touch(IScriptHost, SceneObject)"/>).</summary>
    public void Touch(string selector) => PointerGestures.Touch(this, Find(selector));

    /// <summary>Drags from one object to another (see <see cref="PointerGestures.Drag(IScriptHost, SceneObject, SceneObject)"/>).</summary>
    public void Drag(string from, string to) => PointerGestures.Drag(this, Find(from), Find(to));

    /// <summary>Adds a section to the state dump; the first contributor of a name wins.</summary>
    public void AddDumpContributor(IDumpContributor contributor)
    {
        ArgumentNullException.ThrowIfNull(contributor);
        _contributors.Add(contributor);
    }

    public JsonObject BuildDump() => StateDump.Build(Engine, _contributors);

    /// <summary>The dump value at <paramref name="path"/> as the text an expectation compares.</summary>
    public string DumpText(string path) =>
        DumpPath.TryResolve(BuildDump(), path, out var value, out var problem)
            ? DumpPath.Text(value)
            : throw new ScriptStepException($"No dump value at '{path}': {problem}.");

    /// <summary>Ends the game: the stored settings are saved.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        Engine.Shutdown();
        _ownAds?.Dispose();
    }
}
