using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.Snake;

/// <summary>
/// The board's big pictures, drawn by code rather than as grids: a checkered field with one
/// 16-pixel square per cell, and brick walls of any size. Same numbers, same picture, every run.
/// </summary>
internal static class SnakeBoardArt
{
    public const int PixelsPerUnit = 16;

    private static readonly Color32 FieldLight = Color32.Hex("#2b5a39");
    private static readonly Color32 FieldDark = Color32.Hex("#244c31");
    private static readonly Color32 FieldSpeck = Color32.Hex("#31653f");

    private static readonly Color32 Mortar = Color32.Hex("#3b2a35");
    private static readonly Color32[] BrickShades =
    [
        Color32.Hex("#8d5a4a"), Color32.Hex("#9a644f"), Color32.Hex("#82513f"), Color32.Hex("#a36b55"),
    ];
    private static readonly Color32 BrickLight = Color32.Hex("#b98a6e");

    /// <summary>A field of <paramref name="columns"/> by <paramref name="rows"/> cells.</summary>
    public static Sprite Field(int columns, int rows)
    {
        int w = columns * PixelsPerUnit, h = rows * PixelsPerUnit;
        var rgba = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int cx = x / PixelsPerUnit, cy = y / PixelsPerUnit;
                Color32 c = ((cx + cy) & 1) == 0 ? FieldLight : FieldDark;
                // A few fixed specks per cell keep the field from looking flat.
                if (Hash(x, y) % 53 == 0) c = FieldSpeck;
                Put(rgba, (y * w + x) * 4, c);
            }
        return new Sprite("snake.field", w, h, rgba, PixelsPerUnit);
    }

    /// <summary>A brick wall <paramref name="widthUnits"/> by <paramref name="heightUnits"/> units, bricks 8 x 4 pixels.</summary>
    public static Sprite Bricks(string name, float widthUnits, float heightUnits)
    {
        int w = (int)MathF.Round(widthUnits * PixelsPerUnit), h = (int)MathF.Round(heightUnits * PixelsPerUnit);
        var rgba = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            int course = y / 4;
            int shift = (course & 1) * 4;
            for (int x = 0; x < w; x++)
            {
                int bx = (x + shift) / 8;
                bool mortar = y % 4 == 3 || (x + shift) % 8 == 7;
                Color32 c = mortar ? Mortar
                    : y % 4 == 0 && (x + shift) % 8 < 6 ? BrickLight
                    : BrickShades[Hash(bx, course) % BrickShades.Length];
                Put(rgba, (y * w + x) * 4, c);
            }
        }
        return new Sprite(name, w, h, rgba, PixelsPerUnit);
    }

    private static int Hash(int a, int b)
    {
        unchecked
        {
            uint h = (uint)a * 73856093u ^ (uint)b * 19349663u;
            h ^= h >> 13;
            h *= 0x5bd1e995;
            h ^= h >> 15;
            return (int)(h & 0x7fffffff);
        }
    }

    private static void Put(byte[] rgba, int i, Color32 c)
    {
        rgba[i] = c.R;
        rgba[i + 1] = c.G;
        rgba[i + 2] = c.B;
        rgba[i + 3] = c.A;
    }
}
