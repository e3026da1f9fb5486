using Glamoria.Look;

namespace Glamoria.Ads;

/// <summary>
/// The scroll views whose items carry numbered padlocks, and the numbering: a badge's key is its scroll
/// view's name followed by its position among the padlocked items of that scroll view, in hierarchy order.
/// Position, not start order, so an item keeps its key on a reload, in a panel copy and in the next run.
/// The item's scroll view is its grandparent; in a list whose clipped view sits inside the named list
/// (list → view → grid → item) it is the view's parent.
/// </summary>
internal static class BadgeKeys
{
    /// <summary>The skin and hair-colour lists, and every item list of the make-over and the dress-up.</summary>
    public static readonly IReadOnlySet<string> ScrollViews = new HashSet<string>(
        ["SkinScrollView", "haircolorscrollview", .. LookItems.All.SelectMany(i => new[] { i.Makeover?.Name, i.DressUp?.Name }).OfType<string>()],
        StringComparer.Ordinal);

    /// <summary>The badge's key, or null when its item's grandparent is not one of the numbered scroll views.</summary>
    public static string? For(RewardFinalRemover badge)
    {
        if (ScrollViewOf(badge.SceneObject) is not { } scrollView || !ScrollViews.Contains(scrollView.Name))
        {
            return null;
        }

        var position = scrollView.GetComponentsInChildren<RewardFinalRemover>(includeInactive: true).IndexOf(badge);
        return position < 0 ? null : scrollView.Name + position.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The object whose name keys the item's badge: the grandparent, or the grandparent's parent when only
    /// that one is a numbered scroll view; null for an item with no grandparent.
    /// </summary>
    public static SceneObject? ScrollViewOf(SceneObject item)
    {
        if (item.Parent?.Parent is not { } grandparent)
        {
            return null;
        }

        return !ScrollViews.Contains(grandparent.Name) && grandparent.Parent is { } list && ScrollViews.Contains(list.Name)
            ? list
            : grandparent;
    }
}
