using ArcadeDozen.Runtime;

namespace ArcadeDozen.Desktop;

/// <summary>The application services of the desktop: opening links, quitting, keeping the screen on.</summary>
internal sealed class DesktopApp : IAppServices
{
    public KeepAwake Awake { get; } = new();

    /// <summary>Set by <see cref="Quit"/>; the loop closes the window after the current frame.</summary>
    public bool QuitRequested { get; private set; }

    public void OpenUrl(string url) => SystemOpener.TryOpen(url);

    public void Quit() => QuitRequested = true;

    public void KeepScreenAwake() => Awake.Request();

    public void Warn(string message) => Console.Error.WriteLine("ArcadeDozen: " + message);
}
