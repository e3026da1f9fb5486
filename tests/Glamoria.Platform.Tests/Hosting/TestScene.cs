using System.Numerics;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Physics;

namespace Glamoria.Platform.Tests.Hosting;

/// <summary>
/// A small scene built in code. The camera sits at the world origin with zoom 1, so a world point (x, y)
/// shows at the screen point (640 + x, 360 - y).
/// <code>
/// Camera                      tagged "Camera"
/// Menu/Play                   button "PlayClicked" at (-300, 0)
/// Menu/Quit                   button "QuitClicked" at (300, 0)
/// Menu/Ghost                  inactive button "PlayClicked"
/// List/Content/1, 2, 3        buttons "ItemChosen" at (-100..100, -150)
/// Covered, Cover              a button under a wider area drawn on top, at (0, 200)
/// Far                         a button off the screen
/// Canvas                      reads the pointer itself, no trigger area, at (500, 250)
/// Brush, Palette              a draggable and a spot without an area to drop it on
/// Greeter                     logs a greeting before its first frame
/// </code>
/// </summary>
public static class TestScene
{
    public const string Name = "Test";

    /// <summary>A headless host with the test scene loaded and one frame run.</summary>
    public static HeadlessHost Start(MemorySettings? settings = null)
    {
        var host = new HeadlessHost(new EngineOptions { Settings = settings ?? new MemorySettings(), Seed = 7 });
        host.Engine.Scenes.Register(Name, Build);
        host.LoadScene(Name);
        host.RunFrame();
        return host;
    }

    public static void Build(Engine engine)
    {
        var camera = engine.CreateObject("Camera");
        camera.Tag = Camera.MainTag;
        camera.AddComponent<Camera>();

        var menu = engine.CreateObject("Menu");
        Button(engine, "Play", menu, new Vector2(-300, 0), "PlayClicked");
        Button(engine, "Quit", menu, new Vector2(300, 0), "QuitClicked");
        Button(engine, "Ghost", menu, new Vector2(0, 0), "PlayClicked").SetActive(false);

        var content = engine.CreateObject("Content", engine.CreateObject("List"));
        for (var i = 1; i <= 3; i++)
        {
            Button(engine, i.ToString(System.Globalization.CultureInfo.InvariantCulture), content, new Vector2((i - 2) * 100, -150), "ItemChosen");
        }

        Button(engine, "Covered", null, new Vector2(0, 200), "CoveredClicked");
        var cover = engine.CreateObject("Cover");
        cover.Position = new Vector3(0, 200, 0);
        cover.AddComponent<TriggerArea>(a => a.Size = new Vector2(200, 200));
        cover.AddComponent<DrawnOnTop>();

        Button(engine, "Far", null, new Vector2(2000, 0), "FarClicked");

        var canvas = engine.CreateObject("Canvas");
        canvas.Position = new Vector3(500, 250, 0);
        canvas.AddComponent<InputRecorder>();

        var brush = engine.CreateObject("Brush");
        brush.Position = new Vector3(-500, -250, 0);
        brush.AddComponent<TriggerArea>(a => a.Size = new Vector2(40, 40));
        brush.AddComponent<DragRecorder>();
        engine.CreateObject("Palette").Position = new Vector3(-300, -250, 0);

        engine.CreateObject("Greeter").AddComponent<GreetingWriter>();
    }

    private static SceneObject Button(Engine engine, string name, SceneObject? parent, Vector2 at, string operation)
    {
        var button = engine.CreateObject(name, parent);
        button.Position = new Vector3(at, 0);
        button.AddComponent<TriggerArea>(a => a.Size = new Vector2(80, 40));
        button.AddComponent<CountingButton>(b => b.Operation = operation);
        return button;
    }
}
