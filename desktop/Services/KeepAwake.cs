using System.ComponentModel;
using System.Diagnostics;

namespace ArcadeDozen.Desktop;

/// <summary>
/// Best-effort keeping the screen on: once asked, it nudges the desktop's screen saver now and then
/// through xdg-screensaver. A machine without the tool stays as it is; nothing fails.
/// </summary>
internal sealed class KeepAwake
{
    private const double IntervalSeconds = 50;
    private bool _wanted;
    private bool _unavailable;
    private double _nextNudge;

    public void Request() => _wanted = true;

    public void Tick(double now)
    {
        if (!_wanted || _unavailable || now < _nextNudge) return;
        _nextNudge = now + IntervalSeconds;
        try
        {
            var info = new ProcessStartInfo("xdg-screensaver")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            info.ArgumentList.Add("reset");
            using Process? p = Process.Start(info);
        }
        catch (Win32Exception)
        {
            _unavailable = true;
        }
    }
}
