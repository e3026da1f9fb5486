namespace Glamoria.Platform.Opening;

/// <summary>Opens nothing and remembers every address, for the headless host and tests.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly List<string> _opened = [];
    private readonly List<Action<string>> _notOpened = [];

    public IReadOnlyList<string> Opened => _opened;

    public void Open(string url, Action<string> notOpened)
    {
        _opened.Add(url);
        _notOpened.Add(notOpened);
    }

    /// <summary>Says of the latest address what a system's opener that failed on it would say afterwards.</summary>
    public void FailLatest(string reason) => _notOpened[^1](reason);
}
