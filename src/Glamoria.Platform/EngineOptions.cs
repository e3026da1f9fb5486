using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;

namespace Glamoria.Platform;

/// <summary>The services an <see cref="Engine"/> is built with; tests swap in fakes.</summary>
public sealed class EngineOptions
{
    public GameLog? Log { get; init; }

    public IStoredSettings? Settings { get; init; }
}
