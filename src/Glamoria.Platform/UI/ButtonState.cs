namespace Glamoria.Platform.UI;

/// <summary>What a button shows: each state has its own sprite name.</summary>
public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
