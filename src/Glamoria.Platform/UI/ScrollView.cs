using Glamoria.Platform.Copying;
using Glamoria.Platform.Input;

namespace Glamoria.Platform.UI;

/// <summary>
/// Scrolls its <see cref="Content"/> (a child object, by default the first) along one axis when dragged,
/// keeps it gliding after release and pulls it back inside the view when it strays out. The view is the
/// clip rectangle of the <see cref="Panel"/> on the same object; the content's extent is the bounds of the
/// widgets below it. Drags reach it through a trigger area on its own object or a <see cref="DragForwarder"/>
/// on a child. All motion is damped exponentially, so it feels the same at any frame rate.
/// </summary>
public sealed class ScrollView : Component, IPressHandler, IDragHandler
{
    private const float StopSpeed = 1f;
    private const float SnapDistance = 0.5f;

    private readonly List<Widget> _widgets = [];
    private float _frameDrag;
    private float _velocity;

    [SceneValue]
    private float _momentumDecay = 4f;

    [SceneValue]
    private float _springBackStrength = 12f;

    [SceneValue]
    private float _elasticity = 0.5f;

    [field: SceneValue]
    public ScrollMovement Movement { get; set; } = ScrollMovement.Vertical;

    /// <summary>The object that moves; null: the first child.</summary>
    [field: SceneValue]
    public SceneObject? Content { get; set; }

    /// <summary>How fast the glide after release slows down (per second).</summary>
    public float MomentumDecay
    {
        get => _momentumDecay;
        set => _momentumDecay = KitLog.Clamp(this, nameof(MomentumDecay), value, 0f, 1000f, 4f);
    }

    /// <summary>How fast content outside the view is pulled back (per second).</summary>
    public float SpringBackStrength
    {
        get => _springBackStrength;
        set => _springBackStrength = KitLog.Clamp(this, nameof(SpringBackStrength), value, 0f, 1000f, 12f);
    }

    /// <summary>The share of a drag that moves content further out of the view.</summary>
    public float Elasticity
    {
        get => _elasticity;
        set => _elasticity = KitLog.Clamp(this, nameof(Elasticity), value, 0f, 1f, 0.5f);
    }

    /// <summary>Whether content is kept inside the view.</summary>
    [field: SceneValue]
    public bool RestrictWithinBounds { get; set; } = true;

    /// <summary>Whether a finger or the mouse holds the content now.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>The content's speed along the axis, in local units a second.</summary>
    public float Velocity => _velocity;

    /// <summary>The clipping panel on this object: the view.</summary>
    public Panel? Panel => GetComponent<Panel>();

    /// <summary>The object that moves now (<see cref="Content"/> or the first child), or null.</summary>
    public SceneObject? ContentObject => Content ?? (SceneObject.ChildCount > 0 ? SceneObject.GetChild(0) : null);

    /// <summary>Raised when the pointer lets go of the content.</summary>
    public event Action? DragFinished;

    /// <inheritdoc/>
    public void OnPress(bool isPressed)
    {
        if (isPressed)
        {
            IsDragging = true;
            _velocity = 0f;
            _frameDrag = 0f;
            if (ContentObject?.GetComponent<SpringPanel>() is { } spring)
            {
                spring.Enabled = false;
            }

            return;
        }

        if (!IsDragging)
        {
            return;
        }

        IsDragging = false;
        if (DragFinished is { } finished)
        {
            Engine.Guard(this, nameof(DragFinished), finished);
        }
    }

    /// <inheritdoc/>
    public void OnDrag(Vector2 worldDelta)
    {
        if (!IsDragging || ContentObject is null)
        {
            return;
        }

        var scale = SceneObject.LossyScale;
        var along = Movement == ScrollMovement.Horizontal ? worldDelta.X / NonZero(scale.X) : worldDelta.Y / NonZero(scale.Y);
        var outside = RestrictWithinBounds ? Overshoot() : 0f;

        // Pulling content further out of the view moves it only partly: it feels elastic.
        if (outside != 0f && MathF.Sign(along) == -MathF.Sign(outside))
        {
            along *= Elasticity;
        }

        MoveContent(along);
        _frameDrag += along;
    }

