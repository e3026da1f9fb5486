namespace Glamoria.Platform.Input;

/// <summary>
/// The pointer and keys as the host saw them for this frame. Hosts write it before each frame (the
/// window from the mouse and touch screen, the headless host from a script); components read it.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> _pressedKeys = [];
    private bool _held;

    /// <summary>The pointer in virtual-screen pixels (1280 x 720, origin top-left, y down).</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1f, -1f);

    /// <summary>Whether the primary button (or a finger) is down.</summary>
    public bool PointerHeld => _held;

    /// <summary>Whether the pointer went down during this frame.</summary>
    public bool PointerPressedThisFrame { get; private set; }

    /// <summary>Whether the pointer came up during this frame.</summary>
    public bool PointerReleasedThisFrame { get; private set; }

    /// <summary>Fingers on the screen (the mouse counts as one while held).</summary>
    public int TouchCount { get; private set; }

    /// <summary>Whether the key went down during this frame.</summary>
    public bool WasKeyPressed(Key key) => _pressedKeys.Contains(key);

    /// <summary>The keys that went down during this frame.</summary>
    public IReadOnlyCollection<Key> PressedKeys => _pressedKeys;

    /// <summary>Moves the pointer and sets its button; a change of the button is this frame's press or release.</summary>
    public void SetPointer(Vector2 position, bool held, int touches = -1)
    {
        PointerPosition = position;
        if (held && !_held)
        {
            PointerPressedThisFrame = true;
        }
        else if (!held && _held)
        {
            PointerReleasedThisFrame = true;
        }

        _held = held;
        TouchCount = touches >= 0 ? touches : (held ? 1 : 0);
    }

    /// <summary>Records a key going down this frame.</summary>
    public void PressKey(Key key) => _pressedKeys.Add(key);

    internal void EndFrame()
    {
        PointerPressedThisFrame = false;
        PointerReleasedThisFrame = false;
        _pressedKeys.Clear();
    }
}
