namespace Glamoria.Shell;

/// <summary>Loads the main scene in place of the first one, before its own first frame.</summary>
#pragma warning disable CS8981 // The game's own component name, lower case as it is known.
public class loading : Component
{
    public const string MainSceneName = "MainScene";

    public void Scene_load() => Engine.Scenes.Load(MainSceneName);

    protected override void OnFirstFrame() => Scene_load();
}
#pragma warning restore CS8981
