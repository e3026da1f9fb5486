namespace Glamoria.Platform.Copying;

/// <summary>
/// Marks a non-public field (or an auto-property's backing field, with <c>[field: SceneValue]</c>) as a
/// value set on the component in the scene: copies of the object take it along, as they do public fields.
/// </summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true)]
public sealed class SceneValueAttribute : Attribute
{
}
