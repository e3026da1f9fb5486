namespace Glamoria.Platform.UI;

/// <summary>How a label sets its text off the background.</summary>
public enum LabelEffect
{
    None,
    Outline,
    Shadow,
}
