/*
 * Synthesises the game's short sounds as arrays of samples. Each method makes a buffer, mixes
 * notes, a glide or noise into it at chosen start times, and returns it levelled. One-shot sounds
 * end through Finish, which also fades the tail, while the loop skips that fade. The buffer is
 * longer than the last note's start and hold together, which leaves time for the sound to die
 * away.
 */
namespace Glamoria.Art.Sounds;

/// <summary>The short sound effects, each a soft, bright one-shot (and the cream's loop).</summary>
internal static class Effects
{
    public static float[] Click()
    {
        var b = Synth.Buffer(0.09f);
        Synth.Note(b, 0, 0.03f, 1046, 0.6f, Timbre.Click);
        Synth.Note(b, 0, 0.03f, 523, 0.5f, Timbre.Click);
        return Finish(b);
    }

    public static float[] Sparkle()
    {
        var b = Synth.Buffer(0.7f);
        float[] notes = [84, 88, 91, 96];
        // The notes start 0.05 s apart, closer than their 0.06 s hold, so they run into each
        // other. Taking 5 off lowers the whole figure by five semitones and keeps its intervals.
        for (var k = 0; k < notes.Length; k++) Synth.Note(b, k * 0.05f, 0.06f, Synth.Midi(notes[k] - 5), 0.4f, Timbre.Bell);
        return Finish(b);
    }

    public static float[] LongSparkle()
    {
        var b = Synth.Buffer(1.8f);
        float[] notes = [79, 83, 86, 91, 88, 84, 91, 95, 91, 88, 86, 91];
        for (var k = 0; k < notes.Length; k++) Synth.Note(b, k * 0.09f, 0.08f, Synth.Midi(notes[k] - 5), 0.35f, Timbre.Bell);
        return Finish(b);
    }

    public static float[] Camera()
    {
        var b = Synth.Buffer(0.4f);
        // Two bursts with silence between them. The first has decayed to exp(-4.8), under 1
        // percent, when it is cut at 0.12, so the cut makes no audible step; the second starts at
        // 0.7 and fades likewise before 0.5.
        Synth.Noise(b, 11, 2500, 3.5f, false, u => u < 0.12f ? MathF.Exp(-u * 40) : u is > 0.3f and < 0.5f ? MathF.Exp(-(u - 0.3f) * 30) * 0.7f : 0);
        Synth.Note(b, 0, 0.02f, 300, 0.4f, Timbre.Click);
        Synth.Note(b, 0.13f, 0.02f, 240, 0.35f, Timbre.Click);
        return Finish(b);
    }

    /// <summary>A soft "uh-uh", two low notes falling: this does nothing here.</summary>
    public static float[] Nope()
    {
        var b = Synth.Buffer(0.45f);
        Synth.Note(b, 0, 0.13f, Synth.Midi(64), 0.3f, Timbre.Soft);
        Synth.Note(b, 0.17f, 0.2f, Synth.Midi(59), 0.3f, Timbre.Soft);
        return Finish(b);
    }

    public static float[] Popup()
    {
        var b = Synth.Buffer(0.3f);
        Synth.Glide(b, 0, 0.22f, 380, 880, 0.6f);
        return Finish(b);
    }

    public static float[] LevelComplete()
    {
        var b = Synth.Buffer(2.2f);
        float[] notes = [72, 76, 79, 84];
        for (var k = 0; k < notes.Length; k++) Synth.Note(b, k * 0.14f, 0.14f, Synth.Midi(notes[k]), 0.35f, Timbre.Pluck);
        // The four notes of the run again, now together as a chord. They enter at 0.6 s, after the
        // last run note started at 0.42 s, over a bass two octaves below the lowest.
        foreach (var n in new float[] { 72, 76, 79, 84 }) Synth.Note(b, 0.6f, 0.9f, Synth.Midi(n), 0.18f, Timbre.Bell);
        Synth.Note(b, 0.6f, 1.0f, Synth.Midi(48), 0.3f, Timbre.Soft);
        return Finish(b);
    }

    public static float[] LevelFailed()
    {
        var b = Synth.Buffer(1.8f);
        float[] notes = [67, 66, 65, 64];
        // Falls a semitone every 0.3 s. The last note is held for 0.7 s, and the low note added at
        // 0.9 s, an octave beneath, starts and ends its hold with it.
        for (var k = 0; k < notes.Length; k++) Synth.Note(b, k * 0.3f, k == 3 ? 0.7f : 0.26f, Synth.Midi(notes[k]), 0.35f, Timbre.Soft);
        Synth.Note(b, 0.9f, 0.7f, Synth.Midi(52), 0.2f, Timbre.Soft);
        return Finish(b);
    }

    public static float[] Purchase()
    {
        var b = Synth.Buffer(0.8f);
        Synth.Note(b, 0, 0.08f, Synth.Midi(83), 0.4f, Timbre.Bell);
        Synth.Note(b, 0.09f, 0.3f, Synth.Midi(88), 0.45f, Timbre.Bell);
        return Finish(b);
    }

    public static float[] DailyBonus()
    {
        var b = Synth.Buffer(1.6f);
        float[] notes = [76, 79, 81, 84, 81, 84, 88];
        for (var k = 0; k < notes.Length; k++) Synth.Note(b, k * 0.1f, 0.1f, Synth.Midi(notes[k] - 2), 0.3f, Timbre.Bell);
        // Enters one step after the last bell, which starts at 0.6 s, and lies an octave below the
        // first: 76 - 2 = 74, and 74 - 12 = 62.
        Synth.Note(b, 0.7f, 0.6f, Synth.Midi(62), 0.25f, Timbre.Pad);
        return Finish(b);
    }

    /// <summary>The chime of the n-th star (1 to 3) landing: each a step higher, the third with a sparkle on top.</summary>
    public static float[] Star(int n)
    {
        var b = Synth.Buffer(n == 3 ? 1.1f : 0.6f);
        float[] roots = [76, 79, 84];
        // A number outside 1 to 3 takes the nearest root, so 0 sounds like 1. The longer buffer
        // and the extra notes need exactly 3.
        var root = roots[Math.Clamp(n, 1, 3) - 1];
        Synth.Note(b, 0, 0.12f, Synth.Midi(root), 0.45f, Timbre.Bell);
        Synth.Note(b, 0.07f, 0.3f, Synth.Midi(root + 7), 0.35f, Timbre.Bell);
        if (n == 3)
        {
            float[] sparkle = [91, 96, 100, 103];
            for (var k = 0; k < sparkle.Length; k++) Synth.Note(b, 0.25f + (k * 0.06f), 0.08f, Synth.Midi(sparkle[k]), 0.25f, Timbre.Bell);
        }

        return Finish(b);
    }

    /// <summary>A soft rubbing swish that loops seamlessly: its modulation and filter both run round the loop.</summary>
    public static float[] CreamLoop()
    {
        var b = Synth.Buffer(2f);
        // The sine makes whole turns, so the loudness, between 0.2 and 1, ends where it began.
        Synth.Noise(b, 23, 900, 4f, true, u => 0.6f + (0.4f * MathF.Sin(u * MathF.Tau * 4)));
        // Finish is not used here, because its fade would leave a dip each time the loop comes
        // round.
        return Synth.Normalise(b);
    }

    private static float[] Finish(float[] b) => Synth.FadeEnd(Synth.Normalise(b));
}
