using Glamoria.Platform.UI;

namespace Glamoria.Makeover;

/// <summary>
/// Keeps the make-over's undo button true to its history: bright and clickable while there is a change to
/// take back, grey (its button's switched-off picture) with a faint arrow and deaf to taps while there is none.
/// </summary>
public sealed class UndoButtonLook : Component
{
    private const float FaintArrow = 0.45f;

    private Game_Play? _panel;
    private bool? _shownReady;

    protected override void OnFirstFrame() => _panel = SceneObject.GetComponentInParent<Game_Play>();

    protected override void OnFrame()
    {
        var ready = _panel?.History.CanUndo == true;
        if (ready == _shownReady)
        {
            return;
        }

        _shownReady = ready;
        if (GetComponent<Button>() is { } button)
        {
            button.IsEnabled = ready;
        }

        if (SceneObject.FindChild("Icon")?.GetComponent<SpriteWidget>() is { } arrow)
        {
            arrow.Alpha = ready ? 1f : FaintArrow;
        }
    }
}
