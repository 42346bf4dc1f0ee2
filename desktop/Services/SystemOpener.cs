using System.ComponentModel;
using System.Diagnostics;

namespace ArcadeDozen.Desktop;

/// <summary>
/// Hands web addresses to the desktop's opener. The address is one argument of a process started
/// without a shell, so nothing in it is ever interpreted as a command or an option.
/// </summary>
public static class SystemOpener
{
    public const string Opener = "xdg-open";

    /// <summary>Only absolute http(s) addresses are opened; anything else could make the opener run a file or a program.</summary>
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri)
        && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)
        && !address.StartsWith('-');

    public static ProcessStartInfo StartInfo(string address)
    {
        var info = new ProcessStartInfo(Opener) { UseShellExecute = false };
        info.ArgumentList.Add(address);
        return info;
    }

    /// <summary>Starts the opener and returns at once; a missing opener is silently ignored.</summary>
    public static bool TryOpen(string address)
    {
        if (!IsWebAddress(address)) return false;
        try
        {
            using Process? started = Process.Start(StartInfo(address));
            return started is not null;
        }
        catch (Win32Exception)
        {
            return false; // no opener on this machine
        }
    }
}
