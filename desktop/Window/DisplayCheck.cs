namespace ArcadeDozen.Desktop;

/// <summary>
/// Whether a window can be opened at all. The native library aborts the process when it finds no
/// display, so the program asks first and says so in one line.
/// </summary>
public static class DisplayCheck
{
    public const string Message = "no display: neither DISPLAY nor WAYLAND_DISPLAY is set; use xvfb-run or set DISPLAY";

    public static bool HasDisplay(Func<string, string?> environment) =>
        !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
}
