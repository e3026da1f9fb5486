using System.Runtime.CompilerServices;
using Glamoria.Platform.Copying;
using Glamoria.Platform.Input;
using Glamoria.Platform.Rendering;

namespace Glamoria.Platform.UI;

/// <summary>
/// Groups the widgets below it: its <see cref="Alpha"/> multiplies theirs, and with <see cref="Clipping"/> on,
/// nothing below it draws outside its clip rectangle and no pointer input outside it reaches the objects below.
/// </summary>
public sealed class Panel : Component, IPointerClip, IDrawClip
{
    [SceneValue]
    private float _alpha = 1f;

    [SceneValue]
    private bool _clipping;

    /// <summary>The opacity of everything below, from 0 to 1.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = KitLog.Clamp(this, nameof(Alpha), value, 0f, 1f, 1f);
    }

    /// <summary>Whether the panel clips what lies below it to its clip rectangle.</summary>
    public bool Clipping
    {
        get => _clipping;
        set
        {
            if (_clipping != value)
            {
                _clipping = value;
                DrawingOrderChanged();
            }
        }
    }

    /// <summary>The clip rectangle's size in the panel's local units.</summary>
    [field: SceneValue]
    public Vector2 ClipSize { get; set; } = new(100f, 100f);

    /// <summary>The clip rectangle's centre in the panel's local units.</summary>
    [field: SceneValue]
    public Vector2 ClipCenter { get; set; }

    /// <summary>The product of the alphas of the switched-on panels on <paramref name="obj"/> and above it.</summary>
    // Every frame from the first: compiled optimised at once, as tiering waits while new screens keep compiling.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float AlphaAt(SceneObject obj)
    {
        var alpha = 1f;
        for (var node = obj; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Panel panel && panel.Enabled)
                {
                    alpha *= panel._alpha;
                }
            }
        }

        return alpha;
    }

    /// <summary>Whether a world point lies inside the clip rectangle (always, without clipping).</summary>
    public bool AllowsPointerAt(Vector2 worldPoint)
    {
        if (!Clipping)
        {
            return true;
        }

        var local = SceneObject.WorldToLocal(new Vector3(worldPoint, 0f));
        var half = ClipSize / 2f;
        return MathF.Abs(local.X - ClipCenter.X) <= half.X && MathF.Abs(local.Y - ClipCenter.Y) <= half.Y;
    }

    /// <summary>The clip rectangle on the virtual screen, as an axis-aligned box around its transformed corners.</summary>
    bool IDrawClip.ClipsDrawing => Clipping;

    public ClipRect ScreenClip
    {
        get
        {
            var camera = Engine.MainCamera;
            var cameraPosition = camera?.SceneObject.Position ?? Vector3.Zero;
            var zoom = camera?.Zoom ?? 1f;
            var matrix = SceneObject.WorldMatrix;
            var half = ClipSize / 2f;
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            for (var corner = 0; corner < 4; corner++)
            {
                var local = new Vector3(
                    ClipCenter.X + ((corner & 1) == 0 ? -half.X : half.X),
                    ClipCenter.Y + ((corner & 2) == 0 ? -half.Y : half.Y),
                    0f);
                var world = Vector3.Transform(local, matrix);
                var screen = Camera.WorldToScreen(cameraPosition, zoom, new Vector2(world.X, world.Y));
                min = Vector2.Min(min, screen);
                max = Vector2.Max(max, screen);
            }

            return new ClipRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }
}
