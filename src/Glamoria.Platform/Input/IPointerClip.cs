namespace Glamoria.Platform.Input;

/// <summary>
/// Implemented by components that clip what lies below them (a scroll view's panel): pointer input at a
/// world point outside the clip region does not reach their descendants.
/// </summary>
public interface IPointerClip
{
    bool AllowsPointerAt(Vector2 worldPoint);
}
