using Glamoria.Platform.Copying;
using Glamoria.Platform.Physics;
using Glamoria.Platform.Rendering;

namespace Glamoria.Platform.UI;

/// <summary>
/// A drawn component: a tint, an alpha, a size in its object's local units, a drawing depth and a pivot.
/// It draws at its object's world transform (rotation, scale and mirroring included) through the main camera.
/// The alpha it draws with is its colour's alpha times <see cref="Alpha"/> times the alpha of every
/// <see cref="Panel"/> on its object and above, so fading a panel fades its content.
/// </summary>
public abstract class Widget : Component, IDrawable
{
    [SceneValue]
    private float _alpha = 1f;

    // Negative: not set, the natural size is used.
    [SceneValue]
    private float _width = -1f;

    [SceneValue]
    private float _height = -1f;

    [SceneValue]
    private float _aspectRatio;

    [SceneValue]
    private int _depth;

    /// <summary>The tint, multiplied with the picture; its alpha counts too.</summary>
    [field: SceneValue]
    public Color Color { get; set; } = Color.White;

    /// <summary>The widget's own opacity from 0 to 1 (fade tweens change it).</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = KitLog.Clamp(this, nameof(Alpha), value, 0f, 1f, 1f);
    }

    /// <summary>
    /// The picture is meant to run past the screen's edge (a backdrop, a floor, a window frame), so a layout
    /// check does not take it for a picture cut by mistake.
    /// </summary>
    [field: SceneValue]
    public bool Bleeds { get; set; }

    /// <summary>Drawing depth: higher draws on top and takes the pointer first.</summary>
    public int Depth
    {
        get => _depth;
        set
        {
            if (_depth != value)
            {
                _depth = value;
                DrawingOrderChanged();
            }
        }
    }

    /// <inheritdoc/>
    public int DrawDepth => Depth;

    /// <summary>
    /// Width to height ratio kept when one of them is set; 0 leaves them free. Setting it adjusts the width to the height.
    /// </summary>
    public float AspectRatio
    {
        get => _aspectRatio;
        set
        {
            _aspectRatio = KitLog.Clamp(this, nameof(AspectRatio), value, 0f, float.MaxValue, 0f);
            if (_aspectRatio > 0f)
            {
                _width = Height * _aspectRatio;
            }
        }
    }

    /// <summary>Width in local units; until set it is the natural width (the picture's pixels).</summary>
    public float Width
    {
        get => _width >= 0f ? _width : NaturalSize.X;
        set
        {
            _width = KitLog.Clamp(this, nameof(Width), value, 0f, float.MaxValue, 0f);
            if (_aspectRatio > 0f)
            {
                _height = _width / _aspectRatio;
            }
        }
    }

    /// <summary>Height in local units; until set it is the natural height (the picture's pixels).</summary>
    public float Height
    {
        get => _height >= 0f ? _height : NaturalSize.Y;
        set
        {
            _height = KitLog.Clamp(this, nameof(Height), value, 0f, float.MaxValue, 0f);
            if (_aspectRatio > 0f)
            {
                _width = _height * _aspectRatio;
            }
        }
    }

    /// <summary>
    /// The point of the widget that sits on its object's position, as a fraction of its size from the top-left
    /// (0.5, 0.5 is the centre). Null: the picture's own origin, or the centre without a picture.
    /// </summary>
    [field: SceneValue]
    public Vector2? Pivot { get; set; }

    /// <summary>The pivot in use.</summary>
    public Vector2 EffectivePivot => Pivot ?? DefaultPivot;

    /// <summary>The opacity the widget draws with: colour alpha × <see cref="Alpha"/> × the alpha of the panels above.</summary>
    public float FinalAlpha => Color.A * _alpha * Panel.AlphaAt(SceneObject);

    /// <summary>The size the widget has before a width or height is set.</summary>
    protected virtual Vector2 NaturalSize => Vector2.Zero;

    /// <summary>The pivot used when none is set.</summary>
    protected virtual Vector2 DefaultPivot => new(0.5f, 0.5f);

    /// <summary>Sets the width and height back to the natural size.</summary>
    public void MakePixelPerfect()
    {
        _width = -1f;
        _height = -1f;
    }

    /// <summary>The widget's rectangle in its object's local units (y up): left, top, right, bottom.</summary>
    public (float Left, float Top, float Right, float Bottom) LocalRect
    {
        get
        {
            var pivot = EffectivePivot;
            var width = Width;
            var height = Height;
            var left = -pivot.X * width;
            var top = pivot.Y * height;
            return (left, top, left + width, top - height);
        }
    }

    /// <summary>The widget's rectangle in world units, as an axis-aligned box around its transformed corners.</summary>
    public WorldRect WorldBounds
    {
        get
        {
            var (left, top, right, bottom) = LocalRect;
            var matrix = SceneObject.WorldMatrix;
            var a = Transform(matrix, left, top);
            var b = Transform(matrix, right, top);
            var c = Transform(matrix, right, bottom);
            var d = Transform(matrix, left, bottom);
            return new WorldRect(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    /// <inheritdoc/>
    public abstract void Draw(DrawList list, int clip);

    /// <summary>The main camera's position and zoom (the origin and 1 without a camera).</summary>
    protected (Vector3 Position, float Zoom) CameraView
    {
        get
        {
            var camera = Engine.MainCamera;
            return camera is null ? (Vector3.Zero, 1f) : (camera.SceneObject.Position, camera.Zoom);
        }
    }

    /// <summary>A local point of this widget's object on the virtual screen.</summary>
    protected static Vector2 ToScreen(in Matrix4x4 world, (Vector3 Position, float Zoom) view, float x, float y) =>
        Camera.WorldToScreen(view.Position, view.Zoom, Transform(world, x, y));

    private static Vector2 Transform(in Matrix4x4 matrix, float x, float y)
    {
        var world = Vector3.Transform(new Vector3(x, y, 0f), matrix);
        return new Vector2(world.X, world.Y);
    }
}
