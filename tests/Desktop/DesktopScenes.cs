using ArcadeDozen.Content.Demo;
using ArcadeDozen.Desktop;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Desktop;

/// <summary>
/// The platform's demo scene run headless at a given window size, and the window's raw mouse and
/// keys fed through the same path the desktop loop uses.
/// </summary>
internal sealed class DesktopScene : IDisposable
{
    private DesktopScene(SceneDriver driver) => Driver = driver;

    public SceneDriver Driver { get; }
    public GameWorld World => Driver.World;
    public RawInput Raw { get; } = new();
    public Camera Main => World.MainCamera!;
    public WindowRect View => WindowRect.OfCamera(Main, World.Screen);
    public Rect Exact => WindowRect.Exact(Main, World.Screen);

    public static DesktopScene Demo(int width, int height) => Start(width, height, s => s.Register(DemoScene.Definition));

    public static DesktopScene Start(int width, int height, Action<SceneManager> scenes)
    {
        var driver = new SceneDriver(scenes);
        driver.World.Screen.SetSize(width, height);
        driver.Start(0).Frame();
        return new DesktopScene(driver);
    }

    /// <summary>One frame with the raw input as it stands.</summary>
    public DesktopScene Frame()
    {
        InputFeeder.Feed(World.Input, Raw, World.Screen.Height);
        World.RunFrame(Driver.FrameTime);
        return this;
    }

    public DesktopScene Key(Key key, bool down)
    {
        Raw.SetDown(key, down);
        return Frame();
    }

    /// <summary>Down for a frame, then up: a tap.</summary>
    public DesktopScene Tap(Key key) => Key(key, true).Key(key, false);

    public DesktopScene Mouse(float x, float y, bool held)
    {
        Raw.Mouse = new(x, y);
        Raw.LeftButton = held;
        return Frame();
    }

    public DesktopScene Click(float x, float y) => Mouse(x, y, true).Mouse(x, y, false);

    public void Dispose() => Driver.Dispose();
}
