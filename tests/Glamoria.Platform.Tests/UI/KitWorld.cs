using System.Numerics;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Physics;
using Glamoria.Platform.UI;

namespace Glamoria.Platform.Tests.UI;

/// <summary>
/// An engine with a loaded scene built by the test, a main camera at the origin (so world and screen differ
/// only by the y flip and the screen centre), and helpers that drive frames and the pointer like a player.
/// </summary>
internal sealed class KitWorld
{
    public const float Frame = 1f / 60f;

    public KitWorld(Action<KitWorld>? build = null)
    {
        Engine = new Engine(new EngineOptions { Settings = new MemorySettings(), Seed = 1 });
        Engine.Scenes.Register("test", _ =>
        {
            var camera = Engine.CreateObject("Camera");
            camera.Tag = Camera.MainTag;
            camera.AddComponent<Camera>();
            build?.Invoke(this);
        });
        Engine.Scenes.LoadNow("test");
    }

    public Engine Engine { get; }

    public SceneObject Create(string name, SceneObject? parent = null, Vector3 position = default)
    {
        var obj = Engine.CreateObject(name, parent);
        obj.LocalPosition = position;
        return obj;
    }

    /// <summary>An object with a picture widget, a trigger area of the same size and a button.</summary>
    public SceneObject CreateButton(string name, SceneObject? parent, Vector3 position, Vector2 size, int depth = 0)
    {
        var obj = Create(name, parent, position);
        obj.AddComponent<SpriteWidget>(w =>
        {
            w.Sprite = Picture(size);
            w.Depth = depth;
        });
        obj.AddComponent<TriggerArea>(a => a.Size = size);
        obj.AddComponent<Button>();
        return obj;
    }

    public static Sprite Picture(Vector2 size, string path = "test/box") =>
        Sprite.FromPicture(path, Platform.Assets.Picture.Centered((int)size.X, (int)size.Y, new byte[(int)size.X * (int)size.Y * 4]));

    public void Run(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.RunFrame(Frame);
        }
    }

    public void RunSeconds(float seconds) => Run((int)MathF.Round(seconds / Frame));

    public static Vector2 ToScreen(Vector2 world) => Camera.WorldToScreen(Vector3.Zero, 1f, world);

    /// <summary>Moves the pointer (not held) to a world point for one frame.</summary>
    public void Hover(Vector2 world)
    {
        Engine.Input.SetPointer(ToScreen(world), held: false);
        Run();
    }

    public void Press(Vector2 world)
    {
        Engine.Input.SetPointer(ToScreen(world), held: true);
        Run();
    }

    public void Release(Vector2 world)
    {
        Engine.Input.SetPointer(ToScreen(world), held: false);
        Run();
    }

    public void Click(Vector2 world)
    {
        Press(world);
        Release(world);
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in equal steps, one a frame, and leaves the pointer held.</summary>
    public void DragHeld(Vector2 from, Vector2 to, int steps)
    {
        Press(from);
        for (var i = 1; i <= steps; i++)
        {
            Engine.Input.SetPointer(ToScreen(Vector2.Lerp(from, to, (float)i / steps)), held: true);
            Run();
        }
    }
}
