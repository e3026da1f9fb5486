/*
 * Passes all reads and writes to an in-memory store and, on the way, records int writes, so that a
 * test can tell how often a key was written and from which threads. Only SetInt records anything.
 */
using Glamoria.Platform;
using Glamoria.Platform.Settings;
using Glamoria.Tests.Shell;

namespace Glamoria.Tests.Ads;

/// <summary>Settings in memory that count every int write per key and remember the threads that wrote.</summary>
internal sealed class ThreadCheckingSettings : IStoredSettings
{
    private readonly MemorySettings _values = new();

    public Dictionary<string, int> Writes { get; } = new(StringComparer.Ordinal);

    public HashSet<int> WritingThreads { get; } = [];

    public int GetInt(string key, int defaultValue = 0) => _values.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => _values.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => _values.GetString(key, defaultValue);

    public void SetInt(string key, int value)
    {
        // One lock covers both records, as neither collection supports writes from several threads
        // at once.
        lock (Writes)
        {
            // A new key starts from 0, so its first write gives 1. Writing an unchanged value
            // counts as well.
            Writes[key] = Writes.GetValueOrDefault(key) + 1;
            WritingThreads.Add(Environment.CurrentManagedThreadId);
        }

        _values.SetInt(key, value);
    }

    public void SetFloat(string key, float value) => _values.SetFloat(key, value);

    public void SetString(string key, string value) => _values.SetString(key, value);

    public bool HasKey(string key) => _values.HasKey(key);

    public void DeleteKey(string key) => _values.DeleteKey(key);

    /// <summary>
    /// Saving does nothing here: the values live only as long as this object.
    /// </summary>
    public void SaveIfDue(double now)
    {
    }

    public void Save()
    {
    }

    public IReadOnlyDictionary<string, object> Snapshot() => _values.Snapshot();
}
