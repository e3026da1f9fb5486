namespace Glamoria.Platform.Input;

/// <summary>Told, while the pointer that went down on the object moves, how far it moved in world units.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 worldDelta);
}
