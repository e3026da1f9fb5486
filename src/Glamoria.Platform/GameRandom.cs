namespace Glamoria.Platform;

/// <summary>Uniform random numbers; a seed repeats the same stream.</summary>
public sealed class GameRandom
{
    private const int Resolution = 1 << 24;
    private Random _random;

    public GameRandom(int? seed = null)
    {
        Seed = seed ?? Environment.TickCount;
        _random = new Random(Seed);
    }

    public int Seed { get; private set; }

    /// <summary>Starts the stream again from <paramref name="seed"/>.</summary>
    public void Reseed(int seed)
    {
        Seed = seed;
        _random = new Random(seed);
    }

    /// <summary>A float from 0 to 1, both ends possible.</summary>
    public float Value => _random.Next(Resolution + 1) / (float)Resolution;

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both ends possible.</summary>
    public float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>An int from <paramref name="min"/> up to but not including <paramref name="maxExclusive"/>.</summary>
    public int Range(int min, int maxExclusive) => _random.Next(min, maxExclusive);
}
