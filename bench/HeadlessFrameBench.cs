using System.Diagnostics;
using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Bench;

/// <summary>
/// 500 active behaviours, each with a sprite and a trigger collider, moving every frame. Prints the
/// median frame cost and the managed bytes allocated per frame in steady state, over 5 runs.
/// </summary>
internal static class HeadlessFrameBench
{
    private const int Movers = 500;
    private const int WarmupFrames = 600;
    private const int MeasuredFrames = 2000;
    private const int Runs = 5;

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

    public static int Run()
    {
        var sprite = new Sprite("dot", 1, 1, [255, 255, 255, 255]);
        using var driver = new SceneDriver(scenes => scenes.Register(new SceneDefinition("bench", w =>
        {
            var camera = w.CreateObject("Main Camera");
            camera.Tag = Camera.MainCameraTag;
            camera.Add(new Camera { OrthographicSize = 10 });
            for (int i = 0; i < Movers; i++)
            {
                var o = w.CreateObject($"mover {i}");
                o.Position = new Vector3(i % 25 - 12, i / 25 - 10, 0);
                o.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = i % 3 });
                o.Add(new BoxCollider { Size = new Vector2(0.8f, 0.8f), IsTrigger = true });
                o.Add(new Mover());
            }
        })), new ScriptedRandom(42));
        driver.Start(0);

        var medians = new List<double>();
        var allocations = new List<double>();
        for (int run = 0; run < Runs; run++)
        {
            driver.Frames(WarmupFrames);
            var samples = new double[MeasuredFrames];
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int f = 0; f < MeasuredFrames; f++)
            {
                long t0 = Stopwatch.GetTimestamp();
                driver.Frame();
                samples[f] = Stopwatch.GetElapsedTime(t0).TotalMicroseconds;
            }
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Array.Sort(samples);
            medians.Add(samples[MeasuredFrames / 2]);
            allocations.Add(bytes / (double)MeasuredFrames);
        }
        medians.Sort();
        allocations.Sort();
        Console.WriteLine($"headless frame, {Movers} moving behaviours with sprites and trigger colliders:");
        Console.WriteLine($"  median frame cost: {medians[Runs / 2]:0.0} us (runs: {string.Join(", ", medians.Select(m => m.ToString("0.0")))})");
        Console.WriteLine($"  allocated per frame: {allocations[Runs / 2]:0.0} B (runs: {string.Join(", ", allocations.Select(a => a.ToString("0.0")))})");
        return 0;
    }
}
