using Glamoria.Platform.Audio;
using Glamoria.Platform.Logging;

namespace Glamoria.Desktop.Audio;

/// <summary>
/// The sound output, opened on a worker thread: a sound server that accepts and never answers would
/// otherwise hold the first frame for a minute. Until it is open, sounds are skipped and music is kept
/// to start the moment it is; then every call goes to the open device. Main thread only, as every device.
/// </summary>
internal sealed class OpeningAudioDevice : IAudioDevice, IDisposable
{
    // At the end of a run a device still opening is left to the process's end.
    private static readonly TimeSpan CloseWait = TimeSpan.FromSeconds(2);

    private readonly Task<IAudioDevice> _opening;
    private readonly Dictionary<int, int> _voices = [];
    private readonly Dictionary<int, (AudioClip Clip, float Volume)> _waitingLoops = [];
    private IAudioDevice? _open;
    private float _masterVolume = 1f;
    private int _nextVoice;

    public OpeningAudioDevice(Func<IAudioDevice> open)
    {
        _opening = Task.Run(open);
    }

    public static OpeningAudioDevice Raylib(GameLog log) => new(() => RaylibAudioDevice.Open(log));

    /// <summary>Whether the device has finished opening (open or silent).</summary>
    public bool Opened => _open is not null;

    /// <summary>True while opening: the game behaves as with sound, which is most likely.</summary>
    public bool IsAvailable => _open?.IsAvailable ?? true;

    public float MasterVolume
    {
        get => _masterVolume;
        set
        {
            _masterVolume = value;
            _open?.MasterVolume = value;
        }
    }

    public int Play(AudioClip clip, bool looping, float volume)
    {
        var voice = ++_nextVoice;
        if (_open is not null)
        {
            _voices[voice] = _open.Play(clip, looping, volume);
        }
        else if (looping)
        {
            _waitingLoops[voice] = (clip, volume);
        }

        return voice;
    }

    public void StopVoice(int voice)
    {
        _waitingLoops.Remove(voice);
        if (_voices.Remove(voice, out var open))
        {
            _open!.StopVoice(open);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (_waitingLoops.TryGetValue(voice, out var waiting))
        {
            _waitingLoops[voice] = waiting with { Volume = volume };
        }
        else if (_voices.TryGetValue(voice, out var open))
        {
            _open!.SetVolume(open, volume);
        }
    }

    public void Update()
    {
        if (_open is null && _opening.IsCompleted)
        {
            _open = _opening.IsCompletedSuccessfully ? _opening.Result : new SilentAudioDevice();
            _open.MasterVolume = _masterVolume;
            foreach (var (voice, loop) in _waitingLoops)
            {
                _voices[voice] = _open.Play(loop.Clip, looping: true, loop.Volume);
            }

            _waitingLoops.Clear();
        }

        _open?.Update();
    }

    public void Dispose()
    {
        try
        {
            if (_open is null && _opening.Wait(CloseWait))
            {
                _open = _opening.Result;
            }
        }
        catch (AggregateException)
        {
            // It never opened: nothing to close.
        }

        (_open as IDisposable)?.Dispose();
    }
}
