using Glamoria.Feel;
using Glamoria.Platform.UI;

namespace Glamoria.Makeover;

/// <summary>
/// What of the make-over panel makes up the girl for undo: every picture below the object that holds her
/// locks (the face pictures the tools fade included), her five lock models, and the objects placed per skin
/// or per necklace. Found once per panel; the girl's objects live as long as the panel.
/// </summary>
internal sealed class MakeoverGirl
{
    private readonly SpriteWidget? _lids;
    private readonly PartAnswer? _answer;

    public MakeoverGirl(Game_Play panel)
    {
        var root = panel.girlsHair.FirstOrDefault(w => w is not null)?.SceneObject.Parent ?? panel.Head?.SceneObject.Parent;
        Parts = root?.GetComponentsInChildren<SpriteWidget>(includeInactive: true) ?? [];
        Locks = root?.GetComponentsInChildren<Styling.Hair>(includeInactive: true) ?? [];
        Placed = [.. new[] { panel.head, panel.Lips?.SceneObject, panel.Necklace?.SceneObject }.OfType<SceneObject>().Distinct()];
        _lids = panel.eyelidOnEye;
        _answer = root?.GetComponent<PartAnswer>();
    }

    public IReadOnlyList<SpriteWidget> Parts { get; }

    public IReadOnlyList<Styling.Hair> Locks { get; }

    public IReadOnlyList<SceneObject> Placed { get; }

    /// <summary>Whether the picture is the eyelids, which the blink shows and hides on its own.</summary>
    public bool Blinks(SpriteWidget part) => ReferenceEquals(part, _lids);

    /// <summary>Ends any pop at once, so every part stands at its resting place and size.</summary>
    public void Settle() => _answer?.SettlePops();
}
