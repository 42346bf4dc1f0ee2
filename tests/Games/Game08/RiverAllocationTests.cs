using ArcadeDozen.Content;
using ArcadeDozen.Games.RiverCrossing;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Games.Game08;

/// <summary>
/// A minute of play from the keys, fed as the desktop feeds a frame, counting the bytes each frame
/// allocates on this thread. Frames with an event (a score, a death, a home, a new game) may build
/// a label's text or start a timed routine; every other frame of steady play allocates nothing,
/// but for the rare frame where the physics' own lists grow to a new most of live colliders or of
/// one collider's partners (the river area and the row lines touch dozens of parts; a list doubles
/// and then stays). Something that allocates every frame, or every hop, fails at once.
/// </summary>
public sealed class RiverAllocationTests
{
    // Two minutes first, so most of those lists have reached their size.
    private const int Warmup = 7200, Minute = 3600;
    private const int MostGrowthFrames = 5;

    private static readonly Key[] Keys = [Key.Up, Key.Up, Key.Left, Key.Right, Key.Down];

    [Fact]
    public void Steady_frames_of_play_allocate_nothing()
    {
        using var d = new SceneDriver(BuildOrder.Register, new SeededRandom(88));
        d.OpenGame(8).Click("Play Button").Frame();
        var run = SteadyPlay.Run(d, Warmup, Minute, SteadyPlay.TogglingKeys(new Random(8), Keys), () => Moment(GameManager8.manager8),
            mark: () => GameManager8.manager8.playerClass.destination != GameManager8.manager8.player.Position2D);
        Assert.True(run.Allocating <= MostGrowthFrames, $"{run.Allocating} of {run.Steady} steady frames allocated");
        Assert.True(run.Steady > 2500, $"only {run.Steady} steady frames");
        Assert.True(run.Marked > 100, $"only {run.Marked} frames with a hop under way");
    }

    private static (int, int, int, bool, bool) Moment(GameManager8 m) =>
        (m.score, m.remainingLifes, m.remainingFrogs, m.playerClass.isDie, m.player.ActiveSelf);
}
