namespace Glamoria.Platform.Input;

/// <summary>
/// The pointer and keys as the host saw them during this frame. Hosts write it before each frame (the
/// window from the mouse and touch screen, the headless host from a script), event by event, so a press and
/// its release that fall within one frame both arrive, in order; components read it.
/// </summary>
public sealed class InputState
{
    private readonly List<PointerEvent> _pointerEvents = [];
    private readonly List<Key> _pressedKeys = [];

    /// <summary>Where the pointer is now, after this frame's events (virtual-screen pixels, origin top-left, y down).</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1f, -1f);

    /// <summary>Whether the primary button (or a finger) is down now.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>Whether the pointer went down at least once during this frame.</summary>
    public bool PointerPressedThisFrame { get; private set; }

    /// <summary>Whether the pointer came up at least once during this frame.</summary>
    public bool PointerReleasedThisFrame { get; private set; }

    /// <summary>Fingers on the screen (the mouse counts as one while held).</summary>
    public int TouchCount { get; private set; }

    /// <summary>This frame's moves, presses and releases in the order they happened; moves in a row are kept as the last.</summary>
    public IReadOnlyList<PointerEvent> PointerEvents => _pointerEvents;

    /// <summary>The keys that went down during this frame, in the order they went down (a key typed twice is there twice).</summary>
    public IReadOnlyList<Key> PressedKeys => _pressedKeys;

    /// <summary>Whether the key went down during this frame.</summary>
    public bool WasKeyPressed(Key key) => _pressedKeys.Contains(key);

    /// <summary>The pointer moved to <paramref name="position"/>, its button as it was.</summary>
    public void MovePointer(Vector2 position)
    {
        if (position == PointerPosition)
        {
            return;
        }

        PointerPosition = position;
        if (_pointerEvents.Count > 0 && _pointerEvents[^1].Kind == PointerEventKind.Move)
        {
            _pointerEvents[^1] = new PointerEvent(PointerEventKind.Move, position);
            return;
        }

        _pointerEvents.Add(new PointerEvent(PointerEventKind.Move, position));
    }

    /// <summary>The pointer went down at <paramref name="position"/>; a second press without a release between is only a move.</summary>
    public void PressPointer(Vector2 position)
    {
        if (PointerHeld)
        {
            MovePointer(position);
            return;
        }

        PointerPosition = position;
        PointerHeld = true;
        PointerPressedThisFrame = true;
        TouchCount = Math.Max(TouchCount, 1);
        _pointerEvents.Add(new PointerEvent(PointerEventKind.Press, position));
    }

    /// <summary>The pointer came up at <paramref name="position"/>; a release while it is up is only a move.</summary>
    public void ReleasePointer(Vector2 position)
    {
        if (!PointerHeld)
        {
            MovePointer(position);
            return;
        }

        PointerPosition = position;
        PointerHeld = false;
        PointerReleasedThisFrame = true;
        TouchCount = 0;
        _pointerEvents.Add(new PointerEvent(PointerEventKind.Release, position));
    }

    /// <summary>Moves the pointer and sets its button; a change of the button is a press or release there.</summary>
    public void SetPointer(Vector2 position, bool held, int touches = -1)
    {
        if (held)
        {
            PressPointer(position);
        }
        else
        {
            ReleasePointer(position);
        }

        TouchCount = touches >= 0 ? touches : (held ? 1 : 0);
    }

    /// <summary>Records a key going down this frame, after the ones already recorded.</summary>
    public void PressKey(Key key) => _pressedKeys.Add(key);

    internal void EndFrame()
    {
        PointerPressedThisFrame = false;
        PointerReleasedThisFrame = false;
        _pointerEvents.Clear();
        _pressedKeys.Clear();
    }
}
