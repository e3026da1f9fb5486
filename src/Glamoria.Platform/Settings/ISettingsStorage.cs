namespace Glamoria.Platform.Settings;

/// <summary>
/// Where <see cref="StoredSettings"/> keeps its values between runs. Values are boxed ints, floats and strings.
/// </summary>
public interface ISettingsStorage
{
    /// <summary>Where the values are kept, for log lines.</summary>
    string Location { get; }

    /// <summary>
    /// Reads the stored values; empty when nothing is stored yet. Data that cannot be read is dealt with
    /// (and logged) by the storage, which then gives an empty set.
    /// </summary>
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces the stored values with these, all or nothing; throws when that fails.</summary>
    void Write(IReadOnlyDictionary<string, object> values);
}
