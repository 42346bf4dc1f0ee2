using System.Diagnostics;
using ArcadeDozen.Desktop;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Bench.Render;

/// <summary>
/// Frames per second, uncapped, of 500 sprites and 50 text labels drawn through the desktop
/// platform, against a bare loop drawing the same in the same window. Rounds alternate so a
/// warming or throttling machine affects both alike; the best round of each counts.
/// Also prints the managed bytes the platform allocates per frame (the draw path should be 0).
/// Run it under a display: xvfb-run -s "-screen 0 1920x1080x24" dotnet run -c Release --project bench -- render
/// </summary>
internal static class RenderBench
{
    private const int Rounds = 3;
    private const double SecondsPerRound = 3;
    private const int WarmupFrames = 120;
    private const float Aim = 1.25f;

    public static int Run()
    {
        if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            Console.Error.WriteLine(DisplayCheck.Message);
            return 1;
        }
        var settings = new DesktopSettings { Width = 1920, Height = 1080, TargetFps = 0 };
        string data = Path.Combine(Path.GetTempPath(), "arcade-dozen-bench");
        using DesktopPlatform? platform = DesktopPlatform.TryOpen(settings, new SeededRandom(1), data, out WindowRefusal refusal);
        if (platform is null)
        {
            Console.Error.WriteLine(DisplayCheck.Refused(refusal, Environment.GetEnvironmentVariable));
            return 1;
        }
        platform.World.Scenes.Register(RenderScene.Definition);
        platform.Start(0);
        platform.RunFrames(WarmupFrames);

        using var bare = new BareRenderLoop();
        bare.Run(0.5);
        double bestPlatform = 0, bestBare = 0;
        long allocated = 0, measuredFrames = 0;
        for (int round = 0; round < Rounds; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            var clock = Stopwatch.StartNew();
            int frames = 0;
            while (clock.Elapsed.TotalSeconds < SecondsPerRound) frames += platform.RunFrames(30);
            double fps = frames / clock.Elapsed.TotalSeconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            measuredFrames += frames;
            bestPlatform = Math.Max(bestPlatform, fps);
            bestBare = Math.Max(bestBare, bare.Run(SecondsPerRound));
        }

        double ratio = bestBare / bestPlatform;
        Console.WriteLine($"render: {RenderScene.SpriteCount} sprites + {RenderScene.LabelCount} labels at 1920x1080, uncapped");
        Console.WriteLine($"  platform  {bestPlatform,8:0.0} fps");
        Console.WriteLine($"  bare loop {bestBare,8:0.0} fps");
        Console.WriteLine($"  ratio     {ratio,8:0.00}x (aim: within {Aim:0.00}x) {(ratio <= Aim ? "ok" : "over the aim")}");
        Console.WriteLine($"  platform allocations: {allocated / (double)measuredFrames:0.0} bytes/frame");
        return 0;
    }
}
