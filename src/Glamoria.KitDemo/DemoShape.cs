namespace Glamoria.KitDemo;

/// <summary>The shapes the demo draws when the game's pictures are absent.</summary>
internal enum DemoShape
{
    RoundedBox,
    Circle,
    Star,
}
