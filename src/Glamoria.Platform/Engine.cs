using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;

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

    public Engine(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        Log = options.Log ?? new GameLog();
        Settings = options.Settings ?? throw new ArgumentException("Stored settings are required.", nameof(options));
        MakeCurrent();
    }

    /// <summary>The engine running on this thread.</summary>
    public static Engine Current =>
        _current ?? throw new InvalidOperationException("No engine runs on this thread.");

    /// <summary>Whether an engine runs on this thread.</summary>
    public static bool HasCurrent => _current is not null;

    public GameLog Log { get; }

    public IStoredSettings Settings { get; }

    /// <summary>Makes this engine the one <see cref="Current"/> returns on the calling thread.</summary>
    public void MakeCurrent() => _current = this;
}
