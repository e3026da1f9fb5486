using Glamoria.Platform.Copying;

namespace Glamoria.Platform.Audio;

/// <summary>
/// Plays a clip (looping or once) and one-shots mixed over it. Whether it plays is known without a device:
/// a clip that does not loop stops playing when its length has passed.
/// </summary>
public sealed class AudioSource : Component
{
    private int _voice = -1;
    private double _startedAt;
    private bool _playing;

    [field: SceneValue]
    public AudioClip? Clip { get; set; }

    [field: SceneValue]
    public bool Loop { get; set; }

    /// <summary>Starts the clip when the object is first switched on.</summary>
    [field: SceneValue]
    public bool PlayOnCreate { get; set; }

    [SceneValue]
    private float _volume = 1f;

    [SceneValue]
    private bool _mute;

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
            ApplyVolume();
        }
    }

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolume();
        }
    }

    public bool IsPlaying
    {
        get
        {
            if (!_playing || Clip is null)
            {
                return false;
            }

            if (!Loop && Engine.Audio.Now - _startedAt >= Clip.Length)
            {
                _playing = false;
            }

            return _playing;
        }
    }

    /// <summary>Starts the clip from its beginning (stopping what it played). Nothing without a clip.</summary>
    public void Play()
    {
        StopVoice();
        if (Clip is null)
        {
            return;
        }

        _voice = Engine.Audio.Device.Play(Clip, Loop, EffectiveVolume);
        _startedAt = Engine.Audio.Now;
        _playing = true;
        Engine.Audio.Record(Clip, oneShot: false);
    }

    public void Stop()
    {
        StopVoice();
        _playing = false;
    }

    /// <summary>Plays <paramref name="clip"/> once, mixed over whatever the source plays. Nothing without a clip.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null)
        {
            return;
        }

        Engine.Audio.Device.Play(clip, false, EffectiveVolume * Math.Clamp(volumeScale, 0f, 1f));
        Engine.Audio.Record(clip, oneShot: true);
    }

    protected override void OnCreate()
    {
        Engine.Audio.Add(this);
        if (PlayOnCreate)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        Stop();
        Engine.Audio.Remove(this);
    }

    private float EffectiveVolume => _mute ? 0f : _volume;

    private void ApplyVolume()
    {
        if (_voice >= 0 && SceneObject is not null)
        {
            Engine.Audio.Device.SetVolume(_voice, EffectiveVolume);
        }
    }

    private void StopVoice()
    {
        if (_voice >= 0)
        {
            Engine.Audio.Device.StopVoice(_voice);
            _voice = -1;
        }
    }
}
