namespace Glamoria.Platform.Settings;

/// <summary>
/// Values that outlive a run: ints, floats and texts by key. Any text is a key, spaces included.
/// Reading a key that holds a value of another type gives the default.
/// </summary>
public interface IStoredSettings
{
    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    /// <summary>Writes the values to storage now, if anything changed since the last save.</summary>
    void Save();

    /// <summary>
    /// Called by the engine once a frame with the unscaled time in seconds; saves changes once they have
    /// waited a short while, so a burst of writes costs one save.
    /// </summary>
    void SaveIfDue(double now);

    /// <summary>Every key with its value (int, float or string), for the state dump and tests.</summary>
    IReadOnlyDictionary<string, object> Snapshot();
}
