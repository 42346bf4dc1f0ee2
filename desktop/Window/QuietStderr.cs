using System.Runtime.InteropServices;

namespace ArcadeDozen.Desktop;

/// <summary>
/// Points the process's stderr at /dev/null while native start-up code runs. The audio and GL
/// drivers below the native library print their own chatter (no sound card, driver probing)
/// straight to file descriptor 2, past any log level; a player should not see it.
/// </summary>
internal readonly partial struct QuietStderr : IDisposable
{
    private const int StderrFd = 2;
    private const int WriteOnly = 1;
    private readonly int _saved;

    private QuietStderr(int saved) => _saved = saved;

    /// <summary>Starts the quiet; with <paramref name="enabled"/> false (or off Linux) it does nothing.</summary>
    public static QuietStderr Begin(bool enabled)
    {
        if (!enabled || !OperatingSystem.IsLinux()) return new QuietStderr(-1);
        Console.Error.Flush();
        int saved = Dup(StderrFd);
        int devNull = Open("/dev/null", WriteOnly);
        if (saved < 0 || devNull < 0 || Dup2(devNull, StderrFd) < 0)
        {
            if (devNull >= 0) Close(devNull);
            if (saved >= 0) Close(saved);
            return new QuietStderr(-1);
        }
        Close(devNull);
        return new QuietStderr(saved);
    }

    public void Dispose()
    {
        if (_saved < 0) return;
        Dup2(_saved, StderrFd);
        Close(_saved);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int fd, int fd2);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
