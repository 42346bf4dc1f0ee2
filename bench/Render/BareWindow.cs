using Raylib_cs;

namespace ArcadeDozen.Bench.Render;

/// <summary>
/// The start-up yardstick: a bare native window that shows one cleared frame and closes, as the
/// game does with --frames 1, with nothing of the runtime around it.
/// </summary>
internal static class BareWindow
{
    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1280, 720, "bare");
        if (!Raylib.IsWindowReady()) return 1;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        Raylib.CloseWindow();
        return 0;
    }
}
