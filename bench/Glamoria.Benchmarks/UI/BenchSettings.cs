/*
 * Answers a read with the caller's default and drops what is written, so no stored value or disk
 * work enters a benchmark. After SetInt("a", 5), GetInt("a") still returns 0, and HasKey("a") is
 * still false.
 */
using Glamoria.Platform.Settings;

namespace Glamoria.Benchmarks.UI;

/// <summary>Stored settings that keep nothing, for engines built by benchmarks.</summary>
internal sealed class BenchSettings : IStoredSettings
{
    public int GetInt(string key, int defaultValue = 0) => defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => defaultValue;

    public string GetString(string key, string defaultValue = "") => defaultValue;

    public void SetInt(string key, int value)
    {
    }

    public void SetFloat(string key, float value)
    {
    }

    public void SetString(string key, string value)
    {
    }

    public bool HasKey(string key) => false;

    public void DeleteKey(string key)
    {
    }

    public void Save()
    {
    }

    public IReadOnlyDictionary<string, object> Snapshot() => new Dictionary<string, object>();
}
