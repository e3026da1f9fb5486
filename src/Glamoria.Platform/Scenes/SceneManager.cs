namespace Glamoria.Platform.Scenes;

/// <summary>
/// Scenes are built in code by registered builders and loaded by name. A load asked for during a frame
/// takes effect at the end of that frame: the current scene's objects are destroyed (except those that
/// survive scene loads), then the new scene is built and switched on.
/// </summary>
public sealed class SceneManager
{
    private readonly Engine _engine;
    private readonly Dictionary<string, Action<Engine>> _builders = new(StringComparer.Ordinal);
    private string? _pendingLoad;

    internal SceneManager(Engine engine)
    {
        _engine = engine;
        Persistent = new Scene("(persistent)", isPersistent: true) { IsLoaded = true };
        Active = new Scene("(empty)", isPersistent: false) { IsLoaded = true };
    }

    /// <summary>The scene loaded last.</summary>
    public Scene Active { get; private set; }

    /// <summary>Objects that survive scene loads.</summary>
    public Scene Persistent { get; }

    /// <summary>The loaded scenes: the survivors first, then the active scene.</summary>
    public IEnumerable<Scene> Loaded
    {
        get
        {
            yield return Persistent;
            yield return Active;
        }
    }

    /// <summary>Every registered scene name, in registration order.</summary>
    public IEnumerable<string> RegisteredNames => _builders.Keys;

    /// <summary>The name of a load asked for this frame, if any.</summary>
    public string? PendingLoad => _pendingLoad;

    /// <summary>How many scene loads have taken effect.</summary>
    public int LoadCount { get; private set; }

    public void Register(string name, Action<Engine> builder)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(builder);
        _builders[name] = builder;
    }

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    /// <summary>Asks for <paramref name="name"/> to replace the current scene at the end of this frame.</summary>
    public void Load(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            _engine.Log.Error($"Scene '{name}' cannot be loaded: no such scene is registered.");
            return;
        }

        _pendingLoad = name;
    }

    /// <summary>Loads <paramref name="name"/> at once; for hosts starting the first scene.</summary>
    public void LoadNow(string name)
    {
        Load(name);
        ApplyPendingLoad();
    }

    internal void ApplyPendingLoad()
    {
        if (_pendingLoad is not { } name)
        {
            return;
        }

        _pendingLoad = null;
        var old = Active;
        foreach (var root in old.Roots.ToArray())
        {
            _engine.DestroyNow(root);
        }

        var scene = new Scene(name, isPersistent: false);
        Active = scene;
        LoadCount++;
        try
        {
            _builders[name](_engine);
        }
        catch (Exception e)
        {
            _engine.Log.Error($"Building scene '{name}' failed: {e.GetType().Name}: {e.Message}");
        }

        scene.IsLoaded = true;
        foreach (var root in scene.Roots.ToArray())
        {
            root.RefreshHierarchyActivity();
        }
    }

    internal void MakePersistent(SceneObject root)
    {
        if (root.Scene.IsPersistent)
        {
            return;
        }

        root.Scene.RemoveRoot(root);
        Persistent.AddRoot(root);
        root.SetSceneRecursive(Persistent);
    }

    internal Scene SceneForNewRoot() => Active;
}
