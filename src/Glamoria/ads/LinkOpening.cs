namespace Glamoria.Ads;

/// <summary>Opens an address for a grown-up who is through the gate; one that cannot be opened says so on the screen.</summary>
internal static class LinkOpening
{
    public const string CannotOpen = "Sorry, this could not be opened\non this computer.";

    public static void Open(Engine engine, string url)
    {
        if (!engine.OpenUrl(url))
        {
            AdOverlay.Ensure(engine).Gate.ShowNote(CannotOpen);
        }
    }
}
