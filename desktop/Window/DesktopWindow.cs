using Raylib_cs;

namespace ArcadeDozen.Desktop;

/// <summary>The one native window: opened resizable, F11 switches it to full screen and back.</summary>
internal sealed class DesktopWindow : IDisposable
{
    private const int MinWidth = 320;
    private const int MinHeight = 180;

    private DesktopWindow() { }

    /// <summary>Opens the window, or returns null and why when the system gives none.</summary>
    public static DesktopWindow? Open(DesktopSettings settings, out WindowRefusal refusal)
    {
        // Held until the window has its own connection, so the display never sits without a client.
        refusal = XDisplayHold.TryHold(settings.XDisplay, settings.Verbose, out XDisplayHold? hold);
        if (hold is null) return null;
        using (hold)
        {
            // Set before anything else: the native library logs from its very first call.
            Raylib.SetTraceLogLevel(settings.Verbose ? TraceLogLevel.Info : TraceLogLevel.None);
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
            using (QuietStderr.Begin(!settings.Verbose))
                Raylib.InitWindow(settings.Width, settings.Height, DesktopSettings.Title);
        }
        if (!Raylib.IsWindowReady())
        {
            refusal = WindowRefusal.NotReady;
            return null;
        }
        if (settings.Icon is { } icon) WindowIcon.Set(icon);
        // Escape is the games' back key, never a way to close the window by surprise.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.SetTargetFPS(settings.TargetFps);
        var window = new DesktopWindow();
        if (settings.Fullscreen) window.ToggleFullscreen();
        return window;
    }

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Borderless full screen at the monitor's own resolution: no video mode change, quick to leave.</summary>
    public void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    public void Dispose() => Raylib.CloseWindow();
}
