using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game08;

/// <summary>
/// Scripted draws answered by what is asked: each lane draws its wait from bounds of its own (or
/// shared with lanes of the same rhythm), two-kind rows draw a value in [0, 1]. A range without a
/// script answers its lower bound, a value without one answers 0 (the first kind).
/// </summary>
internal sealed class RiverDraws : IRandomSource
{
    private readonly Dictionary<(float, float), Queue<float>> _waits = new();
    private readonly Queue<float> _values = new();

    public List<(float Min, float Max, float Value)> Drawn { get; } = new();

    /// <summary>Answers for the bounds [min, max]; the last answer repeats.</summary>
    public RiverDraws Waits(float min, float max, params float[] answers)
    {
        _waits[(min, max)] = new Queue<float>(answers);
        return this;
    }

    /// <summary>Answers for the kind draws of two-kind rows, in the order they are drawn.</summary>
    public RiverDraws Values(params float[] answers)
    {
        foreach (float v in answers) _values.Enqueue(v);
        return this;
    }

    public int Range(int minInclusive, int maxExclusive) => minInclusive;

    public float Range(float minInclusive, float maxInclusive)
    {
        float v = minInclusive;
        if (_waits.TryGetValue((minInclusive, maxInclusive), out Queue<float>? queue) && queue.Count > 0)
            v = queue.Count > 1 ? queue.Dequeue() : queue.Peek();
        if (v < minInclusive || v > maxInclusive) throw new InvalidOperationException($"scripted wait {v} is outside [{minInclusive}, {maxInclusive}]");
        Drawn.Add((minInclusive, maxInclusive, v));
        return v;
    }

    public float Value()
    {
        float v = _values.Count > 0 ? _values.Dequeue() : 0f;
        Drawn.Add((0f, 1f, v));
        return v;
    }

    public int Count(float min, float max) => Drawn.Count(d => d.Min == min && d.Max == max);
}
