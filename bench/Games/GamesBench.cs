using System.Diagnostics;
using ArcadeDozen.Content;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Bench.Games;

/// <summary>
/// Every scene of the build played as a player plays it, headless: the menu turning its carousel
/// with the keys while the mouse wanders, each game started from its start panel and played by its
/// pilot's keys (swipes where it swipes) with the mouse moving, and played again after a game over.
/// 2,000 warm-up frames, then 10,000 measured frames of 1/60 s; per scene the mean, 99th percentile
/// and longest frame (input feeding included) and the bytes allocated per frame over all of them.
/// Before that, a session of the same scene is played and thrown away until no method has been compiled
/// for a while (<see cref="CompilerSettling"/>): without it the menu and first games measured up to five
/// times slower than a player's minute of play gives.
/// </summary>
internal static class GamesBench
{
    private const int WarmupFrames = 2000;
    private const int MeasuredFrames = 10000;
    private const int Seed = 20;

    public static int Run()
    {
        CastCacheWarmup.Fill();   // bytes are counted: the runtime's one-off growth must not land in a measured frame
        Console.WriteLine($"scripted play, {WarmupFrames} warm-up + {MeasuredFrames} measured frames of 1/60 s per scene, each after a session of it");
        Console.WriteLine($"thrown away once no method had been compiled for {CompilerSettling.Quiet.TotalSeconds:0.0} s:");
        Console.WriteLine($"  {"scene",-20} {"mean us",8} {"p99 us",8} {"max us",8} {"B/frame",8} {"over ms",8} {"games",6} {"loads",6} {"created",8} {"built",6}");
        var scenes = new SceneManager();
        BuildOrder.Register(scenes);
        for (int index = 0; index < scenes.Count; index++) Measure(index, scenes[index].Name);
        Console.WriteLine("  games: games begun from a start or game-over panel; loads: scenes loaded to play again;");
        Console.WriteLine("  created: objects spawned; built: of those, made by a template's build (no destroyed copy was free);");
        Console.WriteLine("  all four while measured; over ms: the longest frame that showed");
        Console.WriteLine("  the game-over panel (its save of a beaten best included), - when no game ended");
        (double millis, double bytes) = SaveCost();
        Console.WriteLine($"a game over's save of the scores (written, flushed, renamed), median of 21: {millis:0.00} ms, {bytes:0} B");
        return 0;
    }

    // A beaten best is saved in the game-over frame itself; this is that frame's share of it, in
    // time and in bytes allocated per save (the first save, which makes the folder, not counted).
    private static (double Millis, double Bytes) SaveCost()
    {
        using var driver = new SceneDriver(BuildOrder.Register, new ScriptedRandom(Seed));
        driver.Start(0).Frame();
        Shell.SaveManager store = Shell.SaveManager.saveManager;
        store.SaveScores();
        var millis = new double[21];
        long allocated = 0;
        for (int i = 0; i < millis.Length; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            store.SaveScores();
            millis[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Array.Sort(millis);
        return (millis[millis.Length / 2], allocated / (double)millis.Length);
    }

    // Plays the scene until the runtime has compiled nothing for a while: its code is then the optimized code a player runs.
    private static void Settle(int index)
    {
        using var driver = new SceneDriver(BuildOrder.Register, new ScriptedRandom(Seed));
        PlayPilot pilot = ScenePlay.Start(driver, index, Seed);
        CompilerSettling.Play(() => pilot.PlayFrame(1 / 60.0), WarmupFrames);
    }

    private static void Measure(int index, string name)
    {
        Settle(index);
        using var driver = new SceneDriver(BuildOrder.Register, new ScriptedRandom(Seed));
        GameWorld world = driver.World;
        PlayPilot pilot = ScenePlay.Start(driver, index, Seed);
        int loads = 0;
        world.Scenes.Loaded += _ => loads++;

        for (int f = 0; f < WarmupFrames; f++) pilot.PlayFrame(1 / 60.0);
        loads = 0;
        int starts = pilot.Starts;
        long created = world.ObjectsCreated, built = world.ObjectsBuilt;
        var micros = new double[MeasuredFrames];
        double longestGameOver = 0;
        GC.Collect();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 0; f < MeasuredFrames; f++)
        {
            bool over = pilot.Shows(ScenePlay.GameOverPanel);
            long t0 = Stopwatch.GetTimestamp();
            pilot.PlayFrame(1 / 60.0);
            micros[f] = Stopwatch.GetElapsedTime(t0).TotalMicroseconds;
            // The frame that put the game-over panel up: the score's save and the card happen in it.
            if (!over && pilot.Shows(ScenePlay.GameOverPanel)) longestGameOver = Math.Max(longestGameOver, micros[f]);
        }
        double bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)MeasuredFrames;
        created = world.ObjectsCreated - created;
        built = world.ObjectsBuilt - built;

        double mean = micros.Average();
        Array.Sort(micros);
        double p99 = micros[(int)(MeasuredFrames * 0.99)];
        Console.WriteLine($"  {index + " " + name,-20} {mean,8:0.0} {p99,8:0.0} {micros[^1],8:0.0} {bytesPerFrame,8:0.0} {(longestGameOver > 0 ? (longestGameOver / 1000).ToString("0.00") : "-"),8} {pilot.Starts - starts,6} {loads,6} {created,8} {built,6}");
    }
}
