namespace Glamoria.Platform.Rendering;

/// <summary>
/// A line (or lines, split at '\n') of text in virtual-screen pixels. <see cref="Anchor"/> is the point the
/// alignment refers to; <see cref="Rotation"/> is in degrees clockwise on screen; <see cref="Size"/> the font
/// size in pixels. An outline colour with alpha above 0 draws an outline of <see cref="OutlineWidth"/> pixels
/// around the letters; <see cref="Bold"/> asks for the bold weight.
/// </summary>
public readonly record struct TextCommand(
    string Text,
    Vector2 Anchor,
    float Size,
    Color Color,
    TextAlignment Alignment,
    Color Outline,
    float OutlineWidth,
    float Rotation,
    int Clip,
    bool Bold = false);
