/*
 * Lifecycle overrides append "Label.call" to Journal, so several components given the same list
 * leave one combined order of calls to compare; without a Journal nothing is noted.
 */
namespace Glamoria.Platform.Tests.Engine;

/// <summary>A component that writes every engine call it receives into a shared journal.</summary>
internal sealed class Recorder : Component
{
    public List<string>? Journal;

    public string Label = "";

    public bool ThrowOnFrame;

    private void Note(string call) => Journal?.Add($"{Label}.{call}");

    protected internal override void OnCreate() => Note("create");

    protected internal override void OnEnable() => Note("enable");

    protected internal override void OnFirstFrame() => Note("first");

    protected internal override void OnFrame()
    {
        Note("frame");
        // The note comes before the throw, so the journal shows the call even when it fails.
        if (ThrowOnFrame)
        {
            throw new InvalidOperationException("boom");
        }
    }

    protected internal override void OnDisable() => Note("disable");

    protected internal override void OnDestroy() => Note("destroy");
}
