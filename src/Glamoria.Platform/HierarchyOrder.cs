namespace Glamoria.Platform;

/// <summary>Orders objects as a depth-first walk of the loaded scenes meets them (survivors first).</summary>
public static class HierarchyOrder
{
    /// <summary>Negative when <paramref name="a"/> comes before <paramref name="b"/>, positive after, 0 for the same object.</summary>
    public static int Compare(SceneObject a, SceneObject b)
    {
        if (a == b)
        {
            return 0;
        }

        Span<int> pathA = stackalloc int[64];
        Span<int> pathB = stackalloc int[64];
        var lengthA = Fill(a, pathA);
        var lengthB = Fill(b, pathB);
        var sceneOrder = SceneRank(a).CompareTo(SceneRank(b));
        if (sceneOrder != 0)
        {
            return sceneOrder;
        }

        var shared = Math.Min(lengthA, lengthB);
        for (var i = 0; i < shared; i++)
        {
            var order = pathA[lengthA - 1 - i].CompareTo(pathB[lengthB - 1 - i]);
            if (order != 0)
            {
                return order;
            }
        }

        // One is an ancestor of the other: the ancestor comes first.
        return lengthA.CompareTo(lengthB);
    }

    private static int SceneRank(SceneObject obj) => obj.Scene.IsPersistent ? 0 : 1;

    // Sibling indices from the object up to its root (deepest first).
    private static int Fill(SceneObject obj, Span<int> path)
    {
        var length = 0;
        for (var node = obj; node is not null && length < path.Length; node = node.Parent)
        {
            path[length++] = node.SiblingIndex;
        }

        return length;
    }
}
