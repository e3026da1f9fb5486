namespace Glamoria.Platform.Audio;

/// <summary>The listener and the device behind every <see cref="AudioSource"/>; keeps a short history of what played.</summary>
public sealed class AudioSystem
{
    /// <summary>How many plays <see cref="History"/> keeps.</summary>
    public const int HistoryLength = 200;

    private readonly Engine _engine;
    private readonly List<AudioSource> _sources = [];
    private readonly Queue<PlayedSound> _history = new();
    private float _listenerVolume = 1f;

    internal AudioSystem(IAudioDevice device, Engine engine)
    {
        Device = device;
        _engine = engine;
        device.MasterVolume = _listenerVolume;
    }

    public IAudioDevice Device { get; }

    /// <summary>Silences (0) or restores (1) every sound of the game, music included.</summary>
    public float ListenerVolume
    {
        get => _listenerVolume;
        set
        {
            _listenerVolume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
            Device.MasterVolume = _listenerVolume;
        }
    }

    /// <summary>The most recent plays, oldest first.</summary>
    public IReadOnlyCollection<PlayedSound> History => _history;

    internal double Now => _engine.Time.UnscaledTime;

    internal void Record(AudioClip clip, bool oneShot)
    {
        _history.Enqueue(new PlayedSound(clip.Name, oneShot, _engine.Time.FrameCount));
        if (_history.Count > HistoryLength)
        {
            _history.Dequeue();
        }
    }

    internal void Add(AudioSource source) => _sources.Add(source);

    internal void Remove(AudioSource source) => _sources.Remove(source);

    internal void Update() => Device.Update();

    internal void StopAll()
    {
        foreach (var source in _sources.ToArray())
        {
            source.Stop();
        }
    }
}
