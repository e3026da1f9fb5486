namespace Glamoria.Platform.Audio;

/// <summary>A device that plays nothing: the headless host and machines without sound use it.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private int _nextVoice;

    public bool IsAvailable => false;

    public float MasterVolume { get; set; } = 1f;

    public int Play(AudioClip clip, bool looping, float volume) => ++_nextVoice;

    public void StopVoice(int voice)
    {
    }

    public void SetVolume(int voice, float volume)
    {
    }

    public void Update()
    {
    }
}
