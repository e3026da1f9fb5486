/*
 * Plays clips through raylib and tracks them by voice number. Open probes the output and gives
 * either this device or a silent one. Play files each new voice as a one-shot or a loop, and
 * StopVoice and SetVolume look it up in both tables. Update has to run regularly: it refills the
 * loops and releases the one-shots that have ended. The tables have no locking, so calls must not
 * overlap across threads.
 */
using Glamoria.Desktop.Logging;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Audio;
using Glamoria.Platform.Logging;
using Raylib_cs;

namespace Glamoria.Desktop.Audio;

/// <summary>
/// Sound through the window library's mixer. One-shots play as aliases of one loaded sound per clip, so the
/// same clip can overlap itself; looping voices are streams fed from the clip every frame, wrapping without
/// a gap. The master volume is the listener's volume.
/// </summary>
internal sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    /// <summary>
    /// Serves both as the raylib stream buffer size and as the length of one fed chunk, which must
    /// agree. At 44100 Hz it lasts about 93 ms, the time Update has to refill a used buffer.
    /// </summary>
    private const int StreamFrames = 4096;

    private readonly GameLog _log;
    /// <summary>
    /// Keyed by object identity, so a clip's samples are loaded once per SoundData instance without
    /// comparing their contents.
    /// </summary>
    private readonly Dictionary<SoundData, Sound> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Sound> _oneShots = [];
    private readonly Dictionary<int, LoopVoice> _loops = [];
    /// <summary>
    /// Reused by each Update to gather ended voices, so the table is not changed while it is being
    /// walked.
    /// </summary>
    private readonly List<int> _finished = [];
    private float _masterVolume = 1f;
    private int _nextVoice;

    private RaylibAudioDevice(GameLog log)
    {
        _log = log;
    }

    public bool IsAvailable => true;

    public float MasterVolume
    {
        get => _masterVolume;
        set
        {
            // NaN and infinities become full volume; finite values are limited, so 1.7 gives 1 and
            // -0.2 gives 0.
            _masterVolume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
            Raylib.SetMasterVolume(_masterVolume);
        }
    }

    /// <summary>Opens the sound output; without one, logs a single warning and gives the silent device.</summary>
    public static IAudioDevice Open(GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);

        // The library reports a failed device itself; keep it quiet so the game's one warning says it.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        // Has to precede InitAudioDevice, because that call is what makes ALSA probe and print.
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        var ready = Raylib.IsAudioDeviceReady();
        // Restored before the check so that both outcomes leave normal logging behind.
        Raylib.SetTraceLogLevel(RaylibLogLevel.Current);
        if (!ready)
        {
            log.Warning("No sound output could be opened: the game runs silent.");
            return new SilentAudioDevice();
        }

        // Affects streams created afterwards, so it must be set before the first loop is loaded.
        Raylib.SetAudioStreamBufferSizeDefault(StreamFrames);
        return new RaylibAudioDevice(log);
    }

    public int Play(AudioClip clip, bool looping, float volume)
    {
        ArgumentNullException.ThrowIfNull(clip);
        // Taken before the sample check, so an empty clip still gets its own number. It is in
        // neither table, and later calls with it do nothing.
        var voice = ++_nextVoice;
        var data = clip.Data;
        if (data is null || data.FrameCount == 0)
        {
            _log.Warning($"Sound '{clip.Path}' has no samples: nothing plays.");
            return voice;
        }

        if (looping)
        {
            var stream = Raylib.LoadAudioStream((uint)data.SampleRate, 32, (uint)data.Channels);
            var loopVoice = new LoopVoice(stream, data);
            // A raylib stream has two buffers; both are filled before playback starts so that it
            // does not begin with a gap.
            loopVoice.Feed();
            loopVoice.Feed();
            Raylib.SetAudioStreamVolume(stream, Clamp(volume));
            Raylib.PlayAudioStream(stream);
            _loops[voice] = loopVoice;
        }
        else
        {
            // The alias shares the samples of the cached sound but has its own playback and
            // volume.
            var alias = Raylib.LoadSoundAlias(SoundFor(data));
            Raylib.SetSoundVolume(alias, Clamp(volume));
            Raylib.PlaySound(alias);
            _oneShots[voice] = alias;
        }

        return voice;
    }

    public void StopVoice(int voice)
    {
        if (_oneShots.Remove(voice, out var alias))
        {
            Raylib.StopSound(alias);
            Raylib.UnloadSoundAlias(alias);
        }
        else if (_loops.Remove(voice, out var looping))
        {
            Raylib.StopAudioStream(looping.Stream);
            Raylib.UnloadAudioStream(looping.Stream);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (_oneShots.TryGetValue(voice, out var alias))
        {
            Raylib.SetSoundVolume(alias, Clamp(volume));
        }
        else if (_loops.TryGetValue(voice, out var looping))
        {
            Raylib.SetAudioStreamVolume(looping.Stream, Clamp(volume));
        }
    }

    public void Update()
    {
        foreach (var looping in _loops.Values)
        {
            // Both buffers may have run out since the last call, so one refill may not be enough.
            while (Raylib.IsAudioStreamProcessed(looping.Stream))
            {
                looping.Feed();
            }
        }

        _finished.Clear();
        foreach (var (voice, alias) in _oneShots)
        {
            if (!Raylib.IsSoundPlaying(alias))
            {
                _finished.Add(voice);
            }
        }

        foreach (var voice in _finished)
        {
            StopVoice(voice);
        }
    }

    public void Dispose()
    {
        // The numbers are copied first because StopVoice removes entries. Aliases go before the
        // sounds whose samples they share, and the device closes last.
        foreach (var voice in _oneShots.Keys.Concat(_loops.Keys).ToArray())
        {
            StopVoice(voice);
        }

        foreach (var sound in _sounds.Values)
        {
            Raylib.UnloadSound(sound);
        }

        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private static float Clamp(float volume) => float.IsFinite(volume) ? Math.Clamp(volume, 0f, 1f) : 1f;

    private unsafe Sound SoundFor(SoundData data)
    {
        if (_sounds.TryGetValue(data, out var sound))
        {
            return sound;
        }

        fixed (float* samples = data.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)data.FrameCount,
                SampleRate = (uint)data.SampleRate,
                SampleSize = 32,
                Channels = (uint)data.Channels,
                Data = samples,
            };

            // The library copies the samples into its own buffer.
            sound = Raylib.LoadSoundFromWave(wave);
        }

        _sounds[data] = sound;
        return sound;
    }

    /// <summary>A looping stream and how far into its clip the next chunk starts.</summary>
    private sealed class LoopVoice(AudioStream stream, SoundData data)
    {
        /// <summary>
        /// Holds interleaved samples: two channels need 8192 floats.
        /// </summary>
        private readonly float[] _chunk = new float[StreamFrames * data.Channels];
        private int _position;

        public AudioStream Stream => stream;

        public unsafe void Feed()
        {
            var samples = data.Samples;
            for (var i = 0; i < _chunk.Length; i++)
            {
                _chunk[i] = samples[_position];
                // Counts single samples, not frames, and wraps inside a chunk: with 10 samples, 9
                // is followed by 0. A short clip may repeat several times per chunk. Play turns
                // empty clips away, which keeps the divisor above zero.
                _position = (_position + 1) % samples.Length;
            }

            fixed (float* chunk = _chunk)
            {
                Raylib.UpdateAudioStream(stream, chunk, StreamFrames);
            }
        }
    }
}
