using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Shell;

internal static class DriverKeys
{
    /// <summary>A key pressed for one frame and let go the next: a click on the control it is bound to.</summary>
    public static SceneDriver Tap(this SceneDriver driver, Key key) =>
        driver.KeyDown(key).Frame().KeyUp(key).Frame();
}
