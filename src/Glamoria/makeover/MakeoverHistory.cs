using Glamoria.Shell;

namespace Glamoria.Makeover;

/// <summary>
/// The make-over's undo: whatever changes the girl calls <see cref="Record"/> just before it changes her, and
/// <see cref="Undo"/> lays the last recorded girl back down. Keeps the last <see cref="Steps"/> changes; a
/// new round starts with none.
/// </summary>
public sealed class MakeoverHistory
{
    /// <summary>How many changes can be taken back.</summary>
    public const int Steps = 30;

    private readonly Game_Play _panel;
    private readonly List<MakeoverSnapshot> _before = [];
    private MakeoverGirl? _girl;

    internal MakeoverHistory(Game_Play panel) => _panel = panel;

    /// <summary>Whether there is a change to take back.</summary>
    public bool CanUndo => _before.Count > 0;

    /// <summary>How many changes are kept.</summary>
    public int Count => _before.Count;

    /// <summary>The history of the make-over panel <paramref name="part"/> belongs to; none off the make-over.</summary>
    public static MakeoverHistory? Of(Component part) => part.SceneObject.GetComponentInParent<Game_Play>()?.History;

    /// <summary>Notes the girl as she is, just before a change; a girl no different from the last note adds none.</summary>
    public void Record()
    {
        if (Now() is not { } now || (_before.Count > 0 && _before[^1].SameAs(now)))
        {
            return;
        }

        if (_before.Count == Steps)
        {
            _before.RemoveAt(0);
        }

        _before.Add(now);
    }

    /// <summary>
    /// Lays the girl as she was before the last change back down; notes that show her as she is now (a change
    /// that came to nothing) are passed over. False when there was nothing to take back.
    /// </summary>
    public bool Undo()
    {
        while (_before.Count > 0 && Now() is { } now)
        {
            var last = _before[^1];
            _before.RemoveAt(_before.Count - 1);
            if (!last.SameAs(now))
            {
                last.LayDown(_panel, GameManager.Instance!, Girl());
                return true;
            }
        }

        return false;
    }

    public void Clear() => _before.Clear();

    private MakeoverSnapshot? Now()
    {
        if (GameManager.Instance is not { IsDestroyed: false } manager)
        {
            return null;
        }

        var girl = Girl();
        girl.Settle();
        return MakeoverSnapshot.Take(_panel, manager, girl);
    }

    private MakeoverGirl Girl() => _girl ??= new MakeoverGirl(_panel);
}
