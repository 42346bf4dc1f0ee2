using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.BalloonFlight;

/// <summary>
/// The painted sky: a column of open air where the balloon flies (x ±3.6 plus the balloon's own
/// half-width), clouds drifting in it, and a night frame on both sides where the score plates and
/// the pads sit, with a gold edge where the column ends.
/// </summary>
internal static class SkySet
{
    public const float ViewHalfHeight = 5f;
    public const float ColumnEdge = 4.25f;
    private const float PixelsPerUnit = 16f;

    public static readonly Color32 Backdrop = Color32.Hex("#1b1f3d");
    private static readonly Color32 SkyTop = Color32.Hex("#3a63c9");
    private static readonly Color32 SkyBottom = Color32.Hex("#a8d8ff");
    private static readonly Color32 Cloud = Color32.Hex("#f4f8ff");
    private static readonly Color32 CloudShade = Color32.Hex("#d6e4f8");
    private static readonly Color32 Frame = Color32.Hex("#1b1f3d");
    private static readonly Color32 FrameDot = Color32.Hex("#2a3062");
    private static readonly Color32 Edge = Color32.Hex("#ffcf4a");
    private static readonly Color32 EdgeShade = Color32.Hex("#b8862a");

    // Cloud centres and sizes in the column (x, y, half-width).
    private static readonly (float X, float Y, float W)[] Clouds = [(-2.4f, 3.2f, 1.3f), (1.9f, 0.9f, 1.1f), (-1.2f, -1.6f, 0.9f), (2.6f, -3.6f, 1.2f), (0.2f, 4.6f, 0.8f)];

    public static readonly Sprite Sky = Paint("game12.sky", PixelsPerUnit);

    public static void Build(GameWorld world)
    {
        SceneObject sky = world.CreateObject("Sky");
        sky.Add(new SpriteRenderer { Sprite = Sky, SortingOrder = -100 });
    }

    /// <summary>The whole 16:9 view at <paramref name="pixelsPerUnit"/>.</summary>
    public static Sprite Paint(string name, float pixelsPerUnit)
    {
        float halfHeight = ViewHalfHeight, halfWidth = halfHeight * 16f / 9f;
        int width = (int)MathF.Round(2 * halfWidth * pixelsPerUnit), height = (int)MathF.Round(2 * halfHeight * pixelsPerUnit);
        var rgba = new byte[width * height * 4];
        for (int py = 0; py < height; py++)
            for (int px = 0; px < width; px++)
            {
                float x = (px + 0.5f) / pixelsPerUnit - halfWidth, y = halfHeight - (py + 0.5f) / pixelsPerUnit;
                Color32 c = At(x, y, 1f / pixelsPerUnit, px, py);
                int i = (py * width + px) * 4;
                rgba[i] = c.R;
                rgba[i + 1] = c.G;
                rgba[i + 2] = c.B;
                rgba[i + 3] = 255;
            }
        return new Sprite(name, width, height, rgba, pixelsPerUnit);
    }

    private static Color32 At(float x, float y, float pixel, int px, int py)
    {
        float outside = MathF.Abs(x) - ColumnEdge;
        if (outside > 0)
        {
            if (outside < 2 * pixel) return Edge;
            if (outside < 3 * pixel) return EdgeShade;
            return (px + py) % 9 == 0 && px % 3 == 0 ? FrameDot : Frame;
        }
        foreach (var (cx, cy, w) in Clouds)
        {
            float dx = (x - cx) / w, dy = (y - cy) / (w * 0.45f);
            float bump = 0.25f * MathF.Cos(dx * 5f);
            if (dx * dx + dy * dy < 1f + bump && dy > -0.9f) return dy < -0.35f ? CloudShade : Cloud;
        }
        // Banded gradient, as pixel art does it: a few flat steps.
        float t = MathF.Floor((ShareDown(y)) * 8f) / 8f;
        return Lerp(SkyTop, SkyBottom, t);
    }

    private static float ShareDown(float y) => Math.Clamp((ViewHalfHeight - y) / (2 * ViewHalfHeight), 0f, 1f);

    private static Color32 Lerp(Color32 a, Color32 b, float t) => new(
        (byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t), 255);
}
