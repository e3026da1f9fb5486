namespace Glamoria.Platform.Opening;

/// <summary>Hands an address to whatever opens it (the system's browser or mail program).</summary>
public interface IUrlOpener
{
    /// <summary>
    /// Hands <paramref name="url"/> over, throwing when it cannot be handed over at all. An opener that learns
    /// only afterwards that nothing opened it (the system's opener ended with a failure) calls
    /// <paramref name="notOpened"/> with the reason, from any thread.
    /// </summary>
    void Open(string url, Action<string> notOpened);
}
