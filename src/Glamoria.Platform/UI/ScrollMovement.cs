namespace Glamoria.Platform.UI;

/// <summary>The axis a scroll view moves its content along.</summary>
public enum ScrollMovement
{
    Horizontal,
    Vertical,
}
