namespace Glamoria.Platform.Opening;

/// <summary>Hands an address to whatever opens it (the system's browser or mail program).</summary>
public interface IUrlOpener
{
    void Open(string url);
}
