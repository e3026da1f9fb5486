namespace Glamoria.Ads;

/// <summary>Opens an address for a grown-up who is through the gate; one that cannot be opened says so on the screen.</summary>
internal static class LinkOpening
{
    public const string CannotOpen = "Sorry, this could not be opened\non this computer.";

    // The system's opener may fail a moment after it started (no browser, no mail program): that says so too.
    public static void Open(Engine engine, string url)
    {
        if (!engine.OpenUrl(url, () => SayCannotOpen(engine)))
        {
            SayCannotOpen(engine);
        }
    }

    private static void SayCannotOpen(Engine engine) => AdOverlay.Ensure(engine).Gate.ShowNote(CannotOpen);
}
