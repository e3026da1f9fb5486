using System.Reflection;
using Glamoria.CopyMode;
using Glamoria.Makeover;
using Glamoria.Platform.Copying;
using Glamoria.Platform.UI;
using Glamoria.Shell;

namespace Glamoria.Feel;

/// <summary>
/// Marks the chosen cell of an item list: the cell named by what the current look records for the list
/// (a field of the game manager), or, for the hair colours, the colour the make-over holds ready. One mark
/// per list follows the chosen cell as the list scrolls (the cells keep their own children); a newly chosen
/// cell bounces, and its mark with it.
/// </summary>
public sealed class ChosenCellMark : Component
{
    private readonly CellBounce _bounce = new();
    private FieldInfo? _field;
    private bool _fieldLooked;
    private SceneObject? _marked;
    private object? _chosen;

    /// <summary>The game manager's field that holds the chosen cell's name; empty for the make-over's hair colour.</summary>
    [field: SceneValue]
    public string LookField { get; set; } = "";

    /// <summary>
    /// The girl's widget that shows what the list chose; when set, the marked cell is the one whose picture
    /// she wears (a list holding two kinds under the same numbers still marks the right one).
    /// </summary>
    [field: SceneValue]
    public SpriteWidget? Worn { get; set; }

    /// <summary>The make-over panel whose ready colour the hair-colour list marks.</summary>
    [field: SceneValue]
    public Game_Play? Panel { get; set; }

    /// <summary>The mark, outside the cells (beside the list's grid), hidden while no cell is chosen.</summary>
    [field: SceneValue]
    public SceneObject? Mark { get; set; }

    /// <summary>The cell marked now, or null.</summary>
    public SceneObject? Marked => _marked;

    protected override void OnEnable()
    {
        // Opening a list shows what is worn without making it bounce.
        _chosen = null;
        Refresh(bounce: false);
        Follow();
    }

    protected override void OnDisable() => _bounce.Stop();

    protected override void OnFrame()
    {
        Refresh(bounce: true);
        _bounce.Advance(Engine.Time.DeltaTime);
        Follow();
    }

    private void Follow()
    {
        if (Mark is not { IsDestroyed: false } mark)
        {
            return;
        }

        var shown = _marked is { IsDestroyed: false, ActiveInHierarchy: true };
        if (mark.ActiveSelf != shown)
        {
            mark.SetActive(shown);
        }

        if (shown)
        {
            mark.Position = _marked!.Position;
            mark.LocalScale = _marked.LocalScale;
        }
    }

    private void Refresh(bool bounce)
    {
        object? chosen = Worn is not null ? Wearing() : Chosen();
        if (Equals(chosen, _chosen) && (_marked is null || !_marked.IsDestroyed))
        {
            return;
        }

        _chosen = chosen;
        var cell = chosen switch
        {
            string name => SceneObject.FindChild(name),
            WornPicture picture => SceneObject.Children.FirstOrDefault(c => c.FindChild("Picture")?.GetComponent<SpriteWidget>()?.Sprite?.Path == picture.Path),
            _ => null,
        };
        if (cell == _marked)
        {
            return;
        }

        _marked = cell;
        if (bounce && cell is not null)
        {
            _bounce.Start(cell);
        }
    }

    // A cell's picture is fitted to its box, so the cell and the girl show the same picture file, not the same sprite.
    private WornPicture? Wearing() =>
        Worn is { IsDestroyed: false, SceneObject.ActiveInHierarchy: true, Sprite.Path: { } path } ? new WornPicture(path) : null;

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

/// <summary>The picture file the girl wears, which names a cell by the picture it shows.</summary>
internal readonly record struct WornPicture(string Path);
