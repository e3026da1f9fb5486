/*
 * Keeps settings as boxed values in one dictionary, so a read succeeds only when the key is
 * present and was last written by the setter of the same type. Keys compare ordinally, case
 * included, and nothing outlives the instance.
 */
using Glamoria.Platform.Settings;

namespace Glamoria.Benchmarks.Catalogue;

/// <summary>Stored settings in a plain dictionary, so the benchmark measures the catalogues and not storage.</summary>
internal sealed class MemorySettings : IStoredSettings
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    /// <summary>
    /// Nothing is converted and a mismatch does not throw: after SetFloat("volume", 1f),
    /// GetInt("volume", 5) returns 5.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var value) && value is int number ? number : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var value) && value is float number ? number : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var value) && value is string text ? text : defaultValue;

    public void SetInt(string key, int value) => _values[key] = value;

    public void SetFloat(string key, float value) => _values[key] = value;

    public void SetString(string key, string value) => _values[key] = value;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _values.Remove(key);

    public void Save()
    {
    }

    /// <summary>
    /// Hands out a copy, so later writes do not show in a snapshot taken earlier.
    /// </summary>
    public IReadOnlyDictionary<string, object> Snapshot() => new Dictionary<string, object>(_values);
}
