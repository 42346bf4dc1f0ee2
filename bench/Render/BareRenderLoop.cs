/*
 * Draws the RenderScene sprites and labels with direct Raylib calls and reports the frame rate
 * reached. The constructor uploads the textures and works out the label positions, Run repeats
 * DrawFrame until its time is up or the window is asked to close, and Dispose releases the
 * textures. A window must be open from construction until after Dispose, since the textures belong
 * to its graphics context. The animation time carries over from one Run to the next, so a second
 * call continues the motion.
 */
using System.Diagnostics;
using System.Numerics;
using ArcadeDozen.Runtime;
using Raylib_cs;

namespace ArcadeDozen.Bench.Render;

/// <summary>
/// The yardstick: the same 500 sprites and 50 texts drawn straight through the native library,
/// no scene objects, no components, no UI layout, in the window the platform opened.
/// </summary>
internal sealed unsafe class BareRenderLoop : IDisposable
{
    private readonly Texture2D[] _sprites;
    private readonly Texture2D _atlas;
    private readonly Vector2[] _labelAt = new Vector2[RenderScene.LabelCount];
    private readonly string[] _labels = new string[RenderScene.LabelCount];
    private float _time;

    public BareRenderLoop()
    {
        _sprites = Array.ConvertAll(RenderScene.Sprites, Upload);
        _atlas = Upload(PixelFont.Default.Atlas);
        // Converts reference-height units to pixels once, from the window height at construction;
        // DrawFrame reads the height anew each frame, but these positions stay as they are.
        float scale = Raylib.GetScreenHeight() / UiRect.ReferenceHeight;
        for (int i = 0; i < _labels.Length; i++)
        {
            _labels[i] = RenderScene.LabelText(i);
            _labelAt[i] = RenderScene.LabelAt(i) * scale;
        }
    }

    /// <summary>Draws frames for about <paramref name="seconds"/>; returns frames per second and the frames drawn.</summary>
    public (double Fps, int Frames) Run(double seconds)
    {
        var clock = Stopwatch.StartNew();
        int frames = 0;
        while (clock.Elapsed.TotalSeconds < seconds && !Raylib.WindowShouldClose())
        {
            DrawFrame(Raylib.GetFrameTime());
            frames++;
        }
        // Divides by the time really elapsed, as the last frame may overrun and a closing window
        // may cut the run short: 402 frames in 2.01 s give 200, whatever was asked for.
        return (frames / clock.Elapsed.TotalSeconds, frames);
    }

    private void DrawFrame(float dt)
    {
        _time += dt;
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        // Pixels per world unit, the view being twice ViewSize high: a height of 720 and a
        // ViewSize of 5 would give 72.
        float unit = height / (2 * RenderScene.ViewSize);
        float size = 16 / 16f * unit;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(25, 25, 35, 255));
        var source = new Rectangle(0, 0, 16, 16);
        // Sorted by sorting order as the scene sorts them: order 0, then 1, then 2.
        for (int order = 0; order < 3; order++)
            for (int i = order; i < RenderScene.SpriteCount; i += 3)
            {
                // Starting at order and stepping by 3 visits 0, 3, 6, then 1, 4, 7, then 2, 5, 8,
                // so each sprite is drawn once and later passes land on top.
                Vector2 p = RenderScene.PositionAt(i, _time);
                // World y points up and screen y down, hence the minus. The position is the
                // sprite's centre, because the draw call passes half the size as origin.
                var dest = new Rectangle(width / 2f + p.X * unit, height / 2f - p.Y * unit, size, size);
                Raylib.DrawTexturePro(_sprites[i % _sprites.Length], source, dest, new Vector2(size / 2, size / 2), 0, Color.White);
            }
        // Rounded to a whole number so that font pixels stay even under point filtering, and held
        // at 1 or more so text cannot vanish in a small window.
        float pixel = MathF.Max(1, MathF.Round(RenderScene.FontSize / 9 * height / UiRect.ReferenceHeight));
        for (int i = 0; i < _labels.Length; i++)
            foreach (GlyphQuad q in PixelFont.Default.Layout(_labels[i], pixel))
                Raylib.DrawTexturePro(_atlas, new Rectangle(q.Source.X, q.Source.Y, q.Source.Width, q.Source.Height),
                    new Rectangle(_labelAt[i].X + q.Position.X, _labelAt[i].Y + q.Position.Y, q.Size.X, q.Size.Y),
                    Vector2.Zero, 0, Color.White);
        Raylib.EndDrawing();
    }

    private static Texture2D Upload(Sprite sprite)
    {
        fixed (byte* pixels = sprite.Rgba)
        {
            // The image only borrows the pinned array, so it must not be unloaded as an image; the
            // pin has to last until the upload returns. The format needs four bytes per pixel.
            var image = new Raylib_cs.Image { Data = pixels, Width = sprite.Width, Height = sprite.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Texture2D texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Point);
            return texture;
        }
    }

    public void Dispose()
    {
        // Texture2D is a plain handle, so the garbage collector would not free the graphics memory
        // behind it.
        foreach (Texture2D t in _sprites) Raylib.UnloadTexture(t);
        Raylib.UnloadTexture(_atlas);
    }
}
