namespace ArcadeDozen.Desktop;

/// <summary>
/// Whether a window can be opened at all, and the one line that says why not. The native library
/// aborts the process when it finds no display, so the program asks first.
/// </summary>
public static class DisplayCheck
{
    public const string Message = "no display: neither DISPLAY nor WAYLAND_DISPLAY is set; use xvfb-run or set DISPLAY";

    public static bool HasDisplay(Func<string, string?> environment) =>
        !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));

    /// <summary>The message for a display that was named but gave no window.</summary>
    public static string Refused(WindowRefusal why, Func<string, string?> environment)
    {
        string display = DisplayName(environment);
        return why switch
        {
            WindowRefusal.NoOpenGl => $"no display: '{display}' offers no OpenGL (GLX); use xvfb-run or a display with OpenGL",
            WindowRefusal.NotReady => $"no display: the window on '{display}' could not be opened; use xvfb-run or set DISPLAY",
            _ => $"no display: cannot open a window on '{display}'; use xvfb-run or set DISPLAY",
        };
    }

    // The window speaks X11 (XWayland on a Wayland desktop); with only a Wayland display named,
    // that is the one to name.
    private static string DisplayName(Func<string, string?> environment)
    {
        string? x = environment("DISPLAY");
        return !string.IsNullOrEmpty(x) ? x : environment("WAYLAND_DISPLAY") ?? "";
    }
}
