using System.Numerics;
using ArcadeDozen.Runtime;
using Raylib_cs;

namespace ArcadeDozen.Desktop;

/// <summary>
/// Draws one frame of a world: each camera in order of depth clears its viewport (when its clear
/// mode is a solid colour) and draws the sprites of the layers it sees; then the UI goes into the
/// main camera's viewport. Window pixels no camera covers stay black.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly List<Camera> _cameras = new();
    private readonly UiRenderer _ui;

    public SceneRenderer()
    {
        Textures = new TextureCache();
        _ui = new UiRenderer(Textures, new TextDrawer(Textures));
    }

    public TextureCache Textures { get; }

    public void Draw(GameWorld world)
    {
        Textures.NextFrame();
        Raylib.ClearBackground(Color.Black);
        Screen screen = world.Screen;
        SortCamerasByDepth(world.LiveCameras);
        for (int i = 0; i < _cameras.Count; i++) DrawCamera(world, _cameras[i], screen);

        Camera? main = world.MainCamera;
        WindowRect clip = main is null ? new WindowRect(0, 0, screen.Width, screen.Height) : WindowRect.OfCamera(main, screen);
        if (clip.IsEmpty) return;
        Rect area = main is null ? new Rect(0, 0, screen.Width, screen.Height) : WindowRect.Exact(main, screen);
        Raylib.BeginScissorMode(clip.X, clip.Y, clip.Width, clip.Height);
        _ui.Draw(world.Roots, new ReferenceToWindow(area));
        Raylib.EndScissorMode();
    }

    private void DrawCamera(GameWorld world, Camera camera, Screen screen)
    {
        WindowRect area = WindowRect.OfCamera(camera, screen);
        if (area.IsEmpty) return;
        if (camera.ClearFlags == CameraClear.SolidColor)
            Raylib.DrawRectangle(area.X, area.Y, area.Width, area.Height, Colors.Opaque(camera.BackgroundColor));
        LayerMask mask = camera.CullingMask;
        if (mask.Bits == 0) return;

        var map = new WorldToWindow(camera.WorldView(screen), WindowRect.Exact(camera, screen));
        Raylib.BeginScissorMode(area.X, area.Y, area.Width, area.Height);
        IReadOnlyList<SpriteRenderer> sprites = world.Sprites.InDrawOrder();
        for (int i = 0; i < sprites.Count; i++)
        {
            SpriteRenderer s = sprites[i];
            if (s.Sprite is { } sprite && mask.Contains(s.Owner.Layer)) DrawSprite(s, sprite, map);
        }
        Raylib.EndScissorMode();
    }

    private void DrawSprite(SpriteRenderer renderer, Sprite sprite, WorldToWindow map)
    {
        SceneObject o = renderer.Owner;
        Vector3 scale = o.LossyScale;
        Vector2 size = renderer.BaseSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        if (size.X <= 0 || size.Y <= 0) return;
        Vector3 position = o.Position;
        var at = new Vector2(position.X, position.Y);
        if (!map.MayShow(at, size.X + size.Y)) return;

        // A negative scale mirrors like the flip flags do; both together cancel out.
        bool flipX = renderer.FlipX ^ scale.X < 0;
        bool flipY = renderer.FlipY ^ scale.Y < 0;
        Vector2 pivot = new(flipX ? 1 - renderer.Pivot.X : renderer.Pivot.X, flipY ? 1 - renderer.Pivot.Y : renderer.Pivot.Y);
        float w = size.X * map.HorizontalPixelsPerUnit, h = size.Y * map.VerticalPixelsPerUnit;
        Vector2 origin = map.Map(at);
        var source = new Rectangle(0, 0, flipX ? -sprite.Width : sprite.Width, flipY ? -sprite.Height : sprite.Height);
        var dest = new Rectangle(origin.X, origin.Y, w, h);
        // The runtime turns counter-clockwise with y up; the window's y points down, so the angle flips.
        Raylib.DrawTexturePro(Textures.Get(sprite), source, dest, new Vector2(pivot.X * w, (1 - pivot.Y) * h),
            -o.Rotation, Colors.Of(renderer.Color));
    }

    // Stable insertion sort into a list kept between frames: cameras with equal depth keep their order.
    private void SortCamerasByDepth(IReadOnlyList<Camera> live)
    {
        _cameras.Clear();
        for (int i = 0; i < live.Count; i++)
        {
            Camera c = live[i];
            int j = _cameras.Count;
            while (j > 0 && _cameras[j - 1].Depth > c.Depth) j--;
            _cameras.Insert(j, c);
        }
    }

    public void Dispose() => Textures.Dispose();
}
