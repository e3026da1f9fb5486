namespace Glamoria.Platform.Copying;

/// <summary>
/// Marks a plain class whose instances belong to the component holding them: a copy of the object gets
/// its own instance, with references into the copied subtree pointed at the copy.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class SceneRecordAttribute : Attribute
{
}
