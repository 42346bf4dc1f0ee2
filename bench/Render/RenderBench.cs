using System.Diagnostics;
using ArcadeDozen.Desktop;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Bench.Render;

/// <summary>
/// Frames per second, uncapped, of 500 sprites and 50 text labels drawn through the desktop
/// platform (a whole game frame and its drawing), against a bare loop drawing the same in the same
/// window. Rounds go in pairs, platform then bare, so a warming or throttling machine affects both
/// sides of a pair alike; the figure is the median of the pairs' ratios, in frame rate and in the
/// main thread's CPU time per frame. Also prints the managed bytes the platform allocates per frame.
/// Run it under a display: xvfb-run -s "-screen 0 1920x1080x24" dotnet run -c Release --project bench -- render
/// </summary>
internal static class RenderBench
{
    private const int Pairs = 7;
    private const double SecondsPerRound = 2;
    private const int WarmupFrames = 120;
    private const float Aim = 1.25f;
    private const int Width = 1920, Height = 1080;

    public static int Run()
    {
        if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            Console.Error.WriteLine(DisplayCheck.Message);
            return 1;
        }
        var settings = new DesktopSettings { Width = Width, Height = Height, TargetFps = 0 };
        string data = Path.Combine(Path.GetTempPath(), "arcade-dozen-bench");
        using DesktopPlatform? platform = DesktopPlatform.TryOpen(settings, new SeededRandom(1), data, out WindowRefusal refusal);
        if (platform is null)
        {
            Console.Error.WriteLine(DisplayCheck.Refused(refusal, Environment.GetEnvironmentVariable));
            return 1;
        }
        // A window manager or a small screen may hand out another size: the figures hold for the one got.
        int gotWidth = Raylib_cs.Raylib.GetScreenWidth(), gotHeight = Raylib_cs.Raylib.GetScreenHeight();
        platform.World.Scenes.Register(RenderScene.Definition);
        platform.Start(0);
        platform.RunFrames(WarmupFrames);

        using var bare = new BareRenderLoop();
        bare.Run(0.5);
        var fpsRatios = new List<double>();
        var cpuRatios = new List<double>();
        var platformFps = new List<double>();
        var bareFps = new List<double>();
        long allocated = 0, measuredFrames = 0;
        for (int pair = 0; pair < Pairs; pair++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            double cpu0 = ThreadCpu.Seconds();
            long start = Stopwatch.GetTimestamp();
            int frames = 0;
            while (Stopwatch.GetElapsedTime(start).TotalSeconds < SecondsPerRound) frames += platform.RunFrames(30);
            double fps = frames / Stopwatch.GetElapsedTime(start).TotalSeconds;
            double platformCpu = (ThreadCpu.Seconds() - cpu0) / frames;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            measuredFrames += frames;

            cpu0 = ThreadCpu.Seconds();
            (double bareRate, int bareFrames) = bare.Run(SecondsPerRound);
            double bareCpu = (ThreadCpu.Seconds() - cpu0) / bareFrames;

            platformFps.Add(fps);
            bareFps.Add(bareRate);
            fpsRatios.Add(bareRate / fps);
            cpuRatios.Add(platformCpu / bareCpu);
        }

        double ratio = Median(fpsRatios);
        Console.WriteLine($"render: {RenderScene.SpriteCount} sprites + {RenderScene.LabelCount} labels, uncapped, {Pairs} pairs of {SecondsPerRound:0} s rounds");
        Console.WriteLine($"  window    {gotWidth}x{gotHeight}" + (gotWidth == Width && gotHeight == Height ? "" : $" (asked for {Width}x{Height}: the figures are for the size got)"));
        Console.WriteLine($"  platform  {Median(platformFps),8:0.0} fps (median round)");
        Console.WriteLine($"  bare loop {Median(bareFps),8:0.0} fps (median round)");
        Console.WriteLine($"  ratio     {ratio,8:0.00}x slower, median of the pairs ({string.Join(", ", fpsRatios.Select(r => r.ToString("0.00")))}); aim within {Aim:0.00}x: {(ratio <= Aim ? "ok" : "over the aim")}");
        Console.WriteLine($"  main thread CPU per frame, platform / bare: {Median(cpuRatios):0.00}x (median of the pairs)");
        Console.WriteLine($"  platform allocations: {allocated / (double)measuredFrames:0.0} bytes/frame");
        return 0;
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Where(v => !double.IsNaN(v)).Order().ToArray();
        return sorted.Length == 0 ? double.NaN : sorted[sorted.Length / 2];
    }
}
