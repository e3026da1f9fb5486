/*
 * Game returns a recipe whose Start makes a new log and host for each play, registers the scene
 * builder and loads the scene. The buttons call Arm, Spring or Calm on the one TrapScene component
 * at the root, which holds the armed flag and the click count. A newly built scene gets a new
 * component and so begins unarmed, with no clicks counted.
 */
using Glamoria.Platform;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Hosting.RandomPlay;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Physics;
using Glamoria.Platform.Settings;
using Glamoria.Platform.Timing;
using Glamoria.Platform.UI;

namespace Glamoria.Platform.Tests.Hosting.RandomPlay;

/// <summary>
/// A small scene with a fault that needs a few steps: "Arm" arms the trap, and the second click on "Trap"
/// after that breaks the chosen rule. Two harmless buttons stand beside them.
/// </summary>
public sealed class TrapScene : Component
{
    public const string SceneName = "Traps";

    public PlayFailureKind Fault { get; set; }
    private bool _armed;
    private int _trapClicks;

    public static RandomPlayGame Game(PlayFailureKind fault) => new()
    {
        Start = (seed, settings) =>
        {
            var log = new GameLog();
            // The fallback settings and the engine share one log, so messages from either end up
            // in the same place.
            var host = new HeadlessHost(new EngineOptions { Log = log, Settings = settings ?? new StoredSettings(null, log), Seed = seed });
            host.Engine.Scenes.Register(SceneName, engine => Build(engine, fault));
            host.LoadScene(SceneName);
            return host;
        },
        FrameLimit = TimeSpan.FromMilliseconds(200),
    };

    public void Arm() => _armed = true;

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Buttons call an operation of the instance.")]
    public void Calm()
    {
    }

    /// <summary>
    /// The || stops before the increment while the trap is unarmed, so earlier clicks do not count.
    /// Once armed, the first click makes the count 1 and returns, and the second makes it 2 and
    /// goes on. Nothing resets the count, so later clicks go on as well.
    /// </summary>
    public void Spring()
    {
        if (!_armed || ++_trapClicks < 2)
        {
            return;
        }

        // A kind without a case falls through and breaks no rule.
        switch (Fault)
        {
            case PlayFailureKind.LoggedError:
                Engine.Log.Error("the trap sprang");
                break;
            case PlayFailureKind.CaughtException:
                throw new InvalidOperationException("the trap sprang");
            case PlayFailureKind.StoredKeyLost:
                Engine.Settings.DeleteKey("coins");
                break;
            case PlayFailureKind.SlowFrame:
                // Busy, not asleep: the harness measures the frame's processor time.
                var start = ThreadClock.Now;
                // 400 ms is twice the FrameLimit of 200 ms set in Game, so the frame is clearly
                // over it.
                while (ThreadClock.Now - start < TimeSpan.FromMilliseconds(400))
                {
                }

                break;
        }
    }

    /// <summary>
    /// Stores the key when the component is created, so that Spring has something to delete.
    /// </summary>
    protected override void OnCreate() => Engine.Settings.SetInt("coins", 5);

    private static void Build(Engine engine, PlayFailureKind fault)
    {
        // The root's name is the first part of each button's path, such as "Traps/Arm", which the
        // harness test expects in the event notes.
        var root = engine.CreateObject("Traps");
        var traps = root.AddComponent<TrapScene>(t => t.Fault = fault);
        AddButton(engine, root, "Arm", new Vector3(-300f, 0f, 0f), traps, nameof(Arm));
        AddButton(engine, root, "Trap", new Vector3(300f, 0f, 0f), traps, nameof(Spring));
        AddButton(engine, root, "Calm", new Vector3(0f, 200f, 0f), traps, nameof(Calm));
        AddButton(engine, root, "Still", new Vector3(0f, -200f, 0f), traps, nameof(Calm));
    }

    /// <summary>
    /// The areas are 120 by 80 and the centres lie at least 300 apart across or 400 apart upwards,
    /// so no button covers another.
    /// </summary>
    private static void AddButton(Engine engine, SceneObject parent, string name, Vector3 at, Component target, string operation)
    {
        var obj = engine.CreateObject(name, parent);
        obj.LocalPosition = at;
        obj.AddComponent<TriggerArea>(a => a.Size = new Vector2(120f, 80f));
        obj.AddComponent<Button>().AddBinding(target, operation);
    }
}
