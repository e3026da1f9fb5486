using System.Reflection;
using Glamoria.CopyMode;
using Glamoria.Platform.Copying;
using Glamoria.Shell;

namespace Glamoria.Feel;

/// <summary>
/// Marks the chosen cell of an item list: the cell named by what the current look records for the list
/// (a field of the game manager), or, for the hair colours, the colour the make-over holds ready. The mark
/// is the cell's child named <see cref="MarkName"/>; a newly chosen cell bounces.
/// </summary>
public sealed class ChosenCellMark : Component
{
    private readonly CellBounce _bounce = new();
    private FieldInfo? _field;
    private bool _fieldLooked;
    private SceneObject? _marked;
    private string? _chosen;

    /// <summary>The game manager's field that holds the chosen cell's name; empty for the make-over's hair colour.</summary>
    [field: SceneValue]
    public string LookField { get; set; } = "";

    /// <summary>The make-over panel whose ready colour the hair-colour list marks.</summary>
    [field: SceneValue]
    public Game_Play? Panel { get; set; }

    /// <summary>The name of each cell's mark child.</summary>
    [field: SceneValue]
    public string MarkName { get; set; } = "Chosen";

    /// <summary>The cell marked now, or null.</summary>
    public SceneObject? Marked => _marked;

    protected override void OnEnable()
    {
        // Opening a list shows what is worn without making it bounce.
        _chosen = null;
        Refresh(bounce: false);
    }

    protected override void OnDisable() => _bounce.Stop();

    protected override void OnFrame()
    {
        Refresh(bounce: true);
        _bounce.Advance(Engine.Time.DeltaTime);
    }

    private void Refresh(bool bounce)
    {
        var chosen = Chosen();
        if (chosen == _chosen && (_marked is null || !_marked.IsDestroyed))
        {
            return;
        }

        _chosen = chosen;
        var cell = chosen is null ? null : SceneObject.FindChild(chosen);
        if (cell == _marked)
        {
            return;
        }

        ShowMark(_marked, false);
        _marked = cell;
        ShowMark(cell, true);
        if (bounce && cell is not null)
        {
            _bounce.Start(cell);
        }
    }

    private void ShowMark(SceneObject? cell, bool shown)
    {
        if (cell is { IsDestroyed: false } && cell.FindChild(MarkName) is { } mark)
        {
            mark.SetActive(shown);
        }
    }

    private string? Chosen()
    {
        if (LookField.Length == 0)
        {
            return Panel is { IsDestroyed: false, isColorSelected: true } panel ? ColorText.ToHex(ColorText.To8Bit(panel.hairColor)) : null;
        }

        if (!_fieldLooked)
        {
            _fieldLooked = true;
            _field = typeof(GameManager).GetField(LookField);
            if (_field?.FieldType != typeof(string))
            {
                _field = null;
                Engine.Log.Error($"ChosenCellMark: the look has no text field '{LookField}'; '{SceneObject.Path}' marks no cell.", this);
            }
        }

        return _field is not null && GameManager.Instance is { IsDestroyed: false } manager ? _field.GetValue(manager) as string : null;
    }
}
