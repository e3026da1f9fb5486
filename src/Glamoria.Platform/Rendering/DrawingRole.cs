namespace Glamoria.Platform.Rendering;

/// <summary>What the draw list builder asks of a component, so its walk tests a flag rather than casting to each interface.</summary>
[Flags]
internal enum DrawingRole : byte
{
    None = 0,
    Draws = 1,
    SetsQueue = 2,
    Clips = 4,
}

internal static class DrawingRoles
{
    public static DrawingRole Of(Component component) =>
        (component is IDrawable ? DrawingRole.Draws : DrawingRole.None)
        | (component is IDrawOrderKey ? DrawingRole.SetsQueue : DrawingRole.None)
        | (component is IDrawClip ? DrawingRole.Clips : DrawingRole.None);
}
