using Glamoria.Look;

namespace Glamoria.CopyMode;

/// <summary>
/// Sorts the compared pairs into what the result card shows a child: the pieces she copied, the ones that were
/// already the same, the ones neither girl has, and the rest.
/// </summary>
internal static class RoundResults
{
    /// <summary>
    /// The meaning of one pair: <paramref name="matched"/> is the rule's verdict, <paramref name="start"/> the
    /// value the player's girl started the round with.
    /// </summary>
    public static PairResult Classify(LookPair pair, string? target, string? current, string? start, bool matched)
    {
        var sheHasNone = string.IsNullOrEmpty(target) || target == LookItems.NoChoice;
        if (sheHasNone)
        {
            return matched ? PairResult.BothWithout : PairResult.SheHasNone;
        }

        if (!matched)
        {
            return PairResult.Different;
        }

        return string.Equals(current, start, StringComparison.Ordinal) ? PairResult.AlreadySame : PairResult.Copied;
    }
}
