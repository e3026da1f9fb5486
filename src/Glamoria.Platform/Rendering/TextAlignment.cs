namespace Glamoria.Platform.Rendering;

/// <summary>Where text sits relative to its anchor: horizontally, and always centred vertically.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
