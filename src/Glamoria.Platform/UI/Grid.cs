using Glamoria.Platform.Copying;

namespace Glamoria.Platform.UI;

/// <summary>
/// Lays out its children in cells of <see cref="CellWidth"/> × <see cref="CellHeight"/> local units, the
/// first child at the origin, in sibling order: along a row (or a column) of <see cref="MaxPerLine"/>
/// cells (0: one endless line), then on to the next.
/// </summary>
public sealed class Grid : Component
{
    [field: SceneValue]
    public float CellWidth { get; set; } = 100f;

    [field: SceneValue]
    public float CellHeight { get; set; } = 100f;

    [field: SceneValue]
    public GridArrangement Arrangement { get; set; }

    /// <summary>Cells a row holds (horizontal) or a column holds (vertical); 0 for no limit.</summary>
    [field: SceneValue]
    public int MaxPerLine { get; set; }

    /// <summary>Whether inactive children are skipped (they take no cell).</summary>
    [field: SceneValue]
    public bool HideInactive { get; set; } = true;

    /// <summary>Whether the grid lays itself out before its first frame.</summary>
    [field: SceneValue]
    public bool RepositionOnStart { get; set; } = true;

    /// <summary>Places every child in its cell now.</summary>
    public void Reposition()
    {
        var obj = SceneObject;
        var index = 0;
        for (var i = 0; i < obj.ChildCount; i++)
        {
            var child = obj.GetChild(i);
            if (HideInactive && !child.ActiveSelf)
            {
                continue;
            }

            var line = MaxPerLine > 0 ? index / MaxPerLine : 0;
            var place = MaxPerLine > 0 ? index % MaxPerLine : index;
            var (x, y) = Arrangement == GridArrangement.Horizontal
                ? (place * CellWidth, -line * CellHeight)
                : (line * CellWidth, -place * CellHeight);
            child.LocalPosition = new Vector3(x, y, child.LocalPosition.Z);
            index++;
        }
    }

    protected override void OnFirstFrame()
    {
        if (RepositionOnStart)
        {
            Reposition();
        }
    }
}
