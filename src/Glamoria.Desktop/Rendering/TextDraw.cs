using Raylib_cs;

namespace Glamoria.Desktop.Rendering;

/// <summary>One call that draws a line of text: the font, the null-ended UTF-8 text and where it goes.</summary>
internal readonly record struct TextDraw(Font Font, byte[] Utf8, Vector2 Position, Vector2 Origin, float Rotation, float Size, Raylib_cs.Color Color)
{
    public unsafe void Issue()
    {
        fixed (byte* text = Utf8)
        {
            Raylib.DrawTextPro(Font, (sbyte*)text, Position, Origin, Rotation, Size, 0f, Color);
        }
    }
}
