/*
 * Holds one decoded sound and works out its length from the sample count; the constructor demands
 * a positive rate, one or two channels and whole frames.
 */
namespace Glamoria.Platform.Assets;

/// <summary>
/// Decoded sound: interleaved 32-bit float samples in [-1, 1].
/// </summary>
public sealed class SoundData
{
    public SoundData(int sampleRate, int channels, float[] samples)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentNullException.ThrowIfNull(samples);
        if (samples.Length % channels != 0)
        {
            throw new ArgumentException("Sample count must be a multiple of the channel count.", nameof(samples));
        }

        SampleRate = sampleRate;
        Channels = channels;
        // The array is kept, not copied, so later writes to it by the caller change this sound.
        Samples = samples;
    }

    public int SampleRate { get; }

    public int Channels { get; }

    public float[] Samples { get; }

    /// <summary>
    /// A frame is one sample per channel: 88200 stereo samples are 44100 frames, 1 second at 44100
    /// Hz.
    /// </summary>
    public int FrameCount => Samples.Length / Channels;

    public float LengthSeconds => (float)FrameCount / SampleRate;
}
