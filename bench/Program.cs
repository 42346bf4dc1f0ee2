using ArcadeDozen.Bench;
using ArcadeDozen.Bench.Games;
using ArcadeDozen.Bench.Render;

// Benchmarks: "headless" (default) measures the runtime's frame cost and allocations without a
// window; other modes are dispatched by name.
string mode = args.Length > 0 ? args[0] : "headless";
return mode switch
{
    "headless" => HeadlessFrameBench.Run(),
    "one" => HeadlessFrameBench.RunOne(args[1..]),
    "games" => GamesBench.Run(),
    "render" => RenderBench.Run(),
    "bare-window" => BareWindow.Run(),
    _ => Usage(mode),
};

static int Usage(string mode)
{
    Console.Error.WriteLine($"unknown bench mode '{mode}'; modes: headless, one, games, render, bare-window");
    return 2;
}
