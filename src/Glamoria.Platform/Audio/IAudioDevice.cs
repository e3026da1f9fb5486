namespace Glamoria.Platform.Audio;

/// <summary>Sound output. Each playing sound is a voice; voices are mixed and scaled by the master volume.</summary>
public interface IAudioDevice
{
    /// <summary>False when no output could be opened: the game runs silent.</summary>
    bool IsAvailable { get; }

    /// <summary>Starts a voice and returns its handle.</summary>
    int Play(AudioClip clip, bool looping, float volume);

    /// <summary>Stops a voice; a handle that has finished already is ignored.</summary>
    void StopVoice(int voice);

    void SetVolume(int voice, float volume);

    /// <summary>The listener's volume, 0 to 1, over every voice.</summary>
    float MasterVolume { get; set; }

    /// <summary>Called once a frame to feed streams and reap finished voices.</summary>
    void Update();
}
