using Glamoria.Platform.UI;
using Glamoria.Styling;

namespace Glamoria.Scenes.Hair;

/// <summary>What <see cref="HairStage.Build"/> made, for a panel to hook up.</summary>
/// <param name="Locks">The five locks, back to front ("BackHairs", "FrontLeft", "FrontRight", "mainFrontLeft", "mainFrontRight").</param>
/// <param name="Scissor">The scissor's tool head; its drag handle, named "Scissor", is its parent.</param>
/// <param name="Spray">The spray's tool head; its drag handle is named "Spray".</param>
/// <param name="Stylers">The seven styling tool heads, in the order of the style states.</param>
/// <param name="EyeShadeBrush">The brush; it fades <paramref name="EyeShade"/> in over the area tagged "EyeShade".</param>
/// <param name="EyeShade">The eye-shade picture, with its fade tween.</param>
/// <param name="RubOnTools">The fade-in tool ("Cream") and the fade-out tool ("Wipe").</param>
/// <param name="Sparkle">The sparkle object.</param>
/// <param name="ToolHandles">Every tool's drag handle, in tray order.</param>
public sealed record HairStageParts(
    IReadOnlyList<Glamoria.Styling.Hair> Locks,
    Tool Scissor,
    Tool Spray,
    IReadOnlyList<NormalStraightnerTool> Stylers,
    EyeShadeBrush EyeShadeBrush,
    SpriteWidget EyeShade,
    IReadOnlyList<ALphaTool> RubOnTools,
    EmitShineParticles Sparkle,
    IReadOnlyList<SceneObject> ToolHandles)
{
    /// <summary>The lock with this name.</summary>
    public Glamoria.Styling.Hair Lock(string name) => Locks.First(l => l.SceneObject.Name == name);
}
