using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game03;

/// <summary>
/// Draws for Game 3 that leave nothing to chance. Unscripted, no enemy fires (0.5 is below the
/// fire rate) and no saucer comes (0.5 is above its chance). Fire draws are scripted in order
/// with <see cref="Then"/>; the saucer check with <see cref="AtOrAfter"/>, which answers the first
/// draw made at or after a game time, so it never mixes with a step's fire draws when the steps
/// fall between checks.
/// </summary>
internal sealed class InvaderDraws : IRandomSource
{
    public const double Quiet = 0.5;

    private readonly Queue<double> _values = new();
    private readonly Queue<int> _ints = new();
    private readonly List<(double At, double Value)> _timed = new();

    public Func<double> Now { get; set; } = () => 0;

    public int Remaining => _values.Count + _timed.Count;

    public InvaderDraws Then(params double[] values)
    {
        foreach (double v in values) _values.Enqueue(v);
        return this;
    }

    /// <summary>The next step's fire draws: the active enemies at these places in the formation's order fire.</summary>
    public InvaderDraws Fire(params int[] activePlaces)
    {
        int last = activePlaces.Max();
        for (int i = 0; i <= last; i++) _values.Enqueue(activePlaces.Contains(i) ? 1.0 : Quiet);
        return this;
    }

    public InvaderDraws AtOrAfter(double gameTime, double value)
    {
        _timed.Add((gameTime, value));
        return this;
    }

    /// <summary>The saucer's worth: 0, 1 or 2 for 50, 100 or 150.</summary>
    public InvaderDraws SaucerWorth(int draw)
    {
        _ints.Enqueue(draw);
        return this;
    }

    public float Value()
    {
        double now = Now();
        for (int i = 0; i < _timed.Count; i++)
            if (now >= _timed[i].At - 1e-9)
            {
                double v = _timed[i].Value;
                _timed.RemoveAt(i);
                return (float)v;
            }
        return (float)(_values.TryDequeue(out double value) ? value : Quiet);
    }

    public float Range(float minInclusive, float maxInclusive) => minInclusive + Value() * (maxInclusive - minInclusive);

    public int Range(int minInclusive, int maxExclusive)
    {
        int v = _ints.TryDequeue(out int scripted) ? scripted : minInclusive;
        if (v < minInclusive || v >= maxExclusive)
            throw new InvalidOperationException($"scripted draw {v} does not fit [{minInclusive}, {maxExclusive})");
        return v;
    }
}
