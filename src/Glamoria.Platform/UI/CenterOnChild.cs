using Glamoria.Platform.Copying;

namespace Glamoria.Platform.UI;

/// <summary>
/// Sits on a scroll view's content: when a drag ends it springs the content so that the child nearest the
/// view's centre stands at the centre, and runs its centred bindings and actions with that child.
/// </summary>
public sealed class CenterOnChild : Component
{
    private readonly List<Action<SceneObject>> _centeredActions = [];
    private ScrollView? _scrollView;

    /// <summary>The strength of the spring that brings the child to the centre.</summary>
    [field: SceneValue]
    public float SpringStrength { get; set; } = 8f;

    /// <summary>The operations called, with the centred child as the argument, once a child has been chosen.</summary>
    [field: SceneValue]
    public List<OperationBinding> CenteredBindings { get; set; } = [];

    /// <summary>The child centred last, or null.</summary>
    public SceneObject? CenteredObject { get; private set; }

    /// <summary>Adds an action run with the chosen child. Actions belong to this instance and are not copied.</summary>
    public void AddCenteredAction(Action<SceneObject> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _centeredActions.Add(action);
    }

    /// <summary>Centres the active child nearest the view's centre.</summary>
    public void Recenter()
    {
        if (FindScrollView() is not { } view)
        {
            return;
        }

        var centre = ViewCentreWorld(view);
        SceneObject? nearest = null;
        var best = float.MaxValue;
        var obj = SceneObject;
        for (var i = 0; i < obj.ChildCount; i++)
        {
            var child = obj.GetChild(i);
            if (!child.ActiveInHierarchy)
            {
                continue;
            }

            var position = child.Position;
            var distance = Vector2.DistanceSquared(new Vector2(position.X, position.Y), centre);
            if (distance < best)
            {
                best = distance;
                nearest = child;
            }
        }

        if (nearest is not null)
        {
            CenterOn(nearest);
        }
    }

    /// <summary>Springs the content so that <paramref name="child"/> stands at the view's centre along the scroll axis.</summary>
    public void CenterOn(SceneObject child)
    {
        ArgumentNullException.ThrowIfNull(child);
        if (FindScrollView() is not { ContentObject: { } content } view)
        {
            return;
        }

        var viewObject = view.SceneObject;
        var centreLocal = view.Panel?.ClipCenter ?? Vector2.Zero;
        var childLocal = viewObject.WorldToLocal(child.Position);
        var shift = view.Movement == ScrollMovement.Horizontal
            ? new Vector3(centreLocal.X - childLocal.X, 0f, 0f)
            : new Vector3(0f, centreLocal.Y - childLocal.Y, 0f);

        // The shift is in the view's units; the content moves in its parent's, which is the view.
        SpringPanel.Begin(content, content.LocalPosition + shift, SpringStrength);
        CenteredObject = child;
        foreach (var binding in CenteredBindings.ToArray())
        {
            OperationCalls.Call(this, binding.Target, binding.Operation, child);
        }

        foreach (var action in _centeredActions.ToArray())
        {
            Engine.Guard(this, "OnCentered", () => action(child));
        }
    }

    protected override void OnEnable()
    {
        if (FindScrollView() is { } view)
        {
            view.DragFinished += Recenter;
        }
    }

    protected override void OnDisable()
    {
        if (_scrollView is not null)
        {
            _scrollView.DragFinished -= Recenter;
        }
    }

    private ScrollView? FindScrollView() => _scrollView ??= SceneObject.Parent?.GetComponentInParent<ScrollView>();

    private static Vector2 ViewCentreWorld(ScrollView view)
    {
        var centre = view.Panel?.ClipCenter ?? Vector2.Zero;
        var world = view.SceneObject.LocalToWorld(new Vector3(centre, 0f));
        return new Vector2(world.X, world.Y);
    }
}
