using ArcadeDozen.Content;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Kit;

/// <summary>
/// Every scene of the build played for minutes as the games bench plays it (keys, swipes, a
/// wandering mouse, games begun again after each game over): once warm, no frame allocates.
/// Not timed; it counts the bytes the frames allocate on this thread. Two things may allocate: a
/// save of the score file (opening a file makes its handle object, 64 B, and the first open after a
/// full collection of the heap, which another thread may start at any time, 224 B more), and a frame
/// where play needs more copies of a template than it ever had (a new peak is built once, then reused).
/// </summary>
public sealed class PlayAllocationTests
{
    private const int WarmupFrames = 2000;
    private const int MeasuredFrames = 3 * 3600;
    private const int SaveBytes = 320;

    public static TheoryData<int> Scenes() => new(Enumerable.Range(0, GameCatalog.Games.Count + 1));

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Three_minutes_of_play_allocate_nothing_once_warm(int buildIndex)
    {
        // The same seed plays the same frames: a first run pays what the process makes once (code
        // paths reached for the first time, caches per type), so the second sees the scene's own.
        Play(buildIndex);
        Run run = Play(buildIndex);

        Assert.True(buildIndex == 0 || run.Starts > 0, $"{run.Scene}: the pilot never began a game");
        Assert.True(run.Bytes == 0, $"{run.Scene}: {run.Bytes} B in {run.Frames} frames, the first at measured frame {run.First} ({run.FirstBytes} B, {run.FirstSaves} saves in it)");
        // Spawns come back as built: only a new peak runs a template again.
        Assert.True(run.BuiltFresh * 10 <= run.Created, $"{run.Scene}: {run.BuiltFresh} of {run.Created} spawned objects were built afresh");
    }

    private readonly record struct Run(string Scene, long Bytes, int Frames, int First, long FirstBytes, int FirstSaves, int Starts, long Created, long BuiltFresh);

    private static Run Play(int buildIndex)
    {
        using var d = new SceneDriver(BuildOrder.Register, new ScriptedRandom(20));
        GameWorld world = d.World;
        PlayPilot pilot = ScenePlay.Start(d, buildIndex, seed: 20);
        for (int f = 0; f < WarmupFrames; f++) pilot.PlayFrame(d.FrameTime);
        long createdBefore = world.ObjectsCreated, builtBefore = world.ObjectsBuilt;

        long total = 0;
        int allocatingFrames = 0, firstFrame = -1, firstSaves = 0;
        long firstBytes = 0;
        for (int f = 0; f < MeasuredFrames; f++)
        {
            int saves = SaveManager.saveManager.ScoresVersion;
            long built = world.ObjectsBuilt;
            long before = GC.GetAllocatedBytesForCurrentThread();
            pilot.PlayFrame(d.FrameTime);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            saves = SaveManager.saveManager.ScoresVersion - saves;
            bytes -= saves * SaveBytes;
            if (bytes <= 0 || world.ObjectsBuilt != built) continue;
            total += bytes;
            allocatingFrames++;
            if (firstFrame >= 0) continue;
            (firstFrame, firstBytes, firstSaves) = (f, bytes, saves);
        }
        return new Run(world.Scenes.Current?.Name ?? "?", total, allocatingFrames, firstFrame, firstBytes, firstSaves, pilot.Starts,
            world.ObjectsCreated - createdBefore, world.ObjectsBuilt - builtBefore);
    }
}
