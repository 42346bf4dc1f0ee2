using ArcadeDozen.Content;
using ArcadeDozen.Games.BarrelClimb;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Games.Game07;

/// <summary>
/// A minute of play from the keys, fed as the desktop feeds a frame, counting the bytes each frame
/// allocates on this thread. Frames with an event (an award, a death, a round, a flame or a falling
/// barrel made, the ape's throw pausing, the mallet) may spawn a copy or start a timed routine;
/// every other frame allocates nothing, but for the rare frame where the physics' own lists grow to
/// a new most of live colliders or pairs.
/// </summary>
public sealed class ClimbAllocationTests
{
    private const int Warmup = 3600, Minute = 3600;
    private const int MostGrowthFrames = 3;

    private static readonly Key[] Keys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Space];

    [Fact]
    public void Steady_frames_of_play_allocate_nothing()
    {
        using var d = new SceneDriver(BuildOrder.Register, new SeededRandom(77));
        d.OpenGame(7).Click("Play Button").Frame();
        var run = SteadyPlay.Run(d, Warmup, Minute, SteadyPlay.TogglingKeys(new Random(7), Keys), () => Moment(d.World));
        Assert.True(run.Allocating <= MostGrowthFrames, $"{run.Allocating} of {run.Steady} steady frames allocated");
        Assert.True(run.Steady > 2500, $"only {run.Steady} steady frames");
    }

    private static (int, int, int, int, bool, bool, bool, bool) Moment(GameWorld world)
    {
        GameManager7 m = GameManager7.manager7;
        JorvoMovement j = m.player;
        int all = world.CountWithTag(ClimbTags.Barrel);
        return (m.score, m.lifes, world.CountWithTag(ClimbTags.Flame), all, j.isDead, j.isWinning, j.malletMode,
            m.brakka.anim.GetBool(BrakkaMovement.ThrowBarrels));
    }
}
