namespace Glamoria.Art.Sounds;

/// <summary>A small additive synthesiser that mixes notes into a mono buffer.</summary>
internal static class Synth
{
    public const int Rate = 44100;

    /// <summary>Peak level for every sound: -1.5 dBFS, safely under the -1 dBFS ceiling.</summary>
    public static readonly float Peak = MathF.Pow(10, -1.5f / 20);

    public static float[] Buffer(float seconds) => new float[(int)MathF.Round(seconds * Rate)];

    public static float Midi(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    /// <summary>
    /// Adds a note. With <paramref name="wrap"/> the tail that runs past the end continues at the start,
    /// so a loop joins without a jump.
    /// </summary>
    public static void Note(float[] buffer, float startSeconds, float seconds, float frequency, float amplitude, Timbre timbre, bool wrap = false)
    {
        var start = (int)MathF.Round(startSeconds * Rate);
        var release = timbre switch { Timbre.Pad => 0.5f, Timbre.Bell => 0.9f, Timbre.Pluck => 0.35f, _ => 0.08f };
        var total = (int)((seconds + release) * Rate);
        var attack = timbre switch { Timbre.Pad => 0.12f, Timbre.Soft => 0.02f, _ => 0.004f } * Rate;
        var hold = seconds * Rate;
        for (var n = 0; n < total; n++)
        {
            var index = start + n;
            if (wrap) index %= buffer.Length;
            else if (index >= buffer.Length) break;
            var t = n / (float)Rate;
            var env = n < attack ? n / attack : 1f;
            if (n > hold) env *= MathF.Max(0, 1 - ((n - hold) / (release * Rate)));
            env *= timbre switch
            {
                Timbre.Bell => MathF.Exp(-t * 3.2f),
                Timbre.Pluck => MathF.Exp(-t * 5.5f),
                Timbre.Click => MathF.Exp(-t * 60),
                _ => 1f,
            };
            var phase = MathF.Tau * frequency * t;
            var v = timbre switch
            {
                Timbre.Bell => MathF.Sin(phase) + (0.28f * MathF.Sin(phase * 2) * MathF.Exp(-t * 6)) + (0.1f * MathF.Sin(phase * 3.01f) * MathF.Exp(-t * 9)),
                Timbre.Pluck => MathF.Sin(phase) + (0.35f * MathF.Sin(phase * 2) * MathF.Exp(-t * 8)) + (0.12f * MathF.Sin(phase * 3) * MathF.Exp(-t * 12)),
                Timbre.Pad => (MathF.Sin(phase) + (0.6f * MathF.Sin(phase * 1.003f)) + (0.25f * MathF.Sin(phase * 2.002f))) / 1.6f,
                _ => MathF.Sin(phase) + (0.15f * MathF.Sin(phase * 2)),
            };
            buffer[index] += v * env * amplitude;
        }
    }

    /// <summary>A sine whose pitch glides from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static void Glide(float[] buffer, float startSeconds, float seconds, float from, float to, float amplitude)
    {
        var start = (int)(startSeconds * Rate);
        var count = (int)(seconds * Rate);
        var phase = 0.0;
        for (var n = 0; n < count && start + n < buffer.Length; n++)
        {
            var u = n / (float)count;
            var f = from + ((to - from) * u);
            phase += Math.Tau * f / Rate;
            var env = MathF.Sin(MathF.PI * u) * MathF.Min(1, (1 - u) * 4);
            buffer[start + n] += (float)Math.Sin(phase) * env * amplitude;
        }
    }

    /// <summary>Soft low-passed noise; with <paramref name="loop"/> the filter runs round the buffer twice so it joins.</summary>
    public static void Noise(float[] buffer, int seed, float cutoff, float amplitude, bool loop, Func<float, float> envelope)
    {
        var rng = new Random(seed);
        var raw = new float[buffer.Length];
        for (var i = 0; i < raw.Length; i++) raw[i] = (rng.NextSingle() * 2) - 1;
        var a = 1 - MathF.Exp(-MathF.Tau * cutoff / Rate);
        float y1 = 0, y2 = 0;
        var passes = loop ? 2 : 1;
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < raw.Length; i++)
            {
                y1 += a * (raw[i] - y1);
                y2 += a * (y1 - y2);
                if (pass == passes - 1) buffer[i] += y2 * amplitude * envelope(i / (float)buffer.Length);
            }
        }
    }

    /// <summary>Scales the buffer so its loudest sample sits at <see cref="Peak"/>.</summary>
    public static float[] Normalise(float[] buffer)
    {
        var max = 0f;
        foreach (var v in buffer) max = MathF.Max(max, MathF.Abs(v));
        if (max <= 0) return buffer;
        var k = Peak / max;
        for (var i = 0; i < buffer.Length; i++) buffer[i] *= k;
        return buffer;
    }

    /// <summary>Fades the last few milliseconds to silence so a one-shot ends cleanly.</summary>
    public static float[] FadeEnd(float[] buffer, float seconds = 0.02f)
    {
        var n = Math.Min(buffer.Length, (int)(seconds * Rate));
        for (var i = 0; i < n; i++) buffer[buffer.Length - 1 - i] *= i / (float)n;
        return buffer;
    }
}
