using Glamoria.Platform.Rendering;
using Glamoria.Platform.UI;

namespace Glamoria.Keepsake;

/// <summary>
/// Composes a photo from the layers on screen: the subjects' widgets (the girl, or the girls and their
/// stars) as they are drawn now, framed in a square round them, over the panel's background cropped to fill
/// the square. Buttons, banner and everything else on screen are left out.
/// </summary>
internal static class PhotoComposer
{
    /// <summary>The room left round the subjects, as a part of the square's side.</summary>
    private const float Margin = 0.06f;

    /// <summary>A photo of <paramref name="side"/> x <paramref name="side"/> pixels; null when the subjects draw nothing.</summary>
    public static DrawList? Compose(IReadOnlyList<SceneObject> subjects, SpriteWidget? background, int side)
    {
        var screen = new DrawList();
        foreach (var (drawable, _) in Drawables(subjects).OrderBy(d => d.Drawable.DrawDepth).ThenBy(d => d.Order))
        {
            drawable.Draw(screen, -1);
        }

        if (Bounds(screen) is not { } bounds)
        {
            return null;
        }

        var square = MathF.Max(bounds.Width, bounds.Height) / (1f - (2f * Margin));
        var corner = bounds.Center - new Vector2(square / 2f);
        var scale = side / square;
        var photo = new DrawList { Background = Color.White };
        if (background?.Sprite?.Picture is { } picture && background.IsActiveAndEnabled)
        {
            photo.Add(Backdrop(picture, background.Color, bounds.Center.X / VirtualScreen.Width, side));
        }

        foreach (var item in screen.Items)
        {
            if (item.IsText)
            {
                var text = screen.Texts[item.Index];
                photo.Add(text with
                {
                    Anchor = (text.Anchor - corner) * scale,
                    Size = text.Size * scale,
                    OutlineWidth = text.OutlineWidth * scale,
                    Clip = -1,
                });
            }
            else
            {
                var quad = screen.Quads[item.Index];
                photo.Add(quad with
                {
                    TopLeft = (quad.TopLeft - corner) * scale,
                    TopRight = (quad.TopRight - corner) * scale,
                    BottomRight = (quad.BottomRight - corner) * scale,
                    BottomLeft = (quad.BottomLeft - corner) * scale,
                    Clip = -1,
                });
            }
        }

        return photo;
    }

    // The whole height of the background, as wide a part of it as the square needs, round the subjects' place.
    private static DrawCommand Backdrop(Platform.Assets.Picture picture, Color tint, float centreU, int side)
    {
        var width = MathF.Min(1f, picture.Height / (float)picture.Width);
        var left = Math.Clamp(centreU - (width / 2f), 0f, 1f - width);
        var uv = new UvRect(left, 0f, left + width, 1f);
        return new DrawCommand(picture, Vector2.Zero, new Vector2(side, 0f), new Vector2(side, side), new Vector2(0f, side), uv, tint, -1);
    }

    private static IEnumerable<(IDrawable Drawable, int Order)> Drawables(IReadOnlyList<SceneObject> subjects)
    {
        var order = 0;
        var stack = new Stack<SceneObject>();
        foreach (var subject in subjects.Reverse())
        {
            stack.Push(subject);
        }

        while (stack.Count > 0)
        {
            var obj = stack.Pop();
            if (obj.IsDestroyed || !obj.ActiveInHierarchy)
            {
                continue;
            }

            foreach (var component in obj.Components)
            {
                if (component is IDrawable drawable && component.IsActiveAndEnabled)
                {
                    yield return (drawable, order++);
                }
            }

            for (var i = obj.ChildCount - 1; i >= 0; i--)
            {
                stack.Push(obj.GetChild(i));
            }
        }
    }

    private static (Vector2 Center, float Width, float Height)? Bounds(DrawList list)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var quad in list.Quads)
        {
            foreach (var corner in (ReadOnlySpan<Vector2>)[quad.TopLeft, quad.TopRight, quad.BottomRight, quad.BottomLeft])
            {
                min = Vector2.Min(min, corner);
                max = Vector2.Max(max, corner);
            }
        }

        if (min.X >= max.X || min.Y >= max.Y)
        {
            return null;
        }

        return ((min + max) / 2f, max.X - min.X, max.Y - min.Y);
    }
}
