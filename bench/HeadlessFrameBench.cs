using System.Diagnostics;
using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Bench;

/// <summary>
/// A synthetic scene of moving behaviours, each with a sprite and a trigger collider, moved from
/// code every frame. For 500 of them, once a scene of them has played until the runtime compiled nothing
/// more: median, mean and 99th-percentile frame cost and the managed bytes per frame in steady state, over
/// 5 runs. Then how the cost grows: the mean cost per object at 100, 500, 2,000 and 10,000 objects over 5
/// rounds, which stays flat when the work per object does, and how long leaving the scene takes (every
/// object destroyed), which grows with the objects alone.
/// </summary>
internal static class HeadlessFrameBench
{
    private const int Movers = 500;
    private const int WarmupFrames = 600;
    private const int MeasuredFrames = 2000;
    private const int Runs = 5;
    private const int ScaleRounds = 5;
    private static readonly int[] Scales = [100, 500, 2000, 10000];

    private sealed class Mover : Behaviour
    {
        private float _phase;

        protected override void OnStart() => _phase = Random.Range(0f, 6.28f);

        protected override void OnFrame()
        {
            _phase += Clock.FrameTime;
            Owner.Translate(MathF.Cos(_phase) * Clock.FrameTime, MathF.Sin(_phase) * Clock.FrameTime);
        }
    }

    /// <summary>
    /// One size of the synthetic scene, for profilers and cache simulators: objects, then measured and
    /// warm-up frames. Two runs that differ only in measured frames tell the cost of those frames alone.
    /// </summary>
    public static int RunOne(string[] args)
    {
        if (args.Length is < 1 or > 3 || !args.All(a => int.TryParse(a, out int v) && v > 0))
        {
            Console.Error.WriteLine("usage: one OBJECTS [MEASURED_FRAMES [WARMUP_FRAMES]], each a positive whole number");
            return 2;
        }
        int n = int.Parse(args[0]);
        int frames = args.Length > 1 ? int.Parse(args[1]) : Math.Clamp(1_000_000 / n, 400, MeasuredFrames);
        int warmup = args.Length > 2 ? int.Parse(args[2]) : Math.Max(100, frames / 3);
        CastCacheWarmup.Fill();
        Figures f = Measure(n, warmup, frames);
        Console.WriteLine($"synthetic scene, {n} objects, {frames} frames after {warmup}:");
        Console.WriteLine($"  median {f.Median:0.0} us, mean {f.Mean:0.0} us, p99 {f.P99:0.0} us, {f.Mean / n:0.000} us/object, {f.BytesPerFrame:0.0} B/frame");
        return 0;
    }

