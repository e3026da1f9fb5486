namespace Glamoria.Platform.Settings;

/// <summary>
/// Stored settings for a run with nowhere to keep them (no home folder): the values live in memory until
/// the game closes, and nothing is written anywhere.
/// </summary>
public sealed class RunOnlyStorage : ISettingsStorage
{
    public string Location => "memory, for this run only";

    public IReadOnlyDictionary<string, object> Load() => new Dictionary<string, object>();

    public void Write(IReadOnlyDictionary<string, object> values)
    {
    }
}
