/*
 * Loads sounds from one shared ProceduralArt and measures their samples: peak and length for every
 * path it lists, the seam for sounds that loop, and the last sample for sounds that play once.
 */
namespace Glamoria.Art.Tests;

public sealed class SoundTests
{
    private static readonly ProceduralArt Art = new();

    public static TheoryData<string> AllSounds => [.. Art.SoundPaths];

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void Sounds_are_soft_clean_and_of_the_right_length(string path)
    {
        var sound = Art.LoadSound(path)!;
        Assert.Equal(44100, sound.SampleRate);
        var peak = sound.Samples.Max(MathF.Abs);
        // A peak of -1 dBFS is about 0.891 of full scale, so with the next check the peak must lie
        // above 0.5 and at or below 0.891.
        Assert.True(20 * MathF.Log10(peak) <= -1f, $"{path} peaks at {20 * MathF.Log10(peak):F2} dBFS");
        Assert.True(peak > 0.5f, $"{path} is too quiet");
        if (path.StartsWith("music/", StringComparison.Ordinal))
        {
            Assert.True(sound.LengthSeconds >= 20, $"{path} lasts {sound.LengthSeconds} s");
        }
        else
        {
            Assert.InRange(sound.LengthSeconds, 0.05f, 3f);
        }
    }

    [Theory]
    [InlineData("sounds/cream")]
    [InlineData("music/menu")]
    [InlineData("music/game")]
    [InlineData("music/end")]
    public void Loops_join_end_to_start_without_a_jump(string path)
    {
        var s = Art.LoadSound(path)!.Samples;
        var seam = MathF.Abs(s[0] - s[^1]);
        var steps = new float[s.Length - 1];
        for (var i = 1; i < s.Length; i++) steps[i - 1] = MathF.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);
        // With 44,100 steps the index is 44,055, which leaves 44 larger ones. The seam may be as
        // big as a large step within the sound, but not as big as its rarest jumps.
        var typicalLargeStep = steps[(int)(steps.Length * 0.999)];
        Assert.True(seam <= typicalLargeStep, $"{path}: seam {seam:F4}, 99.9th percentile step {typicalLargeStep:F4}");
    }

    [Theory]
    [InlineData("sounds/click")]
    [InlineData("sounds/level complete")]
    [InlineData("sounds/camera")]
    public void One_shots_end_in_silence(string path)
    {
        var s = Art.LoadSound(path)!.Samples;
        Assert.True(MathF.Abs(s[^1]) < 0.001f);
    }
}
