namespace Glamoria.Platform.Scenes;

/// <summary>A set of root objects loaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name, bool isPersistent)
    {
        Name = name;
        IsPersistent = isPersistent;
    }

    public string Name { get; }

    /// <summary>The scene of objects that survive scene loads.</summary>
    public bool IsPersistent { get; }

    /// <summary>False while the scene is being built: nothing in it is active until it is loaded.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    internal void AddRoot(SceneObject root)
    {
        _roots.Add(root);
        root.Engine.DrawingOrderChanged();
    }

    internal void RemoveRoot(SceneObject root)
    {
        _roots.Remove(root);
        root.Engine.DrawingOrderChanged();
    }

    internal int IndexOfRoot(SceneObject root) => _roots.IndexOf(root);

    public override string ToString() => Name;
}
