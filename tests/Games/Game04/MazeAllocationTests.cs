using System.Numerics;
using ArcadeDozen.Content;
using ArcadeDozen.Games.MazeChase;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Games.Game04;

/// <summary>
/// A minute of swiping play, counting the bytes each frame allocates on this thread. Frames with
/// an event (a dot, a death, a fruit, a new game) may build a label's text, spawn a popup or start
/// a timed routine; every other frame of steady play allocates nothing, but for the rare frame
/// where the physics' own lists grow to a new most.
/// </summary>
public sealed class MazeAllocationTests
{
    private const int Warmup = 3600, Minute = 3600;
    private const int MostGrowthFrames = 3;

    private static readonly Vector2[] Swipes = [new(40, 0), new(-40, 0), new(0, 40), new(0, -40)];

    [Fact]
    public void Steady_frames_of_play_allocate_nothing()
    {
        using var d = new SceneDriver(BuildOrder.Register, new SeededRandom(44));
        d.OpenGame(4).Click("Play Button").Frame();
        var hands = new Random(4);
        var run = SteadyPlay.Run(d, Warmup, Minute, input =>
        {
            if (hands.Next(20) == 0) input.Swipe(Swipes[hands.Next(Swipes.Length)]);
        }, () => Moment(GameManager4.manager4));
        Assert.True(run.Allocating <= MostGrowthFrames, $"{run.Allocating} of {run.Steady} steady frames allocated");
        Assert.True(run.Steady > 1500, $"only {run.Steady} steady frames");
    }

    // What changes at an event: the score, the lives, the ladder, the player's state, the eaten enemies, the fruit.
    private static (int, int, int, bool, bool, bool, int, int) Moment(GameManager4 m) =>
        (m.score, m.remainingLifes, m.enemiesInScreen, m.gobbloMovement.isDie, m.player.ActiveSelf, m.gobbloMovement.Enabled,
         m.enemies.Count(e => e.Require<GhostMovement>().isDead), m.World.CountWithTag(MazeTags.Fruit));
}