    /// <summary>Moves the content along the axis by <paramref name="distance"/> local units.</summary>
    public void MoveContent(float distance)
    {
        if (ContentObject is not { } content)
        {
            return;
        }

        var offset = Movement == ScrollMovement.Horizontal ? new Vector3(distance, 0f, 0f) : new Vector3(0f, distance, 0f);
        content.LocalPosition += offset;
    }

    /// <summary>Stops any glide and puts the content back inside the view at once.</summary>
    public void RestrictNow()
    {
        _velocity = 0f;
        MoveContent(Overshoot());
    }

    /// <summary>
    /// How far the content must move along the axis to sit inside the view: content larger than the view
    /// must cover it; smaller content sits at the top (vertical) or the left (horizontal). 0 inside.
    /// </summary>
    public float Overshoot()
    {
        if (Panel is not { } panel || !TryGetContentExtent(out var contentMin, out var contentMax))
        {
            return 0f;
        }

        var horizontal = Movement == ScrollMovement.Horizontal;
        var viewMin = horizontal ? panel.ClipCenter.X - (panel.ClipSize.X / 2f) : panel.ClipCenter.Y - (panel.ClipSize.Y / 2f);
        var viewMax = horizontal ? panel.ClipCenter.X + (panel.ClipSize.X / 2f) : panel.ClipCenter.Y + (panel.ClipSize.Y / 2f);
        if (contentMax - contentMin <= viewMax - viewMin)
        {
            return horizontal ? viewMin - contentMin : viewMax - contentMax;
        }

        if (contentMin > viewMin)
        {
            return viewMin - contentMin;
        }

        return contentMax < viewMax ? viewMax - contentMax : 0f;
    }

    /// <summary>The span of the content's widgets along the axis, in this object's local units.</summary>
    public bool TryGetContentExtent(out float min, out float max)
    {
        min = float.MaxValue;
        max = float.MinValue;
        if (ContentObject is not { } content)
        {
            return false;
        }

        _widgets.Clear();
        CollectWidgets(content);
        if (_widgets.Count == 0)
        {
            return false;
        }

        var toLocal = InverseWorld();
        var horizontal = Movement == ScrollMovement.Horizontal;
        foreach (var widget in _widgets)
        {
            var bounds = widget.WorldBounds;
            var a = Vector3.Transform(new Vector3(bounds.Min, 0f), toLocal);
            var b = Vector3.Transform(new Vector3(bounds.Max, 0f), toLocal);
            var low = horizontal ? MathF.Min(a.X, b.X) : MathF.Min(a.Y, b.Y);
            var high = horizontal ? MathF.Max(a.X, b.X) : MathF.Max(a.Y, b.Y);
            min = MathF.Min(min, low);
            max = MathF.Max(max, high);
        }

        _widgets.Clear();
        return true;
    }

    protected override void OnFrame()
    {
        var dt = Engine.Time.DeltaTime;
        if (dt <= 0f)
        {
            return;
        }

        if (IsDragging)
        {
            // The speed follows the drag, smoothed over the last few frames.
            _velocity = float.Lerp(_frameDrag / dt, _velocity, MathF.Exp(-20f * dt));
            _frameDrag = 0f;
            return;
        }

        if (ContentObject?.GetComponent<SpringPanel>() is { IsMoving: true })
        {
            _velocity = 0f;
            return;
        }

        if (_velocity != 0f)
        {
            MoveContent(_velocity * dt);
            _velocity *= MathF.Exp(-MomentumDecay * dt);
            if (MathF.Abs(_velocity) < StopSpeed)
            {
                _velocity = 0f;
            }
        }

        if (!RestrictWithinBounds)
        {
            return;
        }

        var outside = Overshoot();
        if (outside == 0f)
        {
            return;
        }

        // Out of the view: no more glide, and the remaining distance shrinks exponentially.
        _velocity = 0f;
        var remaining = outside * MathF.Exp(-SpringBackStrength * dt);
        MoveContent(MathF.Abs(remaining) < SnapDistance ? outside : outside - remaining);
    }

    private void CollectWidgets(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { IsActiveAndEnabled: true } widget)
            {
                _widgets.Add(widget);
            }
        }

        for (var i = 0; i < obj.ChildCount; i++)
        {
            CollectWidgets(obj.GetChild(i));
        }
    }

    private Matrix4x4 InverseWorld() =>
        Matrix4x4.Invert(SceneObject.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    private static float NonZero(float value) => MathF.Abs(value) < 1e-6f ? 1f : value;
}
