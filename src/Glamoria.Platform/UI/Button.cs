using Glamoria.Platform.Copying;
using Glamoria.Platform.Input;

namespace Glamoria.Platform.UI;

/// <summary>
/// Makes its object clickable through the trigger area on the same object. A click calls the persistent
/// <see cref="ClickBindings"/> (scene data, copied with templates) and then the actions added in code. The
/// sprite names of the four states are shown on the <see cref="SpriteNameWidget"/> (or, as asset paths, the
/// <see cref="SpriteWidget"/>) of the same object. A button that is not <see cref="IsEnabled"/> takes no clicks,
/// and a press that travelled more than <see cref="DragCancelDistance"/> (a list being scrolled) is no click.
/// </summary>
public sealed class Button : Component, IClickHandler, IPressHandler, IHoverHandler, IDragHandler, IBindsOperations
{
    private readonly List<Action> _clickActions = [];

    [SceneValue]
    private bool _isEnabled = true;

    [SceneValue]
    private string _normalSprite = "";

    [SceneValue]
    private string _hoverSprite = "";

    [SceneValue]
    private string _pressedSprite = "";

    [SceneValue]
    private string _disabledSprite = "";

    private bool _isHovered;
    private bool _isPressed;
    private Vector3 _scaleBeforePress;
    private float _dragDistance;

    /// <summary>The operations a click calls, in order.</summary>
    [field: SceneValue]
    public List<OperationBinding> ClickBindings { get; set; } = [];

    /// <summary>Whether pressing shrinks the object a little (to <see cref="PressedScale"/>) until release.</summary>
    [field: SceneValue]
    public bool PressFeedback { get; set; } = true;

    /// <summary>The scale factor while pressed.</summary>
    [field: SceneValue]
    public float PressedScale { get; set; } = 0.95f;

    /// <summary>How far (world units) the pointer may move while pressed and still click; 0 for no limit.</summary>
    [field: SceneValue]
    public float DragCancelDistance { get; set; } = 12f;

    /// <summary>Whether the button takes clicks; a disabled button shows <see cref="DisabledSprite"/>.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            if (!value)
            {
                Release();
            }

            ApplyState();
        }
    }

    /// <summary>The sprite name shown while resting; empty leaves the widget's picture alone.</summary>
    public string NormalSprite
    {
        get => _normalSprite;
        set => SetSpriteName(ref _normalSprite, value);
    }

    /// <summary>The sprite name shown while under the pointer; empty: the normal one.</summary>
    public string HoverSprite
    {
        get => _hoverSprite;
        set => SetSpriteName(ref _hoverSprite, value);
    }

    /// <summary>The sprite name shown while held down; empty: the normal one.</summary>
    public string PressedSprite
    {
        get => _pressedSprite;
        set => SetSpriteName(ref _pressedSprite, value);
    }

    /// <summary>The sprite name shown while switched off by IsEnabled; empty: the normal one.</summary>
    public string DisabledSprite
    {
        get => _disabledSprite;
        set => SetSpriteName(ref _disabledSprite, value);
    }

    /// <summary>The state shown now.</summary>
    public ButtonState State =>
        !_isEnabled ? ButtonState.Disabled
        : _isPressed ? ButtonState.Pressed
        : _isHovered ? ButtonState.Hover
        : ButtonState.Normal;

    /// <inheritdoc/>
    public IEnumerable<string> BoundOperations
    {
        get
        {
            foreach (var binding in ClickBindings)
            {
                yield return binding.Operation;
            }
        }
    }

    /// <summary>Appends a click binding to <paramref name="operation"/> of <paramref name="target"/>.</summary>
    public OperationBinding AddBinding(Component target, string operation, object? argument = null)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentException.ThrowIfNullOrEmpty(operation);
        var binding = new OperationBinding(target, operation, argument);
        ClickBindings.Add(binding);
        return binding;
    }

    /// <summary>Adds an action run after the bindings on every click. Actions belong to this instance and are not copied.</summary>
    public void AddClickAction(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _clickActions.Add(action);
    }

    public bool RemoveClickAction(Action action) => _clickActions.Remove(action);

    /// <summary>Runs the click: every binding, then every action. Ignored while the button is disabled.</summary>
    public void OnClick()
    {
        if (!_isEnabled || (DragCancelDistance > 0f && _dragDistance > DragCancelDistance))
        {
            return;
        }

        // Copies: a handler may add or remove bindings while they run.
        foreach (var binding in ClickBindings.ToArray())
        {
            binding.Invoke(this);
        }

        foreach (var action in _clickActions.ToArray())
        {
            Engine.Guard(this, "OnClick", action);
        }
    }

    /// <inheritdoc/>
    public void OnPress(bool isPressed)
    {
        if (isPressed)
        {
            _dragDistance = 0f;
        }

        if (isPressed && _isEnabled)
        {
            _isPressed = true;
            if (PressFeedback)
            {
                _scaleBeforePress = SceneObject.LocalScale;
                SceneObject.LocalScale = _scaleBeforePress * PressedScale;
            }
        }
        else if (!isPressed)
        {
            Release();
        }

        ApplyState();
    }

    /// <inheritdoc/>
    public void OnDrag(Vector2 worldDelta) => _dragDistance += worldDelta.Length();

    /// <inheritdoc/>
    public void OnHover(bool isOver)
    {
        _isHovered = isOver;
        ApplyState();
    }

    protected override void OnEnable() => ApplyState();

    protected override void OnDisable()
    {
        Release();
        _isHovered = false;
    }

    private void Release()
    {
        if (!_isPressed)
        {
            return;
        }

        _isPressed = false;
        if (PressFeedback)
        {
            SceneObject.LocalScale = _scaleBeforePress;
        }
    }

    private void SetSpriteName(ref string field, string value)
    {
        field = value ?? "";
        ApplyState();
    }

    private void ApplyState()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        var name = State switch
        {
            ButtonState.Disabled => _disabledSprite,
            ButtonState.Pressed => _pressedSprite,
            ButtonState.Hover => _hoverSprite,
            _ => _normalSprite,
        };
        if (name.Length == 0)
        {
            name = _normalSprite;
        }

        if (name.Length == 0)
        {
            return;
        }

        if (GetComponent<SpriteNameWidget>() is { } named)
        {
            named.SpriteName = name;
        }
        else if (GetComponent<SpriteWidget>() is { } widget)
        {
            widget.Sprite = Engine.Assets.GetSprite(name);
        }
    }
}
