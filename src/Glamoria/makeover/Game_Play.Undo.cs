using Glamoria.Platform.UI;

namespace Glamoria.Makeover;

// Undo: every change to the girl is noted first, and the undo button takes the last one back.
public partial class Game_Play
{
    private MakeoverHistory? _history;

    /// <summary>The changes of this make-over so far, newest last; each showing of the panel starts with none.</summary>
    public MakeoverHistory History => _history ??= new MakeoverHistory(this);

    /// <summary>Bound to the undo button: the girl goes back to how she was before the last change, and the tools are put away.</summary>
    public void onClickUndo(SceneObject obj)
    {
        ClickSound();
        PutAwayTools();
        if (!History.Undo())
        {
            return;
        }

        // The arrow swings back once; the part that changed back pops and sparkles by itself.
        if (obj.FindChild("Icon")?.GetComponent<TweenRotation>() is { } swing)
        {
            swing.ResetToBeginning();
            swing.PlayForward();
        }
    }
}
