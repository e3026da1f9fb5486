/*
 * Holds int, float and string values as objects in one dictionary, so a key has one value and a
 * later set replaces it whatever its type. Saving does nothing.
 */
using Glamoria.Platform.Settings;

namespace Glamoria.Tests.Shell;

/// <summary>Stored settings kept in memory for one test.</summary>
internal sealed class MemorySettings : IStoredSettings
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    /// <summary>
    /// A value of another type counts as missing: after SetFloat("k", 2f), GetInt("k", 5) returns
    /// 5.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => _values.GetValueOrDefault(key) is int value ? value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => _values.GetValueOrDefault(key) is float value ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => _values[key] = value;

    public void SetFloat(string key, float value) => _values[key] = value;

    public void SetString(string key, string value) => _values[key] = value;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _values.Remove(key);

    public void SaveIfDue(double now)
    {
    }

    public void Save()
    {
    }

    /// <summary>
    /// A copy, so later sets and deletes do not show in a snapshot already taken.
    /// </summary>
    public IReadOnlyDictionary<string, object> Snapshot() => new Dictionary<string, object>(_values);
}
