using Glamoria.Platform.Settings;

namespace Glamoria.Testing;

/// <summary>
/// Stored settings kept in memory for one test: it records every write (key and thread) and counts saves,
/// and can be seeded as an earlier run would have left it. Safe to write from any thread.
/// </summary>
public sealed class MemorySettings : IStoredSettings
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly List<string> _writtenKeys = [];
    private readonly HashSet<int> _writingThreads = [];
    private int _saves;

    /// <summary>Every key written, in order, once per write.</summary>
    public IReadOnlyList<string> WrittenKeys
    {
        get
        {
            lock (_gate)
            {
                return [.. _writtenKeys];
            }
        }
    }

    /// <summary>How often each key was written.</summary>
    public IReadOnlyDictionary<string, int> Writes
    {
        get
        {
            lock (_gate)
            {
                return _writtenKeys.CountBy(key => key).ToDictionary(StringComparer.Ordinal);
            }
        }
    }

    /// <summary>The managed ids of the threads that wrote.</summary>
    public IReadOnlySet<int> WritingThreads
    {
        get
        {
            lock (_gate)
            {
                return _writingThreads.ToHashSet();
            }
        }
    }

    public int Saves
    {
        get
        {
            lock (_gate)
            {
                return _saves;
            }
        }
    }

    public int GetInt(string key, int defaultValue = 0) => Get(key) is int value ? value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => Get(key) is float value ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") => Get(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Write(key, value);

    public void SetFloat(string key, float value) => Write(key, value);

    public void SetString(string key, string value) => Write(key, value);

    public bool HasKey(string key)
    {
        lock (_gate)
        {
            return _values.ContainsKey(key);
        }
    }

    public void DeleteKey(string key)
    {
        lock (_gate)
        {
            _values.Remove(key);
        }
    }

    public void Save()
    {
        lock (_gate)
        {
            _saves++;
        }
    }

    public void SaveIfDue(double now)
    {
    }

    public IReadOnlyDictionary<string, object> Snapshot()
    {
        lock (_gate)
        {
            return new Dictionary<string, object>(_values, StringComparer.Ordinal);
        }
    }

    /// <summary>Puts a value in place as an earlier run would have left it, without recording a write.</summary>
    public void Seed(string key, object value)
    {
        lock (_gate)
        {
            _values[key] = value;
        }
    }

    private object? Get(string key)
    {
        lock (_gate)
        {
            return _values.GetValueOrDefault(key);
        }
    }

    private void Write(string key, object value)
    {
        lock (_gate)
        {
            _writtenKeys.Add(key);
            _writingThreads.Add(Environment.CurrentManagedThreadId);
            _values[key] = value;
        }
    }
}
