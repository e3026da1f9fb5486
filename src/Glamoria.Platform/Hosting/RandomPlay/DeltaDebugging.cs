namespace Glamoria.Platform.Hosting.RandomPlay;

/// <summary>
/// Shrinks a failing list by delta debugging: drops ever smaller chunks while the rest still fails, down to
/// single items, until no single item can go. A list that does not fail again when run whole (a failure
/// that came from outside the game) cannot be shrunk: it is given back after that one run.
/// </summary>
public static class DeltaDebugging
{
    /// <summary>
    /// The shortest list found that still fails. <paramref name="fails"/> runs a candidate from scratch and
    /// gives the prefix length that matters when it fails (the items after the failure are dropped at once),
    /// or null when the candidate passes. At most <paramref name="maxTrials"/> candidates are tried.
    /// </summary>
    public static IReadOnlyList<T> Minimise<T>(IReadOnlyList<T> failing, Func<IReadOnlyList<T>, int?> fails, int maxTrials = 500)
    {
        ArgumentNullException.ThrowIfNull(failing);
        ArgumentNullException.ThrowIfNull(fails);
        var current = failing.ToList();

        // Without the failure coming back, every candidate would pass and the search would only use up trials.
        if (current.Count <= 1 || maxTrials <= 0 || fails(current) is not { } whole)
        {
            return current;
        }

        current = current.Take(Math.Clamp(whole, 1, current.Count)).ToList();
        var trials = 1;
        var chunks = 2;
        while (current.Count > 1 && trials < maxTrials)
        {
            var size = (int)Math.Ceiling(current.Count / (double)chunks);
            var shrunk = false;
            for (var start = 0; start < current.Count && trials < maxTrials; start += size)
            {
                var candidate = current.Take(start).Concat(current.Skip(start + size)).ToList();
                trials++;
                if (candidate.Count > 0 && fails(candidate) is { } used)
                {
                    current = candidate.Take(Math.Clamp(used, 1, candidate.Count)).ToList();
                    shrunk = true;
                    break;
                }
            }

            if (shrunk)
            {
                // Keep the chunk size: the same size of chunk may go again elsewhere.
                chunks = Math.Max(chunks - 1, 2);
            }
            else if (size == 1)
            {
                break;
            }
            else
            {
                chunks = Math.Min(chunks * 2, current.Count);
            }
        }

        return current;
    }
}
