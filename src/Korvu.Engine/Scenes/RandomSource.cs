namespace Korvu.Engine.Scenes;

/// <summary>A seeded stream of random numbers (SplitMix64) that is the same on every machine and runtime.</summary>
public sealed class RandomSource(long seed)
{
    private const int FloatSteps = (1 << 24) - 1;

    private ulong state = (ulong)seed;

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="limit"/>.</summary>
    public int Next(int min, int limit) => (int)(min + (long)(Next() % (ulong)((long)limit - min)));

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>; both ends can come.</summary>
    public float Between(float min, float max) => (float)(min + ((double)max - min) * (Next() >> 40) / FloatSteps);

    /// <summary>Draws every one of some numbers anew, as <see cref="Between"/> does.</summary>
    public void Fill(Span<float> numbers, float min, float max)
    {
        foreach (ref var number in numbers)
        {
            number = Between(min, max);
        }
    }

    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
