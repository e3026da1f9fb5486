namespace Glamoria.Platform.Timing;

/// <summary>
/// The game's clock. Frame time follows the host (1/60 s a frame headless); scaled time is frame time
/// multiplied by <see cref="TimeScale"/>; physics steps are fixed at <see cref="FixedDeltaTime"/> of scaled time.
/// </summary>
public sealed class GameTime
{
    /// <summary>The physics step: 50 steps a second of game time.</summary>
    public const float FixedDeltaTime = 0.02f;

    private float _timeScale = 1f;

    /// <summary>Scaled seconds since the last frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds since the last frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the engine started.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the engine started.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Scaled seconds of physics simulated so far (a multiple of <see cref="FixedDeltaTime"/>).</summary>
    public double FixedTime { get; private set; }

    /// <summary>Frames run so far.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Physics steps run so far.</summary>
    public long PhysicsStepCount { get; private set; }

    /// <summary>0 holds game time (and every delayed call), 1 is normal speed.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale is a finite number, 0 or more.");
            }

            _timeScale = value;
        }
    }

    internal void BeginFrame(float unscaledDelta)
    {
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * _timeScale;
        UnscaledTime += unscaledDelta;
        Time += DeltaTime;
        FrameCount++;
    }

    /// <summary>Whether another physics step is due to catch up with scaled time.</summary>
    internal bool PhysicsStepDue => FixedTime + FixedDeltaTime <= Time + 1e-9;

    internal void AdvancePhysicsStep()
    {
        FixedTime += FixedDeltaTime;
        PhysicsStepCount++;
    }
}
