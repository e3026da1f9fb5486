using System.Numerics;
using Glamoria.Platform.Input;

namespace Glamoria.Platform.Tests.Hosting;

/// <summary>Follows the pointer while dragged, as a draggable tool does.</summary>
public sealed class DragRecorder : Component, IDragHandler
{
    public int Moves { get; private set; }

    public void OnDrag(Vector2 worldDelta)
    {
        Moves++;
        SceneObject.Position += new Vector3(worldDelta, 0f);
    }
}
