using ArcadeDozen.Content;
using ArcadeDozen.Games.PyramidHop;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Games.Game10;

/// <summary>
/// A minute of play from the keys, fed as the desktop feeds a frame, counting the bytes each frame
/// allocates on this thread. Frames with an event (a score, a death, a ball sent, a new level or
/// game) may build a label's text or start a timed routine; every other frame allocates nothing,
/// but for the rare frame where the physics' own lists grow to a new most.
/// </summary>
public sealed class PyramidAllocationTests
{
    private const int Warmup = 3600, Minute = 3600;
    private const int MostGrowthFrames = 3;
    private static readonly Key[] Keys = [Key.E, Key.C, Key.Z, Key.Q];

    [Fact]
    public void Steady_frames_of_play_allocate_nothing()
    {
        using var d = new SceneDriver(BuildOrder.Register, new SeededRandom(10));
        d.OpenGame(10).Click("Play Button").Frame();
        var run = SteadyPlay.Run(d, Warmup, Minute, SteadyPlay.TogglingKeys(new Random(10), Keys), () => Moment(d, GameManager10.manager),
            mark: () => GameManager10.manager.playerClass.inMovement);
        Assert.True(run.Allocating <= MostGrowthFrames, $"{run.Allocating} of {run.Steady} steady frames allocated");
        Assert.True(run.Steady > 2500, $"only {run.Steady} steady frames");
        Assert.True(run.Marked > 100, $"only {run.Marked} frames with a hop under way");
    }

    private static (int, int, int, bool, bool, int) Moment(SceneDriver d, GameManager10 m) =>
        (m.score, m.remainingLifes, m.remainingBlocks, m.playerClass.isDead, m.player.ActiveSelf,
         d.Count(PyrmoTags.RedBall) + d.Count(PyrmoTags.GreenBall) * 10 + d.Count(PyrmoTags.PurpleBall) * 100);
}
