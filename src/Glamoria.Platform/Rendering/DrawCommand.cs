using Glamoria.Platform.Assets;

namespace Glamoria.Platform.Rendering;

/// <summary>
/// One textured quad in virtual-screen pixels (origin top-left, y down). The corners go top-left,
/// top-right, bottom-right, bottom-left of the picture's region <see cref="Uv"/> (fractions of the picture;
/// mirrored or rotated quads simply have their corners elsewhere). A null picture fills the quad with the tint.
/// </summary>
public readonly record struct DrawCommand(
    Picture? Picture,
    Vector2 TopLeft,
    Vector2 TopRight,
    Vector2 BottomRight,
    Vector2 BottomLeft,
    UvRect Uv,
    Color Tint,
    int Clip);
