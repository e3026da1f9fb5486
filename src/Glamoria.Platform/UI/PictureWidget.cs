using System.Runtime.CompilerServices;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Copying;
using Glamoria.Platform.Physics;
using Glamoria.Platform.Rendering;

namespace Glamoria.Platform.UI;

/// <summary>
/// A widget that draws a picture as one quad. Without a picture (a path that named nothing) it draws nothing.
/// </summary>
public abstract class PictureWidget : Widget, IAreaShape
{
    /// <summary>Mirrors the picture left to right about the pivot.</summary>
    [field: SceneValue]
    public bool FlipX { get; set; }

    /// <summary>The sprite drawn now, or null.</summary>
    public abstract Sprite? CurrentSprite { get; }

    /// <inheritdoc/>
    protected override Vector2 NaturalSize =>
        CurrentSprite?.Picture is { } picture ? new Vector2(picture.Width, picture.Height) : Vector2.Zero;

    /// <inheritdoc/>
    protected override Vector2 DefaultPivot => CurrentSprite?.Picture?.Pivot ?? new Vector2(0.5f, 0.5f);

    /// <summary>Met only where the picture is drawn, not on its see-through parts.</summary>
    bool IAreaShape.Covers(WorldRect box) => PictureCoverage.Covers(this, box);

    /// <inheritdoc/>
    // Every frame from the first: compiled optimised at once, as tiering waits while new screens keep compiling.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Draw(DrawList list, int clip)
    {
        if (CurrentSprite?.Picture is not { } picture)
        {
            return;
        }

        var alpha = FinalAlpha;
        if (alpha <= 0f)
        {
            return;
        }

        var (left, top, right, bottom) = LocalRect;
        var uv = UvRect.Full;
        ShapeRegion(ref right, ref uv, left);
        if (right <= left)
        {
            return;
        }

        if (FlipX)
        {
            left = -left;
            right = -right;
        }

        var world = SceneObject.WorldMatrix;
        var view = CameraView;
        list.Add(new DrawCommand(
            picture,
            ToScreen(world, view, left, top),
            ToScreen(world, view, right, top),
            ToScreen(world, view, right, bottom),
            ToScreen(world, view, left, bottom),
            uv,
            Color.WithAlpha(alpha),
            clip));
    }

    /// <summary>Lets a widget show part of its picture (a fill): moves the right edge and the region with it.</summary>
    protected virtual void ShapeRegion(ref float right, ref UvRect uv, float left)
    {
    }
}
