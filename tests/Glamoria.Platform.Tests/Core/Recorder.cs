/*
 * Turns engine calls into entries such as "p.create", so that several instances sharing one list
 * show their relative order.
 */
namespace Glamoria.Platform.Tests.Core;

/// <summary>A component that writes every engine call it receives into a shared journal.</summary>
internal sealed class Recorder : Component
{
    /// <summary>
    /// While this is null nothing is recorded.
    /// </summary>
    public List<string>? Journal;

    public string Label = "";

    public bool ThrowOnFrame;

    private void Note(string call) => Journal?.Add($"{Label}.{call}");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame()
    {
        // Noted before the throw, so a frame call that fails still appears in the journal.
        Note("frame");
        if (ThrowOnFrame)
        {
            throw new InvalidOperationException("boom");
        }
    }

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
