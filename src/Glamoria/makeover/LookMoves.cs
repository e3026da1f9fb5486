using System.Reflection;
using Glamoria.Keepsake;
using Glamoria.Shell;

namespace Glamoria.Makeover;

/// <summary>
/// Tells what kind of move changed the current look since the last look: a lock styled or cut, a lock
/// tinted, or a pick (a skin, an item, a fringe piece).
/// </summary>
internal sealed class LookMoves
{
    private readonly string?[] _last = new string?[LookInProgress.LookFields.Length];

    public enum Move
    {
        None,
        Styled,
        Tinted,
        Picked,
    }

    /// <summary>Remembers the look as it is, so that only later changes count.</summary>
    public void Settle(GameManager manager)
    {
        for (var i = 0; i < _last.Length; i++)
        {
            _last[i] = LookInProgress.LookFields[i].GetValue(manager) as string;
        }
    }

    /// <summary>The move that changed the look since the last call (or <see cref="Settle"/>), and remembers the look.</summary>
    public Move Take(GameManager manager)
    {
        bool styled = false, tinted = false, picked = false;
        for (var i = 0; i < _last.Length; i++)
        {
            var field = LookInProgress.LookFields[i];
            var now = field.GetValue(manager) as string;
            if (now == _last[i])
            {
                continue;
            }

            _last[i] = now;
            switch (KindOf(field))
            {
                case Move.Styled: styled = true; break;
                case Move.Tinted: tinted = true; break;
                default: picked = true; break;
            }
        }

        // A skin recolours every lock too: it is a pick.
        return picked ? Move.Picked : styled ? Move.Styled : tinted ? Move.Tinted : Move.None;
    }

    private static Move KindOf(FieldInfo field) =>
        field.Name.EndsWith("_State", StringComparison.Ordinal) || field.Name.EndsWith("_Step", StringComparison.Ordinal) ? Move.Styled
        : field.Name.EndsWith("_Color", StringComparison.OrdinalIgnoreCase) ? Move.Tinted
        : Move.Picked;
}
