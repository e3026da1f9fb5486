/*
 * Clones a scene subtree in two passes. CloneTree builds the objects and bare components and
 * records each source with its copy in a map; CopyFields then fills the components, with CopyValue
 * redirecting references through that map. A field may point at something later in the tree, so
 * the map must be complete before any field is copied. Copy places the root in the scene or under
 * its parent last, when the fields already hold their values.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Glamoria.Platform.Scenes;

namespace Glamoria.Platform.Copying;

/// <summary>
/// Copies a subtree of scene objects with their components. A component's public fields and fields marked
/// <see cref="SceneValueAttribute"/> are copied; arrays, lists and <see cref="SceneRecordAttribute"/>
/// records are copied element by element; references to objects and components inside the subtree are
/// pointed at their copies. Other references (pictures, sounds) are shared.
/// </summary>
internal static class ObjectCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Plans = new();

    public static SceneObject Copy(Engine engine, SceneObject template, SceneObject? parent)
    {
        // Keys compare by identity, so a component type that overrides Equals cannot merge two
        // sources into one entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var scene = parent?.Scene ?? engine.Scenes.SceneForNewRoot();
        var root = CloneTree(engine, template, scene, map);

        foreach (var (source, copy) in map)
        {
            // Scene objects are in the map too, but CloneTree has already set their properties.
            if (source is Component sourceComponent)
            {
                CopyFields(sourceComponent, copy, map);
            }
        }

        if (parent is null)
        {
            // A copy without a parent stands where the template stands in the world.
            root.LocalPosition = template.Position;
            root.LocalRotation = template.Rotation;
            root.LocalScale = template.LossyScale;
            scene.AddRoot(root);
            root.RefreshHierarchyActivity();
        }
        else
        {
            // The copied local position, rotation and scale are kept and now count from the new
            // parent.
            root.SetParent(parent, keepWorldPosition: false);
        }

        return root;
    }

    private static SceneObject CloneTree(Engine engine, SceneObject source, Scene scene, Dictionary<object, object> map)
    {
        var copy = SceneObject.CreateDetached(engine, source.Name, scene);
        copy.Tag = source.Tag;
        copy.LocalPosition = source.LocalPosition;
        copy.LocalRotation = source.LocalRotation;
        copy.LocalScale = source.LocalScale;
        copy.SetActiveSelfDetached(source.ActiveSelf);
        map[source] = copy;

        foreach (var component in source.Components)
        {
            // A destroyed component gets no map entry, so a copied field that refers to it keeps
            // pointing at the source's component.
            if (component.IsDestroyed)
            {
                continue;
            }

            // Needs a parameterless constructor, which may be private. It also runs field
            // initialisers, which give uncopied fields their starting values.
            var clone = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            copy.AttachDetached(clone);
            map[component] = clone;
        }

        foreach (var child in source.Children)
        {
            if (child.IsDestroyed)
            {
                continue;
            }

            var childCopy = CloneTree(engine, child, scene, map);
            copy.AddChildDetached(childCopy);
        }

        return copy;
    }

    private static void CopyFields(object source, object target, Dictionary<object, object> map)
    {
        // Writes fields directly, so property setters and their side effects do not run.
        foreach (var field in PlanFor(source.GetType()))
        {
            field.SetValue(target, CopyValue(field.GetValue(source), map));
        }
    }

    private static object? CopyValue(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
                return value;
            case SceneObject or Component:
                // A reference that leads outside the subtree stays as it is: with A inside and X
                // outside, [A, X] becomes [copy of A, X].
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Array array:
                {
                    var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
                    for (var i = 0; i < array.Length; i++)
                    {
                        copy.SetValue(CopyValue(array.GetValue(i), map), i);
                    }

                    return copy;
                }

            // Only List<T> itself is rebuilt; other collections fall through to the checks below.
            case IList list when IsGenericList(list.GetType()):
                {
                    var copy = (IList)Activator.CreateInstance(list.GetType(), list.Count)!;
                    foreach (var item in list)
                    {
                        copy.Add(CopyValue(item, map));
                    }

                    return copy;
                }
        }

        var type = value.GetType();
        // A struct is returned whole, so references inside it are not redirected.
        if (type.IsValueType || type.GetCustomAttribute<SceneRecordAttribute>() is null)
        {
            return value;
        }

        // Records are not entered in the map, so two fields sharing one record end up with
        // separate copies.
        var record = Activator.CreateInstance(type, nonPublic: true)!;
        CopyFields(value, record, map);
        return record;
    }

    private static bool IsGenericList(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private static FieldInfo[] PlanFor(Type type) =>
        Plans.GetOrAdd(type, static t =>
        {
            var fields = new List<FieldInfo>();
            // Climbs the base types because reflection does not return a base class's private
            // fields from a derived type; this is how Component's _enabled is found for an
            // AudioSource.
            for (var level = t; level is not null && level != typeof(object); level = level.BaseType)
            {
                foreach (var field in level.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    var marked = field.GetCustomAttribute<SceneValueAttribute>() is not null;
                    var generated = field.GetCustomAttribute<CompilerGeneratedAttribute>() is not null;
                    // A mark admits even a generated backing field, such as that of
                    // AudioSource.Clip, while the unmarked private _voice is skipped and stays -1
                    // in the copy.
                    if (marked || (field.IsPublic && !generated))
                    {
                        fields.Add(field);
                    }
                }
            }

            return [.. fields];
        });
}
