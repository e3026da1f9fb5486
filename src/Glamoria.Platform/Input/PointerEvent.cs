namespace Glamoria.Platform.Input;

/// <summary>What happened to the pointer: it moved, went down or came up.</summary>
public enum PointerEventKind
{
    Move,
    Press,
    Release,
}

/// <summary>One thing the pointer did during a frame, at a virtual-screen point (1280 x 720, origin top-left, y down).</summary>
public readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position);
