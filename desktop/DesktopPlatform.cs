using ArcadeDozen.Runtime;
using Raylib_cs;

namespace ArcadeDozen.Desktop;

/// <summary>
/// The runtime on a desktop: a native window, drawing, mouse, keyboard and gamepad, sound and the system's
/// services around one <see cref="GameWorld"/>. Behaviour errors are reported once each and the
/// game goes on, as a player expects.
/// </summary>
public sealed class DesktopPlatform : IDisposable
{
    private readonly DesktopSettings _settings;
    private readonly DesktopWindow _window;
    private readonly RaylibSound _sound;
    private readonly DesktopApp _app = new();
    private readonly SceneRenderer _renderer = new();
    private readonly RawInput _raw = new();
    private readonly ColliderOverlay _overlay = new();

    private DesktopPlatform(DesktopSettings settings, DesktopWindow window, IRandomSource random, string dataFolder)
    {
        _settings = settings;
        _window = window;
        _sound = new RaylibSound(settings.Verbose);
        World = new GameWorld(new PlatformServices(random, _sound, new DesktopDataFolder(dataFolder), _app));
        World.Errors.Strict = false;
        World.Scenes.Loaded += _ => _renderer.Textures.ForgetStale();
    }

    /// <summary>Opens the window and creates the world; null, and why, when no window can be opened.</summary>
    public static DesktopPlatform? TryOpen(DesktopSettings settings, IRandomSource random, string dataFolder, out WindowRefusal refusal)
    {
        DesktopWindow? window = DesktopWindow.Open(settings, out refusal);
        return window is null ? null : new DesktopPlatform(settings, window, random, dataFolder);
    }

    public GameWorld World { get; }

    public bool HasAudio => _sound.HasDevice;

    /// <summary>
    /// Loads the scene and runs frames until the window closes, the game quits or the frame limit
    /// is reached (saving the screenshot then, if one was asked for).
    /// </summary>
    public void Run(int startScene)
    {
        Start(startScene);
        RunFrames(_settings.FrameLimit ?? int.MaxValue, _settings.ScreenshotPath);
    }

    /// <summary>Sizes the screen to the window and loads a scene by build index.</summary>
    public void Start(int buildIndex)
    {
        World.Screen.SetSize(_window.Width, _window.Height);
        World.LoadScene(buildIndex);
    }

    /// <summary>
    /// Runs up to <paramref name="count"/> frames of the current scene; the last one is saved to
    /// <paramref name="screenshotOfLast"/> when given. Returns the frames run (fewer when the
    /// window closed or the game quit).
    /// </summary>
    public int RunFrames(int count, string? screenshotOfLast = null)
    {
        for (int frame = 1; frame <= count; frame++)
        {
            if (_window.CloseRequested || _app.QuitRequested) return frame - 1;
            RunOneFrame();
            if (frame == count && screenshotOfLast is not null) Screenshot.Save(screenshotOfLast);
            Raylib.EndDrawing();
        }
        return count;
    }

    // Everything of a frame but its end, so the caller can read the frame back before it is shown.
    private void RunOneFrame()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) _window.ToggleFullscreen();
        if (Raylib.IsKeyPressed(KeyboardKey.F3)) _overlay.Visible = !_overlay.Visible;
        int height = _window.Height;
        World.Screen.SetSize(_window.Width, height);

        KeyboardMap.Poll(_raw);
        GamepadMap.Poll(_raw);
        KeyTap.Apply(_settings.Taps, World.Clock.Frame + 1, _raw);
        InputFeeder.Feed(World.Input, _raw, height);
        World.RunFrame(_settings.FixedFrameTime ?? Raylib.GetFrameTime());
        _app.Awake.Tick(Raylib.GetTime());

        Raylib.BeginDrawing();
        _renderer.Draw(World);
        _overlay.Draw(World);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _sound.Dispose();
        _window.Dispose();
    }

    private sealed record DesktopDataFolder(string Path) : IDataFolder;
}
