using System.Numerics;

namespace ArcadeDozen.Runtime;

public enum CameraClear { SolidColor, DepthOnly, Nothing }

/// <summary>
/// An orthographic camera at its object's position. <see cref="OrthographicSize"/> is half the
/// view's height in world units; the width follows the viewport's shape. <see cref="Viewport"/> is
/// normalised: (0, 0) is the bottom-left of the screen, (1, 1) the top-right.
/// Cameras draw in order of <see cref="Depth"/>, lowest first.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    public float OrthographicSize { get; set; } = 5f;
    public Color32 BackgroundColor { get; set; } = new(25, 25, 35);
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);
    public float Depth { get; set; }
    public LayerMask CullingMask { get; set; } = LayerMask.Everything;
    public float FarClipPlane { get; set; } = 1000f;
    public bool UseOcclusionCulling { get; set; } = true;
    public bool AllowHdr { get; set; } = true;
    public bool AllowMsaa { get; set; } = true;
    public CameraClear ClearFlags { get; set; } = CameraClear.SolidColor;

    /// <summary>The camera's viewport in screen pixels (y up from the bottom-left).</summary>
    public Rect PixelRect(Screen screen) => new(
        Viewport.X * screen.Width, Viewport.Y * screen.Height,
        Viewport.Width * screen.Width, Viewport.Height * screen.Height);

    /// <summary>The world rectangle this camera shows on a screen.</summary>
    public Rect WorldView(Screen screen)
    {
        Rect px = PixelRect(screen);
        float aspect = px.Height > 0 ? px.Width / px.Height : 16f / 9f;
        Vector3 p = Owner.Position;
        float h = OrthographicSize * 2;
        return Rect.FromCenter(new Vector2(p.X, p.Y), new Vector2(h * aspect, h));
    }

    /// <summary>Screen pixels (y up) to world units through this camera.</summary>
    public Vector2 ScreenToWorld(Screen screen, Vector2 screenPixels)
    {
        Rect px = PixelRect(screen);
        Rect view = WorldView(screen);
        float u = px.Width > 0 ? (screenPixels.X - px.X) / px.Width : 0;
        float v = px.Height > 0 ? (screenPixels.Y - px.Y) / px.Height : 0;
        return new Vector2(view.X + u * view.Width, view.Y + v * view.Height);
    }

    protected internal override void OnActivate() => World.Cameras.Add(this);
    protected internal override void OnDeactivate() => World.Cameras.Remove(this);
}
