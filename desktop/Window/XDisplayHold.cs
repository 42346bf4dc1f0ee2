using System.Runtime.InteropServices;

namespace ArcadeDozen.Desktop;

/// <summary>
/// A connection to the X display, opened before the native library opens its own and held until the
/// window is up. The native library takes the process down when its display or its OpenGL context
/// cannot be had, so the program asks first and can say so in one line. Holding the connection
/// matters too: a virtual X server left without clients resets, and a window opened during that
/// reset is refused.
/// </summary>
internal sealed partial class XDisplayHold : IDisposable
{
    private const string X11 = "libX11.so.6";

    private nint _display;

    private XDisplayHold(nint display) => _display = display;

    /// <summary>
    /// Connects to the X display named (as in DISPLAY) and checks it offers OpenGL;
    /// <paramref name="hold"/> is null unless the window can be tried.
    /// </summary>
    public static WindowRefusal TryHold(string? displayName, bool verbose, out XDisplayHold? hold)
    {
        hold = null;
        if (!OperatingSystem.IsLinux())
        {
            hold = new XDisplayHold(0);
            return WindowRefusal.None;
        }
        // The window speaks X11 only (XWayland names a DISPLAY too).
        if (string.IsNullOrEmpty(displayName)) return WindowRefusal.NoDisplay;
        try
        {
            // The X library prints its own complaints (authorisation refused) straight to stderr.
            using (QuietStderr.Begin(!verbose))
            {
                nint display = XOpenDisplay(displayName);
                if (display == 0) return WindowRefusal.NoDisplay;
                if (XQueryExtension(display, "GLX", out _, out _, out _) == 0)
                {
                    XCloseDisplay(display);
                    return WindowRefusal.NoOpenGl;
                }
                hold = new XDisplayHold(display);
                return WindowRefusal.None;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return WindowRefusal.NoDisplay; // no X library: the window could not open either
        }
    }

    public void Dispose()
    {
        if (_display == 0) return;
        XCloseDisplay(_display);
        _display = 0;
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);
}
