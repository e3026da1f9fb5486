/*
 * Stands in for the stored settings in tests, keeping each value in a dictionary under its key
 * with its own type. The three setters go through Write, which notes the key before storing, while
 * Seed and DeleteKey leave no trace in WrittenKeys.
 */
using Glamoria.Platform.Settings;

namespace Glamoria.Tests.Catalogue;

/// <summary>Stored settings held in memory, recording every write and save.</summary>
public sealed class FakeSettings : IStoredSettings
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    /// <summary>
    /// Keys stand in the order they were written, repeated when written again.
    /// </summary>
    public List<string> WrittenKeys { get; } = [];

    public int Saves { get; private set; }

    /// <summary>
    /// Nothing is converted: after SetFloat("a", 2f), GetInt("a", 5) gives 5.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var value) && value is int number ? number : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var value) && value is float number ? number : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var value) && value is string text ? text : defaultValue;

    public void SetInt(string key, int value) => Write(key, value);

    public void SetFloat(string key, float value) => Write(key, value);

    public void SetString(string key, string value) => Write(key, value);

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _values.Remove(key);

    public void Save() => Saves++;

    /// <summary>
    /// Does nothing, so Saves counts explicit calls to Save alone.
    /// </summary>
    public void SaveIfDue(double now)
    {
    }

    /// <summary>
    /// A copy, so later writes do not alter a snapshot already taken.
    /// </summary>
    public IReadOnlyDictionary<string, object> Snapshot() => new Dictionary<string, object>(_values);

    /// <summary>Puts a value in place as an earlier run would have left it, without recording a write.</summary>
    public void Seed(string key, object value) => _values[key] = value;

    private void Write(string key, object value)
    {
        WrittenKeys.Add(key);
        _values[key] = value;
    }
}
