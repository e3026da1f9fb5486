/*
 * Checks what happens to sound requests made before the audio device is ready. A gate holds the
 * device's opening while the test plays, stops and changes volumes; once it is released, the
 * recording device shows which requests reached it and in what form.
 */
using Glamoria.Desktop.Audio;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Audio;

namespace Glamoria.Desktop.Tests.Audio;

public class OpeningAudioDeviceTests
{
    private static readonly AudioClip Music = AudioClip.FromData("music/theme", new SoundData(44100, 1, new float[10]));
    private static readonly AudioClip Click = AudioClip.FromData("sounds/click", new SoundData(44100, 1, new float[10]));

    [Fact]
    public void Music_asked_for_while_the_device_opens_starts_once_it_is_open_and_sounds_meanwhile_are_skipped()
    {
        using var gate = new ManualResetEventSlim();
        var device = new RecordingDevice();
        using var opening = new OpeningAudioDevice(() =>
        {
            // Blocks until the gate is set, so the opening must run off the test's thread or the
            // test would hang here.
            gate.Wait();
            return device;
        });

        var theme = opening.Play(Music, looping: true, 0.5f);
        opening.Play(Click, looping: false, 1f);
        var stopped = opening.Play(Music, looping: true, 1f);
        opening.StopVoice(stopped);
        opening.SetVolume(theme, 0.25f);
        opening.MasterVolume = 0.8f;
        opening.Update();
        Assert.False(opening.Opened);

        gate.Set();
        // Gives the opening about two seconds, updating on each pass; if it never opens, the
        // assertions below fail.
        for (var i = 0; i < 200 && !opening.Opened; i++)
        {
            Thread.Sleep(10);
            opening.Update();
        }

        // One entry proves three things: the click was dropped, the music stopped early never
        // started, and the theme began at its latest volume, 0.25, not the 0.5 first asked for.
        Assert.Equal(["music/theme looping at 0.25"], device.Played);
        Assert.Equal(0.8f, device.MasterVolume);
        opening.StopVoice(theme);
        // The device numbered the theme 1, so the stop must arrive under that number, whatever
        // handle the caller holds.
        Assert.Equal([1], device.Stopped);
    }

    private sealed class RecordingDevice : IAudioDevice
    {
        public List<string> Played { get; } = [];

        public List<int> Stopped { get; } = [];

        public bool IsAvailable => true;

        public float MasterVolume { get; set; } = 1f;

        public int Play(AudioClip clip, bool looping, float volume)
        {
            // Invariant formatting keeps "0.25" from becoming "0,25" under another culture.
            Played.Add(FormattableString.Invariant($"{clip.Path}{(looping ? " looping" : "")} at {volume}"));
            return Played.Count;
        }

        public void StopVoice(int voice) => Stopped.Add(voice);

        public void SetVolume(int voice, float volume)
        {
        }

        public void Update()
        {
        }
    }
}
