using Glamoria.Platform.Logging;
using Glamoria.Platform.Scenes;

namespace Glamoria.Platform;

/// <summary>
/// A named, tagged node of a scene with a transform, ordered children and attached components.
/// </summary>
public sealed partial class SceneObject : INamed
{
    /// <summary>The tag of an object nobody tagged.</summary>
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private SceneObject? _parent;
    private bool _activeSelf = true;
    private bool _activeInHierarchy;

    internal SceneObject(Engine engine, string name, Scene scene)
    {
        Engine = engine;
        Name = name;
        Scene = scene;
        Id = engine.NextObjectId();
    }

    public Engine Engine { get; }

    /// <summary>A number unique within the engine, in creation order.</summary>
    public long Id { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>The scene whose roots hold this object's root.</summary>
    public Scene Scene { get; internal set; }

    public SceneObject? Parent => _parent;

    public IReadOnlyList<SceneObject> Children => _children;

    public int ChildCount => _children.Count;

    public IReadOnlyList<Component> Components => _components;

    // The lists themselves, for the walks run every frame: read through the interfaces, each count and
    // element would be a call of its own.
    internal List<SceneObject> ChildList => _children;

    internal List<Component> ComponentList => _components;

    /// <summary>Set once the destruction has taken effect at the end of a frame.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Set when destruction was asked for; it takes effect at the end of the frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>Set while the destruction takes effect, so the subtree goes inactive first.</summary>
    internal bool IsDying { get; set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every ancestor active too.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    public SceneObject Root
    {
        get
        {
            var node = this;
            while (node._parent is not null)
            {
                node = node._parent;
            }

            return node;
        }
    }

    public SceneObject GetChild(int index) => _children[index];

    /// <summary>The child with this name, or null.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>The position of this object among its parent's children (or the scene's roots).</summary>
    public int SiblingIndex => _parent is null ? Scene.IndexOfRoot(this) : _parent._children.IndexOf(this);

    /// <summary>Switches the object on or off; components get their enable and disable calls.</summary>
    public void SetActive(bool active)
    {
        ThrowIfDestroyed();
        if (_activeSelf == active)
        {
            return;
        }

        _activeSelf = active;
        RefreshHierarchyActivity();
    }

    /// <summary>Keeps this object's whole hierarchy when another scene loads.</summary>
    public void SurviveSceneLoads()
    {
        ThrowIfDestroyed();
        Engine.Scenes.MakePersistent(Root);
    }

    /// <summary>
    /// Moves the object under <paramref name="parent"/> (null: a root of its scene), at the end of its
    /// children. With <paramref name="keepWorldPosition"/> the world position stays where it was.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        ThrowIfDestroyed();
        if (parent == _parent)
        {
            return;
        }

        for (var node = parent; node is not null; node = node._parent)
        {
            if (node == this)
            {
                throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent!.Name}'.");
            }
        }

        var world = Position;
        if (_parent is null)
        {
            Scene.RemoveRoot(this);
        }
        else
        {
            _parent._children.Remove(this);
        }

        Engine.DrawingOrderChanged();
        _parent = parent;
        if (parent is null)
        {
            Scene.AddRoot(this);
        }
        else
        {
            parent._children.Add(this);
            SetSceneRecursive(parent.Scene);
        }

        MarkTransformDirty();
        if (keepWorldPosition)
        {
            Position = world;
        }

        RefreshHierarchyActivity();
    }

    /// <summary>Adds a component; with <paramref name="configure"/> its values are set before its creation call.</summary>
    public T AddComponent<T>(Action<T>? configure = null)
        where T : Component, new()
    {
        var component = new T();
        AttachComponent(component, configure is null ? null : c => configure((T)c));
        return component;
    }

    /// <summary>Adds a component of a type known only at run time.</summary>
    public Component AddComponent(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"{type.Name} is not a concrete component type.", nameof(type));
        }

        var component = (Component)Activator.CreateInstance(type)!;
        AttachComponent(component, null);
        return component;
    }

    internal void AttachComponent(Component component, Action<Component>? configure)
    {
        ThrowIfDestroyed();
        component.Attach(this);
        _components.Add(component);
        component.DrawingOrderChanged();
        configure?.Invoke(component);
        Engine.Lifecycle.OnComponentAdded(component);
    }

    internal void DetachComponent(Component component)
    {
        _components.Remove(component);
        component.DrawingOrderChanged();
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyedFlag)
            {
                return match;
            }
        }

        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var component in _components)
        {
            if (type.IsInstanceOfType(component) && !component.IsDestroyedFlag)
            {
                return component;
            }
        }

        return null;
    }

    public void GetComponents<T>(List<T> results)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyedFlag)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !_activeInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> on this object and below it, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        CollectInChildren(results, includeInactive);
        return results;
    }

    private void CollectInChildren<T>(List<T> results, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !_activeInHierarchy)
        {
            return;
        }

        GetComponents(results);
        foreach (var child in _children)
        {
            child.CollectInChildren(results, includeInactive);
        }
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var node = this; node is not null; node = node._parent)
        {
            var found = node.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Whether <paramref name="other"/> is this object or lies below it.</summary>
    public bool IsSelfOrDescendant(SceneObject other)
    {
        for (var node = other; node is not null; node = node._parent)
        {
            if (node == this)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The names from the root down to this object, joined by "/".</summary>
    public string Path => _parent is null ? Name : $"{_parent.Path}/{Name}";

    public override string ToString() => Path;

    internal void ThrowIfDestroyed()
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Scene object '{Name}' has been destroyed.");
        }
    }

    internal void RefreshHierarchyActivity()
    {
        var shouldBeActive = _activeSelf && (_parent?._activeInHierarchy ?? Scene.IsLoaded) && !IsDying;
        if (shouldBeActive == _activeInHierarchy)
        {
            return;
        }

        _activeInHierarchy = shouldBeActive;
        Engine.DrawingOrderChanged();
        Engine.Lifecycle.OnActivityChanged(this);
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].RefreshHierarchyActivity();
        }
    }

    internal void SetSceneRecursive(Scene scene)
    {
        Scene = scene;
        foreach (var child in _children)
        {
            child.SetSceneRecursive(scene);
        }
    }

    internal void DetachFromParentForDestroy()
    {
        if (_parent is null)
        {
            Scene.RemoveRoot(this);
        }
        else
        {
            _parent._children.Remove(this);
            _parent = null;
        }

        Engine.DrawingOrderChanged();
    }

    /// <summary>An object outside every hierarchy, for copies under construction: no lifecycle runs yet.</summary>
    internal static SceneObject CreateDetached(Engine engine, string name, Scene scene) => new(engine, name, scene);

    internal void SetActiveSelfDetached(bool active) => _activeSelf = active;

    internal void AttachDetached(Component component)
    {
        component.Attach(this);
        _components.Add(component);
    }

    internal void AddChildDetached(SceneObject child)
    {
        child._parent = this;
        _children.Add(child);
        child.MarkTransformDirty();
    }
}
