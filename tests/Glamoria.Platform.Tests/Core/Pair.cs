using Glamoria.Platform.Copying;

namespace Glamoria.Platform.Tests.Core;

/// <summary>A nested record of scene values, as the game's components hold them.</summary>
[SceneRecord]
internal sealed class Pair
{
    public SceneObject? Start;

    public SceneObject? End;
}