    public static int Run()
    {
        CastCacheWarmup.Fill();   // bytes are counted: the runtime's one-off growth must not land in a measured frame
        Settle();
        var runs = new List<Figures>();
        for (int run = 0; run < Runs; run++) runs.Add(Measure(Movers, WarmupFrames, MeasuredFrames));
        runs.Sort((a, b) => a.Median.CompareTo(b.Median));
        Figures mid = runs[Runs / 2];
        Console.WriteLine($"headless frame, {Movers} moving behaviours with sprites and trigger colliders (middle of {Runs} runs by median):");
        Console.WriteLine($"  median {mid.Median:0.0} us, mean {mid.Mean:0.0} us, p99 {mid.P99:0.0} us");
        Console.WriteLine($"  allocated per frame: {mid.BytesPerFrame:0.0} B (runs: {string.Join(", ", runs.Select(r => r.BytesPerFrame.ToString("0.0")))})");

        // The sizes take turns, round after round, so a slow spell of the machine lands on all of them alike.
        // A first round is not counted: the code is compiled again for what each size does most (it ran slower).
        var rounds = new Figures[ScaleRounds, Scales.Length];
        for (int round = -1; round < ScaleRounds; round++)
            for (int i = 0; i < Scales.Length; i++)
            {
                int n = Scales[i];
                // Fewer frames for bigger scenes keeps each row to a few seconds.
                int frames = Math.Clamp(1_000_000 / n, 400, MeasuredFrames);
                Figures f = Measure(n, Math.Max(100, frames / 3), frames);
                if (round >= 0) rounds[round, i] = f;
            }
        Console.WriteLine($"cost per object as the scene grows (mean frame / objects, middle of {ScaleRounds} rounds):");
        Console.WriteLine($"  {"objects",8} {"mean us",10} {"p99 us",10} {"us/object",10} {"leave ms",10}");
        for (int i = 0; i < Scales.Length; i++)
        {
            int n = Scales[i];
            Figures f = Middle(Enumerable.Range(0, ScaleRounds).Select(r => rounds[r, i]), static f => f.Mean);
            Console.WriteLine($"  {n,8} {f.Mean,10:0.0} {f.P99,10:0.0} {f.Mean / n,10:0.000} {f.LeaveMs,10:0.0}");
        }
        int small = Array.IndexOf(Scales, Movers), large = Scales.Length - 1;
        double[] ratios = Enumerable.Range(0, ScaleRounds)
            .Select(r => rounds[r, large].Mean / Scales[large] / (rounds[r, small].Mean / Movers)).Order().ToArray();
        Console.WriteLine($"  {Scales[large]:N0} against {Movers:N0} objects: {ratios[ScaleRounds / 2]:0.00}x per object (middle of the rounds' ratios, {ratios[0]:0.00}x to {ratios[^1]:0.00}x)");
        return 0;
    }

    // A scene of the measured size played and thrown away until the runtime compiles nothing more, so no run is measured
    // in code not yet optimized.
    private static void Settle()
    {
        using SceneDriver driver = Scene(Movers);
        driver.Start(0);
        CompilerSettling.Play(() => driver.Frame(), WarmupFrames);
    }

    private static Figures Middle(IEnumerable<Figures> runs, Func<Figures, double> by) => runs.OrderBy(by).ElementAt(ScaleRounds / 2);

    private readonly record struct Figures(double Median, double Mean, double P99, double BytesPerFrame, double LeaveMs);

    private static SceneDriver Scene(int movers)
    {
        var sprite = new Sprite("dot", 1, 1, [255, 255, 255, 255]);
        int columns = (int)MathF.Ceiling(MathF.Sqrt(movers));
        return new SceneDriver(scenes => scenes.Register(new SceneDefinition("bench", w =>
        {
            var camera = w.CreateObject("Main Camera");
            camera.Tag = Camera.MainCameraTag;
            camera.Add(new Camera { OrthographicSize = 10 });
            for (int i = 0; i < movers; i++)
            {
                var o = w.CreateObject($"mover {i}");
                o.Position = new Vector3(i % columns - columns / 2, i / columns - columns / 2, 0);
                o.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = i % 3 });
                o.Add(new BoxCollider { Size = new Vector2(0.8f, 0.8f), IsTrigger = true });
                o.Add(new Mover());
            }
        })), new ScriptedRandom(42));
    }

    private static Figures Measure(int movers, int warmup, int measured)
    {
        using SceneDriver driver = Scene(movers);
        driver.Start(0);
        driver.Frames(warmup);

        var samples = new double[measured];
        GC.Collect();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 0; f < measured; f++)
        {
            long t0 = Stopwatch.GetTimestamp();
            driver.Frame();
            samples[f] = Stopwatch.GetElapsedTime(t0).TotalMicroseconds;
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        long leaving = Stopwatch.GetTimestamp();
        driver.World.Teardown();
        double leaveMs = Stopwatch.GetElapsedTime(leaving).TotalMilliseconds;
        double mean = samples.Average();
        Array.Sort(samples);
        return new Figures(samples[measured / 2], mean, samples[(int)(measured * 0.99)], bytes / (double)measured, leaveMs);
    }
}
