using Glamoria.Platform.Settings;

namespace Glamoria.Platform.Tests.Settings;

/// <summary>A storage that counts its writes and can be told to fail or to run code while it writes.</summary>
internal sealed class MemoryStorage : ISettingsStorage
{
    public Dictionary<string, object> Stored { get; private set; } = new(StringComparer.Ordinal);

    public int Writes { get; private set; }

    public Exception? Failure { get; set; }

    public Action? DuringWrite { get; set; }

    public string Location => "memory";

    public IReadOnlyDictionary<string, object> Load() => new Dictionary<string, object>(Stored, StringComparer.Ordinal);

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        if (Failure is not null)
        {
            throw Failure;
        }

        DuringWrite?.Invoke();
        Writes++;
        Stored = new Dictionary<string, object>(values, StringComparer.Ordinal);
    }
}
