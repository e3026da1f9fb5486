using Glamoria.Platform.Copying;
using Glamoria.Platform.Input;

namespace Glamoria.Platform.UI;

/// <summary>
/// Lets the player pick its object up: while the pointer that went down on the object's trigger area is
/// held, the object follows it. Presses and releases are passed on: the <see cref="PressedBindings"/> and
/// <see cref="ReleasedBindings"/> run, and each of the <see cref="PressListeners"/> is told through its
/// <see cref="IPressHandler"/> or its public <c>OnPress(bool)</c> operation. Switched off, it neither follows nor tells.
/// </summary>
public sealed class DragHandle : Component, IPressHandler, IDragHandler
{
    /// <summary>The name of the operation a press listener without <see cref="IPressHandler"/> is told through.</summary>
    public const string PressOperation = "OnPress";

    /// <summary>Called when the handle is picked up.</summary>
    [field: SceneValue]
    public List<OperationBinding> PressedBindings { get; set; } = [];

    /// <summary>Called when the handle is let go.</summary>
    [field: SceneValue]
    public List<OperationBinding> ReleasedBindings { get; set; } = [];

    /// <summary>
    /// Called in place of <see cref="ReleasedBindings"/> when the handle is let go without being dropped
    /// (<see cref="LetGo"/>): what a drop would start does not happen.
    /// </summary>
    [field: SceneValue]
    public List<OperationBinding> LetGoBindings { get; set; } = [];

    /// <summary>Components told of every press (true) and release (false).</summary>
    [field: SceneValue]
    public List<Component> PressListeners { get; set; } = [];

    /// <summary>Whether the object moves with the pointer while held.</summary>
    [field: SceneValue]
    public bool FollowPointer { get; set; } = true;

    // The handles held now, per engine: which one is held is asked every frame, too often to walk the scene for it.
    private static readonly EngineLocal<List<DragHandle>> HeldHandles = new(static () => []);

    private bool _isHeld;

    /// <summary>Whether the handle is held now.</summary>
    public bool IsHeld
    {
        get => _isHeld;
        private set
        {
            if (_isHeld == value)
            {
                return;
            }

            _isHeld = value;
            var held = HeldHandles.Get(Engine);
            if (value)
            {
                held.Add(this);
            }
            else
            {
                held.Remove(this);
            }
        }
    }

    /// <inheritdoc/>
    public void OnPress(bool isPressed)
    {
        IsHeld = isPressed;
        foreach (var binding in (isPressed ? PressedBindings : ReleasedBindings).ToArray())
        {
            binding.Invoke(this);
        }

        TellListeners(isPressed);
    }

    private void TellListeners(bool isPressed)
    {
        foreach (var listener in PressListeners.ToArray())
        {
            if (listener is IPressHandler handler)
            {
                Engine.Guard(listener, PressOperation, () => handler.OnPress(isPressed));
            }
            else
            {
                OperationCalls.Call(this, listener, PressOperation, isPressed);
            }
        }
    }

    /// <summary>The handle the pointer holds now (picked up on itself or through another object), or null.</summary>
    public static DragHandle? Held(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        DragHandle? first = null;
        foreach (var handle in HeldHandles.Get(engine))
        {
            if (handle.IsActiveAndEnabled && (first is null || HierarchyOrder.Compare(handle.SceneObject, first.SceneObject) < 0))
            {
                first = handle;
            }
        }

        return first;
    }

    /// <summary>
    /// Lets go of the held handle without dropping it: the pointer's release will reach nothing, the
    /// <see cref="LetGoBindings"/> run instead of the release bindings, and the press listeners hear a
    /// release (a tool's controller glides it home). Returns whether the handle was held.
    /// </summary>
    public bool LetGo()
    {
        if (!IsHeld)
        {
            return false;
        }

        // The pointer that holds the handle is the one down, on the handle or on what passed it the drag.
        Engine.PointerInput.ForgetPress();
        IsHeld = false;
        foreach (var binding in LetGoBindings.ToArray())
        {
            binding.Invoke(this);
        }

        TellListeners(false);
        return true;
    }

    /// <inheritdoc/>
    public void OnDrag(Vector2 worldDelta)
    {
        if (IsHeld && FollowPointer)
        {
            SceneObject.Position += new Vector3(worldDelta, 0f);
        }
    }

    protected override void OnDisable() => IsHeld = false;
}
