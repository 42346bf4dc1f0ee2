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
        var hands = new Random(10);
        int steadyFrames = 0, allocatingFrames = 0, hops = 0;
        for (int f = 0; f < Warmup + Minute; f++)
        {
            GameManager10 manager = GameManager10.manager;
            var before = Moment(d, manager);
            InputState input = d.World.Input;
            input.BeginFrame();
            if (hands.Next(12) == 0)
            {
                Key key = Keys[hands.Next(Keys.Length)];
                input.SetKey(key, !input.IsDown(key));
            }
            if (d.IsShown("Panel Game Over")) d.Click("Play Again Button");
            long start = GC.GetAllocatedBytesForCurrentThread();
            d.World.RunFrame(d.FrameTime);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - start;
            if (f < Warmup || Moment(d, manager) != before) continue;
            if (bytes > 0) allocatingFrames++;
            steadyFrames++;
            if (manager.playerClass.inMovement) hops++;
        }
        Assert.True(allocatingFrames <= MostGrowthFrames, $"{allocatingFrames} of {steadyFrames} steady frames allocated");
        Assert.True(steadyFrames > 2500, $"only {steadyFrames} steady frames");
        Assert.True(hops > 100, $"only {hops} frames with a hop under way");
    }

    private static (int, int, int, bool, bool, int) Moment(SceneDriver d, GameManager10 m) =>
        (m.score, m.remainingLifes, m.remainingBlocks, m.playerClass.isDead, m.player.ActiveSelf,
         d.Count(PyrmoTags.RedBall) + d.Count(PyrmoTags.GreenBall) * 10 + d.Count(PyrmoTags.PurpleBall) * 100);
}
