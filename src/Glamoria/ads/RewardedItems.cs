namespace Glamoria.Ads;

/// <summary>
/// Which items of a list wait for a rewarded video: the last fifth, rounded down, so a short list such as
/// the four skins stays open and a list of seventy keeps its last fourteen for the keen player.
/// </summary>
public static class RewardedItems
{
    /// <summary>The index of the first padlocked item of a list of <paramref name="count"/> items.</summary>
    public static int FirstLocked(int count) => count - (count / 5);

    /// <summary>Puts a padlock on the last fifth of the items under <paramref name="grid"/> (its children, in order).</summary>
    public static void LockLastFifth(SceneObject grid)
    {
        ArgumentNullException.ThrowIfNull(grid);
        var items = grid.Children;
        for (var i = FirstLocked(items.Count); i < items.Count; i++)
        {
            items[i].AddComponent<RewardFinalRemover>();
        }
    }
}
