using System.Collections.Concurrent;
using System.Reflection;
using Glamoria.Platform.Ads;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Audio;
using Glamoria.Platform.Input;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Opening;
using Glamoria.Platform.Physics;
using Glamoria.Platform.Rendering;
using Glamoria.Platform.Scenes;
using Glamoria.Platform.Settings;
using Glamoria.Platform.Timing;

namespace Glamoria.Platform;

/// <summary>
/// One running game: its scenes, clock, input, trigger physics, stored settings, assets, audio and log.
/// </summary>
/// <remarks>
/// Game code that has no component at hand (static builders, plain records) reaches the engine that runs
/// on the current thread through <see cref="Current"/>; everything inside the platform is handed its services.
/// </remarks>
public sealed partial class Engine
{
    [ThreadStatic]
    private static Engine? _current;

    private readonly ConcurrentQueue<Action> _mainThreadQueue = new();
    private readonly List<string> _opened = [];
    private readonly int _mainThreadId;
    private long _nextObjectId;

    public Engine(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        Log = options.Log ?? new GameLog();
        Settings = options.Settings ?? throw new ArgumentException("Stored settings are required.", nameof(options));
        Time = new GameTime();
        Log.UseFrameCounter(() => Time.FrameCount);
        Lifecycle = new Lifecycle(this);
        DelayedCalls = new DelayedCalls(this);
        Scenes = new SceneManager(this);
        Triggers = new TriggerWorld(this);
        Input = new InputState();
        PointerInput = new PointerDispatcher(this);
        Assets = new AssetLibrary(options.AssetSources, Log);
        Audio = new AudioSystem(options.AudioDevice ?? new SilentAudioDevice(), this);
        Opener = options.Opener ?? new RecordingUrlOpener();
        Random = new GameRandom(options.Seed);
        Ads = options.AdNetwork;
        FramePainter = options.FramePainter;
        SettingsFolder = options.SettingsFolder;
        _mainThreadId = Environment.CurrentManagedThreadId;
        MakeCurrent();
    }

    /// <summary>The engine running on this thread.</summary>
    public static Engine Current =>
        _current ?? throw new InvalidOperationException("No engine runs on this thread.");

    /// <summary>Whether an engine runs on this thread.</summary>
    public static bool HasCurrent => _current is not null;

    public GameLog Log { get; }

    public IStoredSettings Settings { get; }

    public GameTime Time { get; }

    public SceneManager Scenes { get; }

    public DelayedCalls DelayedCalls { get; }

    public TriggerWorld Triggers { get; }

    /// <summary>This frame's pointer and keys; the host fills it before each frame.</summary>
    public InputState Input { get; }

    /// <summary>Sends pointer input to the topmost trigger area under the pointer.</summary>
    public PointerDispatcher PointerInput { get; }

    public AssetLibrary Assets { get; }

    public AudioSystem Audio { get; }

    public IUrlOpener Opener { get; }

    public GameRandom Random { get; }

    /// <summary>The advertising network, or null when the game runs without one.</summary>
    public IAdNetwork? Ads { get; }

    /// <summary>Paints draw lists and pictures to files, or null when the run has no painter.</summary>
    public IFramePainter? FramePainter { get; }

    /// <summary>The folder the run keeps its files in instead of the user's own folders, or null.</summary>
    public string? SettingsFolder { get; }

    /// <summary>Set when the game asked to quit; the host ends its loop.</summary>
    public bool QuitRequested { get; private set; }

    internal Lifecycle Lifecycle { get; }

    /// <summary>Whether the caller runs on the thread that runs the frames.</summary>
    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>Makes this engine the one <see cref="Current"/> returns on the calling thread.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Queues work from any thread to run on the main thread at the start of the next frame.</summary>
    public void Post(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        _mainThreadQueue.Enqueue(work);
    }

    /// <summary>Asks the host to end the game after this frame; stored settings are saved on the way out.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Every address handed to the opener so far, oldest first (scripts and tests read it in either host).</summary>
    public IReadOnlyList<string> OpenedUrls => _opened;

    /// <summary>
    /// Opens a web or mail address through the system's opener; anything else is refused with a log line.
    /// False when the address is refused or cannot be handed over; when the opener finds out only later that
    /// it did not open the address, that is logged and <paramref name="notOpened"/> runs on the main thread.
    /// </summary>
    public bool OpenUrl(string url, Action? notOpened = null)
    {
        if (!UrlPolicy.IsAllowed(url))
        {
            Log.Warning($"Refused to open '{url}': only http, https and mailto addresses are opened.");
            return false;
        }

        try
        {
            Opener.Open(url, reason => Post(() =>
            {
                Log.Warning($"Could not open '{url}': {reason}");
                notOpened?.Invoke();
            }));
            _opened.Add(url);
            return true;
        }
        catch (Exception e)
        {
            Log.Warning($"Could not open '{url}': {e.Message}");
            return false;
        }
    }

    internal long NextObjectId() => ++_nextObjectId;

    /// <summary>
    /// Moves on whenever what the frame's drawing order is made of changes: an object added, moved, switched
    /// or destroyed, a component added, switched or destroyed, a depth, a queue key or a panel's clipping.
    /// The draw list builder keeps its order while it stays.
    /// </summary>
    internal int DrawingOrderVersion { get; private set; }

    internal void DrawingOrderChanged() => DrawingOrderVersion++;

    /// <summary>Runs an engine call into a component; an exception is logged and the frame goes on.</summary>
    internal void Call(Component component, ComponentCall call)
    {
        try
        {
            component.Deliver(call);
        }
        catch (Exception e)
        {
            ReportFailure(component, call.ToString(), e);
        }
    }

    /// <summary>Runs a handler of a component (a button binding, a trigger or pointer call) under the same guard.</summary>
    public void Guard(Component component, string callName, Action call)
    {
        ArgumentNullException.ThrowIfNull(call);
        try
        {
            call();
        }
        catch (Exception e)
        {
            ReportFailure(component, callName, e);
        }
    }

    internal void Invoke(Component target, MethodInfo method, string callName, object?[]? arguments = null)
    {
        try
        {
            method.Invoke(target, arguments);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            ReportFailure(target, callName, e.InnerException);
        }
        catch (Exception e)
        {
            ReportFailure(target, callName, e);
        }
    }

    internal void ReportFailure(Component component, string callName, Exception e)
    {
        var objectName = component.IsDestroyed ? component.Name : component.SceneObject.Path;
        Log.Error($"{objectName}: {component.GetType().Name}.{callName} threw {e.GetType().Name}: {e.Message}", component);
        ExceptionsCaught++;
    }

    /// <summary>Exceptions thrown by components and caught by the engine so far.</summary>
    public int ExceptionsCaught { get; private set; }

    private void DrainMainThreadQueue()
    {
        while (_mainThreadQueue.TryDequeue(out var work))
        {
            try
            {
                work();
            }
            catch (Exception e)
            {
                Log.Error($"Work handed to the main thread threw {e.GetType().Name}: {e.Message}");
            }
        }
    }
}
