using Glamoria.Platform.Audio;
using Glamoria.Platform.Copying;

namespace Glamoria.Scenes.Effects;

/// <summary>
/// Makes an object arrive instead of just being there: each time it is switched on it waits
/// <see cref="Delay"/> seconds at nothing, then grows past its size and settles, playing its sound as it
/// lands. With <see cref="ConfettiAfter"/> a burst of confetti falls from the top of the screen once it has
/// landed. Runs on unscaled time, so a paused game still shows its result.
/// </summary>
public sealed class PopIn : Component
{
    /// <summary>How long the grow and settle take.</summary>
    public const float PopSeconds = 0.35f;

    private const float Overshoot = 1.3f;

    private Vector3 _size = Vector3.One;
    private float _clock;
    private bool _landed;
    private bool _settled;

    /// <summary>Seconds from switching on to the start of the pop.</summary>
    [field: SceneValue]
    public float Delay { get; set; }

    /// <summary>Played as the object lands; nothing when null.</summary>
    [field: SceneValue]
    public AudioClip? Sound { get; set; }

    /// <summary>Whether confetti falls once the object has landed.</summary>
    [field: SceneValue]
    public bool ConfettiAfter { get; set; }

    /// <summary>How many pieces of confetti fall with <see cref="ConfettiAfter"/>: a full shower unless told.</summary>
    [field: SceneValue]
    public int ConfettiPieces { get; set; } = Confetti.FullShower;

    /// <summary>Whether, once landed, it keeps gently growing and shrinking, so a still screen never looks frozen.</summary>
    [field: SceneValue]
    public bool Breathes { get; set; }

    /// <summary>Whether the pop has begun since the object was last switched on.</summary>
    public bool HasLanded => _landed;

    protected override void OnCreate() => _size = SceneObject.LocalScale;

    protected override void OnEnable()
    {
        _clock = 0f;
        _landed = false;
        _settled = false;
        SceneObject.LocalScale = Vector3.Zero;
    }

    protected override void OnDisable() => SceneObject.LocalScale = _size;

    protected override void OnFrame()
    {
        _clock += Engine.Time.UnscaledDeltaTime;
        var t = (_clock - Delay) / PopSeconds;
        if (t < 0f)
        {
            return;
        }

        if (!_landed)
        {
            _landed = true;
            Land();
        }

        if (t < 1f)
        {
            SceneObject.LocalScale = _size * Grow(t);
        }
        else if (Breathes)
        {
            SceneObject.LocalScale = _size * (1f + (0.05f * MathF.Sin((t - 1f) * PopSeconds * MathF.Tau / 1.8f)));
        }
        else if (!_settled)
        {
            // Settled: from here on the object's scale is left to whoever else moves it.
            _settled = true;
            SceneObject.LocalScale = _size;
        }
    }

    /// <summary>0 to past 1 in the first part, back to 1 in the rest: a small bounce.</summary>
    private static float Grow(float t) =>
        t < 0.6f ? Overshoot * (t / 0.6f) : Overshoot + ((1f - Overshoot) * ((t - 0.6f) / 0.4f));

    private void Land()
    {
        if (Sound is { } clip)
        {
            var source = GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();
            source.PlayOneShot(clip);
        }

        if (ConfettiAfter)
        {
            Confetti.Fall(Engine, SceneObject.Parent ?? SceneObject, ConfettiPieces);
        }
    }
}
