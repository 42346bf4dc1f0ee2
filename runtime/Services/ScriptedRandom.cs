namespace ArcadeDozen.Runtime;

/// <summary>
/// Draws that tests write in advance: each draw takes the next scripted value, checked against the
/// range asked for; when the script runs out, draws come from a seeded generator.
/// </summary>
public sealed class ScriptedRandom(int fallbackSeed = 1) : IRandomSource
{
    private readonly Queue<double> _script = new();
    private readonly SeededRandom _fallback = new(fallbackSeed);

    public int Remaining => _script.Count;

    public ScriptedRandom Then(params double[] values)
    {
        foreach (double v in values) _script.Enqueue(v);
        return this;
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        if (!_script.TryDequeue(out double v)) return _fallback.Range(minInclusive, maxExclusive);
        int i = (int)v;
        bool empty = maxExclusive <= minInclusive;
        if (i != v || (empty ? i != minInclusive : i < minInclusive || i >= maxExclusive))
            throw new InvalidOperationException($"scripted draw {v} does not fit the integer range [{minInclusive}, {maxExclusive})");
        return i;
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        if (!_script.TryDequeue(out double v)) return _fallback.Range(minInclusive, maxInclusive);
        if (v < minInclusive || v > maxInclusive)
            throw new InvalidOperationException($"scripted draw {v} is outside [{minInclusive}, {maxInclusive}]");
        return (float)v;
    }

    public float Value() => Range(0f, 1f);
}
