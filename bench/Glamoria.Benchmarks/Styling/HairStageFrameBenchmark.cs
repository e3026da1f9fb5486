/*
 * Times one 60 Hz step of a hand-made hair stage together with the draw list built from it. Setup
 * registers Build as the "hair" scene and loads it, and Build leaves the stage's locks and tools
 * in _parts, which the rest depends on. Both benchmarks go through Frame; DuringStrokes also
 * counts its calls in _frame and starts two strokes at the head of each cycle.
 */
using BenchmarkDotNet.Attributes;
using Glamoria.Art;
using Glamoria.Platform;
using Glamoria.Platform.Audio;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Rendering;
using Glamoria.Platform.Settings;
using Glamoria.Platform.UI;
using Glamoria.Scenes;
using Glamoria.Scenes.Hair;
using Glamoria.Shell;
using Glamoria.Styling;

namespace Glamoria.Benchmarks.Styling;

/// <summary>
/// The CPU cost of one frame of the hair-styling stage (the engine frame and the draw list): with every
/// tool at rest, and with the scissor and a curler stroking two locks over and over (moves, the working
/// motion, the highlight, the sparkle burst, the glide home).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class HairStageFrameBenchmark
{
    /// <summary>
    /// Calls between two stroke starts: 160 steps of 1/60 s are about 2.7 simulated seconds.
    /// </summary>
    private const int StrokeCycleFrames = 160;

    private Engine _engine = null!;
    private DrawListBuilder _drawList = null!;
    private HairStageParts _parts = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        var log = new GameLog();
        _engine = new Engine(new EngineOptions { Log = log, Settings = new StoredSettings(null, log), Seed = 1, AssetSources = [new ProceduralArt()] });
        _engine.Scenes.Register("hair", Build);
        _engine.Scenes.LoadNow("hair");
        _drawList = new DrawListBuilder(_engine);

        // Every picture of the stage drawn once, first-frame calls done.
        for (var i = 0; i < 120; i++)
        {
            Frame();
        }

        // The warm-up may not have shown every hair state, so the Picture of each is read here,
        // before timing. The read is the purpose and its value is dropped; empty sprite slots are
        // skipped.
        foreach (var hair in _parts.Locks)
        {
            foreach (var state in hair.hairSpritesList)
            {
                foreach (var sprite in state.hairsprites)
                {
                    _ = sprite?.Picture;
                }
            }
        }
    }

    [Benchmark(Baseline = true)]
    public DrawList Idle() => Frame();

    [Benchmark]
    public DrawList DuringStrokes()
    {
        // The test uses the count before the increment, so strokes start on calls 1, 161, 321 and
        // so on. Idle leaves _frame alone.
        if (_frame++ % StrokeCycleFrames == 0)
        {
            Start(_parts.Scissor, "FrontLeft");
            Start(_parts.Stylers[3], "mainFrontRight");
        }

        return Frame();
    }

    private DrawList Frame()
    {
        _engine.RunFrame(1f / 60f);
        return _drawList.Build();
    }

    /// <summary>Starts a stroke as a release over the lock would.</summary>
    private void Start(Component tool, string lockName)
    {
        // The release handler takes no arguments, so the lock and the trigger flag are put in the
        // tool's fields before it is called. A component of another type starts nothing.
        var lockObject = _parts.Lock(lockName).SceneObject;
        switch (tool)
        {
            case Tool cutter:
                (cutter.tempHairs, cutter.isTriggerEntered) = (lockObject, true);
                // Keep cutting: the lock grows back between strokes.
                _parts.Lock(lockName).HairCuttingStep = 0;
                _parts.Lock(lockName).ChangeHair(0, 0);
                cutter.OnParentRelease();
                break;
            case NormalStraightnerTool styler:
                (styler.tempHairs, styler.isTriggerEntered) = (lockObject, true);
                styler.OnParentRelease();
                break;
        }
    }

    /// <summary>
    /// Runs as the scene's load callback. The girl and the tools parent must exist before
    /// HairStage.Build, which comes last and fills _parts.
    /// </summary>
    private void Build(Engine engine)
    {
        var camera = engine.CreateObject("Camera");
        camera.Tag = Camera.MainTag;
        camera.AddComponent<Camera>();
        engine.CreateObject("Background").AddComponent<SpriteWidget>(w => (w.Sprite, w.Depth) = (engine.Assets.GetSprite("ui/bg_makeover"), -100));
        engine.CreateObject("GameManager").AddComponent<GameManager>();
        var sound = engine.CreateObject("SoundManager");
        sound.AddComponent<AudioSource>();
        // Made before SoundManager is added, because that component's initialiser stores this
        // source.
        var loop = engine.CreateObject("InGameLoop", sound).AddComponent<AudioSource>();
        sound.AddComponent<SoundManager>(m => m.inGameLoopAudioSource = loop);

        var girl = engine.CreateObject("Girl");
        girl.LocalPosition = new Vector3(-230f, -30f, 0f);
        girl.LocalScale = new Vector3(0.58f, 0.58f, 1f);
        foreach (var (layer, depth) in new[] { ("body", 20), ("head", 30), ("eyes", 47), ("lips", 50) })
        {
            engine.CreateObject(layer, girl).AddComponent<SpriteWidget>(w => (w.Sprite, w.Depth) = (engine.Assets.GetSprite("girl/0/" + layer), depth));
        }

        var tools = engine.CreateObject("Tools");
        tools.LocalPosition = new Vector3(330f, -60f, 0f);
        _parts = HairStage.Build(engine, girl, tools);
    }
}
