using Glamoria.Platform.Copying;

namespace Glamoria.Platform;

/// <summary>Making, finding, copying and destroying scene objects.</summary>
public sealed partial class Engine
{
    /// <summary>Makes an active object under <paramref name="parent"/>, or a root of the scene being loaded.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(name);
        var scene = parent?.Scene ?? Scenes.SceneForNewRoot();
        var obj = new SceneObject(this, name, scene);
        if (parent is null)
        {
            scene.AddRoot(obj);
            obj.RefreshHierarchyActivity();
        }
        else
        {
            obj.SetParent(parent, keepWorldPosition: false);
        }

        return obj;
    }

    /// <summary>Destroys the object and everything below it at the end of this frame.</summary>
    public void Destroy(SceneObject? obj)
    {
        if (obj is null || obj.IsDestroyed || obj.IsDestroyPending)
        {
            return;
        }

        obj.IsDestroyPending = true;
        _pendingObjectDestroys.Add(obj);
    }

    /// <summary>Removes the component at the end of this frame.</summary>
    public void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyedFlag || _pendingComponentDestroys.Contains(component))
        {
            return;
        }

        _pendingComponentDestroys.Add(component);
    }

    internal void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        obj.IsDestroyPending = true;
        obj.IsDying = true;
        obj.RefreshHierarchyActivity();
        DestroyComponents(obj);
        obj.DetachFromParentForDestroy();
        MarkDestroyed(obj);
    }

    private void DestroyComponents(SceneObject obj)
    {
        foreach (var component in obj.Components.ToArray())
        {
            Lifecycle.Destroy(component);
        }

        foreach (var child in obj.Children.ToArray())
        {
            DestroyComponents(child);
        }
    }

    private static void MarkDestroyed(SceneObject obj)
    {
        obj.IsDestroyed = true;
        foreach (var child in obj.Children)
        {
            MarkDestroyed(child);
        }
    }

    /// <summary>
    /// Copies <paramref name="template"/> with its whole subtree and components. References that point
    /// inside the template point at the matching parts of the copy; references outside stay as they are.
    /// </summary>
    public SceneObject Instantiate(SceneObject template, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        template.ThrowIfDestroyed();
        return ObjectCopier.Copy(this, template, parent);
    }

    /// <summary>The first active object with this name in the loaded scenes.</summary>
    public SceneObject? FindObject(string name) => FirstActive(o => o.Name == name);

    /// <summary>The first active object with this tag.</summary>
    public SceneObject? FindWithTag(string tag) => FirstActive(o => o.Tag == tag);

    /// <summary>Every active object with this tag.</summary>
    public List<SceneObject> FindAllWithTag(string tag)
    {
        var found = new List<SceneObject>();
        foreach (var obj in ActiveObjects())
        {
            if (obj.Tag == tag)
            {
                found.Add(obj);
            }
        }

        return found;
    }

    /// <summary>The first enabled component of this type on an active object.</summary>
    public T? FindComponent<T>()
        where T : class => EnabledComponents<T>().FirstOrDefault();

    /// <summary>Every enabled component of this type on an active object.</summary>
    public List<T> FindComponents<T>()
        where T : class => [.. EnabledComponents<T>()];

    /// <summary>Every object of the loaded scenes that is active in the hierarchy, depth first.</summary>
    public IEnumerable<SceneObject> ActiveObjects() => Walk(activeOnly: true);

    /// <summary>Every object of the loaded scenes, active or not, depth first.</summary>
    public IEnumerable<SceneObject> AllObjects() => Walk(activeOnly: false);

    private IEnumerable<T> EnabledComponents<T>()
        where T : class
    {
        foreach (var obj in ActiveObjects())
        {
            foreach (var component in obj.Components)
            {
                if (component is T match && component.Enabled && !component.IsDestroyedFlag)
                {
                    yield return match;
                }
            }
        }
    }

    /// <summary>Depth first through the loaded scenes; <paramref name="activeOnly"/> passes over an inactive or destroyed object and all below it.</summary>
    private IEnumerable<SceneObject> Walk(bool activeOnly)
    {
        var stack = new Stack<SceneObject>();
        foreach (var scene in Scenes.Loaded)
        {
            for (var i = scene.Roots.Count - 1; i >= 0; i--)
            {
                stack.Push(scene.Roots[i]);
            }

            while (stack.Count > 0)
            {
                var obj = stack.Pop();
                if (activeOnly && (!obj.ActiveInHierarchy || obj.IsDestroyed))
                {
                    continue;
                }

                yield return obj;
                for (var i = obj.ChildCount - 1; i >= 0; i--)
                {
                    stack.Push(obj.GetChild(i));
                }
            }
        }
    }

    private SceneObject? FirstActive(Func<SceneObject, bool> match)
    {
        foreach (var obj in ActiveObjects())
        {
            if (match(obj))
            {
                return obj;
            }
        }

        return null;
    }
}
