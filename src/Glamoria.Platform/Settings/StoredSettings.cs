using Glamoria.Platform.Logging;

namespace Glamoria.Platform.Settings;

/// <summary>
/// The game's stored settings: held in memory, loaded from an <see cref="ISettingsStorage"/> when made and
/// written back on <see cref="Save"/>, and by <see cref="SaveIfDue"/> a little after a change.
/// </summary>
/// <remarks>
/// Safe to use from any thread. A save copies the values under the lock and writes them outside it, so the
/// game never waits on the disk for a read or a write. A failed save is logged, the values stay in memory
/// and the save is tried again later; nothing here throws into the game because of the storage.
/// </remarks>
public sealed class StoredSettings : IStoredSettings
{
    /// <summary>
    /// How long the first unsaved change waits before <see cref="SaveIfDue"/> saves: long enough that a burst
    /// of writes (563 at start-up) costs one save, short enough that little is lost if the game is killed.
    /// </summary>
    public const double SaveDelaySeconds = 2.0;

    /// <summary>How long <see cref="SaveIfDue"/> waits after a failed save before it tries again.</summary>
    public const double RetryDelaySeconds = 10.0;

    private readonly ISettingsStorage? _storage;
    private readonly GameLog _log;

    // _gate guards the values and the bookkeeping; _saveGate lets one save run at a time and is the only
    // lock held while the storage writes.
    private readonly Lock _gate = new();
    private readonly Lock _saveGate = new();
    private readonly Dictionary<string, object> _values;
    private long _changes;
    private long _savedChanges;
    private double? _pendingSince;
    private double _retryAt = double.NegativeInfinity;
    private string? _lastFailure;

    /// <param name="storage">Where the values live between runs; without one they live in memory only.</param>
    /// <param name="log">Receives a warning for every storage problem.</param>
    public StoredSettings(ISettingsStorage? storage, GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
        _storage = storage;
        try
        {
            _values = new Dictionary<string, object>(storage?.Load() ?? new Dictionary<string, object>(), StringComparer.Ordinal);
        }
        catch (Exception e)
        {
            // What could not be read must not be overwritten, so this run keeps its settings in memory.
            _log.Warning($"Stored settings could not be loaded from \"{storage!.Location}\" ({e.Message}); keeping settings in memory only for this run.");
            _values = new Dictionary<string, object>(StringComparer.Ordinal);
            _storage = null;
        }
    }

    /// <summary>Whether some change has not been written to storage yet.</summary>
    public bool HasUnsavedChanges
    {
        get
        {
            lock (_gate)
            {
                return _changes != _savedChanges;
            }
        }
    }

    /// <inheritdoc/>
    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    /// <inheritdoc/>
    public float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);

    /// <inheritdoc/>
    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    /// <inheritdoc/>
    public void SetInt(string key, int value) => Set(key, value);

    /// <inheritdoc/>
    public void SetFloat(string key, float value) => Set(key, value);

    /// <inheritdoc/>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, value);
    }

    /// <inheritdoc/>
    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            return _values.ContainsKey(key);
        }
    }

    /// <inheritdoc/>
    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            if (_values.Remove(key))
            {
                _changes++;
            }
        }
    }

    /// <inheritdoc/>
    public IReadOnlyDictionary<string, object> Snapshot()
    {
        lock (_gate)
        {
            return new Dictionary<string, object>(_values, StringComparer.Ordinal);
        }
    }

    /// <inheritdoc/>
    public void Save() => TrySave();

    /// <inheritdoc/>
    /// <remarks>Saves once the first unsaved change has been seen at least <see cref="SaveDelaySeconds"/> ago.</remarks>
    public void SaveIfDue(double now)
    {
        lock (_gate)
        {
            if (_changes == _savedChanges)
            {
                _pendingSince = null;
                return;
            }

            // A clock that went back (a new run of the headless host) starts the wait again.
            if (_pendingSince is null || now < _pendingSince)
            {
                _pendingSince = now;
            }

            if (now - _pendingSince < SaveDelaySeconds || now < _retryAt)
            {
                return;
            }
        }

        if (!TrySave())
        {
            lock (_gate)
            {
                _retryAt = now + RetryDelaySeconds;
            }
        }
    }

    private T Get<T>(string key, T defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            return _values.TryGetValue(key, out var value) && value is T typed ? typed : defaultValue;
        }
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            // Writing what is already there is no change: the game rewrites its values at every start.
            if (_values.TryGetValue(key, out var old) && SameValue(old, value))
            {
                return;
            }

            _values[key] = value;
            _changes++;
        }
    }

    private static bool SameValue(object old, object value) => (old, value) switch
    {
        (int a, int b) => a == b,
        (float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b),
        (string a, string b) => string.Equals(a, b, StringComparison.Ordinal),
        _ => false,
    };

    private bool TrySave()
    {
        lock (_saveGate)
        {
            long changes;
            Dictionary<string, object>? copy = null;
            lock (_gate)
            {
                if (_changes == _savedChanges)
                {
                    return true;
                }

                changes = _changes;
                if (_storage is not null)
                {
                    copy = new Dictionary<string, object>(_values, StringComparer.Ordinal);
                }
            }

            if (_storage is not null && copy is not null)
            {
                try
                {
                    _storage.Write(copy);
                }
                catch (Exception e)
                {
                    ReportFailure(e);
                    return false;
                }

                if (_lastFailure is not null)
                {
                    _lastFailure = null;
                    _log.Info($"Stored settings saved to \"{_storage.Location}\" again.");
                }
            }

            lock (_gate)
            {
                // Changes made while the storage wrote stay unsaved and wait for the next save.
                _savedChanges = changes;
                _pendingSince = null;
                _retryAt = double.NegativeInfinity;
            }

            return true;
        }
    }

    private void ReportFailure(Exception e)
    {
        // One warning per kind of failure, so a full disk does not fill the log with retries: by the system's
        // code, not the message, which names each try's own temporary file.
        var failure = $"{e.GetType().Name}: {e.HResult}";
        if (failure == _lastFailure)
        {
            return;
        }

        _lastFailure = failure;
        _log.Warning(
            $"Stored settings could not be saved to \"{_storage!.Location}\" ({e.Message}); "
            + "keeping them in memory and trying again later.");
    }
}
