using System.Globalization;
using Glamoria.Look;
using Glamoria.Platform.UI;

namespace Glamoria.Scenes.Hair;

/// <summary>
/// On a girl: the top lock falls over the side lock on its side, but a side lock cut as short as the top
/// lock, or shorter, comes out in front of it, so what is left of it shows where a child can see and reach it.
/// </summary>
public sealed class SideLockOrder : Component
{
    private static readonly (LookLock Side, LookLock Top)[] Pairs =
        [(LookLocks.FrontLeft, LookLocks.MainFrontLeft), (LookLocks.FrontRight, LookLocks.MainFrontRight)];

    private readonly Dictionary<SpriteWidget, int> _depths = [];

    protected override void OnFrame()
    {
        foreach (var (sideRow, topRow) in Pairs)
        {
            if (Widget(sideRow) is not { } side || Widget(topRow) is not { } top)
            {
                continue;
            }

            // The pair's own two depths, the top one's the higher, handed out by which lock is the shorter.
            var (low, high) = (Depth(side), Depth(top));
            (low, high) = (Math.Min(low, high), Math.Max(low, high));
            var sideInFront = End(sideRow, side) is { } sideEnd && End(topRow, top) is { } topEnd && sideEnd <= topEnd;
            (side.Depth, top.Depth) = sideInFront ? (high, low) : (low, high);
        }
    }

    private SpriteWidget? Widget(LookLock row) =>
        SceneObject.FindChild(row.Name)?.GetComponent<SpriteWidget>() is { IsDestroyed: false } widget ? widget : null;

    /// <summary>The depth the builder gave the widget, kept from the first time it is seen.</summary>
    private int Depth(SpriteWidget widget)
    {
        if (!_depths.TryGetValue(widget, out var depth))
        {
            depth = widget.Depth;
            _depths[widget] = depth;
        }

        return depth;
    }

    /// <summary>The frame y where the lock shown ends, from its picture's step; null while it shows none.</summary>
    private static float? End(LookLock row, SpriteWidget widget) =>
        widget is { IsActiveAndEnabled: true, Sprite: { } sprite }
        && int.TryParse(sprite.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var step) && step < row.StepBottoms.Length
            ? row.StepBottoms[step]
            : null;
}
