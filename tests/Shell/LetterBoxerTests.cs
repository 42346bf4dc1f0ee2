/*
 * Checks that the game keeps a 16:9 picture whatever the window size, with a black camera to fill
 * the rest. Each test opens a game scene through the FramedGame driver, sets the headless screen
 * size before or after that, and reads the cameras back from the world.
 */
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Shell;

public sealed class LetterBoxerTests
{
    /// <summary>
    /// At 2400x1080 a 16:9 picture is 1920 wide: 1920 / 2400 = 0.8, and half of the remaining 0.2
    /// gives x = 0.1. At 1440x1080 it is 810 high: 810 / 1080 = 0.75, so y = 0.125.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 0, 1, 1)]
    [InlineData(2400, 1080, 0.1f, 0, 0.8f, 1)]       // 20:9, strips left and right
    [InlineData(1440, 1080, 0, 0.125f, 1, 0.75f)]    // 4:3, strips top and bottom
    [InlineData(1280, 720, 0, 0, 1, 1)]
    public void The_main_camera_draws_in_the_centred_16_by_9_rectangle(int width, int height, float x, float y, float w, float h)
    {
        using var d = FramedGame.Driver();
        d.World.Screen.SetSize(width, height);
        d.OpenGame(1);
        AssertViewport(new Rect(x, y, w, h), d.World.MainCamera!.Viewport);
    }

    [Fact]
    public void The_black_camera_draws_nothing_behind_everything_else()
    {
        using var d = FramedGame.Driver();
        d.OpenGame(1);
        Camera black = d.Get<Camera>(LetterBoxer.CameraName);
        Assert.Equal(new Color32(0, 0, 0, 255), black.BackgroundColor);
        Assert.Equal(LayerMask.None, black.CullingMask);
        Assert.Equal(-100, black.Depth);
        Assert.Equal(1, black.FarClipPlane);
        Assert.False(black.UseOcclusionCulling || black.AllowHdr || black.AllowMsaa);
        Assert.Equal(CameraClear.SolidColor, black.ClearFlags);
        Assert.Equal(new Rect(0, 0, 1, 1), black.Viewport);
    }

    [Fact]
    public void The_view_follows_a_resized_window_and_each_scene_builds_its_own_black_camera()
    {
        using var d = FramedGame.Driver();
        d.OpenGame(1);
        // No frame runs between the resize and the check, so the viewport must already be right
        // when it is next read.
        d.World.Screen.SetSize(2400, 1080);
        AssertViewport(new Rect(0.1f, 0, 0.8f, 1), d.World.MainCamera!.Viewport);

        d.OpenGame(2);
        // Fails if the black camera of game 1 outlives the scene change.
        Assert.Single(d.World.LiveCameras, c => c.Owner.Name == LetterBoxer.CameraName);
        d.World.Screen.SetSize(1440, 1080);
        AssertViewport(new Rect(0, 0.125f, 1, 0.75f), d.World.MainCamera!.Viewport);
    }

    private static void AssertViewport(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 5);
        Assert.Equal(expected.Y, actual.Y, 5);
        Assert.Equal(expected.Width, actual.Width, 5);
        Assert.Equal(expected.Height, actual.Height, 5);
    }
}
