namespace ArcadeDozen.Runtime;

/// <summary>Random draws from a seeded generator: the same seed gives the same game.</summary>
public sealed class SeededRandom(int seed) : IRandomSource
{
    private readonly Random _random = new(seed);

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive) =>
        minInclusive + (maxInclusive - minInclusive) * Value();

    // Drawing from 2^24 + 1 evenly spaced values makes both 0 and 1 reachable.
    public float Value() => _random.Next(0, (1 << 24) + 1) / (float)(1 << 24);
}
