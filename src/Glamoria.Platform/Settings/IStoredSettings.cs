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

    /// <summary>Writes the values to storage now.</summary>
    void Save();

    /// <summary>Every key with its value (int, float or string), for the state dump and tests.</summary>
    IReadOnlyDictionary<string, object> Snapshot();
}
