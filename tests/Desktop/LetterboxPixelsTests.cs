/*
 * Checks which window pixels the main camera covers: a centred 16:9 view, with strips on two
 * opposite sides when the window has another shape. The first three tests read the view through
 * DesktopScene, which works it out from the camera and the current screen size. The last one calls
 * WindowRect.OfViewport directly with a 100x50 window.
 */
using ArcadeDozen.Desktop;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Desktop;

public sealed class LetterboxPixelsTests
{
    [Theory]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(2400, 1080, 240, 0, 1920, 1080)]   // 20:9: 240 px strips left and right
    [InlineData(1440, 1080, 0, 135, 1440, 810)]    // 4:3: 135 px strips top and bottom
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(3840, 2160, 0, 0, 3840, 2160)]
    public void The_main_camera_draws_exactly_the_letterboxed_window_pixels(int width, int height, int x, int y, int w, int h)
    {
        using var scene = DesktopScene.Demo(width, height);

        Assert.Equal(new WindowRect(x, y, w, h), scene.View);
        // The strips are what this camera covers and the main view does not, so it has to span the
        // whole window.
        Camera black = scene.Driver.Get<Camera>(LetterBoxer.CameraName);
        Assert.Equal(new WindowRect(0, 0, width, height), WindowRect.OfCamera(black, scene.World.Screen));
    }

    [Theory]
    [InlineData(1366, 768)]
    [InlineData(1281, 721)]
    [InlineData(1000, 1000)]
    [InlineData(3440, 1440)]
    [InlineData(801, 601)]
    [InlineData(720, 1280)]
    [InlineData(2561, 1080)]
    public void Odd_window_sizes_get_a_whole_pixel_16_by_9_view_centred_between_even_strips(int width, int height)
    {
        using var scene = DesktopScene.Demo(width, height);
        WindowRect view = scene.View;

        Assert.True(view.Width == width || view.Height == height, $"{view} fills neither axis of {width}x{height}");
        // Left strip minus right strip. An odd number of spare pixels cannot be halved, so one
        // strip may be a pixel wider; the next check does the same for top and bottom.
        Assert.InRange(Math.Abs(view.X - (width - view.Right)), 0, 1);
        Assert.InRange(Math.Abs(view.Y - (height - view.Bottom)), 0, 1);
        // 16:9 to within one pixel of either side.
        Assert.InRange(Math.Abs(view.Width * 9 - view.Height * 16), 0, 16 + 9);
    }

    [Fact]
    public void The_drawn_view_follows_the_window_when_it_is_resized()
    {
        using var scene = DesktopScene.Demo(1920, 1080);
        scene.World.Screen.SetSize(2400, 1080);
        // A frame has to run after the resize so the scene takes up the new size before the view
        // is read.
        scene.Frame();
        Assert.Equal(new WindowRect(240, 0, 1920, 1080), scene.View);

        scene.World.Screen.SetSize(1440, 1080);
        scene.Frame();
        Assert.Equal(new WindowRect(0, 135, 1440, 810), scene.View);
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0, 0, 100, 50)]
    [InlineData(-0.5f, 0f, 2f, 1f, 0, 0, 100, 50)]        // outside the screen: clamped to it
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 50, 0, 50, 25)]   // the top-right quarter: y up in, y down out
    [InlineData(0.25f, 0f, 0f, 1f, 25, 0, 0, 50)]         // no width: nothing to draw
    public void Viewports_turn_into_whole_window_pixels_with_y_down(float vx, float vy, float vw, float vh, int x, int y, int w, int h)
    {
        // For the top-right quarter, x is 0.5 * 100 = 50 and the size is 50x25. Its top edge is at
        // 0.5 + 0.5 = 1 in viewport terms, which is window y 0.
        WindowRect r = WindowRect.OfViewport(new Rect(vx, vy, vw, vh), 100, 50);
        Assert.Equal(new WindowRect(x, y, w, h), r);
        // A rectangle is empty as soon as one side is zero: the zero-width case still has a height
        // of 50.
        Assert.Equal(w == 0 || h == 0, r.IsEmpty);
    }
}
