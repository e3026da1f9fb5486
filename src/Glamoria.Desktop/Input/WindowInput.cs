using Glamoria.Desktop.Rendering;
using Glamoria.Platform.Input;
using Glamoria.Platform.Logging;
using Raylib_cs;

namespace Glamoria.Desktop.Input;

/// <summary>
/// Reads the mouse (touch screens arrive as the mouse) and the keys the game listens to into the engine's
/// input, every press, release and key in the order it happened, also when several fall within one frame.
/// </summary>
internal sealed class WindowInput
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Zero] = Key.Digit0,
        [KeyboardKey.Kp0] = Key.Digit0,
        [KeyboardKey.One] = Key.Digit1,
        [KeyboardKey.Kp1] = Key.Digit1,
        [KeyboardKey.Two] = Key.Digit2,
        [KeyboardKey.Kp2] = Key.Digit2,
        [KeyboardKey.Three] = Key.Digit3,
        [KeyboardKey.Kp3] = Key.Digit3,
        [KeyboardKey.Four] = Key.Digit4,
        [KeyboardKey.Kp4] = Key.Digit4,
        [KeyboardKey.Five] = Key.Digit5,
        [KeyboardKey.Kp5] = Key.Digit5,
        [KeyboardKey.Six] = Key.Digit6,
        [KeyboardKey.Kp6] = Key.Digit6,
        [KeyboardKey.Seven] = Key.Digit7,
        [KeyboardKey.Kp7] = Key.Digit7,
        [KeyboardKey.Eight] = Key.Digit8,
        [KeyboardKey.Kp8] = Key.Digit8,
        [KeyboardKey.Nine] = Key.Digit9,
        [KeyboardKey.Kp9] = Key.Digit9,
    };

    private readonly bool _hearsButtons;
    private readonly List<(bool Down, Vector2 Position)> _heard = [];

    /// <summary>Reads the open window; hears each button event where the window library lets it.</summary>
    public WindowInput(GameLog log) => _hearsButtons = MouseButtonHook.TryInstall(log);

    public void Read(InputState input)
    {
        var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (_hearsButtons)
        {
            MouseButtonHook.Drain(_heard);
            foreach (var (down, position) in _heard)
            {
                if (down)
                {
                    input.PressPointer(box.ToVirtual(position));
                }
                else
                {
                    input.ReleasePointer(box.ToVirtual(position));
                }
            }

            _heard.Clear();
            input.MovePointer(box.ToVirtual(Raylib.GetMousePosition()));
        }
        else
        {
            input.SetPointer(box.ToVirtual(Raylib.GetMousePosition()), Raylib.IsMouseButtonDown(MouseButton.Left));
        }

        // The library queues the keys that went down since the last frame, in order, however quickly typed.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (key == KeyboardKey.F11)
            {
                Raylib.ToggleBorderlessWindowed();
            }
            else if (Keys.TryGetValue(key, out var game))
            {
                input.PressKey(game);
            }
        }
    }
}
