using Glamoria.Platform.Audio;
using Glamoria.Platform.Copying;
using Glamoria.Platform.UI;
using Glamoria.Styling;

namespace Glamoria.Scenes.Hair;

/// <summary>
/// The visible part of the sparkle: whenever the sparkle's sound starts on this object, a short burst of
/// sparkle pictures flies out where the tool that played it stands (the end of a stroke, or under the
/// rub-on tool), where the choice it answers changed the girl, or else where the player last touched the
/// screen, turning and fading out.
/// </summary>
public sealed class SparkleBurst : Component
{
    private const float LifeSeconds = 0.8f;

    private readonly List<Particle> _particles = [];
    private bool _wasPlaying;
    private double _lastPlay = double.NegativeInfinity;
    private bool _pending;
    private int _waited;
    private Vector2 _place;

    /// <summary>The particle pictures, children of this object, hidden between bursts.</summary>
    [field: SceneValue]
    public List<SpriteWidget> Pictures { get; set; } = [];

    /// <summary>How far the particles fly, in world units.</summary>
    [field: SceneValue]
    public float Reach { get; set; } = 90f;

    /// <summary>Bursts so far.</summary>
    public int BurstCount { get; private set; }

    /// <summary>Where the last burst flew out, in world units.</summary>
    public Vector2 LastPlace { get; private set; }

    /// <summary>Sends the particles out from <paramref name="worldPlace"/>.</summary>
    public void Burst(Vector2 worldPlace)
    {
        BurstCount++;
        LastPlace = worldPlace;
        _particles.Clear();
        var random = Engine.Random;
        for (var i = 0; i < Pictures.Count; i++)
        {
            var angle = ((i + random.Range(0f, 0.6f)) / Pictures.Count) * MathF.Tau;
            var speed = random.Range(0.55f, 1f) * Reach;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var picture = Pictures[i];
            picture.SceneObject.SetActive(true);
            _particles.Add(new Particle(picture, worldPlace, direction * speed, random.Range(-360f, 360f), random.Range(0.5f, 1f)));
        }

        Animate(0f);
    }

    protected override void OnFrame()
    {
        var input = Engine.Input;
        if (input.PointerHeld || input.PointerReleasedThisFrame)
        {
            _place = Engine.ScreenToWorld(input.PointerPosition);
        }

        var sparkle = GetComponent<EmitShineParticles>();
        var playing = GetComponent<AudioSource>() is { IsPlaying: true };
        var played = sparkle?.LastPlayTime ?? double.NegativeInfinity;
        if ((playing && !_wasPlaying) || played > _lastPlay)
        {
            _pending = true;
            _waited = 0;
        }

        _wasPlaying = playing;
        _lastPlay = played;

        // A choice's sparkle waits a frame for the changed part to say where it is.
        if (_pending && (sparkle is not { AwaitingPlace: true } || _waited >= 1))
        {
            _pending = false;
            Burst(sparkle?.ActionPlace ?? _place);
        }
        else if (_pending)
        {
            _waited++;
        }

        if (_particles.Count > 0)
        {
            Animate(Engine.Time.DeltaTime);
        }
    }

    private void Animate(float delta)
    {
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var particle = _particles[i];
            particle.Age += delta;
            var t = particle.Age / LifeSeconds;
            var obj = particle.Picture.SceneObject;
            if (t >= 1f)
            {
                obj.SetActive(false);
                _particles.RemoveAt(i);
                continue;
            }

            // Fast at first, easing out; full size at a third of the life, then shrinking away.
            var travelled = 1f - ((1f - t) * (1f - t));
            var position = particle.Start + (particle.Velocity * travelled);
            obj.Position = new Vector3(position, 0f);
            obj.LocalEulerAngles = new Vector3(0f, 0f, particle.Spin * t);
            var grow = t < 0.3f ? t / 0.3f : 1f - ((t - 0.3f) / 0.7f * 0.6f);
            obj.LocalScale = new Vector3(particle.Size * grow, particle.Size * grow, 1f);
            particle.Picture.Alpha = t < 0.5f ? 1f : 1f - ((t - 0.5f) / 0.5f);
        }
    }

    private sealed class Particle(SpriteWidget picture, Vector2 start, Vector2 velocity, float spin, float size)
    {
        public SpriteWidget Picture { get; } = picture;

        public Vector2 Start { get; } = start;

        public Vector2 Velocity { get; } = velocity;

        public float Spin { get; } = spin;

        public float Size { get; } = size;

        public float Age { get; set; }
    }
}
