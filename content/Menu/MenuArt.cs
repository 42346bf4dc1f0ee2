using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.Menu;

/// <summary>The menu's own pictures: a night sky over a glowing grid, and a coin for the title.</summary>
internal static class MenuArt
{
    private const int Width = 320;
    private const int Height = 180;
    private const int Horizon = 118;

    public static readonly Sprite Backdrop = DrawBackdrop();

    public static readonly Sprite Coin = PixelArt.Parse("menu coin", """
        ...yyyy...
        ..yYYYYy..
        .yYYooYYy.
        yYYoYYoYYy
        yYYoYYYYYy
        yYYoYYYYYy
        yYYoYYoYYy
        .yYYooYYy.
        ..yYYYYy..
        ...yyyy...
        """, new Dictionary<char, Color32>
    {
        ['y'] = Color32.Hex("#b8860b"),
        ['Y'] = Color32.Hex("#ffd34d"),
        ['o'] = Color32.Hex("#fff3b0"),
    });

    // Drawn pixel by pixel once: a sky that darkens upwards with fixed stars, a pink sun cut by
    // bands, and a floor grid whose lines converge on the horizon.
    private static Sprite DrawBackdrop()
    {
        var rgba = new byte[Width * Height * 4];
        Color32 skyTop = Color32.Hex("#070816"), skyLow = Color32.Hex("#2a1250");
        Color32 floor = Color32.Hex("#0c0a1f"), grid = Color32.Hex("#7a2d8f"), glow = Color32.Hex("#ff4f8b");
        var stars = new SeededRandom(7);

        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                Color32 c;
                if (y < Horizon)
                {
                    c = Mix(skyTop, skyLow, (float)y / Horizon);
                    if (IsSun(x, y)) c = Mix(glow, Color32.Hex("#ffd34d"), (Horizon - y) / 40f);
                }
                else c = IsGrid(x, y) ? (y == Horizon ? glow : grid) : floor;
                Put(rgba, x, y, c);
            }

        for (int i = 0; i < 90; i++)
        {
            int x = stars.Range(0, Width), y = stars.Range(0, Horizon - 30);
            if (IsSun(x, y)) continue;
            byte v = (byte)stars.Range(120, 256);
            Put(rgba, x, y, new Color32(v, v, (byte)Math.Min(255, v + 30)));
        }
        return new Sprite("menu backdrop", Width, Height, rgba);
    }

    private static bool IsSun(int x, int y)
    {
        int dx = x - Width / 2, dy = y - (Horizon - 4);
        if (dx * dx + dy * dy > 34 * 34 || y > Horizon - 1) return false;
        // Bands cut the lower half, thicker towards the horizon.
        int fromBottom = Horizon - y;
        return fromBottom > 22 || fromBottom % 6 > (22 - fromBottom) / 6;
    }

    private static bool IsGrid(int x, int y)
    {
        int depth = y - Horizon;
        if (depth == 0) return true;
        // Horizontal lines spread out towards the viewer.
        for (int k = 1; k < 12; k++)
            if (depth == (int)(k * k * 0.45f + k)) return true;
        // Lines fanning out from the horizon: on each row, a line covers the span between where it
        // crosses this row and the next, so steep and shallow lines both stay unbroken.
        float centre = Width / 2f;
        for (int k = -24; k <= 24; k++)
        {
            float here = centre + k * (4 + depth * 1.5f);
            float next = centre + k * (4 + (depth + 1) * 1.5f);
            if (x >= MathF.Floor(MathF.Min(here, next)) && x <= MathF.Floor(MathF.Max(here, next))) return true;
        }
        return false;
    }

    private static Color32 Mix(Color32 a, Color32 b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Color32((byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t));
    }

    private static void Put(byte[] rgba, int x, int y, Color32 c)
    {
        int i = (y * Width + x) * 4;
        rgba[i] = c.R;
        rgba[i + 1] = c.G;
        rgba[i + 2] = c.B;
        rgba[i + 3] = c.A;
    }
}
