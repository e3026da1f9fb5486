/*
 * Measures one engine frame on a synthetic scene built from four small component types. Setup
 * registers Build as the scene "busy", loads it and runs 120 frames, two seconds at 60 per second,
 * before anything is timed. Each measured frame then carries on from the last in the same engine,
 * so the load has to stay constant from frame to frame.
 */
using BenchmarkDotNet.Attributes;
using Glamoria.Platform;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Physics;
using Glamoria.Platform.Settings;

namespace Glamoria.Benchmarks.Frames;

/// <summary>
/// One engine frame of a busy scene: 2,000 objects, 6,000 components (a third with a frame call),
/// 100 trigger areas of which 20 overlap, and 200 pending delayed calls.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class EngineFrameBenchmark
{
    private Engine _engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        var log = new GameLog();
        _engine = new Engine(new EngineOptions { Log = log, Settings = new StoredSettings(null, log), Seed = 1 });
        _engine.Scenes.Register("busy", Build);
        _engine.Scenes.LoadNow("busy");
        // Reach the steady state: first-frame calls done, contacts found.
        for (var i = 0; i < 120; i++)
        {
            _engine.RunFrame(1f / 60f);
        }
    }

    [Benchmark]
    public void Frame() => _engine.RunFrame(1f / 60f);

    private static void Build(Engine engine)
    {
        var root = engine.CreateObject("root");
        for (var i = 0; i < 2000; i++)
        {
            // Every tenth object goes under the root, giving it 200 children; the other 1,800 have
            // no parent.
            var obj = engine.CreateObject("o" + i, i % 10 == 0 ? root : null);
            obj.LocalPosition = new Vector3(i * 40f, 0f, 0f);
            obj.AddComponent<Ticker>();
            obj.AddComponent<Inert>();
            if (i < 100)
            {
                // Ten overlapping pairs of areas (twenty areas), the rest apart.
                var overlapping = i < 20;
                // Integer division puts objects 0 and 1 at x = 0, 2 and 3 at 400, up to 18 and 19
                // at 3600. From object 20, at 18000, each has its own place. With areas 50 wide
                // and steps of 400, only the pairs touch.
                obj.LocalPosition = overlapping ? new Vector3((i / 2) * 400f, 0f, 0f) : new Vector3(10000f + (i * 400f), 0f, 0f);
                obj.AddComponent<TriggerArea>(a => a.Size = new Vector2(50f, 50f));
                obj.AddComponent<Listener>();
            }
            else
            {
                // Stands in for the Listener, so objects without an area still carry a comparable
                // number of components.
                obj.AddComponent<Inert>();
            }

            if (i < 200)
            {
                obj.AddComponent<Delayer>();
            }
        }
    }

    private sealed class Ticker : Component
    {
        private int _ticks;

        protected override void OnFrame() => _ticks++;
    }

    private sealed class Inert : Component
    {
    }

    private sealed class Listener : Component, ITriggerHandler
    {
        public int Stays;

        public void OnTriggerStay(TriggerArea other) => Stays++;
    }

    private sealed class Delayer : Component
    {
        /// <summary>
        /// The delay is far longer than the game time a run covers, so the call stays pending and
        /// the number of waiting calls does not shrink.
        /// </summary>
        protected override void OnFirstFrame() => Schedule(nameof(Later), 1e6f);

        [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Delayed calls name an operation of the instance.")]
        private void Later()
        {
        }
    }
}
