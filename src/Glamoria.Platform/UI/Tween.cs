using Glamoria.Platform.Copying;

namespace Glamoria.Platform.UI;

/// <summary>
/// Moves a value from <c>From</c> to <c>To</c> over <see cref="Duration"/> seconds of scaled game time, after
/// <see cref="Delay"/>. Playing forward runs towards <c>To</c> and in reverse back towards <c>From</c>, each
/// from wherever the tween stands. Switching it off pauses it; a tween that plays <see cref="TweenStyle.Once"/>
/// switches itself off at its end and then runs its finished bindings and actions.
/// </summary>
public abstract class Tween : Component
{
    private const float EndTolerance = 1e-5f;

    private readonly List<Action> _finishedActions = [];

    [SceneValue]
    private float _factor;

    [SceneValue]
    private bool _isReversed;

    [SceneValue]
    private float _duration = 1f;

    [SceneValue]
    private float _delay;

    private bool _hasStarted;
    private float _delayLeft;

    /// <summary>Seconds from one end to the other; 0 jumps straight to the end.</summary>
    public float Duration
    {
        get => _duration;
        set => _duration = KitLog.Clamp(this, nameof(Duration), value, 0f, float.MaxValue, 0f);
    }

    /// <summary>Seconds waited before the tween first moves after being reset (or first switched on).</summary>
    public float Delay
    {
        get => _delay;
        set => _delay = KitLog.Clamp(this, nameof(Delay), value, 0f, float.MaxValue, 0f);
    }

    [field: SceneValue]
    public TweenEasing Easing { get; set; }

    [field: SceneValue]
    public TweenStyle Style { get; set; }

    /// <summary>The operations called when a <see cref="TweenStyle.Once"/> tween reaches its end.</summary>
    [field: SceneValue]
    public List<OperationBinding> FinishedBindings { get; set; } = [];

    /// <summary>Where the tween stands, from 0 (at <c>From</c>) to 1 (at <c>To</c>), before easing.</summary>
    public float Factor => _factor;

    /// <summary>Whether the tween runs towards <c>From</c>.</summary>
    public bool IsReversed => _isReversed;

    /// <summary>Adds an action run when the tween finishes. Actions belong to this instance and are not copied.</summary>
    public void AddFinishedAction(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _finishedActions.Add(action);
    }

    public bool RemoveFinishedAction(Action action) => _finishedActions.Remove(action);

    /// <summary>Plays towards <c>To</c> from where the tween stands.</summary>
    public void PlayForward() => Play(forward: true);

    /// <summary>Plays towards <c>From</c> from where the tween stands.</summary>
    public void PlayReverse() => Play(forward: false);

    /// <summary>Switches the tween on, running in the given direction.</summary>
    public void Play(bool forward)
    {
        _isReversed = !forward;
        Enabled = true;
    }

    /// <summary>Puts the tween back at the start of its direction (<c>From</c> forward, <c>To</c> in reverse), applies that value and restarts the delay.</summary>
    public void ResetToBeginning()
    {
        _hasStarted = false;
        _factor = _isReversed ? 1f : 0f;
        Sample(_factor);
    }

    /// <summary>Stands the tween at <paramref name="factor"/> (0 to 1) and applies that value; playing goes on from there.</summary>
    public void Seek(float factor)
    {
        _factor = Math.Clamp(factor, 0f, 1f);
        Sample(_factor);
    }

    /// <summary>Applies the value at <paramref name="factor"/> (0 to 1) through the easing, without moving the tween.</summary>
    public void Sample(float factor) => Apply(Ease(Easing, Math.Clamp(factor, 0f, 1f)));

    /// <summary>Sets the tweened value for an eased factor (which may stray a little outside 0..1).</summary>
    protected abstract void Apply(float easedFactor);

    protected override void OnFrame()
    {
        var delta = Engine.Time.DeltaTime;
        if (!_hasStarted)
        {
            _hasStarted = true;
            _delayLeft = _delay;
        }

        if (_delayLeft > 0f)
        {
            _delayLeft -= delta;
            if (_delayLeft > 0f)
            {
                return;
            }

            // Whatever the last frame had left after the delay, the tween moves by.
            delta = -_delayLeft;
            _delayLeft = 0f;
        }

        // Without a duration the tween jumps a whole length each frame.
        var step = _duration > 0f ? delta / _duration : 1f;
        _factor += _isReversed ? -step : step;
        switch (Style)
        {
            case TweenStyle.Loop:
                _factor -= MathF.Floor(_factor);
                break;
            case TweenStyle.PingPong:
                BounceOffEnds();
                break;
            default:
                if (_isReversed ? _factor <= EndTolerance : _factor >= 1f - EndTolerance)
                {
                    Finish();
                    return;
                }

                break;
        }

        Sample(_factor);
    }

    private void BounceOffEnds()
    {
        // A long frame may cross more than one end.
        while (_factor > 1f || _factor < 0f)
        {
            if (_factor > 1f)
            {
                _factor = 2f - _factor;
                _isReversed = true;
            }
            else
            {
                _factor = -_factor;
                _isReversed = false;
            }
        }
    }

    private void Finish()
    {
        _factor = _isReversed ? 0f : 1f;
        Sample(_factor);
        Enabled = false;
        foreach (var binding in FinishedBindings.ToArray())
        {
            binding.Invoke(this);
        }

        foreach (var action in _finishedActions.ToArray())
        {
            Engine.Guard(this, "OnFinished", action);
        }
    }

    internal static float Ease(TweenEasing easing, float t) => easing switch
    {
        TweenEasing.EaseIn => t * t,
        TweenEasing.EaseOut => 1f - ((1f - t) * (1f - t)),
        TweenEasing.EaseInOut => t * t * (3f - (2f * t)),
        TweenEasing.BackOut => BackOut(t),
        _ => t,
    };

    private static float BackOut(float t)
    {
        const float Overshoot = 1.70158f;
        var u = t - 1f;
        return 1f + (u * u * (((Overshoot + 1f) * u) + Overshoot));
    }
}
