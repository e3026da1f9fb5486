namespace Glamoria.KitDemo;

/// <summary>What every kit scene starts with: its name registered with the engine and a main camera.</summary>
internal static class KitScene
{
    /// <summary>Registers <paramref name="build"/> under <paramref name="name"/>; the scene's camera comes first.</summary>
    public static void Register(Engine engine, string name, Action<Engine> build)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.Scenes.Register(name, e =>
        {
            var camera = e.CreateObject("Camera");
            camera.Tag = Camera.MainTag;
            camera.AddComponent<Camera>();
            build(e);
        });
    }
}
