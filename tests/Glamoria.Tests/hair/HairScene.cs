using Glamoria.Platform;
using Glamoria.Platform.Audio;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.UI;
using Glamoria.Scenes.Hair;
using Glamoria.Shell;
using Glamoria.Styling;

namespace Glamoria.Tests.Styling;

/// <summary>
/// A headless game with a small styling scene: a camera, the game and sound managers, the girl drawn in
/// her layers with the hair stage on her, and the tool tray beside her.
/// </summary>
internal sealed class HairScene : IDisposable
{
    public const string SceneName = "HairTest";

    /// <summary>Where the girl frame's centre sits, and how big she is drawn.</summary>
    public static readonly Vector3 GirlPosition = new(-230f, -30f, 0f);
    public const float GirlScale = 0.58f;

    public static readonly Vector3 ToolsPosition = new(330f, -60f, 0f);

    private HairScene(GameFixture fixture, HairStageOptions? options)
    {
        Host = fixture.Host();
        Engine.Scenes.Register(SceneName, engine => Build(engine, options));
        Engine.Log.LineWritten += line => Lines.Add(line.Message);
    }

    /// <summary>Every log line's text, from the start (the log's own tail keeps only the latest).</summary>
    public List<string> Lines { get; } = [];

    public int Count(string line) => Lines.Count(l => l == line);

    public HeadlessHost Host { get; }

    public Engine Engine => Host.Engine;

    public HairStageParts Parts { get; private set; } = null!;

    public GameManager Manager { get; private set; } = null!;

    public AudioSource LoopSource { get; private set; } = null!;

    /// <summary>Builds the scene, loads it and runs its first frame.</summary>
    internal static HairScene Start(GameFixture fixture, HairStageOptions? options)
    {
        var scene = new HairScene(fixture, options);
        scene.Host.LoadScene(SceneName);
        scene.Host.RunFrame();
        return scene;
    }

    public SceneObject Girl { get; private set; } = null!;

    public Glamoria.Styling.Hair Lock(string name) => Parts.Lock(name);

    /// <summary>The drag handle with this name.</summary>
    public SceneObject Handle(string name) => Parts.ToolHandles.Single(h => h.Name == name);

    /// <summary>A point of the girl's 800 x 1200 picture frame, in world units.</summary>
    public Vector2 FramePoint(float x, float y)
    {
        var world = Girl.LocalToWorld(new Vector3(x - 400f, 600f - y, 0f));
        return new Vector2(world.X, world.Y);
    }

    /// <summary>A spot where the lock is met alone as it is now (<see cref="TipSpot.DropPoint"/>).</summary>
    public Vector2 DropPoint(string lockName) =>
        TipSpot.DropPoint(Parts.Scissor.allHairsBackUp, Parts.Scissor.CoveringPictures, name => Lock(name).SceneObject, lockName);

    /// <inheritdoc cref="TipSpot.DragTo"/>
    public void DragTo(SceneObject handle, Vector2 world, bool release = true, int frames = 12, Vector2? via = null) =>
        TipSpot.DragTo(Host, handle, world, release, frames, via);

    public Vector2 ToScreen(Vector2 world) => Engine.WorldToScreen(world);

    public void Dispose() => Host.Dispose();

    private void Build(Engine engine, HairStageOptions? options)
    {
        var camera = engine.CreateObject("Camera");
        camera.Tag = Camera.MainTag;
        camera.AddComponent<Camera>();

        var background = engine.CreateObject("Background");
        background.AddComponent<SpriteWidget>(w => (w.Sprite, w.Depth) = (engine.Assets.GetSprite("ui/bg_makeover"), -100));

        Manager = engine.CreateObject("GameManager").AddComponent<GameManager>();
        var sound = engine.CreateObject("SoundManager");
        sound.AddComponent<AudioSource>();
        LoopSource = engine.CreateObject("InGameLoop", sound).AddComponent<AudioSource>(s => s.Loop = true);
        sound.AddComponent<SoundManager>(m =>
        {
            m.inGameLoopAudioSource = LoopSource;
            m.creamApplySound = engine.Assets.GetClip("sounds/cream");
        });

        var girl = Girl = engine.CreateObject("Girl");
        girl.LocalPosition = GirlPosition;
        girl.LocalScale = new Vector3(GirlScale, GirlScale, 1f);
        Layer(engine, girl, "Body", "girl/0/body", 20);
        Layer(engine, girl, "Head", "girl/0/head", 30);
        Layer(engine, girl, "Eyes", "girl/0/eyes", 47);
        Layer(engine, girl, "Lips", "girl/0/lips", 50);

        var tools = engine.CreateObject("Tools");
        tools.LocalPosition = ToolsPosition;
        Parts = HairStage.Build(engine, girl, tools, options);
    }

    private static void Layer(Engine engine, SceneObject girl, string name, string picture, int depth) =>
        engine.CreateObject(name, girl).AddComponent<SpriteWidget>(w => (w.Sprite, w.Depth) = (engine.Assets.GetSprite(picture), depth));
}
