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
        var hands = new Random(8);
        int steadyFrames = 0, allocatingFrames = 0, hops = 0;
        for (int f = 0; f < Warmup + Minute; f++)
        {
            GameManager8 manager = GameManager8.manager8;
            (int, int, int, bool, bool) before = Moment(manager);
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
            if (f < Warmup || Moment(manager) != before) continue;
            if (bytes > 0) allocatingFrames++;
            steadyFrames++;
            if (manager.playerClass.destination != manager.player.Position2D) hops++;
        }
        Assert.True(allocatingFrames <= MostGrowthFrames, $"{allocatingFrames} of {steadyFrames} steady frames allocated");
        Assert.True(steadyFrames > 2500, $"only {steadyFrames} steady frames");
        Assert.True(hops > 100, $"only {hops} frames with a hop under way");
    }

    private static (int, int, int, bool, bool) Moment(GameManager8 m) =>
        (m.score, m.remainingLifes, m.remainingFrogs, m.playerClass.isDie, m.player.ActiveSelf);
}
