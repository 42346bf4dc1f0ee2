using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game01;

/// <summary>
/// Scripted draws answered by what is asked, not by when: each spawner draws from ranges of its
/// own (enemy waits [3, 6), coin areas [1, 8), missile points [1, 5) ...), so a test can fix one
/// spawner's choices however the spawners' turns interleave. A range without a script answers its
/// lower bound.
/// </summary>
internal sealed class ArenaDraws : IRandomSource
{
    private readonly Dictionary<(int, int), Queue<int>> _integers = new();
    private readonly Dictionary<(float, float), Queue<float>> _reals = new();

    public List<(int Min, int Max, int Value)> Drawn { get; } = new();

    /// <summary>Answers for the integer range [min, max); the last answer repeats.</summary>
    public ArenaDraws Ints(int min, int max, params int[] values)
    {
        foreach (int v in values)
            if (v < min || v >= max) throw new ArgumentOutOfRangeException(nameof(values), v, $"not in [{min}, {max})");
        _integers[(min, max)] = new Queue<int>(values);
        return this;
    }

    public ArenaDraws Reals(float min, float max, params float[] values)
    {
        _reals[(min, max)] = new Queue<float>(values);
        return this;
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        int value = Next(_integers, (minInclusive, maxExclusive), minInclusive);
        Drawn.Add((minInclusive, maxExclusive, value));
        return value;
    }

    public float Range(float minInclusive, float maxInclusive) => Next(_reals, (minInclusive, maxInclusive), minInclusive);

    public float Value() => Range(0f, 1f);

    public int Count(int min, int max) => Drawn.Count(d => d.Min == min && d.Max == max);

    private static T Next<TKey, T>(Dictionary<TKey, Queue<T>> answers, TKey key, T fallback) where TKey : notnull
    {
        if (!answers.TryGetValue(key, out Queue<T>? queue) || queue.Count == 0) return fallback;
        return queue.Count > 1 ? queue.Dequeue() : queue.Peek();
    }
}
