using Glamoria.Platform.Copying;

namespace Glamoria.Feel;

/// <summary>
/// Marks the open category on a bar of category buttons: entry i's mark shows while what it opens (its item
/// list, or the tool it puts out) is on screen, so the player always sees which button she is in.
/// </summary>
public sealed class OpenCategoryMarks : Component
{
    /// <summary>What each entry opens, by entry.</summary>
    [field: SceneValue]
    public List<SceneObject?> Opens { get; set; } = [];

    /// <summary>The mark of each entry, hidden while its category is closed.</summary>
    [field: SceneValue]
    public List<SceneObject?> Marks { get; set; } = [];

    protected override void OnFrame()
    {
        for (var i = 0; i < Marks.Count && i < Opens.Count; i++)
        {
            var open = Opens[i] is { ActiveInHierarchy: true };
            if (Marks[i] is { } mark && mark.ActiveSelf != open)
            {
                mark.SetActive(open);
            }
        }
    }
}
