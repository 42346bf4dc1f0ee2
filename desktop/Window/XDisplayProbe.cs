using System.Runtime.InteropServices;

namespace ArcadeDozen.Desktop;

/// <summary>
/// Opens and closes a connection to the X display before the native library tries. The library
/// crashes the process when its own attempt fails (a DISPLAY that names no server, a session
/// without X), so the program asks first and can say so in one line instead.
/// </summary>
internal static partial class XDisplayProbe
{
    private const string X11 = "libX11.so.6";

    public static bool CanOpen(bool verbose)
    {
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            // The X library prints its own complaints (authorisation refused) straight to stderr.
            using (QuietStderr.Begin(!verbose))
            {
                nint display = XOpenDisplay(0);
                if (display == 0) return false;
                XCloseDisplay(display);
                return true;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false; // no X library: the window could not open either
        }
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
