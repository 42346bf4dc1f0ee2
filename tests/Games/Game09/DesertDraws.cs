using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game09;

/// <summary>
/// The desert's draws answered by what is asked: the cloud's height and wait have ranges of their
/// own, every other real range is an obstacle wait, <see cref="Value"/> is an obstacle's kind, and
/// [1, 7) and [1, 4) are the cactus number and the bird height. So a test fixes the obstacles
/// however the cloud routine's turns fall between them. Each queue repeats its last answer.
/// </summary>
internal sealed class DesertDraws : IRandomSource
{
    public const float CloudTop = 2.75f;
    public const float BirdKind = 0.05f;
    public const float CactusKind = 0.5f;
    public const int HighBird = 3, MiddleBird = 2, LowBird = 1;

    private readonly Queue<float> _kinds = new([CactusKind]);
    private readonly Queue<int> _cacti = new([1]);
    private readonly Queue<int> _heights = new([HighBird]);
    private readonly Queue<float> _waits = new();

    public float CloudY { get; set; } = 2f;
    public float CloudWait { get; set; } = 15f;

    /// <summary>Every obstacle wait asked for, as (min, max).</summary>
    public List<(float Min, float Max)> WaitBounds { get; } = new();

    /// <summary>Every draw in the order it was made, named by what it was for.</summary>
    public List<string> Order { get; } = new();

    public DesertDraws Kinds(params float[] values) => Fill(_kinds, values);
    public DesertDraws CactusNumbers(params int[] values) => Fill(_cacti, values);
    public DesertDraws BirdHeights(params int[] values) => Fill(_heights, values);

    /// <summary>Obstacle waits; without any, each wait takes its lower bound.</summary>
    public DesertDraws Waits(params float[] values) => Fill(_waits, values);

    /// <summary>Every obstacle a bird at that height.</summary>
    public DesertDraws OnlyBirds(int height) => Kinds(BirdKind).BirdHeights(height);

    public int Range(int minInclusive, int maxExclusive)
    {
        Order.Add($"int[{minInclusive},{maxExclusive})");
        return (minInclusive, maxExclusive) switch
        {
            (1, 7) => Next(_cacti, 1),
            (1, 4) => Next(_heights, HighBird),
            _ => throw new InvalidOperationException($"the desert draws no integer in [{minInclusive}, {maxExclusive})"),
        };
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        if (minInclusive == 0f && maxInclusive == CloudTop)
        {
            Order.Add("cloud y");
            return CloudY;
        }
        if (minInclusive == 5f && maxInclusive == 15f)
        {
            Order.Add("cloud wait");
            return CloudWait;
        }
        Order.Add("obstacle wait");
        WaitBounds.Add((minInclusive, maxInclusive));
        float wait = Next(_waits, minInclusive);
        return Math.Clamp(wait, minInclusive, maxInclusive);
    }

    public float Value()
    {
        Order.Add("kind");
        return Next(_kinds, CactusKind);
    }

    private DesertDraws Fill<T>(Queue<T> queue, T[] values)
    {
        queue.Clear();
        foreach (T v in values) queue.Enqueue(v);
        return this;
    }

    private static T Next<T>(Queue<T> queue, T fallback)
    {
        if (queue.Count == 0) return fallback;
        return queue.Count > 1 ? queue.Dequeue() : queue.Peek();
    }
}
