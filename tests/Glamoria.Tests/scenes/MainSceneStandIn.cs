using Glamoria.Platform;
using Glamoria.Platform.Audio;
using Glamoria.Scenes;
using Glamoria.Shell;

namespace Glamoria.Tests.Scenes;

/// <summary>
/// The one stand-in for "MainScene" that game tests build when they need some of its parts rather than the
/// whole game (that is <see cref="RealGame"/>): the camera, the navigation controller over the panels the
/// test brings, and the game and sound managers, named, tagged and nested as the real scene has them.
/// </summary>
internal static class MainSceneStandIn
{
    public const string Name = GlamoriaScenes.MainSceneName;

    /// <summary>The camera object; without <paramref name="withComponent"/> only the tagged object, no camera on it.</summary>
    public static SceneObject Camera(Engine engine, bool withComponent = true)
    {
        var obj = engine.CreateObject("Camera");
        obj.Tag = Platform.Camera.MainTag;
        if (withComponent)
        {
            obj.AddComponent<Platform.Camera>();
        }

        return obj;
    }

    /// <summary>The navigation controller, with the panels <paramref name="panels"/> builds under its "Panels" holder.</summary>
    public static GameNavigationController Controller(Engine engine, Func<SceneObject, BasePanel[]> panels, Action<GameNavigationController>? configure = null)
    {
        var obj = engine.CreateObject("GameNavigationController");
        obj.Tag = "GameNavigationController";
        var holder = engine.CreateObject("Panels", obj);
        var built = panels(holder);
        return obj.AddComponent<GameNavigationController>(c =>
        {
            c.panels = built;
            configure?.Invoke(c);
        });
    }

    public static GameManager GameManager(Engine engine) => engine.CreateObject("GameManager").AddComponent<GameManager>();

    /// <summary>The sound manager with its main source and its in-game loop source.</summary>
    public static SoundManager SoundManager(Engine engine, Action<SoundManager>? configure = null, bool looping = true)
    {
        var obj = engine.CreateObject("SoundManager");
        obj.AddComponent<AudioSource>(s => s.Loop = looping);
        var loop = engine.CreateObject("InGameLoop", obj).AddComponent<AudioSource>(s => s.Loop = looping);
        return obj.AddComponent<SoundManager>(m =>
        {
            m.inGameLoopAudioSource = loop;
            configure?.Invoke(m);
        });
    }
}
