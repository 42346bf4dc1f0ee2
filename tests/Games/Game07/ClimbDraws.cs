using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game07;

/// <summary>
/// Scripted draws for Barrel climb, kept apart by kind: the [0, 1] values of the chance rules
/// (walls, ladder tops, the drum, the ape's falling barrel, a flame's climb) and the flames'
/// destinations. Unscripted values answer 0.99 (a wall bounces, a ladder is passed, the drum
/// lights a flame, the ape keeps his falling barrel, a flame walks on); unscripted destinations
/// answer the range's top. Every destination range asked for is logged.
/// </summary>
internal sealed class ClimbDraws : IRandomSource
{
    private readonly Queue<float> _values = new();
    private readonly Queue<float> _destinations = new();

    public List<(float Min, float Max)> DestinationRanges { get; } = new();
    public float DefaultValue { get; set; } = 0.99f;

    public ClimbDraws Values(params float[] values)
    {
        foreach (float v in values) _values.Enqueue(v);
        return this;
    }

    public ClimbDraws Destinations(params float[] values)
    {
        foreach (float v in values) _destinations.Enqueue(v);
        return this;
    }

    public int ValuesLeft => _values.Count;

    public float Value() => _values.TryDequeue(out float v) ? v : DefaultValue;

    public float Range(float minInclusive, float maxInclusive)
    {
        DestinationRanges.Add((minInclusive, maxInclusive));
        if (!_destinations.TryDequeue(out float v)) return maxInclusive;
        if (v < minInclusive || v > maxInclusive) throw new InvalidOperationException($"destination {v} is outside [{minInclusive}, {maxInclusive}]");
        return v;
    }

    public int Range(int minInclusive, int maxExclusive) => minInclusive;
}
