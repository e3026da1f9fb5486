namespace Glamoria.Art.Sounds;

/// <summary>
/// The three music loops: a chord progression with pad, bass, arpeggio and a seeded melody. Every note is
/// mixed round the loop, so the last bar's tails sound at the start and the loop joins without a click.
/// </summary>
internal static class Music
{
    private const float Beat = 0.5f;
    private const int Bars = 12;

    /// <summary>Loop length in seconds: twelve bars of four beats at 120 beats a minute.</summary>
    public const float Seconds = Bars * 4 * Beat;

    // Chords as MIDI roots with major (true) or minor (false) quality.
    private static readonly (int Root, bool Major)[] MenuChords = [(60, true), (57, false), (53, true), (55, true)];
    private static readonly (int Root, bool Major)[] GameChords = [(65, true), (62, false), (58, true), (60, true)];
    private static readonly (int Root, bool Major)[] EndChords = [(67, true), (64, false), (60, true), (62, true)];

    public static float[] Menu() => Compose(MenuChords, seed: 1, arpeggio: false, melodyDensity: 0.45f, volume: 1f);

    public static float[] Game() => Compose(GameChords, seed: 2, arpeggio: true, melodyDensity: 0.6f, volume: 1f);

    public static float[] End() => Compose(EndChords, seed: 3, arpeggio: true, melodyDensity: 0.35f, volume: 1f);

    private static float[] Compose((int Root, bool Major)[] chords, int seed, bool arpeggio, float melodyDensity, float volume)
    {
        var b = Synth.Buffer(Seconds);
        var rng = new Random(seed);
        for (var bar = 0; bar < Bars; bar++)
        {
            var (root, major) = chords[bar % chords.Length];
            int[] triad = [root, root + (major ? 4 : 3), root + 7];
            var t0 = bar * 4 * Beat;
            foreach (var n in triad) Synth.Note(b, t0, 4 * Beat - 0.1f, Synth.Midi(n - 12), 0.08f, Timbre.Pad, wrap: true);
            Synth.Note(b, t0, 1.8f * Beat, Synth.Midi(root - 24), 0.22f, Timbre.Pluck, wrap: true);
            Synth.Note(b, t0 + (2 * Beat), 1.8f * Beat, Synth.Midi(root - 24 + 7), 0.18f, Timbre.Pluck, wrap: true);
            if (arpeggio)
            {
                for (var k = 0; k < 8; k++)
                {
                    var n = triad[k % 3] + (k >= 4 ? 12 : 0) - 12;
                    Synth.Note(b, t0 + (k * Beat / 2), Beat / 2.5f, Synth.Midi(n), 0.06f, Timbre.Pluck, wrap: true);
                }
            }

            for (var step = 0; step < 8; step++)
            {
                if (rng.NextSingle() > melodyDensity && step != 0) continue;
                var choice = rng.Next(5);
                var note = choice < 3 ? triad[choice] : root + (choice == 3 ? 2 : 9);
                var length = rng.NextSingle() < 0.3f ? Beat : Beat / 2;
                Synth.Note(b, t0 + (step * Beat / 2), length * 0.9f, Synth.Midi(note), 0.16f * volume, Timbre.Bell, wrap: true);
            }
        }

        return Synth.Normalise(b);
    }
}
