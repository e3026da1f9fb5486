namespace Glamoria.Platform.Hosting.RandomPlay;

/// <summary>The rule on stored settings during play: keys may be added and changed, never removed or given another type.</summary>
public static class StoredKeys
{
    /// <summary>What broke the rule between two snapshots, or null when nothing did.</summary>
    public static string? FindLoss(IReadOnlyDictionary<string, object> before, IReadOnlyDictionary<string, object> after)
    {
        ArgumentNullException.ThrowIfNull(before);
        ArgumentNullException.ThrowIfNull(after);
        foreach (var (key, value) in before)
        {
            if (!after.TryGetValue(key, out var now))
            {
                return $"the stored key \"{key}\" ({value.GetType().Name} {value}) disappeared";
            }

            if (now.GetType() != value.GetType())
            {
                return $"the stored key \"{key}\" changed from {value.GetType().Name} {value} to {now.GetType().Name} {now}";
            }
        }

        return null;
    }
}
