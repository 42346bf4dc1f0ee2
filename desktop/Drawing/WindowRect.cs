using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Desktop;

/// <summary>
/// A rectangle of whole window pixels, y down from the top-left, as the native library draws.
/// The runtime's rectangles are y up from the bottom-left; every conversion goes through here.
/// </summary>
public readonly record struct WindowRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// The window pixels of a camera's viewport. Edges are rounded on their own, not the size, so
    /// neighbouring viewports meet without a gap and a 10 % strip of 2400 px is exactly 240 px.
    /// </summary>
    public static WindowRect OfViewport(Rect normalized, int screenWidth, int screenHeight)
    {
        int left = Edge(normalized.X * screenWidth, screenWidth);
        int right = Edge((normalized.X + normalized.Width) * screenWidth, screenWidth);
        int bottomUp = Edge(normalized.Y * screenHeight, screenHeight);
        int topUp = Edge((normalized.Y + normalized.Height) * screenHeight, screenHeight);
        return new WindowRect(left, screenHeight - topUp, Math.Max(0, right - left), Math.Max(0, topUp - bottomUp));
    }

    public static WindowRect OfCamera(Camera camera, Screen screen) =>
        OfViewport(camera.Viewport, screen.Width, screen.Height);

    /// <summary>
    /// The camera's viewport in window coordinates (y down), unrounded: content is placed with it
    /// so that what is drawn at a point is exactly where the runtime maps a click at that point;
    /// the whole-pixel rectangle only clears and clips.
    /// </summary>
    public static Rect Exact(Camera camera, Screen screen)
    {
        Rect px = camera.PixelRect(screen);
        return new Rect(px.X, screen.Height - (px.Y + px.Height), px.Width, px.Height);
    }

    /// <summary>A window pixel position (y down) in the runtime's screen pixels (y up).</summary>
    public static Vector2 ToScreen(Vector2 window, int screenHeight) => new(window.X, screenHeight - window.Y);

    private static int Edge(float pixels, int limit) => Math.Clamp((int)MathF.Round(pixels), 0, limit);
}
