using Glamoria.Shell;

namespace Glamoria.Tests.Shell;

/// <summary>A panel that writes its lifecycle and its appear and disappear calls into a shared journal.</summary>
public sealed class RecordingPanel : BasePanel
{
    // Public, so template copies share the journal with their template.
    public Journal? journal;

    public RecordingPanel() => AppearanceCallObserved = static (panel, call) => ((RecordingPanel)panel).Write(call);

    protected override void OnCreate() => Write("created");

    protected override void OnEnable() => Write("enabled");

    protected override void OnDisable() => Write("disabled");

    private void Write(string call) => journal?.Lines.Add($"{SceneObject.Name}:{call}");
}
