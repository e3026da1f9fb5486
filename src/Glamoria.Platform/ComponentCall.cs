namespace Glamoria.Platform;

/// <summary>The engine's calls into a component, named for error lines.</summary>
internal enum ComponentCall
{
    OnCreate,
    OnEnable,
    OnFirstFrame,
    OnFrame,
    OnPhysicsStep,
    OnDisable,
    OnDestroy,
}
