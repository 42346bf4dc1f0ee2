/*
 * Sends points out to the window and back again and compares the two ends. For the UI, reference
 * points go through ReferenceToWindow, are fed in as the mouse and are read back from
 * World.Ui.Pointer. For the world, points go through WorldToWindow and return by
 * Camera.ScreenToWorld. The other tests check that the strips yield no pointer and that the
 * visible world size does not depend on the window's shape.
 */
using System.Numerics;
using ArcadeDozen.Desktop;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Desktop;

/// <summary>What is drawn at a window pixel and what a click at that pixel reaches must agree.</summary>
public sealed class PointerMappingTests
{
    /// <summary>
    /// Includes the origin, the centre and the far corner of a 1920x1080 reference area. The corner
    /// is (1919, 1079), just inside the edge, so it still counts as being over the UI.
    /// </summary>
    private static readonly Vector2[] ReferencePoints = [new(0, 0), new(960, 540), new(1919, 1079), new(100, 900), new(1800, 60)];

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2400, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1366, 768)]
    public void A_mouse_at_the_window_pixel_where_the_ui_drew_a_point_is_at_that_point(int width, int height)
    {
        using var scene = DesktopScene.Demo(width, height);
        var draw = new ReferenceToWindow(scene.Exact);
        foreach (Vector2 reference in ReferencePoints)
        {
            // At 1440x1080 the scale is 0.75 and the top strip is 135 pixels, so (960, 540) maps
            // to (720, 540).
            Vector2 window = draw.Map(reference);
            scene.Mouse(window.X, window.Y, held: false);
            Vector2 pointer = scene.World.Ui.Pointer ?? throw new Xunit.Sdk.XunitException($"{window} is outside the UI");
            Assert.True(Vector2.Distance(reference, pointer) < 0.01f, $"drawn at {reference}, clicked at {pointer}");
        }
    }

    /// <summary>
    /// At 2400x1080 the view spans x 240 to 2160, so 100 and 2300 miss it. At 1440x1080 it spans y
    /// 135 to 945, so 60 and 1040 do.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 100, 540)]
    [InlineData(2400, 1080, 2300, 540)]
    [InlineData(1440, 1080, 720, 60)]
    [InlineData(1440, 1080, 720, 1040)]
    public void A_mouse_over_a_black_strip_is_over_no_ui(int width, int height, float x, float y)
    {
        using var scene = DesktopScene.Demo(width, height);
        scene.Mouse(x, y, held: false);
        Assert.Null(scene.World.Ui.Pointer);
    }

    /// <summary>
    /// At these three sizes the view falls on whole pixels, so the corners mapped through the exact
    /// rectangle can be compared with the rounded View.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2400, 1080)]
    [InlineData(1440, 1080)]
    public void World_points_are_drawn_where_the_camera_maps_the_mouse_back_to_them(int width, int height)
    {
        using var scene = DesktopScene.Demo(width, height);
        Screen screen = scene.World.Screen;
        Rect view = scene.Main.WorldView(screen);
        var draw = new WorldToWindow(view, scene.Exact);

        // The view's corners are the viewport's corners: top-left world is top-left in the window.
        AssertNear(new Vector2(scene.View.X, scene.View.Y), draw.Map(new Vector2(view.X, view.Y + view.Height)));
        AssertNear(new Vector2(scene.View.Right, scene.View.Bottom), draw.Map(new Vector2(view.X + view.Width, view.Y)));
        foreach (Vector2 world in new Vector2[] { new(0, 0), new(-8.5f, -3.6f), new(7.5f, 3.5f) })
        {
            Vector2 window = draw.Map(world);
            // The window counts y downward and the screen upward, so the point must be flipped by
            // the screen height before the camera can map it.
            Vector2 back = scene.Main.ScreenToWorld(screen, WindowRect.ToScreen(window, screen.Height));
            Assert.True(Vector2.Distance(world, back) < 1e-3f, $"{world} drawn at {window} maps back to {back}");
        }
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");

    [Fact]
    public void The_demo_view_is_twenty_world_units_wide_at_any_window_shape()
    {
        foreach ((int w, int h) in new[] { (1920, 1080), (2400, 1080), (1440, 1080) })
        {
            using var scene = DesktopScene.Demo(w, h);
            Rect view = scene.Main.WorldView(scene.World.Screen);
            // The last argument is the number of decimals compared. The height follows from the
            // shape: 20 * 9 / 16 = 11.25.
            Assert.Equal(20f, view.Width, 3);
            Assert.Equal(11.25f, view.Height, 3);
        }
    }
}
